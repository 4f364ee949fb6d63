namespace Skillet.Engine.Rendering;

/// <summary>
/// Tells which triangles of a shadow caster can change the shadow map. One that faces away from the light is culled,
/// and one that misses the centre of every texel fills none, yet a software renderer sets each up before it finds
/// that out. The chopped food a knife knocks about is mostly such triangles, so the map is drawn the same without them,
/// at half the cost.
/// </summary>
public static class MapTriangles
{
    /// <summary>How far past its corners, in texels, a triangle may still reach, for the renderer's rounding.</summary>
    private const float Rounding = 0.01f;

    /// <summary>
    /// Whether a triangle, with its corners on a square map of so many texels a side, faces the light and may cover the
    /// centre of one of its texels. Texel i spans i to i + 1, across and up. The map's front faces wind clockwise.
    /// </summary>
    public static bool Reaches(Vector2 a, Vector2 b, Vector2 c, int size)
    {
        var (ab, ac) = (b - a, c - a);
        if (ab.X * ac.Y - ab.Y * ac.X >= 0)
            return false;

        // Shifted by half a texel, the centres fall on whole numbers; one lies within the triangle's box if a whole
        // number does across and up, on the map.
        var half = new Vector2(0.5f);
        var least = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - half - new Vector2(Rounding), Vector2.Zero);
        var most = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) - half + new Vector2(Rounding), new(size - 1));
        return MathF.Ceiling(least.X) <= MathF.Floor(most.X) && MathF.Ceiling(least.Y) <= MathF.Floor(most.Y);
    }
}
