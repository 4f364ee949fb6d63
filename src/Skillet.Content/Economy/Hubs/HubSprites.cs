/*
 * Pairs each hub type but None with a drawing named after the enum member, so rename both
 * together.
 */
namespace Skillet.Content.Economy.Hubs;

/// <summary>A round postcard of each location.</summary>
public static class HubSprites
{
    public static IReadOnlyDictionary<HubType, Sprite> All { get; } =
        Enum.GetValues<HubType>()
            .Where(hub => hub != HubType.None)
            .ToDictionary(hub => hub, Sprite (hub) => Drawing.File($"Economy/Hubs/Sprites/{hub}.svg"));
}
