namespace Skillet.Kitchen;

/// <summary>The bars with several windows that a stage draws one from.</summary>
public sealed class MultiReleaseInTimeEvents
{
    public List<MultiReleaseInTimeEventDesc> multiReleaseInTimeEventsPresets = [];
}

public sealed class MultiReleaseInTimeEventDesc
{
    /// <summary>Seconds in which the bar fills.</summary>
    public float generalDuration;

    /// <summary>From the share of time gone to the progress shown.</summary>
    public Curve timerCurve = Curve.Smooth;
    public List<Event> events = [];

    public enum AnimationType
    {
        Toss,
        SwipeRight,
        SwipeLeft,
    }

    /// <summary>One window, in seconds from the start.</summary>
    public sealed class Event
    {
        public float correctTimeDelay;
        public float correctTimeDuration;

        /// <summary>The moves among which one is drawn for a hit.</summary>
        public List<AnimationType> quickTimeEventType = [];
    }
}
