/*
 * Handles screen changes and the covers that can conceal them, which callers combine themselves,
 * as ShowScreen starts no transition. A change hides the current screen, destroys it and
 * instantiates the next from a table, while requests made during a hide wait in a queue. A
 * transition switches on a cover object, animates it and calls back a frame after the animation
 * ends, so that a caller can change screens behind it before uncovering. The gem balance is also
 * passed on to the shared counter from here.
 */
using R3;

namespace Skillet.App.Ui;

/// <summary>Owns the current screen, the transitions that cover the view, and the widgets that all screens share.</summary>
public sealed class ScreenManager : Component
{
    public List<ScreenInfo> screenInfos = [];
    public required UISharedObjects uiSharedObjects;
    public required UICollectEffect coinsCollectEffect;
    public required UICollectEffect gemsCollectEffect;

    public required SceneObject fadeObject;
    public required MTweenAnimation fadeIn;
    public required MTweenAnimation fadeOut;
    public Feedback? screenTransitionFeedback;

    public required SceneObject bossTransitionObject;

    /// <summary>Covers the view played forward, and uncovers it played backward.</summary>
    public required MTweenAnimation bossTransitionShowAnimation;
    public Feedback? bossTransitionFeedback;

    /// <summary>Changes asked for while a screen was still hiding.</summary>
    private readonly Queue<Action> waitingChanges = [];
    /// <summary>
    /// True from the start of a hide until its completion callback. Meanwhile ActualScreen is still
    /// the old screen, so a second request must not hide it again.
    /// </summary>
    private bool isHiding;

    public Screen? ActualScreen { get; private set; }

    /// <summary>Hides and destroys the current screen, then shows a new one.</summary>
    public void ShowScreen(
        ScreenType screenType,
        Action<Screen>? onShowStart = null,
        Action<Screen>? onShowComplete = null
    )
    {
        if (isHiding)
            waitingChanges.Enqueue(() => ShowScreen(screenType, onShowStart, onShowComplete));
        else if (ActualScreen.Exists())
            HideThen(ActualScreen, () => Open(screenType, onShowStart, onShowComplete));
        else
            Open(screenType, onShowStart, onShowComplete);
    }

    /// <summary>
    /// For Boss and Fade the callback waits until the view is covered; any other type has no cover
    /// and calls back at once.
    /// </summary>
    public void ShowTransition(TransitionType type, Action? callback = null)
    {
        if (type == TransitionType.Boss)
            ShowBossTransition(callback);
        else if (type == TransitionType.Fade)
            PlayFadeIn(callback);
        else
            callback?.Invoke();
    }

    public void HideTransition(TransitionType type, Action? callback = null)
    {
        if (type == TransitionType.Boss)
            HideBossTransition(callback);
        else if (type == TransitionType.Fade)
            PlayFadeOut(callback);
        else
            callback?.Invoke();
    }

    public void PlayFadeIn(Action? onFadeIn = null) => Cover(fadeObject, fadeIn, screenTransitionFeedback, onFadeIn);

    public void PlayFadeOut(Action? onFadeOut = null)
    {
        RemoveCoverAfter(fadeOut.OnSetEndState, fadeObject, fadeIn, onFadeOut);
        fadeOut.PlayForwardFromStart();
    }

    public void ShowBossTransition(Action? callback = null) =>
        Cover(bossTransitionObject, bossTransitionShowAnimation, bossTransitionFeedback, callback);

    /// <summary>
    /// One animation serves both directions, so its begin state is the sign that the view is
    /// uncovered.
    /// </summary>
    public void HideBossTransition(Action? callback = null)
    {
        var animation = bossTransitionShowAnimation;
        RemoveCoverAfter(animation.OnSetBeginState, bossTransitionObject, animation, callback);
        animation.PlayBackwardFromEnd();
    }

    protected override void OnCreate()
    {
        // Each change of the gem count goes straight to the shared counter; coins have no such
        // subscription here.
        NextFrame(() =>
            Own(StatisticsManager.Instance.GemsCount.Subscribe(count => uiSharedObjects.gemsCounter?.SetValue(count)))
        );
        fadeIn.SetBeginState();
    }

    protected override void Start()
    {
        // A boss transition that was already played forward before Start keeps its cover, which
        // the reset below would take away.
        if (bossTransitionShowAnimation.CurrentState == MTweenState.PlayedForward)
            return;
        bossTransitionShowAnimation.SetBeginState();
        bossTransitionObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The end of the fade-out and the beginning of the boss animation are the states in which
        // the view is uncovered.
        fadeOut.SetEndState();
        bossTransitionShowAnimation.SetBeginState();
    }

    private void HideThen(Screen screen, Action openNext)
    {
        isHiding = true;
        screen.Hide(
            onHideStart: null,
            hidden =>
            {
                // Cleared before the next screen opens, so that a ShowScreen call from its
                // callbacks acts at once instead of joining the queue.
                isHiding = false;
                hidden.Object.Destroy();
                openNext();
                // Stops as soon as a change starts a hide that takes time; that hide's own
                // callback goes on with the rest. If B and C are asked for while a screen hides
                // for A, then A opens, B hides A, and C waits for that hide.
                while (!isHiding && waitingChanges.TryDequeue(out var change))
                    change();
            }
        );
    }

    private void Open(ScreenType type, Action<Screen>? onShowStart, Action<Screen>? onShowComplete)
    {
        // A type without a table entry leaves ActualScreen null and runs neither callback, and the
        // previous screen is already destroyed by then.
        ActualScreen = screenInfos
            .Find(info => info.screenType == type)
            ?.assetLink.Instantiate(Transform)
            ?.Get<Screen>();
        if (ActualScreen is null)
            Log.Error($"The screen table has no screen for {type}.");
        ActualScreen?.Show(onShowStart, onShowComplete);
    }

    private void Cover(SceneObject cover, MTweenAnimation animation, Feedback? feedback, Action? callback)
    {
        cover.SetActive(true);
        // Attached before playing, so that an animation that ends at once is still noticed.
        animation.OnSetEndState.AddFinal(() => NextFrame(() => callback?.Invoke()));
        animation.PlayForwardFromStart();
        feedback?.Play();
    }

    /// <summary>
    /// The signal tells when the view is clear, while the covering animation's state tells whether
    /// the cover is in use again. For the fade these belong to two animations, for the boss
    /// transition to one.
    /// </summary>
    private void RemoveCoverAfter(Signal uncovered, SceneObject cover, MTweenAnimation covering, Action? callback) =>
        uncovered.AddFinal(() =>
            NextFrame(() =>
            {
                callback?.Invoke();

                // The callback may have begun the next transition, which needs the cover.
                if (covering.CurrentState != MTweenState.PlayedForward)
                    cover.SetActive(false);
            })
        );

    public sealed class ScreenInfo(ScreenType screenType, AssetLink assetLink)
    {
        public ScreenType screenType = screenType;
        public AssetLink assetLink = assetLink;
    }
}
