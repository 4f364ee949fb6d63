/*
 * Models the waffle iron as a Base, a Lid and a Lamp, made on first use and then cached. Base
 * stands on the ground with its plate at Deck, while Lid has its plate at y = 0, so it can be
 * placed and turned by itself. Both are finished with the Hotplate and Grip helpers.
 */
namespace Skillet.Content.Stages.Appliances.Waffles;

/// <summary>A round enamel iron with steel trim.</summary>
internal static class WafflemakerModels
{
    /// <summary>The height of the lower hotplate.</summary>
    public const float Deck = 2.2f;

    private const float Radius = 5.7f;

    private static readonly Color Enamel = Palette.Tomato;

    /// <summary>
    /// Half a waffle above Deck, at 2.75, so it lies midway between the two plates when they are
    /// one waffle apart.
    /// </summary>
    public static Vector3 Hinge { get; } = new(0, Deck + WaffleShape.Thickness / 2, Radius + 0.5f);

    /// <summary>On the lid, from the middle of its hotplate.</summary>
    public static Vector3 LampPlace { get; } = new(0, 2.1f, -2.2f);

    public static Mesh Base =>
        field ??=
            Shapes
                .Lathe(
                    Outlines.Rounded(
                        Outlines.Points(0, 0.4f, Radius - 0.5f, 0.4f, Radius + 0.2f, Deck - 0.3f, 0, Deck - 0.3f),
                        0.4f
                    ),
                    40
                )
                .Gradient(Enamel.Darker(0.2f), Enamel)
            + Hotplate.Moved(0, Deck, 0)
            + Shapes.Cylinder(0.7f, 0.6f, 0.15f, 12).Grounded().Moved(3.1f, 0, 3.1f).Around(4).Painted(Palette.Iron)
            + Shapes.Capsule(Hinge.WithX(-2.4f), Hinge.WithX(2.4f), 0.55f).Painted(Palette.Steel)
            + Shapes.RoundedBox(new(3.6f, 2.2f, 1.6f), 0.4f).Moved(0, 1.5f, Radius + 0.2f).Painted(Palette.Iron)
            + Grip.Moved(0, Deck - 0.7f, 0);

    /// <summary>Its hotplate faces down, at y = 0.</summary>
    public static Mesh Lid =>
        field ??=
            Shapes
                .Lathe(
                    [
                        new(0, 0.3f),
                        .. Outlines.Smooth(
                            Outlines.Points(Radius + 0.1f, 0.3f, Radius - 0.3f, 1.1f, 3.8f, 1.8f, 1.8f, 2.1f, 0, 2.15f),
                            3
                        ),
                    ],
                    40
                )
                .Painted(Enamel)
            + Hotplate.Turned(180, 0, 0)
            + Shapes.Torus(3.9f, 0.12f, 40, 6).Moved(0, 1.78f, 0).Painted(Palette.Cream)
            + Shapes.Torus(0.62f, 0.14f, 16, 6).Moved(LampPlace).Painted(Palette.Steel)
            + WaffleShape.All[3].Waffle.Scaled(0.36f).Moved(0, 2, 0.6f)
            + Grip.Moved(0, 0.7f, 0);

    /// <summary>
    /// Its radius of 0.55 is more than the 0.48 hole of the steel ring at LampPlace, so no gap
    /// shows once it is set there.
    /// </summary>
    public static Mesh Lamp => field ??= Shapes.Ellipsoid(new(0.55f, 0.35f, 0.55f), 14);

    /// <summary>
    /// The plate's face is at y = 0 with its body below, so Base can lift it straight to Deck and
    /// Lid can turn it over without a further shift.
    /// </summary>
    private static Mesh Hotplate =>
        Shapes.Cylinder(Radius - 0.2f, 0.4f, 0.05f, 40).Moved(0, -0.2f, 0).Painted(Palette.Iron)
        + Shapes.Torus(Radius - 0.1f, 0.24f, 40, 8).Moved(0, -0.12f, 0).Painted(Palette.Steel);

    /// <summary>
    /// Out at z = -6.2, straight across from the hinge at 6.2.
    /// </summary>
    private static Mesh Grip =>
        Shapes.RoundedBox(new(3.4f, 0.7f, 2.4f), 0.33f).Moved(0, 0, -Radius - 0.5f).Painted(Palette.Cocoa);
}
