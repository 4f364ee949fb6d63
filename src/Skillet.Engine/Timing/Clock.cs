namespace Skillet.Engine.Timing;

/// <summary>The current host's time, in seconds.</summary>
public static class Clock
{
    /// <summary>Every frame lasts exactly this long, on every display.</summary>
    public const float FrameDuration = 1f / 60;

    /// <summary>Slows or speeds scaled time from the next frame on; 0 also stops physics.</summary>
    public static float TimeScale
    {
        get => Now.Scale;
        set => Now.Scale = float.IsFinite(value) ? MathF.Max(0, value) : throw new ArgumentException("Bad time scale.");
    }

    /// <summary>This frame's scaled duration. Physics takes one step of this length, so slow motion stays smooth.</summary>
    public static float DeltaTime => Now.Delta;
    public static float UnscaledDeltaTime => FrameDuration;
    public static float Time => (float)Now.Scaled;
    public static double PreciseTime => Now.Scaled;
    public static float UnscaledTime => (float)Now.Unscaled;
    public static long FrameCount => Now.Frame;

    /// <summary>
    /// Absorbs the rounding of time summed frame by frame, so that a span of a whole number of frames ends on its last
    /// frame and not on the one after: 45 frames of 1/60 s add up to a little less than 0.75 s in single precision.
    /// </summary>
    public const double Slack = 1e-4;

    private static FrameTime Now => Host.Current.Time;

    /// <summary>Whether time summed from frame durations has come to the end of a span.</summary>
    public static bool HasReached(double elapsed, double span) => elapsed + Slack >= span;

    /// <summary>The share of a span that has gone, from 0 to exactly 1 on the frame where the span ends.</summary>
    public static float ShareOf(double elapsed, double span) =>
        HasReached(elapsed, span) ? 1 : (float)Math.Clamp(elapsed / span, 0, 1);
}

internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Clock.FrameDuration;
    public double Scaled { get; private set; }
    public long Frame { get; private set; }
    public double Unscaled => Frame * (double)Clock.FrameDuration;

    public void Advance()
    {
        Frame++;
        Delta = Clock.FrameDuration * Scale;
        Scaled += Delta;
    }
}
