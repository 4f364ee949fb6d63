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
}
