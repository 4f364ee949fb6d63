namespace Skillet.App.Ui;

/// <summary>A full-size screen. The <see cref="ScreenManager"/> makes a fresh one each time and shows one at a time.</summary>
public class Screen : Component
{
    public ScreenType currentScreenType;
    public MBTweenAnimation? showAnimation;

    /// <summary>Played to its end state, like <see cref="showAnimation"/>.</summary>
    public MBTweenAnimation? hideAnimation;

    public void Show(Action<Screen>? onShowStart, Action<Screen>? onShowComplete)
    {
        onShowStart?.Invoke(this);
        ShowStart();
        Play(showAnimation, onShowComplete, ShowFinish);
    }

    public virtual void Hide(Action<Screen>? onHideStart, Action<Screen>? onHideComplete)
    {
        onHideStart?.Invoke(this);
        HideStart();

        // On a deactivated screen the animation would never end.
        Play(Object.IsActiveInHierarchy ? hideAnimation : null, onHideComplete, HideFinish);
    }

    protected virtual void ShowStart() { }

    protected virtual void ShowFinish() { }

    protected virtual void HideStart() { }

    protected virtual void HideFinish() { }

    private void Play(MBTweenAnimation? animation, Action<Screen>? onComplete, Action finishHook)
    {
        if (animation is null)
        {
            finishHook();
            onComplete?.Invoke(this);
            return;
        }
        animation.OnEndStateSetEvent.AddOnce(() =>
        {
            onComplete?.Invoke(this);
            finishHook();
        });
        animation.SetEndState();
    }
}
