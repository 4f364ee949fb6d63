/*
 * Turns the end of a blend into a message on the game screen, chosen by the stage's verdict.
 */
namespace Skillet.Stages.Appliances.Blenders;

public sealed class UIBlenderLevelStage : UILevelStage<BlenderLevelStage>
{
    public override LevelStageType StageType => LevelStageType.BlenderStage;

    protected override void Bind(BlenderLevelStage stage) => Listen(stage.blenderController.OnBlendComplete, Announce);

    /// <summary>
    /// A skipped blend gets here too, with its verdict already set to a miss.
    /// </summary>
    private void Announce()
    {
        if (Stage.Verdict == BlendVerdict.Perfect)
            GameScreen.ShowPerfectQteMessage(Stage.RecipeStage.perfectQteReward);
        else if (Stage.Verdict == BlendVerdict.Correct)
            GameScreen.ShowCorrectQteMessage();
        else
            GameScreen.ShowFailMessage();
    }
}
