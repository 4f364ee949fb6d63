namespace Skillet.App.Ui;

/// <summary>A filled image that moves to its target at a fixed speed.</summary>
public class UIProgressBar : Component
{
    private const float SlowestSpeed = 0.01f;

    public required Image progressBar;

    /// <summary>Seconds from <see cref="minFill"/> to <see cref="maxFill"/>.</summary>
    public float fillTime = 1;
    public float minFill = 0.1f;
    public float maxFill = 0.9f;

    private bool isFilling;
    private float resultFill;

    /// <summary>An animated fill has reached its target.</summary>
    public Signal<UIProgressBar> OnFillEnd { get; } = new();

    /// <summary>An animated fill stands at <see cref="maxFill"/>.</summary>
    public Signal<UIProgressBar> OnFillMaxEnd { get; } = new();

    /// <summary>Any fill, animated or immediate, has reached its target.</summary>
    public Signal<UIProgressBar> OnFillEndEvent { get; } = new();

    public float FillAmount => progressBar.FillAmount;

    /// <summary>The fill as a share of the way between its bounds.</summary>
    public float ActualFill => Maths.InverseLerp(minFill, maxFill, FillAmount);
    public float FillSpeed => fillTime > 0 ? MathF.Max(SlowestSpeed, (maxFill - minFill) / fillTime) : SlowestSpeed;

    /// <param name="factor">A fill amount: it is clamped to the bounds, not rescaled.</param>
    public virtual void UpdateFill(float factor, bool immediately = false)
    {
        var fill = Maths.Clamp(factor, minFill, maxFill);
        if (!immediately)
        {
            (resultFill, isFilling) = (fill, true);
            return;
        }
        progressBar.FillAmount = fill;
        OnFillEndEvent.Raise(this);
    }

    protected override void OnCreate() => progressBar.FillAmount = minFill;

    protected override void Update()
    {
        if (!isFilling)
            return;
        progressBar.FillAmount = Maths.MoveTowards(FillAmount, resultFill, FillSpeed * Clock.DeltaTime);
        if (!Maths.Approximately(FillAmount, resultFill))
            return;
        (progressBar.FillAmount, isFilling) = (resultFill, false);
        OnFillEnd.Raise(this);
        OnFillEndEvent.Raise(this);
        if (Maths.Approximately(FillAmount, maxFill))
            OnFillMaxEnd.Raise(this);
    }
}
