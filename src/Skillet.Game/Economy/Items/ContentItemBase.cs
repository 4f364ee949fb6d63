namespace Skillet.Economy;

/// <summary>How an item was obtained.</summary>
public enum OpenItemMethodType
{
    Free = 0,
    RewardedVideo = 1,
    SoftMoney = 2,
    HardMoney = 3,
}

/// <summary>Something that the player can own. All its state is one saved flag: whether it is open.</summary>
public abstract class ContentItemBase : Asset
{
    private static readonly HostLocal<Signal<ContentItemBase>> Opened = new(() => new());

    /// <summary>A whole number as text, unique among items. Saves hold it, so it never changes.</summary>
    public string contentKey = "";

    /// <summary>Is never remembered as open, so it can be had again and again.</summary>
    public bool consumable;

    /// <summary>Open from the start.</summary>
    public bool isDefault;

    /// <summary>Raised after any item has been opened.</summary>
    public static Signal<ContentItemBase> OnOpened => Opened.Value;

    public bool IsOpen => CustomPlayerPrefs.GetBool(OpenFlagKey, isDefault);

    private string OpenFlagKey => $"{contentKey}_is_open";

    /// <param name="transform">Where a reward effect starts.</param>
    public void Open(OpenItemMethodType openMethodType, Transform? transform = null)
    {
        if (IsOpen)
            return;
        if (!consumable)
            CustomPlayerPrefs.SetBool(OpenFlagKey, true);
        OpenInternal(openMethodType, transform);
        OnOpened.Raise(this);
    }

    /// <summary>What opening does for this kind of item. Unless it is consumable, it already reads as open.</summary>
    protected abstract void OpenInternal(OpenItemMethodType openMethodType, Transform? transform);
}
