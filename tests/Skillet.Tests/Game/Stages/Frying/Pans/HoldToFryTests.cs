/*
 * Checks the rules of the hold-to-fry gauge without a kitchen: which timing a table gives for the
 * number of times played, and how PanControllerStrategy5Timer turns heating and cooling into zones
 * and an outcome. Hold feeds the timer fixed frames, so the timer tests need no game clock and
 * their seconds are simply the sum of the steps.
 */
using R3;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Pans;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy5Timer;

namespace Skillet.Tests.Game.Stages.Frying.Pans;

public sealed class HoldToFryTests
{
    private const float Frame = 1 / 60f;

    // The tiers start at 0, 5 and 10, or at 3 and 7; each has one timing, as long as its start plus one.
    [Theory]
    [InlineData(new[] { 10, 0, 5 }, 0, 0)]
    [InlineData(new[] { 10, 0, 5 }, 4, 0)]
    [InlineData(new[] { 10, 0, 5 }, 5, 5)]
    [InlineData(new[] { 10, 0, 5 }, 9, 5)]
    [InlineData(new[] { 10, 0, 5 }, 42, 10)]
    [InlineData(new[] { 3, 7 }, 1, 3)]
    [InlineData(new[] { 3, 7 }, 7, 7)]
    public void TheTimingIsDrawnFromTheLastTierThatHasBegunOrElseTheFirst(int[] starts, int played, int tier)
    {
        using var game = new Pilot();
        // The duration names the tier it came from. With starts 10, 0 and 5 and 9 plays, the last
        // tier begun is 5, so the duration must be 6; with starts 3 and 7 and 1 play none has
        // begun, and the first gives 4. The unsorted starts show that the order in the table does
        // not matter.
        var table = new PanControllerStrategyInfo
        {
            descInfos =
            [
                .. starts.Select(start => new PanControllerStrategyDescInfo
                {
                    startNumber = start,
                    descs = [new() { generalDuration = start + 1 }],
                }),
            ],
        };

        Assert.True(table.TryGetDesc(played, out var timing));
        Assert.Equal(tier + 1, timing.generalDuration);
        // An empty table answers false instead of throwing, so callers have to check the result.
        Assert.False(new PanControllerStrategyInfo().TryGetDesc(played, out _));
    }

    [Fact]
    public void HeldThroughTheWindowsTheHeatBurnsOnceItHasBeenTooHotForASecond()
    {
        var timer = new PanControllerStrategy5Timer(new());
        var zones = new List<State>();
        // Subscribing reports the current value at once, which is why the list starts with None
        // before any heat is added.
        timer.CurrentState.Subscribe(zones.Add);

        var seconds = Hold(timer, heat: true, until: () => timer.CurrentCompleteState.Value != CompleteState.None);

        Assert.Equal(CompleteState.IncorrectComplete, timer.CurrentCompleteState.Value);
        // The correct zone comes up twice because it lies on both sides of the perfect one, and
        // rising heat crosses both parts.
        Assert.Equal(
            [
                State.None,
                State.Idle,
                State.InCorrectSpace,
                State.InPerfectSpace,
                State.InCorrectSpace,
                State.OutCorrectSpace,
            ],
            zones
        );
        // Two seconds to heat past the correct window, then one in the overheated zone, and a little to get going.
        Assert.InRange(seconds, 3, 3.3f);

        // Once it has an outcome, the gauge is still.
        var burnt = timer.RelativeProgress.Value;
        Hold(timer, heat: false, until: () => false, seconds: 1);
        Assert.Equal(burnt, timer.RelativeProgress.Value);
    }

    [Fact]
    public void ShortStaysInThePerfectWindowAddUpAndTheHeatDriftsOnAfterLettingGo()
    {
        var timer = new PanControllerStrategy5Timer(new());
        Hold(timer, heat: true, until: () => timer.CurrentState.Value == State.InPerfectSpace);
        var letGo = timer.RelativeProgress.Value;

        // Cooling starts with what is left of the upward speed, so three or so frames after
        // letting go the gauge stands higher than before.
        Hold(timer, heat: false, until: () => false, seconds: 0.05f);
        Assert.True(timer.RelativeProgress.Value > letGo);

        // Back and forth about the middle of the perfect window, a little at a time.
        var seconds = 0f;
        // Heats below the middle and cools above it, a tenth of a second at a time, so the gauge
        // swings about 0.5 and leaves and enters the window. The limit of ten seconds makes a
        // timer without an outcome fail below instead of looping for ever.
        while (timer.CurrentCompleteState.Value == CompleteState.None && seconds < 10)
            seconds += Hold(timer, heat: timer.RelativeProgress.Value < 0.5f, until: () => false, seconds: 0.1f);

        Assert.Equal(CompleteState.PerfectComplete, timer.CurrentCompleteState.Value);
    }

    /// <summary>
    /// Steps the timer until the condition holds or the time is up, and returns the time spent. The
    /// condition is looked at before each step, so one that already holds costs no time. Running
    /// out of time is not an error here; callers check the state afterwards. The result may exceed
    /// the limit by up to a frame.
    /// </summary>
    private static float Hold(PanControllerStrategy5Timer timer, bool heat, Func<bool> until, float seconds = 10)
    {
        var elapsed = 0f;
        while (!until() && elapsed < seconds)
        {
            if (heat)
                timer.IncreaseProgress(Frame);
            else
                timer.DecreaseProgress(Frame);
            elapsed += Frame;
        }
        return elapsed;
    }
}
