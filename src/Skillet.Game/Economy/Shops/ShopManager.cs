using System.Diagnostics.CodeAnalysis;
using Skillet.Restaurants.Recipes.Offers;

namespace Skillet.Economy;

/// <summary>The catalogue of all items and prices, and the one way to buy.</summary>
public sealed partial class ShopManager : ScriptableSingleton<ShopManager>
{
    private static readonly Shop[] Shops =
    [
        new CurrencyShop(CostType.Coins, Purse.Coins),
        new RewardedVideoShop(),
        new CurrencyShop(CostType.CoinsUpgradable, Purse.Coins),
        new CurrencyShop(CostType.GemsUpgradable, Purse.Gems),
    ];

    public List<ShopItemBase> shopItems = [];
    public List<CostValue> costValues = [];
    public ShopInfo shopInfo = new();

    /// <summary>In the order that offers and fridges go through them.</summary>
    public List<IngredientShopItem> ingredientsShopItems = [];
    public RewardIngredientsData rewardIngredientsData = new();

    private Dictionary<string, ShopItemBase>? itemsByKey;
    private Dictionary<ItemType, List<ShopItemBase>>? itemsByType;

    public IReadOnlyDictionary<string, ShopItemBase> ShopItemsSet =>
        itemsByKey ??= shopItems.DistinctBy(item => item.contentKey).ToDictionary(item => item.contentKey);

    /// <summary>For a type that has a tab, only the items on that tab; for any other, all items of the type.</summary>
    public IReadOnlyDictionary<ItemType, List<ShopItemBase>> TypedShopItemsSet => itemsByType ??= IndexByType();

    public bool CanPurchaseAnyShopItem => Enum.GetValues<ItemType>().Any(CanPurchaseAnyItem);

    /// <summary>Loads the catalogue, so that its prices watch the player's means from now on.</summary>
    public static void Initialize() => _ = Instance;

    public void Release() => costValues.ForEach(cost => cost.Release());

    /// <summary>For keys that tables name, where an unknown one is a mistake.</summary>
    public ShopItemBase GetShopItem(string itemKey) =>
        TryGetShopItem(itemKey, out var item) ? item : throw new KeyNotFoundException($"There is no item {itemKey}.");

    /// <inheritdoc cref="GetShopItem"/>
    public CostValue GetCostValue(string costKey) =>
        costValues.Find(cost => cost.costKey == costKey)
        ?? throw new KeyNotFoundException($"There is no price {costKey}.");

    public bool TryGetShopItem(string itemKey, [NotNullWhen(true)] out ShopItemBase? shopItem) =>
        ShopItemsSet.TryGetValue(itemKey, out shopItem);

    /// <summary>Gives the shop's own list: do not change it.</summary>
    public bool TryGetAll(ItemType type, [NotNullWhen(true)] out List<ShopItemBase>? items) =>
        TypedShopItemsSet.TryGetValue(type, out items) && items.Count > 0;

    public bool TryGetAll(ItemType type, bool opened, [NotNullWhen(true)] out List<ShopItemBase>? items)
    {
        items = TypedShopItemsSet.GetValueOrDefault(type)?.FindAll(item => item.IsOpen == opened);
        return items is { Count: > 0 };
    }

    /// <summary>The item of that key if it is of that type, else the type's default, else a random one of the type.</summary>
    public bool TryGetCurrentOrDefaultShopItem(
        string itemKey,
        ItemType itemType,
        [NotNullWhen(true)] out ShopItemBase? shopItem
    )
    {
        if (TryGetShopItem(itemKey, out shopItem) && shopItem.CurrentItemType == itemType)
            return true;
        shopItem = TryGetAll(itemType, out var items)
            ? items.Find(item => item.isDefault) ?? items.RandomObject()
            : null;
        return shopItem is not null;
    }

    /// <summary>What the player has chosen for a type, or else its default.</summary>
    public ShopItemBase? EquippedItem(ItemType type) =>
        StatisticsManager.Instance.CurrentShopEquippedItems.TryGetEquippedItem(type, out var key)
        && TryGetCurrentOrDefaultShopItem(key, type, out var item)
            ? item
            : null;

    public bool CanPurchase(CostValue costValue, IShopItem shopItem, bool state = false) =>
        ShopFor(costValue)?.CanPurchase(costValue, shopItem, state) ?? false;

    /// <summary>Whether a tab has something left that the player can pay for now.</summary>
    public bool CanPurchaseAnyItem(ItemType itemType) =>
        shopInfo
            .data.Where(tab => tab.type == itemType)
            .SelectMany(tab => tab.costsGroups)
            .Any(group => group.costsValues.Exists(cost => CanPurchaseFrom(group, cost)));

    public void Buy(IShopItem shopItem, CostValue costValue, Action<PurchaseResult>? onFinishPurchaseCallback = null)
    {
        if (ShopFor(costValue) is { } shop)
            shop.Buy(shopItem, costValue, onFinishPurchaseCallback);
        else
            onFinishPurchaseCallback?.Invoke(new(PurchaseResultState.Error, costValue, shopItem));
    }

    protected override void OnInstanceCreated()
    {
        costValues.ForEach(cost => cost.Initialize());
        rewardIngredientsData.Initialize();
        Host.Current.Quitting.Add(Release);
    }

    private static Shop? ShopFor(CostValue cost) => Array.Find(Shops, shop => shop.CostType == cost.CostType);

    // The badge asks for the price that the roulette will charge: the group's gained count, the roulette's own level.
    // A level taken from the closed count, shifted by five, would agree with it only for groups of five items and could
    // promise a purchase the player cannot pay for.
    private bool CanPurchaseFrom(ShopInfo.ShopItemsGroupInfo group, CostValue cost) =>
        group.ClosedItems.RandomObject() is { } item
        && CanPurchase(cost, cost is CoinsUpgradableCostValue ? new ShopItemAdapter(item, group.GainedCount) : item);

    private Dictionary<ItemType, List<ShopItemBase>> IndexByType()
    {
        Dictionary<ItemType, List<ShopItemBase>> index = [];
        foreach (var tab in shopInfo.data)
            index.TryAdd(tab.type, [.. tab.costsGroups.SelectMany(group => group.shopItems)]);
        foreach (var items in shopItems.GroupBy(item => item.CurrentItemType))
            index.TryAdd(items.Key, [.. items]);
        return index;
    }
}
