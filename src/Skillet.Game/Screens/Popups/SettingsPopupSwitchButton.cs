/*
 * Holds an on/off state and animates a switch to match it. Initialize sets the state silently and
 * at once, while a click flips it, plays the animation and feedback, and then raises OnSwitch.
 */
namespace Skillet.Screens;

public sealed class SettingsPopupSwitchButton : Component
{
    public required Button button;
    public GameFeedbacks.ButtonType buttonType = GameFeedbacks.ButtonType.Default;

    /// <summary>Off at its begin, on at its end.</summary>
    public required MTweenAnimation switchAnimation;

    public bool Value { get; private set; }

    /// <summary>Raised with the new state after a click.</summary>
    public Signal<bool> OnSwitch { get; } = new();

    protected override void OnCreate() => button.OnClick.Add(Toggle);

    public void Initialize(bool value) => SwitchState(Value = value, immediately: true);

    /// <summary>
    /// Moves the picture only; Value is left to the callers, which assign it in the same call.
    /// </summary>
    public void SwitchState(bool value, bool immediately)
    {
        if (value)
            switchAnimation.PlayOrJump(immediately);
        else if (immediately)
            switchAnimation.SetBeginState();
        else
            switchAnimation.PlayBackward();
    }

    private void Toggle()
    {
        SwitchState(Value = !Value, immediately: false);
        GameFeedbacks.Instance.PlayButtonFeedback(buttonType);
        OnSwitch.Raise(Value);
    }
}
