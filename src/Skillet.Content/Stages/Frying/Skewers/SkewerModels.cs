/*
 * Shapes the skewer, the upright grill with its bars and mount, and two hand-held sprayers. The
 * mesh properties build once and then return the same mesh. CrumbGun and Torch both pass a nozzle
 * to Sprayer, which adds the body and handle, and then put their own part on top.
 */
namespace Skillet.Content.Stages.Frying.Skewers;

internal static class SkewerModels
{
    // Along the skewer's x axis.
    public const float Butt = -7.2f;
    /// <summary>
    /// The blade side of the gold disc: food has the stretch from here to Tip, 11.2 long, of which
    /// the last 1 tapers to the point.
    /// </summary>
    public const float Guard = -4.9f;
    public const float Tip = 6.3f;

    public const float GrillTop = 1.6f;

    /// <summary>
    /// Modelled upright, with the constants as heights; the final turn of -90 lays +y along +x,
    /// where they hold as x positions.
    /// </summary>
    public static Mesh Spit =>
        field ??= (
            Shapes.Lathe(Outlines.Points(0, Guard, 0.14f, Guard, 0.14f, Tip - 1, 0, Tip), 8).Painted(Palette.Steel)
            + Shapes.Cylinder(0.6f, 0.2f).Moved(0, Guard - 0.1f, 0).Painted(Palette.Gold)
            + Shapes.Capsule(new(0, Butt + 0.3f, 0), new(0, Guard - 0.4f, 0), 0.36f).Painted(Palette.Wood)
        ).Turned(0, 0, -90);

    /// <summary>An upright grill: a drip tray round the mount, and a back with room for the heating bars.</summary>
    public static Mesh Grill =>
        field ??=
            Shapes.RoundedBox(new(10, GrillTop, 9), 0.6f).Grounded().Painted(Palette.Tomato)
            + Shapes.Cylinder(3.3f, 0.2f).Grounded(GrillTop - 0.1f).Painted(Palette.Iron)
            + Shapes.Torus(3.4f, 0.22f).Moved(0, GrillTop, 0).Painted(Palette.Steel)
            + Shapes.RoundedBox(new(9, 16, 1.4f), 0.65f).Grounded(0.5f).Moved(0, 0, 4).Painted(Palette.Tomato)
            + Shapes
                .RoundedBox(new(7.4f, 13, 0.5f), 0.24f)
                .Grounded(2.6f)
                .Moved(0, 0, 3.3f)
                .Painted(Palette.Iron.Darker(0.25f))
            + Shapes
                .Cylinder(0.48f, 0.5f, 0.15f, 14)
                .Turned(90, 0, 0)
                .Moved(0, GrillTop / 2, -4.6f)
                .Painted(Palette.Cream)
                .Row(3, new(2, 0, 0));

    /// <summary>
    /// Centred on the dark panel, whose middle is 2.6 + 13 / 2 = 9.1. Seven bars 1.75 apart span
    /// 3.85 to 14.35, within its 2.6 to 15.6.
    /// </summary>
    public static Mesh HeatingBars =>
        field ??= Shapes
            .Capsule(new(-3, 9.1f, 3), new(3, 9.1f, 3), 0.11f, 6)
            .Painted("#E8683A")
            .Row(7, new(0, 1.75f, 0));

    public static Mesh Mount => field ??= Shapes.Cone(1.2f, 0.6f, 0.8f, 0.15f, 6).Grounded().Painted(Palette.Steel);

    /// <summary>
    /// The hopper's lower end is at 0.5, inside the body's radius of 0.7, so no gap shows.
    /// </summary>
    public static Mesh CrumbGun =>
        field ??=
            Sprayer(Palette.Sky, Shapes.Cone(0.35f, 0.8f, 1.1f).Painted(Palette.Cream))
            + (
                Shapes.Cone(0.5f, 0.9f, 1.5f, 0.25f).Painted("#F2CE85").Mottled("#C98F45", 5)
                + Shapes.Cylinder(0.98f, 0.35f, 0.12f).Moved(0, 0.85f, 0).Painted(Palette.Tomato)
            ).Moved(0, 1.25f, -1.9f);

    public static Mesh Torch =>
        field ??=
            Sprayer(Palette.Plum, Shapes.Cylinder(0.42f, 1.3f).Painted(Palette.Gold))
            + Shapes.Cylinder(0.45f, 0.5f, 0.15f, 8).Moved(0, 0.8f, -2).Painted(Palette.Tomato);

    /// <summary>Where the fist holds a sprayer, whose mouth is at the origin and faces +z.</summary>
    public static Vector3 SprayerGrip => new Vector3(0, 0, -2) + ToolStageParts.ToGrip * 2.6f;

    /// <summary>
    /// Takes a nozzle that stands upright about its own middle, and turns its top to +z. The shift
    /// of 0.55 is half of the crumb gun's 1.1, which puts that mouth at the origin; a nozzle of
    /// another length ends a little off it. The handle runs 1.3 past SprayerGrip, so that it shows
    /// below the fist.
    /// </summary>
    private static Mesh Sprayer(Color color, Mesh nozzle) =>
        nozzle.Turned(90, 0, 0).Moved(0, 0, -0.55f)
        + (
            Shapes.Capsule(new(0, 0, -1.5f), new(0, 0, -2.6f), 0.7f)
            + Shapes.Capsule(new(0, 0, -2), SprayerGrip + ToolStageParts.ToGrip * 1.3f, 0.46f)
        ).Painted(color);
}
