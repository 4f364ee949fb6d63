using R3;
using static Skillet.Stages.Cutting.CuttingBoardLevelStage;

namespace Skillet.Stages.Cutting;

/// <summary>
/// A bar with the stage's rewards on it, a way on from the first of them, and a hint each for chopping and sweeping. The
/// sweep's hint stays until the board is empty and the stage goes on.
/// </summary>
public sealed class UICuttingBoardLevelStage : UILevelStage<CuttingBoardLevelStage>
{
    public required StagedProgressBar progressBar;
    public BasePanel? sweepHint;

    // Seconds that let the player see a bar that has filled by itself. The skip button does without them.
    public float hideProgressBarAnimationStartDelay = 0.5f;
    public float successMessageShowDelay = 0.5f;

    private readonly CompositeDisposable whileCutting = [];
    private bool wasSkipped;

    public override LevelStageType StageType => LevelStageType.CuttingBoardStage;

    protected override string SkipClickName => "cutting_skip";

    protected override void Bind(CuttingBoardLevelStage stage)
    {
        wasSkipped = false;
        progressBar.UpdateFill(0, immediately: true);
        progressBar.Initialize(
            stage.CuttingProgressInfos.Select(mark => new ProgressBarStage.Data(stage.ShareOf(mark), mark.coinsReward))
        );
        WhileShown.Add(Disposable.Create(whileCutting.Clear));
        stage.IsMinCuttingProgressReached.Where(isReached => isReached).Subscribe(_ => OfferSkip()).AddTo(whileCutting);
        stage.CurrentStageState.Subscribe(OnStageStateChanged).AddTo(WhileShown);
        Listen(
            stage.OnCuttingComplete,
            () => After(wasSkipped ? 0 : successMessageShowDelay, GameScreen.ShowSuccessMessage)
        );
        // A sliver can stay behind after the first stroke, so the hint stays until the board is clear.
        Listen(stage.cuttingBoard.OnSweepStarted, () => RevealHint(sweepHint));
    }

    protected override void Skip()
    {
        wasSkipped = true;
        Stage.FinishCutState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sweepHint?.Hide(immediately: true);
    }

    protected override void ShowInternal(bool immediately) => RevealUntilTouched(tapHint, immediately);

    private void OnStageStateChanged(CuttingBoardLevelStageState state)
    {
        if (state == CuttingBoardLevelStageState.Cut)
        {
            After(showProgressBarDelay, ShowProgress).AddTo(whileCutting);
            Stage.StageProgress.Subscribe(progress => progressBar.UpdateFill(progress)).AddTo(whileCutting);
        }
        else if (state == CuttingBoardLevelStageState.CleanBoard)
        {
            whileCutting.Clear();
            After(wasSkipped ? 0 : hideProgressBarAnimationStartDelay, HideProgress).AddTo(WhileShown);
            Conceal(tapHint);
            WithdrawSkip();
        }
    }

    private void ShowProgress()
    {
        Reveal(progressPanel);
        Reveal(title);
    }

    private void HideProgress()
    {
        Conceal(progressPanel);
        Conceal(title);
    }
}
