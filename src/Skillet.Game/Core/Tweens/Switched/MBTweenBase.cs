namespace Skillet.Core.Tweens;

/// <summary>
/// A tween that runs exactly while it is enabled on an active object, and disables itself on arrival. One that is
/// created enabled plays to its end by itself.
/// </summary>
public abstract class MBTweenBase : Component
{
    /// <summary>Runs on every arrival, at either end.</summary>
    public Action? OnCompleteAction;
    public float duration;
    public float durationScale = 1;
    public float delay;
    public EasingMethod easingMethod;
    public EasingType easingType;
    public Curve? curve = Curve.Smooth;
    public Curve? beginStateCurve = Curve.Smooth;
    public Curve? endStateCurve = Curve.Smooth;
    public LoopType looping;
    public bool ignoreTimeScale;

    private float currentTime;
    private float delayLeft;

    /// <summary>+1 towards the end, -1 towards the begin, 0 before the first run.</summary>
    private int direction;

    /// <summary>Raised on arrival, unless the tween loops.</summary>
    public Signal OnEndStateSet { get; } = new();

    /// <inheritdoc cref="OnEndStateSet"/>
    public Signal OnBeginStateSet { get; } = new();

    /// <summary>Raised when a run starts, and by a jump.</summary>
    public Signal OnEndStateSetStarted { get; } = new();

    /// <inheritdoc cref="OnEndStateSetStarted"/>
    public Signal OnBeginStateSetStarted { get; } = new();

    public bool IsInBeginState => !Enabled && direction <= 0 && currentTime <= 0;
    public bool IsInEndState => !Enabled && direction > 0 && currentTime >= Length;

    private float Length => duration * durationScale;
    private Curve? CurrentCurve =>
        easingMethod != EasingMethod.DoubleCurve ? curve
        : direction < 0 ? beginStateCurve
        : endStateCurve;

    public void SetEndState() => SetEndState(delay, duration);

    public void SetEndState(float newDelay, float newDuration) => Run(+1, newDelay, newDuration);

    public void SetBeginState() => SetBeginState(delay, duration);

    public void SetBeginState(float newDelay, float newDuration) => Run(-1, newDelay, newDuration);

    public void SetEndStateImmediately() => Jump(+1);

    public void SetBeginStateImmediately() => Jump(-1);

    public void Stop() => Enabled = false;

    public void Resume() => Enabled = true;

    protected override void OnCreate()
    {
        if (!Enabled)
            return;
        SetBeginStateImmediately();
        SetEndState();
    }

    protected override void Update()
    {
        var step = ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        delayLeft -= step;
        if (delayLeft > 0)
            return;
        currentTime += step * direction;
        if (direction < 0 ? currentTime <= Clock.Slack : Clock.HasReached(currentTime, Length))
            Arrive();
        else if (Length > 0)
            ShowAt(currentTime / Length);
    }

    /// <summary>Runs before every run and jump.</summary>
    protected virtual void RefreshValues() { }

    protected abstract void UpdateTweenWithFactor(float factor);

    /// <summary>The object's own tween of a kind, or else the new one, which is added without playing.</summary>
    protected static T On<T>(SceneObject owner, Func<T> create)
        where T : MBTweenBase
    {
        if (owner.Get<T>() is { } existing)
            return existing;
        var tween = create();
        tween.Enabled = false;
        return owner.Add(tween);
    }

    /// <summary>Runs to the end, forgetting those who waited for an earlier run.</summary>
    protected void RunAfresh(float newDelay, float newDuration)
    {
        OnBeginStateSet.RemoveAll();
        OnEndStateSet.RemoveAll();
        SetEndState(newDelay, newDuration);
    }

    private void Run(int towards, float newDelay, float newDuration)
    {
        RefreshValues();
        (direction, delayLeft, duration) = (towards, newDelay, newDuration);
        currentTime = towards > 0 ? 0 : Length;
        Enabled = true;
        RaiseStarted();
    }

    private void Jump(int towards)
    {
        RefreshValues();
        direction = towards;
        UpdateTweenWithFactor(towards > 0 ? 1 : 0);
        Rest();
        RaiseStarted();
    }

    private void Arrive()
    {
        var arrivedBy = direction;
        ShowAt(arrivedBy > 0 ? 1 : 0);
        Rest();
        OnCompleteAction?.Invoke();
        if (looping == LoopType.None)
            (arrivedBy > 0 ? OnEndStateSet : OnBeginStateSet).Raise();
        else
            Run(looping == LoopType.Loop ? arrivedBy : -arrivedBy, delay, duration);
    }

    private void Rest()
    {
        Enabled = false;
        currentTime = direction > 0 ? Length : 0;
    }

    private void RaiseStarted() => (direction > 0 ? OnEndStateSetStarted : OnBeginStateSetStarted).Raise();

    private void ShowAt(float share) =>
        UpdateTweenWithFactor(Easing.Factor(share, easingMethod, easingType, CurrentCurve));
}
