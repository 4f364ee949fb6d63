using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Recipes;

/// <summary>What the kitchen knows about food: what goes together, what makes each dish and what spoils it.</summary>
public sealed partial class RecipeBook : ScriptableSingleton<RecipeBook>
{
    /// <summary>Indexed by <see cref="IngredientCategory"/>; true where two categories go together.</summary>
    public BoolMask categoriesCompatibilityMask = new();

    /// <summary>An ingredient that is listed twice belongs to the earlier category.</summary>
    public OrderedDictionary<IngredientCategory, List<IngredientType>> ingredientTypesByCategories = [];
    public List<RecipeInfo> recipesInfos = [];

    /// <summary>Taken once when the ingredients from the fridge hold a pair that clashes.</summary>
    public float incompatiblePairExistencePenalty = 0.4f;

    /// <summary>Taken once when a decoration clashes.</summary>
    public float incompatibleFoodDecorationExistencePenalty = 0.1f;
    public List<FoodDecorationInfo> foodDecorationInfos = [];
    public List<UnsuitableIngredientInfo> unsuitableIngredientInfos = [];
    public List<FridgeEventInfo> fridgeEventInfos = [];

    /// <summary>The replaceable part as JSON, for editing by hand.</summary>
    public string? recipeBookSettingsSerializedString;

    public RecipeInfo? FindRecipeInfo(RecipeResultType type) => recipesInfos.Find(info => info.recipeType == type);

    public bool TryGetIngredients(
        RecipeResultType type,
        [NotNullWhen(true)] out List<IngredientCategory>? outIngredients
    ) => (outIngredients = FindRecipeInfo(type)?.ingredients) is not null;

    public bool TryGetFridgeEventInfo(DayEventType type, [NotNullWhen(true)] out FridgeEventInfo? eventInfo) =>
        (eventInfo = fridgeEventInfos.Find(info => info.eventType == type)) is not null;

    public bool TryGetUnsuitableIngredientInfo(
        LevelStageType levelStageType,
        [NotNullWhen(true)] out UnsuitableIngredientInfo? unsuitableIngredientInfo
    ) =>
        (unsuitableIngredientInfo = unsuitableIngredientInfos.Find(info => info.levelStageType == levelStageType))
            is not null;

    public bool TryFindIngredientCategory(IngredientType ingredientType, out IngredientCategory ingredientCategory)
    {
        var category = CategoryOf(ingredientType);
        ingredientCategory = category ?? default;
        return category is not null;
    }

    public IngredientCategory? CategoryOf(IngredientType ingredientType)
    {
        foreach (var (category, members) in ingredientTypesByCategories)
            if (members.Contains(ingredientType))
                return category;
        return null;
    }

    /// <summary>Each once, in the order of first appearance.</summary>
    public List<IngredientCategory> GetCategories(IEnumerable<IngredientType> ingredientTypes) =>
        [.. ingredientTypes.Select(CategoryOf).OfType<IngredientCategory>().Distinct()];

    public bool AreCategoriesCompatible(IngredientCategory first, IngredientCategory second) =>
        categoriesCompatibilityMask[(int)first, (int)second];

    public bool AreNewCategoryCompatible(
        IEnumerable<IngredientCategory> usedCategories,
        IngredientCategory newCategory
    ) => usedCategories.All(used => AreCategoriesCompatible(used, newCategory));

    /// <summary>Every two different ingredients that clash. One without a category clashes with nothing.</summary>
    public List<IngredientPair> FindIncompatiblePairs(IEnumerable<IngredientType> ingredients)
    {
        var distinct = ingredients.Distinct().ToList();
        return
        [
            .. distinct
                .SelectMany(
                    (first, index) => distinct.Skip(index + 1).Select(second => new IngredientPair(first, second))
                )
                .Where(Clashes),
        ];
    }

    /// <summary>Takes over the settings, unless anything is missing from them.</summary>
    public void ApplyRemotes(RecipeBookSettings? settings)
    {
        if (settings is not { categoriesCompatibilityMask: { } mask, unsuitableIngredientInfos: { } unsuitable })
            return;
        if (unsuitable.Exists(info => info?.ingredients is null))
            return;
        categoriesCompatibilityMask = mask;
        unsuitableIngredientInfos = unsuitable;
    }

    /// <summary>The JSON of the part that <see cref="ApplyRemotes"/> replaces, kept for editing as well.</summary>
    public string Serialize() =>
        recipeBookSettingsSerializedString = Json.Write(
            new RecipeBookSettings
            {
                categoriesCompatibilityMask = categoriesCompatibilityMask,
                unsuitableIngredientInfos = unsuitableIngredientInfos,
            }
        );

    /// <summary>Takes over the edited text.</summary>
    public void Deserialize() => Deserialize(recipeBookSettingsSerializedString ?? "");

    public void Deserialize(string json)
    {
        if (Json.TryRead(json, out RecipeBookSettings? settings))
            ApplyRemotes(settings);
    }

    private bool Clashes(IngredientPair pair) =>
        CategoryOf(pair.First) is { } first
        && CategoryOf(pair.Second) is { } second
        && !AreCategoriesCompatible(first, second);
}
