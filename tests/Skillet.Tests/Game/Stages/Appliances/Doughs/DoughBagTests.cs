/*
 * Holds a press on the dough bag of a pie order and checks its rate from the stage's progress,
 * that it stops on release, and that it reports being empty once.
 */
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Tests.Game.Stages.Appliances.Doughs;

public sealed class DoughBagTests
{
    private static readonly Vector2 Thumb = new(360, 900);

    [Fact]
    public void TheBagSpendsADropATenthOfASecondWhilePressedAndEmptiesOnce()
    {
        using var game = RealGame.Start(
            0,
            prepare: () => Orders.Force(RecipeResultType.Pie, "Fridge", "Dough", "Bake", "PiePlate")
        );
        var dough = new AutoPlayer(game, new()).PlayUntil<DoughLevelStage>();
        var bag = dough.doughBag;
        // A press made before the bag's mover is enabled would shorten the measured three seconds.
        game.WaitUntil(() => bag.Mover.Enabled);
        var empties = 0;
        bag.OnBecomeEmpty.Add(() => empties++);

        game.Press(Thumb);
        game.Wait(3);
        game.Release();
        var held = dough.StageProgress.Value;
        game.Wait(1);

        // The recipe's bag holds 60 drops.
        Assert.InRange(held, 29 / 60f, 31 / 60f);
        Assert.Equal(held, dough.StageProgress.Value);
        Assert.NotEmpty(DoughDrop.All);

        game.Press(Thumb);
        game.WaitUntil(() => dough.StageProgress.Value >= 1, seconds: 4);
        // The press goes on for half a second past the last drop, which is when a repeated event
        // would show.
        game.Wait(0.5f);
        game.Release();
        Assert.Equal(1, empties);
    }
}
