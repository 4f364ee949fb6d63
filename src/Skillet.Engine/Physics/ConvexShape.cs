using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skillet.Engine.Physics;

/// <summary>
/// The hull of a few points, padded by a radius. That one form is every collider: a sphere is one point, a capsule two,
/// a box eight, and a cut piece needs no hull to be built, so slivers are as good as any other.
/// </summary>
internal sealed class ConvexShape : ISupportMappable
{
    // Keeps a flat or vanishing shape from having no volume at all.
    private const float LeastRadius = 0.004f;

    private Vector3[] points = [];
    private float[] lanes = [];

    /// <summary>How far the surface stands out from the hull of the points.</summary>
    public float Radius { get; private set; }

    /// <summary>The average of the points, in the shape's own space.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>The box around the shape, radius included, in its own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The scaled points whose hull the shape pads.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>Whether the shape is a single point padded by its radius.</summary>
    public bool IsSphere => points.Length == 1;

    /// <summary>Takes new points, scaled, and a new radius, of at least a few thousandths.</summary>
    public void Set(ReadOnlySpan<Vector3> source, Vector3 scale, float radius)
    {
        if (points.Length != source.Length)
            (points, lanes) = (new Vector3[source.Length], new float[(source.Length + 3) / 4 * 12]);
        var sum = Vector3.Zero;
        for (var i = 0; i < source.Length; i++)
            sum += points[i] = source[i] * scale;

        // Four points at a time: their xs, ys and zs. The last group is padded with repeats.
        for (var i = 0; i < lanes.Length / 3; i++)
        for (var axis = 0; axis < 3; axis++)
            lanes[i / 4 * 12 + axis * 4 + i % 4] = points[Math.Min(i, points.Length - 1)][axis];

        Radius = MathF.Max(radius, LeastRadius);
        Center = sum / points.Length;
        Bounds = Bounds.Of(points).Grown(Radius);
    }

    /// <summary>The point of the surface that lies farthest in a direction, which need not be of unit length.</summary>
    public Vector3 Support(Vector3 direction) =>
        points[Farthest(direction)] + direction * (Radius / MathF.Sqrt(direction.LengthSquared() + 1e-30f));

    /// <summary>The box around the shape, radius included, when it is turned and placed so.</summary>
    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var turned = Vector3.TransformNormal(point, turn);
            (min, max) = (Vector3.MinNative(min, turned), Vector3.MaxNative(max, turned));
        }
        return new Bounds(min + position, max + position).Grown(Radius);
    }

    /// <summary>The solver's form of <see cref="Support"/>.</summary>
    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    /// <summary>Gives the solver <see cref="Center"/>, a point inside the shape.</summary>
    public void GetCenter(out JVector point) => point = Center;

    private int Farthest(Vector3 direction)
    {
        var best = Vector128.Create(float.MinValue);
        var (indices, bestIndices) = (Vector128.Create(0, 1, 2, 3), Vector128<int>.Zero);
        for (ReadOnlySpan<float> rest = lanes; rest.Length >= 12; rest = rest[12..], indices += Vector128.Create(4))
        {
            var reach =
                Vector128.Create(rest) * direction.X
                + Vector128.Create(rest[4..]) * direction.Y
                + Vector128.Create(rest[8..]) * direction.Z;
            bestIndices = Vector128.ConditionalSelect(
                Vector128.GreaterThan(reach, best).AsInt32(),
                indices,
                bestIndices
            );
            best = Vector128.MaxNative(best, reach);
        }
        var top = Vector128.MaxNative(best, Vector128.Shuffle(best, Vector128.Create(1, 0, 3, 2)));
        top = Vector128.MaxNative(top, Vector128.Shuffle(top, Vector128.Create(2, 3, 0, 1)));
        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(best, top).ExtractMostSignificantBits()) & 3;
        return Math.Min(bestIndices[lane], points.Length - 1);
    }
}
