using System.Text.Json.Serialization;

namespace Skillet.Restaurants.Recipes.Offers;

/// <summary>
/// Chooses and prices the new ingredients that a customer offers: the event's first, then the location's, then the
/// rest. What has been offered goes to the back of its pool, and the pools are saved in that order.
/// </summary>
public sealed class RewardIngredientsData
{
    private const string BuyIndexKey = "ingredient_buy_index";
    private const string EventPoolsKey = "serialized_event_reward_ingredients_infos";
    private const string LocationPoolsKey = "serialized_location_reward_ingredients_infos";
    private const string BasePoolKey = "serialized_base_reward_ingredients_info";

    public List<EventRewardIngredientsInfo> eventRewardIngredientsInfos = [];
    public List<LocationRewardIngredientsInfo> locationRewardIngredientsInfos = [];
    public BaseRewardIngredientsInfo baseRewardIngredientsInfo = new();

    /// <summary>One tier for each ingredient taken; the last one stays in force.</summary>
    public List<RewardIngredientsCost> rewardIngredientsCost = [];

    /// <summary>How many offered ingredients the player has taken.</summary>
    [JsonIgnore]
    public IntPrefsReactiveProperty IngredientBuyIndex { get; private set; } = null!;

    public void Initialize() => IngredientBuyIndex = new(BuyIndexKey, 0, StatisticsManager.Counts);

    /// <summary>Puts the saved pools back in their authored order.</summary>
    public void Clear()
    {
        SaveEventRewardIngredientsInfos(eventRewardIngredientsInfos);
        SaveLocationRewardIngredientsInfos(locationRewardIngredientsInfos);
        SaveBaseRewardIngredientsInfo(baseRewardIngredientsInfo);
    }

    /// <summary>Whether the day's pools still hold this many ingredients that the player lacks.</summary>
    public bool CheckIngredients(DayEventType eventType, HubType hubType, int count)
    {
        var offerable = OfferableItems();
        return TodaysPools(eventType, hubType, out _, out _, out _)
                .Sum(pool => GetAvailableIngredientsCount(pool, offerable)) >= count;
    }

    /// <summary>
    /// The common offers, then the epic ones. Where one kind runs short, the other makes up for it. Without a price
    /// tier nothing can be priced, so nothing is offered and the pools stay as they are.
    /// </summary>
    public bool TryGetNextIngredients(
        DayEventType eventType,
        HubType hubType,
        int commonIngredientsCount,
        int epicIngredientsCount,
        out List<RewardIngredientsCostInfo> outRewardIngredientsInfos
    )
    {
        outRewardIngredientsInfos = [];
        if (rewardIngredientsCost.Count == 0)
            return false;
        var offerable = OfferableItems();
        var today = TodaysPools(eventType, hubType, out var events, out var locations, out var basePool);
        var commons = today.Sum(pool => GetAvailableCommonIngredientsCount(pool, offerable));
        var epics = today.Sum(pool => GetAvailableEpicIngredientsCount(pool, offerable));
        var commonsToTake = Math.Min(commons, commonIngredientsCount + Math.Max(0, epicIngredientsCount - epics));
        var epicsToTake = Math.Min(epics, epicIngredientsCount + Math.Max(0, commonIngredientsCount - commons));
        List<IngredientShopItem> offeredCommons = [];
        List<IngredientShopItem> offeredEpics = [];
        foreach (var pool in today)
        {
            offeredCommons.AddRange(
                FindAvailableCommonIngredients(pool, offerable, commonsToTake - offeredCommons.Count)
            );
            offeredEpics.AddRange(FindAvailableEpicIngredients(pool, offerable, epicsToTake - offeredEpics.Count));
        }
        SaveEventRewardIngredientsInfos(events);
        SaveLocationRewardIngredientsInfos(locations);
        SaveBaseRewardIngredientsInfo(basePool);

        var tier = rewardIngredientsCost[Math.Clamp(IngredientBuyIndex.Value, 0, rewardIngredientsCost.Count - 1)];
        outRewardIngredientsInfos = [.. offeredCommons.Concat(offeredEpics).Select(item => CreateCostInfo(tier, item))];
        return outRewardIngredientsInfos.Count > 0;
    }

    public List<EventRewardIngredientsInfo> LoadEventRewardIngredientsInfos() =>
        CustomPlayerPrefs.GetRecord<List<EventRewardIngredientsInfo>>(EventPoolsKey, pools => pools.TrueForAll(IsWhole))
        ?? eventRewardIngredientsInfos.ConvertAll(pool => pool.GetCopy());

    public List<LocationRewardIngredientsInfo> LoadLocationRewardIngredientsInfos() =>
        CustomPlayerPrefs.GetRecord<List<LocationRewardIngredientsInfo>>(
            LocationPoolsKey,
            pools => pools.TrueForAll(IsWhole)
        ) ?? locationRewardIngredientsInfos.ConvertAll(pool => pool.GetCopy());

    public BaseRewardIngredientsInfo LoadBaseRewardIngredientsInfo() =>
        CustomPlayerPrefs.GetRecord<BaseRewardIngredientsInfo>(BasePoolKey, IsWhole)
        ?? baseRewardIngredientsInfo.GetCopy();

    public static void SaveEventRewardIngredientsInfos(List<EventRewardIngredientsInfo> infos) =>
        CustomPlayerPrefs.SetString(EventPoolsKey, Json.Write(infos));

    public static void SaveLocationRewardIngredientsInfos(List<LocationRewardIngredientsInfo> infos) =>
        CustomPlayerPrefs.SetString(LocationPoolsKey, Json.Write(infos));

    public static void SaveBaseRewardIngredientsInfo(BaseRewardIngredientsInfo info) =>
        CustomPlayerPrefs.SetString(BasePoolKey, Json.Write(info));

    /// <summary>How many entries name one of the items; an entry listed twice counts twice.</summary>
    public static int GetAvailableIngredientsCount(
        List<IngredientType>? ingredientTypes,
        List<IngredientShopItem>? shopItems
    ) =>
        ingredientTypes is null || shopItems is null
            ? 0
            : ingredientTypes.Count(type => shopItems.Exists(item => item.ingredientType == type));

    public static int GetAvailableIngredientsCount(
        BaseRewardIngredientsInfo? info,
        List<IngredientShopItem> shopItems
    ) => GetAvailableCommonIngredientsCount(info, shopItems) + GetAvailableEpicIngredientsCount(info, shopItems);

    public static int GetAvailableCommonIngredientsCount(
        BaseRewardIngredientsInfo? info,
        List<IngredientShopItem> shopItems
    ) => GetAvailableIngredientsCount(info?.commonIngredients, shopItems);

    public static int GetAvailableEpicIngredientsCount(
        BaseRewardIngredientsInfo? info,
        List<IngredientShopItem> shopItems
    ) => GetAvailableIngredientsCount(info?.epicIngredients, shopItems);

    /// <summary>The first items that the list names, which then go to the back of the list.</summary>
    public static List<IngredientShopItem> FindAvailableIngredients(
        List<IngredientType>? ingredientTypes,
        List<IngredientShopItem>? shopItems,
        int count
    )
    {
        List<IngredientShopItem> found = [];
        if (ingredientTypes is null || shopItems is null || count <= 0)
            return found;
        foreach (var type in ingredientTypes)
            if (shopItems.Find(item => item.ingredientType == type) is { } item && found.Count < count)
                found.Add(item);
        foreach (var item in found)
        {
            ingredientTypes.Remove(item.ingredientType);
            ingredientTypes.Add(item.ingredientType);
        }
        return found;
    }

    public static List<IngredientShopItem> FindAvailableCommonIngredients(
        BaseRewardIngredientsInfo? info,
        List<IngredientShopItem> shopItems,
        int count
    ) => FindAvailableIngredients(info?.commonIngredients, shopItems, count);

    public static List<IngredientShopItem> FindAvailableEpicIngredients(
        BaseRewardIngredientsInfo? info,
        List<IngredientShopItem> shopItems,
        int count
    ) => FindAvailableIngredients(info?.epicIngredients, shopItems, count);

    public static RewardIngredientsCostInfo CreateCostInfo(RewardIngredientsCost cost, IngredientShopItem shopItem) =>
        new()
        {
            cost1 = cost.cost1,
            cost2 = cost.cost2,
            reward = cost.reward,
            shopItem = shopItem,
        };

    /// <summary>The ingredients of the shop that are not open yet, in shop order.</summary>
    private static List<IngredientShopItem> OfferableItems() =>
        ShopManager.Instance.ingredientsShopItems.FindAll(item => !item.IsOpen);

    /// <summary>The pools that a day consults, in order: its event's, its location's and the base pool.</summary>
    private List<BaseRewardIngredientsInfo?> TodaysPools(
        DayEventType eventType,
        HubType hubType,
        out List<EventRewardIngredientsInfo> events,
        out List<LocationRewardIngredientsInfo> locations,
        out BaseRewardIngredientsInfo basePool
    )
    {
        (events, locations, basePool) = (
            LoadEventRewardIngredientsInfos(),
            LoadLocationRewardIngredientsInfos(),
            LoadBaseRewardIngredientsInfo()
        );
        return
        [
            events.Find(pool => pool.eventType == eventType),
            locations.Find(pool => pool.hubType == hubType),
            basePool,
        ];
    }

    private static bool IsWhole(BaseRewardIngredientsInfo? pool) =>
        pool is { commonIngredients: not null, epicIngredients: not null };
}
