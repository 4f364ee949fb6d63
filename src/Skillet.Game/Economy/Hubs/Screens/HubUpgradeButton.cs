/*
 * Chooses which sub-button a hub content shows, and turns a click on it into a purchase, an
 * advertisement or a hint. Initialize has to run before CheckCost or any price is read, because
 * they all work from the cached content and its currency. CheckCost compares day, balance and
 * level and hands the state to SwitchTo in the base class, which later calls OnClick with the type
 * clicked. Show and Hide move the button as a whole, apart from those states.
 */
namespace Skillet.Economy;

/// <summary>A content's button on the <see cref="HubScreen"/>.</summary>
public sealed class HubUpgradeButton() : HubUpgradeButtonBase<HubUpgradeButton.ButtonType>(ButtonType.None)
{
    public required Text dayOpenLabel;
    public List<Image> currencyImages = [];
    public List<CurrencyInfo> currencyInfos = [];
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    private CurrencyType currencyType;
    private RewardedOffer offer = null!;

    public enum ButtonType
    {
        Currency = 0,
        Rewarded = 1,
        Lock = 2,
        Build = 3,
        NoMoney = 4,
        None = 10,
    }

    public override CostValue? CostValue => CachedHubContent.GetCostValue(currencyType);
    /// <summary>
    /// Null when the cost is not an UpgradableCostValue; CheckCost then writes an empty label.
    /// </summary>
    public override int? Price => (CostValue as UpgradableCostValue)?.GetCost(CachedHubContent.CurrentLevel);

    private SceneObject? AdvertisementButton =>
        typedButtons.Find(typed => typed.ButtonType == ButtonType.Rewarded)?.AnimatedButtonWrapper.Object;

    public void Initialize(HubContent hubContent, IHubScreen hubScreen, CurrencyType currency)
    {
        Initialize(hubContent, hubScreen);
        currencyType = currency;
        var icon = currencyInfos.Find(info => info.CurrencyType == currency)?.Icon;
        // A currency without an entry leaves each image with the sprite it already has.
        currencyImages.ForEach(image => image.sprite = icon ?? image.sprite);
        dayOpenLabel.text = $"{hubContent.openLevel}";
    }

    /// <param name="animated">How the whole button goes, if nothing is left to build.</param>
    public void CheckCost(bool animated)
    {
        if (CachedHubContent.IsOpen)
        {
            Hide(immediately: !animated);
            return;
        }
        ShowPrice($"{Price}");
        // The order decides. With openLevel 3 on day 2 the result is Lock, whatever the balance.
        // From day 3 an unaffordable content gives NoMoney, an affordable one gives Build at level
        // 0 and Currency from level 1.
        var type =
            IsLocked ? ButtonType.Lock
            : !CanBuy ? ButtonType.NoMoney
            : CachedHubContent.CurrentLevel <= 0 ? ButtonType.Build
            : ButtonType.Currency;
        // Switching to the same type would hide the sub-button and bring it out again at each
        // check.
        if (type != CurrentButtonType)
            SwitchTo(type);
    }

    public void ShowRewarded() => SwitchTo(ButtonType.Rewarded);

    public void Show(bool immediately = false, Action? onFinishCallback = null)
    {
        hideAnimation.SetBeginState();
        Run(showAnimation, immediately, onFinishCallback);
    }

    public void Hide(bool immediately = false, Action? onFinishCallback = null)
    {
        if (immediately)
            showAnimation.SetBeginState();
        Run(hideAnimation, immediately, onFinishCallback);
    }

    protected override void OnCreate()
    {
        // The offer exists before the base class wires the clicks that use it. Its readiness is
        // read just once, here.
        offer = new(this, "upgrade_dj_mfzs");
        var isReady = offer.IsReady;
        AdvertisementButton?.SetActive(isReady);
        Log.Debug(isReady ? "摊位-升级准备成功" : "摊位-升级准备失败");
        base.OnCreate();
    }

    protected override void OnClick(ButtonType type)
    {
        Log.Debug(",,,,,");
        switch (type)
        {
            case ButtonType.Currency or ButtonType.Build:
                Buy();
                break;
            case ButtonType.Rewarded:
                offer.Watch(() => EndAdvertisement(wasWatched: true), () => EndAdvertisement(wasWatched: false));
                break;
            case ButtonType.NoMoney:
                // Every currency other than coins gets the gems hint.
                HintPanel.Instance?.OpenHintPanel(
                    currencyType == CurrencyType.Coins ? HintPanel.RouletteCoinsShort : HintPanel.GemsShort
                );
                break;
        }
    }

    private static void Run(MTweenAnimation animation, bool immediately, Action? onFinishCallback)
    {
        if (!immediately)
        {
            animation.Play(fromStart: false, onFinishCallback);
            return;
        }
        // The immediate path calls back before Run returns; the animated one hands the callback to
        // Play.
        animation.SetEndState();
        onFinishCallback?.Invoke();
    }

    private void EndAdvertisement(bool wasWatched)
    {
        AdvertisementButton?.SetActive(false);
        // The signal waits for an OK purchase result and then one more frame.
        if (wasWatched)
            BuyWithAdvertisement(() => NextFrame(OnRewardedShown.Raise));
        else
            Log.Debug("摊位-升级播放失败");
    }

    public sealed record CurrencyInfo(CurrencyType CurrencyType, Sprite Icon);
}
