/*
 * Opens the hub from the menu and lights a badge when an upgrade is available there. Whether the
 * button can be used is decided on creation from the settings and the day, while the badge is
 * checked again in Start and with each change in the currency the hub uses.
 */
using R3;

namespace Skillet.Screens;

public sealed class HubButtonPanel : MenuButtonPanel
{
    /// <summary>The first day, from 1, on which the hub can be visited.</summary>
    public int requiredDayNumber = 2;

    private static Restaurant Restaurant => GameManager.Instance.restaurant;

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckAvailability();
        var balance = GameSettings.Instance.hubScreenCurrencyType switch
        {
            CurrencyType.Coins => StatisticsManager.Instance.CoinsCount,
            CurrencyType.Gems => StatisticsManager.Instance.GemsCount,
            _ => null,
        };
        // Another currency gives null and no subscription. AddTo ends the subscription together
        // with this component.
        balance?.Subscribe(_ => CheckAvailableUpgrades()).AddTo(this);
    }

    // The day's hub may have been built after the menu.
    protected override void Start() => CheckAvailableUpgrades();

    public void CheckAvailability()
    {
        RecipeManager.Instance.GetCurrentRecipe(out _, out var day);
        // The day counts from 0, so a required day of 2 is met from day 1 on.
        SetAvailable(GameSettings.Instance.showHubButton && day + 1 >= requiredDayNumber);
    }

    /// <summary>
    /// A hub scene that is still null counts as no upgrade.
    /// </summary>
    public void CheckAvailableUpgrades() => SetBadge(Restaurant.HubScene is { IsAnyUpgradeAvailable: true });

    protected override void Open()
    {
        Log.Debug("点击摊位");
        Restaurant.ShowHub();
        OvletManager.Instance.TrackClick("hub", CustomerScreen.AnalyticsName);
    }
}
