/*
 * Decorates food and drinks. The food player draws up a plan of at most two decorations on its
 * first call, uses one per call, and then tries to leave. Use picks a decoration, waits until it
 * is in hand, and spreads it if it comes from a container. The drink player needs no plan and
 * makes one click per call.
 */
using Skillet.Stages.Decoration;
using Skillet.Stages.Decoration.Dispensers;
using Skillet.Stages.Decoration.Items;
using Skillet.Stages.Decoration.Panels;

namespace Skillet.Harness.Stages;

/// <summary>Uses the free decorations that suit the dish. A beginner uses any, misses the dish, and is tempted by the premium one.</summary>
internal sealed class DecorationPlayer : StagePlayer<FoodDecorationLevelStage>
{
    /// <summary>
    /// Null until the first call, then kept for the whole stage. An empty queue means that it is
    /// time to leave.
    /// </summary>
    private Queue<BaseDecoration>? plan;
    private bool wasPicked;

    protected override void Play(FoodDecorationLevelStage stage)
    {
        Game.Wait(plan is null ? 1.1f : 0.2f);
        // The queue's constructor runs the query once, so a beginner's random choices are fixed
        // here. It may yield nothing.
        plan ??= new(
            stage.Decorations.Where(decoration => IsSloppy ? Random.Chance(0.5f) : Suits(stage, decoration)).Take(2)
        );
        if (!stage.IsSkipAvailable.CurrentValue)
            return;
        // With the plan used up, the next button is tried, then given 2.5 seconds to become
        // clickable. If it does, the next call presses it; if not, one more purchased decoration
        // is queued, so that the stage can move on.
        if (plan.TryDequeue(out var next))
            Use(stage, next);
        else if (!TryClick(Panel<UIDecorationLevelStage>().nextStageButton) && !Game.TryWaitUntil(CanLeave, 2.5f))
            plan.Enqueue(Random.Pick([.. stage.Decorations.Where(decoration => decoration.IsPurchased)]));

        static bool CanLeave() => Pilot.CanClick(Panel<UIDecorationLevelStage>().nextStageButton?.button);
    }

    /// <summary>
    /// Only pairs that contain this decoration rule it out. A clash among the ingredients already
    /// used does not.
    /// </summary>
    private static bool Suits(LevelStage stage, BaseDecoration decoration) =>
        decoration.IsPurchased
        && !RecipeBook
            .Instance.FindIncompatiblePairs([
                .. stage.Level.ratingController.UsedIngredients,
                decoration.ingredientType,
            ])
            .Exists(pair => pair.Contains(decoration.ingredientType));

    private void Use(FoodDecorationLevelStage stage, BaseDecoration decoration)
    {
        if (stage.CurrentDecoration != decoration)
        {
            // Or the touch that picks the next one would also squeeze this one.
            if (!IsSloppy && stage.CurrentDecoration is not null)
                TryClick(World.FindAll<FoodDecorationReturnButton>().Find(back => back.button.Enabled)?.button);
            Game.Pick(decoration);
        }
        // The decoration has already left the queue, so one that is not in hand within 2 seconds
        // is given up.
        if (!Game.TryWaitUntil(() => stage.CurrentDecoration == decoration && stage.IsSkipAvailable.CurrentValue, 2))
            return;
        if (decoration is BaseFoodDecorationWithContainer { Container: var dispenser })
        {
            // The first topping in hand, with the hint that tells what to do with it.
            if (!wasPicked)
                Shot("picked");
            wasPicked = true;
            // A beginner's spiral reaches about twice as far out, and may be cut short after half
            // a second. StartSpreading leaves the finger down, so the release must follow here.
            Game.StartSpreading(
                dispenser,
                seconds: IsSloppy ? Random.Range(0.5f, 3) : 2.6f,
                reach: IsSloppy ? 6.5f : 3.2f
            );
            Shot("decorating");
            Game.Release();
        }
        Game.Wait(0.5f);
    }
}

internal sealed class DrinkDecorationPlayer : StagePlayer<DrinkDecorationLevelStage>
{
    protected override void Play(DrinkDecorationLevelStage stage)
    {
        Game.Wait(1);
        // A beginner leaves as soon as the next button can be clicked, and otherwise presses a
        // random decoration like the others.
        if (!IsSloppy || !TryClick(Panel<UIDecorationLevelStage>().nextStageButton))
            Game.Click(DecorationGestures.PointOf(Random.Pick(stage.Decorations)));
    }
}
