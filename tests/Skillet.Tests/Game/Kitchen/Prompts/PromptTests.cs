/*
 * Checks timed prompts that a player answers with a tap or a swipe, and the cue that displays
 * them. Start creates a prompt, connects it to the player's touches, gives it 1.5 seconds and
 * returns a list that keeps growing as the prompt reports "complete" or "fail". The tests make a
 * gesture or let time run, then read that list.
 */
using Skillet.Content;
using Skillet.Content.Kitchen;
using static Skillet.Kitchen.QuickTimeEventType;

namespace Skillet.Tests.Game.Kitchen;

public class PromptTests
{
    /// <summary>
    /// An equal diagonal counts as vertical: (200, 200) completes SwipeUp, while (120, 120) fails
    /// SwipeRight. Too short a swipe decides nothing: 190 up, 120 left or 100 right leaves the
    /// prompt open.
    /// </summary>
    [Theory]
    [InlineData(Tap, 0, 0, "complete")]
    [InlineData(SwipeUp, 20, 200, "complete")]
    [InlineData(SwipeUp, 200, 200, "complete")]
    [InlineData(SwipeUp, 0, -200, "fail")]
    [InlineData(SwipeUp, 0, 190, "")]
    [InlineData(SwipeDown, -50, -200, "complete")]
    [InlineData(SwipeDown, -200, -50, "fail")]
    [InlineData(SwipeLeft, -200, 0, "complete")]
    [InlineData(SwipeLeft, -120, 0, "")]
    [InlineData(SwipeRight, 120, 0, "complete")]
    [InlineData(SwipeRight, 120, 120, "fail")]
    [InlineData(SwipeRight, 100, 0, "")]
    public void AGestureDecidesThePromptOnceAndTimeFailsItOtherwise(
        QuickTimeEventType type,
        int x,
        int y,
        string outcome
    )
    {
        using var game = new Pilot();
        var (prompt, heard) = Start(type, new Counter());

        game.Drag(Canvas.Size / 2, Canvas.Size / 2 + new Vector2(x, y));
        Assert.Equal(outcome, string.Concat(heard));

        // Runs past the 1.5 seconds, so an open prompt fails now, while a decided one must not
        // report again.
        game.Wait(2);
        Assert.Equal([outcome == "" ? "fail" : outcome], heard);
        Assert.False(prompt.IsAwaitingAnswer);
    }

    [Fact]
    public void APromptFailsOnlyAfterItsTimeAndAStoppedOneNever()
    {
        using var game = new Pilot();
        var counter = new Counter();
        var (prompt, heard) = Start(Tap, counter);
        var (stopped, heardOfStopped) = Start(Tap, counter);
        stopped.StopEvent();

        game.Wait(1.5f);
        Assert.Empty(heard);
        // The time is fully used, yet the failure comes only with the following steps.
        Assert.Equal(1, prompt.EventRelativeTimer.Value, 1e-3f);

        game.Step(2);
        Assert.Equal(["fail"], heard);
        Assert.Empty(heardOfStopped);
    }

    [Fact]
    public void ACueCountsDownLetsTheTouchThroughAndGoesWithItsPrompt()
    {
        using var game = new Pilot();
        GameContent.Install();
        var counter = new Counter();
        var cue = PromptCueTemplates
            .All.First(kind => kind.Sample.eventType == Tap)
            .Instantiate(counter.Screen.Transform);
        var (prompt, heard) = Start(Tap, counter);

        cue.Play(prompt);
        game.Wait(0.75f);
        // Half of the 1.5 seconds is gone, so half of the ring is left.
        Assert.Equal(0.5f, cue.timeLeft.FillAmount, 0.02f);
        Assert.Equal(Vector3.One, cue.panel.Transform.LocalScale);

        // Taps right on the cue, which must not keep the touch from the prompt behind it.
        game.Click(Pilot.ScreenPoint(cue.panel.Transform));
        game.Wait(0.5f);
        Assert.Equal(["complete"], heard);
        Assert.Equal(0, cue.panel.Transform.LocalScale.X);
    }

    private static (QuickTimeEvent Prompt, List<string> Heard) Start(QuickTimeEventType type, Counter counter)
    {
        var desc = new QuickTimeEventDesc { quickTimeEventType = type };
        var prompt = desc.Instantiate(PromptTemplates.All, counter.Player.Transform).QuickTimeEvent;
        List<string> heard = [];
        // Both callbacks are attached before StartEvent, so no outcome can be missed.
        prompt.OnCompleteEvent.Add(() => heard.Add("complete"));
        prompt.OnFailEvent.Add(() => heard.Add("fail"));
        counter.Player.AddListeners(prompt);
        prompt.StartEvent(1.5f);
        return (prompt, heard);
    }
}
