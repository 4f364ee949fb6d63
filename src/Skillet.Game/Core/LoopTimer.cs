namespace Skillet.Core;

/// <summary>A timer that its owner feeds with time, and that reports the end of each lap.</summary>
public sealed class LoopTimer(float maxTime, bool isLoop = false)
{
    private float time;

    public event Action<LoopTimer>? OnFinished;

    /// <summary>The length of a lap in seconds. A negative one is ignored.</summary>
    public float MaxTime
    {
        get;
        set => field = value < 0 ? field : value;
    } = maxTime;
    public bool IsStarted { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsFinished => !IsStarted;
    public int LoopCount { get; private set; }

    /// <summary>The share of the first lap that has passed.</summary>
    public float CurrentT => Maths.InverseLerp(0, MaxTime, time);

    /// <summary>The share of the current lap that has passed.</summary>
    public float LoopCurrentT => MaxTime > 0 ? time % MaxTime / MaxTime : 0;

    public static LoopTimer? Create(float maxTime, bool isLoop = false)
    {
        if (maxTime >= 0)
            return new(maxTime, isLoop);
        Log.Error("Create Timer ERROR : maxTime < 0!!!");
        return null;
    }

    public static string GetTimeHHMMSS(int sec)
    {
        sec = Math.Max(0, sec);
        return $"{Math.Min(sec / 3600, 60):00}:{sec / 60 % 60:00}:{sec % 60:00}";
    }

    public void Start()
    {
        if (!IsStarted)
            (time, LoopCount, IsStarted) = (0, 0, true);
    }

    public void Pause() => IsPaused = IsStarted;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        if (IsStarted)
            (time, IsStarted, IsPaused) = (0, false, false);
    }

    public void LoopUpdate(float deltaTime)
    {
        if (!IsStarted || IsPaused)
            return;
        time += deltaTime;
        var laps = MaxTime > 0 ? (int)MathF.Ceiling(time / MaxTime) - 1 : LoopCount + 1;
        while (IsStarted && time > 0 && LoopCount < laps)
        {
            LoopCount++;
            IsStarted = isLoop;
            OnFinished?.Invoke(this);
        }
    }
}
