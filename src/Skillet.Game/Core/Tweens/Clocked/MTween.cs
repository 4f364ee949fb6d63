using System.Diagnostics.CodeAnalysis;

namespace Skillet.Core.Tweens;

/// <summary>Turns its clock into an eased factor, from which a subclass writes one property.</summary>
public class MTween : MTweenClock
{
    public List<TweenEvent> tweenEvents = [];
    public EasingMethod easingMethod;
    public EasingType easingType;
    public Curve? currentCurve;
    public LoopType loopType;

    private bool isInitialized;

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        InitializeInternal();
    }

    /// <summary>Takes its first step at once. At the end it does nothing.</summary>
    public override void PlayForward() => Play(+1);

    public override void PlayBackward() => Play(-1);

    public bool TryGetEvent(string eventName, [NotNullWhen(true)] out Signal? outEvent)
    {
        outEvent = tweenEvents.Find(moment => moment.eventName == eventName)?.currentEvent;
        return outEvent is not null;
    }

    /// <summary>Brings the events inside the duration and notes the share of it at which each one lies.</summary>
    public void OnTweenEventsChange()
    {
        foreach (var moment in tweenEvents)
        {
            moment.time = Maths.Clamp(moment.time, 0, duration);
            moment.relativeTime = moment.time / duration;
        }
    }

    /// <summary>Call before changing the duration, to keep the events inside the new one.</summary>
    public void CheckDuration(float newDuration)
    {
        foreach (var moment in tweenEvents)
            moment.time = Maths.Clamp(moment.relativeTime * duration, 0, newDuration);
    }

    protected override void OnCreate()
    {
        Initialize();
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        tweenEvents.ForEach(moment => moment.currentEvent.RemoveAll());
        base.OnDestroy();
    }

    protected virtual void InitializeInternal() { }

    protected virtual void UpdateInternal(float factor) { }

    protected sealed override void Apply(float time)
    {
        for (int i = 0, count = tweenEvents.Count; i < count; i++)
            if (tweenEvents[i].IsCrossed(CurrentState, RunningTime, time))
                tweenEvents[i].Execute(loopCount: 1);

        RunningTime = time;
        if (HasRunOutBackward)
            SetBeginState();
        else if (HasRunOutForward && loopType == LoopType.None)
            SetEndState();

        CurrentTime = loopType switch
        {
            LoopType.Loop => Maths.Repeat(RunningTime, duration),
            LoopType.PingPong => Maths.PingPong(RunningTime, duration),
            _ => RunningTime,
        };
        Pose();
    }

    /// <summary>Writes the property as it is at the current time.</summary>
    internal void Pose() => UpdateInternal(Factor(CurrentTime / duration));

    private void Play(int direction)
    {
        StepEveryFrame(direction);
        Step(direction);
    }

    private float Factor(float share) =>
        Easing.Factor(
            easingMethod == EasingMethod.Curve ? Maths.Clamp01(share) : share,
            easingMethod,
            easingType,
            currentCurve
        );
}
