namespace Skillet.Core.Tweens;

/// <summary>
/// The playback that a tween and a group of tweens share. It can be scrubbed, keeps playing on an inactive object, and
/// stops by itself on arrival.
/// </summary>
public abstract class MTweenClock : Component, IMTween
{
    /// <summary>In seconds, above 0.</summary>
    public float duration = 1;
    public bool ignoreTimeScale;
    public bool playOnAwake;

    /// <summary>The time being looked at while the animation is edited; a begin or end state moves it there.</summary>
    public float currentEditorTime;

    private IDisposable? playback;

    public Signal OnSetBeginState { get; } = new();
    public Signal OnSetEndState { get; } = new();
    public MTweenState CurrentState { get; protected set; }

    /// <summary>The position inside the current pass, in seconds.</summary>
    public float CurrentTime { get; protected set; }
    public float Duration => duration;

    /// <summary>Seconds since the begin, over all passes of a loop.</summary>
    protected float RunningTime { get; set; }
    protected virtual float FrameStep => ignoreTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
    protected bool HasRunOutBackward => CurrentState == MTweenState.PlayedBackward && RunningTime <= Clock.Slack;
    protected bool HasRunOutForward =>
        CurrentState == MTweenState.PlayedForward && Clock.HasReached(RunningTime, duration);

    public abstract void PlayForward();

    public abstract void PlayBackward();

    public void PlayForwardFromStart()
    {
        SetBeginState();
        PlayForward();
    }

    /// <summary>Plays forward, and calls back once at the end.</summary>
    public void Play(bool fromStart, Action? onEnd = null)
    {
        if (onEnd is not null)
            OnSetEndState.AddOnce(onEnd);
        if (fromStart)
            PlayForwardFromStart();
        else
            PlayForward();
    }

    /// <summary>Reaches the end at once or by playing on, and calls back there.</summary>
    public void PlayOrJump(bool immediately, Action? onEnd = null)
    {
        if (!immediately)
        {
            Play(fromStart: false, onEnd);
            return;
        }
        SetEndState();
        onEnd?.Invoke();
    }

    public void PlayBackwardFromEnd()
    {
        SetEndState();
        PlayBackward();
    }

    public void Pause() => Halt(MTweenState.Pause);

    public void Stop() => Halt(MTweenState.None);

    public void SetBeginState() => Arrive(MTweenState.BeginState, 0, OnSetBeginState);

    public void SetEndState() => Arrive(MTweenState.EndState, duration, OnSetEndState);

    /// <summary>Moves to a running time. A later one is ignored at the end, and an earlier one at the begin.</summary>
    public void SetTime(float time)
    {
        if (time > RunningTime && CurrentState != MTweenState.EndState)
            CurrentState = MTweenState.PlayedForward;
        else if (time < RunningTime && CurrentState != MTweenState.BeginState)
            CurrentState = MTweenState.PlayedBackward;
        else
            return;
        Apply(time);
    }

    public void SetRelativeTime(float relativeTime) => SetTime(Maths.Clamp01(relativeTime) * duration);

    /// <summary>Shows the pose at a time and stays there.</summary>
    public void PauseAt(float time)
    {
        SetTime(time);
        Pause();
    }

    /// <summary>Shows the pose at <see cref="currentEditorTime"/> and stays there.</summary>
    public void EditorCurrentTimeUpdate() => PauseAt(currentEditorTime);

    protected override void OnCreate()
    {
        if (playOnAwake)
            PlayForward();
    }

    protected override void OnDestroy()
    {
        OnSetBeginState.RemoveAll();
        OnSetEndState.RemoveAll();
    }

    protected abstract void Apply(float time);

    /// <summary>The begin or end state has just been entered; its time is applied next.</summary>
    protected virtual void OnArriving() { }

    protected void StepEveryFrame(int direction)
    {
        playback?.Dispose();
        playback = EveryFrame(() => Step(direction));
    }

    /// <summary>A time that comes within rounding of an end is put on it, so that what waits there is crossed.</summary>
    protected void Step(int direction)
    {
        var time = RunningTime + direction * FrameStep;
        if (direction > 0 && Clock.HasReached(time, duration))
            time = MathF.Max(time, duration);
        else if (direction < 0 && time <= Clock.Slack)
            time = MathF.Min(time, 0);
        SetTime(time);
    }

    private void Halt(MTweenState state)
    {
        playback?.Dispose();
        CurrentState = state;
    }

    private void Arrive(MTweenState state, float time, Signal arrived)
    {
        var isThereAlready = CurrentState == state;
        Halt(state);
        currentEditorTime = CurrentTime = time;
        if (isThereAlready)
            return;
        OnArriving();
        Apply(time);
        arrived.Raise();
    }
}
