namespace Skillet.App.Ui;

/// <summary>A window over the current screen. Open and close it through the <see cref="PopupManager"/>.</summary>
public class Popup : Component
{
    private static readonly HostLocal<Signal<Popup>> AnyShown = new(() => new());
    private static readonly HostLocal<Signal<Popup>> AnyHidden = new(() => new());

    public PopupType type;
    public MTweenAnimation? showAnimation;

    /// <summary>Played forward. Without one, the show animation is played backward.</summary>
    public MTweenAnimation? hideAnimation;

    private Action? openerCallback;
    private Action? closerCallbacks;

    public static Signal<Popup> OnShow => AnyShown.Value;
    public static Signal<Popup> OnHide => AnyHidden.Value;

    public bool IsHiding { get; private set; }

    /// <param name="onHideCallback">Replaces that of an earlier show.</param>
    public void Show(Action? onShowComplete, Action? onHideCallback)
    {
        void FinishShow()
        {
            ShowFinish();
            onShowComplete?.Invoke();
            OnShow.Raise(this);
        }

        openerCallback = onHideCallback;
        ShowStart();
        if (showAnimation is null)
        {
            FinishShow();
            return;
        }
        showAnimation.OnSetEndState.AddFinal(FinishShow);
        showAnimation.PlayForwardFromStart();
    }

    /// <summary>A second call joins the hide that is running, so that nothing is finished twice.</summary>
    public void Hide(Action? onHideComplete)
    {
        closerCallbacks += onHideComplete;
        if (IsHiding)
            return;
        IsHiding = true;
        HideStart();
        if (hideAnimation is not null)
        {
            hideAnimation.OnSetEndState.AddFinal(FinishHide);
            hideAnimation.PlayForwardFromStart();
        }
        else if (showAnimation is not null)
        {
            showAnimation.OnSetBeginState.AddFinal(FinishHide);
            showAnimation.PlayBackwardFromEnd();
        }
        else
            FinishHide();
    }

    /// <summary>Jumps to the end of a running hide.</summary>
    internal void HurryHide()
    {
        if (hideAnimation is not null)
            hideAnimation.SetEndState();
        else
            showAnimation?.SetBeginState();
    }

    protected override void OnCreate()
    {
        hideAnimation?.SetBeginState();
        showAnimation?.SetBeginState();
    }

    protected virtual void ShowStart() { }

    protected virtual void ShowFinish() { }

    protected virtual void HideStart() { }

    protected virtual void HideFinish() { }

    private void FinishHide()
    {
        HideFinish();
        var closers = closerCallbacks;
        (closerCallbacks, IsHiding) = (null, false);
        closers?.Invoke();
        OnHide.Raise(this);
        openerCallback?.Invoke();
    }
}
