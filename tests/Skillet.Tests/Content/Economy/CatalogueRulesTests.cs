/*
 * Breaks four entries of the installed catalogue in memory, then expects exactly four faults,
 * listed in the order of the check rather than that of the edits.
 */
using Skillet.Content;
using Skillet.Content.Economy;

namespace Skillet.Tests.Content.Economy;

public class CatalogueRulesTests
{
    [Fact]
    public void TheCheckNamesEachEntryThatBreaksARule()
    {
        using var game = new Pilot();
        GameContent.Install();
        var shop = ShopManager.Instance;
        shop.GetShopItem("50100").consumable = false;
        // Two entries now carry the key 50300, hence the fault "2 times".
        shop.GetShopItem("50200").contentKey = "50300";
        ((UpgradableCostValue)shop.GetCostValue("401")).roundValue = 0;
        shop.GetShopItem("1002").nameKey = "knife_Machete";

        Assert.Equal(
            [
                "The catalogue: lists 50300 2 times",
                "Knife Cleaver (1002): has no name to show",
                "Coins 100 coins (50100): must be consumable exactly if it is money",
                "Price 401: divides by zero",
            ],
            new CatalogueRules().FindFaults()
        );
    }
}
