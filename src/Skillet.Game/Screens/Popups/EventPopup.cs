/*
 * Fills a popup with an event's name, colours, dishes and prize. Initialize takes the event and
 * the button that opened the popup, rebuilds the dish cells from a template and passes the prize
 * to ShowCurrentReward, which picks a matching preview. The continue button works only between the
 * end of the showing and the start of the hiding, and the hiding brings the opener back.
 */
using Skillet.Restaurants.Days;

namespace Skillet.Screens;

/// <summary>Presents a day's event: its dishes, and the prize that waits at its end.</summary>
public sealed class EventPopup : Popup
{
    public required Text label;
    public required Image emblem;
    public required Image header;
    public required Image headerBack;
    public required Image labelBack;
    public required Transform cellsRoot;
    public required Template<EventPopupCell> cellTemplate;
    public required Button continueButton;
    public List<RewardInfo> rewardInfos = [];

    private readonly List<EventPopupCell> cells = [];
    private EventButton? eventButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Paired with OnDestroy, which sends true for the same event when the popup goes.
        EventManager.GetInstance().DispatchEvent(EventManager.PushItem, false);
    }

    protected override void OnDestroy() => EventManager.GetInstance().DispatchEvent(EventManager.PushItem, true);

    protected override void ShowFinish() =>
        continueButton.OnClick.AddFinal(() => PopupManager.Instance.HidePopup(type));

    protected override void HideStart()
    {
        // Taking the handler off at once keeps a second click from asking to hide the popup again.
        continueButton.OnClick.RemoveAll();
        if (eventButton.Exists())
            eventButton.Show();
    }

    /// <param name="opener">Shows again when the popup closes.</param>
    public void Initialize(DayEventInfo info, EventButton opener)
    {
        (eventButton, label.text, emblem.sprite) = (opener, info.LocalizationName, info.icon);
        // The old cells are destroyed before the list is cleared, so another call replaces the
        // dishes instead of adding to them.
        cells.ForEach(cell => cell.Object.Destroy());
        cells.Clear();
        cells.AddRange(info.recipeResultInfos.Select(CreateCell));
        header.color = info.popupHeaderColor;
        headerBack.color = info.popupHeaderColorBack;
        labelBack.color = info.popupHeaderColorLabel;
        ShowCurrentReward(DayRecipeManager.Instance.TryGetShopItem(info.dayEventType, out var prize) ? prize : null);
    }

    /// <summary>
    /// Switches every preview off first, so at most one stays on. Null, or a kind of item that no
    /// entry lists, leaves them all off; if several entries list it, the first one wins.
    /// </summary>
    public void ShowCurrentReward(ShopItemBase? shopItem)
    {
        rewardInfos.ForEach(info => info.PreviewRoot.SetActive(false));
        if (
            shopItem is null
            || rewardInfos.Find(info => info.ItemTypes.Contains(shopItem.CurrentItemType)) is not { } preview
        )
            return;
        preview.PreviewRoot.SetActive(true);
        // An item without an open icon leaves the image with the sprite it has.
        if (shopItem.openIcon is not null)
            preview.Image?.sprite = shopItem.openIcon;
    }

    private EventPopupCell CreateCell(RecipeResultInfo result)
    {
        var cell = cellTemplate.Instantiate(cellsRoot);
        cell.Initialize(result);
        return cell;
    }

    /// <summary>How prizes of some kinds are shown.</summary>
    public sealed record RewardInfo(SceneObject PreviewRoot, Image? Image, List<ItemType> ItemTypes);
}
