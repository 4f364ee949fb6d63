/*
 * Models the oven as four meshes, Body, Cavity, Door and Pane, kept apart so that OvenTemplates
 * can give them different materials and swing the door by itself. The front lies near z = 0 and
 * the inside runs back along +z towards Depth. These meshes are made on first use and then cached,
 * while the private helpers build anew when called. OvenTemplates places the dish, door, grip and
 * timer by the public measures, so a change here moves those too.
 */
namespace Skillet.Content.Stages.Appliances.Ovens;

/// <summary>An enamel oven. Its origin is under the middle of its front, and the door's is its hinge.</summary>
internal static class OvenModels
{
    /// <summary>
    /// The top of the bars: Rack sets their centres at 2.2 and their radius is 0.1.
    /// </summary>
    public const float RackHeight = 2.3f;
    public const float Depth = 12;
    public const float HingeHeight = 1.1f;
    public const float DoorHeight = 8.6f;
    /// <summary>
    /// The middle of the upper housing, which goes from Ceiling at 9.6 up to 15.8.
    /// </summary>
    public const float ConsoleHeight = 12.7f;

    private const float Width = 14.4f;
    private const float Ceiling = 9.6f;

    private static readonly Color Enamel = Palette.Tomato;

    public static Mesh Body => field ??= Shell() + Back() + Sides() + Console() + Rack();

    /// <summary>The lit walls and the glowing elements.</summary>
    public static Mesh Cavity =>
        field ??=
            (
                Box(12.2f, 8.2f, 0.2f, 0.05f).Moved(0, 5.6f, Depth - 0.9f)
                + Box(0.2f, 8.2f, Depth - 1, 0.05f).Moved(5.95f, 5.6f, Depth / 2).Paired()
                + Box(12, 0.2f, Depth - 1, 0.05f).Moved(0, 1.6f, Depth / 2)
            ).Painted(point => Color.Lerp("#7A3320", "#FFB347", point.Y / 14 + point.Z / 30))
            + Shapes
                .Capsule(new(-5.4f, 1.85f, Depth / 2), new(5.4f, 1.85f, Depth / 2), 0.16f, 6)
                .Row(5, new(0, 0, 2.2f))
                .Painted("#FF7A2E");

    /// <summary>
    /// Two posts and two rails, measured up from the hinge at y = 0. Row spreads its copies evenly
    /// about the middle, so the rails sit 3.75 below and above 4.3 and their outer edges meet the
    /// door's ends at 0 and 8.6. The handle is at 8.1, on the top rail.
    /// </summary>
    public static Mesh Door =>
        field ??=
            (
                Box(1.2f, DoorHeight, 0.7f).Moved(6.2f, DoorHeight / 2, 0).Paired()
                + Box(13.6f, 1.1f, 0.7f).Moved(0, DoorHeight / 2, 0).Row(2, new(0, DoorHeight - 1.1f, 0))
            ).Painted(Palette.Cream)
            + Shapes
                .Tube(
                    0.3f,
                    new(-4.4f, 0, 0),
                    new(-3.9f, 0, -0.8f),
                    new(0, 0, -0.9f),
                    new(3.9f, 0, -0.8f),
                    new(4.4f, 0, 0)
                )
                .Moved(0, DoorHeight - 0.5f, -0.2f)
                .Painted(Palette.Steel);

    /// <summary>
    /// A little larger than the opening, so the frame hides its edges: it goes from 1 to 7.6 in
    /// height, while the rails' inner edges are at 1.1 and 7.5.
    /// </summary>
    public static Mesh Pane => field ??= Shapes.Quad(11.4f, DoorHeight - 2).Moved(0, DoorHeight / 2, 0);

    private static Mesh Box(float x, float y, float z, float radius = 0.3f) => Shapes.RoundedBox(new(x, y, z), radius);

    /// <summary>
    /// The gradient is laid over the joined boxes, so it runs from bottom to top without starting
    /// again at each one. The side walls reach 10.8 and the housing above begins at 9.6, so they
    /// overlap and leave no gap.
    /// </summary>
    private static Mesh Shell() =>
        (
            Box(1.2f, 10.4f, Depth, 0.5f).Moved(Width / 2 - 0.6f, 5.6f, Depth / 2).Paired()
            + Box(Width, 1.1f, Depth, 0.45f).Moved(0, 0.95f, Depth / 2)
            + Box(Width - 1, 10, 0.7f).Moved(0, 5.6f, Depth - 0.35f)
            + Box(Width + 0.4f, 6.2f, Depth + 0.4f, 1.1f).Moved(0, Ceiling + 3.1f, Depth / 2)
        ).Gradient(Enamel.Darker(0.12f), Enamel)
        + Shapes.Sphere(0.7f, 10).Moved(5.9f, 0.5f, Depth / 2).Row(2, new(0, 0, 9.6f)).Paired().Painted(Palette.Iron);

    /// <summary>The back, which the oven shows as it turns in its parcel: a vent, the maker's plate and the cord.</summary>
    private static Mesh Back() =>
        Box(10.4f, 5.6f, 0.4f, 0.35f).Moved(0, 5.4f, Depth + 0.1f).Painted(Enamel.Darker(0.1f))
        + Shapes
            .Capsule(new(-4, 0, 0), new(4, 0, 0), 0.3f, 8)
            .Row(4, new(0, 1.15f, 0))
            .Moved(0, 5.4f, Depth + 0.3f)
            .Painted(Enamel.Darker(0.45f))
        + Box(5.6f, 2, 0.3f, 0.3f).Moved(0, 12.8f, Depth + 0.3f).Painted(Palette.Cream)
        + Box(3.6f, 0.35f, 0.1f, 0.08f).Moved(0, 13.2f, Depth + 0.48f).Painted(Palette.Gold)
        + Box(2.4f, 0.3f, 0.1f, 0.08f).Moved(-0.6f, 12.4f, Depth + 0.48f).Painted(Palette.Cocoa.Lighter(0.3f))
        + Shapes
            .Sphere(0.2f, 8)
            .Moved(2.3f, 0, Depth + 0.45f)
            .Row(2, new(0, 1.2f, 0))
            .Moved(0, 12.8f, 0)
            .Paired()
            .Painted(Palette.Steel)
        + Shapes
            .Tube(0.3f, new(4.6f, 2.4f, Depth + 0.2f), new(4.9f, 1.4f, Depth + 1.2f), new(4.2f, 0.3f, Depth + 2))
            .Painted(Palette.Cocoa);

    /// <summary>Each side has slots to breathe through and a handle to lift the oven by.</summary>
    private static Mesh Sides() =>
        (
            Shapes
                .Capsule(new(0, 0, -2.8f), new(0, 0, 2.8f), 0.28f, 8)
                .Row(4, new(0, 1.1f, 0))
                .Moved(Width / 2, 5.4f, Depth / 2)
                .Painted(Enamel.Darker(0.45f))
            + Shapes
                .Tube(
                    0.32f,
                    new(Width / 2 + 0.1f, 13.4f, 3.2f),
                    new(Width / 2 + 0.9f, 13.4f, 3.9f),
                    new(Width / 2 + 0.9f, 13.4f, 8.1f),
                    new(Width / 2 + 0.1f, 13.4f, 8.8f)
                )
                .Painted(Palette.Cream)
        ).Paired();

    /// <summary>
    /// Built around the middle of the dial, then moved as a whole to the front face of the housing.
    /// That face is at z = -0.2, as the box is Depth + 0.4 deep about Depth / 2. The dial's discs
    /// get deeper as they get smaller, 0.4, 0.5 and 0.6, so that each stands out past the one
    /// behind it.
    /// </summary>
    private static Mesh Console() =>
        (
            Disc(2.75f, 0.4f, Palette.Steel)
            + Disc(2.45f, 0.5f, Palette.Cream)
            + Box(0.25f, 1.9f, 0.1f, 0.04f).Moved(0, 0.85f, -0.52f).Painted(Palette.Cocoa)
            + Disc(0.35f, 0.6f, Palette.Cocoa)
            + (
                Disc(1.2f, 0.25f, Palette.Steel)
                + Disc(0.9f, 0.8f, Palette.Cream)
                + Box(0.35f, 1.6f, 0.6f, 0.15f).Turned(0, 0, 30).Moved(0, 0, -0.9f).Painted(Palette.Gold)
            )
                .Moved(4.8f, 0, 0)
                .Paired()
        ).Moved(0, ConsoleHeight, -0.2f);

    /// <summary>
    /// Grounded before the turn, the disc has its back at z = 0 and grows by its depth along -z,
    /// out of the front. Grounding after the turn would shift it along the wrong axis.
    /// </summary>
    private static Mesh Disc(float radius, float depth, Color color) =>
        Shapes.Cylinder(radius, depth, 0.1f, 28).Grounded().Turned(-90, 0, 0).Painted(color);

    /// <summary>
    /// Ten bars 1.2 apart go from -5.4 to 5.4, which fits between the cavity walls at 5.95 on
    /// either side.
    /// </summary>
    private static Mesh Rack() =>
        Shapes
            .Capsule(new(0, RackHeight - 0.1f, 0.5f), new(0, RackHeight - 0.1f, Depth - 1), 0.1f, 6)
            .Row(10, new(1.2f, 0, 0))
            .Painted(Palette.Steel);
}
