namespace Skillet.Stages.Cutting;

/// <summary>The hull that ingredients are chopped with. It keeps every vertex channel, and a split leaves it as it was.</summary>
public sealed class FastHull : IHull
{
    private static readonly HostLocal<float> LeastLength = new(() => 1e-5f);
    private static readonly HostLocal<float> LeastRatio = new(() => 5e-5f);

    private readonly HullShape? shape;

    public FastHull(Mesh mesh) => shape = HullShape.Of(mesh);

    internal FastHull(HullShape? shape) => this.shape = shape;

    /// <summary>The least thickness of both halves together for a split to count.</summary>
    public static float SmallestValidLength
    {
        get => LeastLength.Value;
        set => LeastLength.Value = value;
    }

    /// <summary>The least share of that thickness that a half needs.</summary>
    public static float SmallestValidRatio
    {
        get => LeastRatio.Value;
        set => LeastRatio.Value = value;
    }

    internal HullShape? Shape => shape;

    public bool IsEmpty => shape is not { IsEmpty: false };

    public Mesh? GetMesh() => IsEmpty ? null : shape!.ToMesh();

    public HullSplit Split(
        Vector3 pointOnPlane,
        Vector3 planeNormal,
        bool fillCut,
        UvMapper? uvMapper,
        ColorMapper? colorMapper
    )
    {
        if (shape is null)
            return new(this, this, Vector3.Zero);
        var slice = new Slice(shape, pointOnPlane, planeNormal);
        var center = fillCut ? slice.Fill(uvMapper, colorMapper) : Vector3.Zero;
        var (a, b) = slice.Halves(SmallestValidLength, SmallestValidRatio);
        return new(new FastHull(a), new FastHull(b), center);
    }
}
