/*
 * Takes a rewarded video as payment, with ShowRewarded handed the callback that settles the
 * purchase; Charge can cast because Buy asks CanPurchase first.
 */
namespace Skillet.Economy;

internal sealed class RewardedVideoShop() : Shop(CostType.RewardedVideo)
{
    public override bool CanPurchase(CostValue cost, IShopItem item, bool state = false) =>
        cost is RewardedVideoCostValue { IsAvailable: true };

    protected override void Charge(CostValue cost, IShopItem item, Action<bool> onCharged) =>
        OvletManager.Instance.ShowRewarded(((RewardedVideoCostValue)cost).adRewardedPlace, onCharged);
}
