/*
 * Defines ready-made tableware looks: colours, an SVG pattern and, for some, a rim outline or
 * trim. The pattern strings are built once, when the class is initialised, while Outline and Trim
 * stay functions that a caller evaluates later. Patterns are centred on (0, 0), and many motifs
 * sit between 170, where food ends, and 235, where the lip begins, so that they still show on a
 * full plate. Around repeats a motif by turning it, and Petals and Corners shape rims with a given
 * number of bumps. Where a motif follows the rim, as in Daisy or Orchid, the two counts must
 * change together.
 */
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

    /// <summary>
    /// Petals(10) dips at 18, 54, 90 degrees and so on. The extra turn of 18 inside each step of 36
    /// puts the spokes along those dips, between the petals instead of down their middles.
    /// </summary>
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

    /// <summary>
    /// The stripes start at x = -240 and step by 64, so the last spans 208 to 240 and the set is
    /// symmetric. The second set needs the explicit 90 degrees: the default for two would be 180,
    /// which lays it exactly over the first. Stripes are see-through, so a crossing covers 1 - 0.7
    /// * 0.7 = 51% and looks darker, as in woven cloth.
    /// </summary>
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

    /// <summary>
    /// The two waves of 3 and 5 turns make an uneven, hand-carved rim between 1.00 and 1.10. Their
    /// factors must stay whole numbers, or the rim would not meet itself at 360 degrees. The growth
    /// rings drift right by 1 each; the last reaches x = 6 + 220 = 226, still inside the lip at
    /// 235.
    /// </summary>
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

    /// <summary>
    /// The rind ring is 36 wide around 240, so it covers 222 to 258 and runs on past the start of
    /// the lip without a gap. Seeds alternate between 190, just outside the food, and 140, which a
    /// full plate hides.
    /// </summary>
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

    /// <summary>
    /// The rim has 12 crests, one per 30 degrees, in step with the 12 waves. A wave spans y from
    /// -62 to 62 at x = 240, about 14.5 degrees to either side, so neighbours almost touch; another
    /// count needs another wave width.
    /// </summary>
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

    /// <summary>
    /// The face lies within the food's radius of 170, so it comes into view as the plate empties.
    /// An ear of radius 1.3 stands 0.9 beyond the rim and therefore overlaps it by 0.4, which
    /// leaves no gap. The pink inner disc is slightly thicker than the brown one, so that its face
    /// is not buried.
    /// </summary>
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

    /// <summary>
    /// Odd stars are smaller and sit further in: i % 2 turns 20, 9 and 204 into 12, 5 and 190.
    /// Large ones then cover 184 to 224 and small ones 178 to 202, both clear of the food and the
    /// lip.
    /// </summary>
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

    /// <summary>
    /// The red band covers 183 to 229, and the diamonds, from 192 to 220, are centred on it at 206.
    /// Corners(8) is exactly 1 at angle 0, the middle of a side, so the handles meet the rim there
    /// without allowing for the outline.
    /// </summary>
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

    /// <summary>A sweet day's prize: pink icing with sprinkles, and a wavy rim like a dripping glaze.</summary>
    public static TablewareStyle Sprinkle { get; } =
        new()
        {
            Glaze = "#FFD1E2",
            Outside = "#F27BAA",
            Tray = "#FFF1C9",
            TrayRim = "#F0C86A",
            Shine = 0.5f,
            Outline = angle => 1.06f + 0.05f * Maths.Sin(7 * angle),
            Pattern = Many(
                36,
                i =>
                    $"""<rect x="{150 + i * 37 % 70}" y="-5" width="26" height="10" rx="5" transform="rotate({i * 53 % 360})" fill="{(i % 3) switch { 0 => Palette.Sky, 1 => Palette.Gold, _ => Palette.Leaf }}"/>"""
            ),
        };

    /// <summary>An exotic day's prize: a violet bloom of five petals on cream, with a leaf-green lip.</summary>
    public static TablewareStyle Orchid { get; } =
        new()
        {
            Glaze = "#FFF7EC",
            Outside = "#7A4FC6",
            Tray = "#D8F0B8",
            TrayRim = Palette.Leaf,
            Outline = Petals(5),
            Pattern =
                Around(
                    5,
                    _ =>
                        """<ellipse cx="150" rx="78" ry="46" fill="#C9A6F5"/><ellipse cx="132" rx="42" ry="22" fill="#8A5CD6"/>"""
                ) + """<circle r="34" fill="#FFC33C"/>""",
        };

    /// <summary>A fish day's prize: a rope ring, an anchor and round portholes, with brass handles.</summary>
    public static TablewareStyle Anchor { get; } =
        new()
        {
            Glaze = "#F4FBFF",
            Outside = "#1F3F73",
            Tray = "#D9B27A",
            TrayRim = "#8C5A2E",
            Pattern =
                """<circle r="208" fill="none" stroke="#C89B5A" stroke-width="18" stroke-dasharray="22 8"/>"""
                + """<g fill="none" stroke="#1F3F73" stroke-width="20" stroke-linecap="round"><path d="M0,-110 V110"/><path d="M-60,-70 H60"/><path d="M-95,40 Q-80,115 0,115 Q80,115 95,40"/></g>"""
                + """<circle cy="-132" r="22" fill="none" stroke="#1F3F73" stroke-width="14"/>""",
            Trim = (radius, height) =>
                Shapes
                    .Torus(0.7f, 0.18f, 14, 6)
                    .Turned(90, 0, 0)
                    .Moved(radius + 0.55f, height - 0.15f, 0)
                    .Paired()
                    .Painted("#D9A441"),
        };

    /// <summary>A stormy tropic day's prize: palm leaves around a bolt of lightning, on a leafy outline.</summary>
    public static TablewareStyle Palm { get; } =
        new()
        {
            Glaze = "#E8FFF7",
            Outside = "#12836F",
            Tray = "#FFE2A8",
            TrayRim = "#E0A54A",
            Outline = angle => 1.03f + 0.09f * MathF.Pow(MathF.Abs(Maths.Sin(4 * angle)), 3),
            Pattern =
                Around(
                    8,
                    i =>
                        $"""<path d="M120,0 Q175,-40 232,0 Q175,40 120,0Z" fill="{(i % 2 == 0 ? "#22BFA0" : "#5BC24C")}"/><path d="M122,0 H228" stroke="#0E6B5A" stroke-width="4"/>"""
                )
                + """<path d="M18,-86 L-34,8 H4 L-16,86 L40,-14 H2Z" fill="#FFC33C" stroke="#E0A54A" stroke-width="6" stroke-linejoin="round"/>""",
        };

    /// <summary>
    /// Draws count copies of an element, turned about the middle. The element is written as it
    /// looks at angle 0, to the right, and receives its index for alternating sizes or colours.
    /// Without degrees the copies fill the circle; the division is in floats because 360 / 14 in
    /// whole numbers is 25, which would leave a wider last gap.
    /// </summary>
    private static string Around(int count, Func<int, string> element, float? degrees = null) =>
        Many(count, i => $"""<g transform="rotate({i * (degrees ?? 360f / count)})">{element(i)}</g>""");

    /// <summary>
    /// Ranges from 1 to 1.13. The absolute value turns each half wave into a petal, hence the
    /// halved angle: for 5 petals, angle 0 gives 1.13, 36 gives 1 and 72 gives 1.13 again. It also
    /// lets odd counts close, since the cosine has changed sign after 360 degrees.
    /// </summary>
    private static Func<float, float> Petals(int count) => angle => 1 + 0.13f * MathF.Abs(Maths.Cos(angle * count / 2));

    /// <summary>
    /// The reach of a regular polygon whose sides lie at distance 1. Repeat folds the angle to its
    /// offset from the middle of the nearest side, and 1 / cos gives the distance to that side.
    /// With 4 corners, angle 0 gives 1 and angle 45 would give 1.41, which the limit cuts to 1.2
    /// and so blunts the corner; 6 corners reach 1.15 and stay sharp.
    /// </summary>
    private static Func<float, float> Corners(int count) =>
        angle => MathF.Min(1.2f, 1 / Maths.Cos(Maths.Repeat(angle + 180f / count, 360f / count) - 180f / count));
}
