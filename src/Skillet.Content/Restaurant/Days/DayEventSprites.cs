namespace Skillet.Content.Restaurants.Days;

public static class DayEventSprites
{
    public static IReadOnlyDictionary<DayEventType, Sprite> All { get; } =
        Enum.GetValues<DayEventType>().Where(type => type != DayEventType.None).ToDictionary(type => type, Emblem);

    private static Sprite Emblem(DayEventType type) =>
        new SvgSprite(ContentFiles.Text($"Restaurant/Days/{type}.svg"), new(128)) { Name = $"{type}" };
}
