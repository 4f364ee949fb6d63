namespace Skillet.Economy;

/// <summary>The button of one hub content. It has a sub-button for each state, and shows one of them at a time.</summary>
public abstract class HubUpgradeButtonBase<TType>(TType none) : Component
    where TType : struct, Enum
{
    public List<Text> gemsCostsLabel = [];
    public List<TypedButton> typedButtons = [];
    public HubContentPlaque? plaque;

    private IHubScreen hubScreen = null!;

    /// <summary>Raised when an advertisement has paid for an upgrade.</summary>
    public Signal OnRewardedShown { get; } = new();
    public HubContent CachedHubContent { get; private set; } = null!;
    public TType CurrentButtonType { get; private set; } = none;

    /// <summary>The sub-button of the current state.</summary>
    public UIAnimatedButtonWrapper? CurrentButton =>
        typedButtons.Find(typed => typed.ButtonType.Equals(CurrentButtonType))?.AnimatedButtonWrapper;

    public abstract CostValue? CostValue { get; }

    /// <summary>Of the next level; null if the cost is not of a kind that this button can show.</summary>
    public abstract int? Price { get; }
    public bool CanBuy => CostValue is { } cost && ShopManager.Instance.CanPurchase(cost, CachedHubContent);

    /// <summary>Only the balance stands in the way of the next level.</summary>
    public bool IsOutOfReach => !CachedHubContent.IsOpen && !CanBuy && !IsLocked;

    protected bool IsLocked => HubScreenBase.Today < CachedHubContent.openLevel;

    public void Initialize(HubContent hubContent, IHubScreen screen)
    {
        (CachedHubContent, hubScreen) = (hubContent, screen);
        plaque?.Describe(hubContent);
    }

    protected override void OnCreate()
    {
        foreach (var (type, button) in typedButtons)
        {
            button.Hide(immediately: true);
            button.OnClick.Add(() =>
            {
                OvletManager.Instance.TrackClick(type.ToString(), HubScreenBase.AnalyticsName);
                OnClick(type);
            });
        }
    }

    protected abstract void OnClick(TType type);

    /// <summary>Puts the sub-buttons away and brings out the one of a state, once the last has gone or alongside it.</summary>
    protected void SwitchTo(TType type, bool waitsForLast = true)
    {
        var last = waitsForLast ? CurrentButton : null;
        CurrentButtonType = type;
        foreach (var (_, button) in typedButtons)
            button.Hide(callback: button == last ? ShowCurrentButton : null);
        if (last is null)
            ShowCurrentButton();
    }

    protected void ShowPrice(string price) => gemsCostsLabel.ForEach(label => label.text = price);

    protected void Buy()
    {
        if (CanBuy)
            ShopManager.Instance.Buy(CachedHubContent, CostValue!);
    }

    protected void BuyWithAdvertisement(Action onBought) =>
        ShopManager.Instance.Buy(
            CachedHubContent,
            hubScreen.RewardedVideoCostValue,
            result =>
            {
                if (result.State == PurchaseResultState.OK)
                    onBought();
            }
        );

    // The state may have changed again while the last sub-button was going.
    private void ShowCurrentButton() => CurrentButton?.Show();

    public sealed record TypedButton(TType ButtonType, UIAnimatedButtonWrapper AnimatedButtonWrapper);
}
