using R3;

namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>Shows how much of the topping is on the ball, and offers to move on once most of it is.</summary>
public sealed class UIRotatingBallLevelStage : UILevelStage<RotatingBallLevelStage>
{
    public required UIProgressBar progressBar;

    private bool isMinProgressReached;

    public override LevelStageType StageType => LevelStageType.RotatingBall;

    protected override void Bind(RotatingBallLevelStage stage)
    {
        isMinProgressReached = false;
        stage.StageProgress.Subscribe(share => progressBar.UpdateFill(share, immediately: false)).AddTo(WhileShown);
        Listen(
            stage.OnMinProgressReached,
            () =>
            {
                isMinProgressReached = true;
                OfferSkip();
            }
        );
    }

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        if (isMinProgressReached)
            GameScreen.ShowSuccessMessage();
        isMinProgressReached = false;
    }
}
