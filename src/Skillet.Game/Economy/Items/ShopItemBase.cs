namespace Skillet.Economy;

/// <summary>An item that the player can buy, win or be given.</summary>
public abstract class ShopItemBase : ContentItemBase, IShopItem
{
    /// <summary>The name in analytics; the player never sees it.</summary>
    public string shopItemName = "";
    public Sprite? openIcon;
    public Sprite? closeIcon;

    /// <summary>The model in the shop's preview and in reward popups.</summary>
    public Template? previewTemplate;

    /// <summary>The key of the name that the player reads where the item is given, as "tableware_Daisy".</summary>
    public string nameKey = "";

    public abstract ItemType CurrentItemType { get; }

    /// <summary>The item's name in the player's words.</summary>
    public virtual string DisplayName => Localization.Get(nameKey);

    /// <summary>What sort of thing it is in the player's words, as "Knife" or "Tableware".</summary>
    public string KindName => Localization.Get(KindKey(CurrentItemType));

    public static string KindKey(ItemType type) => $"item_kind_{type}";

    public override string ToString() => $"{CurrentItemType} {shopItemName} ({contentKey})";

    /// <summary>Reports that the item was on offer, for an advertisement or else for coins, and was let go.</summary>
    public void TrackLoss(bool wasRewarded) =>
        Track("item_lose", wasRewarded ? OpenItemMethodType.RewardedVideo : OpenItemMethodType.SoftMoney);

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) =>
        Track("item", openMethodType);

    private void Track(string eventName, OpenItemMethodType method)
    {
        if (ShopManager.Instance.TryGetAll(CurrentItemType, opened: true, out var open))
            OvletManager.Instance.TrackEvent(
                eventName,
                open.Count - 1,
                (int)method,
                shopItemName,
                CurrentItemType.ToString()
            );
    }
}
