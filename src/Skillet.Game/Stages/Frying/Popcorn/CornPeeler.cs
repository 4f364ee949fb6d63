namespace Skillet.Stages.Frying.Popcorn;

/// <summary>Knocks off the grains that its trigger meets. Under the new control it does so only on the way down.</summary>
public sealed class CornPeeler : Component, ITriggerListener
{
    /// <summary>Presses the blade against the cob.</summary>
    public required MTweenAnimation tapAnimation;

    private Corn? corn;
    private float verticalMovement;

    public static CornPeelerControlType ControlType => GameSettings.Instance.cornPeelerControlType;

    public void Initialize(Corn cob) => corn = cob;

    public void Play() => tapAnimation.PlayForward();

    public void Stop() => tapAnimation.PlayBackward();

    public void ProcessVerticalMovement(float movement)
    {
        verticalMovement = movement;
        if (ControlType != CornPeelerControlType.New)
            return;
        if (movement > 0 && tapAnimation.CurrentState != MTweenState.PlayedBackward)
            Stop();
        else if (movement < 0 && tapAnimation.CurrentState != MTweenState.PlayedForward)
            Play();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var isCutting = ControlType == CornPeelerControlType.Default || verticalMovement < 0;
        if (isCutting && other.Object.GetInParents<CornGrain>() is { } grain)
            corn?.PillGrain(grain);
    }

    void ITriggerListener.OnTriggerExit(Collider other) { }
}
