/*
 * Tries the reusable widgets one at a time: panels, animated buttons, counters, the coin effect
 * and the progress bars. Most are built on the canvas of the spawned interface; the plain bar
 * stands on an object of its own. Each test starts an animation, advances the game to chosen
 * moments and compares the state of the widget with the callbacks collected in heard. Some waits
 * end in the middle of an animation on purpose, so the durations matter.
 */
namespace Skillet.Tests.Game.App.Ui;

public sealed class WidgetTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void APanelShownAtOnceAfterAHideIsVisibleAndDoesNotCallBack()
    {
        using var game = new Pilot();
        var card = Gui.Spawn().screenManager.Object.Child("Card", isWidget: true);
        var panel = card.AsPanel();
        Assert.False(panel.IsShown);

        panel.Show(onShow: () => heard.Add("shown"));
        game.Wait(1);
        panel.Hide(callback: () => heard.Add("hidden"));
        game.Wait(1);
        Assert.Equal((false, Vector3.Zero), (panel.IsShown, card.Transform.LocalScale));
        // Showing at once does not run onShow, whereas hiding at once does run its callback; the
        // list at the end holds both rules.
        panel.Show(immediately: true, onShow: () => heard.Add("shown at once"));
        Assert.Equal((true, Vector3.One), (panel.IsShown, card.Transform.LocalScale));
        panel.Hide(immediately: true, callback: () => heard.Add("hidden at once"));

        Assert.Equal(["shown", "hidden", "hidden at once"], heard);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Side.Top)]
    public void HidingAHiddenPanelDoesNotFlashItUp(Side? from)
    {
        using var game = new Pilot();
        var card = Gui.Spawn().screenManager.Object.Panel("Card", 600, 1200);
        var panel = card.AsPanel(from, startsShown: true);
        // Asks which widget a pointer would hit at the middle of the canvas, so it tests real
        // visibility and not the IsShown flag.
        static bool IsInSight() => PointerDispatcher.WidgetAt(Canvas.Size / 2) is not null;

        panel.Hide();
        game.Step(2);
        Assert.True(IsInSight());
        game.Wait(1);
        // The panel is already gone. Replaying the hide animation from its visible start would put
        // it back in sight for a moment.
        panel.Hide();
        game.Step(2);
        Assert.False(IsInSight());
        panel.Show();
        game.Wait(0.2f);
        Assert.True(IsInSight());
    }

    [Fact]
    public void AnAnimatedButtonTakesClicksOnlyWhileFullyShown()
    {
        using var game = new Pilot();
        var button = Gui.Spawn().screenManager.Object.Button("Go", "Go", Palette.Leaf).Animated();
        button.OnClick.Add(() => heard.Add("click"));

        button.Show(callback: () => heard.Add("shown"));
        game.Step(8);
        // Eight steps in, the button is still appearing, so this click is lost. The next one
        // counts, and "shown" is heard before it.
        game.Click(Canvas.Size / 2);
        game.Click(button.button);
        button.Hide(callback: () => heard.Add("hidden"));
        // The button is still on its way out, but it must refuse clicks from the moment Hide is
        // called.
        game.Click(Canvas.Size / 2);
        game.Wait(1);

        Assert.Equal(["shown", "click", "hidden"], heard);
    }

    [Fact]
    public void ACounterCountsDownAfterItsDelayAndTheGemsCounterFollowsTheBalance()
    {
        using var game = new Pilot();
        var shared = Gui.Spawn().screenManager.uiSharedObjects;
        game.Step(2);
        var coins = shared.coinsCounter!;
        coins.SetValue(100);
        coins.OnValueRecession.Add(() => heard.Add("down"));

        // The delay of 0.5 and the duration of 1 end at 1.5 seconds. The checks fall at 0.4, still
        // 100, at 1.0, about halfway, and at 1.6, done.
        coins.SetValue(100, 40, duration: 1, delay: 0.5f, () => heard.Add(coins.valueLabel.text));
        StatisticsManager.Instance.GemsCount.Value = 7;
        game.Wait(0.4f);
        Assert.Equal(100, coins.Value);
        game.Wait(0.6f);
        Assert.InRange(coins.Value, 41, 99);
        game.Wait(0.6f);

        // The drop is reported once and not for each number passed, and the label already reads 40
        // when the callback runs.
        Assert.Equal(["down", "40"], heard);
        Assert.Equal("7", shared.gemsCounter!.valueLabel.text);
    }

    /// <summary>
    /// Three coins share a value of 10 in three additions, and 40 coins make 30 additions. A value
    /// of 0 adds nothing, and neither does a count of 0, whatever the value.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 3)]
    [InlineData(40, 40, 30)]
    [InlineData(2, 0, 0)]
    [InlineData(0, 5, 0)]
    public void FlyingCoinsAddUpToTheirValue(int count, int value, int additions)
    {
        using var game = new Pilot();
        var effect = Gui.Spawn().screenManager.coinsCollectEffect;
        game.Step();
        effect.counter.SetValue(0);
        effect.counter.OnValueGrow.Add(() => heard.Add("more"));
        List<int> totals = [];

        effect.Collect(count, value, Canvas.Origin, () => totals.Add(effect.counter.Value));
        game.Wait(3);

        // One entry means one callback, made after the whole value has arrived. It comes even when
        // there are no coins to fly.
        Assert.Equal([count > 0 ? value : 0], totals);
        Assert.Equal(additions, heard.Count);
        Assert.Empty(effect.Transform.Children);
    }

    [Fact]
    public void ABarClampsItsFillAndReportsItsEndsInOrder()
    {
        using var game = new Pilot();
        var widget = new SceneObject("Bar", isWidget: true).Spawn();
        var bar = widget.Add(new UIProgressBar { progressBar = widget.Add(new Image()) });
        bar.OnFillEnd.Add(_ => heard.Add("end"));
        bar.OnFillEndEvent.Add(_ => heard.Add("event"));
        bar.OnFillMaxEnd.Add(_ => heard.Add("max"));

        bar.UpdateFill(0, immediately: true);
        bar.UpdateFill(0.95f);
        game.Wait(0.5f);
        Assert.Equal(0.5f, bar.FillAmount, 0.01f);
        game.Wait(0.6f);

        // The requested 0.95 is cut to 0.9, and the fill gets there in under 1.1 seconds.
        Assert.Equal(0.9f, bar.FillAmount);
        Assert.Equal(["event", "end", "event", "max"], heard);
    }

    [Fact]
    public void OnlyRewardsGetMarksAndAReusedMarkStartsUnreached()
    {
        using var game = new Pilot();
        var bar = Gui.Spawn().screenManager.Object.StagedBar("Bar");
        // The second number is the reward. The stage with 0 gets no mark, so Stages holds those at
        // 0.5 and 1, in that order.
        ProgressBarStage.Data[] rewards = [new(0.2f, 0), new(0.5f, 10), new(1, 30)];

        bar.Initialize(rewards);
        bar.UpdateFill(0.5f);
        Assert.Equal([true, false], bar.Stages.Select(mark => mark.IsAchieved));
        // Position 0 is the middle of the bar, where a stage at 0.5 belongs.
        Assert.Equal(0, bar.Stages[0].Transform.LocalPosition.X);
        bar.UpdateFill(1);
        Assert.True(bar.Stages[1].IsAchieved);
        // Binding the same rewards again must clear the reached state of both marks, which the
        // fill of 1 had set.
        bar.Initialize(rewards);
        Assert.Equal([false, false], bar.Stages.Select(mark => mark.IsAchieved));
    }

    [Fact]
    public void ABarBoundAgainShowsOnlyTheNewWindowsAndFollowsOnlyTheNewCursor()
    {
        using var game = new Pilot();
        var bar = Gui.Spawn().screenManager.Object.MultiReleaseBar("Bar");
        var (old, current) = (Timing(0.5f), Timing(0.1f, 0.6f));

        bar.SetReleaseInTimeEvent(old);
        bar.SetReleaseInTimeEvent(current);
        current.Update(0.5f);
        // The old timing is no longer bound, so its 0.9 must not move the cursor from the middle,
        // where 0.5 put it.
        old.Update(0.9f);
        game.Step();

        var fills = bar.Object.GetAllInChildren<UIProgressBar>().Select(segment => MathF.Round(segment.FillAmount, 2));
        // The windows run from 0.1 to 0.3 and from 0.6 to 0.8. Their ends and starts come in
        // falling order, so each shorter fill follows a longer one. The old window would have
        // added 0.7 and 0.5.
        Assert.Equal([0.8f, 0.6f, 0.3f, 0.1f], fills);
        Assert.Equal(0, bar.cursor.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// Makes a timing one second long, with a window of 0.2 seconds from each given start, so times
    /// can be read as shares of the bar.
    /// </summary>
    private static MultiReleaseInTimeEvent Timing(params float[] starts) =>
        new(
            new()
            {
                generalDuration = 1,
                events =
                [
                    .. starts.Select(start => new MultiReleaseInTimeEventDesc.Event
                    {
                        correctTimeDelay = start,
                        correctTimeDuration = 0.2f,
                    }),
                ],
            }
        );
}
