/*
 * Gives the drink machine its shared measures and meshes. The stage code that places the taps, the
 * glass and the ice reads the same heights and spacing that shape the cabinet, so what works stays
 * in line with what is seen. The cabinet and the cube are built on first read and then kept, while
 * a button is built at each call, as its colour varies.
 */
namespace Skillet.Content.Stages.Appliances.Drinks;

internal static class DrinkMachineModels
{
    /// <summary>
    /// The grate's bars are 0.2 high and centred at 0.5, so their tops reach just this height, on
    /// which the glass stands.
    /// </summary>
    public const float TrayTop = 0.6f;
    public const float NozzleHeight = 11.6f;
    public const float TapSpacing = 5.8f;
    public const float CubeSize = 1.25f;

    /// <summary>The middle of the face that carries the buttons.</summary>
    public static readonly Vector3 Face = new(0, 15.8f, -2.3f);

    public static Mesh Cabinet =>
        field ??=
            Shapes.RoundedBox(new(19, 14, 5.5f), 0.9f).Grounded().Moved(0, 0, 6.3f).Painted(Palette.Sky)
            + Shapes.RoundedBox(new(17, 11.5f, 0.5f), 0.24f).Moved(0, 6.8f, 3.5f).Painted(Palette.Cream)
            + Shapes.RoundedBox(new(19.6f, 6.6f, 11.4f), 1.1f).Moved(0, Face.Y, 3.6f).Painted(Palette.Sky)
            + Shapes
                .RoundedBox(new(17.8f, 5.3f, 0.5f), 0.24f)
                .Moved(Face + Vector3.Forward * 0.2f)
                .Painted(Palette.Cream)
            + Shapes
                .RoundedSlab(new(19.6f, TrayTop - 0.06f, 13), 1.6f)
                .Moved(0, 0, -1.5f)
                .Painted(Palette.Sky.Darker(0.2f))
            + Shapes
                .RoundedBox(new(0.6f, 0.2f, 10), 0.09f, 1)
                .Row(15, new(1.2f, 0, 0))
                .Moved(0, TrayTop - 0.1f, -1.8f)
                .Painted(Palette.Steel)
            + Shapes
                .Cone(0.75f, 1.4f, 1.4f, 0.2f, 16)
                .Grounded(NozzleHeight)
                .Row(3, new(TapSpacing, 0, 0))
                .Painted(Palette.Iron);

    public static Mesh Cube => field ??= Shapes.RoundedBox(new(CubeSize), 0.22f, 2).Gradient("#BFE8FA", Color.White);

    /// <summary>Faces -z.</summary>
    public static Mesh Button(Color color) =>
        (
            Shapes.Cylinder(2.25f, 1.2f, 0.35f).Painted(color)
            + Shapes.Cylinder(1.75f, 1.3f, 0.05f).Painted(color.Lighter(0.7f))
        ).Turned(90, 0, 0);
}
