using static Skillet.Content.Stages.Frying.Pans.PanModels;

namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>What the hob's sloping front carries: a dark display, and a knob that is turned off.</summary>
internal static class HobConsole
{
    /// <summary>Degrees from off to full heat.</summary>
    public const float KnobTravel = 240;

    public static (SceneObject Display, Transform Knob) Build(SceneObject hob)
    {
        var console = hob.Child("Console").At(ConsolePlace).Turned(ConsoleSlope, 0, 0);
        var mount = console.Child("KnobMount").At(6.3f, 0, 0).Turned(0, -KnobTravel / 2, 0);
        var (width, height) = (HeatGauge.Width + 20, 156);
        var display = console
            .WorldCanvas("Display", width, height, unitsPerPixel: 0.0245f)
            .At(-1.4f, 0.05f, 0)
            .Turned(90, 0, 0);
        display.Picture("Glass", Sprites.RoundedRect, Palette.Iron.Darker(0.35f)).Sized(width, height);
        return (display, mount.Model("Knob", Knob, Materials.Glossy).Transform);
    }
}
