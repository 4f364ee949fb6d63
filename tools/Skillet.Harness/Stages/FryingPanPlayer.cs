/*
 * Plays one round of whichever strategy the pan is running. Each call of Play steps the game once,
 * matches the current strategy and its state, and then holds, swipes or taps; when no case
 * matches, the step alone moves the game on. Holds and taps end in WatchTheToss, which leaves time
 * for the result to show.
 */
using Skillet.Stages.Frying.Pans;

namespace Skillet.Harness.Stages;

/// <summary>Plays each of the pan's strategies. A beginner taps blindly, swipes the wrong way and lets the food burn.</summary>
internal sealed class FryingPanPlayer : StagePlayer<FryingPanLevelStage>
{
    private const float SwipeLength = 260;

    private static readonly Vector2 Thumb = new(380, 500);

    protected override void Play(FryingPanLevelStage stage)
    {
        Game.Step();
        switch (stage.panController.CurrentPanControllerStrategy)
        {
            // Only an undecided timer matches, so a finished one is not held again.
            case PanControllerStrategy5
            {
                Timer: { CurrentCompleteState.Value: PanControllerStrategy5Timer.CompleteState.None } timer
            }:
                HoldToFry(timer);
                break;
            case PanControllerStrategy1 { CurrentQuickTimeEvent: { } prompt }:
                Answer(prompt);
                break;
            case PanControllerStrategy3 { CurrentReleaseInTimeEvent.Value: { } bar }:
                TapIf(
                    bar.CurrentState.Value
                        is ReleaseInTimeEvent.State.InCorrectTime
                            or ReleaseInTimeEvent.State.PerfectTime
                );
                break;
            case PanControllerStrategy4 { CurrentMultiReleaseInTimeEvent: var bar }:
                TapIf(bar.CurrentState.Value == MultiReleaseInTimeEvent.State.InCorrectTime);
                break;
        }
    }

    /// <summary>
    /// Any other gesture gives a zero vector, so the drag in Answer ends where it began.
    /// </summary>
    private static Vector2 WayOf(QuickTimeEventType gesture) =>
        gesture switch
        {
            QuickTimeEventType.SwipeUp => Vector2.UnitY,
            QuickTimeEventType.SwipeDown => -Vector2.UnitY,
            QuickTimeEventType.SwipeRight => Vector2.UnitX,
            QuickTimeEventType.SwipeLeft => -Vector2.UnitX,
            _ => Vector2.Zero,
        };

    private void HoldToFry(PanControllerStrategy5Timer timer)
    {
        bool IsOver() => timer.CurrentCompleteState.Value != PanControllerStrategy5Timer.CompleteState.None;
        // The aim lies midway between the two values: 0.6 and 0.8 would give 0.7.
        var aim = (timer.RelativePerfectSpaceDelay + timer.RelativePerfectSpace) / 2;
        // Half the time a sloppy player aims at 1, holding far past the careful aim, and otherwise
        // just beyond the start of the correct zone.
        if (IsSloppy)
            aim = Random.Chance(0.5f) ? 1 : timer.RelativeCorrectSpaceDelay + 0.04f;

        Game.Wait(1);
        // Pressing until progress passes the aim and letting go until it drops below keeps it
        // swinging around the aim. The limits of 5 and 1 seconds stop either wait from hanging if
        // progress does not move.
        while (!IsOver())
        {
            Game.Press(IsSloppy ? Thumb + Random.InsideUnitCircle() * 250 : Thumb);
            Game.TryWaitUntil(() => IsOver() || timer.RelativeProgress.Value > aim, 5);
            Game.Release();
            Game.TryWaitUntil(() => IsOver() || timer.RelativeProgress.Value < aim, 1);
        }
        WatchTheToss();
    }

    private void Answer(QuickTimeEvent prompt)
    {
        Game.Wait(IsSloppy ? Random.Range(0.3f, 3f) : 0.4f);
        Shot("Prompt");
        var way = WayOf(prompt.EventType) * (IsSloppy && Random.Chance(0.4f) ? -1 : 1);
        Game.Drag(Thumb, Thumb + way * SwipeLength, 0.15f);
    }

    /// <summary>
    /// A sloppy player ignores the bar and taps in about 1.5% of calls, so the tap may land
    /// anywhere.
    /// </summary>
    private void TapIf(bool isOnGreen)
    {
        if (!(IsSloppy ? Random.Chance(0.015f) : isOnGreen))
            return;
        Game.Click(Thumb);
        WatchTheToss();
    }

    private void WatchTheToss()
    {
        Game.Wait(0.6f);
        Shot("Toss");
        Game.Wait(0.3f);
    }
}
