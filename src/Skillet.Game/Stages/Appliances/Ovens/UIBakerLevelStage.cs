namespace Skillet.Stages.Appliances.Ovens;

/// <summary>Says when to tap, and how the tap went. The gauge is on the oven itself.</summary>
public sealed class UIBakerLevelStage : UILevelStage<BakerLevelStage>
{
    public override LevelStageType StageType => LevelStageType.Baker;

    protected override void Bind(BakerLevelStage stage) => Listen(stage.Strategy.OnQuickTimeEventsCompleted, Announce);

    private void Announce()
    {
        var outcome = Stage.Strategy.Outcome;
        if (outcome == BakeOutcome.Perfect)
            GameScreen.ShowPerfectQteMessage(Stage.RecipeStage.perfectQteReward);
        else if (outcome == BakeOutcome.Correct)
            GameScreen.ShowCorrectQteMessage();
        else
            GameScreen.ShowFryingPanFailMessage();
        Conceal(tapHint);
    }
}
