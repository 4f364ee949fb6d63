using R3;

namespace Skillet.Stages.Frying;

/// <summary>The panel of a stage that is worked through with one tool: its progress, and praise at the end.</summary>
public abstract class UIToolLevelStage<TStage> : UILevelStage<TStage>
    where TStage : LevelStage
{
    public UIProgressBar? progressBar;

    private bool isSkipped;

    protected override void Bind(TStage stage)
    {
        isSkipped = false;
        progressBar?.UpdateFill(0, immediately: true);
        stage.StageProgress.Subscribe(share => progressBar?.UpdateFill(share, immediately: false)).AddTo(WhileShown);
    }

    protected override void Skip()
    {
        isSkipped = true;
        base.Skip();
    }

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        if (!immediately && !isSkipped)
            GameScreen.ShowSuccessMessage();
    }
}
