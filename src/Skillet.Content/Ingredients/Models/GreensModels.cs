/*
 * Makes the models of leafy and stemmed vegetables from turned, swept and bent shapes. What goes
 * into the body wears the painted skin and is what the cut faces are fitted to, while trimmings
 * carry their own vertex colours, so moving a part from one to the other changes how it looks when
 * cut. Ruff and WrapperLeaf bend simple solids into the leaves of Salad and Cabbage. Waves round
 * the axis use whole counts, so that they close without a seam.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

/// <summary>Leaves, stems and heads.</summary>
internal static class GreensModels
{
    /// <summary>
    /// Three cups nest, the narrowest standing tallest. A cup's rim rises and falls once every 90
    /// degrees, so the turn of 45 sets the middle one's crests against the dips of the innermost.
    /// </summary>
    public static IngredientModel Salad() =>
        new(
            Ruff(0.72f, 1.15f, 0) + Ruff(1.1f, 0.85f, 45) + Ruff(1.45f, 0.35f, 10),
            Skin("#E2F5A0")
                .Fade("#86D53E", 0.1f, 0.45f)
                .Stripes("#E6F7B0D0", 4, 0.06f)
                .Stripes("#C4EC8090", 16, 0.09f, 0.2f)
                .Fade("#4FB830", 0.42f, 0.58f)
                .Fade("#B4E660", 0.6f, 0.8f),
            Flesh("#9EDE52").Core("#EEF8B4", 0.4f, 0.35f).Rings("#5FBA36", 5, 0.22f, 0.09f)
        );

    public static IngredientModel Cabbage() =>
        new(
            Shapes.Ellipsoid(new(1.15f, 1.08f, 1.15f), 14),
            Skin("#CDEBA2")
                .Coat("#8FCB72", at => Picture.Within(Picture.OffGrid(at.X * 2 + at.Y * 2.2f) - 0.03f, 0.04f))
                .Stripes("#F2FADCB0", 9, 0.07f, 0.12f),
            Flesh("#E6F4BC")
                .Rings("#A6D27C", 6.5f, 0.26f, 0.06f)
                .Spokes("#FAFCE4", 5, 0.06f, 0.6f)
                .Core("#FAFCE4", 0.22f)
                .Rind("#86C56A", 0.95f, 0.05f)
        )
        {
            // The body's radius is 1.15, so the inner leaves lie at 1.16 and the outer, lower ones
            // at 1.26. The turn of 60 degrees, half the spacing of three leaves, sets the outer
            // ones over the gaps of the inner.
            Trimmings =
                WrapperLeaf(1.16f, 42, "#8FD078").Around(3)
                + WrapperLeaf(1.26f, 8, "#56AE62").Around(3).Turned(0, 60, 0),
            Juice = "#B6E08A",
        };

    public static IngredientModel Broccoli()
    {
        static Mesh Floret(float radius) => Shapes.Sphere(radius, 9).Bumpy(0.07f, 4).Smoothed(100);
        // The crown begins about 0.78 from the middle, as Within paints where its value falls
        // below zero. The cosine moves that edge by 0.05 in 11 lobes, and the noise roughens it.
        // The buds come last, or the crown would cover them.
        return new(
            Floret(0.72f).Moved(0, 0.78f, 0) + Floret(0.58f).Moved(0.74f, 0.36f, 0).Around(5),
            Skin("#2C8A36").Fade("#1E6A2E", 0.45f, 0.1f).Dots("#62BE48", 16, 11, 0.3f, 0.32f, 0.18f),
            // Pale stalks branch out to a crown of buds, which wears the colours of the top.
            Flesh("#98C866")
                .Spokes("#D8EEAA", 7, 0.12f, 0.82f)
                .Spokes("#C2E28C", 14, 0.05f, 0.86f)
                .Core("#D8EEAA", 0.28f, 0.05f)
                .Coat(
                    "#2C8A36",
                    at =>
                        Picture.Within(
                            0.78f
                                + 0.05f * MathF.Cos(MathF.Atan2(at.Y, at.X) * 11)
                                + 0.03f * Noise.At(at * 7)
                                - at.Length(),
                            0.03f
                        )
                )
                .Seeds("#62BE48", 18, 0.9f, 0.09f, 0.08f)
                .Seeds("#4FAE44", 24, 1.0f, 0.07f, 0.06f, 0.5f)
        )
        {
            // The stalk stays out of the body, so that cut faces are fitted to the florets alone.
            // Far enough beyond them, a cut shows TrimmingsInside.
            Trimmings = (
                Bulb("0 -1.3, .4 -1.26, .38 -.7, .42 -.1, 0 .3", 10, 1)
                + Shapes.Capsule(new(0.12f, -0.6f, 0), new(0.66f, 0.1f, 0), 0.19f, 5).Around(5)
            ).Gradient("#C8E896", "#7CC456"),
            TrimmingsInside = "#D2EDA4",
            Pose = new(28, 0, -35),
            Gloss = Dull,
        };
    }

    /// <summary>
    /// Only the shaft is body. Juice is set because the default would be the flesh's pale colour
    /// and not the green of the leaves.
    /// </summary>
    public static IngredientModel Leek() =>
        new(
            Bulb("0 -1.85, .36 -1.76, .48 -1.4, .43 -.7, .42 0, .43 .55, 0 .85", 14),
            Skin("#FFFCEC").Fade("#C4E478", 0.42f, 0.64f).Fade("#66BA48", 0.64f, 0.84f).Stripes("#8FBF6A50", 12, 0.12f),
            Flesh("#F2F8CE").Core("#C8E470", 0.4f, 0.3f).Rings("#A2CC66", 4.5f, 0.2f)
        )
        {
            Trimmings =
                Leaf(2.1f, 0.85f, 34, "#8ACC58", "#2A8A48").Whorl(2, 2, 0.26f, -0.1f, 70)
                + Leaf(2.2f, 0.8f, 14, "#8ACC58", "#3A9E48").Whorl(2, 0, 0.2f, -0.05f, -10)
                + Thorn(0.07f, 0.34f).Painted("#E6D2A0").Whorl(7, 155, 0.14f, -1.78f),
            TrimmingsInside = "#66BA48",
            Pose = Lying,
            Juice = "#BFE080",
        };

    public static IngredientModel Asparagus()
    {
        var spear = Bulb("0 -1.8, .27 -1.78, .27 -1.4, .25 -.4, .22 .6, .22 1, .33 1.32, .22 1.7, 0 1.98", 8, 1);
        // The radius of 0.62 must exceed the spears' reach at this height, about 0.29 plus 0.26.
        var ribbon = Shapes.Cylinder(0.62f, 0.3f, 0.06f, 10).Painted("#E6CE86").Moved(0, -0.7f, 0);
        // The spears pivot at the ribbon: each is raised by 0.7, leaned 5 degrees so that its tip
        // goes outward, then lowered again. Turned in any other place, the bundle would part at
        // the ribbon. The step of 0.12 staggers the tips.
        return new(
            Shaping.Many(
                3,
                i =>
                    spear
                        .Moved(0, 0.7f - 0.12f * i, 0)
                        .Turned(0, 0, -5)
                        .Moved(0.29f, -0.7f, 0)
                        .Turned(0, 180 + 120 * i, 0)
            ),
            Skin("#7CC444")
                .Fade("#E6EEB4", 0.3f, 0.1f)
                .Fade("#4A9A3A", 0.6f, 0.7f)
                .Dots("#6E5A8AD0", 3, 12, 0.16f, 0.16f)
                .Coat(
                    "#6A4E8E",
                    at =>
                        Maths.SmoothStep(0.64f, 0.7f, at.Y)
                        * Picture.Within(Picture.OffGrid(at.Y * 12 + Picture.OffGrid(at.X * 4)) - 0.14f, 0.08f)
                ),
            Flesh("#DDF0A6").Rind("#A6D668", 0.9f, 0.3f)
        )
        {
            Trimmings = ribbon,
            Pose = Lying,
            Juice = "#9ED060",
        };
    }

    /// <summary>A cup of lettuce leaves with a frilled rim.</summary>
    private static Mesh Ruff(float radius, float height, float turn) =>
        Shapes
            .Lathe(
                [
                    new(0, -0.9f),
                    new(radius * 0.55f, -0.78f),
                    new(radius * 0.85f, height / 2 - 0.5f),
                    new(radius, height - 0.08f),
                    new(radius * 0.9f, height),
                    new(radius * 0.6f, height - 0.45f),
                    new(0, height - 0.3f),
                ],
                32
            )
            .Deformed(
                point =>
                {
                    // The frill is nil up to 60% of the radius and full from 95%, so the cup's
                    // foot stays round.
                    var (angle, rim) = (
                        MathF.Atan2(point.Z, point.X),
                        Maths.SmoothStep(0.6f, 0.95f, point.XZ.Length() / radius)
                    );
                    // At full frill and an angle of 22.5 degrees, the first wave pulls the rim in
                    // by 8% while the second lifts it by 0.16.
                    return (point.XZ * (1 + 0.08f * rim * MathF.Cos(8 * angle))).AtHeight(
                        point.Y + 0.16f * rim * MathF.Sin(4 * angle)
                    );
                },
                100
            )
            .Turned(0, turn, 0);

    /// <summary>A broad leaf that hugs a ball from below, up to a latitude, and peels away at its edge.</summary>
    private static Mesh WrapperLeaf(float radius, float latitude, Color color) =>
        Shapes
            .Ellipsoid(new(0.07f, 1, 1), 10)
            .Turned(90, 0, 0)
            .Painted(point => Color.Lerp("#EAF7CE", color, MathF.Abs(point.Z) * 3 + MathF.Max(0, point.Y) * 0.5f))
            .Deformed(
                point =>
                {
                    // The flat leaf's y, from -1 to 1, becomes a latitude from -80 degrees to the
                    // given one: for 42, the middle lies at -19. The colours are painted before
                    // this bend because they read the flat coordinates.
                    var rise = float.Lerp(-80, latitude, (point.Y + 1) / 2);
                    var flare = 0.16f * Maths.SmoothStep(0.4f, 1, point.Y);
                    // Here z becomes longitude, up to 62 degrees each way, so three leaves 120
                    // degrees apart just overlap at their widest. The flat leaf's x remains as its
                    // thickness, measured outward from the ball.
                    return (Vector2.AtAngle(point.Z * 62) * Maths.Cos(rise)).AtHeight(Maths.Sin(rise))
                        * (radius + point.X + flare);
                },
                100
            );
}
