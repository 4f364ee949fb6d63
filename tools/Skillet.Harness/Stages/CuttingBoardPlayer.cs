/*
 * Plays the cutting board in two phases, chosen on each call by the knife's current behaviour.
 * Chop steers the held knife from piece to piece until the goal is met or progress stalls, then
 * presses a next button if the knife is still in cutting mode. Once the knife is in cleaning mode,
 * Sweep pushes across the board in one unbroken gesture. Both move through Steer.
 */
using Skillet.Stages.Cutting;
using static Skillet.Stages.Cutting.Knife;

namespace Skillet.Harness.Stages;

/// <summary>Chops the biggest pieces until the bar is full, then sweeps. A beginner hacks about and stops at the first mark.</summary>
internal sealed class CuttingBoardPlayer : StagePlayer<CuttingBoardLevelStage>
{
    /// <summary>Seconds without a cut after which nothing seems left to chop.</summary>
    private const float Patience = 8;

    /// <summary>
    /// When progress was last seen to change, and its value then. It is null until the first check
    /// and outlives a single call, so a stall is remembered when Chop runs again.
    /// </summary>
    private (float Time, float Progress)? lastCut;

    protected override void Play(CuttingBoardLevelStage stage)
    {
        if (stage.Knife.CurrentKnifeBehaviorType == KnifeBehaviorType.Cut)
            Chop(stage);
        else if (stage.Knife.CurrentKnifeBehaviorType == KnifeBehaviorType.Clean)
            Sweep(stage);
    }

    /// <summary>
    /// Gives the zero vector when there are no pieces left.
    /// </summary>
    private static Vector3 BiggestPiece() =>
        CuttablesController.Cuttables.MaxBy(piece => piece.Volume)?.CachedCollider.Bounds.Center ?? default;

    private void Chop(CuttingBoardLevelStage stage)
    {
        var knife = stage.Knife;
        if (lastCut is null)
            Game.Wait(1);
        bool IsDone() => IsSloppy ? stage.IsMinCuttingProgressReached.Value : stage.StageProgress.Value >= 1;

        Game.Press(Pilot.ScreenPoint(knife.Transform));
        while (knife.CurrentKnifeBehaviorType == KnifeBehaviorType.Cut && !IsDone() && !IsStuck(stage))
        {
            // A beginner's aim is off by up to 2 units in any direction along the board.
            var aim = BiggestPiece() + (IsSloppy ? Random.InsideUnitCircle().AtHeight(0) * 2 : default);
            Steer(knife, aim, 0.15f);
            Game.Wait(0.2f);
        }
        Game.Release();
        Game.Wait(0.5f);
        // If the knife has already changed its behaviour, nothing needs pressing. Which button is
        // tried depends on whether the minimum was reached.
        if (knife.CurrentKnifeBehaviorType == KnifeBehaviorType.Cut)
            TryClick(
                stage.IsMinCuttingProgressReached.Value
                    ? Panel<UICuttingBoardLevelStage>().nextStageButton?.button
                    : AutoPlayer.NextButton
            );
    }

    private bool IsStuck(CuttingBoardLevelStage stage)
    {
        // A null lastCut also differs from the progress, so the first check starts the clock. With
        // no change since second 10, the knife counts as stuck once the time passes 18.
        if (lastCut?.Progress != stage.StageProgress.Value)
            lastCut = (Clock.Time, stage.StageProgress.Value);
        return Clock.Time - lastCut!.Value.Time > Patience;
    }

    private void Sweep(CuttingBoardLevelStage stage)
    {
        var (knife, board) = (stage.Knife, stage.cuttingBoard);
        Game.Wait(0.6f);
        Shot("Sweep");
        Game.Press(Pilot.ScreenPoint(knife.Transform));
        // The finger stays down through all three moves: to the start, over the middle, and one
        // unit past the unloading point.
        Steer(knife, stage.cleanBoardKnifeTransform.Position, 0.4f);
        Steer(knife, board.centerTransform.Position, IsSloppy ? 0.2f : 0.5f);
        Shot("Sweeping");
        Steer(knife, board.unloadTransform!.Position + Vector3.Right, IsSloppy ? 0.2f : 0.5f);
        Shot("Swept");
        Game.Wait(0.3f);
        Game.Release();
    }

    /// <summary>Moves the finger by as much as the knife is off its aim, which suits both kinds of mover.</summary>
    private void Steer(Knife knife, Vector3 aim, float seconds)
    {
        // The aim is put at the knife's own height, so the gap reflects only the way across the
        // board. With the knife at (300, 200), the aim at (500, 200) and the finger at (320, 150),
        // the finger goes to (520, 150).
        var gap = Pilot.ScreenPoint(aim.WithY(knife.Transform.Position.Y)) - Pilot.ScreenPoint(knife.Transform);
        Game.MoveTo(Vector2.Clamp(Game.Position + gap, Vector2.Zero, Canvas.Size), seconds);
    }
}
