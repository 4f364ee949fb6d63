namespace Skillet.Stages.Cutting;

/// <summary>
/// Fits a round picture to the section that the plane would make through the uncut body. So a small piece shows just
/// its own part of the picture: rind where it has skin, seeds where it was near the middle.
/// </summary>
public sealed class SectionUvMapper : UvMapper
{
    /// <summary>How far the texture goes on around the picture, in radii. Stalks and leaves land out there.</summary>
    public const float Reach = 1.45f;

    /// <summary>The closed shape of the whole ingredient, without its trimmings.</summary>
    public required Mesh body;

    /// <summary>The picture's middle and radius, in texture coordinates.</summary>
    public Vector2 center = new(0.5f);
    public Vector2 radius = new(0.33f);

    protected override Vector2[] ToTexture(Vector2[] flat, FaceFrame frame)
    {
        var toDisc = SectionToDisc(frame);
        return Array.ConvertAll(
            flat,
            point =>
                center + radius * (toDisc is { } fit ? Vector2.Transform(point, fit).ClampLength(Reach) : new(0, Reach))
        );
    }

    /// <summary>Maps the ellipse that best matches the section onto the unit disc; null when the plane misses the body.</summary>
    private Matrix3x2? SectionToDisc(FaceFrame frame)
    {
        var edges = Section(frame);
        if (edges.Count == 0)
            return null;

        // The section's area and its first and second moments, summed over the triangles between a point and each edge.
        var origin = edges[0].From;
        var (area, first, second) = (0f, Vector2.Zero, Vector3.Zero);
        foreach (var (from, to) in edges)
        {
            var (a, b) = (from - origin, to - origin);
            var share = (a.X * b.Y - a.Y * b.X) / 2;
            area += share;
            first += (a + b) * share / 3;
            second += (Products(a) + Products(b) + Products(a + b)) * share / 12;
        }
        var middle = first / area;
        var spread = second / area - Products(middle);
        var root = MathF.Sqrt(spread.X * spread.Y - spread.Z * spread.Z);
        if (!(MathF.Abs(area) > 1e-5f && spread.X > 0 && root > 1e-6f))
            return null;

        // The inverse square root of the spread, halved because a disc's points spread by half its radius.
        var scale = 1 / (2 * root * MathF.Sqrt(spread.X + spread.Y + 2 * root));
        return Matrix3x2.CreateTranslation(-origin - middle)
            * new Matrix3x2(spread.Y + root, -spread.Z, -spread.Z, spread.X + root, 0, 0)
            * Matrix3x2.CreateScale(scale);

        static Vector3 Products(Vector2 v) => new(v.X * v.X, v.Y * v.Y, v.X * v.Y);
    }

    private List<(Vector2 From, Vector2 To)> Section(FaceFrame frame)
    {
        var (positions, triangles) = (body.Positions, body.Triangles);
        var heights = Array.ConvertAll(positions, position => frame.Plane.DistanceTo(position));
        List<(Vector2, Vector2)> edges = [];
        for (var start = 0; start < triangles.Length; start += 3)
        {
            Vector2? down = null;
            Vector2? up = null;
            for (var side = 0; side < 3; side++)
            {
                var (a, b) = (triangles[start + side], triangles[start + (side + 1) % 3]);
                if (heights[a] >= 0 != heights[b] >= 0)
                    (heights[a] >= 0 ? ref down : ref up) = frame.Flatten(
                        Vector3.Lerp(positions[a], positions[b], heights[a] / (heights[a] - heights[b]))
                    );
            }
            if (down is { } from && up is { } to)
                edges.Add((from, to));
        }
        return edges;
    }
}
