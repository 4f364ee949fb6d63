namespace Skillet.Economy;

public enum CostType
{
    Coins = 0,
    Gems = 1,
    RewardedVideo = 2,
    CoinsUpgradable = 3,
    GemsUpgradable = 4,
}

/// <summary>A price. Those that can watch the player's means announce when they come within reach or leave it.</summary>
public abstract class CostValue : Asset
{
    private static readonly HostLocal<Signal<CostValue, bool>> AbilityChanged = new(() => new());

    /// <summary>A whole number as text, unique among prices.</summary>
    public string costKey = "";

    private IDisposable? watch;
    private bool currentPurchaseAbility;

    /// <summary>Raised with a price and whether it can now be paid.</summary>
    public static Signal<CostValue, bool> OnPurchaseAbilityChange => AbilityChanged.Value;

    /// <summary>Picks the shop that takes this price.</summary>
    public abstract CostType CostType { get; }
    public virtual OpenItemMethodType OpenMethodType => OpenItemMethodType.SoftMoney;

    public void Initialize() => watch ??= Watch();

    public void Release()
    {
        watch?.Dispose();
        watch = null;
    }

    /// <summary>Starts watching the player's means, until the result is disposed.</summary>
    protected virtual IDisposable? Watch() => null;

    protected void FireOnPurchaseAbilityChange(bool canBuy)
    {
        if (canBuy == currentPurchaseAbility)
            return;
        currentPurchaseAbility = canBuy;
        OnPurchaseAbilityChange.Raise(this, canBuy);
    }
}
