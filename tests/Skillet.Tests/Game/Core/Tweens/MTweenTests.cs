/*
 * Checks easing curves and the MTween family: single tweens, groups, loops, events and the time
 * shown in the editor. Slide builds a tween whose x position equals its time from 0 to 1, and
 * Group starts its tweens one second apart, so expected positions can be read straight from the
 * time. Playing needs the game to advance, while SetTime, SetEndState and the editor update place
 * the tween directly.
 */
namespace Skillet.Tests.Game.Core.Tweens;

public sealed class MTweenTests
{
    /// <summary>
    /// For Sine at 1/3, easing in gives 1 - cos 30 = 0.134, easing out gives sin 30 = 0.5 and both
    /// give (1 - cos 60) / 2 = 0.25. Step jumps to 1 at exactly one half.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Step, 0.5, 1, 1, 1)]
    [InlineData(EasingType.Step, 0.25, 0, 0, 0)]
    [InlineData(EasingType.Linear, 0.75, 0.75, 0.75, 0.75)]
    [InlineData(EasingType.Sine, 1 / 3.0, 0.134, 0.5, 0.25)]
    [InlineData(EasingType.Quadratic, 0.25, 0.0625, 0.4375, 0.125)]
    [InlineData(EasingType.Cubic, 0.75, 0.4219, 0.9844, 0.9375)]
    public void EasesInOutAndBoth(EasingType type, double step, double easeIn, double easeOut, double both)
    {
        Assert.Equal(easeIn, Easing.EaseIn(step, type), 1e-3);
        Assert.Equal(easeOut, Easing.EaseOut(step, type), 1e-3);
        Assert.Equal(both, Easing.EaseInOut(step, type), 1e-3);
    }

    [Fact]
    public void EventsFireInTheirDirectionAndBeforeArrivalButNotOnAJump()
    {
        using var game = new Pilot();
        List<string> heard = [];
        var tween = Slide();
        tween.tweenEvents =
        [
            new() { eventName = "start" },
            new()
            {
                eventName = "last",
                time = 1,
                executeFlag = ExecuteFlag.Forward,
            },
        ];
        tween.tweenEvents.ForEach(moment => moment.OnExecute.Add(heard.Add));
        tween.OnSetEndState.Add(() => heard.Add("end"));
        tween.OnSetBeginState.Add(() => heard.Add("begin"));

        tween.PlayForward();
        // Playing already moves the tween by one frame before the call returns.
        Assert.Equal(Clock.FrameDuration, tween.target.Position.X, 1e-5f);
        game.Wait(1.5f);
        // The tween is at its end, so playing forwards again adds nothing to the list.
        tween.PlayForward();
        game.Wait(0.1f);
        tween.PlayBackward();
        game.Wait(1.5f);
        tween.SetEndState();
        tween.SetEndState();

        // The way back repeats start but not last, which is limited to the forward direction. The
        // jump raises only the end event, and repeating it raises nothing.
        Assert.Equal(["start", "last", "end", "start", "begin", "end"], heard);
    }

    [Theory]
    [InlineData(LoopType.None, 1, MTweenState.EndState)]
    [InlineData(LoopType.Loop, 0.25f, MTweenState.PlayedForward)]
    [InlineData(LoopType.PingPong, 0.75f, MTweenState.PlayedForward)]
    public void ALoopFoldsTheRunningTime(LoopType loop, float position, MTweenState state)
    {
        using var game = new Pilot();
        var tween = Slide();
        tween.loopType = loop;
        // Looping keeps the 0.25 left over after three laps. Ping-pong repeats every 2 seconds, so
        // 3.25 becomes 1.25, which is 0.75 on the way back. Without a loop the time stops at the
        // end.
        tween.SetTime(3.25f);
        Assert.Equal((position, state), (tween.target.Position.X, tween.CurrentState));
    }

    [Fact]
    public void AGroupScrubsItsTweensByTheirDelays()
    {
        using var game = new Pilot();
        var (first, second) = (Slide(), Slide());
        var group = Group(first, second);
        (float, float) At(float time)
        {
            group.SetTime(time);
            return (first.target.Position.X, second.target.Position.X);
        }

        // The calls run from left to right, so the last one scrubs back from beyond the end and
        // must return both tweens to earlier poses.
        Assert.Equal([(0.5f, 0), (1, 0.5f), (1, 1), (0.25f, 0)], [At(0.5f), At(1.5f), At(5), At(0.25f)]);
    }

    [Fact]
    public void AGroupPlaysWhileInactiveAndRepeatsItsEndEventOnTheNextFrame()
    {
        using var game = new Pilot();
        var group = Group(Slide(), Slide());
        var ends = 0;
        group.OnSetEndState.Add(() => ends++);
        group.timeScale = 2;
        group.Object.SetActive(false);

        group.PlayForwardFromStart();
        // The two tweens last 2 seconds, which a time scale of 2 plays in 1, so 0.95 is just short
        // of the end.
        game.Wait(0.95f);
        Assert.Equal(0, ends);
        game.Wait(0.1f);
        group.PlayForward();
        Assert.Equal(1, ends);
        game.Step();
        // Playing a finished group raises the end event again, but only on the following frame and
        // only once.
        Assert.Equal(2, ends);
        game.Wait(1);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void ANewGroupReachesItsBeginWhenSetToTimeZero()
    {
        using var game = new Pilot();
        var group = Group(Slide());
        // The time is already 0 on a new group, so this must take effect even though the value
        // does not change.
        group.SetTime(0);
        Assert.Equal(MTweenState.BeginState, group.CurrentState);
    }

    [Fact]
    public void TheEditedTimeFollowsTheEndsAndShowsItsPoseWithoutPlaying()
    {
        using var game = new Pilot();
        var tween = Slide();
        tween.SetEndState();
        Assert.Equal(1, tween.currentEditorTime);

        tween.currentEditorTime = 0.25f;
        tween.EditorCurrentTimeUpdate();
        // The wait shows that the pose holds still, since a playing tween would have moved on from
        // 0.25.
        game.Wait(0.5f);
        Assert.Equal((0.25f, MTweenState.Pause), (tween.target.Position.X, tween.CurrentState));
    }

    private static MTweenPosition Slide()
    {
        var slider = new SceneObject("Slider").Spawn();
        return slider.Add(new MTweenPosition { target = slider.Transform, endPosition = Vector3.Right });
    }

    private static MTweenAnimation Group(params MTween[] inTurn)
    {
        var group = new MTweenAnimation
        {
            tweensInfos = [.. inTurn.Select((tween, i) => new TweenInfo { tween = tween, delay = i })],
        };
        // The duration depends on the delays and tweens, so it is updated after the list is
        // filled.
        group.UpdateDuration();
        return new SceneObject("Group").Spawn().Add(group);
    }
}
