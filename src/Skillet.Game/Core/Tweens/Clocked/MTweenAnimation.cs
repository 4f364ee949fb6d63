namespace Skillet.Core.Tweens;

/// <summary>A tween's place on the timeline of a group.</summary>
public sealed class TweenInfo
{
    public float delay;
    public MTween? tween;

    // What the editor shows of the group: its length and where it stands.
    public float animationDuration;
    public float progressBar;
}

/// <summary>
/// Plays several tweens on one timeline. Played towards the state it is already in, it raises that state's event again
/// on the next frame; buttons and panels count on this for their callbacks.
/// </summary>
public sealed class MTweenAnimation : MTweenClock
{
    public List<TweenInfo> tweensInfos = [];
    public float timeScale = 1;

    /// <summary>Forward play never arrives, so that looping tweens keep cycling.</summary>
    public bool useInfinityTime;

    // A new group stands just past its begin, so that setting time 0 counts as a move and poses its tweens.
    public MTweenAnimation() => RunningTime = 0.1f;

    protected override float FrameStep => base.FrameStep * timeScale;

    /// <summary>Takes its first step on the next frame.</summary>
    public override void PlayForward()
    {
        CurrentState = MTweenState.PlayedForward;
        StepEveryFrame(+1);
    }

    public override void PlayBackward()
    {
        CurrentState = MTweenState.PlayedBackward;
        StepEveryFrame(-1);
    }

    /// <summary>Makes the duration reach to the end of the last tween.</summary>
    public void UpdateDuration()
    {
        duration = tweensInfos.Max(entry => entry.delay + entry.tween?.duration) ?? 0;
        foreach (var entry in tweensInfos)
            (entry.animationDuration, entry.progressBar) = (duration, CurrentTime);
    }

    protected override void OnArriving()
    {
        var isAtBegin = CurrentState == MTweenState.BeginState;
        foreach (var entry in tweensInfos)
        {
            if (!entry.tween.Exists())
                continue;
            if (isAtBegin)
                entry.tween.SetBeginState();
            else
                entry.tween.SetEndState();
        }

        // A tween that was there already has written nothing, though another animation may have moved its target since.
        // Of two tweens on one property, the earlier decides the begin and the later the end.
        for (var i = 0; i < tweensInfos.Count; i++)
            if (tweensInfos[isAtBegin ? ^(i + 1) : i].tween is { IsDestroyed: false } tween)
                tween.Pose();
    }

    protected override void Apply(float time)
    {
        RunningTime = time;
        foreach (var entry in tweensInfos)
            if (entry.tween.Exists())
                entry.tween.SetTime(TimeOf(entry.tween, entry.delay));

        if (HasRunOutBackward)
            SetBeginState();
        else if (HasRunOutForward && !useInfinityTime)
            SetEndState();
        CurrentTime = RunningTime;
    }

    // Subtracting the delay can round to just short of the end, which a finished tween would take for a step back.
    private float TimeOf(MTween tween, float delay) =>
        MathF.Max(RunningTime - delay, Clock.HasReached(RunningTime, delay + tween.duration) ? tween.duration : 0);
}
