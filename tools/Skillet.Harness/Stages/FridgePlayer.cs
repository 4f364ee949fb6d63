/*
 * Picks ingredients from the open fridge with at most one move per call of Play: a click on a
 * container, a page turn towards one that is off screen, or a try at the next-stage button. Play
 * keeps the containers that still hold something and can be reached, then lets Best weigh them
 * against the recipe, or picks at random when sloppy. Nothing is remembered between calls but
 * whether the fridge has been looked at, so the stock is read afresh each time.
 */
using Skillet.Kitchen.Fridges;

namespace Skillet.Harness.Stages;

/// <summary>Takes the wanted ingredients in turn. A beginner grabs whatever is nearest, changes its mind, and leaves early.</summary>
internal sealed class FridgePlayer : StagePlayer<FridgeLevelStage>
{
    private bool hasLooked;

    protected override void Play(FridgeLevelStage stage)
    {
        // The first call waits a full second, later ones a quarter.
        Game.Wait(hasLooked ? 0.25f : 1);
        hasLooked = true;
        var panel = Panel<UIFridgeLevelStage>();
        var stocked = stage
            .CurrentFridge.Containers.Where(box => Taken(box) < box.ingredients.Count && IsInReach(stage, box))
            .ToList();
        // The sloppy early exit is tried only while ingredients can spawn, and a failed click
        // falls through to a normal pick.
        if (
            !stage.IngredientsSpawnController.CanSpawnIngredients.Value
            || (IsSloppy && Random.Chance(0.25f) && TryClick(panel.nextStageButton))
        )
            return;

        // Best gives null when nothing stocked suits the recipe, which sends the player to the
        // next stage.
        var box = IsSloppy ? Random.Pick(stocked) : Best(stage, stocked);
        if (box is null)
            TryClick(panel.nextStageButton);
        else if (IsSloppy && Random.Chance(0.15f) && stage.NextStage?.tablewareContainer is { } vessel)
            Game.Click(Pilot.ScreenPoint(vessel.Transform));
        else if (Pilot.ScreenPoint(box.Transform) is var point && new Rect(Vector2.Zero, Canvas.Size).Contains(point))
            Game.Click(point);
        else
            TurnPage(point.X < 0 ? 1 : -1);
    }

    private static int Taken(FridgeContainer box) =>
        box.ingredients.Count(piece => !box.GetCuttableData(piece)!.IsAvailable);

    // Rows that the drawer does not bring out stay under the worktop.
    private static bool IsInReach(FridgeLevelStage stage, FridgeContainer box) =>
        box.Transform.Position.Z - stage.Transform.Position.Z < Content.Restaurants.Kitchens.KitchenTables.FrontEdge;

    private static FridgeContainer? Best(FridgeLevelStage stage, List<FridgeContainer> stocked)
    {
        var wanted = stage.Recipe.WantedIngredients().ToList();
        // Types already taken count as chosen too, so a new one must get on with what is in the
        // dish, not just with the recipe.
        var chosen = wanted
            .Union(stage.CurrentFridge.Containers.Where(box => Taken(box) > 0).Select(box => box.IngredientType))
            .ToList();
        var unsuitable = stage.Recipe.Stages.SelectMany(step =>
            RecipeBook.Instance.TryGetUnsuitableIngredientInfo(step.CurrentLevelStageType, out var info)
                ? info.ingredients
                : []
        );
        // Wanted ingredients are removed last, so a recipe's wish outweighs a ban.
        var unwelcome = stage.Recipe.ForbiddenIngredients().Concat(unsuitable).Except(wanted).ToList();
        return stocked
            .Where(box =>
                wanted.Contains(box.IngredientType)
                || (
                    !unwelcome.Contains(box.IngredientType)
                    && RecipeBook.Instance.FindIncompatiblePairs(chosen.Union([box.IngredientType])).Count == 0
                )
            )
            .OrderByDescending(box => wanted.Contains(box.IngredientType))
            .ThenBy(Taken)
            .FirstOrDefault();
    }

    private void TurnPage(int direction)
    {
        var middle = Canvas.Size * new Vector2(0.5f, 0.35f);
        Game.Drag(middle, middle + new Vector2(direction * 280, 0));
        Game.Wait(0.5f);
    }
}
