/*
 * Rolls the next stage's ice-cream ball over a tray and counts the toppings it picks up.
 * Initialize borrows the IceCream from the stage that follows, so it must run before Ball is read.
 * Starting flies the ball to the tray and switches its physics on at landing. CountParticle then
 * turns each reported topping into StageProgress, which first announces that the minimum is met
 * and at the end requests the next stage. Finishing stops the physics and the counting and flies
 * the ball to its cone.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>The next stage's ball flies onto the tray, is rolled through the toppings there, and flies on to its cone.</summary>
public sealed class RotatingBallLevelStage : LevelStage<RotatingBallRecipeStage>
{
    /// <summary>Where the ball lands on the tray.</summary>
    public required Transform ballTargetTransform;
    public FlyAnimation selectAnimation = new();
    public FlyAnimation returnAnimation = new();

    /// <summary>The share of the toppings after which the player may move on.</summary>
    public float minStageProgress = 0.8f;

    /// <summary>Where the side of the ball with the most toppings faces once it sits on its cone.</summary>
    public Vector3 toppingsFacing = new(0, 0.5f, -1);

    /// <summary>Played as the ball is set on its cone.</summary>
    public Feedback returnFeedback = new();

    private IceCream iceCream = null!;
    private int createdParticlesCount;
    private int selectedParticlesCount;

    public RotatingBallLevelStage() => Rating = new(LevelStageType.RotatingBall);

    public override LevelStageType StageType => LevelStageType.RotatingBall;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_ICE_CREAM_ROLLING_STAGE_COMPLETED;

    public Signal OnMinProgressReached { get; } = new();
    public RotatingBall Ball => iceCream.Ball ?? throw new InvalidOperationException($"{iceCream} has no ball.");

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        // The ball belongs to the ice cream of the following stage, so any other successor, or
        // none, is refused here instead of failing later when Ball is read.
        if (next is not IceCreamLevelStage coneStage)
            throw new ArgumentException($"{this} must be followed by the ice-cream stage, not {next}.");
        iceCream = coneStage.iceCream;
        // A container already set on this stage wins, then the previous stage's, then the next
        // one's.
        tablewareContainer ??= prev?.tablewareContainer ?? next.tablewareContainer;
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        tablewareContainer?.SetState(TablewareContainerState.Default);
        (selectedParticlesCount, createdParticlesCount) = (0, tablewareContainer?.CookedObjects.Count ?? 0);
        BringCamera();
        Ball.Transform.SetParent(Transform);
        GiveControlTo(Ball);
        Ball.OnParticleSelected.Add(CountParticle);
        FlyBall(ballTargetTransform, iceCream.ballDecorationTransformInfo, selectAnimation, Land);

        void Land()
        {
            // If the stage is finished while the ball is still in flight, a late landing must not
            // switch on the physics that FinishStateInternal has switched off.
            if (IsFinished)
                return;
            Ball.SwitchPhysics(true);
            onFinishCallback();

            // An empty tray would offer no way on.
            if (createdParticlesCount == 0)
                ReportMinProgress();
        }
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        Ball.SwitchPhysics(false);
        Ball.OnParticleSelected.Remove(CountParticle);
        nextStage?.TranslateCameraToLoad();
        var seat = iceCream.ballAfterDecorationTransformInfo.At(iceCream.ballParentAfterDecoration.Position);
        seat.rotation = Ball.ShowingToppings(seat.rotation, toppingsFacing);
        StartRoutine(returnAnimation.Fly(Ball.Transform, seat, Seat));
        tablewareContainer?.MoveAway(TransformType.Default);

        void Seat()
        {
            // The cone becomes the parent only on arrival; until then the ball stays under this
            // stage, where StartStateInternal put it.
            Ball.Transform.SetParent(iceCream.ballParentAfterDecoration);
            returnFeedback.Play();
            onFinishCallback();
        }
    }

    private void FlyBall(Transform end, IceCream.BallTransformInfo pose, FlyAnimation flight, Action onArrival) =>
        StartRoutine(flight.Fly(Ball.Transform, pose.At(end.Position), onArrival));

    private void CountParticle()
    {
        selectedParticlesCount++;
        // With 10 toppings the 8th gives 0.8, which meets the default minimum, and the 10th gives
        // 1, which requests the next stage. Max keeps the divisor above zero when no toppings were
        // counted at the start.
        StageProgress.Value = Maths.Clamp01((float)selectedParticlesCount / Math.Max(1, createdParticlesCount));
        if (StageProgress.Value >= minStageProgress)
            ReportMinProgress();
        if (StageProgress.Value >= 1)
            RequestNextStage();
    }

    private void ReportMinProgress()
    {
        // Dropping the listeners after the first raise makes this a one-time signal, although
        // CountParticle comes here again for each topping past the minimum.
        OnMinProgressReached.Raise();
        OnMinProgressReached.RemoveAll();
    }
}
