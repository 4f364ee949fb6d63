using Skillet.Restaurants.Recipes.Prizes;
using Skillet.Screens;
using Skillet.Tools.Play;

namespace Skillet.Tests.Game.Screens;

public class GiftScreenTests
{
    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;

    private static Pilot StartAtTheCounter(string? settings = null)
    {
        var game = RealGame.Start(level: 3, settings);
        game.Wait(3);
        RealGame.Restaurant.customerController.HideCustomer(immediately: true);
        return game;
    }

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
        var offers = game.WaitForScreen<GetIngredientScreen>().Offers.ConvertAll(offer => offer.Button);

        DoubleClick(game, offers[1].freeButton.button);
        DoubleClick(game, offers[0].adsButton.button);
        game.Wait(3);
        Assert.IsType<GetIngredientScreen>(RealGame.Screen);

        DoubleClick(game, offers[2].adsButton.button);
        game.WaitForScreen<CustomerScreen>();
        Assert.All(offers, offer => Assert.True(offer.RewardIngredientsCostInfo.shopItem.IsOpen));
        Assert.Equal(3, ShopManager.Instance.rewardIngredientsData.IngredientBuyIndex.Value);
        Assert.Empty(GUIManager.DisablesInput);
    }

    [Fact]
    public void APricedOfferIsPaidOnceAndLocksTheOneThatIsNoLongerAffordable()
    {
        using var game = StartAtTheCounter("""{ "useNewRewardIngredients": false }""");
        RealGame.Restaurant.ShowRewardIngredientsCustomer();
        var screen = game.WaitForScreen<RewardIngredientsScreen>();
        var (cheap, dear) = (screen.Offers[0].Button, screen.Offers[1].Button);
        StatisticsManager.Instance.CoinsCount.Value = dear.CurrentCost;
        game.Wait(1);

        DoubleClick(game, cheap.defaultButton.button);
        game.Wait(1);
        Assert.Equal(dear.CurrentCost - cheap.CurrentCost, Coins);
        Assert.False(Pilot.CanClick(dear.defaultButton.button));

        DoubleClick(game, screen.cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
        Assert.Equal(2, game.Analytics().Count(line => line.StartsWith("item_lose")));
    }

    [Fact]
    public void AllThreeGiftsArePaidInFull()
    {
        using var game = StartAtTheCounter();
        RealGame.Restaurant.ShowRewardCustomer();
        var screen = game.WaitForScreen<RewardCustomerScreen>();
        new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();
        game.Wait(2);

        var prizes = screen.Boxes.ConvertAll(box => box.RewardCustomerReward);
        var top = Assert.Single(prizes, prize => prize.rewardType == RewardType.Epic).showItem;
        Assert.Equal(prizes.Sum(prize => (prize.showItem as CoinsShopItem)?.coinsCount ?? 0), Coins);
        // The first guest's top prize is a tableware pack, which is the player's to use from then on.
        var pack = Assert.IsType<TablewarePackShopItem>(top);
        Assert.True(pack.IsOpen);
        Assert.Equal(pack, ShopManager.Instance.EquippedItem(ItemType.TablewarePack));
    }

    [Fact]
    public void ACustomerWithNothingToGiveCanBeSentAway()
    {
        using var game = StartAtTheCounter();
        RewardCustomerManager.Instance.customerRewardSettingsInfo = new();
        RealGame.Restaurant.ShowRewardCustomer();
        DoubleClick(game, game.WaitForScreen<RewardCustomerScreen>().cancelButton.button);
        game.WaitForScreen<CustomerScreen>();
    }
}
