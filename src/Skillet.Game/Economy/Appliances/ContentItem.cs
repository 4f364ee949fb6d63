namespace Skillet.Economy;

/// <summary>An appliance that an order can unlock.</summary>
public sealed class ContentItem : Asset
{
    public enum ContentItemType
    {
        None = 0,
        FryingPan = 1,
        Blender = 2,
        Baker = 3,
        Wafflemaker = 4,
        IceCream = 5,
        KebabGrill = 6,
    }

    /// <summary>A localisation key.</summary>
    public string itemName = "";
    public ContentItemType itemType;

    /// <summary>The model that stands in the delivery box.</summary>
    public required Template template;
    public required Sprite iconSprite;

    public string ItemName => Localization.Get(itemName);
}
