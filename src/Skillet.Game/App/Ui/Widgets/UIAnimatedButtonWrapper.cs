/*
 * Runs a button through one tween, forward to show it and backward to hide it. FinishShow enables
 * the button only once the show has reached its end, while Hide disables it before the tween
 * starts back, so it takes no clicks on its way out. The sound is added on creation to the same
 * signal that callers reach through OnClick.
 */
namespace Skillet.App.Ui;

/// <summary>A button that comes and goes with an animation, can be clicked only while shown, and sounds its kind.</summary>
public class UIAnimatedButtonWrapper : Component
{
    public required Button button;

    /// <summary>Shown at its end, hidden at its begin.</summary>
    public required MTweenAnimation showTween;
    public Text? label;
    public GameFeedbacks.ButtonType buttonType = GameFeedbacks.ButtonType.Default;

    public Signal OnClick => button.OnClick;

    public void Show(bool immediately = false, Action? callback = null)
    {
        void FinishShow()
        {
            button.Enabled = true;
            callback?.Invoke();
        }

        if (immediately)
        {
            showTween.SetEndState();
            FinishShow();
            return;
        }
        showTween.OnSetEndState.AddFinal(FinishShow);
        showTween.PlayForward();
    }

    public void Hide(bool immediately = false, Action? callback = null)
    {
        button.Enabled = false;
        if (immediately)
        {
            showTween.SetBeginState();
            callback?.Invoke();
            return;
        }
        showTween.OnSetBeginState.AddFinal(() => callback?.Invoke());
        showTween.PlayBackward();
    }

    public void SetShown(bool isShown, bool immediately = false)
    {
        if (isShown)
            Show(immediately);
        else
            Hide(immediately);
    }

    protected override void OnCreate() => OnClick.Add(() => GameFeedbacks.Instance.PlayButtonFeedback(buttonType));

    /// <summary>
    /// Clears the button's own signal, so listeners that other code added through OnClick go too,
    /// not just the sound.
    /// </summary>
    protected override void OnDestroy() => OnClick.RemoveAll();
}
