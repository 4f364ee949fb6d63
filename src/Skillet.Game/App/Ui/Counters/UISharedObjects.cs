/*
 * Gives both counters their starting numbers from the statistics manager's balances, and skips a
 * counter that is not set.
 */
namespace Skillet.App.Ui;

/// <summary>The counters that every screen shares.</summary>
public sealed class UISharedObjects : Component
{
    public UIValueCounter? coinsCounter;
    public UIValueCounter? gemsCounter;

    protected override void Start()
    {
        coinsCounter?.SetValue(StatisticsManager.Instance.CoinsCount.Value);
        gemsCounter?.SetValue(StatisticsManager.Instance.GemsCount.Value);
    }
}
