using static Skillet.Kitchen.MultiReleaseInTimeEventDesc;

namespace Skillet.Stages.Frying.Pans;

/// <summary>
/// Hands the finger to the strategy in play, and moves the pan's rig for it. The rig's clips throw the food, by events that
/// say how hard. The pan and all strategies sit on the controller's object.
/// </summary>
public sealed class PanController : Component, IInteractable
{
    // The animator's flag, and its triggers.
    public const string PlayIdle = "PlayIdle";
    public const string PlayToss = "PlayToss";
    public const string PlaySwipeRight = "PlaySwipeRight";
    public const string PlaySwipeLeft = "PlaySwipeLeft";
    public const string PlayError = "PlayError";

    public required Pan pan;
    public required Animator animator;
    public required AnimationEventController animationEventController;

    /// <summary>One template for each type of prompt.</summary>
    public IReadOnlyList<Template<QuickTimeEvent>> quickTimeEvents = [];

    public PanControllerStrategy CurrentPanControllerStrategy { get; private set; } = null!;
    public Signal OnQuickTimeEventsCompleted => CurrentPanControllerStrategy.OnQuickTimeEventsCompleted;

    /// <summary>Makes the strategy of a kind the current one.</summary>
    public T SetPanControllerStrategy<T>()
        where T : PanControllerStrategy => (T)(CurrentPanControllerStrategy = Object.Require<T>());

    public void StartInteract() => CurrentPanControllerStrategy.StartInteract();

    public void StopInteract() => CurrentPanControllerStrategy.StopInteract();

    public void PointerDown(Vector2 position) => CurrentPanControllerStrategy.PointerDown(position);

    public void Drag(Vector2 position) => CurrentPanControllerStrategy.Drag(position);

    public void PointerUp(Vector2 position) => CurrentPanControllerStrategy.PointerUp(position);

    public void PlayIdleAnimation() => animator.SetFlag(PlayIdle, true);

    public void StopAnimate() => animator.SetFlag(PlayIdle, false);

    /// <summary>Readies the pan to be carried. A rig that moved under the food on the way would fling it out.</summary>
    public void Steady()
    {
        StopAnimate();
        pan.Straighten();
        pan.objectParentTransform.SetParent(animator.Transform);
    }

    public void PlayErrorAnimation() => animator.SetTrigger(PlayError);

    public void PlayTossAnimation() => animator.SetTrigger(PlayToss);

    public void PlaySwipeRightAnimation() => animator.SetTrigger(PlaySwipeRight);

    public void PlaySwipeLeftAnimation() => animator.SetTrigger(PlaySwipeLeft);

    public void PlayAnimation(AnimationType move)
    {
        switch (move)
        {
            case AnimationType.SwipeRight:
                PlaySwipeRightAnimation();
                break;
            case AnimationType.SwipeLeft:
                PlaySwipeLeftAnimation();
                break;
            default:
                PlayTossAnimation();
                break;
        }
    }

    /// <summary>A move drawn at random for a success; a fumble otherwise.</summary>
    public void PlayOutcome(bool isSuccess)
    {
        if (isSuccess)
            PlayAnimation(Rng.Shared.Pick(Enum.GetValues<AnimationType>()));
        else
            PlayErrorAnimation();
    }

    public void Toss(MinMaxFloat pushForce, MinMaxFloat pushTilt) => pan.ApplyForceToObjects(pushForce, pushTilt);

    protected override void OnCreate()
    {
        SetPanControllerStrategy<PanControllerStrategy1>();
        animationEventController.AnimationEvent.Add(OnAnimationEvent);
        StopAnimate();
    }

    private void OnAnimationEvent(string eventText)
    {
        if (Json.TryRead(eventText, out AnimationEventController.TossEventBody? toss))
            Toss(toss.pushForce, toss.pushTilt);
    }
}
