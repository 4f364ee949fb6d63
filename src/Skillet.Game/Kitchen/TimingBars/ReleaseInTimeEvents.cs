namespace Skillet.Kitchen;

/// <summary>The timing bars that a stage draws one from.</summary>
public sealed class ReleaseInTimeEvents
{
    public List<ReleaseInTimeEventDesc> releaseInTimeEventsPresets = [];
}

/// <summary>A timing bar's windows. Times are seconds from the start of the hold.</summary>
public sealed class ReleaseInTimeEventDesc
{
    /// <summary>The share of the bar that a hold must pass for its release to count.</summary>
    public float minThreshold;
    public float correctTimeDelay;
    public float correctTimeDuration;

    /// <summary>The time in which the bar fills.</summary>
    public float generalDuration;
    public float perfectTimeDelay = 1;
    public float perfectTimeDuration = 0.4f;

    /// <summary>The same windows as liquid levels, for the blender.</summary>
    public MinMaxFloat correctSpaceFactor = new();
    public MinMaxFloat perfectSpaceFactor = new();

    /// <summary>From the share of time gone to the progress shown.</summary>
    public Curve timerCurve = Curve.Smooth;
}
