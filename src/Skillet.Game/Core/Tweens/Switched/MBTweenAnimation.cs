/*
 * Plays a set of tweens and nested groups as one timeline, in which an entry's delay sets when it
 * starts. SetEndState and SetBeginState jump the members to the opposite state, start them with
 * their delays and enable the group. Update then waits until all of them have arrived, and Arrive
 * raises the matching event and loops or hides. The members keep their own time, so the group only
 * watches them. The two immediate methods jump without raising the group's events.
 */
namespace Skillet.Core.Tweens;

/// <summary>
/// Runs tweens and nested groups to their end, or back along the mirrored timeline. Every run starts over from the
/// opposite state.
/// </summary>
public sealed class MBTweenAnimation : MBTweenAnimationAbstract
{
    /// <summary>
    /// Lies below zero so that TotalDuration can tell it from a measured length.
    /// </summary>
    private const float NoDuration = -100;

    public enum AnimationState
    {
        None,
        AnimationRunningToBeginState,
        AnimationRunningToEndState,
    }

    public sealed class TweenEntry
    {
        public required MBTweenBase tween;
        public float delay;

        /// <summary>Jumps back instead of running back.</summary>
        public bool isForwardOnlyTween;
    }

    public sealed class AnimationEntry
    {
        public required MBTweenAnimation animation;
        public float delay;
    }

    public List<TweenEntry> tweens = [];
    public List<AnimationEntry> animations = [];
    public LoopType looping;

    /// <summary>Switched on before a run to the end and off at the begin, as are the two lists below.</summary>
    public SceneObject? rootToDeactivate;
    public List<Renderer> renderersToDeactivate = [];
    public List<SceneObject> additionalsToDeactivate = [];

    private float totalDuration = NoDuration;

    public override Signal OnEndStateSetEvent { get; } = new();
    public override Signal OnBeginStateSetEvent { get; } = new();
    public override bool IsAnimationRunning { get; set; }
    public AnimationState CurrentState { get; private set; }

    /// <summary>
    /// Asked of the members themselves, so it also reflects tweens that were moved from elsewhere;
    /// one still running makes it false.
    /// </summary>
    public override bool IsInBeginState =>
        tweens.TrueForAll(entry => entry.tween.IsInBeginState)
        && animations.TrueForAll(entry => entry.animation.IsInBeginState);

    public override bool IsInEndState =>
        tweens.TrueForAll(entry => entry.tween.IsInEndState)
        && animations.TrueForAll(entry => entry.animation.IsInEndState);

    /// <summary>In seconds, before <see cref="DurationScale"/>; measured once. Negative for an empty group.</summary>
    public float TotalDuration => totalDuration >= 0 ? totalDuration : totalDuration = MeasureDuration();

    /// <summary>
    /// Reaches only the members present when it is set; the initial 1 is not passed down to them.
    /// </summary>
    public float DurationScale
    {
        get;
        set
        {
            field = value;
            tweens.ForEach(entry => entry.tween.durationScale = value);
            animations.ForEach(entry => entry.animation.DurationScale = value);
        }
    } = 1;

    /// <summary>
    /// A looping member starts again on arrival, so a group that has one goes on running.
    /// </summary>
    private bool HaveAllArrived =>
        tweens.TrueForAll(entry => !entry.tween.Enabled)
        && animations.TrueForAll(entry => !entry.animation.IsAnimationRunning);

    public override void SetEndState(float delay = 0)
    {
        // Comes first because tweens do not run on an inactive object.
        SetShown(true);
        foreach (var entry in tweens)
        {
            // The jump shows the opening pose during the delay, when a tween does not yet update
            // its target. The entry's delay is used instead of the tween's own.
            entry.tween.SetBeginStateImmediately();
            entry.tween.SetEndState(entry.delay + delay, entry.tween.duration);
        }
        foreach (var entry in animations)
        {
            entry.animation.SetBeginStateImmediately();
            entry.animation.SetEndState(entry.delay + delay);
        }
        BeginRun(AnimationState.AnimationRunningToEndState);
    }

    public override void SetBeginState(float delay = 0)
    {
        // Turns the finish of an entry into its start on the way back: in a group of 5 seconds, a
        // tween with delay 1 and duration 2 ends at 3, so it waits 2 seconds before running back.
        float Mirrored(float start, float length) => TotalDuration - (start + length) + delay;

        foreach (var entry in tweens)
        {
            if (entry.isForwardOnlyTween)
            {
                entry.tween.SetBeginStateImmediately();
                continue;
            }
            entry.tween.SetEndStateImmediately();
            entry.tween.SetBeginState(Mirrored(entry.delay, entry.tween.duration), entry.tween.duration);
        }
        foreach (var entry in animations)
        {
            entry.animation.SetEndStateImmediately();
            entry.animation.SetBeginState(Mirrored(entry.delay, entry.animation.TotalDuration));
        }
        BeginRun(AnimationState.AnimationRunningToBeginState);
    }

    public override void SetBeginStateImmediately()
    {
        tweens.ForEach(entry => entry.tween.SetBeginStateImmediately());
        animations.ForEach(entry => entry.animation.SetBeginStateImmediately());
        SetShown(false);
        (CurrentState, Enabled) = (AnimationState.None, false);
    }

    public override void SetEndStateImmediately()
    {
        SetShown(true);
        tweens.ForEach(entry => entry.tween.SetEndStateImmediately());
        animations.ForEach(entry => entry.animation.SetEndStateImmediately());
        (CurrentState, Enabled) = (AnimationState.None, false);
    }

    protected override void Update()
    {
        // Clearing IsAnimationRunning from elsewhere ends the watch without an event, while the
        // members run on.
        if (!IsAnimationRunning)
            Enabled = false;
        else if (HaveAllArrived)
            Arrive();
    }

    private void BeginRun(AnimationState state) => (CurrentState, IsAnimationRunning, Enabled) = (state, true, true);

    /// <summary>
    /// If a member was stopped midway, neither state holds, and the run ends without an event or a
    /// loop.
    /// </summary>
    private void Arrive()
    {
        // Read before the reset, and the reset comes before the events because a listener or a
        // loop may start the next run.
        var wasSentToEnd = CurrentState == AnimationState.AnimationRunningToEndState;
        (CurrentState, IsAnimationRunning) = (AnimationState.None, false);

        // A group without members is in both states at once, and arrives where it was sent.
        if (IsInEndState && (wasSentToEnd || !IsInBeginState))
            ArriveAtEnd();
        else if (IsInBeginState)
            ArriveAtBegin();
    }

    private void ArriveAtEnd()
    {
        OnEndStateSetEvent.Raise();
        if (looping == LoopType.PingPong)
            SetBeginState();
        else if (looping == LoopType.Loop)
            SetEndState();
    }

    /// <summary>
    /// Hides only when not looping, since SetBeginState does not switch things on again and a
    /// repeated run would stay hidden.
    /// </summary>
    private void ArriveAtBegin()
    {
        OnBeginStateSetEvent.Raise();
        if (looping == LoopType.PingPong)
            SetEndState();
        else if (looping == LoopType.Loop)
            SetBeginState();
        else
            SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        rootToDeactivate?.SetActive(isShown);
        renderersToDeactivate.ForEach(renderer => renderer.Enabled = isShown);
        additionalsToDeactivate.ForEach(other => other.SetActive(isShown));
    }

    /// <summary>
    /// Finds the latest finish among the entries: delays 0 and 1 with durations 2 and 3 give 4. The
    /// appended NoDuration keeps Max from throwing when there are no entries.
    /// </summary>
    private float MeasureDuration() =>
        tweens
            .Select(entry => entry.delay + entry.tween.duration)
            .Concat(animations.Select(entry => entry.delay + entry.animation.TotalDuration))
            .Append(NoDuration)
            .Max();
}
