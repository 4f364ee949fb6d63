using R3;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>Shows how much of the bag has been piped.</summary>
public sealed class UIDoughLevelStage : UILevelStage<DoughLevelStage>
{
    public required UIProgressBar progressBar;

    public override LevelStageType StageType => LevelStageType.Dough;

    protected override void Bind(DoughLevelStage stage)
    {
        progressBar.UpdateFill(0, immediately: true);
        stage.StageProgress.Subscribe(share => progressBar.UpdateFill(share)).AddTo(WhileShown);

        // It outlives the panel, as the stage hears of the empty bag first and has the panel hidden.
        stage.doughBag.OnBecomeEmpty.Add(GameScreen.ShowSuccessMessage);
    }
}
