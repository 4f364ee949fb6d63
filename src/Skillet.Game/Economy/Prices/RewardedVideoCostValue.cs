/*
 * Counts as payable while its advertisement is available, which is checked again at each signal
 * from the publisher SDK between Initialize and Release.
 */
namespace Skillet.Economy;

/// <summary>A price that is paid by watching an advertisement.</summary>
public sealed class RewardedVideoCostValue : CostValue
{
    /// <summary>The advertisement's placement.</summary>
    public string adRewardedPlace = "";

    public override CostType CostType => CostType.RewardedVideo;
    public override OpenItemMethodType OpenMethodType => OpenItemMethodType.RewardedVideo;
    public bool IsAvailable => OvletManager.Instance.IsRewardedAvailable(adRewardedPlace);

    protected override IDisposable Watch()
    {
        // Kept in a local so that disposal removes the handler from the very signal it was added
        // to.
        var changed = PublisherSdk.Instance.RewardedVideoChanged;
        changed.Add(Announce);
        return R3.Disposable.Create(() => changed.Remove(Announce));
    }

    private void Announce() => FireOnPurchaseAbilityChange(IsAvailable);
}
