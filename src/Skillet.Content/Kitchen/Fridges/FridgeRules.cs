/*
 * Checks that the fridge's content fits together: box sizes against the shop, the flights of food
 * out of the drawer, and the vessels of the stages that follow. Each Require names the item at
 * fault.
 */
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Levels;
using Skillet.Kitchen.Fridges;

namespace Skillet.Content.Kitchen.Fridges;

public sealed class FridgeRules : ContentRules
{
    protected override void Check()
    {
        // A box with no template yields null, which never equals a piece count, so a missing box
        // fails just like one of the wrong size.
        foreach (var item in ShopManager.Instance.ingredientsShopItems)
        foreach (var box in item.fridgeContainers)
            Require(
                FridgeBoxTemplates.All.GetValueOrDefault(box)?.Sample.ingredients.Count == item.PiecesIn(box),
                box,
                $"needs a box of {item.PiecesIn(box)} pieces"
            );

        // The list pattern turns away null and empty lists; TrueForAll alone would accept an empty
        // one.
        foreach (
            var controller in FridgeStageTemplates.Stage.SampleObject.GetAllInChildren<BaseIngredientsSpawnController>()
        )
            Require(
                controller.ingredientSpawnAnimations is [_, ..] flights
                    && flights.TrueForAll(flight => flight.IntermediatePointDatas.Length == 2),
                controller,
                "needs at least one flight, each with two intermediate points"
            );

        var afterFridge = RecipeBook
            .Instance.recipesInfos.Select(info => info.recipe)
            .Concat(RecipeManager.Instance.recipes)
            .Where(recipe => recipe.stages is [IFridgeRecipeStage, _, ..])
            .Select(recipe => recipe.stages[1].CurrentLevelStageType);
        // IntersectBy yields a type once, however many recipes share it. Any missing link on the
        // way to the scales gives null and fails the check; skewers are exempt.
        foreach (
            var (type, link) in LevelTemplates.Kitchen.Sample.levelStageInfos.IntersectBy(
                afterFridge,
                info => info.LevelStageType
            )
        )
            Require(
                type == LevelStageType.Skewer
                    || link.GetTemplate()
                        ?.SampleObject.Get<LevelStage>()
                        ?.tablewareContainer?.Object.Get<KitchenScalesContainer>()
                        is not null,
                type,
                "follows the fridge, but its vessel has no scales"
            );
    }
}
