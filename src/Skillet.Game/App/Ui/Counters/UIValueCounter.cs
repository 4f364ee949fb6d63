namespace Skillet.App.Ui;

/// <summary>A number beside an icon, which can count its way to a new value.</summary>
public sealed class UIValueCounter : Component
{
    public required Image valueImage;
    public required Text valueLabel;
    public Curve changeValueCurve = Curve.Linear;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;
    public required MTweenAnimation collectAnimation;

    /// <summary>Raised before the number goes up or stays.</summary>
    public Signal OnValueGrow { get; } = new();
    public Signal OnValueRecession { get; } = new();

    /// <summary>The number on show.</summary>
    public int Value { get; private set; }

    public void SetValue(int value)
    {
        Announce(Value, value);
        Display(value);
    }

    /// <summary>Ignores 0 and less.</summary>
    public void AddValue(int value)
    {
        if (value > 0)
            SetValue(Value + value);
    }

    /// <summary>Counts from one number to another. Earlier runs are not cancelled.</summary>
    public void SetValue(int from, int to, float duration, float delay = 0, Action? onFinishCallback = null)
    {
        IEnumerable<Wait> Count()
        {
            Announce(from, to);
            yield return Wait.Seconds(delay);
            for (var timer = Clock.DeltaTime; !Clock.HasReached(timer, duration); timer += Clock.DeltaTime)
            {
                var share = Maths.Clamp01(changeValueCurve.Evaluate(timer / duration));
                Display(from + (int)Math.Floor((to - from) * (double)share));
                yield return Wait.Frame;
            }
            Display(to);
            onFinishCallback?.Invoke();
        }

        StartRoutine(Count());
    }

    public void Show(bool immediately = false) => Play(showAnimation, hideAnimation, immediately);

    public void Hide(bool immediately = false) => Play(hideAnimation, showAnimation, immediately);

    public void PlayCollectAnimation() => collectAnimation.PlayForwardFromStart();

    private static void Play(MTweenAnimation animation, MTweenAnimation opposite, bool immediately)
    {
        // Left running, the opposite animation could end last and undo this one.
        opposite.Stop();
        animation.SetBeginState();
        if (immediately)
            animation.SetEndState();
        else
            animation.PlayForward();
    }

    private void Announce(int from, int to) => (to < from ? OnValueRecession : OnValueGrow).Raise();

    private void Display(int value) => (Value, valueLabel.text) = (value, $"{value}");
}
