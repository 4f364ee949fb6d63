/*
 * Builds one button from a template for each content of the hub and keeps their prices and the
 * advertisement offer up to date. OnCreate prepares the close buttons, the gems offer and the
 * objects that depend on the currency; Initialize then has the base class call
 * CreateHubUpgradeButton for each content and Reevaluate at the end. Reevaluate runs again a frame
 * after the balance in Currency changes, and after a rewarded upgrade.
 */
namespace Skillet.Economy;

/// <summary>The older hub screen: a button over each content, prices in gems or coins, and gems for an advertisement.</summary>
public sealed class HubScreen : HubScreenBase
{
    public List<UIAnimatedButtonWrapper> closeButtons = [];
    public required UIAnimatedButtonWrapper getGemsADButton;
    public List<Text> gemsAdLabels = [];
    public required GemsShopItem gemsShopItem;
    public required Template<HubUpgradeButton> hubUpgradeButtonTemplate;
    public required SceneObject buttonsParent;
    public List<HubInfo> hubInfos = [];

    private readonly List<HubUpgradeButton> buttons = [];

    public IReadOnlyList<HubUpgradeButton> HubUpgradeButtons => buttons;

    protected override CurrencyType Currency => GameSettings.Instance.hubScreenCurrencyType;

    public override void Initialize(HubScene hubScene)
    {
        base.Initialize(hubScene);
        gemsAdLabels.ForEach(label => label.text = $"+{gemsShopItem.gemsCount}");
    }

    protected override void OnCreate()
    {
        closeButtons.ForEach(SetUpCloseButton);
        SetUpGemsOffer();
        base.OnCreate();

        // Those of the currency come last, as an object may belong to several.
        foreach (var info in hubInfos.OrderBy(info => info.CurrencyType == Currency))
            info.ActiveObjects.ForEach(shown => shown.SetActive(info.CurrencyType == Currency));
    }

    protected override void CreateHubUpgradeButton(HubContent hubContent)
    {
        var button = hubUpgradeButtonTemplate.Instantiate(buttonsParent.Transform);
        // The viewport runs from 0 to 1, so taking off 0.5 measures from the centre of
        // buttonsParent. A content at (0.75, 0.5) in a parent of 1000 by 800 gets (250, 0). This
        // is worked out only once, so the camera must already be in place when the screen is
        // initialized.
        var inView = Camera.Main.WorldToViewport((hubContent.uiTransform ?? hubContent.Transform).Position).XY;
        button.Object.Rect.AnchoredPosition = (inView - new Vector2(0.5f)) * buttonsParent.Rect.Size;
        button.Initialize(hubContent, this, Currency);
        button.Show();
        button.CheckCost(animated: false);
        button.OnRewardedShown.Add(() => FollowRewardedUpgrade(button));
        buttons.Add(button);
    }

    protected override void Reevaluate()
    {
        // A button without a price counts as the dearest, so it is offered only if no priced one
        // is out of reach: of 30, none and 20, the 20 is chosen. If nothing is out of reach this
        // is null, and the loop below checks every button.
        var offered = buttons.Where(button => button.IsOutOfReach).MinBy(button => button.Price ?? int.MaxValue);
        foreach (var button in buttons.Where(button => button != offered))
            button.CheckCost(animated: true);
        offered?.ShowRewarded();
    }

    private void FollowRewardedUpgrade(HubUpgradeButton button)
    {
        Log.Debug("点击到摊位-升级");
        button.Object.SetActive(false);
        Log.Debug("摊位-升级播放成功");
        Reevaluate();
    }

    private void SetUpGemsOffer()
    {
        var offer = new RewardedOffer(this, "home_mfzs") { IsRepeatable = true };
        // Readiness is read only here, so an offer that becomes ready later does not bring the
        // button back on this screen.
        var isReady = offer.IsReady;
        getGemsADButton.Object.SetActive(isReady);
        Log.Debug(isReady ? "摊位-获得钻石200准备成功" : "摊位-获得钻石200准备失败");
        getGemsADButton.OnClick.Add(() => offer.Watch(GrantGems, WithdrawGemsOffer));
    }

    private void GrantGems()
    {
        Log.Debug("获得钻石200播放成功");
        // Read before the purchase, so that the income is reported with the balance from before
        // the gems were added.
        var balance = StatisticsManager.Instance.GemsCount.Value;
        ShopManager.Instance.Buy(
            gemsShopItem,
            rewardedVideoCostValue,
            result =>
            {
                if (result.State == PurchaseResultState.OK)
                    OvletManager.Instance.TrackHardIncome(gemsShopItem.gemsCount, balance, AnalyticsName);
            }
        );
    }

    private void WithdrawGemsOffer()
    {
        getGemsADButton.Object.SetActive(false);
        Log.Debug("获得钻石200播放失败");
    }

    /// <summary>Objects that are shown only when the hub is priced in one currency.</summary>
    public sealed record HubInfo(CurrencyType CurrencyType, List<SceneObject> ActiveObjects);
}
