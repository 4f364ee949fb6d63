namespace Skillet.Engine.Scene;

/// <summary>A set of the 32 layers that an object can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int DefaultLayer = 0;

    /// <summary>Objects on this layer collide as usual, but rays without a mask of their own pass through them.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int UiLayer = 5;

    public static LayerMask None => new(0);
    public static LayerMask All => new(~0);
    public static LayerMask Raycastable => ~Of(IgnoreRaycastLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
