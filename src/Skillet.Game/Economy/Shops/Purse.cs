namespace Skillet.Economy;

/// <summary>One currency as the shops handle it. They write the balance directly, without currency analytics.</summary>
internal sealed class Purse
{
    /// <summary>How long the coins counter takes to count a price off, in seconds.</summary>
    private const float CountDuration = 0.3f;

    private Purse() { }

    public static Purse Coins { get; } = new();
    public static Purse Gems { get; } = new();

    public IntPrefsReactiveProperty Balance =>
        this == Coins ? StatisticsManager.Instance.CoinsCount : StatisticsManager.Instance.GemsCount;

    private static ScreenManager? Screens => GUIManager.InstanceIfExist?.screenManager;

    public void Pay(int price)
    {
        var before = Balance.Value;
        Balance.Value -= price;
        // The gems counter follows its balance by itself.
        if (this == Coins)
            Screens?.uiSharedObjects.coinsCounter?.SetValue(before, Balance.Value, CountDuration);
    }

    /// <summary>Flies the amount to its counter, and adds it to the balance as that stands when the last icon lands.</summary>
    public void Collect(int amount, Transform? source)
    {
        if ((this == Coins ? Screens?.coinsCollectEffect : Screens?.gemsCollectEffect) is { } effect)
            effect.Collect(amount, amount, (source.Exists() ? source : effect.Transform).Position, Credit);
        else
            Credit();

        void Credit() => Balance.Value += amount;
    }
}
