using R3;
using static Skillet.Kitchen.MultiReleaseInTimeEvent;

namespace Skillet.Stages.Frying.Pans;

/// <summary>A cursor runs once along a bar with several windows, and each window wants a tap.</summary>
public sealed class PanControllerStrategy4 : PanControllerStrategy
{
    private const float SecondsBetweenTaps = 0.8f;
    private const float SecondsAfterBar = 0.5f;

    /// <summary>How far behind the cursor, as a share of the bar, to look for the window that it has just left.</summary>
    private const float LookBack = 0.02f;

    private IngameMultiProgressBar? progressBar;
    private bool canTouch;
    private int lastHitId = -1;
    private bool isLastWindowHit;

    // Stays clear once the last window has been hit, even if a later tap hits another.
    private bool isLastWindowMissed = true;

    public enum QTEResult
    {
        None,
        Success,
        Fail,
        MissOut,
    }

    /// <summary>
    /// Each tap and each window that was let pass. The end of the bar is one more success, whose flag is set if the last
    /// window was missed.
    /// </summary>
    public Signal<QTEResult, bool> OnActionEvent { get; } = new();

    public MultiReleaseInTimeEvent CurrentMultiReleaseInTimeEvent { get; private set; } = null!;

    private MultiReleaseInTimeEvent Bar => CurrentMultiReleaseInTimeEvent;

    public void SetMultiReleaseInTimeEvent(MultiReleaseInTimeEvents bars) =>
        CurrentMultiReleaseInTimeEvent = new(Rng.Shared.Pick(bars.multiReleaseInTimeEventsPresets));

    public void SetProgressBar(IngameMultiProgressBar bar) => progressBar = bar;

    public override void StartInteract()
    {
        base.StartInteract();
        canTouch = true;
        Bar.CurrentState.Pairwise().Subscribe(change => Follow(change.Previous, change.Current)).AddTo(WhilePlaying);
        progressBar?.SetReleaseInTimeEvent(Bar);
        progressBar?.Show();
        Controller.PlayIdleAnimation();
        EveryFrame(() => Bar.Update(Clock.DeltaTime)).AddTo(WhilePlaying);
    }

    public override void StopInteract()
    {
        base.StopInteract();
        OnActionEvent.RemoveAll();
    }

    // Neither the idle motion nor the tilt comes back after the first tap.
    public override void PointerDown(Vector2 position)
    {
        Controller.StopAnimate();
        if (!canTouch || Bar.RelativeProgress.Value <= 0)
            return;
        canTouch = false;
        Pan.HoldLevel();
        if (Bar.TryGetQuickTimeEventDesc(Bar.RelativeCurvedProgress.Value, out var window, out var isLast))
        {
            (lastHitId, isLastWindowHit) = (window.Id, isLast);
            isLastWindowMissed &= !isLast;
            Controller.PlayAnimation(window.QuickTimeEventType);
            OnActionEvent.Raise(QTEResult.Success, false);
        }
        else
        {
            OnActionEvent.Raise(QTEResult.Fail, false);
            Controller.PlayErrorAnimation();
        }
        Schedule(SecondsBetweenTaps, AllowNextTap);
    }

    private void AllowNextTap()
    {
        canTouch = true;
        if (isLastWindowHit)
            OnQuickTimeEventsCompleted.Raise();
    }

    private void Follow(State previous, State current)
    {
        if (
            previous == State.InCorrectTime
            && Bar.TryGetQuickTimeEventDesc(Bar.RelativeCurvedProgress.Value - LookBack, out var left, out _)
            && left.Id != lastHitId
        )
            OnActionEvent.Raise(QTEResult.MissOut, false);
        if (current == State.CompleteFilling)
            Schedule(SecondsAfterBar, EndBar);
    }

    private void EndBar()
    {
        OnActionEvent.Raise(QTEResult.Success, isLastWindowMissed);
        Controller.StopAnimate();
        OnQuickTimeEventsCompleted.Raise();
    }
}
