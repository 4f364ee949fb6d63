/*
 * Plays the hub screen in the real game through clicks, in its new form and in the old one that
 * the settings switch on. OpenHub sets the balances and opens the screen from the customer screen,
 * Press clicks a sub-button and lets time pass, and Shown and Levels sum up buttons and contents
 * as short strings. CurrentButton has to be read again for each press, because the sub-button on
 * show changes with the balance, the level and the day. Wallet and RealGame.Restaurant reach
 * shared state, so a test starts its own game before touching them.
 */
using Skillet.Screens;

namespace Skillet.Tests.Game.Economy;

public sealed class HubScreenTests
{
    private const string OldScreen = """{ "useNewHubScreen": false }""";
    private const string OldScreenInCoins = """{ "useNewHubScreen": false, "hubScreenCurrencyType": "Coins" }""";

    /// <summary>An order of the second day, on which the diner is still locked.</summary>
    private const int SecondDay = 3;

    private static StatisticsManager Wallet => StatisticsManager.Instance;
    /// <summary>
    /// One digit for each content, in hub order: "1010" means that the first and third are at level
    /// one. The scene is looked up at each read, so the string follows CreateHub to another place.
    /// </summary>
    private static string Levels =>
        string.Concat(RealGame.Restaurant.HubScene!.HubContents.Select(content => content.CurrentLevel));

    [Fact]
    public void GemsBuildUntilTheyRunOutAndThenTheCheapestUpgradeIsOfferedForAnAdvertisement()
    {
        using var game = RealGame.Start(SecondDay);
        var buttons = OpenHub<HubScreenNew>(game, gems: 25).HubUpgradeButtons;
        Assert.Equal("Gems Gems Gems Gems", Shown(buttons));

        // The first level costs 10 of the 25 gems. The 15 left are just enough for the next level,
        // priced 15, but not for the fourth content's first.
        Press(game, buttons[0].CurrentButton!);
        Assert.Equal(("1000", 15, "15"), (Levels, Wallet.GemsCount.Value, buttons[0].gemsCostsLabel[0].text));
        Assert.Equal("Gems Gems Gems NoMoney", Shown(buttons));

        // This spends the last 15 gems. With nothing affordable, only the cheapest upgrade, now
        // the second content's, turns into an advertisement.
        Press(game, buttons[2].CurrentButton!);
        Assert.Equal("NoMoney Rewarded NoMoney NoMoney", Shown(buttons));

        // The first button shows NoMoney, so pressing it must change nothing. The second is the
        // advertisement and raises its content without gems, hence "1110" and not "2110".
        Press(game, buttons[0].CurrentButton!);
        Press(game, buttons[1].CurrentButton!);
        Assert.Equal(("1110", 0), (Levels, Wallet.GemsCount.Value));
        Assert.Equal("Rewarded NoMoney NoMoney NoMoney", Shown(buttons));

        // Levels belong to the place: the beach starts from nothing, and going back finds the
        // earlier levels again.
        RealGame.Restaurant.CreateHub(HubType.Beach);
        Assert.Equal("0000", Levels);
        RealGame.Restaurant.CreateHub(HubType.Default);
        Assert.Equal("1110", Levels);
    }

    [Fact]
    public void APlayerWhoCanAffordNothingIsOfferedTheCheapestUpgradeForAnAdvertisementAtOnce()
    {
        using var game = RealGame.Start(SecondDay);
        var buttons = OpenHub<HubScreenNew>(game).HubUpgradeButtons;

        Assert.Equal("Rewarded NoMoney NoMoney NoMoney", Shown(buttons));
        // The longer wait leaves time for the advertisement to run its course before the level and
        // the untouched balance are read.
        Press(game, buttons[0].CurrentButton!, seconds: 6);
        Assert.Equal(("1000", 0), (Levels, Wallet.GemsCount.Value));
    }

    [Fact]
    public void HammeringAButtonPaysForThreeLevelsAndNoMore()
    {
        using var game = RealGame.Start(SecondDay);
        var buttons = OpenHub<HubScreenNew>(game, gems: 1000).HubUpgradeButtons;

        // The clicks aim at the button's place on the screen and not at a chosen sub-button, so
        // they hit whatever is there at that moment. Seven of the ten are surplus and must cost
        // nothing: 45 + 60 + 90 + 120 = 315 gems pay for three levels of each content.
        foreach (var button in buttons)
            for (var i = 0; i < 10; i++)
                game.Click(Pilot.ScreenPoint(button.Transform));
        game.Wait(1);

        Assert.Equal(("3333", 1000 - 45 - 60 - 90 - 120), (Levels, Wallet.GemsCount.Value));
        Assert.Equal("MaxLevel MaxLevel MaxLevel MaxLevel", Shown(buttons));
        Assert.False(RealGame.Restaurant.HubScene!.IsAnyUpgradeAvailable);
    }

    [Fact]
    public void TheOldScreenInCoinsLocksByDayKeepsItsPricesCurrentAndNamesWhatIsShort()
    {
        using var game = RealGame.Start(SecondDay, OldScreenInCoins);
        var hub = OpenHub<HubScreen>(game, coins: 550);
        var buttons = hub.HubUpgradeButtons;
        Assert.Equal("Build Build Build Lock", Shown(buttons));
        Assert.False(Pilot.CanClick(hub.getGemsADButton.button));

        Press(game, buttons[0].CurrentButton!);
        // "Currency" marks a content whose next price is out of reach while others can still be
        // bought; NoMoney and the advertisement appear only once nothing is affordable.
        Assert.Equal("Currency Build Build Lock", Shown(buttons));
        // The balance changes while the screen is open, and the first button has to become buyable
        // again without reopening it.
        Wallet.CoinsCount.Value = 700;
        Press(game, buttons[0].CurrentButton!);
        Assert.Equal(("2000", "400"), (Levels, buttons[0].gemsCostsLabel[0].text));

        // The second level of the first content and this one take 500 of the 700 coins. The 200
        // left are below every open price, so the cheapest, the third, is offered for an
        // advertisement.
        Press(game, buttons[1].CurrentButton!);
        Assert.Equal("NoMoney NoMoney Rewarded Lock", Shown(buttons));
        // The hint is looked for after 0.2 seconds, not the usual full second. A press without
        // enough coins names the shortage and leaves level and balance alone.
        Press(game, buttons[0].CurrentButton!, seconds: 0.2f);
        Assert.Contains(World.FindAll<Text>(), label => label.text == HintPanel.RouletteCoinsShort);
        Assert.Equal(("2100", 200), (Levels, Wallet.CoinsCount.Value));
    }

    [Fact]
    public void TheOldScreenGivesAnUpgradeAndGemsForAdvertisements()
    {
        using var game = RealGame.Start(SecondDay, OldScreen);
        var hub = OpenHub<HubScreen>(game);
        var buttons = hub.HubUpgradeButtons;
        Assert.Equal("Rewarded NoMoney NoMoney Lock", Shown(buttons));

        Press(game, buttons[0].CurrentButton!, seconds: 6);
        // The dash means that the first content has no sub-button to press after its
        // advertisement, and the offer moves on to the next cheapest.
        Assert.Equal(("1000", "- Rewarded NoMoney Lock"), (Levels, Shown(buttons)));

        // This advertisement pays 20 gems, which makes the second and third contents affordable at
        // once. The income must reach analytics as one line, not two.
        Press(game, hub.getGemsADButton, seconds: 8);
        Assert.Equal((20, "- Build Build Lock"), (Wallet.GemsCount.Value, Shown(buttons)));
        Assert.Single(game.Analytics(), line => line.Contains("income") && line.Contains("hub_screen"));
    }

    [Theory]
    [InlineData(null, PlayStyle.Good)]
    [InlineData(null, PlayStyle.Monkey)]
    [InlineData(OldScreen, PlayStyle.Sloppy)]
    [InlineData(OldScreen, PlayStyle.Monkey)]
    [InlineData(OldScreenInCoins, PlayStyle.Skip)]
    public void TheAutomaticPlayerBuildsAndComesBackToTheCounter(string? settings, PlayStyle style)
    {
        using var game = RealGame.Start(SecondDay, settings);
        // Asking for the base type accepts the new screen and the old one, since the settings of
        // each case decide which opens. Both currencies are filled so that the same call suits
        // either.
        OpenHub<HubScreenBase>(game, gems: 40, coins: 800);

        new AutoPlayer(game, new() { Style = style }).PlayUntil<CustomerScreen>();
        // The customer screen can be current before its start button takes clicks, so the return
        // counts as done only when play could go on.
        game.WaitUntil(() => Pilot.CanClick(((CustomerScreen)RealGame.Screen!).CurrentStartButton.button));

        Assert.NotEqual("0000", Levels);
        Assert.True(Wallet.GemsCount.Value >= 0 && Wallet.CoinsCount.Value >= 0);
    }

    /// <summary>
    /// Sets both balances before the hub opens, so the buttons are first drawn with them. It needs
    /// a game that gets to the customer screen, and fails unless exactly one popup is active and it
    /// is a T.
    /// </summary>
    private static T OpenHub<T>(Pilot game, int gems = 0, int coins = 0)
        where T : Popup
    {
        (Wallet.GemsCount.Value, Wallet.CoinsCount.Value) = (gems, coins);
        game.Click(game.WaitForScreen<CustomerScreen>().hubButtonPanel.button);
        game.Wait(3);
        return Assert.IsAssignableFrom<T>(Assert.Single(PopupManager.Instance.ActivePopups));
    }

    private static void Press(Pilot game, UIAnimatedButtonWrapper wrapper, float seconds = 1)
    {
        game.Click(wrapper.button);
        game.Wait(seconds);
    }

    /// <summary>For each content, the sub-buttons that can be pressed.</summary>
    private static string Shown<TType>(IEnumerable<HubUpgradeButtonBase<TType>> buttons)
        where TType : struct, Enum =>
        string.Join(
            ' ',
            buttons.Select(button =>
                string.Join(
                    '+',
                    button
                        .typedButtons.Where(typed => Pilot.CanClick(typed.AnimatedButtonWrapper.button))
                        .Select(typed => $"{typed.ButtonType}")
                        .DefaultIfEmpty("-")
                )
            )
        );
}
