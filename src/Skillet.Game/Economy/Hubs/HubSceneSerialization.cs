namespace Skillet.Economy;

/// <summary>The saved form of a hub: the level of each content, by its key.</summary>
public static class HubSceneSerialization
{
    /// <summary>The contents of the hub screen in use, and nothing else.</summary>
    public static string CreateSerializeString(HubScene scene) =>
        Json.Write(
            new Data
            {
                contentsData =
                [
                    .. scene.HubContents.Select(content => new HubContentData
                    {
                        contentKey = content.itemKey,
                        contentLevel = content.CurrentLevel,
                    }),
                ],
            }
        );

    /// <summary>
    /// Without a saved text every content starts unbuilt; a damaged one is reported, and counts as none. A content that
    /// the text does not name, or every content when the text names none at all, is left as it is.
    /// </summary>
    public static void Deserialize(HubScene scene, string saveKey)
    {
        var data = CustomPlayerPrefs.GetRecord<Data>(saveKey, _ => true);
        if (data is null)
        {
            foreach (var content in scene.HubContents)
                content.Initialize(0);
            return;
        }
        foreach (var saved in data.contentsData ?? [])
            if (
                saved is not null
                && scene.HubContents.FirstOrDefault(content => content.itemKey == saved.contentKey) is { } named
            )
                named.Initialize(saved.contentLevel);
    }

    private sealed class Data
    {
        public List<HubContentData?>? contentsData;
    }

    private sealed class HubContentData
    {
        public string contentKey = "";
        public int contentLevel;
    }
}
