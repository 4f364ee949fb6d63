/*
 * Connects the panel to the strategy in play. Bind picks the hint and subscribes to that
 * strategy's signals, and its prompts, taps and outcomes then come back as cues, a bar or
 * GameScreen messages. The strategy must therefore be chosen, and given its prompts or its timer,
 * before Bind runs.
 */
using R3;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy4;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy5Timer;

namespace Skillet.Stages.Frying.Pans;

/// <summary>The frying stage's panel: the hint, prompts, bar and messages of whichever strategy is played.</summary>
public sealed class UIFryingPanLevelStage : UILevelStage<FryingPanLevelStage>
{
    // Only the queue of prompts has a progress to show.
    public required BasePanel queuePanel;
    public required UIProgressBar progressBar;

    /// <summary>Repeats the hob's swinging cursor.</summary>
    public required IngameProgressBar timingBar;
    public List<PromptCue> cues = [];

    public required BasePanel promptsHint;
    public required BasePanel timingHint;
    public required BasePanel holdHint;

    public override LevelStageType StageType => LevelStageType.FryingPanStage;

    protected override void Bind(FryingPanLevelStage stage)
    {
        stage.StageProgress.Subscribe(share => progressBar.UpdateFill(share, immediately: true)).AddTo(WhileShown);
        (progressPanel, tapHint) = (null, timingHint);
        switch (stage.panController.CurrentPanControllerStrategy)
        {
            case PanControllerStrategy1 queue:
                (progressPanel, tapHint) = (queuePanel, promptsHint);
                // The queue lists just the prompts not yet taken. Bind has to run before
                // StartInteract takes the first, or that one would have neither cue nor message.
                foreach (var info in queue.FryingPanQuickTimeEventDescs)
                    SubscribeQuickTimeEvent(info.QuickTimeEvent);
                break;
            case PanControllerStrategy3 swings:
                // The property turns null when a bar is tapped, but nulls are skipped here. Hiding
                // the bar depends on the prompt published by the same tap, which the next
                // subscription receives.
                swings.CurrentReleaseInTimeEvent.WhereNotNull().Subscribe(ShowBar).AddTo(WhileShown);
                swings.CurrentQuickTimeEventInfo.WhereNotNull().Subscribe(HideBar).AddTo(WhileShown);
                break;
            case PanControllerStrategy4 longBar:
                // This listener is not tied to WhileShown; the strategy removes its listeners
                // itself in StopInteract.
                longBar.OnActionEvent.Add(Announce);
                break;
            case PanControllerStrategy5 hold:
                tapHint = holdHint;
                // The current outcome arrives at once on subscribing. While nothing is decided it
                // is None, which matches no branch of Announce.
                hold.Timer.CurrentCompleteState.Subscribe(Announce).AddTo(WhileShown);
                break;
        }
    }

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        // The panel may close in the middle of a swing, when no tap has hidden the bar.
        timingBar.Hide(immediately, fromStart: false);
    }

    // A cue puts itself away when its prompt ends.
    private void SubscribeQuickTimeEvent(QuickTimeEvent prompt)
    {
        // The first cue with the prompt's gesture plays. A gesture without a cue shows none, but
        // still gets its messages below.
        Listen(prompt.OnStartEvent, () => cues.Find(cue => cue.eventType == prompt.EventType)?.Play(prompt));
        Listen(prompt.OnCompleteEvent, GameScreen.ShowSuccessMessage);
        Listen(prompt.OnFailEvent, GameScreen.ShowFailMessage);
    }

    private void ShowBar(ReleaseInTimeEvent bar)
    {
        timingBar.SetReleaseInTimeEvent(bar);
        timingBar.Show();
    }

    private void HideBar(QuickTimeEventInfo next)
    {
        timingBar.Hide();
        SubscribeQuickTimeEvent(next.QuickTimeEvent);
    }

    private void Announce(QTEResult result, bool isLastWindowMissed)
    {
        // The flag has to be tested first: if the last window was missed, the end of the bar
        // arrives as Success with the flag set, and would otherwise be announced as a success. A
        // window that was let pass comes as MissOut and shows nothing.
        if (isLastWindowMissed)
            GameScreen.ShowFryingPanFailMessage();
        else if (result == QTEResult.Fail)
            GameScreen.ShowFailMessage();
        else if (result == QTEResult.Success)
            GameScreen.ShowSuccessMessage();
    }

    private void Announce(CompleteState outcome)
    {
        if (outcome == CompleteState.PerfectComplete)
            GameScreen.ShowPerfectQteMessage(Stage.RecipeStage.perfectQteReward);
        else if (outcome == CompleteState.CorrectComplete)
            GameScreen.ShowCorrectQteMessage();
        else if (outcome == CompleteState.IncorrectComplete)
            GameScreen.ShowFryingPanFailMessage();
    }
}
