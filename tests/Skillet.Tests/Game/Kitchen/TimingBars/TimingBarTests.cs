/*
 * Checks how release-in-time bars turn elapsed time into a state and a progress value. One test
 * drives a bar through simulated touch, with Hold advancing it each frame while the finger is
 * down; the others call the bar's update methods directly. The multi-window test records progress
 * at each state change and compares it with the windows' configured edges.
 */
using R3;
using static Skillet.Kitchen.MultiReleaseInTimeEventDesc;
using State = Skillet.Kitchen.ReleaseInTimeEvent.State;

namespace Skillet.Tests.Game.Kitchen;

public class TimingBarTests
{
    /// <summary>
    /// The correct window runs from 0.8 to 1.6 seconds of 2. Its middle, 1.2, counts as perfect,
    /// while 0.9 and 1.5 near its edges are merely correct.
    /// </summary>
    private static ReleaseInTimeEventDesc TwoSeconds =>
        new()
        {
            generalDuration = 2,
            correctTimeDelay = 0.8f,
            correctTimeDuration = 0.8f,
        };

    [Theory]
    [InlineData(0.7f, State.None)]
    [InlineData(0.9f, State.InCorrectTime)]
    [InlineData(1.2f, State.PerfectTime)]
    [InlineData(1.5f, State.InCorrectTime)]
    [InlineData(1.7f, State.OutCorrectTime)]
    [InlineData(2.5f, State.CompleteFilling)]
    public void AReleaseIsJudgedByHowLongTheFingerWasHeld(float seconds, State expected)
    {
        using var game = new Pilot();
        var counter = new Counter();
        var hold = counter.Player.Object.Add(new Hold { bar = new(TwoSeconds) });
        counter.Player.AddListeners(hold);

        game.Press(counter.JoystickCenter);
        game.Wait(seconds);
        game.Release();
        // The extra second shows that the judgement stays fixed once the release has stopped the
        // filling.
        game.Wait(1);

        Assert.Equal(expected, hold.bar.CurrentState.Value);
    }

    [Fact]
    public void ASwingingBarComesBackAndNeverCompletes()
    {
        var bar = new ReleaseInTimeEvent(TwoSeconds);
        // A swinging bar reports OutCorrectTime ahead of its window, where the held bar above
        // still reports None.
        bar.UpdatePingPong(0.1f);
        Assert.Equal(State.OutCorrectTime, bar.CurrentState.Value);

        // The total is 2.8 seconds: 2 to the end and 0.8 back, which leaves the bar at 1.2 of 2,
        // or 0.6. The curved value is 0.6² × (3 − 2 × 0.6) = 0.648.
        bar.UpdatePingPong(2.7f);
        Assert.Equal(0.6f, bar.RelativeProgress.Value, 1e-5f);
        Assert.Equal(0.648f, bar.RelativeCurvedProgress.Value, 1e-5f);
        Assert.Equal(State.PerfectTime, bar.CurrentState.Value);
    }

    [Fact]
    public void ABarWithoutDurationCompletesAtOnce()
    {
        var bar = new ReleaseInTimeEvent(new());
        // A step of zero is enough here, and progress must come out as 1 despite the zero
        // duration.
        bar.Update(0);
        Assert.Equal((State.CompleteFilling, 1f), (bar.CurrentState.Value, bar.RelativeCurvedProgress.Value));
    }

    [Fact]
    public void SeveralWindowsAreJudgedWhereTheyAreDrawn()
    {
        using var game = new Pilot();
        var bar = new MultiReleaseInTimeEvent(
            new()
            {
                generalDuration = 10,
                events =
                [
                    new() { correctTimeDelay = 1, correctTimeDuration = 1 },
                    new()
                    {
                        correctTimeDelay = 7,
                        correctTimeDuration = 2,
                        quickTimeEventType = [AnimationType.SwipeLeft],
                    },
                ],
            }
        );
        List<(AnimationType, bool)> hits = [];
        List<float> changes = [];
        // Subscribing delivers the current state at once. Skipping that and the next change makes
        // the record start at the first window's opening edge.
        bar.CurrentState.Skip(2)
            .Subscribe(_ =>
            {
                changes.Add(MathF.Round(bar.RelativeCurvedProgress.Value, 2));
                if (bar.TryGetQuickTimeEventDesc(bar.RelativeCurvedProgress.Value, out var window, out var isLast))
                    hits.Add((window.QuickTimeEventType, isLast));
            });

        for (var i = 0; i < 700; i++)
            bar.Update(Clock.FrameDuration);

        Assert.Equal([0.1f, 0.2f, 0.7f, 0.9f, 1], changes);
        // Each window gives one hit, because its closing edge already lies outside it. The first
        // window names no gesture and yields Toss.
        Assert.Equal([(AnimationType.Toss, false), (AnimationType.SwipeLeft, true)], hits);
    }

    private sealed class Hold : Component, IInteractable
    {
        public required ReleaseInTimeEvent bar;
        private IDisposable? filling;

        public void PointerDown(Vector2 position) => filling = EveryFrame(() => bar.Update(Clock.DeltaTime));

        public void Drag(Vector2 position) { }

        public void PointerUp(Vector2 position) => filling?.Dispose();
    }
}
