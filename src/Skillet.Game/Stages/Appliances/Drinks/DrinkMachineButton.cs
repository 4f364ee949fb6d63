namespace Skillet.Stages.Appliances.Drinks;

public sealed class DrinkMachineButton : Component
{
    /// <summary>The button going down.</summary>
    public required MTweenAnimation clickAnimation;
    public required Collider buttonCollider;

    /// <summary>Raised when the button is all the way down.</summary>
    public Signal OnPress { get; } = new();

    /// <summary>Raised when it is let go from there.</summary>
    public Signal OnWringOut { get; } = new();

    public void Press() => clickAnimation.PlayForward();

    public void WringOut()
    {
        if (clickAnimation.CurrentState == MTweenState.EndState)
            OnWringOut.Raise();
        clickAnimation.PlayBackward();
    }

    protected override void OnCreate() => clickAnimation.OnSetEndState.Add(OnPress.Raise);
}
