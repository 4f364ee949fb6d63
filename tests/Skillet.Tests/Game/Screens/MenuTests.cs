/*
 * Checks what the player sees between orders: the menu's labels and buttons, the two progress
 * bars, and the guide to dragging toppings. Most tests open a PlainRestaurant at a zero-based
 * level and read the CustomerScreen after giving its animations time to finish. The long bar is
 * built by hand from widgets, and the guide test plays a RealGame up to the toppings. Bar marks
 * are read through StateOf, which goes by finished animations, so a check made too early sees a
 * different state.
 */
using Skillet.Content.Screens;
using Skillet.Screens;
using Skillet.Stages.Decoration;
using Skillet.Tests.Game.Restaurants;
using static Skillet.Screens.LevelsProgressBarItem;

namespace Skillet.Tests.Game.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Levels count from zero and the labels from one. The rows fit three orders to a day: level 2
    /// is Order 3 of Day 1 (2 / 3 = 0, plus 1), and level 3 is Order 4 of Day 2 (3 / 3 = 1, plus
    /// 1).
    /// </summary>
    [Theory]
    [InlineData(0, "Order 1", "Day 1", false, false)]
    [InlineData(2, "Order 3", "Day 1", true, false)]
    [InlineData(3, "Order 4", "Day 2", true, true)]
    public void TheMenuCountsFromOneAndOpensUpAsThePlayerGetsOn(
        int level,
        string order,
        string day,
        bool hasShop,
        bool hasHub
    )
    {
        using var game = PlainRestaurant.Open(level);
        var menu = game.WaitForScreen<CustomerScreen>();
        game.Wait(1);

        Assert.Equal(order, menu.orderLabel.Object.Require<Text>().text);
        Assert.Equal(day, menu.dayCustomersProgressBar.dayLabel.Object.Require<Text>().text);
        Assert.Equal(
            (hasShop, hasHub),
            (Pilot.CanClick(menu.shopButtonPanel.button), Pilot.CanClick(menu.hubButtonPanel.button))
        );
        Assert.False(Pilot.CanClick(menu.eventButton.button));
    }

    [Fact]
    public void AfterAResultTheBarStartsOneCustomerBackAndStepsOn()
    {
        // The flag is static and has to be set before the menu opens, so it goes into the prepare
        // step.
        using var game = PlainRestaurant.Open(
            level: 1,
            prepare: () => DayCustomersProgressBar.AnimateCustomersProgression = true
        );
        var bar = game.WaitForScreen<CustomerScreen>().dayCustomersProgressBar;

        // Read before any waiting, while the bar still shows the previous position: at level 1 the
        // first mark is the one to pass. Two seconds later it is passed and the second mark has
        // taken over.
        Assert.Equal([State.ReadyToPass, State.NotReadyToPass, State.NotReadyToPass], bar.Items.Select(StateOf));
        game.Wait(2);
        Assert.Equal([State.Passed, State.ReadyToPass, State.NotReadyToPass], bar.Items.Select(StateOf));
        // Being static, the flag would otherwise replay the step the next time the menu opens.
        Assert.False(DayCustomersProgressBar.AnimateCustomersProgression);
    }

    [Fact]
    public void EachDayIsReportedOnce()
    {
        using var game = PlainRestaurant.Open(level: 2);

        // Goes from level 2 in Day 1 on to level 3 in Day 2 and back again. The return to Day 1
        // must not add a third line.
        GameManager.Instance.CreateCurrent();
        GameManager.Instance.CreateNextLevel();
        GameManager.Instance.CreatePrevLevel();

        Assert.Equal(["Day_1()", "Day_2()"], game.ChannelEvents().Where(line => line.StartsWith("Day_")));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void AnEventPresentsItselfOnItsFirstOrderAndHasAButtonOnTheOthers(int level, bool opensByItself)
    {
        using var game = PlainRestaurant.Open(level);
        var menu = game.WaitForScreen<CustomerScreen>();
        game.Wait(1);

        Assert.Same(menu.startButtonEvent, menu.CurrentStartButton);
        // Exactly one popup at level 7. At level 8 the button takes its place, while the start
        // button is the event's in both cases.
        Assert.Equal(opensByItself, PopupManager.Instance.ActivePopups.Count == 1);
        Assert.Equal(!opensByItself, Pilot.CanClick(menu.eventButton.button));
    }

    [Fact]
    public void TheLongBarRunsOverTheThreeDaysBeforeTheBoss()
    {
        using var game = PlainRestaurant.Open(level: 4);
        ContentManager.Instance.contentItems = [];
        var root = Widgets.Root("Journey");
        var boss = root.Icon("Boss", null, 80);
        // The widgets are put together first and spawned as a whole; Initialize and then Show run
        // on the spawned bar.
        var bar = root.Add(
            new LevelsProgressBar
            {
                itemTemplate = DayBarTemplates.Mark,
                contentItemTemplate = DayBarTemplates.Mark.As<LevelsProgressBarContentItem>(),
                itemsLayoutGroup = root.Row("Marks", 0),
                showAnimation = Motion.Of(root).FadeIn(),
                nextBossIconInfo = new(boss.Object, boss),
            }
        );
        root.Spawn();

        bar.Initialize();
        bar.Show();
        game.Wait(2);

        // Three days of three orders give 9 marks. The other two fit one mark between neighbouring
        // days, which also explains the next check: before level 4 come orders 0 to 3 and one such
        // mark, so it sits at index 5.
        Assert.Equal(11, bar.Items.Count);
        Assert.Equal(5, bar.Items.Select(StateOf).ToList().IndexOf(State.ReadyToPass));
        Assert.True(boss.IsRunning && boss.sprite is not null);
    }

    [Fact]
    public void OnTheSixthOrderTheGuideToDraggingAToppingWaitsForTheToppings()
    {
        // Level 5 is the sixth order. The saved guidance has to be in place before the game
        // starts, hence the prepare step.
        using var game = RealGame.Start(
            5,
            prepare: () => CustomPlayerPrefs.SetString(GuiDancePanel.SaveDataKey, "0,1")
        );
        var guide = GuiDancePanel.Instance!.caption;
        var (isToppingsOut, wasShownEarly) = (false, false);
        FoodDecorationLevelStage.OnAnyPlateShow.Add(() => isToppingsOut = true);
        // Looks after every step and keeps a true once set, so even a single early frame with the
        // guide showing fails the test. Both hooks must be in place before the auto player starts.
        game.Stepped += () => wasShownEarly |= guide.IsRunning && !isToppingsOut;

        new AutoPlayer(game, new()).PlayUntil(() => isToppingsOut);
        game.WaitUntil(() => guide.IsRunning, 2);

        Assert.False(wasShownEarly);
        Assert.Equal("选择配料，拖拽移动", guide.label.text);
        Assert.True(GuiDancePanel.Instance.pointer.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// A mark's state is the one whose show animation rests at its end. With none finished it
    /// counts as NotReadyToPass, so a mark caught in mid-change reads that way too.
    /// </summary>
    private static State StateOf(LevelsProgressBarItem mark) =>
        mark.stateDatas.Find(data => data.ShowAnimation.CurrentState == MTweenState.EndState)?.State
        ?? State.NotReadyToPass;
}
