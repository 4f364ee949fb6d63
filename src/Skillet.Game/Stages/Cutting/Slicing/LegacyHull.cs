namespace Skillet.Stages.Cutting;

/// <summary>
/// A hull that first joins vertices at nearly the same place, so that it cuts a loosely stitched mesh without cracks.
/// It drops vertex colours, refuses thin slices, knows no cut centre, and is used up by its one split.
/// </summary>
public sealed class LegacyHull : IHull
{
    private const float SmallestValidLength = 0.01f;
    private const float SmallestValidRatio = 0.05f;

    private readonly Lock key = new();
    private HullShape? shape;

    public LegacyHull(Mesh mesh) => shape = HullShape.Of(mesh) with { Positions = Welded(mesh.Positions), Colors = [] };

    private LegacyHull(HullShape? shape) => this.shape = shape;

    public bool IsEmpty
    {
        get
        {
            lock (key)
                return shape is not { IsEmpty: false };
        }
    }

    public Mesh? GetMesh()
    {
        lock (key)
            return IsEmpty ? null : shape!.ToMesh();
    }

    public HullSplit Split(
        Vector3 pointOnPlane,
        Vector3 planeNormal,
        bool fillCut,
        UvMapper? uvMapper,
        ColorMapper? colorMapper
    )
    {
        lock (key)
        {
            if (shape is null)
                return new(this, this, Vector3.Zero);
            var slice = new Slice(shape, pointOnPlane, planeNormal);
            if (fillCut)
                slice.Fill(uvMapper, colorMapper: null);
            var (a, b) = slice.Halves(SmallestValidLength, SmallestValidRatio);
            Clear();
            return new(new LegacyHull(a), new LegacyHull(b), Vector3.Zero);
        }
    }

    public void Clear()
    {
        lock (key)
            shape = null;
    }

    private static Vector3[] Welded(Vector3[] positions)
    {
        List<Vector3> points = [];
        return Array.ConvertAll(positions, PointAt);

        Vector3 PointAt(Vector3 position)
        {
            foreach (var point in points)
                if ((point - position).Normalized == Vector3.Zero)
                    return point;
            points.Add(position);
            return position;
        }
    }
}
