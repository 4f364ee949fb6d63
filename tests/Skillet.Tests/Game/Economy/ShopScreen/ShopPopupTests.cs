/*
 * Plays the shop popup by clicks: the roulette, the item cells, the pages and the button that
 * sells gems for coins. OpenKitchens starts a game with a given balance and opens the kitchen tab,
 * and the tests go on from there. A spin switches the pointers off, so waiting until they are
 * enabled again is how a test knows that the prize has been given.
 */
using Skillet.Content.Economy.ShopScreen;
using Skillet.Economy.ShopScreen;
using Skillet.Screens;

namespace Skillet.Tests.Game.Economy.ShopScreen;

public class ShopPopupTests
{
    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;

    [Fact]
    public void TheRouletteChargesARisingPriceOnceAndItsPrizeIsCookedWith()
    {
        using var game = OpenKitchens(coins: 3000, out var shop, out var tab);
        // Read before the spin, because the price goes up once an item is won.
        var first = tab.CurrentPage!.RoulettePrice!.Coins;

        game.Click(tab.activeRouletteButton.button);
        // A second click on the same spot during the spin must not charge again; the balance below
        // allows for one price only.
        game.Click(game.Position);
        game.WaitUntil(() => game.Host.Pointers.Enabled);

        var won = (KitchenShopItem)Assert.Single(tab.CurrentPage.Cells, cell => cell.IsSelected).ShopItem;
        Assert.Equal((3000 - first, true, false), (Coins, won.IsOpen, won.isDefault));
        Assert.True(int.Parse(tab.rouletteCostLabels[0].text) > first);
        Assert.Equal(won, ShopManager.Instance.EquippedItem(ItemType.Kitchen));

        game.Click(shop.backButton.button);
        game.Wait(1);
        // The prize's sample and the level are compared by mesh, which shows that the kitchen won
        // is the one now standing in the restaurant.
        var wall = won.commonTableTemplate.SampleObject.GetAllInChildren<MeshRenderer>()[^1].mesh;
        Assert.Contains(
            RealGame.Restaurant.CurrentLevel.Value!.Object.GetAllInChildren<MeshRenderer>(),
            part => part.mesh == wall
        );
        Assert.Null(World.Find<ShopScreenScene>());
    }

    [Fact]
    public void SpinningUntilThePageIsEmptyWinsEachItemOnceAndThenHidesTheButton()
    {
        using var game = OpenKitchens(coins: 100_000, out _, out var tab);

        // One cell is open from the start, so a page of n cells takes n - 1 spins to empty.
        foreach (var _ in tab.CurrentPage!.Cells.Skip(1))
        {
            game.Click(tab.activeRouletteButton.button);
            game.WaitUntil(() => game.Host.Pointers.Enabled);
        }

        Assert.False(tab.CurrentPage.ContainsClosedItems);
        Assert.False(Pilot.CanClick(tab.activeRouletteButton.button));
    }

    [Fact]
    public void WithoutCoinsNothingOpensAndPrizesHaveNoRoulette()
    {
        using var game = OpenKitchens(coins: 10, out _, out var tab);
        var cells = tab.CurrentPage!.Cells;

        game.Click(tab.activeRouletteButton.button);
        Assert.True(HintPanel.Instance!.IsState);
        // Clicking a closed cell must not select it, so the selection stays on the first.
        game.Click(cells[1].selectButton);
        Assert.Equal((10, true, false), (Coins, cells[0].IsSelected, cells[1].IsSelected));

        // The second page still has closed items, yet offers no roulette.
        game.Click(tab.nextPageButton.button);
        game.Wait(1);
        Assert.True(tab.CurrentPage.ContainsClosedItems);
        Assert.False(Pilot.CanClick(tab.activeRouletteButton.button));
    }

    [Fact]
    public void TheGemsButtonChargesOnceAndLooksLockedWhileTheCoinsAreShort()
    {
        using var game = RealGame.Start(level: 1, prepare: () => StatisticsManager.Instance.CoinsCount.Value = 700);
        var canvas = Widgets.ScreenCanvas("Offer");
        var offer = ShopTemplates.GemsForCoinsButton.Instantiate(canvas.Transform);
        canvas.Spawn();
        // Asks the button afresh at each call, so it can be compared before and after the
        // purchase.
        bool IsLocked() => offer.buttonStates[ShopItemButton.ButtonState.Close].IsActive;
        Assert.False(IsLocked());

        // The first click turns 500 of the 700 coins into 10 gems. The 200 left cannot pay again,
        // so the other two change nothing and the button shows its locked state.
        for (var click = 0; click < 3; click++)
            game.Click(offer.button);
        game.Wait(2);

        Assert.Equal((200, 10, true), (Coins, StatisticsManager.Instance.GemsCount.Value, IsLocked()));
    }

    [Fact]
    public void ASpinStartedAsTheShopClosesLeavesTheGameUnlocked()
    {
        using var game = OpenKitchens(coins: 3000, out var shop, out var tab);

        game.Click(shop.backButton.button);
        // The shop has begun to close when this click lands where the roulette button is. Neither
        // a charge nor disabled pointers may remain after the popup is gone.
        game.Click(Pilot.ScreenPoint(tab.activeRouletteButton.button.Transform));
        game.WaitForScreen<CustomerScreen>();
        game.WaitUntil(() => World.Find<ShopPopup>() is null);

        Assert.True(game.Host.Pointers.Enabled);
        Assert.Equal(3000, Coins);
    }

    /// <summary>
    /// The coins are set in the prepare step, before the shop is opened. The tab is read only after
    /// the click on its button and a second's wait, as CurrentTab follows the selection. The caller
    /// has to dispose the game returned.
    /// </summary>
    private static Pilot OpenKitchens(int coins, out ShopPopup shop, out ShopScreenTab tab)
    {
        var game = RealGame.Start(level: 1, prepare: () => StatisticsManager.Instance.CoinsCount.Value = coins);
        game.Click(game.WaitForScreen<CustomerScreen>().shopButtonPanel.button);
        shop = World.Find<ShopPopup>()!;
        game.Click(shop.TabButtons.Single(button => button.ItemType == ItemType.Kitchen).button);
        game.Wait(1);
        tab = shop.CurrentTab!;
        return game;
    }
}
