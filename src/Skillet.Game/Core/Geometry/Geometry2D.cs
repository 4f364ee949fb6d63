namespace Skillet.Core;

public enum LineSide
{
    On = 0,
    Left = 1,
    Right = 2,
}

/// <summary>Angles, containment and crossings in the plane. Angles are in degrees, counter-clockwise.</summary>
public static class Geometry2D
{
    private const float LineHalfWidth = 0.1f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The signed turn from one direction to the other.</summary>
    public static float Angle(Vector2 from, Vector2 to) =>
        MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)) * Maths.RadToDeg;

    public static float AngleAbs(Vector2 a, Vector2 b) => MathF.Abs(Angle(a, b));

    /// <summary>Turns a point about the origin and then moves it by the anchor.</summary>
    public static Vector2 Rotate2D(Vector2 anchor, Vector2 point, float angle) =>
        anchor + Vector2.Transform(point, Matrix3x2.CreateRotation(angle * Maths.DegToRad));

    public static Vector3 Rotate2D(Vector3 anchor, Vector3 point, float angle) =>
        Rotate2D(anchor.XY, point.XY, angle).WithZ(anchor.Z);

    public static Vector2 Center(Vector2 a, Vector2 b, Vector2 c) => (a + b + c) / 3;

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float PolyArea(IReadOnlyList<Vector2> contour) =>
        contour.Select((point, i) => Cross(point, contour[(i + 1) % contour.Count])).Sum() / 2;

    public static LineSide GetSideOfLine(CommonUtility.Line line, Vector2 pt) => GetSideOfLine(line.p1, line.p2, pt);

    public static LineSide GetSideOfLine(Vector2 start, Vector2 end, Vector2 point) =>
        Cross(point - start, end - start) switch
        {
            > LineHalfWidth => LineSide.Right,
            < -LineHalfWidth => LineSide.Left,
            _ => LineSide.On,
        };

    /// <summary>For a counter-clockwise triangle, edges included.</summary>
    public static bool IsPointInsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    /// <summary>Looks at the mesh along z.</summary>
    public static bool IsPointInsideMesh2D(IReadOnlyList<Vector3> vertices, IEnumerable<int> indices, Vector2 point) =>
        indices
            .Select(index => vertices[index].XY)
            .Chunk(3)
            .Any(corners => corners is [var a, var b, var c] && IsPointInsideTriangle(a, b, c, point));

    public static bool IsPointInsideCircle(Vector2 center, float radius, Vector2 point) =>
        Vector2.Distance(center, point) < radius;

    /// <summary>Whether an endless line has the ends of a segment strictly on its two sides.</summary>
    public static bool IntersectionLineAndLineSegment(
        Vector2 lineStart,
        Vector2 lineEnd,
        Vector2 segmentStart,
        Vector2 segmentEnd,
        out Vector2 intersection
    )
    {
        var startSide = Cross(lineEnd - lineStart, segmentStart - lineStart);
        var endSide = Cross(lineEnd - lineStart, segmentEnd - lineStart);
        var crosses = startSide * endSide < 0;
        intersection = crosses ? Vector2.Lerp(segmentStart, segmentEnd, startSide / (startSide - endSide)) : default;
        return crosses;
    }

    public static bool IntersectionLineSegmentAndLineSegment(
        Vector2 start1,
        Vector2 end1,
        Vector2 start2,
        Vector2 end2,
        out Vector2 intersection
    ) =>
        IntersectionLineAndLineSegment(start1, end1, start2, end2, out intersection)
        && IntersectionLineAndLineSegment(start2, end2, start1, end1, out intersection);
}
