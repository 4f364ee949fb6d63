namespace Skillet.Economy;

/// <summary>One currency as the shops handle it. They write the balance directly, without currency analytics.</summary>
internal sealed class Purse(CurrencyType currency)
{
    public static Purse Coins { get; } = new(CurrencyType.Coins);
    public static Purse Gems { get; } = new(CurrencyType.Gems);

    public IntPrefsReactiveProperty Balance =>
        currency == CurrencyType.Coins ? StatisticsManager.Instance.CoinsCount : StatisticsManager.Instance.GemsCount;

    public void Pay(int price) => Balance.Value -= price;

    public void Collect(int amount, Transform? source) => Balance.Value += amount;
}
