using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Stages.Decoration.Plating;

public static class TablewareStyles
{
    /// <summary>White china with a blue lip and a ring of dots, on a wooden tray.</summary>
    public static TablewareStyle Bistro { get; } =
        new()
        {
            Glaze = "#FFFDF7",
            Outside = Palette.Sky,
            Tray = "#C9824A",
            TrayRim = "#A9632F",
            Pattern =
                $"""<circle r="186" fill="none" stroke="{Palette.Sky}" stroke-width="4"/>"""
                + Many(
                    24,
                    i =>
                        $"""<circle cx="211" r="{(i % 2 == 0 ? 9 : 5)}" transform="rotate({i * 15})" fill="{(i % 2 == 0 ? Palette.Sky : Palette.Gold)}"/>"""
                ),
        };

    public static TablewareStyle Daisy { get; } =
        new()
        {
            Glaze = "#FFFFFF",
            Outside = "#FFD84D",
            Tray = "#8FD17A",
            TrayRim = "#5FB356",
            Outline = Petals(10),
            Pattern =
                """<circle r="120" fill="#FFE9A0"/>"""
                + Around(
                    10,
                    _ => """<path d="M130,0 H228" stroke="#F3E3B8" stroke-width="5" transform="rotate(18)"/>"""
                ),
        };

    public static TablewareStyle Picnic { get; } =
        new()
        {
            Glaze = "#FFFDF7",
            Outside = Palette.Tomato,
            Tray = "#E2B777",
            TrayRim = "#B98545",
            Outline = Corners(4),
            Pattern = Around(
                2,
                _ =>
                    Many(
                        8,
                        i =>
                            $"""<rect x="{i * 64 - 240}" y="-256" width="32" height="512" fill="{Palette.Tomato}" opacity=".3"/>"""
                    ),
                degrees: 90
            ),
        };

    public static TablewareStyle Acorn { get; } =
        new()
        {
            Glaze = "#EBC48E",
            Outside = "#A9683A",
            Tray = "#6FA35A",
            TrayRim = "#4F8445",
            Shine = 0.05f,
            Outline = angle => 1.05f + 0.03f * Maths.Sin(3 * angle) + 0.02f * Maths.Sin(5 * angle + 40),
            Pattern = Many(
                7,
                i =>
                    $"""<ellipse cx="{i}" rx="{28 + i * 32}" ry="{24 + i * 33}" fill="none" stroke="#D3A469" stroke-width="5"/>"""
            ),
        };

    public static TablewareStyle Melon { get; } =
        new()
        {
            Glaze = "#FF8C8C",
            Outside = "#3FA552",
            Tray = "#FFE9A8",
            TrayRim = Palette.Gold,
            Pattern =
                """<circle r="240" fill="none" stroke="#F1FBDC" stroke-width="36"/>"""
                + Around(14, i => $"""<ellipse cx="{190 - i % 2 * 50}" rx="13" ry="7" fill="{Palette.Cocoa}"/>"""),
        };

    public static TablewareStyle Ocean { get; } =
        new()
        {
            Glaze = "#EAF8FF",
            Outside = "#2F6FB5",
            Tray = "#F3DFA6",
            TrayRim = "#DDBE76",
            Outline = angle => 1.04f + 0.04f * Maths.Cos(12 * angle),
            Pattern = Around(
                12,
                _ => """<path d="M240,-62 Q170,-50 186,8 Q196,-14 216,-4 Q200,30 240,62Z" fill="#58B9F0"/>"""
            ),
        };

    public static TablewareStyle Teddy { get; } =
        new()
        {
            Glaze = "#FFF0D6",
            Outside = "#B9793F",
            Tray = Palette.Mint,
            TrayRim = "#4FBFA3",
            Pattern =
                """<g fill="#4A2C20"><circle cx="-70" cy="-50" r="17"/><circle cx="70" cy="-50" r="17"/><ellipse cy="16" rx="30" ry="21"/></g>"""
                + """<path d="M-44,62 Q-20,84 0,50 Q20,84 44,62" fill="none" stroke="#4A2C20" stroke-width="8" stroke-linecap="round"/>""",
            Trim = (radius, height) =>
                (
                    Shapes.Cylinder(1.3f, 0.4f, 0.15f, 16).Painted("#B9793F")
                    + Shapes.Cylinder(0.75f, 0.46f, 0.1f, 12).Painted(Palette.Pink)
                )
                    .Moved((Vector2.AtAngle(52) * (radius + 0.9f)).AtHeight(height - 0.2f))
                    .Paired(),
        };

    public static TablewareStyle Starlight { get; } =
        new()
        {
            Glaze = "#4B4FA8",
            Outside = "#2E2F73",
            Tray = "#B9A2EE",
            TrayRim = Palette.Plum,
            Shine = 0.5f,
            Outline = Corners(6),
            Pattern = Around(
                12,
                i =>
                    $"""<path d="{Path(Outlines.Star(20 - i % 2 * 8, 9 - i % 2 * 4), 204 - i % 2 * 14, 0)}" fill="#FFE27A"/>"""
            ),
        };

    public static TablewareStyle Banquet { get; } =
        new()
        {
            Glaze = "#FFFDF7",
            Outside = Palette.Gold,
            Tray = "#B3243C",
            TrayRim = Palette.Gold,
            Shine = 0.5f,
            Outline = Corners(8),
            Pattern =
                """<circle r="206" fill="none" stroke="#B3243C" stroke-width="46"/>"""
                + Around(16, _ => $"""<path d="M192,0 L206,-14 L220,0 L206,14Z" fill="{Palette.Gold}"/>"""),
            Trim = (radius, height) =>
                Shapes
                    .Torus(0.85f, 0.2f, 14, 6)
                    .Scaled(1, 1, 1.4f)
                    .Moved(radius + 0.6f, height - 0.2f, 0)
                    .Paired()
                    .Painted(Palette.Gold),
        };

    private static string Around(int count, Func<int, string> element, float? degrees = null) =>
        Many(count, i => $"""<g transform="rotate({i * (degrees ?? 360f / count)})">{element(i)}</g>""");

    private static Func<float, float> Petals(int count) => angle => 1 + 0.13f * MathF.Abs(Maths.Cos(angle * count / 2));

    private static Func<float, float> Corners(int count) =>
        angle => MathF.Min(1.2f, 1 / Maths.Cos(Maths.Repeat(angle + 180f / count, 360f / count) - 180f / count));
}
