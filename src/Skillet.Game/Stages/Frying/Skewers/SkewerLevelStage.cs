namespace Skillet.Stages.Frying.Skewers;

/// <summary>Sets the skewer that was filled at the fridge on its stand. It takes no input.</summary>
public sealed class SkewerLevelStage : LevelStage<SkewerRecipeStage>, ISkewerStandLevelStage
{
    public required Skewer skewer;
    public required SkewerStand skewerStand;
    public required Transform handHideTransform;
    public MoveTiming handHideAnimationInfo = new(0.5f);
    public required PathMove installSkewerAnimationInfo;

    /// <summary>From the stand to the plate of a later stage.</summary>
    public required PathMove servingAnimationInfo;
    public Feedback installFeedback = new();

    public override LevelStageType StageType => LevelStageType.Skewer;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_SKEWER_STAGE_COMPLETED;
    public SkewerStand SkewerStand => skewerStand;

    public void PlayServingAnimation(Action onFinishCallback)
    {
        // The stand may have stopped at any angle.
        servingAnimationInfo.Points[0].Rotation = skewer.Transform.Rotation;
        StartRoutine(servingAnimationInfo.Carry(skewer.Transform, onFinishCallback));
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        skewerStand.InstallSkewer(skewer);
        RequestNextStage();
        StartRoutine(installSkewerAnimationInfo.Carry(skewer.Transform, LetGo + onFinishCallback));
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback) =>
        NextFrame(onFinishCallback);

    private void LetGo()
    {
        installFeedback.Play();
        if (handPlace?.Hand is not { } hand)
            return;
        hand.Transform.SetParent(Transform);
        handHideAnimationInfo.Withdraw(hand.Transform, handHideTransform.Position);
    }
}
