using R3;

namespace Skillet.Kitchen;

/// <summary>
/// A stage's panel on the in-game screen. The screen hands it the stage and shows it as the stage starts, and hides it as
/// the stage finishes.
/// </summary>
public abstract class UILevelStage : Component
{
    // For the panel as a whole. One whose parts come and go by themselves needs neither.
    public MTweenAnimation? showAnimation;
    public MTweenAnimation? hideAnimation;

    public abstract LevelStageType StageType { get; }

    protected IStageScreen GameScreen { get; private set; } = null!;

    /// <summary>Timers and subscriptions added here end when the panel is hidden or destroyed.</summary>
    protected CompositeDisposable WhileShown { get; } = [];

    public void Initialize(IStageScreen gameScreen) => GameScreen = gameScreen;

    public abstract void SetLevelStage(LevelStage stage);

    public void Show(bool immediately = false, Action? onFinishCallback = null)
    {
        hideAnimation?.Stop();
        Play(immediately ? null : showAnimation, onFinishCallback);
        ShowInternal(immediately);
    }

    public void Hide(bool immediately = false, Action? onFinishCallback = null)
    {
        WhileShown.Clear();
        showAnimation?.Stop();
        Play(immediately ? null : hideAnimation, onFinishCallback);
        HideInternal(immediately);
    }

    protected virtual void ShowInternal(bool immediately) { }

    protected virtual void HideInternal(bool immediately) { }

    /// <summary>Listens to a signal until the panel is hidden.</summary>
    protected void Listen(Signal signal, Action listener)
    {
        signal.Add(listener);
        WhileShown.Add(Disposable.Create(() => signal.Remove(listener)));
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        WhileShown.Add(Disposable.Create(() => signal.Remove(listener)));
    }

    /// <summary>Calls back at the next touch of the kitchen, unless the panel is hidden first.</summary>
    protected void OnFirstTouch(Action action)
    {
        var touched = GameScreen.Joystick.OnPointerDownEvent;
        Listen(touched, Once);

        void Once(Vector2 position)
        {
            touched.Remove(Once);
            action();
        }
    }

    protected override void OnCreate() => hideAnimation?.SetEndState();

    protected override void OnDestroy() => WhileShown.Dispose();

    private static void Play(MTweenAnimation? animation, Action? onEnd)
    {
        if (animation is null)
        {
            onEnd?.Invoke();
            return;
        }
        animation.OnSetEndState.AddFinal(() => onEnd?.Invoke());
        animation.PlayForwardFromStart();
    }
}
