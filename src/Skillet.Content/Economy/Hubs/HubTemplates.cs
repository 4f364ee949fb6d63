namespace Skillet.Content.Economy.Hubs;

/// <summary>The places behind the counter. A hub stands at the world's origin, so it is built in world coordinates.</summary>
public static class HubTemplates
{
    /// <summary>The point of the floor that the view of a whole hub looks at.</summary>
    public static readonly Vector3 Middle = new(12, -14, 274);

    /// <summary>The hubs that can be built up.</summary>
    public static IReadOnlyList<Location> Locations =>
        [
            BistroSquare.Location,
            SunnyBeach.Location,
            FrostyNorth.Location,
            FrontierTown.Location,
            BlossomGarden.Location,
        ];

    public static List<Restaurant.HubInfo> Infos() =>
        [
            new(HubType.Boss, StudioTemplates.Hub),
            .. Locations.Select(location => new Restaurant.HubInfo(location.Type, location.Template)),
        ];
}
