namespace Skillet.Content.Stages.Appliances.Doughs;

/// <summary>The tin and the pie in it. The pie's origin is the middle of its underside.</summary>
internal static class PieModels
{
    /// <summary>The inside of the pastry case, at its rim.</summary>
    public const float Radius = 4.6f;
    public const float RimHeight = 2.3f;
    public const float FloorHeight = 0.25f;

    /// <summary>Raw pastry, which the oven bakes golden.</summary>
    private static readonly Color Pastry = "#F4DCA8";

    public static Mesh Tin =>
        field ??=
            Shapes
                .Lathe(
                    Outlines.Points(
                        0,
                        0,
                        4.85f,
                        0,
                        5.3f,
                        1.7f,
                        5.55f,
                        1.75f,
                        5.55f,
                        1.95f,
                        5.1f,
                        1.95f,
                        4.7f,
                        0.15f,
                        0,
                        0.15f
                    ),
                    72
                )
                .Ribbed(18, 0.02f)
                .Gradient(Palette.Sky.Darker(0.2f), Palette.Sky)
            + Shapes
                .Tube(
                    0.22f,
                    new(5.1f, 1.7f, -1.3f),
                    new(5.9f, 1.8f, -0.8f),
                    new(5.9f, 1.8f, 0.8f),
                    new(5.1f, 1.7f, 1.3f)
                )
                .Paired()
                .Painted(Palette.Cream)
                .Scaled(0.98f, 1, 1);

    /// <summary>The pastry case with its crimped edge.</summary>
    public static Mesh Case =>
        field ??= (
            Shapes.Lathe(
                Outlines.Points(
                    0,
                    0,
                    4.55f,
                    0,
                    4.98f,
                    RimHeight,
                    Radius,
                    RimHeight,
                    4.25f,
                    FloorHeight,
                    0,
                    FloorHeight
                ),
                40
            ) + Shapes.Ellipsoid(new(0.4f, 0.36f, 0.72f), 10).Turned(0, 32, 0).Moved(4.8f, RimHeight, 0).Around(28)
        ).Painted(Pastry);

    /// <summary>About where the fruit of a baked pie stands where no batter covers it.</summary>
    public const float FillingTop = 1.6f;

    /// <summary>
    /// The case as a plain solid, up to the filling rather than the rim, so that a topping settles on bare fruit instead
    /// of hovering over it. The risen batter adds its own shape to it, and the crimped edge has a ring of its own.
    /// </summary>
    public static Mesh Hull =>
        field ??= Shapes.Lathe([new(0, 0), new(4.6f, 0), new(4.9f, FillingTop), new(0, FillingTop)], 14);
}
