/*
 * Describes a box by its eight corners. The setters go through SetDimension, which marks the
 * cached shape stale, so the next read of Shape rebuilds it.
 */
namespace Skillet.Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Copied]
    private Vector3 center;

    [Copied]
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set => SetDimension(ref center, value);
    }

    public Vector3 Size
    {
        get => size;
        set => SetDimension(ref size, value);
    }

    internal static void Describe(ConvexShape target, Vector3 center, Vector3 size, Vector3 scale)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        // The bits of i pick the sides: 5 gives (1, 0, 1), hence center + size * (0.5, -0.5, 0.5).
        for (var i = 0; i < 8; i++)
            corners[i] = center + size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f));
        target.Set(corners, scale, 0);
    }

    private protected override void Describe(ConvexShape target, Vector3 scale) =>
        Describe(target, center, size, scale);
}
