namespace Skillet.App.Ui;

/// <summary>A panel that comes with one animation and goes with another, both played forward.</summary>
public class BasePanel : Component
{
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    public bool IsShown =>
        showAnimation.CurrentState == MTweenState.EndState || hideAnimation.CurrentState == MTweenState.BeginState;

    /// <param name="onShow">Is not called for an immediate show.</param>
    public virtual void Show(bool immediately = false, bool fromStart = true, Action? onShow = null)
    {
        hideAnimation.Stop();
        if (immediately)
            showAnimation.SetEndState();
        else
            showAnimation.Play(fromStart, onShow);
    }

    public virtual void Hide(bool immediately = false, bool fromStart = true, Action? callback = null)
    {
        showAnimation.Stop();
        if (immediately)
        {
            hideAnimation.SetEndState();
            callback?.Invoke();
        }
        else
            hideAnimation.Play(fromStart, callback);
    }
}
