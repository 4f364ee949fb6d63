namespace Skillet.Economy;

/// <summary>The purchase buttons that a group shows.</summary>
public enum ButtonsGroupType
{
    Coins = 0,
    CoinsAndCoinsForAds = 1,
    Gems = 2,
    Progression = 3,
}

/// <summary>The shop's layout: a tab for each type of item, and in it groups of items that share their prices.</summary>
public sealed class ShopInfo
{
    public List<ShopItemsTypesGroupInfo> data = [];

    public sealed class ShopItemsTypesGroupInfo
    {
        public ItemType type;
        public List<ShopItemsGroupInfo> costsGroups = [];
    }

    public sealed class ShopItemsGroupInfo
    {
        /// <summary>The text key of the group's title.</summary>
        public string groupKey = "";
        public ButtonsGroupType buttonsGroupType;
        public List<CostValue> costsValues = [];
        public List<ShopItemBase> shopItems = [];

        public List<ShopItemBase> ClosedItems => shopItems.FindAll(item => !item.IsOpen && !item.isDefault);

        /// <summary>How many of the items the player has gained: the level of the group's upgradable price.</summary>
        public int GainedCount => shopItems.Count(item => item.IsOpen && !item.isDefault);
    }
}
