/*
 * Tests the bead sorting stage from its recipe data to the finished box. Most tests go through
 * Start, which forces a candy box order with one chosen layout and begins cooking, or through
 * Open, which also waits until the puzzle is Prepared. They then let AutoPlayer solve it or
 * disturb the scene by hand, and read StageProgress, the containers and the cap. Others work on
 * the data alone: the shares of a matrix, the draws of the spawner and the faults that
 * BeadSortRules names.
 */
using Skillet.Content;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Content.Stages.Decoration.BeadSort;
using Skillet.Screens;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Tests.Game.Stages.Decoration.BeadSort;

public class BeadSortTests
{
    public static TheoryData<BeadSortContainersSetType> Layouts => [.. Enum.GetValues<BeadSortContainersSetType>()];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryLayoutHasExactlyTheSweetsItAsksForAndCanBeSolved(BeadSortContainersSetType layout)
    {
        using var game = Open(layout, out var stage);
        var beads = World.FindAll<BeadSortObject>();
        // A container is full only when it holds its own kind, so the number of sweets with its ID
        // has to equal its capacity, or the puzzle could not be completed.
        Assert.All(
            stage.ContainersSet.ActiveContainers,
            place => Assert.Equal(place.Capacity, beads.Count(bead => bead.ID == place.ObjectsId))
        );

        new AutoPlayer(game, new()).Cook();

        Assert.All(beads, bead => Assert.True(bead.InsideCurrentContainer));
        Assert.Equal((1, true), (stage.StageProgress.Value, stage.ContainersSet.cap.IsActive));
    }

    [Fact]
    public void TheCampaignsCandyBoxOrdersDoNotAllGetTheSameBox()
    {
        var boxes = CampaignLevelsOf(RecipeResultType.Chocobox, 3)
            .Select(level =>
            {
                // The game is disposed when the lambda returns, and ToList runs the levels one
                // after another, so no two games are open at once.
                using var game = RealGame.Start(level);
                return new AutoPlayer(game, new()).PlayUntil<BeadSortLevelStage>().ContainersSet.containersSetType;
            })
            .ToList();

        // Without this count, a campaign with too few candy box orders would make the comparison
        // below mean little.
        Assert.Equal(3, boxes.Count);
        Assert.True(boxes.Distinct().Count() > 1, string.Join(", ", boxes));
    }

    [Fact]
    public void ASpilledSweetComesBack()
    {
        using var game = Open(BeadSortContainersSetType.Containers3, out var stage);
        var spilled = World.FindAll<BeadSortObject>()[..5];
        // The sweets are set at different spots well in front of the box, from z -9 for the first
        // to -17 for the fifth, so that they don't collide with each other.
        foreach (var (i, bead) in spilled.Index())
            bead.Transform.Position = stage.ContainersSet.Transform.Position + new Vector3(i, 1, -9 - i * 2);

        game.Wait(0.2f);
        Assert.All(spilled, bead => Assert.True(bead.IsOutside.Value));
        game.Wait(4);

        // Coming back means more than lying inside again: the sweet must also be usable and moved
        // by physics, or the player could not sort it.
        Assert.All(
            spilled,
            bead => Assert.True(bead is { IsOutside.Value: false, CanBeUsed: true, Body.IsKinematic: false })
        );
    }

    [Theory]
    [InlineData("solved")]
    [InlineData("skipped")]
    [InlineData("destroyed")]
    public void HoweverTheStageEndsPhysicsIsBackToNormal(string how)
    {
        using var game = Open(BeadSortContainersSetType.ContainersWithTray2, out var stage);
        // Proves that the stage really changes gravity; otherwise the final check would pass even
        // if nothing were restored.
        Assert.NotEqual(-45, game.Host.Physics.Gravity.Y);

        if (how == "destroyed")
            stage.Object.Destroy();
        else
            new AutoPlayer(game, new() { Style = how == "solved" ? PlayStyle.Good : PlayStyle.Skip }).Cook();
        game.Step();

        Assert.Equal((-45, 6), (game.Host.Physics.Gravity.Y, game.Host.Physics.SolverIterations));
    }

    [Fact]
    public void SharesAreRoundedHalfToEvenAndAColourWithoutSweetsCountsAsSorted()
    {
        var matrix = new BeadSortRecipeMatrix
        {
            sortMatrix =
            [
                [2, 0],
                [1, 0],
                [1, 0],
            ],
        };
        // Column 0 adds up to 4, so 10 sweets are shared as 5, 2.5 and 2.5. Halves go to the even
        // number, which gives 5, 2 and 2: nine sweets, not ten.
        matrix.GetWeights(0, 10, out var counts);
        Assert.Equal([5, 2, 2], counts);

        using var game = Open(
            BeadSortContainersSetType.ContainersWithTray2,
            out var stage,
            puzzle => puzzle.beadSortRecipeMatrices = [matrix]
        );

        // Colour 1 has no sweets and counts as sorted, which is one of two colours. Colour 0 is
        // still spread over three rows and adds nothing yet.
        Assert.Equal(0.5f, stage.StageProgress.Value);
    }

    [Fact]
    public void ABoxThatIsSortedFromTheStartIsShutAndServed()
    {
        // Uses Start rather than Open, so the test waits for the end of the stage and doesn't
        // depend on seeing the Prepared state on the way.
        using var game = Start(
            BeadSortContainersSetType.ContainersWithTray2,
            out var stage,
            puzzle =>
                puzzle.beadSortRecipeMatrices = [
                    new()
                    {
                        sortMatrix =
                        [
                            [0, 0],
                            [0, 0],
                        ],
                    },
                ]
        );

        game.WaitUntil(() => stage.IsFinished, seconds: 10);
        Assert.True(stage.ContainersSet.cap.IsActive);
    }

    /// <summary>
    /// Finds the first levels that order the dish. An order's index in AllOrders serves as the
    /// level number for RealGame.Start, and the list is filled before the game used for reading it
    /// is disposed.
    /// </summary>
    private static List<int> CampaignLevelsOf(RecipeResultType dish, int count)
    {
        using var game = new Pilot();
        GameContent.Install();
        return
        [
            .. RecipeManager
                .Instance.randomData.AllOrders()
                .Index()
                .Where(order => order.Item.resultType == dish)
                .Select(order => order.Index)
                .Take(count),
        ];
    }

    [Fact]
    public void SweetsAreShuffledWithoutTakingFromTheSeededDraws()
    {
        using var game = new Pilot();
        GameContent.Install();
        var shapes = RecipeStages.All.OfType<BeadSortRecipeStage>().Single().ingredients;
        var spawner = new SceneObject("Spawner").Add(
            new BeadSortContainerObjectsSpawner { volume = Bounds.Around(Vector3.Zero, new(4)), spawnDuration = 0.1f }
        );
        spawner.Object.Spawn();
        List<BeadKind> beads = [.. shapes.Take(3).Select((shape, i) => new BeadKind(i, shape, new()))];
        // Seeded after the spawner has been set up, so that only draws made by SpawnAll and the
        // steps after it count.
        Rng.Seed(7);

        var spawned = 0;
        spawner.SpawnAll(beads, spawner.Transform, dropped => spawned = dropped.Count);
        game.Wait(1.5f);

        // Each sweet draws three numbers for its turn and three for its place, and nothing else is drawn.
        var draws = new RandomStream(7);
        for (var i = 0; i < 6 * beads.Count; i++)
            draws.Value();
        // The next value of both streams agrees only if Rng has moved on by the same 18 draws for
        // three sweets. A shuffle that used Rng would shift it.
        Assert.Equal((3, draws.Value()), (spawned, Rng.Value()));
    }

    [Fact]
    public void ABottleWithoutSpeedArrivesOnItsFirstStep()
    {
        using var game = Open(BeadSortContainersSetType.Containers3, out var stage);
        var bottle = stage.bottle;
        // With a velocity of 0 the travel time can't be worked out from the distance, so the move
        // must end at once and still call back.
        bottle.transformSettings.velocity = 0;
        var arrived = false;

        bottle.MoveTo(bottle.Transform.LocalPosition + new Vector3(4, 0, 2), () => arrived = true);
        game.Step();

        Assert.True(arrived);
        // The expected place is worked out from finishBottleTransform, which also checks that the
        // bottle rests there once the stage is Prepared.
        Assert.Equal(stage.finishBottleTransform.LocalPosition + new Vector3(4, 0, 2), bottle.Transform.LocalPosition);
    }

    [Fact]
    public void AnUnknownPuzzleIsReportedAndTheFirstOneWithABoxIsSetInstead()
    {
        using var game = RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Chocobox));
        // The only type left has a key that no puzzle carries. It is swapped in after the game has
        // started, so CreateLevel has to run again to meet it.
        RecipeManager.Instance.randomData.beadSortTypes.types = [new() { key = "nougat" }];

        var errors = game.ExpectErrors(() => RealGame.Restaurant.CreateLevel());

        Assert.Equal(["There is no puzzle Containers3 \"nougat\" with a box."], errors);
        var box = ((BeadSortLevelStage)RealGame.Restaurant.CurrentLevel.Value!.CurrentLevelStages[0]).ContainersSet;
        Assert.Equal((BeadSortContainersSetType.Containers3, 3), (box.containersSetType, box.ActiveContainers.Count));
    }

    [Fact]
    public void ABossDuelWonWithTheBoxPutsTheBoxOnTheCart()
    {
        using var game = RealGame.Start(
            11,
            prepare: () =>
            {
                // Selective orders offer the candy box first, so RecipeButtons[0] below is the one
                // that leads to the bead stage.
                foreach (var order in RecipeManager.Instance.randomData.AllOrders().Where(order => order.IsSelective))
                    order.selectiveResultTypes = [RecipeResultType.Chocobox, RecipeResultType.Salad];
            }
        );
        var player = new AutoPlayer(game, new());
        var choice = player.PlayUntil<BossCustomerScreen>();
        game.Wait(2.5f);
        game.Click(choice.RecipeButtons[0].button);

        player.Cook();
        game.WaitForScreen<BossCustomerResultScreen>();

        var box = ((BeadSortLevelStage)RealGame.Restaurant.CurrentLevel.Value!.CurrentLevelStages[^1]).ContainersSet;
        Assert.True(box.cap.IsActive);
        var cart = ((BossHubScene)RealGame.Restaurant.HubScene!).wheelCart;
        // The cart must hold the very box that was sorted, not a copy, and have it parented to its
        // dish place.
        Assert.Same(box.Transform, cart.PlayerDish);
        Assert.Same(cart.playerDishInfo.DishTransform, box.Transform.Parent);
    }

    /// <summary>
    /// The first value picks a case of the switch in the test, the second is the fault expected for
    /// it. A name without a case would leave the puzzle whole, and the test would fail for want of
    /// the fault.
    /// </summary>
    public static TheoryData<string, string> BrokenPuzzles =>
        new()
        {
            { "no info", "needs an info, a palette and a matrix" },
            { "four colours", "has no box with a compartment for each colour" },
            { "mixed infos", "has infos that differ in their number of colours" },
            { "small palette", "has too few colours in a palette" },
            { "small pool", "has too few sweets in a pool" },
            { "small matrix", "has a matrix that is too small" },
            { "empty column", "has no sweets of colour 1" },
            { "sorted", "starts already sorted" },
        };

    [Theory]
    [MemberData(nameof(BrokenPuzzles))]
    public void APuzzleThatCannotBeSetUpOrNeedsNoSortingIsNamed(string breakage, string fault)
    {
        using var game = new Pilot();
        GameContent.Install();
        var stage = RecipeStages.All.OfType<BeadSortRecipeStage>().Single();
        var puzzle = stage.settings.Single(entry => entry.type == BeadSortContainersSetType.Containers3);
        // Each row is a starting place and each column a colour. That is why the identity matrix
        // counts as already sorted, and why a middle column of zeros is reported as colour 1,
        // counted from 0.
        BeadSortRecipeMatrix Matrix(params float[][] rows) => new() { sortMatrix = rows };
        switch (breakage)
        {
            case "no info":
                puzzle.infos = [];
                break;
            case "four colours":
                puzzle.infos[0].ingredientsTypesCount = 4;
                break;
            case "mixed infos":
                puzzle.infos.Add(new() { ingredientsTypesCount = 2, ingredientsCount = 9 });
                break;
            case "small palette":
                puzzle.colorsSets[0].colors.RemoveAt(0);
                break;
            case "small pool":
                puzzle.objectsSets = [new() { ingredients = [.. stage.ingredients.Take(2)] }];
                break;
            case "small matrix":
                puzzle.beadSortRecipeMatrices.Add(Matrix([1, 2], [2, 1]));
                break;
            case "empty column":
                puzzle.beadSortRecipeMatrices.Add(Matrix([1, 0, 1], [1, 0, 2], [2, 0, 1]));
                break;
            case "sorted":
                puzzle.beadSortRecipeMatrices.Add(Matrix([1, 0, 0], [0, 1, 0], [0, 0, 1]));
                break;
        }

        var faults = new BeadSortRules().FindFaults();

        Assert.Contains($"{stage}, Containers3 \"fruit\": {fault}", faults);
        // Every reported line must concern the broken puzzle, so this also fails when any other
        // puzzle in the content has a fault.
        Assert.All(faults, line => Assert.StartsWith($"{stage}, Containers3 \"fruit\": ", line));
    }

    private static Pilot Open(
        BeadSortContainersSetType layout,
        out BeadSortLevelStage stage,
        Action<BeadSortRecipeSettings>? change = null
    )
    {
        var game = Start(layout, out stage, change);
        // A lambda can't capture an out parameter, so the stage is copied to a local for the wait
        // below.
        var puzzle = stage;
        game.WaitUntil(() => puzzle.PuzzleState.Value == BeadSortLevelStage.State.Prepared);
        return game;
    }

    /// <summary>
    /// Starts cooking a candy box with the given layout. The changes are made in prepare, before
    /// the level is built: the other layouts are removed from the random types, so only this one
    /// can be chosen, and change may edit the first puzzle of that layout.
    /// </summary>
    private static Pilot Start(
        BeadSortContainersSetType layout,
        out BeadSortLevelStage stage,
        Action<BeadSortRecipeSettings>? change = null
    )
    {
        var game = RealGame.Start(prepare: () =>
        {
            var record = (BeadSortRecipeStage)Orders.Force(RecipeResultType.Chocobox).stages[0];
            RecipeManager.Instance.randomData.beadSortTypes.types.RemoveAll(type =>
                type.beadSortContainersSetType != layout
            );
            change?.Invoke(record.settings.First(puzzle => puzzle.type == layout));
        });
        stage = (BeadSortLevelStage)game.StartCooking().CurrentLevelStages[0];
        return game;
    }
}
