/*
 * Follows a rewarded offer from the request to its outcome, with a kitchen break card standing
 * between the two. Watch appends a word to outcomes for each callback, so one string shows which
 * callbacks ran, how often and in what order. The channel events show what was reported outside
 * the game meanwhile.
 */
using Skillet.Content;

namespace Skillet.Tests.Game.App.Sdk;

public sealed class RewardedOfferTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly Component screen = Widgets.Root("Screen").Spawn().Add(new Screen());
    private readonly RewardedOffer offer;
    private string outcomes = "";

    public RewardedOfferTests()
    {
        GameContent.Install();
        offer = new(screen, "box_mfzs", OvletApp.AD_REWARDED);
    }

    private static KitchenBreakCard Card => World.Find<KitchenBreakCard>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABreakThatIsSatOutPaysOnceAfterThreeRealSecondsHoweverOftenItWasAskedFor()
    {
        // Slowed to a tenth, 3 seconds of waiting are 0.3 of game time, so the break has to count
        // unscaled time.
        Clock.TimeScale = 0.1f;
        Watch();
        Watch();
        game.Wait(0.3f);
        // A press where the close button sits, this early in the break, must not decline it.
        game.Click(Pilot.ScreenPoint(Card.closeButton.Transform));

        // About 2.9 seconds have passed after this wait and about 3.1 after the next, on either
        // side of the payout.
        game.Wait(2.6f);
        Assert.Equal("", outcomes);
        game.Wait(0.2f);
        Watch();
        game.Wait(4);

        Assert.Equal("paid ", outcomes);
        // The odd spelling of the last event is part of its name, so it has to match letter for
        // letter.
        Assert.Equal(
            ["onVideoPlay(vmqt_AD_box_mfzs)", "onVideoFinish(vmqt_AD_box_mfzs)", "onVideoComplered(vmqt_AD_box_mfzs)"],
            game.ChannelEvents()
        );
    }

    [Fact]
    public void ABreakThatIsClosedEarlyPaysNothingAndCanBeTriedAgain()
    {
        Watch();
        game.Click(Card.closeButton);
        game.Wait(4);
        Assert.DoesNotContain("onVideoComplered(vmqt_AD_box_mfzs)", game.ChannelEvents());

        Watch();
        game.Wait(4);

        Assert.Equal("declined paid ", outcomes);
    }

    [Fact]
    public void AScreenThatIsGoneIsNotCalledBack()
    {
        Watch();
        // Four seconds would be enough to pay, yet with its screen destroyed the offer calls
        // neither callback.
        screen.Object.Destroy();
        game.Wait(4);

        Assert.Equal("", outcomes);
    }

    [Fact]
    public void InADebugGameTheRewardComesAtOnceAndADoubleClickStillPaysOnce()
    {
        GameManager.GameDebug = true;

        Watch();
        Watch();

        // No time is stepped before this, so the payment has to happen inside Watch itself.
        Assert.Equal("paid ", outcomes);
        Assert.Equal(["onVideoPlay(vmqt_AD_box_mfzs)"], game.ChannelEvents());
    }

    private void Watch() => offer.Watch(() => outcomes += "paid ", () => outcomes += "declined ");
}
