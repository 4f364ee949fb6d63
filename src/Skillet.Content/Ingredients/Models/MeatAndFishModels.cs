/*
 * Makes the meat, fish and shellfish models. Sausage and Shrimp are swept along arcs, Fish and
 * Octopus are turned from profiles, and the two steaks are slabs whose outline is a function of
 * the angle. A steak must hand the same Edge function to Slab and OnSlab, or its fat and skin
 * would leave the outline. Fan builds the fins and the shrimp's tail. Paired adds a part's mirror
 * image across x, so such parts are placed on one side only.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

internal static class MeatAndFishModels
{
    /// <summary>
    /// For shapes drawn in the xy plane: a quarter turn about x lays them flat on the board.
    /// </summary>
    private static readonly Vector3 FaceUp = new(90, 0, 0);

    public static IngredientModel Sausage()
    {
        // Pushed out by 0.5 and turned by -118 degrees, the knot points along -28. That is square
        // to the arc's radius at 62, so it carries on the line of the sausage.
        var knot = Bulb("0 -.1, .09 0, .2 .26, 0 .28", 6, 1).Painted("#A83E2A").Moved(0, 0.5f, 0).Turned(0, 0, -118);
        // Repeats the arc's first angle and its radius. The arc runs from 62 to 118, evenly about
        // 90, so that Paired puts the second knot on the other end.
        var end = Vector2.AtAngle(62) * 2.8f;
        return new(
            Shapes.Sweep(Outlines.Arc(default, 2.8f, 62, 118, 10).ConvertAll(point => point.WithZ(0)), _ => 0.55f, 14),
            Skin("#CE5636")
                .Blotches("#B5432CB0", 5, 5)
                .Coat(
                    "#F5A888",
                    at =>
                        Picture.Within(Picture.OffGrid(at.Y * 8 + at.X * 1.6f) - 0.07f, 0.04f)
                        * Picture.Within(MathF.Abs(at.Y - 0.5f) - 0.25f)
                        * Picture.Within(Picture.OffGrid(at.X * 2) - 0.22f)
                ),
            Flesh("#F29486")
                .Specks("#FFE2D4", 4.5f, 0.42f, 0.82f)
                .Specks("#CE5E56", 6, 0.25f, 0.85f, 3)
                .Rind("#BE4A30", 0.92f)
        )
        {
            Trimmings = knot.Moved(end.WithZ(0)).Paired(),
            Pose = FaceUp,
        };
    }

    public static IngredientModel Steak()
    {
        // Takes degrees and gives about 1.82 at 0 and 1.21 at 90, so the steak is wider than it is
        // tall.
        static float Edge(float angle) =>
            1.38f + 0.3f * Maths.Cos(2 * angle) + 0.15f * Maths.Cos(3 * angle + 20) + 0.08f * Maths.Sin(angle);
        // On the upper right the fat starts 0.8 of the way to the edge. Toward the lower left that
        // limit grows to 1.2, past the edge, so no fat shows there.
        return new(
            Slab(Edge, 0.8f),
            OnSlab(
                Flesh("#D4343E")
                    .Marbled("#F7B4AC", 3.4f, 0.14f)
                    .Rind("#B82834", 0.76f, 0.1f)
                    .Coat(
                        "#FFEBD8",
                        at =>
                            Picture.Within(
                                0.8f + 0.4f * Maths.SmoothStep(0.1f, -0.6f, at.Y + 0.5f * at.X) - at.Length()
                            )
                    ),
                Edge
            ),
            Flesh("#DC4048").Marbled("#FAC4BA", 2.6f, 0.12f).Rind("#FFEBD8", 1.25f, 0.05f)
        )
        {
            // The bone is longer than the slab is thick, and the marrow longer still, so that each
            // shows above what surrounds it.
            Trimmings = (
                Shapes.Cylinder(0.34f, 0.88f, 0.06f, 12).Painted("#FFF6E6")
                + Shapes.Cylinder(0.18f, 0.91f, 0, 10).Painted("#E8B49A")
            )
                .Turned(90, 0, 0)
                .Moved(0.55f, 0.05f, 0),
            Pose = FaceUp,
        };
    }

    /// <summary>A salmon steak, with the two belly flaps that make it a horseshoe.</summary>
    public static IngredientModel FishSteak()
    {
        // Two bumps push the belly flaps out to about 2.06, and the third cuts the gap between
        // them down to about 0.41 at 270 degrees. The radius must stay above zero, because OnSlab
        // divides by it, and the outline within 2 of the middle along x and y, or it leaves the
        // picture.
        static float Edge(float angle) =>
            1.3f
            - 0.2f * Maths.Cos(2 * angle)
            + 0.62f * Bump(angle, 247, 24)
            + 0.62f * Bump(angle, 293, 24)
            - 1.1f * Bump(angle, 270, 19);
        // Gives 1 at the middle and 0 from the reach on. DeltaAngle wraps, so 270 counts the same
        // as the -90 that OnSlab gets from Atan2.
        static float Bump(float angle, float middle, float reach) =>
            Maths.SmoothStep(reach, 0, MathF.Abs(Maths.DeltaAngle(angle, middle)));
        static float Flakes(Vector2 at) =>
            Picture.Within(
                Picture.OffGrid(Vector2.Distance(new(MathF.Abs(at.X), at.Y), new(0.3f, 0.25f)) * 5) - 0.09f,
                0.07f
            );
        // The default of 32 steps would set points 11.25 degrees apart, coarse for bumps this
        // narrow. With 48 they are 7.5 apart.
        return new(
            Slab(Edge, 0.72f, 48),
            OnSlab(
                Flesh("#FF7E4E")
                    .Coat("#FFD6BC", Flakes)
                    .Spokes("#FFE6D4", 1, 0.05f)
                    .Core("#FFF6EA", 0.13f)
                    .Rind("#FFD6BC", 0.88f)
                    .Rind("#9DB2C6", 0.92f),
                Edge
            ),
            Flesh("#FF8454")
                .Coat(
                    "#FFD6BC",
                    at => Picture.Within(Picture.OffGrid(at.X * 4 + MathF.Abs(at.Y) * 0.8f) - 0.09f, 0.06f)
                )
        )
        {
            Pose = new(90, 20, 0),
        };
    }

    /// <summary>Lies on its side with its back away from the cook.</summary>
    public static IngredientModel Fish()
    {
        static Mesh Fin(float length, float width, float fork = 0) =>
            Fan(length, width, fork > 0 ? 6 : 4, fork, "#2F72B8", "#7CCBF4");
        var eye =
            Shapes.Ellipsoid(new(0.1f, 0.21f, 0.21f), 8).Painted(Color.White)
            + Bead(0.115f).Painted("#1E2230").Moved(0.03f, 0.02f, 0);
        var tail = Fin(1.2f, 1.7f, fork: 0.45f).Turned(180, 0, 0).Moved(0, -1.05f, 0);
        // The head is up, so a turn of 140 degrees about x sweeps the back fin outward and toward
        // the tail, and -140 does the same for the belly.
        var fins =
            Fin(1.15f, 0.65f).Turned(140, 0, 0).Moved(0, 0.6f, 0.72f)
            + Fin(0.75f, 0.4f).Turned(-140, 0, 0).Moved(0, -0.15f, -0.6f)
            + Fin(0.7f, 0.4f).Turned(-165, 0, -14).Moved(0.44f, 0.5f, -0.15f).Paired();
        // On the skin, 0.25 round is the back and 0.75 the belly. The rows of scales bend by up to
        // half a row, 2 times 0.5 squared, which scallops them. They stop at 0.55, short of the
        // gill line at 0.585.
        return new(
            Bulb("0 -1.4, .22 -1.25, .5 -.7, .82 0, .84 .65, .55 1.3, .2 1.62, 0 1.68", 16).Scaled(0.62f, 1, 1.12f),
            Skin("#7CC4EC")
                .Flank("#2F78C0", 0.25f, 0.26f)
                .Flank("#F2F8FA", 0.75f, 0.24f)
                .Coat(
                    "#2F78C080",
                    at =>
                        at.Y > 0.55f
                            ? 0
                            : Picture.Within(
                                Picture.OffGrid(at.Y * 20 - 2 * MathF.Pow(Picture.OffGrid(at.X * 14), 2)) - 0.08f,
                                0.08f
                            )
                )
                .Coat("#2A62A0", at => Picture.Within(MathF.Abs(at.Y - 0.585f) - 0.005f, 0.005f))
                .Fade("#F58A8A", 0.86f, 0.9f),
            Flesh("#FCD8CA")
                .Rings("#FFF4EC", 4, 0.2f)
                .Spokes("#E89A8C", 4, 0.04f)
                .Core("#FFFAF2", 0.13f)
                .Rind("#5A9ED6", 0.93f)
        )
        {
            Trimmings = tail + fins + eye.Moved(0.35f, 1.08f, 0.14f).Paired(),
            Pose = Lying,
        };
    }

    public static IngredientModel Shrimp()
    {
        var girth = Curve.Through((0, 0.5f), (0.25f, 0.58f), (0.7f, 0.38f), (1, 0.17f));
        var curl = Outlines.Arc(default, 0.95f, 30, 270, 24).ConvertAll(point => point.WithZ(0));
        var paddle = Fan(0.95f, 0.52f, 2, 0, "#FF8452", "#E83E2A").Turned(0, 90, 0);
        var feeler = Shapes.Sweep(
            Outlines.Smooth(
                [new Vector3(1.1f, 0.2f, -0.1f), new(1.6f, 0.3f, -0.1f), new(1.62f, 1, -0.1f), new(1.05f, 1.6f, -0.1f)],
                4
            ),
            _ => 0.04f,
            4
        );
        // The cosine goes through six waves along the body and varies the girth by 7% each way,
        // which marks the segments of the shell.
        return new(
            Shapes
                .Sweep(curl, t => girth.Evaluate(t) * (1 - 0.07f * MathF.Cos(t * 6 * MathF.Tau)), 14)
                .Scaled(1, 1, 0.85f),
            Skin("#FF8450")
                .Blotches("#F8603CA0", 4, 8)
                .Coat(
                    "#FFE6D2",
                    at => at.Y is < 0.2f or > 0.88f ? 0 : Picture.Within(Picture.OffGrid(at.Y * 8) - 0.08f, 0.07f)
                ),
            Flesh("#FFF3EA")
                .Coat(
                    "#FFD9C8",
                    at => Picture.Within(MathF.Abs((at - new Vector2(0.2f, 0.1f)).Length() - 0.42f) - 0.04f, 0.05f)
                )
                .Rind("#FFB494", 0.72f, 0.14f)
                .Rind("#FA7446", 0.93f)
        )
        {
            // The paddles sit where the curl ends, at 270 degrees, and spread 32 degrees apart
            // about +x, the way it is heading there. The middle one is shifted by 0.03 to keep its
            // faces off the others'. The eyes are a pair across z, so they are turned by 90
            // degrees for Paired and then back.
            Trimmings =
                Shaping.Many(3, i => paddle.Turned(0, 0, -58 - 32 * i).Moved(0, -0.95f, 0.03f * (i % 2)))
                + Shaping.Many(
                    4,
                    i =>
                        Thorn(0.08f, 0.36f)
                            .Painted("#FFB494")
                            .Turned(0, 0, 90)
                            .Moved(0.5f, 0, 0)
                            .Turned(0, 0, 70 + 34 * i)
                )
                + feeler.Painted("#E8502E")
                + Bead(0.11f).Painted("#2A1C1C").Moved(0.98f, 0.42f, 0.37f).Turned(0, 90, 0).Paired().Turned(0, -90, 0),
            Pose = FaceUp,
            Juice = "#FFB49A",
        };
    }

    public static IngredientModel Octopus()
    {
        var reach = Outlines.Smooth(
            [new Vector3(0.35f, -0.3f, 0), new(0.85f, -0.72f, 0), new(1.38f, -0.7f, 0.12f), new(1.52f, -0.25f, 0.28f)],
            2
        );
        var arm = Shapes
            .Sweep(reach, t => float.Lerp(0.32f, 0.11f, t), 5)
            .Repainted((_, normal, _) => Color.Lerp("#DE5C8E", "#FFD2CE", 0.25f - normal.Y));
        // The pupil reaches 0.13 + 0.15 = 0.28 forward, past the white's 0.25. Any less than that
        // and it would be buried.
        var eye =
            Shapes.Sphere(0.25f, 8).Painted(Color.White)
            + Shapes.Sphere(0.15f, 8).Painted("#2A1C2C").Moved(-0.01f, 0.07f, -0.13f);
        return new(
            Bulb("0 -.62, .62 -.5, .7 -.1, .92 .5, .74 1.12, 0 1.42", 14),
            Skin("#DE5C8E")
                .Fade("#C24C9A", 0.5f, 1)
                .Coat(
                    "#F7A2BC",
                    at => Maths.SmoothStep(0.55f, 0.62f, at.Y) * Maths.SmoothStep(0.35f, 0.45f, Grain(at, 18, 14))
                ),
            Flesh("#FFF2F0").Core("#F8DCDC", 0.35f, 0.2f).Rind("#DE5C8E", 0.92f).Rind("#FAD2D6", 1.2f, 0.05f)
        )
        {
            // As relief, the arms are cooked like skin. The turn of 22 degrees, about half the 45
            // between them, puts a gap and not an arm at the front.
            Relief = arm.Around(8).Turned(0, 22, 0),
            Trimmings = eye.Moved(0.33f, 0.5f, -0.76f).Paired(),
            Juice = "#EE9CB8",
        };
    }

    /// <summary>
    /// A fin, or a paddle of a shrimp's tail: a fan that grows up from the origin, flat across z, ribbed along its rays,
    /// notched between them at its rim and paler there. A fork cuts that share of its length out of the rim's middle.
    /// </summary>
    private static Mesh Fan(float length, float width, int rays, float fork, Color foot, Color rim)
    {
        // The rays meet a little below the foot, and the outermost are this far from the middle, in radians.
        var spread = MathF.Atan2(width / 2, 1.4f * length);
        // A point's place across the fan: 0 on the middle line, and -1 and 1 on the outermost
        // rays, whatever its height.
        float Across(Vector3 point) => MathF.Atan2(point.Z, point.Y + 0.4f * length) / spread;
        // Gives 1 on a ridge and -1 in a groove. With 4 rays, ridges fall at -1, 0 and 1, and
        // grooves at -0.5 and 0.5.
        float Ridge(Vector3 point) => MathF.Cos(Across(point) * rays * MathF.PI / 2);

        // Only the rim moves in or out, so that the surface never folds over itself.
        return Shapes
            .Lathe(Profile("0 0, .26 .06, .62 .5, .94 .92, 0 1"), 3 * rays + 4)
            .Scaled(0.07f, length, width / 2)
            .Deformed(point =>
            {
                var rimward = Maths.SmoothStep(0.7f, 0.9f, point.Y / length);
                // A groove loses up to 0.2 of its length at the rim. In the middle of the fish's
                // tail, the fork of 0.45 brings a rim at 1.2 down to 0.66.
                var notch = 0.1f * (1 - Ridge(point)) + fork * Maths.Clamp01(1 - 1.3f * MathF.Abs(Across(point)));
                // The thickness factor is 1.3 on a ridge and 0.2 in a groove, and is halved from
                // foot to rim. It stays above zero, so the two faces never cross.
                return new(
                    point.X * (0.75f + 0.55f * Ridge(point)) * (1.2f - 0.6f * rimward),
                    point.Y * (1 - notch * rimward),
                    point.Z
                );
            })
            .Repainted(
                (point, _, _) =>
                    Color
                        .Lerp(foot, rim, Maths.SmoothStep(0.2f, 1, point.Y / length))
                        .Darker(0.15f * (1 - Ridge(point)))
            )
            .Smoothed(80);
    }

    /// <summary>A thick cut whose radius is given for each angle, mapped for <see cref="OnSlab"/>.</summary>
    private static Mesh Slab(Func<float, float> edge, float thickness, int steps = 32) =>
        Shapes.Extrude(Outlines.Polar(edge, steps), thickness, 0.1f).Mapped(point => point.XY / 4 + new Vector2(0.5f));

    /// <summary>Stretches a round picture so that its rind follows the slab's edge.</summary>
    private static Picture OnSlab(Picture round, Func<float, float> edge) =>
        round.Warped(uv =>
        {
            // Undoes Slab's mapping, then divides by the edge's radius in that direction. On the
            // steak, the point (0.91, 0) meets an edge of 1.82 and becomes 0.5, while the edge
            // itself becomes 1.
            var point = (uv - new Vector2(0.5f)) * 4;
            return point / edge(MathF.Atan2(point.Y, point.X) * Maths.RadToDeg);
        });
}
