/*
 * Makes the point lists that solids are turned, swept or extruded from. Closed outlines do not
 * repeat their first point, so code that walks them wraps its index. Smooth runs a curve through
 * its points, while Rounded cuts across corners, and the ready-made figures are corner lists
 * passed through one or the other. Area, Inward and Triangulate serve Extrude, which uses the sign
 * of Area to put an outline in counter-clockwise order first, because the other two depend on it.
 */
namespace Skillet.Engine.Geometry.Modelling;

/// <summary>Profiles, outlines and paths for <see cref="Shapes"/>.</summary>
public static class Outlines
{
    /// <summary>Points from pairs of numbers: <c>Points(0, 0, 2, 0, 3, 1)</c>.</summary>
    public static List<Vector2> Points(params float[] pairs) =>
        [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Both ends included; angles are counter-clockwise from +x.</summary>
    public static List<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps = 8) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => center + Vector2.AtAngle(float.Lerp(from, to, (float)i / steps)) * radius),
        ];

    /// <summary>A closed outline whose radius is given for each angle in degrees.</summary>
    public static List<Vector2> Polar(Func<float, float> radius, int steps = 32) =>
        [
            .. Enumerable
                .Range(0, steps)
                .Select(i => 360f * i / steps)
                .Select(angle => Vector2.AtAngle(angle) * radius(angle)),
        ];

    public static List<Vector2> Circle(float radius, int steps = 32) => Polar(_ => radius, steps);

    /// <summary>
    /// Each corner becomes six points, 24 in all, but stays a single point when the radius is 0 or
    /// less. RoundedWall joins such outlines point by point, so their counts must match.
    /// </summary>
    public static List<Vector2> RoundedRect(float width, float height, float radius) =>
        Rounded(
            [.. Points(-1, -1, 1, -1, 1, 1, -1, 1).Select(corner => corner * new Vector2(width, height) / 2)],
            radius,
            closed: true,
            5
        );

    /// <summary>
    /// Tips and notches alternate from straight up, 180 / tips degrees apart, which is 36 for five
    /// tips.
    /// </summary>
    public static List<Vector2> Star(float radius, float innerRadius, int tips = 5) =>
        Rounded(
            [
                .. Enumerable
                    .Range(0, tips * 2)
                    .Select(i => Vector2.AtAngle(90 + 180f * i / tips) * (i % 2 == 0 ? radius : innerRadius)),
            ],
            radius * 0.16f,
            closed: true
        );

    public static List<Vector2> Heart(float radius) =>
        [
            .. Smooth(
                    Points(
                        0,
                        -0.9f,
                        0.6f,
                        -0.35f,
                        1,
                        0.3f,
                        0.8f,
                        0.8f,
                        0.35f,
                        0.85f,
                        0,
                        0.55f,
                        -0.35f,
                        0.85f,
                        -0.8f,
                        0.8f,
                        -1,
                        0.3f,
                        -0.6f,
                        -0.35f
                    ),
                    3,
                    closed: true
                )
                .Select(point => point * radius),
        ];

    /// <summary>A smooth curve through the points, with some steps between each two.</summary>
    public static List<Vector3> Smooth(IReadOnlyList<Vector3> points, int steps = 4, bool closed = false)
    {
        // A closed curve wraps round, so -1 is the last point. An open one repeats its end points,
        // which halves the pull there.
        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        List<Vector3> curve = [];
        for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
        for (var step = 0; step < steps; step++)
        {
            var t = (float)step / steps;
            var (leave, arrive) = ((At(i + 1) - At(i - 1)) / 2, (At(i + 2) - At(i)) / 2);
            // A cubic Hermite curve: the eased blend joins the two points, and the second term
            // vanishes at both while giving the slopes leave and arrive. Neighbouring spans share
            // a slope at their common point, so there is no kink.
            curve.Add(
                Vector3.Lerp(At(i), At(i + 1), t * t * (3 - 2 * t)) + t * (1 - t) * (leave * (1 - t) - arrive * t)
            );
        }
        // Each span stops short of its end, where the next begins. An open curve therefore needs
        // its last point added, while a closed one would repeat its first.
        return closed ? curve : [.. curve, points[^1]];
    }

    /// <inheritdoc cref="Smooth(IReadOnlyList{Vector3}, int, bool)"/>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, int steps = 4, bool closed = false) =>
        Smooth([.. points.Select(point => point.WithZ(0))], steps, closed).ConvertAll(point => point.XY);

    /// <summary>Straight lines between the points, with each corner rounded off over a distance.</summary>
    public static List<Vector2> Rounded(
        IReadOnlyList<Vector2> points,
        float distance,
        bool closed = false,
        int steps = 3
    )
    {
        List<Vector2> line = [];
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            if (distance <= 0 || (!closed && (i == 0 || i == points.Count - 1)))
            {
                line.Add(corner);
                continue;
            }
            // Stopping at 0.49 of the edge keeps the curves of neighbouring corners from meeting
            // or crossing: on an edge 2 long, a distance of 5 is cut to 0.98.
            Vector2 Towards(int other) =>
                corner + ((points[(other + points.Count) % points.Count] - corner) * 0.49f).ClampLength(distance);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A quadratic Bézier curve with the corner as its control point; halfway, it lies
                // midway between the corner and the middle of the chord.
                line.Add(
                    Vector2.Lerp(Vector2.Lerp(Towards(i - 1), corner, t), Vector2.Lerp(corner, Towards(i + 1), t), t)
                );
            }
        }
        return line;
    }

    /// <summary>Positive for a counter-clockwise outline.</summary>
    internal static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>The move of a counter-clockwise outline's corner that takes both its edges one unit inwards.</summary>
    internal static Vector2 Inward(Vector2[] outline, int corner)
    {
        var arrive = (outline[corner] - outline[(corner + outline.Length - 1) % outline.Length]).Normalized;
        var leave = (outline[(corner + 1) % outline.Length] - outline[corner]).Normalized;
        var along = (arrive + leave).Normalized;
        // The left of the direction of travel is inside. Dividing by the cosine of half the turn
        // lengthens the move so that both edges shift a full unit: a square's corner at its lower
        // left gives (1, 1). The floor of 0.5 caps the move at 2 units, so on turns beyond 120
        // degrees the edges shift less.
        return new Vector2(-along.Y, along.X) / MathF.Max(0.5f, Vector2.Dot(along, leave));
    }

    /// <summary>Clips ears off a counter-clockwise outline, the smallest first, which avoids long slivers.</summary>
    internal static List<int> Triangulate(Vector2[] outline)
    {
        // Indices into the outline, not positions, so Extrude can use the triangles directly on
        // its first row of vertices and offset them for the last.
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        (int A, int B, int C) Ear(int at) =>
            (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
        float Side(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
        // An ear turns left and has no other remaining point inside it or on its border.
        bool IsEar(int at)
        {
            var (a, b, c) = Ear(at);
            return Side(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
                );
        }

        while (left.Count >= 3)
        {
            // Tries the shortest closing edge first. If no corner is an ear, the default of 0
            // takes the first one left, so each pass still removes a corner and n points give n -
            // 2 triangles.
            var at = Enumerable
                .Range(0, left.Count)
                .OrderBy(i => Vector2.DistanceSquared(outline[Ear(i).A], outline[Ear(i).C]))
                .FirstOrDefault(IsEar);
            triangles.AddRange([Ear(at).A, Ear(at).B, Ear(at).C]);
            left.RemoveAt(at);
        }
        return triangles;
    }
}
