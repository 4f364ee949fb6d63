namespace Skillet.Economy;

/// <summary>The saved choice of knife, tableware and kitchen: at most one item for each type.</summary>
public sealed class ShopEquippedItems
{
    private const string PrefsKey = "shop_equipped_items_key";

    private static readonly HostLocal<Signal<ItemType, string>> Equipped = new(() => new());

    public List<EquippedShopItem> equippedShopItems = [];

    /// <summary>Raised with the type and the key, also when the item was equipped already.</summary>
    public static Signal<ItemType, string> OnItemEquipped => Equipped.Value;

    /// <summary>A save that cannot be read counts as nothing equipped.</summary>
    public static ShopEquippedItems LoadData() =>
        CustomPlayerPrefs.GetRecord<ShopEquippedItems>(
            PrefsKey,
            stored => stored.equippedShopItems?.TrueForAll(entry => entry?.itemKey is not null) is true
        ) ?? new();

    public static void SaveData(ShopEquippedItems record) => CustomPlayerPrefs.SetString(PrefsKey, Json.Write(record));

    public void EquipItem(ItemType itemType, string itemKey)
    {
        if (Find(itemType) is { } entry)
            entry.itemKey = itemKey;
        else
            equippedShopItems.Add(new() { itemType = itemType, itemKey = itemKey });
        SaveData(this);
        OnItemEquipped.Raise(itemType, itemKey);
    }

    /// <summary>Always true. With nothing equipped the key is empty, for which the shop gives the type's default item.</summary>
    public bool TryGetEquippedItem(ItemType itemType, out string itemKey)
    {
        itemKey = Find(itemType)?.itemKey ?? "";
        return true;
    }

    private EquippedShopItem? Find(ItemType itemType) => equippedShopItems.Find(entry => entry.itemType == itemType);

    public sealed class EquippedShopItem
    {
        public ItemType itemType;
        public string itemKey = "";
    }
}
