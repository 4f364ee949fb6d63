/*
 * Blends values hashed from the eight whole-number corners around a point, so a point and seed
 * give the same result with no stored table.
 */
namespace Skillet.Engine.Geometry.Modelling;

/// <summary>Smooth, repeatable noise in -1..1, with features about one unit wide.</summary>
public static class Noise
{
    public static float At(Vector2 point, int seed = 0) => At(point.WithZ(0), seed);

    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        // Eases each fraction with 3t² - 2t³, whose slope is 0 at both ends, so neighbouring cells
        // meet without a crease.
        t = t * t * (new Vector3(3) - 2 * t);
        float Line(int dy, int dz) => float.Lerp(Hash(x, y + dy, z + dz, seed), Hash(x + 1, y + dy, z + dz, seed), t.X);
        return float.Lerp(float.Lerp(Line(0, 0), Line(1, 0), t.Y), float.Lerp(Line(0, 1), Line(1, 1), t.Y), t.Z);
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)(x * 73856093 + y * 19349663 + z * 83492791 + seed * 1013904223);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        // The top 24 bits, 0 to 16777215, land between -1 and just below 1.
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
