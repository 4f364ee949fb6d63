using R3;

namespace Skillet.Kitchen;

/// <summary>
/// A panel with the parts that most stages have, all optional: a title, a progress bar, a hint that goes at the first
/// touch, and a button that ends the stage early. Left alone, it shows the first three with the stage and hides all with it.
/// Hints step aside while a first-time guide speaks, and come back when it goes.
/// </summary>
public abstract class UILevelStage<TStage> : UILevelStage
    where TStage : LevelStage
{
    public BasePanel? title;
    public BasePanel? progressPanel;
    public BasePanel? tapHint;

    /// <summary>Hidden until <see cref="OfferSkip"/>.</summary>
    public UIAnimatedButtonWrapper? nextStageButton;

    /// <summary>Seconds from the panel's appearance to that of the progress bar.</summary>
    public float showProgressBarDelay;

    private readonly HashSet<BasePanel> revealed = [];
    private readonly HashSet<BasePanel> hints = [];
    private bool isGuideShowing;

    protected TStage Stage { get; private set; } = null!;

    /// <summary>The name under which a click on the skip button is reported.</summary>
    protected virtual string SkipClickName => $"{StageType}_skip";

    public sealed override void SetLevelStage(LevelStage stage)
    {
        WhileShown.Clear();
        Stage = (TStage)stage;
        GuiDancePanel.IsShowing.Subscribe(GiveWayToGuide).AddTo(WhileShown);
        Bind(Stage);
    }

    /// <summary>Subscribes to the stage, just before the panel is shown. See <see cref="UILevelStage.WhileShown"/>.</summary>
    protected virtual void Bind(TStage stage) { }

    /// <summary>What the skip button does.</summary>
    protected virtual void Skip() => Stage.RequestNextStage();

    protected override void ShowInternal(bool immediately)
    {
        Reveal(title, immediately);
        RevealUntilTouched(tapHint, immediately);
        if (showProgressBarDelay > 0)
            After(showProgressBarDelay, () => Reveal(progressPanel)).AddTo(WhileShown);
        else
            Reveal(progressPanel, immediately);
    }

    protected override void HideInternal(bool immediately)
    {
        foreach (var part in revealed.ToArray())
            Conceal(part, immediately);
        WithdrawSkip(immediately);
    }

    /// <summary>Shows a part, unless it is showing. It is hidden again with the panel.</summary>
    protected void Reveal(BasePanel? part, bool immediately = false)
    {
        if (part is not null && revealed.Add(part))
            part.Show(immediately);
    }

    /// <summary>Shows a hint, or has it wait while a first-time guide is up. It is hidden again with the panel.</summary>
    protected void RevealHint(BasePanel? hint, bool immediately = false)
    {
        if (hint is null || !revealed.Add(hint))
            return;
        hints.Add(hint);
        if (!isGuideShowing)
            hint.Show(immediately);
    }

    protected void RevealUntilTouched(BasePanel? hint, bool immediately = false)
    {
        RevealHint(hint, immediately);
        OnFirstTouch(() => Conceal(hint));
    }

    /// <summary>Hides a part if it is showing, so that a hidden one never flashes up.</summary>
    protected void Conceal(BasePanel? part, bool immediately = false)
    {
        if (part is null || !revealed.Remove(part))
            return;
        var isWaiting = hints.Remove(part) && isGuideShowing;
        if (!isWaiting)
            part.Hide(immediately);
    }

    /// <summary>Shows the skip button, which then works for one click.</summary>
    protected void OfferSkip()
    {
        nextStageButton?.OnClick.Remove(OnSkipClicked);
        nextStageButton?.OnClick.Add(OnSkipClicked);
        nextStageButton?.Show();
    }

    protected void OfferSkipAfter(float seconds) => After(seconds, OfferSkip).AddTo(WhileShown);

    protected void WithdrawSkip(bool immediately = false)
    {
        nextStageButton?.OnClick.Remove(OnSkipClicked);
        nextStageButton?.Hide(immediately);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var part in new[] { title, progressPanel, tapHint })
            part?.Hide(immediately: true);
        WithdrawSkip(immediately: true);
    }

    private void GiveWayToGuide(bool isShowing)
    {
        if (isShowing == isGuideShowing)
            return;
        isGuideShowing = isShowing;
        foreach (var hint in hints)
            if (isShowing)
                hint.Hide();
            else
                hint.Show();
    }

    private void OnSkipClicked()
    {
        WithdrawSkip();
        OvletManager.Instance.TrackClick(SkipClickName, "game_screen");
        Skip();
    }
}
