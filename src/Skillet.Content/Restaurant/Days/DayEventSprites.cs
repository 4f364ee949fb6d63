/*
 * Holds one emblem for each day event, created when the class is first used and then shared by
 * callers of Of.
 */
namespace Skillet.Content.Restaurants.Days;

public static class DayEventSprites
{
    /// <summary>
    /// The property's name is also the name of its SVG file, so rename both together.
    /// </summary>
    public static Sprite SweetDay { get; } = Emblem(nameof(SweetDay));
    public static Sprite ExoticTreats { get; } = Emblem(nameof(ExoticTreats));
    public static Sprite FishDay { get; } = Emblem(nameof(FishDay));
    public static Sprite TropicThunder { get; } = Emblem(nameof(TropicThunder));

    public static Sprite Of(DayEventType type) =>
        type switch
        {
            DayEventType.SweetDay => SweetDay,
            DayEventType.ExoticTreats => ExoticTreats,
            DayEventType.FishDay => FishDay,
            DayEventType.TropicThunder => TropicThunder,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    private static SvgSprite Emblem(string name) => Drawing.File($"Restaurant/Days/{name}.svg");
}
