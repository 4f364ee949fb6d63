namespace Skillet.Economy;

/// <summary>The shop's layout as a table, with keys in place of items and prices.</summary>
public sealed class ShopInfosSerializable
{
    public List<Tab> data = [];

    /// <exception cref="KeyNotFoundException">The shop has no such item or price.</exception>
    public ShopInfo Resolve(ShopManager shop) => new() { data = data.ConvertAll(tab => tab.Resolve(shop)) };

    public sealed class Tab
    {
        public ItemType type;
        public List<Group> costsGroups = [];

        internal ShopInfo.ShopItemsTypesGroupInfo Resolve(ShopManager shop) =>
            new() { type = type, costsGroups = costsGroups.ConvertAll(group => group.Resolve(shop)) };
    }

    public sealed class Group
    {
        public string groupKey = "";
        public ButtonsGroupType buttonsGroupType;
        public List<string> costKeys = [];
        public List<string> itemKeys = [];

        internal ShopInfo.ShopItemsGroupInfo Resolve(ShopManager shop) =>
            new()
            {
                groupKey = groupKey,
                buttonsGroupType = buttonsGroupType,
                costsValues = costKeys.ConvertAll(shop.GetCostValue),
                shopItems = itemKeys.ConvertAll(shop.GetShopItem),
            };
    }
}
