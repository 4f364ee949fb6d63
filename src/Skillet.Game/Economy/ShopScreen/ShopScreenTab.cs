/*
 * Lays out one tab of the shop as pages and keeps the selection, the labels and the roulette
 * button in step with the page in view. Initialize cuts each group into pages, and the pager's
 * signals then drive ShowPageDetails. Selecting a cell equips its item, and the signal that this
 * raises comes back through UnselectOthers to clear the other cells. A spin locks input, runs on
 * the page and unlocks in its callback, or in OnDisable if the tab closes first.
 */
using R3;

namespace Skillet.Economy.ShopScreen;

/// <summary>The pages of one type of item, group after group, and the roulette button for the page in view.</summary>
public sealed class ShopScreenTab : Component
{
    private const int DebugCoins = 100;

    public required Pager pager;
    public required Template<ShopScreenPage> pageTemplate;
    public required Template paginationToggleTemplate;
    public required UIAnimatedButtonWrapper previousPageButton;
    public required UIAnimatedButtonWrapper nextPageButton;
    public required Text groupNameLabel;

    /// <summary>What shows below the pages for each kind of group.</summary>
    public List<ButtonGroupInfo> buttonGroupInfos = [];
    public required UIAnimatedButtonWrapper activeRouletteButton;
    public List<Text> rouletteCostLabels = [];

    public Signal OnItemPurchased { get; } = new();
    public ItemType ItemType { get; private set; }
    public List<ShopScreenPage> Pages { get; } = [];
    public ShopScreenPage? CurrentPage => Pages.ElementAtOrDefault(pager.CurrentPage);

    private IEnumerable<ShopScreenCell> Cells => Pages.SelectMany(page => page.Cells);

    public void Initialize(ShopInfo.ShopItemsTypesGroupInfo entry)
    {
        ItemType = entry.type;
        // A page never mixes groups, and a group's last page may be short: with nine cells to a
        // page, 20 items give pages of 9, 9 and 2.
        foreach (var group in entry.costsGroups)
        foreach (var items in group.shopItems.Chunk(pageTemplate.Sample.maxCellsCount))
        {
            var page = pageTemplate.Instantiate(pager.content);
            page.Initialize(items, group);
            page.OnItemPurchased.Add(OnItemPurchased.Raise);
            Pages.Add(page);
            paginationToggleTemplate.InstantiateObject(pager.dots);
        }
        foreach (var cell in Cells)
            cell.OnSelected.Add(() =>
                StatisticsManager.Instance.CurrentShopEquippedItems.EquipItem(ItemType, cell.ShopItem.contentKey)
            );
    }

    /// <summary>Selects an item and turns to its page.</summary>
    public void ShowPage(ShopItemBase item)
    {
        Cells.FirstOrDefault(cell => cell.ShopItem == item)?.Select(immediately: true);
        pager.GoToPage(Pages.FindIndex(page => page.Cells.Exists(cell => cell.ShopItem == item)), immediately: true);
    }

    protected override void OnCreate()
    {
        // Cells stop reacting while the pages move; ShowPageDetails then revives only those of the
        // page that arrives.
        pager.OnChangeStart.Add(() => Pages.ForEach(page => page.IsInteractable = false));
        pager.OnPageChanged.Add(ShowPageDetails);
        activeRouletteButton.OnClick.Add(SpinRoulette);
        ShopEquippedItems.OnItemEquipped.Add(UnselectOthers, this);
    }

    protected override void Start() =>
        StatisticsManager.Instance.CoinsCount.Subscribe(_ => CheckRouletteButtonGroup()).AddTo(this);

    protected override void Update()
    {
        if (GameManager.GameDebug && Keyboard.WasPressed(Key.Up))
            StatisticsManager.Instance.CoinsCount.Value += DebugCoins;
    }

    // A spin ends with its page: one cut short, as the shop closes under it, must not leave the game locked.
    protected override void OnDisable() => GUIManager.InputEnable(this);

    private void UnselectOthers(ItemType type, string key)
    {
        foreach (var cell in Cells.Where(cell => type == ItemType && cell.ShopItem.contentKey != key))
            cell.Unselect(immediately: true);
    }

    private void ShowPageDetails(int index)
    {
        if (CurrentPage is not { } page)
            return;
        page.IsInteractable = true;
        groupNameLabel.text = Localization.Get(page.GroupInfo.groupKey);
        foreach (var (kind, root) in buttonGroupInfos)
            root.SetActive(kind == page.GroupInfo.buttonsGroupType);
        // With three pages, index 0 hides the previous button and index 2 hides the next, since 2
        // + 1 is not below 3.
        previousPageButton.SetShown(index > 0);
        nextPageButton.SetShown(index + 1 < Pages.Count);
        CheckRouletteButtonGroup();
    }

    // The button shows whether or not the player can pay, so that the price is known.
    private void CheckRouletteButtonGroup()
    {
        // Closed cells are looked for on this page only, but a growing price follows the gained
        // count of the whole group, so a purchase on one page can change the price on another.
        var price = CurrentPage is { ContainsClosedItems: true } page ? page.RoulettePrice : null;
        activeRouletteButton.SetShown(price is not null);
        if (price is not null)
            rouletteCostLabels.ForEach(label => label.text = $"{price.Coins}");
    }

    private void SpinRoulette()
    {
        if (CurrentPage is not { RoulettePrice: { } price } page)
            return;
        if (StatisticsManager.Instance.CoinsCount.Value < price.Coins)
        {
            HintPanel.Instance?.OpenHintPanel(HintPanel.RouletteCoinsShort);
            return;
        }
        // Input is locked before the call because a page without closed cells calls back at once;
        // locking afterwards would undo that unlock.
        GUIManager.InputDisable(this);
        page.PlayRouletteAnimation(
            price,
            () =>
            {
                GUIManager.InputEnable(this);
                // The balance drops before the item is opened, so the refresh that the coins set
                // off still sees the old gained count. This one shows the next price, or hides the
                // button after the last closed cell.
                CheckRouletteButtonGroup();
            }
        );
    }

    public sealed record ButtonGroupInfo(ButtonsGroupType GroupType, SceneObject GroupRoot);
}
