using static Skillet.Content.Kit.Drawing;
using static Skillet.Content.Stages.Frying.Pans.PanModels;

namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>What the hob's sloping front carries: a dark display, and a knob that is turned off.</summary>
internal static class HobConsole
{
    /// <summary>Degrees from off to full heat.</summary>
    public const float KnobTravel = 240;

    private const float DisplayHeight = 156;

    public static (SceneObject Display, Transform Knob) Build(SceneObject hob)
    {
        var console = hob.Child("Console").At(ConsolePlace).Turned(ConsoleSlope, 0, 0);
        var mount = console.Child("KnobMount").At(6.3f, 0, 0).Turned(0, -KnobTravel / 2, 0);
        var (width, height) = (HeatGauge.Width + 20, DisplayHeight);
        var display = console
            .WorldCanvas("Display", width, height, unitsPerPixel: 0.0245f)
            .At(-1.4f, 0.05f, 0)
            .Turned(90, 0, 0);
        display.Picture("Glass", Sprites.RoundedRect, Palette.Iron.Darker(0.35f)).Sized(width, height);
        display.Picture("Sheen", Sheen(width, height)).Sized(width, height);
        return (display, mount.Model("Knob", Knob, Materials.Glossy).Transform);
    }

    /// <summary>
    /// Light on the glass: a soft glow along the top and two slanted glints, so that a display with nothing to show
    /// still reads as a glass pane rather than a hole. Whatever the display shows is drawn over it.
    /// </summary>
    private static Sprite Sheen(float width, float height) =>
        Svg(
            width,
            height,
            $"""
            <defs><linearGradient id="glow" x2="0" y2="1">
              <stop stop-color="white" stop-opacity="0.16"/><stop offset="1" stop-color="white" stop-opacity="0"/>
            </linearGradient></defs>
            <rect x="10" y="6" width="{width - 20}" height="{height * 0.45f}" rx="18" fill="url(#glow)"/>
            <path d="M{width * 0.16f},10 h58 l-46,{height - 20} h-58Z" fill="white" fill-opacity="0.07"/>
            <path d="M{width * 0.16f + 74},10 h18 l-46,{height - 20} h-18Z" fill="white" fill-opacity="0.05"/>
            """
        );
}
