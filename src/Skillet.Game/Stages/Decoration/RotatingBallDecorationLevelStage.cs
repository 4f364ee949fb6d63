using R3;

namespace Skillet.Stages.Decoration;

/// <summary>Comes before the ice cream: the toppings are shaken onto the next stage's tray, for the scoop to roll in.</summary>
public sealed class RotatingBallDecorationLevelStage()
    : BaseDecorationLevelStage<RotatingBallDecorationType>(LevelStageType.RotatingBallDecoration)
{
    /// <summary>This many pieces on the tray are enough to move on.</summary>
    public int minParticlesCount = 10;

    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_ICE_CREAM_DECORATION_STAGE_COMPLETED;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        tablewareContainer ??= NextStage?.tablewareContainer;
        base.StartStateInternal(prevStage, onFinishCallback);
        StartRoutine(AwaitEnoughToppings()).AddTo(WhilePlaying);
    }

    private IEnumerable<Wait> AwaitEnoughToppings()
    {
        do yield return Wait.Frame;
        while (!(tablewareContainer?.CookedObjects.Count >= minParticlesCount));
        ReportMinProgress();
    }
}
