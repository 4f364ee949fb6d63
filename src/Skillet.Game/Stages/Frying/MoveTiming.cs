namespace Skillet.Stages.Frying;

/// <summary>How long a move takes and how long it waits first, in seconds.</summary>
public sealed record MoveTiming(float Duration, float Delay = 0)
{
    public Curve Curve { get; init; } = Curve.Smooth;

    /// <summary>Moves something out of the picture, and hides it there.</summary>
    public void Withdraw(Transform mover, Vector3 to) =>
        Tween.Move(mover, to, Duration).Delay(Delay).Ease(Curve).OnComplete(() => mover.Object.SetActive(false));
}
