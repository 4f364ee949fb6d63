namespace Skillet.Content.Economy;

/// <summary>The places behind the counter. A hub stands at the world's origin, so it is built in world coordinates.</summary>
public static class HubTemplates
{
    /// <summary>The point of the floor that the view of a whole hub looks at.</summary>
    public static readonly Vector3 Middle = new(12, -14, 274);

    // One line for each hub.
    public static List<Restaurant.HubInfo> Infos() =>
        [
            Hubs.BistroSquare.Location.Info,
            Grounds(HubType.Beach, "#F7E1A6"),
            Grounds(HubType.North, "#EAF4FB"),
            Grounds(HubType.WildWest, "#DDA064"),
            Grounds(HubType.Asia, "#B9CF8E"),
        ];

    /// <summary>A hub that is nothing but open ground.</summary>
    private static Restaurant.HubInfo Grounds(HubType type, Color color)
    {
        HubScene Build()
        {
            // Fog is worked out at the vertices, so a wide surface needs many.
            var hub = new SceneObject($"{type}Hub");
            hub.Model(
                    "Ground",
                    Shapes
                        .Sheet(30, 30, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0) * 1200)
                        .Turned(90, 0, 0)
                        .Painted(color)
                )
                .At(Middle + Vector3.Down * 0.1f);
            return hub.Add(new HubScene { hubType = type, sceneKey = type.ToString().ToLowerInvariant() });
        }

        return new(type, new Template<HubScene>($"{type}Hub", Build));
    }
}
