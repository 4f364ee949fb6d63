/*
 * Offers a content for gems with no check of its day, so it has no lock state. CheckCost picks
 * among MaxLevel, Gems and NoMoney, while Rewarded comes only through ShowRewarded. Initialize
 * must have cached the content first.
 */
namespace Skillet.Economy;

/// <summary>A content's button on the <see cref="HubScreenNew"/>. It sells a content even before its day has come.</summary>
public sealed class HubUpgradeButtonNew() : HubUpgradeButtonBase<HubUpgradeButtonNew.ButtonType>(ButtonType.None)
{
    public enum ButtonType
    {
        Gems = 0,
        Rewarded = 1,
        Build = 3,
        NoMoney = 4,
        MaxLevel = 5,
        None = 10,
    }

    public override CostValue? CostValue => CachedHubContent.costValue;
    public override int? Price => (CostValue as GemsUpgradableCostValue)?.GetCost(CachedHubContent.CurrentLevel);

    public void CheckCost()
    {
        // Without a gems price the labels keep their last text.
        if (Price is { } price)
            ShowPrice($"{price}");
        var type =
            CachedHubContent.IsOpen ? ButtonType.MaxLevel
            : CanBuy ? ButtonType.Gems
            : ButtonType.NoMoney;
        if (type != CurrentButtonType)
            SwitchTo(type);
    }

    /// <summary>
    /// Not waiting brings the rewarded sub-button out while the last one is still going.
    /// </summary>
    public void ShowRewarded() => SwitchTo(ButtonType.Rewarded, waitsForLast: false);

    protected override void OnClick(ButtonType type)
    {
        // NoMoney and MaxLevel fall through, so clicking them does nothing here.
        if (type is ButtonType.Gems or ButtonType.Build)
            Buy();
        else if (type == ButtonType.Rewarded)
            BuyWithAdvertisement(OnRewardedShown.Raise);
    }
}
