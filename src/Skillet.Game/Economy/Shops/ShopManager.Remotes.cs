using Skillet.Restaurants.Recipes.Offers;

namespace Skillet.Economy;

// What the publisher's configuration may change. A missing or empty record changes nothing.
public sealed partial class ShopManager
{
    public void ApplyRemotes(ShopInfosSerializable? layout)
    {
        if (layout is not { data.Count: > 0 })
            return;
        shopInfo = layout.Resolve(this);
        itemsByType = null;
    }

    public void ApplyRemotes(CostsInfosSerializable? costs)
    {
        foreach (var cost in costValues)
            if (costs?.data.GetValueOrDefault(cost.costKey) is { } values)
                Json.Overwrite(cost, values);
    }

    public void ApplyRemotes(IngredientShopItemData? ingredients)
    {
        foreach (var item in ingredientsShopItems)
            if (ingredients?.data.GetValueOrDefault(item.contentKey) is { } values)
                Json.Overwrite(item, values);
    }

    public void ApplyRemotes(RewardIngredientsData? offers)
    {
        if (
            offers
            is not {
                rewardIngredientsCost.Count: > 0,
                eventRewardIngredientsInfos: not null,
                locationRewardIngredientsInfos: not null,
                baseRewardIngredientsInfo: not null
            }
        )
            return;
        rewardIngredientsData = offers;
        offers.Initialize();
        offers.Clear();
    }
}

public sealed class CostsInfosSerializable
{
    /// <summary>For a price's key, a JSON object of the fields to change.</summary>
    public Dictionary<string, string> data = [];
}

public sealed class IngredientShopItemData
{
    /// <summary>For an item's key, a JSON object of the fields to change.</summary>
    public Dictionary<string, string> data = [];
}
