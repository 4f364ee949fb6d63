/*
 * Drives a level through its stages inside a simulated game and checks stage order, hand-over,
 * input locking, rating and template choice. Each test creates a Pilot first, because the kitchen
 * and the singletons live in the game it runs, then builds a TestKitchen whose recipe lists the
 * stage types. StartLevel enters the first stage, and Skip, StartNextStage or a stage's own
 * request moves on. Time passes only in Wait and WaitUntil, and handlers on Stepped run during
 * those waits.
 */
using R3;
using Skillet.Tests.Game.Kitchen;
using static Skillet.Tests.Game.Restaurants.Levels.TestKitchen;

namespace Skillet.Tests.Game.Restaurants.Levels;

public class LevelTests
{
    /// <summary>
    /// The row is laid out backwards from x = 0 by stage width: Instant is 8 wide and starts at -8,
    /// Bowl 26 at -34, Pan 20 at -54. The common table, 10 wide, comes before that at -64, and the
    /// customer's table starts at 0. Grill has no entry in the kitchen's stage list, so it yields
    /// neither a stage nor a rating, and three remain of the four requested.
    /// </summary>
    [Fact]
    public void StagesStandInARowThatEndsAtTheCustomersTable()
    {
        using var game = new Pilot();
        var level = new TestKitchen(Pan, LevelStageType.Grill, Bowl, Instant).Level;

        Assert.Equal([-54f, -34, -8], level.CurrentLevelStages.Select(stage => stage.Transform.Position.X));
        Assert.Equal([Pan, Bowl, Instant], level.CurrentLevelStages.Select(s => s.RecipeStage.CurrentLevelStageType));
        Assert.Equal([-64f, 0, 15], level.Object.GetAllInChildren<Table>().Select(table => table.Transform.Position.X));
        Assert.Equal(3, level.ratingController.LevelStageRatings.Count);
        Assert.Equal(Level.State.Initialized, level.CurrentState.CurrentValue);
    }

    [Fact]
    public void FoodIsPouredFromStageToStageWhileInputIsLocked()
    {
        using var game = new Pilot();
        var kitchen = new TestKitchen(Pan, Bowl);
        var (pan, bowl) = (kitchen[0].Vessel, kitchen[1].Vessel);
        var home = pan.Position;
        pan.PutCookedObjectsInside(pan.DropPieces(40));
        kitchen.Level.StartLevel();
        game.Wait(1);
        Assert.True(game.Host.Pointers.Enabled);

        kitchen[0].Skip();
        // Attached after the skip, this checks on each step that input comes back exactly when the
        // bowl stage is playing, neither during the pour nor late.
        game.Stepped += () => Assert.Equal(kitchen.IsPlaying(1), game.Host.Pointers.Enabled);
        game.WaitUntil(() => kitchen.IsPlaying(1));
        game.Wait(3);

        // All 40 pieces must lie within the bowl, so none may be spilled or left behind, and the
        // emptied pan must be back where it started.
        Assert.Equal(40, bowl.CookedObjects.Count(bowl.Surrounds));
        Counter.AssertNear(home, pan.Position);
    }

    /// <summary>
    /// StartNextStage is called on each step, also while a stage is still entering or leaving. Such
    /// extra calls must not skip a stage or start one twice, so both event lists have to equal the
    /// stage list in order.
    /// </summary>
    [Fact]
    public void AskingForTheNextStageInEveryFramePlaysEachStageOnce()
    {
        using var game = new Pilot();
        var kitchen = new TestKitchen(Instant, Pan, Bowl, LevelStageType.Clean, Instant);
        var level = kitchen.Level;
        List<LevelStage> started = [],
            finished = [];
        List<Level.State> states = [];
        Level.OnLevelStageStarted.Add(started.Add);
        Level.OnLevelStageFinished.Add(finished.Add);
        // Subscribing delivers the current value at once, which is why Initialized heads the
        // expected states although the level has not started yet.
        level.CurrentState.Subscribe(states.Add);

        level.StartLevel();
        game.Stepped += level.StartNextStage;
        game.WaitUntil(() => states.Contains(Level.State.Finish));
        // The extra wait gives a repeated start, finish or state change time to show up after the
        // level is over.
        game.Wait(4);

        Assert.Equal(level.CurrentLevelStages, started);
        Assert.Equal(level.CurrentLevelStages, finished);
        Assert.Equal(
            [Level.State.Initialized, Level.State.GamePlay, Level.State.LastStageFinishing, Level.State.Finish],
            states
        );
        Assert.True(game.Host.Pointers.Enabled);
    }

    /// <summary>
    /// The first stage is skipped while its 4-second timer is running. The 6-second wait lets that
    /// timer run out during the pan stage, and then the old stage asks once more directly. Neither
    /// request may move the level on, since the stage making it is no longer the current one.
    /// </summary>
    [Fact]
    public void ASkippedStagesTimerDoesNotEndTheNextOne()
    {
        using var game = new Pilot();
        var kitchen = new TestKitchen(Instant, Pan, Bowl);
        kitchen.Level.StartLevel();
        kitchen[0].EndAfter(4);

        kitchen[0].Skip();
        game.Wait(6);
        kitchen[0].RequestNextStage();
        game.Wait(1);

        Assert.True(kitchen.IsPlaying(1));
    }

    [Theory]
    [InlineData(Instant)]
    [InlineData(Pan)]
    public void AStageThatIsOverDuringItsEntryEndsRightAfterIt(LevelStageType type)
    {
        using var game = new Pilot();
        var kitchen = new TestKitchen(Instant, type, Instant);
        // The request is made inside the entry, before the entry has reported that it is finished.
        // It has to be remembered until then: Instant reports within the same call, Pan only after
        // its camera move.
        kitchen[1].onEntry = kitchen[1].RequestNextStage;
        kitchen.Level.StartLevel();

        kitchen[0].Skip();

        game.WaitUntil(() => kitchen.IsPlaying(2), 5);
        Assert.True(game.Host.Pointers.Enabled);
    }

    [Fact]
    public void TheCleanStageKeepsTheDishAndMovesOnByItself()
    {
        using var game = new Pilot();
        var kitchen = new TestKitchen(Bowl, LevelStageType.Clean, Instant);
        kitchen.Level.StartLevel();
        kitchen[0].Skip();
        game.WaitUntil(() => kitchen.IsPlaying(1));
        // The clean stage has no dish of its own to show here: it must carry on with the very
        // container of the bowl stage, not a copy.
        Assert.Same(kitchen[0].Vessel, kitchen.Current!.tablewareContainer);

        // The two waits bracket the stage's duration: it still plays after 2.9 seconds and has
        // given way to the next stage by 3.1.
        game.Wait(2.9f);
        Assert.True(kitchen.IsPlaying(1));
        game.Wait(0.2f);
        Assert.True(kitchen.IsPlaying(2));
    }

    /// <summary>
    /// Banana and Salad are both unsuitable for the pan, yet the result drops by 0.15 once, from 1
    /// to 0.85. Starting at 0.1 the result stops at 0 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(1, 0.85f)]
    [InlineData(0.1f, 0)]
    public void UnsuitableIngredientsCostOnePenalty(float before, float after)
    {
        using var game = new Pilot();
        RecipeBook.Instance.unsuitableIngredientInfos.Add(
            new()
            {
                levelStageType = Pan,
                ratingType = LevelStageNegativeRatingType.FryingQte,
                ingredients = [IngredientType.Salad, IngredientType.Banana, IngredientType.Strawberry],
            }
        );
        var kitchen = new TestKitchen(Instant, Pan);
        kitchen.Level.LevelResult = before;
        kitchen.Level.ratingController.AddUsedIngredients([
            IngredientType.Banana,
            IngredientType.Steak,
            IngredientType.Salad,
        ]);

        kitchen.Level.StartLevel();
        game.Stepped += kitchen.Level.StartNextStage;
        game.Wait(5);

        Assert.Equal(after, kitchen.Level.LevelResult, 1e-5f);
        // The rule names only the pan stage, so the stage before it stays correct with the same
        // ingredients. The pan's list follows the order of use, Banana before Salad, and leaves
        // out Steak, which the rule doesn't name, and Strawberry, which wasn't used.
        Assert.True(kitchen[0].Rating!.IsCorrect);
        Assert.Equal([IngredientType.Banana, IngredientType.Salad], kitchen[1].Rating!.UnsuitableIngredients);
        Assert.Equal([LevelStageNegativeRatingType.FryingQte], kitchen[1].Rating!.NegativeRatingTypes);
    }

    /// <summary>
    /// With three templates, level 7 takes index 7 % 3 = 1, which is "B". The random value drawn
    /// after building depends on the level number, so building 7 again after 8 gives the same name
    /// and the same draw.
    /// </summary>
    [Fact]
    public void LevelNumbersTakeTheTemplatesInTurnAndRepeatTheirDraws()
    {
        using var game = new Pilot();
        var manager = new LevelManager
        {
            levels =
            [
                .. "ABC".Select(name => new Template<Level>(
                    "Level",
                    () => new SceneObject($"{name}").Add(new Level())
                )),
            ],
        };
        (string Name, float Draw) Build(int number)
        {
            var name = "";
            StatisticsManager.Instance.CurrentLevelNumber.Value = number;
            manager.TryBuildLevel(new(number, new RecipeNew()), level => name = level.Object.Name);
            return (name, Rng.Value());
        }

        var first = Build(7);
        Assert.Equal("B", first.Name);
        Assert.NotEqual(first.Draw, Build(8).Draw);
        Assert.Equal(first, Build(7));
    }
}
