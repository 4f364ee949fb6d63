/*
 * Builds the models of tropical fruits, each from a body mesh, a picture for the skin and one for
 * the flesh, with leaves, thorns or seeds added as separate meshes. Kiwi, coconut and papaya start
 * from a HalfBulb, and their open face and unopened whole must agree with the rim of that half.
 * The other bodies are closed from the start. No state is shared between the methods, and numbers
 * that describe one shape often recur in its skin, its flesh and its trimmings, so they have to
 * change together.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

/// <summary>Those that would be just a brown or green ball come with their top cut off.</summary>
internal static class TropicalFruitModels
{
    public static IngredientModel Banana()
    {
        // Radius against the fraction of the way along the sweep. It falls from 0.42 at 0.78 to
        // 0.16 at 0.89 for the stem, and the skin turns brown from 0.87 to 0.9 to go with it, so
        // move both together.
        var girth = Curve.Through(
            (0, 0.13f),
            (0.12f, 0.42f),
            (0.35f, 0.56f),
            (0.6f, 0.56f),
            (0.78f, 0.42f),
            (0.89f, 0.16f),
            (1, 0.15f)
        );
        // The arc runs 68 degrees to either side of 270, so both ends lie level with each other.
        // AtHeight(0) lays it flat in the xz plane, which is why no pose is set. A Fade whose
        // first bound is the larger, as 0.14 to 0.11, grows towards the start instead of the end.
        return new(
            Shapes.Sweep(
                Outlines.Arc(default, 1.85f, 202, 338, 18).ConvertAll(point => point.AtHeight(0)),
                girth.Evaluate,
                10
            ),
            Skin("#FFDB35")
                .Stripes("#E8AE1CB0", 5, 0.08f)
                .Fade("#B5CC3A", 0.7f, 0.85f)
                .Fade("#5E3D1E", 0.87f, 0.9f)
                .Fade("#5E3D1E", 0.14f, 0.11f),
            Flesh("#FFF0B8")
                .Core("#F7DE90", 0.4f, 0.15f)
                .Spokes("#EBCB78", 3, 0.05f, 0.5f)
                .Seeds("#8A6238", 6, 0.22f, 0.09f, 0.06f, 0.5f)
                .Rind("#FFD835", 0.88f)
        )
        {
            Juice = "#FFE680",
        };
    }

    /// <summary>
    /// The two slanted coats cross to form diamonds. Nine lines of each slant go round, and that
    /// factor must stay whole, or the lines would not meet where the skin closes. Crossings lie a
    /// twelfth of the height apart from row to row, in step with the 9 by 12 dots.
    /// </summary>
    public static IngredientModel PineApple() =>
        new(
            Bulb("0 -1.25, .55 -1.18, .92 -.72, 1.02 0, .92 .68, .55 1.12, 0 1.2", 18),
            Skin("#FFB828")
                .Fade("#D9C236", 0.6f, 0.95f)
                .Dots("#FFDE66", 9, 12, 0.24f, 0.5f)
                .Coat("#A8601A", at => Picture.Within(Picture.OffGrid(at.X * 9 + at.Y * 6 + 0.75f) - 0.06f, 0.05f))
                .Coat("#A8601A", at => Picture.Within(Picture.OffGrid(at.X * 9 - at.Y * 6 + 0.25f) - 0.06f, 0.05f))
                .Dots("#A8601A", 9, 12, 0.06f, 0.16f),
            Flesh("#FFDA3E")
                .Spokes("#FFEE8C", 26, 0.035f)
                .Core("#FFF3B0", 0.26f, 0.04f)
                .Seeds("#C98A22", 14, 0.9f, 0.14f, 0.1f)
                .Rind("#C47F1F", 0.94f)
        )
        {
            // The inner whorls are longer and more upright: 1.05 long at a lean of 30, then 1.35
            // at 12, then 1.55 at 2. Their feet stand at 1.05 to 1.1, below the top of the body at
            // 1.2, so no gap shows.
            Trimmings =
                Leaf(1.05f, 0.42f, 55).Whorl(7, 30, 0.2f, 1.05f)
                + Leaf(1.35f, 0.4f, 35).Whorl(5, 12, 0.12f, 1.1f, 25)
                + Leaf(1.55f, 0.36f, 14).Whorl(3, 2, 0.04f, 1.1f),
            TrimmingsInside = LeafGreen,
            Pose = new(0, 0, -65),
        };

    public static IngredientModel DragonFruit()
    {
        // The green is chosen by the height within a single leaf, so the repainting has to come
        // before Whorl moves the copies up or down.
        var flame = Leaf(0.95f, 0.55f, 35, "#F0288A", "#F0288A")
            .Repainted((point, _, pink) => Color.Lerp(pink, "#A8E040", Maths.SmoothStep(0.35f, 0.75f, point.Y)));
        // The feet of the whorls sit a little inside the body or at its surface, and negative
        // leans tilt the upper leaves inwards as the body narrows. The turn of 36 is half the step
        // of 72 degrees between five leaves, so the second whorl fills the gaps of the first.
        return new(
            Bulb("0 -1.2, .5 -1.06, .9 -.5, .96 .1, .74 .75, .34 1.18, 0 1.28", 16),
            Skin("#F0288A").Blotches("#FF5CA8", 10, 3),
            Flesh("#FBF6F4").Specks("#2A2030", 7, 0.3f, 0.8f).Specks("#2A2030", 5, 0.2f, 0.8f, 4).Rind("#F0288A", 0.86f)
        )
        {
            Trimmings =
                flame.Whorl(5, 18, 0.76f, -0.72f)
                + flame.Whorl(5, -2, 0.87f, -0.1f, 36)
                + flame.Whorl(4, -16, 0.66f, 0.55f, 10)
                + flame.Whorl(3, -10, 0.22f, 0.98f),
            Pose = new(0, 0, -55),
            Juice = "#F55CAE",
        };
    }

    public static IngredientModel Kiwi()
    {
        // The profile ends at radius 0.9 and height 0.45. The open face repeats that radius and
        // sits 0.01 higher, to cover the flat top. Unopened mirrors the half across 0.45, so the
        // whole reaches from -1.15 to 2.05.
        var half = HalfBulb("0 -1.15, .45 -1.02, .82 -.55, .94 0, .9 .45");
        return new(
            half,
            Skin("#96703C").Blotches("#7A562C", 60, 24).Dots("#BE9A5EC0", 36, 22, 0.14f, 0.3f, 0.2f),
            Flesh("#72C42C")
                .Core("#BEE45E", 0.52f, 0.22f)
                .Spokes("#D9F08C90", 20, 0.025f, 0.82f)
                .Seeds("#22200F", 20, 0.5f, 0.12f, 0.06f)
                .Seeds("#22200F", 14, 0.37f, 0.1f, 0.055f, 0.5f)
                .Core("#FAF8D0", 0.25f, 0.04f)
                .Rind("#80602F", 0.94f)
        )
        {
            OpenFace = CutFace(0.9f, 0.46f),
            Unopened = Unopened(half),
            Pose = new(-22, -35, 0),
            Gloss = Dull,
        };
    }

    public static IngredientModel Coconut()
    {
        var half = HalfBulb("0 -1.2, .58 -1.04, 1.06 -.55, 1.22 0, 1.13 .48");
        // The light circle of radius 0.5 is shifted by about 0.09 within the darker core of 0.62.
        // That leaves a crescent from about 0.03 to 0.21 wide, which reads as shade in a hollow.
        // It has to come after the core, which would otherwise cover it.
        return new(
            half,
            Skin("#73462A").Blotches("#9E6E42", 70, 5).Blotches("#4E2C18C0", 56, 4, 2),
            Flesh("#FFFDF6")
                .Core("#D8CDBE", 0.62f)
                .Coat("#F5F0E6", at => Picture.Within((at - new Vector2(0.05f, -0.08f)).Length() - 0.5f, 0.05f))
                .Rind("#B98858", 0.85f)
                .Rind("#5E3820", 0.89f)
        )
        {
            // Takes its radius from the last point of the profile, 1.13, and lies 0.01 above its
            // height of 0.48.
            OpenFace = CutFace(1.13f, 0.49f),
            Unopened = Unopened(half),
            Pose = new(-14, -35, 0),
            Gloss = Dull,
        };
    }

    public static IngredientModel Papaya()
    {
        // Lengthens along x and tapers towards +x: at x = -1 the height is scaled by 1.04 and the
        // depth by 1.24, at x = 1 by 0.76 and 0.72.
        static Mesh Stretched(Mesh round) =>
            round.Deformed(
                point => new(point.X * 1.75f, point.Y * (0.9f - 0.14f * point.X), point.Z * (0.98f - 0.26f * point.X)),
                55
            );
        var half = HalfBulb("0 -.95, .45 -.85, .84 -.5, 1 -.05, 1 .15");
        // Half, open face and whole pass through the same Stretched, so they still fit. Mirroring
        // must come first: stretching tilts the rim, from about 0.156 at x = -1 to 0.114 at x = 1,
        // and a mirror across the highest point would then leave a gap. The loose seeds are not
        // stretched; their spiral is set twice as long in x as in z instead.
        return new(
            Stretched(half),
            Skin("#8EC238").Blotches("#FFC93A", 7, 4),
            Flesh("#FF7F32")
                .Rind("#FFAE42", 0.82f, 0.14f)
                .Core("#E0561E", 0.48f, 0.03f)
                .Seeds("#2C211F", 12, 0.33f, 0.16f, 0.15f)
                .Seeds("#2C211F", 6, 0.16f, 0.16f, 0.14f)
                .Rind("#7DB836", 0.94f)
        )
        {
            OpenFace = Stretched(CutFace(1, 0.16f)),
            Unopened = Stretched(Unopened(half)),
            Trimmings = Shaping
                .Many(
                    14,
                    i =>
                        Bead(0.14f)
                            .Moved(
                                (
                                    Vector2.AtAngle(137.5f * i) * MathF.Sqrt(i + 0.5f) * new Vector2(0.19f, 0.095f)
                                ).AtHeight(0.2f)
                            )
                )
                .Gradient("#1C1414", "#4A3A38"),
        };
    }

    /// <summary>
    /// Pulls the round body into a star of five ridges. The factor is 1 on a ridge and 1 - 1.16 *
    /// 0.5 = 0.42 halfway between two, so the widest radius of 1.12 drops to about 0.47. Twenty
    /// sides give four to a ridge, and the grooves and stripes also count five; keep these in step.
    /// </summary>
    public static IngredientModel Carambola() =>
        new(
            Bulb("0 -1.4, .45 -1.2, .95 -.7, 1.12 0, .95 .7, .45 1.2, 0 1.4", 20)
                .Deformed(
                    point =>
                        (
                            point.XZ * (1 - 1.16f * Picture.OffGrid(MathF.Atan2(point.Z, point.X) / MathF.Tau * 5))
                        ).AtHeight(point.Y),
                    60
                ),
            Skin("#FFD833")
                .Grooves("#F2AE1E", 5)
                .Stripes("#9CC832", 5, 0.13f)
                .Fade("#8A9A2A", 0.93f, 1)
                .Fade("#8A9A2A", 0.07f, 0),
            Flesh("#FBE668")
                .Core("#FFF6B8", 0.4f, 0.25f)
                .Seeds("#A06C28", 5, 0.28f, 0.2f, 0.08f)
                .Rind("#E5D23A", 1.15f, 0.2f)
        )
        {
            Pose = new(0, 155, -90),
        };

    public static IngredientModel Kiwano()
    {
        // Shared by the body and the thorns, so that they keep to one shape. The thorns use 0.96
        // of it, which sinks their feet below the skin.
        var radii = new Vector3(0.9f, 1.28f, 0.9f);
        return new(
            Shapes.Ellipsoid(radii, 18),
            Skin("#FF9A1C").Blotches("#FFCE3C", 22, 14).Dots("#E8681AC0", 14, 12, 0.14f, 0.16f, 0.25f),
            Flesh("#5CBB36")
                .Seeds("#A4DE58", 15, 0.62f, 0.3f, 0.19f)
                .Seeds("#F4F8CC", 15, 0.62f, 0.17f, 0.07f)
                .Seeds("#F4F8CC", 9, 0.33f, 0.16f, 0.07f)
                .Spokes("#D8EC8A", 3, 0.07f)
                .Rind("#F5E070", 0.83f)
                .Rind("#FF961C", 0.9f)
        )
        {
            Relief = Studs(Thorn(0.22f, 0.42f).Gradient("#F07818", "#FFD84A"), 28, radii * 0.96f),
            Pose = Lying,
        };
    }
}
