/*
 * Tries one roulette in a randomly picked affordable tab, then presses back on the next call. The
 * hasShopped flag is set before the first click, so a spin that fails is not tried again.
 */
using Skillet.Economy.ShopScreen;

namespace Skillet.Harness.Screens;

/// <summary>Spins one roulette that it can pay for, and leaves.</summary>
internal sealed class ShopPlayer : ScreenPlayer<ShopPopup>
{
    private bool hasShopped;

    protected override void Play(ShopPopup shop)
    {
        Game.Wait(1);
        var affordable = shop.TabButtons.FindAll(tab => ShopManager.Instance.CanPurchaseAnyItem(tab.ItemType));
        if (hasShopped || affordable.Count == 0)
        {
            TryClick(shop.backButton);
            return;
        }

        hasShopped = true;
        TryClick(Random.Pick(affordable).button);
        Game.Wait(0.6f);
        // Pages back until a page has a roulette price. A previous button that cannot be clicked
        // also ends the search.
        while (shop.CurrentTab!.CurrentPage?.RoulettePrice is null && TryClick(shop.CurrentTab.previousPageButton))
            Game.Wait(0.6f);
        TryClick(shop.CurrentTab.activeRouletteButton);
        Game.Wait(0.8f);
        Shot("roulette");
        Game.WaitUntil(() => Game.Host.Pointers.Enabled);
        Game.Wait(0.3f);
        Shot("won");
    }
}
