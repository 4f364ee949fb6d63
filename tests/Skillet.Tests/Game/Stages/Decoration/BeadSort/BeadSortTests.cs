using Skillet.Content;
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
                using var game = RealGame.Start(level);
                return new AutoPlayer(game, new()).PlayUntil<BeadSortLevelStage>().ContainersSet.containersSetType;
            })
            .ToList();

        Assert.Equal(3, boxes.Count);
        Assert.True(boxes.Distinct().Count() > 1, string.Join(", ", boxes));
    }

    [Fact]
    public void ASpilledSweetComesBack()
    {
        using var game = Open(BeadSortContainersSetType.Containers3, out var stage);
        var spilled = World.FindAll<BeadSortObject>()[..5];
        foreach (var (i, bead) in spilled.Index())
            bead.Transform.Position = stage.ContainersSet.Transform.Position + new Vector3(i, 1, -9 - i * 2);

        game.Wait(0.2f);
        Assert.All(spilled, bead => Assert.True(bead.IsOutside.Value));
        game.Wait(4);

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
        matrix.GetWeights(0, 10, out var counts);
        Assert.Equal([5, 2, 2], counts);

        using var game = Open(
            BeadSortContainersSetType.ContainersWithTray2,
            out var stage,
            puzzle => puzzle.beadSortRecipeMatrices = [matrix]
        );

        Assert.Equal(0.5f, stage.StageProgress.Value);
    }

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

    private static Pilot Open(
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
        var puzzle = stage = (BeadSortLevelStage)game.StartCooking().CurrentLevelStages[0];
        game.WaitUntil(() => puzzle.PuzzleState.Value == BeadSortLevelStage.State.Prepared);
        return game;
    }
}
