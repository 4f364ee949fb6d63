using R3;

namespace Skillet.Kitchen;

/// <summary>A cursor that crosses a bar along a curve while its user steps it. Each bar is good for one run.</summary>
public abstract class TimingBar(float duration, Curve curve)
{
    /// <summary>Seconds stepped so far.</summary>
    public float Timer { get; private protected set; }

    /// <summary>The share of the bar's time that has gone, 0..1.</summary>
    public ReactiveProperty<float> RelativeProgress { get; } = new();

    /// <summary>Where the cursor stands on the bar, 0..1.</summary>
    public ReactiveProperty<float> RelativeCurvedProgress { get; } = new();

    private protected bool IsFull => Clock.HasReached(Timer, duration);

    /// <summary>Steps the timer. One that comes within rounding of the end is put on it, so that the bar fills.</summary>
    private protected float Step(float deltaTime)
    {
        Timer += deltaTime;
        if (IsFull)
            Timer = MathF.Max(Timer, duration);
        return Timer;
    }

    private protected float ShareOf(float seconds) => duration > 0 ? seconds / duration : 1;

    private protected float Curved(float share) => curve.Evaluate(share);

    private protected void PlaceCursor(float share)
    {
        RelativeProgress.Value = Maths.Clamp01(share);
        RelativeCurvedProgress.Value = Curved(RelativeProgress.Value);
    }

    private protected bool IsCursorBetween(float start, float end) =>
        start <= RelativeCurvedProgress.Value && RelativeCurvedProgress.Value <= end;
}
