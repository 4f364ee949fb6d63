/*
 * Follows the stage's phase and brings the piping and baking parts in and out to match. Bind wires
 * the stage's progress to the bar and its phase to Follow, which does the showing, and ties both
 * to WhileShown. The button, offered once the bag reports its minimum, only empties the bag; the
 * stage then changes its phase, and that comes back here through Follow.
 */
using R3;

namespace Skillet.Stages.Appliances.Waffles;

/// <summary>Shows how full the iron is. Its button is the only way to end the piping, as the bag never runs out.</summary>
public sealed class UIWafflemakerLevelStage : UILevelStage<WafflemakerLevelStage>
{
    public required UIProgressBar progressBar;
    public required BasePanel bakeTitle;

    public override LevelStageType StageType => LevelStageType.Wafflemaker;
    protected override string SkipClickName => "wafflemaker_skip";

    protected override void Bind(WafflemakerLevelStage stage)
    {
        Listen(stage.doughBag.OnMinProgressReached, OfferSkip);
        progressBar.UpdateFill(0, immediately: true);
        stage.StageProgress.Subscribe(share => progressBar.UpdateFill(share, immediately: false)).AddTo(WhileShown);
        // A reactive property hands over its current value on subscribing, so Follow runs at once;
        // None matches no case and shows nothing.
        stage.CurrentWafflemakerLevelStageState.Subscribe(Follow).AddTo(WhileShown);
    }

    protected override void Skip() => Stage.doughBag.SetEmpty();

    // The parts come and go with the stage's phases.
    protected override void ShowInternal(bool immediately) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        bakeTitle.Hide(immediately: true);
    }

    private void Follow(WafflemakerLevelStageState phase)
    {
        switch (phase)
        {
            case WafflemakerLevelStageState.DoughBag:
                // The override above is empty, so this base call is what brings the common parts
                // in.
                base.ShowInternal(immediately: false);
                break;
            case WafflemakerLevelStageState.DoughBagFinished:
                GameScreen.ShowSuccessMessage();
                Conceal(title);
                Conceal(progressPanel);
                break;
            case WafflemakerLevelStageState.BakeWaffle:
                Reveal(bakeTitle);
                break;
            case WafflemakerLevelStageState.BakeWaffleFinished:
                Conceal(bakeTitle);
                break;
        }
    }
}
