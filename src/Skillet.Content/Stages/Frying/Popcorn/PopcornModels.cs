/*
 * Shapes the corn cob, its grains, the peeler, the pan, the serving box and the popped corn out of
 * simple solids. The mesh properties build on first use and then hand out the same mesh, whereas
 * Puff and Stave build a new one on each call. PopcornTemplates makes its collision walls from the
 * same floor, rim and height constants, so a change to one of them moves the drawing and the
 * physics together.
 */
namespace Skillet.Content.Stages.Frying.Popcorn;

internal static class PopcornModels
{
    /// <summary>
    /// The length over which the grains are spread; the drawn core runs on 0.6 further.
    /// </summary>
    public const float CobHeight = 7;
    /// <summary>
    /// PanFloor and PanRim are inner radii, and PanHeight counts from the cooking floor at y = 0;
    /// the metal below it reaches down to -0.5.
    /// </summary>
    public const float PanFloor = 3.7f;
    public const float PanRim = 4.7f;
    public const float PanHeight = 2.6f;
    public const float BoxFloor = 2.3f;
    public const float BoxRim = 3.2f;
    public const float BoxHeight = 6.2f;

    /// <summary>
    /// Must be even: with an odd count, the last stave and stave 0 would be red neighbours.
    /// </summary>
    private const int BoxStripes = 16;

    /// <summary>
    /// The gradient runs along z, which BuildCorn points away from the cob's axis.
    /// </summary>
    public static Mesh Grain =>
        field ??= Shapes.RoundedBox(new(0.76f, 0.72f, 0.7f), 0.27f, 2).Gradient("#F5A81C", "#FFD940", Vector3.Forward);

    /// <summary>The bare cob, with its husk turned back over the stalk.</summary>
    public static Mesh Cob =>
        field ??=
            Shapes
                .Lathe(
                    Outlines.Points(
                        0,
                        -0.7f,
                        0.6f,
                        -0.5f,
                        0.95f,
                        0.3f,
                        1.25f,
                        3,
                        1.25f,
                        6,
                        1,
                        CobHeight + 0.3f,
                        0,
                        CobHeight + 0.6f
                    ),
                    24
                )
                .Ribbed(12, 0.06f)
                .Painted("#FBEBC0")
                .Mottled("#E8C98A", 3)
            + Shapes
                .Ellipsoid(new(0.75f, 1.6f, 0.16f), 10)
                .Gradient("#E4F0A8", "#8FCB58")
                .Moved(0, 1.3f, 0)
                .Turned(58, 0, 0)
                .Moved(0, CobHeight + 0.1f, 0.8f)
                .Around(6);

    /// <summary>The chuck that turns the cob, on a rod from above.</summary>
    public static Mesh Holder =>
        field ??=
            Shapes.Cylinder(0.3f, 30).Grounded(CobHeight).Painted(Palette.Steel)
            + Shapes.Cone(0.6f, 1, 1.4f, 0.25f).Grounded(CobHeight + 2.4f).Painted(Palette.Tomato);

    /// <summary>A blade at the origin between the prongs of a forked handle.</summary>
    public static Mesh Peeler
    {
        get
        {
            // Both prongs meet here, 1.9 along ToGrip, and the handle goes on to 5.7. The hand is
            // placed at 4, so a shorter handle would slip out of it.
            var neck = ToolStageParts.ToGrip * 1.9f;
            return field ??=
                Shapes.RoundedBox(new(2.2f, 0.7f, 0.14f), 0.06f).Painted(Palette.Steel.Lighter(0.4f))
                + Shapes.RoundedBox(new(1.6f, 0.14f, 0.18f), 0.05f).Painted(Palette.Iron)
                + (
                    Shapes.Tube(0.2f, new(-1.15f, 0, 0), new(-0.8f, -0.7f, -0.7f), neck)
                    + Shapes.Tube(0.2f, new(1.15f, 0, 0), new(1.45f, -0.5f, -0.5f), neck)
                    + Shapes.Capsule(neck, neck * 3, 0.42f)
                ).Painted(Palette.Sky);
        }
    }

    /// <summary>
    /// Outside and inside are separate shells, 0.35 apart at the rim. The cream ring covers that
    /// gap, as it spans the radii 4.61 to 5.13.
    /// </summary>
    public static Mesh Pan =>
        field ??=
            Shapes
                .Lathe(Outlines.Points(0, -0.5f, PanFloor + 0.2f, -0.5f, PanRim + 0.35f, PanHeight), 32)
                .Painted(Palette.Tomato)
            + Shapes.Lathe(Outlines.Points(PanRim, PanHeight, PanFloor, 0, 0, 0), 32).Painted(Palette.Iron)
            + Shapes.Torus(PanRim + 0.17f, 0.26f, 32, 8).Moved(0, PanHeight, 0).Painted(Palette.Cream)
            + Shapes
                .Tube(0.26f, new(4.6f, 2, -1.2f), new(6, 2.3f, -0.9f), new(6, 2.3f, 0.9f), new(4.6f, 2, 1.2f))
                .Painted(Palette.Cream)
                .Around(2);

    /// <summary>A striped tub with a scalloped rim and a star on its front.</summary>
    public static Mesh Box =>
        field ??=
            Shaping.Many(
                BoxStripes,
                stripe =>
                    Stave()
                        .Turned(0, 360f * stripe / BoxStripes, 0)
                        .Painted(stripe % 2 == 0 ? Palette.Tomato : Color.White)
            )
            + Shapes.Cylinder(BoxFloor + 0.3f, 0.4f).Grounded().Painted(Palette.Gold)
            + (
                Shapes.Cylinder(1.3f, 0.3f).Turned(90, 0, 0).Painted(Palette.Sky)
                + Shapes.Extrude(Outlines.Star(1, 0.5f), 0.5f).Painted(Palette.Gold)
            )
                .Turned(-8, 0, 0)
                .Moved(0, BoxHeight / 2, -(BoxFloor + BoxRim) / 2 - 0.2f);

    /// <summary>A knot of buttery puffs.</summary>
    public static Mesh Puff(int seed) =>
        Shapes.Sphere(0.44f, 7).Painted("#FFD873")
        + Shaping.Many(
            5,
            lobe =>
                Shapes
                    .Sphere(0.36f + 0.04f * ((lobe + seed) % 3), 7)
                    .Moved(
                        Quaternion.Euler(70 * (lobe % 3 - 1) + 11 * seed, 137 * lobe + 50 * seed, 0)
                            * Vector3.Forward
                            * 0.36f
                    )
                    .Painted(lobe == seed ? "#FFE9A8" : "#FFFBEC")
        );

    private static Mesh Stave()
    {
        // The side of a regular polygon round a circle of radius r is 2r tan(π/n). Using 2.1 in
        // place of 2 makes each stave 5% wider, about 1.34 instead of 1.27, so that neighbours
        // overlap and leave no slit.
        var width = 2.1f * BoxRim * MathF.Tan(MathF.PI / BoxStripes);
        // Narrowed in the ratio of the two radii, which keeps the same 5% overlap at the foot.
        var foot = width * BoxFloor / BoxRim;
        // The half circle joins the two straight sides and forms one scallop. Its centre is at 6
        // and its radius about 0.67, so the tip stands above BoxHeight.
        List<Vector2> outline =
        [
            new(-foot / 2, 0),
            new(foot / 2, 0),
            .. Outlines.Arc(new(0, BoxHeight - 0.2f), width / 2, 0, 180, 6),
        ];
        // The slope from foot to rim: 0.9 outwards over 6.2 upwards is about 8.3 degrees. Box
        // tilts its star by a fixed 8 the other way, as that sits on the -z side, so a new flare
        // needs a new tilt there.
        var lean = MathF.Atan2(BoxRim - BoxFloor, BoxHeight) * Maths.RadToDeg;
        // Turned while its foot is still at the origin, so the foot stays on its radius and only
        // the top swings out.
        return Shapes.Extrude(outline, 0.16f, 0.03f).Turned(lean, 0, 0).Moved(0, 0, BoxFloor + 0.12f);
    }
}
