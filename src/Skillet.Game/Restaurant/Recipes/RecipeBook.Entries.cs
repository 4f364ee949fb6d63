using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes;

public sealed partial class RecipeBook
{
    /// <summary>One kind of dish.</summary>
    public sealed class RecipeInfo
    {
        /// <summary>The localisation key that names its generated recipes.</summary>
        public string defaultName = "";

        /// <summary>Gives its generated recipes their stages, penalties and payout.</summary>
        public required Recipe recipe;
        public RecipeResultType recipeType;

        /// <summary>The categories that its orders draw from.</summary>
        public List<IngredientCategory> ingredients = [];
    }

    public sealed class FoodDecorationInfo
    {
        public FoodDecorationValueType valueType;

        /// <summary>Added to the level's result once when a decoration of this value is used.</summary>
        public float usageBonus;
    }

    /// <summary>The ingredients that a kind of stage spoils.</summary>
    public sealed class UnsuitableIngredientInfo
    {
        public LevelStageType levelStageType;
        public LevelStageNegativeRatingType ratingType;

        /// <summary>Taken once, however many of them were used.</summary>
        public float penalty = 0.15f;
        public required List<IngredientType> ingredients;
    }

    /// <summary>The look and the contents of the fridge on an event day.</summary>
    public sealed class FridgeEventInfo
    {
        public DayEventType eventType;
        public FridgeViewType fridgeViewType;
        public List<FridgeContainerData> fridgeContainerDatas = [];
    }

    /// <summary>The part of the book that a remote configuration can replace.</summary>
    public sealed class RecipeBookSettings
    {
        public BoolMask? categoriesCompatibilityMask;
        public List<UnsuitableIngredientInfo>? unsuitableIngredientInfos;
    }

    /// <summary>Two ingredients that do not go together.</summary>
    public sealed record IngredientPair(IngredientType First, IngredientType Second)
    {
        public bool Contains(IngredientType type) => type == First || type == Second;

        public bool ContainsAny(IEnumerable<IngredientType> types) => types.Any(Contains);

        public override string ToString() => $"{First} - {Second}";
    }
}
