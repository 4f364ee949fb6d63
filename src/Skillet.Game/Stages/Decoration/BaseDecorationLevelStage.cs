/*
 * Picks the decorations to offer by sorting the recipe's pool by how well each type goes with the
 * ingredients used so far. ChooseDecorations sets how many suitable and unsuitable types to ask
 * for, GetDecorationTypes draws them at random and tops up a shortfall, and the types are then
 * turned into templates.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>Fills the rack from the recipe's pools: mostly with what suits the food, but once learnt, with one trap as well.</summary>
public abstract class BaseDecorationLevelStage<T>(LevelStageType stageType) : FoodDecorationLevelStage(stageType)
    where T : struct, Enum
{
    public List<DecorationInfo<T>> decorationInfos = [];

    public new BaseDecorationRecipeStage<T> RecipeStage => (BaseDecorationRecipeStage<T>)base.RecipeStage;

    protected override IEnumerable<Template<BaseDecoration>> ChooseDecorations(FoodDecorationValueType valueType)
    {
        var traps = StatisticsManager.Instance.WasDecorationTutorialShown.Value ? 1 : 0;
        var types =
            valueType == FoodDecorationValueType.Premium
                ? GetDecorationTypes(RecipeStage.AllRandomPremiumDecorationTypes, 1, 0)
                : GetDecorationTypes(RecipeStage.AllRandomDefaultDecorationTypes, 3 - traps, traps);
        // A type without a template drops out here, so fewer than asked for may come back.
        return types.Select(decorationInfos.TemplateOf).OfType<Template<BaseDecoration>>();
    }

    private List<T> GetDecorationTypes(List<T> pool, int suitableCount, int unsuitableCount)
    {
        // Types whose fit is unknown land under the null key, so only the top-up below can draw
        // them.
        var bySuitability = pool.ToLookup(SuitsTheDish);
        List<T> chosen =
        [
            .. bySuitability[true].InRandomOrder().Take(suitableCount),
            .. bySuitability[false].InRandomOrder().Take(unsuitableCount),
        ];
        // With three suitable types wanted and one found, two are missing and come from the rest
        // of the pool, whether they suit or not. A short pool gives fewer.
        if (suitableCount + unsuitableCount - chosen.Count is > 0 and var missing)
        {
            Log.Warning($"NO {missing} DECORATION(S)");
            List<T> rest = [.. pool];
            chosen.ForEach(type => rest.Remove(type));
            chosen.AddRange(rest.InRandomOrder().Take(missing));
        }
        // Unshuffled, a trap would come after the suitable types and give itself away.
        return chosen.ShuffleList();
    }

    /// <summary>Null for a type without a template or a category.</summary>
    private bool? SuitsTheDish(T type)
    {
        var book = RecipeBook.Instance;
        return
            decorationInfos.TemplateOf(type) is { } template
            && book.CategoryOf(template.Sample.ingredientType) is { } category
            ? book.AreNewCategoryCompatible(book.GetCategories(Level.ratingController.UsedIngredients), category)
            : null;
    }
}
