/*
 * Builds a bottle as one merged mesh: a turned wall, a cap set on its neck, a band in the cap's
 * colour and a badge with the sauce's emblem.
 */
namespace Skillet.Content.Stages.Decoration.Sauces;

public enum BottleShape
{
    Squeezer,
    Flask,
    Jug,
    Can,
}

/// <summary>Bottles that stand on the origin and end in a nozzle.</summary>
internal static class BottleModels
{
    private const float Neck = 3.7f;

    public static Mesh Of(Sauce sauce)
    {
        // Pairs of radius and height, from the base up. Each wall must end at Neck, the height to
        // which the cap is moved.
        float[] wall = sauce.Shape switch
        {
            BottleShape.Flask => [1.15f, 0, 1.15f, 2.3f, 0.45f, 2.9f, 0.42f, Neck],
            BottleShape.Jug => [1.3f, 0, 1.3f, 2.5f, 0.55f, 3.3f, 0.55f, Neck],
            BottleShape.Can => [1, 0, 1, Neck],
            _ => [1.1f, 0, 1.2f, 1.4f, 1.15f, 3.2f, 0.7f, Neck],
        };
        // The extra points on the axis close the bottom and the top.
        var profile = Outlines.Points([0, 0, .. wall, 0, Neck]);
        // wall[^2] is the last radius, so the cap overhangs the neck: 0.7 gives 0.82.
        var (waist, top) = (profile.Max(point => point.X), wall[^2] + 0.12f);
        var paint = sauce.Shape == BottleShape.Can ? Palette.Sky : sauce.Color;
        var cap = Outlines.Points(0, -0.1f, top, -0.1f, top, 0.45f, 0.34f, 0.5f, 0.13f, 1.4f, 0, 1.4f);
        var bottle =
            Shapes.Lathe(Outlines.Rounded(profile, 0.35f), 20).Gradient(paint.Darker(0.15f), paint.Lighter(0.08f))
            + Shapes.Lathe(Outlines.Rounded(cap, 0.08f, steps: 2), 16).Moved(0, Neck, 0).Painted(sauce.Cap)
            + Shapes.Cylinder(waist + 0.03f, 1.2f, 0.03f, 20).Moved(0, 1.4f, 0).Painted(sauce.Cap)
            + DispenserFrame.Badge(sauce.Emblem(), waist + 0.05f, 1.4f);
        return sauce.Shape == BottleShape.Jug
            ? bottle + Shapes.Torus(0.45f, 0.15f, 12, 6).Turned(90, 0, 0).Moved(1.05f, 3.1f, 0).Painted(paint)
            : bottle;
    }
}
