/*
 * Sorts beads by holding the bottle down and steering it over them. Each call of Play is one trip:
 * choose an unfilled compartment, press the button of its colour, gather up to eight strays, carry
 * them over and let go. Calls repeat until no active compartment is unfilled. Steer does the
 * moving for both the gathering and the carrying, correcting the pointer step by step.
 */
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Harness.Stages;

/// <summary>Gathers one colour at a time and drops it in its compartment. A beginner sometimes lets go in the wrong place.</summary>
internal sealed class BeadSortPlayer : StagePlayer<BeadSortLevelStage>
{
    private const int MostInOneTrip = 8;

    private bool hasBegun;

    protected override void Play(BeadSortLevelStage stage)
    {
        var box = stage.ContainersSet;
        var unfilled = box.ActiveContainers.FindAll(compartment =>
            compartment.CurrentState.Value != BeadSortContainer.State.Full
        );
        if (stage.PuzzleState.Value != BeadSortLevelStage.State.Prepared || unfilled.Count == 0)
            return;

        Game.Wait(0.5f);
        // The puzzle as it is handed over, with the hint that tells how to play it.
        if (!hasBegun)
            Shot("ready");
        hasBegun = true;
        // A compartment that matches the bottle's present colour is preferred, so a colour is
        // carried on with before another is begun.
        var home = unfilled.Find(compartment => compartment.ObjectsId == stage.bottle.ActiveObjectsID) ?? unfilled[0];
        Game.Click(
            Panel<UIBeadSortLevelStage>().Buttons.Single(choice => choice.ObjectId == home.ObjectsId).button.button
        );
        Game.Press(Pilot.ScreenPoint(stage.bottle.Transform));
        // The nearest stray is looked up anew after every steer, as beads in use no longer count.
        // The counter counts steers, so one that runs out of moves uses up a turn too.
        for (var gathered = 0; gathered < MostInOneTrip && NearestStray(stage, home) is { } stray; gathered++)
            Steer(
                stage.bottle.Transform,
                () => stray.Transform.Position,
                until: () => stray.InUse.Value || stray.InsideCurrentContainer
            );

        Game.Wait(0.3f);
        // The random pick is made from all containers, so it can still land on the right one.
        var target = IsSloppy && Random.Chance(0.25f) ? Random.Pick(box.containers) : home;
        Steer(
            stage.bottle.Transform,
            () => target.Transform.Position,
            until: () => Vector2.Distance(stage.bottle.Transform.Position.XZ, target.Transform.Position.XZ) < 0.3f
        );
        Game.Wait(0.3f);
        Game.Release();
        Game.Wait(0.4f);
    }

    private static BeadSortObject? NearestStray(BeadSortLevelStage stage, BeadSortContainer home) =>
        stage
            .ContainersSet.Object.GetAllInChildren<BeadSortObject>()
            .Where(bead =>
                bead.ID == home.ObjectsId
                && bead is { InsideCurrentContainer: false, InUse.Value: false, IsOutside.Value: false }
            )
            .MinBy(bead => Vector3.Distance(bead.Transform.Position, stage.bottle.Transform.Position));

    private void Steer(Transform tool, Func<Vector3> target, Func<bool> until)
    {
        // The condition is checked before each move, and the limit of 90 keeps an unreachable
        // target from holding the player forever.
        for (var frame = 0; frame < 90 && !until(); frame++)
        {
            var gap = Pilot.ScreenPoint(target().WithY(0)) - Pilot.ScreenPoint(tool.Position);
            // With the new mover the finger heads for the target itself. Otherwise it moves by a
            // quarter of the bottle's remaining gap: a gap of 20 gives a move of 5, while 200
            // gives 50, which is cut to 10 below.
            var aim =
                GameSettings.Instance.doughBagMoveType == MoverType.New
                    ? Pilot.ScreenPoint(target().WithY(0))
                    : Game.Position + gap * 0.25f;
            Game.MoveTo(Game.Position + (aim - Game.Position).ClampLength(10));
        }
    }
}
