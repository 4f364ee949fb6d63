/*
 * Builds the meshes of three knives from shared blade, handle, collar and inlay parts. Each
 * builder returns a pair of meshes, and KnifeTemplates shows a knife's two meshes in different
 * materials, bright steel and gloss, so the half that a part is added to decides how it shines,
 * whatever its paint. Blossom and Flame keep blade and handle together in the second mesh, while
 * Royal has its blade in the first.
 */
using static Skillet.Content.Stages.Cutting.KnifeModel;
using static Skillet.Content.Stages.Cutting.KnifeParts;

namespace Skillet.Content.Stages.Cutting;

/// <summary>The knives that can only be won.</summary>
public static class PrizeKnifeModels
{
    public static KnifeModel Blossom { get; } = new(nameof(Blossom), BuildBlossom);
    public static KnifeModel Flame { get; } = new(nameof(Flame), BuildFlame);
    public static KnifeModel Royal { get; } = new(nameof(Royal), BuildRoyal);

    private static (Mesh, Mesh) BuildBlossom()
    {
        var outline = Outline(0.2f, (Heel, 0.4f), (0, 0), (3.6f, 0.2f), (5, 2.3f), (0.5f, 2.1f), (Heel, 2.35f));
        // Dropping the sign makes each half wave a petal: 2.5 waves in a turn give five petals,
        // from 0.3 in the notches to 0.58 at the tips.
        var petals = Outlines.Polar(angle => 0.3f + 0.28f * MathF.Abs(Maths.Cos(angle * 2.5f)), 30);
        var flower = Inlay(petals, Palette.Pink) + Dot(0.15f, Color.White, 2);
        var diamonds = Shapes
            .Extrude(Outlines.Circle(0.3f, 4), 1.12f, 0)
            .Row(5, new(0.75f, 0, 0))
            .Moved(OnHandle(0.55f));
        return (
            Collar(0, 1.2f, 0.25f, Palette.Gold) + Collar(1.06f, 0.6f, 0.5f, Palette.Gold),
            Blade(outline, "#55608F", "#2E3354")
                + flower.Row(3, new(2.1f, 0, 0)).Moved(0.1f, 1.35f, 0)
                + RoundHandle(_ => 0.52f).Painted("#C8323C")
                + diamonds
        );
    }

    private static (Mesh, Mesh) BuildFlame()
    {
        var fire = Outline(
            0.5f,
            (Heel, 0.5f),
            (-2.4f, 0),
            (2.6f, 0),
            (5, 2.4f),
            (3, 1.8f),
            (2.7f, 3.3f),
            (0.9f, 2.1f),
            (0.3f, 3.6f),
            (-1.2f, 2.3f),
            (-2, 3.4f),
            (Heel, 2.3f)
        );
        // Draws the whole outline towards (-2.4, 0.9), so a core keeps the flame's shape: at size
        // 0.72 a point at (5, 2.4) lands near (2.93, 1.98). The smaller core takes the higher
        // layer, as it lies within the larger one.
        Mesh Core(float size, Color color, int layer) =>
            Inlay(fire.ConvertAll(point => Vector2.Lerp(new(-2.4f, 0.9f), point, size)), color, layer);

        return (
            Collar(0, 0.75f, 0.5f, Palette.Gold)
                + Shapes.Sphere(0.7f, 6).Faceted().Moved(OnHandle(1.08f)).Painted(Palette.Orange),
            Blade(fire, Palette.Tomato, "#E0302A", edge: Palette.Gold)
                + Core(0.72f, Palette.Orange, 1)
                + Core(0.42f, "#FFE066", 2)
                + RoundHandle(along => 0.5f + 0.07f * MathF.Cos(along * 4 * MathF.Tau), rings: 16).Painted(Palette.Iron)
        );
    }

    private static (Mesh, Mesh) BuildRoyal()
    {
        static Mesh Gem(float radius, Color color) =>
            Shapes.Sphere(radius, 6).Scaled(1, 1, 0.7f).Faceted().Painted(color);

        var outline = Outline(
            0.9f,
            (Heel, 0.7f),
            (-1.8f, 0.5f),
            (-1, 0),
            (2.4f, 0),
            (4.9f, 1.6f),
            (4.9f, 1.75f),
            (2.2f, 3),
            (-1, 3),
            (-1.8f, 2.6f),
            (Heel, 2.6f)
        );
        var guard = Shapes.Capsule(new(Heel, 0.35f, 0), new(Heel, 3.25f, 0), 0.35f);
        // Built upright, with six spikes on the rim of a widening band; the quarter turn below
        // lays it along the handle.
        var crown =
            Shapes.Cone(0.5f, 0.75f, 0.6f, sides: 12)
            + Shapes.Cone(0.26f, 0, 0.7f, 0.03f, 6).Moved(0.56f, 0.6f, 0).Around(6);
        // The small gems are mirrored before they move to the blade, so they sit 1.7 to either
        // side of the red one, at x 2.2 and -1.2.
        return (
            Blade(outline, "#FFC33C", "#FFE796", edge: "#FFF8DC")
                + (guard + crown.Turned(0, 0, 90).Moved(OnHandle(1.08f))).Painted(Palette.Gold),
            RoundHandle(_ => 0.52f).Painted(Palette.Plum)
                + Gem(0.72f, "#E8305A").Moved(0.5f, 1.7f, 0)
                + (Gem(0.42f, Palette.Sky).Moved(1.7f, 0, 0).Paired()).Moved(0.5f, 1.7f, 0)
        );
    }
}
