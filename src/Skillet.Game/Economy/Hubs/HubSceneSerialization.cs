namespace Skillet.Economy;

/// <summary>The saved form of a hub: the level of each content, by its key.</summary>
public static class HubSceneSerialization
{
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

    /// <summary>A content that the text does not name starts unbuilt.</summary>
    public static void Deserialize(HubScene scene, string jsonString)
    {
        Json.TryRead(jsonString, out Data? data);
        foreach (var content in scene.HubContents)
            content.Initialize(
                data?.contentsData?.FindLast(saved => saved?.contentKey == content.itemKey)?.contentLevel ?? 0
            );
    }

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
