using Skillet.Stages.Appliances.Doughs;
using Skillet.Stages.Appliances.Ovens;
using Skillet.Stages.Cutting;
using Skillet.Tools.Play;

namespace Skillet.Tests.Game.Stages.Appliances.Ovens;

public sealed class PieTests
{
    private static readonly Vector2 Thumb = new(380, 400);

    [Theory]
    [InlineData(PlayStyle.Good, "Default")]
    [InlineData(PlayStyle.Sloppy, "New")]
    public void TheWholeFillingReachesThePlateInsideThePie(PlayStyle style, string mover)
    {
        using var game = RealGame.Start(
            0,
            $$"""{ "doughBagMoveType": "{{mover}}" }""",
            prepare: () => Orders.Force(RecipeResultType.Pie)
        );
        var player = new AutoPlayer(game, new() { Style = style });
        var pie = player.PlayUntil<DoughLevelStage>().doughContainer.pie;
        var oven = player.PlayUntil<BakerLevelStage>();
        player.PlayUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Finished);

        Assert.InRange(Vector3.Distance(pie.Position, oven.NextStage!.tablewareContainer!.Position), 0, 1);
        Assert.NotEmpty(CuttablesController.Cuttables);
        Assert.All(
            CuttablesController.Cuttables,
            piece =>
            {
                Assert.Same(pie, piece.Transform.Parent);
                Assert.InRange((piece.Center - pie.Position).XZ.Length(), 0, 5);
            }
        );
    }

    [Theory]
    [InlineData(0.3f, 0, 0.3f)]
    [InlineData(0.49f, 0, 0.05f)]
    [InlineData(0.62f, 20, 0)]
    [InlineData(0.75f, 0, 0.05f)]
    [InlineData(1, 0, 0.3f)]
    public void ATapIsJudgedWhereTheHandStands(float share, int coins, float penalty)
    {
        using var game = Order();
        var oven = Reach(game);
        var (coinsBefore, resultBefore) = (oven.Level.CoinsReward, oven.Level.LevelResult);

        game.Click(Thumb); // Too early to count.
        game.WaitUntil(() => oven.StageProgress.Value >= share);
        game.Click(Thumb);
        game.Wait(0.3f);
        game.Click(Thumb);

        Assert.Equal(coinsBefore + coins, oven.Level.CoinsReward);
        Assert.Equal(resultBefore - penalty, oven.Level.LevelResult, 3);
        Assert.Equal(penalty > 0.1f, oven.Rating!.NegativeRatingTypes.Contains(LevelStageNegativeRatingType.OvenQte));
    }

    [Fact]
    public void TheNextButtonEndsTheBakeThereAndThen()
    {
        using var game = Order();
        var oven = Reach(game);
        game.Wait(1);
        Assert.True(oven.baker.hum.IsSounding);

        oven.Skip();
        game.Step();
        var progress = oven.StageProgress.Value;
        Assert.Single(oven.Rating!.NegativeRatingTypes);

        game.Wait(5);
        Assert.Equal(progress, oven.StageProgress.Value);
        Assert.Single(oven.Rating.NegativeRatingTypes);
        Assert.False(oven.baker.hum.IsSounding);
    }

    private static Pilot Order() =>
        RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Pie, "Fridge", "Dough", "Bake", "PiePlate"));

    private static BakerLevelStage Reach(Pilot game)
    {
        var oven = new AutoPlayer(game, new()).PlayUntil<BakerLevelStage>();
        game.WaitUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Started);
        return oven;
    }
}
