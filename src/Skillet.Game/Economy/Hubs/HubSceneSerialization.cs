namespace Skillet.Economy;

/// <summary>The saved form of a hub: the level of each content, by its key.</summary>
public static class HubSceneSerialization
{
    /// <param name="stored">The text saved so far. Its other keys are kept, as they belong to the other hub screen's contents.</param>
    public static string CreateSerializeString(HubScene scene, string stored)
    {
        var current = scene.HubContents.Select(content => new HubContentData
        {
            contentKey = content.itemKey,
            contentLevel = content.CurrentLevel,
        });
        var others = Read(stored).ExceptBy(current.Select(saved => saved.contentKey), saved => saved.contentKey);
        return Json.Write(new Data { contentsData = [.. current, .. others] });
    }

    /// <summary>A content that the saved text does not name starts unbuilt. A damaged text is reported.</summary>
    public static void Deserialize(HubScene scene, string saveKey)
    {
        var levels = Listed(CustomPlayerPrefs.GetRecord<Data>(saveKey, _ => true));
        foreach (var content in scene.HubContents)
            content.Initialize(levels.FindLast(saved => saved.contentKey == content.itemKey)?.contentLevel ?? 0);
    }

    private static List<HubContentData> Read(string text)
    {
        Json.TryRead(text, out Data? data);
        return Listed(data);
    }

    private static List<HubContentData> Listed(Data? data) =>
        data?.contentsData?.FindAll(saved => saved is not null) ?? [];

    private sealed class Data
    {
        public List<HubContentData>? contentsData;
    }

    private sealed class HubContentData
    {
        public string contentKey = "";
        public int contentLevel;
    }
}
