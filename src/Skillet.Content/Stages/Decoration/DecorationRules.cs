/*
 * Checks the decoration content for gaps that would otherwise show only in play. Check first goes
 * through the whole shelf of decorations, then hands each food stage to Pools, which compares the
 * picks that recipes can offer there. The drink stage is left out, as its rack has no premium
 * place.
 */
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Stages.Decoration;

namespace Skillet.Content.Stages.Decoration;

public sealed class DecorationRules : ContentRules
{
    protected override void Check()
    {
        foreach (var (name, template) in DecorationTemplates.All)
        {
            RequireText($"decoration_{name}", name);
            // The pattern both skips None, as the umbrellas have, and binds the ingredient for the
            // two checks below.
            if (template.Sample.ingredientType is not IngredientType.None and var type)
            {
                Require(RecipeBook.Instance.CategoryOf(type) is not null, name, "has no category to be rated by");
                Require(ResourceManager.Instance.TryGetIngredientSprite(type, out _), name, "has no picture");
            }
        }
        // The type argument must be the one the stage was built with, or the cast in Pools throws.
        // Salad and kebab share one enum and are told apart by their stage type.
        Pools<HotDishDecorationType>(DecorationStageTemplates.HotDish);
        Pools<SaladDecorationType>(DecorationStageTemplates.Salad);
        Pools<SaladDecorationType>(DecorationStageTemplates.Kebab);
        Pools<PieDecorationType>(DecorationStageTemplates.Pie);
        Pools<WaffleDecorationType>(DecorationStageTemplates.Waffle);
        Pools<RotatingBallDecorationType>(DecorationStageTemplates.IceCream);
    }

    /// <summary>A rack shows the default and the premium picks side by side, so no two may be the same thing.</summary>
    private void Pools<T>(Template<FoodDecorationLevelStage> template)
        where T : struct, Enum
    {
        var stage = (BaseDecorationLevelStage<T>)template.Sample;
        // Picks are compared by the name of the decoration they resolve to, not by enum value,
        // because two values can lead to one decoration through an alias. A value the stage has no
        // entry for is compared by its own name.
        foreach (var record in RecipeStages.All.OfType<BaseDecorationRecipeStage<T>>())
            if (record.CurrentLevelStageType == stage.StageType)
                RequireUnique(
                    record
                        .AllRandomDefaultDecorationTypes.Concat(record.AllRandomPremiumDecorationTypes)
                        .Select(type =>
                            stage
                                .decorationInfos.Find(info => info.DecorationType.Equals(type))
                                ?.DecorationTemplate.Name
                            ?? $"{type}"
                        ),
                    record.Name
                );
    }
}
