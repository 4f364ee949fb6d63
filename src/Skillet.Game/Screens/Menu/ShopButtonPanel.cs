/*
 * Opens the shop popup, and checks its own availability and badge on creation and whenever a
 * content item is opened.
 */
namespace Skillet.Screens;

public sealed class ShopButtonPanel : MenuButtonPanel
{
    /// <summary>The orders to serve before the shop opens.</summary>
    public int requiredLevelsCount = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckAvailability();
        ContentItemBase.OnOpened.Add(_ => CheckAvailability(), this);
    }

    public void CheckAvailability()
    {
        var isOpen = StatisticsManager.Instance.CurrentLevelNumber.Value >= requiredLevelsCount;
        SetAvailable(isOpen);
        // The badge needs an open shop too, or it would light on a hidden button.
        SetBadge(isOpen && ShopManager.Instance.CanPurchaseAnyShopItem);
    }

    protected override void Open()
    {
        // Stays off until the popup hides, so a second click cannot open another.
        button.Enabled = false;
        GUIManager.ShowPopup(PopupType.Shop, onHideCallback: _ => button.Enabled = true);
    }
}
