using System.ComponentModel;
using System.Text.Json.Serialization;
using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>The description that one order's recipe is generated from.</summary>
public sealed class RandomRecipeInfo
{
    public RecipeResultType resultType;

    /// <summary>When it names any dishes, the player chooses among them and <see cref="resultType"/> is not read.</summary>
    public List<RecipeResultType>? selectiveResultTypes = [];
    public ContentItem.ContentItemType unlockedItem;
    public bool showSurpriseBox;

    [DefaultValue(LevelType.Default)]
    public LevelType levelType = LevelType.Default;
    public IngredientType unlockIngredient;

    [DefaultValue(FridgeOpeningType.ThreeRows)]
    public FridgeOpeningType fridgeOpeningType = FridgeOpeningType.ThreeRows;

    /// <summary>The fridge asks for all the pieces of the wanted ingredients, rather than the dish's usual number.</summary>
    public bool isStrict;
    public bool showRewardCustomer;
    public bool showRewardIngredients;

    /// <summary>How many ingredients the customer wants.</summary>
    public int correctCount;

    /// <summary>How many the customer forbids.</summary>
    public int incorrectCount;

    /// <summary>There is no fridge stage: what the fridge would hold drops onto the cutting board.</summary>
    public bool spawnObjects;

    /// <summary>Follows from the order's place in the schedule.</summary>
    [JsonIgnore]
    public int randomSeed;

    [JsonIgnore]
    public bool IsSelective => selectiveResultTypes is [_, ..];

    /// <summary>The dishes that this order can turn out to be.</summary>
    [JsonIgnore]
    public IReadOnlyList<RecipeResultType> Dishes => IsSelective ? selectiveResultTypes! : [resultType];

    public RandomRecipeInfo GetCopy()
    {
        var copy = (RandomRecipeInfo)MemberwiseClone();
        copy.selectiveResultTypes = selectiveResultTypes?.ToList();
        return copy;
    }

    /// <summary>Keeps an empty choice out of the JSON.</summary>
    public void OptimizeBeforeSerialization()
    {
        if (!IsSelective)
            selectiveResultTypes = null;
    }
}
