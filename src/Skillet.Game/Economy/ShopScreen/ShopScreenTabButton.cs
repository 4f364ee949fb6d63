/*
 * Labels one tab's button, switches its active look, and plays the badge in or out by whether the
 * tab has something affordable. Initialize comes first, because the badge check asks about the
 * type it stores. Nothing here watches the balance, so the badge changes only when
 * CheckBadgeAvailability is called.
 */
namespace Skillet.Economy.ShopScreen;

public sealed class ShopScreenTabButton : Component
{
    public required Button button;
    public required Text label;
    public required SceneObject activeRoot;
    public required SceneObject inactiveRoot;

    /// <summary>Shown while something on the tab can be bought.</summary>
    public MTweenAnimation? badgeShowAnimation;

    /// <summary>The key of each type's name.</summary>
    public Dictionary<ItemType, string> buttonInfos = [];

    public ItemType ItemType { get; private set; }

    public void Initialize(ItemType itemType)
    {
        ItemType = itemType;
        // A type without a key leaves the label as it was, and the badge is still checked.
        if (buttonInfos.TryGetValue(itemType, out var key))
            label.text = Localization.Get(key);
        else
            Log.Error($"No ButtonInfo with type \"{itemType}\"");
        CheckBadgeAvailability();
    }

    public void CheckBadgeAvailability()
    {
        if (ShopManager.Instance.CanPurchaseAnyItem(ItemType))
            badgeShowAnimation?.PlayForward();
        else
            badgeShowAnimation?.PlayBackward();
    }

    public void SetActive(bool isActive)
    {
        activeRoot.SetActive(isActive);
        inactiveRoot.SetActive(!isActive);
    }
}
