namespace Skillet.Content.Stages.Appliances.Doughs;

/// <summary>The tin and the pie in it. The pie's origin is the middle of its underside.</summary>
internal static class PieModels
{
    /// <summary>The inside of the pastry case, at its rim.</summary>
    public const float Radius = 4.6f;
    public const float RimHeight = 2.3f;
    public const float FloorHeight = 0.25f;

    private static readonly Color Pastry = "#E2AC66";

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

    /// <summary>The risen batter, under a pastry lattice.</summary>
    public static Mesh Sponge =>
        field ??=
            Shapes
                .Lathe(
                    [
                        new(4.2f, 0),
                        .. Enumerable
                            .Range(0, 9)
                            .Select(i => Radius * (8 - i) / 8)
                            .Select(r => new Vector2(r, TopAt(r))),
                    ],
                    36
                )
                .Painted("#FFF6D0")
            + Shaping.Many(8, i => Strip((i % 4 - 1.5f) * 2).Turned(0, i < 4 ? 45 : -45, 0)).Painted("#C47F35");

    /// <summary>A plain solid of the risen pie, for toppings to land on.</summary>
    public static Mesh Hull =>
        field ??= Shapes.Lathe(
            [new(0, 0), new(4.6f, 0), new(5.1f, RimHeight + 0.2f), new(3, TopAt(3) + 0.15f), new(0, TopAt(0) + 0.15f)],
            14
        );

    private static float TopAt(float radius) => RimHeight + 0.85f * (1 - radius * radius / (Radius * Radius));

    private static Mesh Strip(float offset)
    {
        var reach = MathF.Sqrt(Radius * Radius - offset * offset);
        var path = Enumerable.Range(-4, 9).Select(i => new Vector2(reach * i / 4, offset));
        return Shapes.Sweep([.. path.Select(point => point.AtHeight(TopAt(point.Length())))], _ => 0.3f, 8);
    }
}
