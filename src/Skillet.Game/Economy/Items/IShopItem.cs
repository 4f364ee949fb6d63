namespace Skillet.Economy;

/// <summary>Anything that a shop can sell.</summary>
public interface IShopItem
{
    bool IsOpen { get; }

    void Open(OpenItemMethodType openMethodType, Transform? transform = null);
}

public interface IUpgradableShopItem : IShopItem
{
    /// <summary>The level at which an upgradable price is worked out.</summary>
    int CurrentLevel { get; }
}

/// <summary>Lends a level to an item that has none, so that an upgradable price can be paid for it.</summary>
public sealed class ShopItemAdapter(IShopItem shopItem, int currentLevel) : IUpgradableShopItem
{
    public int CurrentLevel => currentLevel;
    public bool IsOpen => shopItem.IsOpen;

    public void Open(OpenItemMethodType openMethodType, Transform? transform = null) =>
        shopItem.Open(openMethodType, transform);
}
