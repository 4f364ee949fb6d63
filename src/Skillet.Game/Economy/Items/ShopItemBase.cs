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

    public abstract ItemType CurrentItemType { get; }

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
