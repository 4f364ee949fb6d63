/*
 * Checks component tweens, groups of them and the spline mover by waiting in game time and reading
 * positions. Live spawns an object and adds the finished component to it, and a tween added while
 * enabled starts by itself. Tests that steer a tween therefore create it disabled. The slides run
 * from 0 to 1 on x, so a position also tells how much of the motion is done.
 */
namespace Skillet.Tests.Game.Core.Tweens;

public sealed class MBTweenTests
{
    [Fact]
    public void ATweenCreatedEnabledPlaysOnceAfterItsDelay()
    {
        using var game = new Pilot();
        var tween = Live(
            new MBTweenPosition
            {
                endPosition = Vector3.Right,
                duration = 1,
                delay = 0.5f,
            }
        );
        game.Wait(0.45f);
        Assert.Equal(0, tween.Transform.Position.X);
        // In all 1.55 seconds have passed, just over the delay of 0.5 and the duration of 1.
        game.Wait(1.1f);
        Assert.Equal((1, true), (tween.Transform.Position.X, tween.IsInEndState));
    }

    [Fact]
    public void AGroupRunsBackAlongTheMirroredTimelineAndHidesItsRoot()
    {
        using var game = new Pilot();
        var (first, second, forwardOnly) = (Slide(1), Slide(1), Slide(1));
        var root = new SceneObject("Root").Spawn();
        var group = Live(
            new MBTweenAnimation
            {
                rootToDeactivate = root,
                tweens = [new() { tween = first }, new() { tween = forwardOnly, isForwardOnlyTween = true }],
                animations =
                [
                    new() { animation = Live(new MBTweenAnimation { tweens = [new() { tween = second }] }), delay = 1 },
                ],
            }
        );
        var wasShownAtBegin = false;
        group.OnBeginStateSetEvent.Add(() => wasShownAtBegin = root.IsActive);

        group.SetEndStateImmediately();
        group.SetBeginState();
        game.Wait(0.5f);
        // Forwards, first fills second 0 to 1 and second fills 1 to 2. Mirrored, second runs back
        // first, so after half a second it is halfway while first has not moved. The forward-only
        // tween takes no part in the way back and is already at its beginning.
        Assert.Equal((1, 0), (first.Transform.Position.X, forwardOnly.Transform.Position.X));
        Assert.Equal(0.5f, second.Transform.Position.X, 0.02f);
        game.Wait(1.6f);
        // The root is hidden only after the begin event, so a listener still finds it active.
        Assert.Equal((true, false), (wasShownAtBegin, root.IsActive));
        group.SetEndState();
        Assert.True(root.IsActive);
    }

    /// <summary>
    /// An empty group and one with a zero-length tween have no motion to wait for, yet each must
    /// report each arrival exactly once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGroupThatTakesNoTimeArrivesWhereItWasSent(int members)
    {
        using var game = new Pilot();
        var group = Live(new MBTweenAnimation { tweens = members == 0 ? [] : [new() { tween = Slide(0) }] });
        List<string> heard = [];
        group.OnEndStateSetEvent.Add(() => heard.Add("end"));
        group.OnBeginStateSetEvent.Add(() => heard.Add("begin"));

        group.SetEndState();
        game.Step(3);
        group.SetBeginState();
        game.Step(3);

        Assert.Equal(["end", "begin"], heard);
    }

    [Fact]
    public void TheSplineMoverTravelsBetweenKnotsAtItsSpeedFacingTheWay()
    {
        using var game = new Pilot();
        // Each curve piece takes three further points, so seven points give knots at x = 0, 3 and
        // 6.
        var spline = Live(new BezierSpline { points = [.. Enumerable.Range(0, 7).Select(x => Vector3.Right * x)] });
        var mover = Live(
            new MBTweenBezierSplineMover
            {
                spline = spline,
                applyDirection = true,
                Enabled = false,
            }
        );
        mover.easingMethod = EasingMethod.EaseIn;
        var hasArrived = false;

        mover.MoveBetweenSplines(2, 0, speed: 3, () => hasArrived = true);
        game.Wait(1.5f);
        // Six units at speed 3 take 2 seconds, so after 1.5 seconds 6 - 4.5 = 1.5 remain. The
        // EaseIn set above must not bend this even pace.
        Assert.Equal(1.5f, mover.Transform.Position.X, 0.15f);
        // The mover faces along the spline towards rising x, although this trip runs towards lower
        // x.
        Assert.Equal(1, mover.Transform.Forward.X, 1e-3f);
        game.WaitUntil(() => hasArrived, 0.6f);
        // The easing chosen before the trip is back in place on arrival.
        Assert.Equal((Vector3.Zero, EasingMethod.EaseIn), (mover.Transform.Position, mover.easingMethod));
    }

    private static MBTweenPosition Slide(float seconds) =>
        Live(
            new MBTweenPosition
            {
                endPosition = Vector3.Right,
                duration = seconds,
                Enabled = false,
            }
        );

    /// <summary>
    /// The component is added to an object that is already spawned, so its settings must be
    /// complete before this call.
    /// </summary>
    private static T Live<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);
}
