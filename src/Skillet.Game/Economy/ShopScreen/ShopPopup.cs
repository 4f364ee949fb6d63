/*
 * Builds one tab and one tab button for each group in the shop's layout and keeps exactly one type
 * on show. ShowStart creates them all and opens the first; after that the buttons call ShowTab,
 * which switches tab, button highlight and preview together. Close rebuilds the level before
 * hiding the popup.
 */
namespace Skillet.Economy.ShopScreen;

/// <summary>A tab of skins for each type of item, under a preview of what is equipped.</summary>
public sealed class ShopPopup : Popup
{
    public const string AnalyticsName = "shop";

    public required UIShopPreview shopPreview;
    public required UIAnimatedButtonWrapper backButton;
    public required Template<ShopScreenTab> tabTemplate;
    public required Transform tabParent;
    public required Template<ShopScreenTabButton> tabButtonTemplate;
    public required Transform tabButtonParent;

    public List<ShopScreenTabButton> TabButtons { get; } = [];
    public List<ShopScreenTab> Tabs { get; } = [];
    public ShopScreenTab? CurrentTab { get; private set; }

    public void ShowTab(ItemType type)
    {
        // A click on the open tab ends here, so it is neither rebuilt nor tracked twice. On the
        // first call CurrentTab is null, which equals no type, and the switch goes ahead.
        if (CurrentTab?.ItemType == type)
            return;
        CurrentTab = Tabs.Find(tab => tab.ItemType == type);
        Tabs.ForEach(tab => tab.Object.SetActive(tab == CurrentTab));
        TabButtons.ForEach(button => button.SetActive(button.ItemType == type));
        shopPreview.ShowPreview(type);
        // Opens the tab at the equipped item; with nothing equipped no page is asked for.
        if (ShopManager.Instance.EquippedItem(type) is { } item)
            CurrentTab?.ShowPage(item);
        OvletManager.Instance.TrackClick($"shop_tab_{type}", AnalyticsName);
        OvletManager.Instance.TrackScreen($"shop_tab_{type}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backButton.OnClick.Add(Close);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen(AnalyticsName);
        var layout = ShopManager.Instance.shopInfo.data;
        // The preview must know the types before ShowTab asks it for one of them.
        shopPreview.Initialize(layout.ConvertAll(entry => entry.type));
        layout.ForEach(CreateTab);
        // An empty layout leaves CurrentTab null and no tab open.
        if (layout is [var first, ..])
            ShowTab(first.type);
        // Leaving is barred until ShowFinish, so Close cannot run in the middle of the opening
        // animation.
        backButton.button.Enabled = false;
    }

    protected override void ShowFinish() => backButton.button.Enabled = true;

    private void CreateTab(ShopInfo.ShopItemsTypesGroupInfo entry)
    {
        var button = tabButtonTemplate.Instantiate(tabButtonParent);
        button.Initialize(entry.type);
        button.button.OnClick.Add(() => ShowTab(entry.type));
        TabButtons.Add(button);

        var tab = tabTemplate.Instantiate(tabParent);
        tab.Initialize(entry);
        // A purchase in one tab makes the buttons of all tabs check their badges again.
        tab.OnItemPurchased.Add(() => TabButtons.ForEach(each => each.CheckBadgeAvailability()));
        Tabs.Add(tab);
    }

    // The level stands ready with the old skins, so it is built again.
    private void Close()
    {
        EventManager.GetInstance().DispatchEvent(EventManager.PushItem, true);
        // A second click while the popup is hiding would build the level again.
        backButton.button.Enabled = false;
        GameManager.Instance.restaurant.CreateLevel();
        PopupManager.Instance.HidePopup(type);
        OvletManager.Instance.TrackClick("close", AnalyticsName);
    }
}
