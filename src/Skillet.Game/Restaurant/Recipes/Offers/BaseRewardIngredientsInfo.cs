/*
 * Holds ingredient pools, with variants tied to a day event or a hub, and copies them so that
 * reordering a copy's lists leaves the source as it was.
 */
using System.Text.Json.Serialization;

namespace Skillet.Restaurants.Recipes.Offers;

/// <summary>A pool of ingredients to offer, each list in the order of offering.</summary>
public class BaseRewardIngredientsInfo
{
    [JsonPropertyOrder(-1)]
    public List<IngredientType> commonIngredients = [];

    [JsonPropertyOrder(-1)]
    public List<IngredientType> epicIngredients = [];

    public virtual BaseRewardIngredientsInfo GetCopy()
    {
        // MemberwiseClone keeps the runtime type, which the casts in the overrides depend on, but
        // it shares the lists, so both are replaced with new ones.
        var copy = (BaseRewardIngredientsInfo)MemberwiseClone();
        copy.commonIngredients = [.. commonIngredients];
        copy.epicIngredients = [.. epicIngredients];
        return copy;
    }
}

public sealed class EventRewardIngredientsInfo : BaseRewardIngredientsInfo
{
    public DayEventType eventType;

    public override EventRewardIngredientsInfo GetCopy() => (EventRewardIngredientsInfo)base.GetCopy();
}

public sealed class LocationRewardIngredientsInfo : BaseRewardIngredientsInfo
{
    public HubType hubType;

    public override LocationRewardIngredientsInfo GetCopy() => (LocationRewardIngredientsInfo)base.GetCopy();
}
