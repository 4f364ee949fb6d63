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

    public void Initialize() => IngredientBuyIndex = new(BuyIndexKey);

    /// <summary>Puts the saved pools back in their authored order.</summary>
    public void Clear() =>
        new Pools(eventRewardIngredientsInfos, locationRewardIngredientsInfos, baseRewardIngredientsInfo).Save();

    /// <summary>Whether the day's pools still hold this many ingredients that the player lacks.</summary>
    public bool CheckIngredients(DayEventType eventType, HubType hubType, int count) =>
        LoadPools().For(eventType, hubType).Sum(pool => CountOfferable([pool.commonIngredients, pool.epicIngredients]))
        >= count;

    /// <summary>The common offers, then the epic ones. Where one kind runs short, the other makes up for it.</summary>
    public bool TryGetNextIngredients(
        DayEventType eventType,
        HubType hubType,
        int commonIngredientsCount,
        int epicIngredientsCount,
        out List<RewardIngredientsCostInfo> outRewardIngredientsInfos
    )
    {
        var pools = LoadPools();
        var today = pools.For(eventType, hubType);
        var commons = today.ConvertAll(pool => pool.commonIngredients);
        var epics = today.ConvertAll(pool => pool.epicIngredients);
        var commonsShort = Math.Max(commonIngredientsCount - CountOfferable(commons), 0);
        var epicsShort = Math.Max(epicIngredientsCount - CountOfferable(epics), 0);
        List<IngredientShopItem> offered =
        [
            .. TakeTurns(commons, commonIngredientsCount + epicsShort),
            .. TakeTurns(epics, epicIngredientsCount + commonsShort),
        ];
        pools.Save();
        outRewardIngredientsInfos = offered.ConvertAll(CreateCostInfo);
        return offered.Count > 0;
    }

    private static IEnumerable<IngredientShopItem> Offerable(List<IngredientType> types) =>
        types
            .Select(type =>
                ShopManager.Instance.ingredientsShopItems.Find(item => item.ingredientType == type && !item.IsOpen)
            )
            .OfType<IngredientShopItem>();

    private static int CountOfferable(List<List<IngredientType>> lists) => lists.SelectMany(Offerable).Count();

    /// <summary>Takes the first offerable ingredients of the lists, and sends each to the back of its own.</summary>
    private static List<IngredientShopItem> TakeTurns(List<List<IngredientType>> lists, int count)
    {
        var taken = lists.SelectMany(Offerable, (list, item) => (list, item)).Take(count).ToList();
        foreach (var (list, item) in taken)
        {
            list.Remove(item.ingredientType);
            list.Add(item.ingredientType);
        }
        return taken.ConvertAll(turn => turn.item);
    }

    private RewardIngredientsCostInfo CreateCostInfo(IngredientShopItem item)
    {
        var tier = rewardIngredientsCost[Math.Clamp(IngredientBuyIndex.Value, 0, rewardIngredientsCost.Count - 1)];
        return new()
        {
            cost1 = tier.cost1,
            cost2 = tier.cost2,
            reward = tier.reward,
            shopItem = item,
        };
    }

    private Pools LoadPools() =>
        new(
            CustomPlayerPrefs.GetRecord<List<EventRewardIngredientsInfo>>(
                EventPoolsKey,
                pools => pools.TrueForAll(IsWhole)
            ) ?? eventRewardIngredientsInfos.ConvertAll(pool => pool.GetCopy()),
            CustomPlayerPrefs.GetRecord<List<LocationRewardIngredientsInfo>>(
                LocationPoolsKey,
                pools => pools.TrueForAll(IsWhole)
            ) ?? locationRewardIngredientsInfos.ConvertAll(pool => pool.GetCopy()),
            CustomPlayerPrefs.GetRecord<BaseRewardIngredientsInfo>(BasePoolKey, IsWhole)
                ?? baseRewardIngredientsInfo.GetCopy()
        );

    private static bool IsWhole(BaseRewardIngredientsInfo? pool) =>
        pool is { commonIngredients: not null, epicIngredients: not null };

    private sealed record Pools(
        List<EventRewardIngredientsInfo> Events,
        List<LocationRewardIngredientsInfo> Locations,
        BaseRewardIngredientsInfo Base
    )
    {
        public List<BaseRewardIngredientsInfo> For(DayEventType eventType, HubType hubType) =>
            [
                .. Events.Where(pool => pool.eventType == eventType).Take(1),
                .. Locations.Where(pool => pool.hubType == hubType).Take(1),
                Base,
            ];

        public void Save()
        {
            CustomPlayerPrefs.SetString(EventPoolsKey, Json.Write(Events));
            CustomPlayerPrefs.SetString(LocationPoolsKey, Json.Write(Locations));
            CustomPlayerPrefs.SetString(BasePoolKey, Json.Write(Base));
        }
    }
}
