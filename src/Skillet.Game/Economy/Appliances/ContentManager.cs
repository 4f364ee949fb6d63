using System.Diagnostics.CodeAnalysis;

namespace Skillet.Economy;

/// <summary>The appliances that orders unlock, and the boxes they are delivered in.</summary>
public sealed class ContentManager : ScriptableSingleton<ContentManager>
{
    public List<ContentItem> contentItems = [];
    public List<ContentDesc> contentItemsDescs = [];

    /// <summary>The publisher's plan of what arrives on which day. Deliveries themselves follow the recipes.</summary>
    public IReadOnlyList<UnlockContentRoadSerialized.Day> UnlockRoad { get; private set; } = [];

    /// <summary>In the order that lookups by type search them.</summary>
    public IReadOnlyList<ContentItem> CurrentContentItems => contentItems;

    public ContentItem? FindItem(ContentItem.ContentItemType type) => contentItems.Find(item => item.itemType == type);

    public bool TryGetContentBox(ContentItem item, [NotNullWhen(true)] out Template? contentBox) =>
        (contentBox = contentItemsDescs.Find(desc => desc.ContentItem == item)?.ContentBox) is not null;

    public void ApplyRemotes(UnlockContentRoadSerialized? road)
    {
        if (road is { days.Count: > 0 })
            UnlockRoad = [.. road.days];
    }
}

public sealed record ContentDesc(ContentItem ContentItem, Template? ContentBox);

public sealed class UnlockContentRoadSerialized
{
    public List<Day> days = [];

    public sealed class Day
    {
        public List<ContentItem.ContentItemType> items = [];
    }
}
