/*
 * Plays the special customer visits that hand out gifts or sell ingredients, inside a running
 * game. A test starts through StartAtTheCounter, asks the restaurant for a special customer, waits
 * for the screen by its type and then clicks real screen points through the Pilot. Results are
 * read from the manager singletons (coins, shop items, prize settings), which belong to the
 * running game, so anything a test changes there has to be set after the start and before the
 * visit that uses it. Most clicks go through DoubleClick, which makes "happens once" part of what
 * is checked.
 */
using Skillet.Restaurants.Recipes.Prizes;
using Skillet.Screens;

namespace Skillet.Tests.Game.Screens;

public class GiftScreenTests
{
    /// <summary>
    /// Read afresh on each use, so a test that needs the balance from before a step must hold its
    /// own copy or set a known amount.
    /// </summary>
    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;

    /// <summary>
    /// The settings are JSON text handed to the game at its start, for example to switch
    /// useNewRewardIngredients off.
    /// </summary>
    private static Pilot StartAtTheCounter(string? settings = null)
    {
        var game = RealGame.Start(level: 3, settings);
        game.Wait(3);
        // The ordinary guest is removed at once, without waiting for a walk-off, so the special
        // customer a test calls finds the counter free.
        RealGame.Restaurant.customerController.HideCustomer(immediately: true);
        return game;
    }

    /// <summary>
    /// The wait covers buttons that are still coming in. The point is worked out once, after that
    /// wait, so the second click lands on the same spot even if the first has moved, disabled or
    /// closed the button. A handler that ran twice would then show up as a double payment or a
    /// double opening.
    /// </summary>
    private static void DoubleClick(Pilot game, Button button)
    {
        game.WaitUntil(() => Pilot.CanClick(button));
        var point = Pilot.ScreenPoint(button.Transform);
        game.Click(point);
        game.Click(point);
    }

    [Fact]
    public void EachIngredientIsTakenOnceAndTheThirdClosesTheScreen()
    {
        using var game = StartAtTheCounter();
        RealGame.Restaurant.ShowRewardIngredientsCustomer();
        // The buttons are copied into a list of their own while the screen is up, because they are
        // inspected again after it has closed.
        var offers = game.WaitForScreen<GetIngredientScreen>().Offers.ConvertAll(offer => offer.Button);

        // The free offer is taken first, then one paid for with an advertisement. With one of the
        // three still untaken the screen has to stay, even after three seconds.
        DoubleClick(game, offers[1].freeButton.button);
        DoubleClick(game, offers[0].adsButton.button);
        game.Wait(3);
        Assert.IsType<GetIngredientScreen>(RealGame.Screen);

        DoubleClick(game, offers[2].adsButton.button);
        game.WaitForScreen<CustomerScreen>();
        Assert.All(offers, offer => Assert.True(offer.RewardIngredientsCostInfo.shopItem.IsOpen));
        // Three offers were clicked twice each, so a count of 3 rather than 6 shows that second
        // clicks are ignored.
        Assert.Equal(3, ShopManager.Instance.rewardIngredientsData.IngredientBuyIndex.Value);
        // An entry left in this collection would mean that some step had locked the input and not
        // released it.
        Assert.Empty(GUIManager.DisablesInput);
    }

    [Fact]
    public void APricedOfferIsPaidOnceAndLocksTheOneThatIsNoLongerAffordable()
    {
        // With this setting off the same customer brings up RewardIngredientsScreen, where offers
        // cost coins, instead of GetIngredientScreen.
        using var game = StartAtTheCounter("""{ "useNewRewardIngredients": false }""");
        RealGame.Restaurant.ShowRewardIngredientsCustomer();
        var screen = game.WaitForScreen<RewardIngredientsScreen>();
        var (cheap, dear) = (screen.Offers[0].Button, screen.Offers[1].Button);
        // The balance is exactly the dearer price, so both offers start out affordable and buying
        // the cheap one must put the other out of reach. With prices of 100 and 300, 300 coins
        // become 200, which is short of 300.
        StatisticsManager.Instance.CoinsCount.Value = dear.CurrentCost;
        game.Wait(1);

        DoubleClick(game, cheap.defaultButton.button);
        game.Wait(1);
        // A second charge would leave the dearer price less twice the cheaper one.
        Assert.Equal(dear.CurrentCost - cheap.CurrentCost, Coins);
        Assert.False(Pilot.CanClick(dear.defaultButton.button));

        DoubleClick(game, screen.cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
        // Counted after a double click on cancel, so reporting the refusal twice would raise the
        // number above 2.
        Assert.Equal(2, game.Analytics().Count(line => line.StartsWith("item_lose")));
    }

    [Fact]
    public void AllThreeGiftsArePaidInFull()
    {
        using var game = StartAtTheCounter();
        RealGame.Restaurant.ShowRewardCustomer();
        var screen = game.WaitForScreen<RewardCustomerScreen>();
        // The auto player opens the boxes and leaves. The screen reference taken above stays
        // usable afterwards, which is how the prizes can be read once the game is back at the
        // counter.
        new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();
        game.Wait(2);

        var prizes = screen.Boxes.ConvertAll(box => box.RewardCustomerReward);
        // Assert.Single returns the one match and fails on none or several, so this also checks
        // that exactly one prize is epic.
        var top = Assert.Single(prizes, prize => prize.rewardType == RewardType.Epic).showItem;
        // The whole balance is compared with the sum, which relies on the game starting with no
        // coins. Prizes that are not coins fail the cast and count as 0: a kitchen with prizes of
        // 50 and 100 coins must give 150.
        Assert.Equal(prizes.Sum(prize => (prize.showItem as CoinsShopItem)?.coinsCount ?? 0), Coins);
        // The first guest's top prize is a kitchen, which is the player's to cook in from then on.
        var kitchen = Assert.IsType<KitchenShopItem>(top);
        Assert.True(kitchen.IsOpen);
        Assert.Equal(kitchen, ShopManager.Instance.EquippedItem(ItemType.Kitchen));
        // Both where it is promised and where it comes out, it is named.
        var shown = screen.Boxes.Single(box => box.RewardCustomerReward.showItem == kitchen).skinName;
        foreach (var name in new[] { screen.topPrizeName, shown })
            Assert.Equal(("Candy", "Kitchen"), (name.nameLabel.text, name.kindLabel.text));
    }

    /// <summary>Clicks where the button will be, every few frames, while it is still coming in.</summary>
    private static void ClickWhileShowing(Pilot game, Button button, float seconds)
    {
        // Twenty clicks per requested second, with two frames stepped after each: 0.4 gives 8
        // clicks.
        for (var clicks = 0; clicks < seconds * 20; clicks++)
        {
            // There is deliberately no wait for the button to become clickable, and the point is
            // worked out anew each time because the button may still be moving.
            game.Click(Pilot.ScreenPoint(button.Transform));
            game.Step(2);
        }
    }

    [Fact]
    public void AGiftClickedBeforeItHasShownStillOpensLater()
    {
        using var game = StartAtTheCounter();
        RealGame.Restaurant.ShowRewardCustomer();
        var screen = game.WaitForScreen<RewardCustomerScreen>();
        // Found among the children of the buttons' parent, since Boxes may not hold its three
        // entries yet; the test waits for those further down.
        var box = screen.buttonsParent.Object.GetAllInChildren<RewardCustomerScreenButton>()[0];
        ClickWhileShowing(game, box.defaultButton, seconds: 0.4f);
        Assert.False(box.IsOpened);

        game.WaitUntil(() => screen.Boxes.Count == 3);
        // If an early click had used the button up or left it locked, this would time out or the
        // box would stay shut.
        DoubleClick(game, box.defaultButton);
        game.Wait(1);
        Assert.True(box.IsOpened);
        DoubleClick(game, screen.cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
        Assert.Empty(GUIManager.DisablesInput);
    }

    [Fact]
    public void APricedOfferClickedBeforeItHasShownCanStillBeBought()
    {
        using var game = StartAtTheCounter("""{ "useNewRewardIngredients": false }""");
        // A round, ample sum, so that the final balance shows exactly one price taken, whether by
        // the early clicks or by the later ones.
        StatisticsManager.Instance.CoinsCount.Value = 5000;
        RealGame.Restaurant.ShowRewardIngredientsCustomer();
        var screen = game.WaitForScreen<RewardIngredientsScreen>();
        var offer = screen.Offers[0].Button;
        ClickWhileShowing(game, offer.defaultButton.button, seconds: 0.3f);

        game.Wait(1);
        DoubleClick(game, offer.defaultButton.button);
        game.Wait(1);
        Assert.True(offer.IsOpened);
        Assert.Equal(5000 - offer.CurrentCost, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferCustomerWithNothingLeftToOfferCanBeSentAway(bool useNewRewardIngredients)
    {
        // In a string with two dollar signs single braces are plain text and double ones insert a
        // value. The words are spelled out because a C# bool prints as "True", which is not valid
        // JSON.
        using var game = StartAtTheCounter(
            $$"""{ "useNewRewardIngredients": {{(useNewRewardIngredients ? "true" : "false")}} }"""
        );
        ShopManager.Instance.ingredientsShopItems.ForEach(item => item.Open(OpenItemMethodType.Free));
        RealGame.Restaurant.ShowRewardIngredientsCustomer();
        // Asking for GiftScreen lets one wait serve both settings, whichever concrete screen comes
        // up.
        var screen = game.WaitForScreen<GiftScreen>();
        if (useNewRewardIngredients)
        {
            // DoubleClick would wait for the button anyway; this check adds that on the new screen
            // it is ready after half a second.
            game.Wait(0.5f);
            Assert.True(Pilot.CanClick(screen.cancelButton.button));
        }
        DoubleClick(game, screen.cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
    }

    [Fact]
    public void WithoutAnEpicPrizeTheOpeningMeantForItTakesAnother()
    {
        using var game = StartAtTheCounter();
        // Picking a knife that is still locked makes the final IsOpen check prove that the prize
        // was handed over.
        var knife = ShopManager.Instance.shopItems.OfType<KnifeShopItem>().First(item => !item.IsOpen);
        var coins = ShopManager.Instance.shopItems.OfType<CoinsShopItem>().First();
        RewardCustomerManager.Instance.customerRewardSettingsInfo = new()
        {
            settings =
            [
                new()
                {
                    // The weights call for an epic opening at index 1, yet both rewards below are
                    // Default, so that opening has no prize of its own kind to draw.
                    epicRewardsWeights = [new() { index = 1 }],
                    rewardCustomerRewards =
                    [
                        new() { rewardType = RewardType.Default, showItem = knife },
                        new() { rewardType = RewardType.Default, showItem = coins },
                    ],
                },
            ],
        };
        RealGame.Restaurant.ShowRewardCustomer();
        var screen = game.WaitForScreen<RewardCustomerScreen>();
        new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();

        // Two rewards are configured for three boxes, so this also shows that no box is left
        // without a prize.
        Assert.Equal(3, screen.Boxes.Count(box => box.IsOpened && box.RewardCustomerReward is not null));
        Assert.True(knife.IsOpen);
    }

    [Fact]
    public void TwoCoinPrizesFlyingAtOnceAreBothPaid()
    {
        using var game = StartAtTheCounter();
        StatisticsManager.Instance.CoinsCount.Value = 40;
        var (first, second) = (Prize(50), Prize(100));
        first.Open(OpenItemMethodType.Free);
        // Short enough that the first prize's coins are still on their way when the second is
        // opened.
        game.Wait(0.2f);
        second.Open(OpenItemMethodType.RewardedVideo);
        game.Wait(4);

        // 40 + 50 + 100. Had one payment overwritten the other, the balance would end at 90 or
        // 140.
        Assert.Equal(190, Coins);

        static CoinsShopItem Prize(int count) =>
            ShopManager.Instance.shopItems.OfType<CoinsShopItem>().First(item => item.coinsCount == count);
    }

    [Fact]
    public void CoinsFlyingFromAPrizeLeaveItsAmountAndTheOtherPrizesInSight()
    {
        using var game = StartAtTheCounter();
        // MaxBy gives null only for an empty list of a reference type, hence the exclamation mark.
        var coins = ShopManager.Instance.shopItems.OfType<CoinsShopItem>().MaxBy(item => item.coinsCount)!;
        RewardCustomerManager.Instance.customerRewardSettingsInfo = new()
        {
            settings =
            [
                new()
                {
                    // The same coin prize stands in both entries, so whichever is drawn for a box,
                    // opening it sends coins flying.
                    rewardCustomerRewards =
                    [
                        new() { rewardType = RewardType.Epic, showItem = coins },
                        new() { rewardType = RewardType.Default, showItem = coins },
                    ],
                },
            ],
        };
        RealGame.Restaurant.ShowRewardCustomer();
        var screen = game.WaitForScreen<RewardCustomerScreen>();
        game.WaitUntil(() => screen.Boxes.Count == 3);
        // Coins in flight are children of this transform, so its child count tells when a flight
        // starts and when it is over.
        var flight = GUIManager.Instance.screenManager.coinsCollectEffect.Transform;

        // The free pick on the left, and then the middle one, as the player asks for more.
        foreach (var (opened, open) in new[] { (0, false), (1, true) })
        {
            var box = screen.Boxes[opened];
            DoubleClick(game, open ? box.rewardedButton.button : box.defaultButton);
            game.WaitUntil(() => flight.Children.Count > 0, what: "coins in flight");
            var others = screen.Boxes.Where(other => other != box).Select(other => other.Object.Rect.ScreenBounds);
            // The query above is lazy; spreading it here measures the rectangles now, at the start
            // of the flight, and the coins are checked against these fixed places.
            Rect[] kept = [box.coinsCountLabel.Object.Rect.ScreenBounds, .. others];
            // Checks every second frame until the last coin is gone. The limit of 300 frames turns
            // a flight that never ends into a failure instead of an endless loop.
            for (var frames = 0; flight.Children.Count > 0; frames += 2, game.Step(2))
            {
                Assert.True(frames < 300, "The coins never arrived.");
                // An overlap needs both width and height above zero, so a coin that merely touches
                // an edge passes.
                foreach (var coin in flight.Children.Select(coin => coin.Object.GetInChildren<Image>()!))
                    Assert.DoesNotContain(
                        kept,
                        shown => shown.Intersection(coin.Object.Rect.ScreenBounds).Size is { X: > 0, Y: > 0 }
                    );
            }
        }
    }

    [Fact]
    public void ACustomerWithNothingToGiveCanBeSentAway()
    {
        using var game = StartAtTheCounter();
        // Replaces the prize settings with empty ones before the visit, leaving the cancel button
        // as the way out.
        RewardCustomerManager.Instance.customerRewardSettingsInfo = new();
        RealGame.Restaurant.ShowRewardCustomer();
        DoubleClick(game, game.WaitForScreen<RewardCustomerScreen>().cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
    }
}
