/*
 * Shows one shop item as open or closed and keeps its selected state. Initialize must run first,
 * since the other methods read ShopItem. Clicks and outside callers both go through Select, which
 * raises OnSelected; the roulette highlight is separate and leaves IsSelected alone.
 */
namespace Skillet.Economy.ShopScreen;

/// <summary>One item on a page. An open one is selected by a click.</summary>
public sealed class ShopScreenCell : Component
{
    public required Button selectButton;
    public GameFeedbacks.ButtonType selectButtonType = GameFeedbacks.ButtonType.Positive;

    /// <summary>The selected look.</summary>
    public required MTweenAnimation showAnimation;

    /// <summary>The item's picture while it is open, and while it is closed.</summary>
    public required Image iconImageEnable;
    public required Image iconImageDisable;

    public required MTweenAnimation rouletteSelectAnimation;
    public Feedback rouletteSelectFeedback = new();
    public MTweenAnimation? skinOpenAnimation;
    public ParticleSystem? skinOpenEffect;
    public Feedback rouletteOpenFeedback = new();

    public Signal OnSelected { get; } = new();
    public ShopItemBase ShopItem { get; private set; } = null!;
    public bool IsSelected { get; private set; }

    public void Initialize(ShopItemBase item)
    {
        ShopItem = item;
        // Written to the item itself, not to this cell: debug mode turns the flag on, and
        // otherwise it keeps its value.
        item.isDefault |= GameManager.GameDebug;
        iconImageEnable.sprite = iconImageDisable.sprite = item.openIcon;
        ShowWhetherOpen();
        showAnimation.SetBeginState();
        rouletteSelectAnimation.SetBeginState();
    }

    public void Select(bool immediately)
    {
        // A closed item or one already selected raises no signal.
        if (IsSelected || !ShopItem.IsOpen)
            return;
        IsSelected = true;
        if (immediately)
            showAnimation.SetEndState();
        else
            showAnimation.PlayForwardFromStart();
        // Raised after IsSelected is set, so listeners see the new state.
        OnSelected.Raise();
    }

    public void Unselect(bool immediately)
    {
        // Only a selected cell is animated, so unselecting a whole page does not disturb the
        // others. No signal is raised.
        if (IsSelected && immediately)
            showAnimation.SetBeginState();
        else if (IsSelected)
            showAnimation.PlayBackward();
        IsSelected = false;
    }

    /// <summary>
    /// Works on closed items too, since it does not ask whether the item is open.
    /// </summary>
    public void SelectRoulette()
    {
        rouletteSelectAnimation.SetEndState();
        rouletteSelectFeedback.Play();
    }

    public void UnselectRoulette() => rouletteSelectAnimation.SetBeginState();

    public void PlaySkinOpen()
    {
        // The cell does not listen for its item opening, so call this after the item has opened or
        // the closed picture stays.
        ShowWhetherOpen();
        skinOpenAnimation?.PlayForwardFromStart();
        skinOpenEffect?.Play();
        rouletteOpenFeedback.Play();
    }

    protected override void OnCreate() =>
        selectButton.OnClick.Add(() =>
        {
            if (!ShopItem.IsOpen)
                return;
            // A cell that is already selected returns early from Select but still gives the button
            // feedback.
            Select(immediately: true);
            GameFeedbacks.Instance.PlayButtonFeedback(selectButtonType);
        });

    private void ShowWhetherOpen()
    {
        iconImageEnable.Object.SetActive(ShopItem.IsOpen);
        iconImageDisable.Object.SetActive(!ShopItem.IsOpen);
    }
}
