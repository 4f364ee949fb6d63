using R3;

namespace Skillet.Economy;

/// <summary>What the two hub screens share: the way out, and looking at the prices again whenever the balance changes.</summary>
public abstract class HubScreenBase : Popup, IHubScreen
{
    public const string AnalyticsName = "hub_screen";

    public required RewardedVideoCostValue rewardedVideoCostValue;

    public RewardedVideoCostValue RewardedVideoCostValue => rewardedVideoCostValue;

    /// <summary>From 0.</summary>
    internal static int Today
    {
        get
        {
            RecipeManager.Instance.CalculateCurrentRecipeData(out var day, out _, out _);
            return day;
        }
    }

    protected abstract CurrencyType Currency { get; }

    private static UIValueCounter? GemsCounter => GUIManager.InstanceIfExist?.screenManager.uiSharedObjects.gemsCounter;

    public virtual void Initialize(HubScene hubScene)
    {
        foreach (var content in hubScene.HubContents)
            CreateHubUpgradeButton(content);
        Reevaluate();
    }

    protected override void OnCreate()
    {
        var balance = Currency switch
        {
            CurrencyType.Coins => StatisticsManager.Instance.CoinsCount,
            CurrencyType.Gems => StatisticsManager.Instance.GemsCount,
            _ => null,
        };

        // The price is taken before the level rises, so the buttons wait a frame.
        balance?.Subscribe(_ => NextFrame(Reevaluate)).AddTo(this);
        if (Currency == CurrencyType.Gems)
            GemsCounter?.Show();
    }

    protected override void OnDestroy()
    {
        if (Currency == CurrencyType.Gems && GemsCounter.Exists())
            GemsCounter.Hide();
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen(AnalyticsName);
        OvletManager.Instance.TrackSlotOnScreen("get_gems", "ad_rewarded_hub_get_gems");
        OvletManager.Instance.TrackSlotOnScreen("ads_upgrade", "ad_rewarded_hub_upgrade");
    }

    protected abstract void CreateHubUpgradeButton(HubContent hubContent);

    /// <summary>Brings every button up to date, and offers the cheapest upgrade out of reach for an advertisement.</summary>
    protected abstract void Reevaluate();

    protected void SetUpCloseButton(UIAnimatedButtonWrapper button)
    {
        button.Show(immediately: true);
        button.OnClick.Add(Leave);
        if (button.label is not { } label)
            return;
        label.Object.Get<UILocalizedText>()?.SetLocalizedString(Today + 1);
        Log.Debug($"当前砖石需要的金币{label.text}");
    }

    private void Leave()
    {
        if (!IsHiding)
            GameManager.Instance.restaurant.HideHub();
    }
}
