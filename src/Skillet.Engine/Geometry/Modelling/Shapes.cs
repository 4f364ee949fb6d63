namespace Skillet.Engine.Geometry.Modelling;

/// <summary>
/// The solids that models start from: white, smooth, closed unless said otherwise, and centred on the origin unless
/// their points are given. Shape them further with <see cref="Shaping"/>, colour them with <see cref="Painting"/>, and
/// join them with +.
/// </summary>
public static class Shapes
{
    /// <summary>The share of their usual sides that round shapes are made with, while <see cref="Coarse"/> builds.</summary>
    [ThreadStatic]
    private static float detail;

    /// <summary>The furthest that a shape's outline has moved for losing sides, while <see cref="Coarse"/> builds.</summary>
    [ThreadStatic]
    private static float largestShift;

    /// <summary>
    /// Builds a model again with about half the sides round each of its lathed, swept and ringed shapes, for when it is
    /// seen small. Profiles, sheets and boxes keep their steps, so that the copy keeps its outline.
    /// </summary>
    /// <param name="shift">
    /// About how far the copy's outline strays from the model's at most, before the model is scaled further.
    /// </param>
    public static T Coarse<T>(Func<T> build, out float shift)
    {
        var (before, shiftBefore) = (detail, largestShift);
        (detail, largestShift) = (0.5f, 0);
        try
        {
            var coarse = build();
            shift = largestShift;
            return coarse;
        }
        finally
        {
            (detail, largestShift) = (before, shiftBefore);
        }
    }

    /// <summary>
    /// An open sheet through points given for u and v in 0..1, which are also its texture coordinates. It faces the camera
    /// when u runs right and v up.
    /// </summary>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows)).Smoothed();

    /// <summary>An open rectangle that faces the camera.</summary>
    public static Mesh Quad(float width, float height) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Run it from the bottom up the outside; for a vessel,
    /// go on over the rim and down the inside. It is closed where the radius is 0. Sharp bends stay sharp.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides = 24) =>
        Revolved(profile, Sides(sides, () => profile.Max(point => MathF.Abs(point.X))));

    private static Mesh Revolved(IReadOnlyList<Vector2> profile, int sides) =>
        Grid(sides, profile.Count - 1, (side, row) => (Around(side, sides) * profile[row].X).AtHeight(profile[row].Y))
            .Smoothed(MathF.Max(Shaping.DefaultCrease, sides > 4 ? 400f / sides : 0));

    public static Mesh Sphere(float radius, int sides = 20) => Globe(radius, Sides(sides, () => radius));

    private static Mesh Globe(float radius, int sides) =>
        Revolved(
            [
                new(0, -radius),
                .. Outlines.Arc(default, radius, -90, 90, Math.Max(3, sides * 3 / 5))[1..^1],
                new(0, radius),
            ],
            sides
        );

    public static Mesh Ellipsoid(Vector3 radii, int sides = 20) =>
        Globe(1, Sides(sides, () => radii.Largest)).Scaled(radii);

    /// <summary>Upright, with rounded edges.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0.08f, int sides = 24) =>
        Cone(radius, radius, height, bevel, sides);

    /// <summary>Upright, with rounded edges; either radius may be 0.</summary>
    public static Mesh Cone(float bottomRadius, float topRadius, float height, float bevel = 0.08f, int sides = 24)
    {
        Vector2[] profile =
        [
            new(0, -height / 2),
            new(bottomRadius, -height / 2),
            new(topRadius, height / 2),
            new(0, height / 2),
        ];
        return Lathe(Outlines.Rounded([.. profile.Distinct()], bevel), sides);
    }

    public static Mesh Capsule(Vector3 from, Vector3 to, float radius, int sides = 12) =>
        Sweep([from, to], _ => radius, sides);

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 28, int ringSides = 10)
    {
        ringSides = Sides(ringSides, () => thickness);
        return Revolved(
                [
                    .. Enumerable
                        .Range(0, ringSides + 1)
                        .Select(i => new Vector2(radius, 0) + Around(i, ringSides) * thickness),
                ],
                Sides(sides, () => radius + thickness)
            )
            .Smoothed(100);
    }

    /// <param name="steps">How finely each rounded edge is divided.</param>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, -(-size).Largest / 2);
        var core = size / 2 - new Vector3(radius);
        var ring = 4 * (steps + 1);
        Vector3 Direction(int column, int row)
        {
            var (quarter, upper) = (column % ring / (steps + 1), row > steps + 1);
            var rise = -90 + 90f * Math.Clamp(row - (upper ? 2 : 1), 0, 2 * steps) / steps;
            var level = MathF.Abs(rise) == 90 ? 0 : Maths.Cos(rise);
            return (Vector2.AtAngle(90f * (column % ring - quarter) / steps) * level).AtHeight(Maths.Sin(rise));
        }
        Vector3 Corner(int column, int row)
        {
            var quarter = column % ring / (steps + 1);
            var spread = row == 0 || row == 2 * steps + 3 ? 0 : 1;
            return core
                * new Vector3(
                    quarter is 0 or 3 ? spread : -spread,
                    row > steps + 1 ? 1 : -1,
                    quarter < 2 ? spread : -spread
                );
        }

        var box = Grid(ring, 2 * steps + 3, (column, row) => Corner(column, row) + Direction(column, row) * radius);
        box.Normals =
        [
            .. Enumerable.Range(0, box.Positions.Length).Select(i => Direction(i % (ring + 1), i / (ring + 1))),
        ];
        return radius > 0 ? box : box.Smoothed();
    }

    /// <summary>A flat plate with round corners, lying on y = 0.</summary>
    public static Mesh RoundedSlab(Vector3 size, float corner) =>
        Extrude(Outlines.RoundedRect(size.X, size.Z, corner), size.Y, 0.2f).Turned(90, 0, 0).Grounded();

    /// <summary>A round-topped wall about a rectangle with round corners, standing on y = 0 and open below.</summary>
    public static Mesh RoundedWall(Vector3 size, float wall, float corner)
    {
        var section = Outlines.Rounded(Outlines.Points(0, 0, 0, size.Y, wall, size.Y, wall, 0), wall / 2, steps: 2);
        var rings = section.ConvertAll(point =>
            Outlines.RoundedRect(size.X - 2 * point.X, size.Z - 2 * point.X, corner - point.X / 2)
        );
        var sides = rings[0].Count;
        return Grid(sides, section.Count - 1, (side, row) => rings[row][side % sides].AtHeight(section[row].Y))
            .Smoothed();
    }

    /// <summary>A tube along a path, with round ends. Its radius is given for 0..1 along the path's points.</summary>
    public static Mesh Sweep(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 12)
    {
        sides = Sides(sides, () => path.Select((_, i) => radius((float)i / (path.Count - 1))).Max());
        List<(Vector3 Center, float Radius, Vector3 Along, Vector3 Side)> rings = [];
        var side = (path[1] - path[0]).Perpendicular;
        for (var i = 0; i < path.Count; i++)
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            side = Vector3.ProjectOnPlane(side, along).Normalized;
            rings.Add((path[i], MathF.Max(0, radius((float)i / (path.Count - 1))), along, side));
        }

        var (first, last, capSteps) = (rings[0], rings[^1], Math.Max(2, sides / 4));
        for (var step = 1; step <= capSteps; step++)
        {
            var cap = step == capSteps ? Vector2.UnitY : Vector2.AtAngle(90f * step / capSteps);
            rings.Insert(
                0,
                first with
                {
                    Center = first.Center - first.Along * first.Radius * cap.Y,
                    Radius = first.Radius * cap.X,
                }
            );
            rings.Add(
                last with
                {
                    Center = last.Center + last.Along * last.Radius * cap.Y,
                    Radius = last.Radius * cap.X,
                }
            );
        }
        return Grid(
                sides,
                rings.Count - 1,
                (column, row) =>
                {
                    var (ring, around) = (rings[row], Around(column, sides));
                    return ring.Center
                        + (ring.Side * around.X + Vector3.Cross(ring.Side, ring.Along) * around.Y) * ring.Radius;
                }
            )
            .Smoothed(100);
    }

    /// <summary>A tube of even thickness along a smooth curve through the points.</summary>
    public static Mesh Tube(float radius, params Vector3[] through) => Sweep(Outlines.Smooth(through), _ => radius, 10);

    /// <summary>
    /// A slab with a closed outline in the xy plane, facing the camera, with rounded edges. The outline may be concave; the
    /// bevel must be small beside its finest detail.
    /// </summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0.05f)
    {
        Vector2[] points = [.. Outlines.Area(outline) > 0 ? outline : outline.Reverse()];
        var quarter = Outlines.Arc(default, 1, -90, 0, bevel > 0 ? 3 : 1);
        bevel = MathF.Min(bevel, depth / 2);
        Vector3 Point(int column, int row)
        {
            var isFront = row >= quarter.Count;
            var edge = quarter[isFront ? 2 * quarter.Count - 1 - row : row];
            var flat =
                points[column % points.Length] + Outlines.Inward(points, column % points.Length) * bevel * (1 - edge.X);
            return new(flat, (depth / 2 - bevel * (1 + edge.Y)) * (isFront ? -1 : 1));
        }

        var rows = 2 * quarter.Count - 1;
        var slab = Grid(points.Length, rows, Point);
        var cap = Outlines.Triangulate(points);
        slab.Triangles =
        [
            .. slab.Triangles,
            .. cap,
            .. Enumerable.Reverse(cap).Select(i => i + rows * (points.Length + 1)),
        ];
        var box = slab.Bounds;
        return slab.Mapped(point => (point - box.Min).XY / box.Size.XY).Smoothed();
    }

    /// <summary>
    /// The sides to go round a shape of the given largest radius with. Built coarse, it takes fewer, but never fewer than
    /// six, and notes how much further in the middle of a side then sinks from the round.
    /// </summary>
    private static int Sides(int sides, Func<float> radius)
    {
        if (detail is 0 or 1)
            return sides;
        var fewer = Math.Max(Math.Min(sides, 6), (int)MathF.Round(sides * detail));
        static float Sag(int sides) => 1 - MathF.Cos(MathF.PI / sides);
        largestShift = MathF.Max(largestShift, MathF.Abs(radius()) * (Sag(fewer) - Sag(sides)));
        return fewer;
    }

    private static Vector2 Around(int step, int steps) => Vector2.AtAngle(360f * (step % steps) / steps);

    private static Mesh Grid(int columns, int rows, Func<int, int, Vector3> point)
    {
        var cells = Enumerable
            .Range(0, (columns + 1) * (rows + 1))
            .Select(i => (Column: i % (columns + 1), Row: i / (columns + 1)))
            .ToArray();
        Vector3[] positions = [.. cells.Select(cell => point(cell.Column, cell.Row))];
        List<int> triangles = [];
        void Add(int a, int b, int c)
        {
            bool Apart(int i, int j) => Vector3.DistanceSquared(positions[i], positions[j]) > 1e-11f;
            if (Apart(a, b) && Apart(b, c) && Apart(a, c))
                triangles.AddRange([a, b, c]);
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (here, above) = (row * (columns + 1) + column, (row + 1) * (columns + 1) + column);
            Add(here, above, here + 1);
            Add(here + 1, above, above + 1);
        }
        return new()
        {
            Positions = positions,
            Uvs = [.. cells.Select(cell => new Vector2((float)cell.Column / columns, (float)cell.Row / rows))],
            Colors = [.. cells.Select(_ => (Color32)Color.White)],
            Triangles = [.. triangles],
        };
    }
}
