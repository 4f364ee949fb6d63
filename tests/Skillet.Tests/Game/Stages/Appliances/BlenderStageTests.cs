using Skillet.Stages.Appliances.Blenders;
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Game.Stages.Appliances;

public sealed class BlenderStageTests
{
    private static readonly Vector2 Thumb = new(380, 300);

    [Theory]
    [InlineData(BlendVerdict.Perfect, 20, 0)]
    [InlineData(BlendVerdict.Correct, 0, 0.05f)]
    [InlineData(BlendVerdict.Miss, 0, 0.3f)]
    public void TheBandsOnTheJugDecideThePayAndTheDrinkReachesTheGlass(BlendVerdict verdict, int reward, float penalty)
    {
        using var game = RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Drink));
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var (jug, marks) = (stage.Blender.liquidController, stage.Blender.marks);
        game.Wait(1.5f);
        var (coins, result) = (stage.Level.CoinsReward, stage.Level.LevelResult);

        game.Click(Thumb);
        game.Wait(2);
        Assert.False(stage.IsFinished || stage.Blender.IsBlending);

        var aim = verdict switch
        {
            BlendVerdict.Perfect => marks.perfectSpace.Position.Y,
            BlendVerdict.Correct => marks.correctSpaceMin.Position.Y + 0.1f,
            _ => float.MaxValue,
        };
        game.Press(Thumb);
        game.WaitUntil(() => jug.rotateTransform!.Position.Y >= aim || stage.StageProgress.Value >= 1);
        game.Release();
        game.Wait(1);
        Assert.Equal(coins + reward, stage.Level.CoinsReward);
        Assert.Equal(result - penalty, stage.Level.LevelResult, 3);
        Assert.Empty(CuttablesController.Cuttables);

        var glass = new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>().glass.liquidController;
        game.Wait(0.5f);
        var share = Maths.Clamp01(jug.FillAmount / marks.CorrectSpaceFactor.Lerp(0.5f));
        Assert.Equal(share * glass.maxFillAmount.max, glass.FillAmount, 2);
        Assert.Equal(jug.LiquidColor, glass.Color);
        Assert.NotEqual(jug.defaultColor, glass.Color);
    }
}
