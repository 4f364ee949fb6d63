/*
 * Tests the shop's rules on a small catalogue of its own, without going through the shop's
 * screens: prices, purchases, opening items, remote settings and the equipment save. The
 * constructor registers a ShopManager with eight bowls, a loose bowl and a plate, and Shop, Coins
 * and Gems reach the shared managers. Most tests set a balance, act through Buy or Open, and
 * compare the balance and the items' IsOpen. Buy turns the shop's callback into a returned state.
 */
using Skillet.Content.App.Ui;
using static Skillet.Economy.PurchaseResultState;

namespace Skillet.Tests.Game.Economy;

public sealed class ShopTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly CoinsCostValue hundredCoins = new() { costKey = "1", coinsValue = 100 };
    private readonly CoinsUpgradableCostValue roulette = new() { costKey = "2" };
    /// <summary>
    /// Known to the shop but not on the bowl tab, until a remote configuration puts it there.
    /// </summary>
    private readonly BowlShopItem offTheShelf = new() { contentKey = "99", isDefault = true };

    /// <summary>Seven to win, and then the one that the player starts with.</summary>
    private readonly List<ShopItemBase> bowls =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => new BowlShopItem
            {
                contentKey = $"{i}",
                shopItemName = $"bowl{i}",
                isDefault = i == 7,
            }),
    ];

    /// <summary>
    /// Registers a factory, so it must run before a test first reads ShopManager.Instance. The game
    /// field is already set up by then, since field initializers run before the constructor's body.
    /// </summary>
    public ShopTests() =>
        Resources.Register(() =>
            new ShopManager
            {
                shopItems = [offTheShelf, .. bowls, new PlateShopItem { contentKey = "50" }],
                costValues = [hundredCoins, roulette],
                shopInfo =
                {
                    data =
                    [
                        new()
                        {
                            type = ItemType.Bowl,
                            costsGroups = [new() { costsValues = [roulette], shopItems = bowls }],
                        },
                    ],
                },
            }
        );

    private static ShopManager Shop => ShopManager.Instance;
    private static IntPrefsReactiveProperty Coins => StatisticsManager.Instance.CoinsCount;
    private static IntPrefsReactiveProperty Gems => StatisticsManager.Instance.GemsCount;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Funds are checked before ownership: with 99 coins an owned bowl gives InsufficientFunds, and
    /// only with 100 does it give AlreadyPurchased. Coins leave the balance on OK alone.
    /// </summary>
    [Theory]
    [InlineData(100, false, OK, 0)]
    [InlineData(99, false, InsufficientFunds, 99)]
    [InlineData(100, true, AlreadyPurchased, 100)]
    [InlineData(99, true, InsufficientFunds, 99)]
    public void CoinsAreTakenOnlyForAClosedItemThatThePlayerCanAfford(
        int coins,
        bool isOwned,
        PurchaseResultState state,
        int left
    )
    {
        Coins.Value = coins;
        // Bowl 7 is the default and so counts as open without being bought; bowl 0 starts closed.
        var bowl = bowls[isOwned ? 7 : 0];

        Assert.Equal(state, Buy(bowl, hundredCoins));
        Assert.Equal((left, isOwned || state == OK), (Coins.Value, bowl.IsOpen));
    }

    [Fact]
    public void EachKindOfPriceIsPaidInItsOwnWay()
    {
        (Coins.Value, Gems.Value) = (1000, 1000);

        // The rising price needs a level, which the adapter supplies. The bare bowl is refused
        // even with 1000 coins, while level 25 costs 505. The gems price at level 1 is 25, and the
        // video takes neither currency.
        Assert.Equal(InsufficientFunds, Buy(bowls[0], roulette));
        Assert.Equal(OK, Buy(new ShopItemAdapter(bowls[0], 25), roulette));
        Assert.Equal(OK, Buy(new ShopItemAdapter(bowls[1], 1), new GemsUpgradableCostValue()));
        Assert.Equal(OK, Buy(bowls[2], new RewardedVideoCostValue()));
        Assert.Equal(Error, Buy(bowls[3], new UnsoldCost()));

        Assert.Equal((1000 - 505, 1000 - 25), (Coins.Value, Gems.Value));
        Assert.Equal([true, true, true, false], bowls[..4].Select(bowl => bowl.IsOpen));
    }

    [Fact]
    public void AnItemOpensOnceAndAConsumableAgainAndAgain()
    {
        var gift = new GemsShopItem
        {
            contentKey = "60",
            gemsCount = 5,
            consumable = true,
        };
        List<ContentItemBase> opened = [];
        ContentItemBase.OnOpened.Add(opened.Add);

        // The second opening of bowl 0 and the opening of the default bowl 7 do nothing, as both
        // are open already. The consumable gift is announced and paid each time, 2 × 5 gems.
        foreach (var item in new[] { bowls[0], bowls[0], bowls[7], gift, gift })
            item.Open(OpenItemMethodType.HardMoney);

        Assert.Equal([bowls[0], gift, gift], opened);
        Assert.Equal(10, Gems.Value);
        // One log entry alone may mention "item", so the two gifts leave none of that kind. The
        // pattern accepts any punctuation between the values.
        Assert.Matches(
            @"item\W+1\W+3\W+bowl0\W+Bowl",
            Assert.Single(game.Logged, entry => entry.Message.Contains("item")).Message
        );
    }

    [Fact]
    public void ANewIngredientJoinsTheQueueOnceThereIsOne()
    {
        new IngredientShopItem { contentKey = "70", ingredientType = IngredientType.Kiwi }.Open(
            OpenItemMethodType.Free
        );
        // Opening the kiwi has not created a queue. The call returns false but still hands out a
        // queue that can be filled and saved.
        Assert.False(SerializedIngredientsQueue.TryDeserialize(out var queue));
        queue.Append(IngredientType.Tomato);
        SerializedIngredientsQueue.Serialize(queue);

        new IngredientShopItem { contentKey = "71", ingredientType = IngredientType.Plum }.Open(
            OpenItemMethodType.Free
        );

        SerializedIngredientsQueue.TryDeserialize(out queue);
        // The plum joined because a queue was stored by then; the kiwi is not added afterwards.
        // Both appear among the last ingredients regardless.
        Assert.Equal([IngredientType.Tomato, IngredientType.Plum], queue.queue.Select(entry => entry.type));
        Assert.Equal([IngredientType.Kiwi, IngredientType.Plum], LastIngredients.GetIngredients());
    }

    [Fact]
    public void MoneyInFlightIsAddedToTheBalanceAsItStandsOnLanding()
    {
        var counter = GuiTemplates.Root.Instantiate().screenManager.uiSharedObjects.coinsCounter!;
        var gift = new CoinsShopItem
        {
            contentKey = "60",
            coinsCount = 40,
            consumable = true,
        };
        Coins.Value = 100;

        // Two gifts of 40 are still on their way when the bowl takes all 100 coins. On landing
        // they add to the balance of that moment, 0 + 40 + 40 = 80. A total worked out when they
        // were opened would undo the purchase.
        gift.Open(OpenItemMethodType.Free);
        gift.Open(OpenItemMethodType.Free);
        Buy(bowls[0], hundredCoins);
        game.Wait(0.15f);
        Assert.Equal(0, Coins.Value);
        // The counter runs towards the balance instead of jumping, so shortly after the purchase
        // it shows something between 100 and 0.
        Assert.InRange(counter.Value, 1, 99);

        game.Wait(5);
        Assert.Equal((80, 80), (Coins.Value, counter.Value));
    }

    [Fact]
    public void APriceAnnouncesOnlyWhenItComesWithinReachOrLeavesIt()
    {
        List<bool> heard = [];
        CostValue.OnPurchaseAbilityChange.Add((_, canBuy) => heard.Add(canBuy));
        ShopManager.Initialize();
        hundredCoins.Initialize();

        // Against a price of 100, the step from 99 to 100 is announced as true, 500 changes
        // nothing, and the return to 99 is announced as false. The 100 set after Release must stay
        // unheard.
        foreach (var balance in new[] { 99, 100, 500, 99 })
            Coins.Value = balance;
        Shop.Release();
        Coins.Value = 100;

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void TheBadgeLightsAtThePriceThatTheRouletteCharges()
    {
        bowls[..2].ForEach(bowl => bowl.Open(OpenItemMethodType.Free));
        // Two bowls have been won, so the next spin costs GetCost(2); the default bowl is open as
        // well but does not raise the level. One coin less must keep the badge dark.
        Coins.Value = roulette.GetCost(2) - 1;
        Assert.False(Shop.CanPurchaseAnyShopItem);
        Coins.Value++;
        Assert.True(Shop.CanPurchaseAnyShopItem);

        // With nothing left to win, no balance lights it.
        bowls.ForEach(bowl => bowl.Open(OpenItemMethodType.Free));
        Coins.Value = 100_000;
        Assert.False(Shop.CanPurchaseAnyShopItem);
    }

    [Fact]
    public void TheShiftedCheckPricesTheLevelsDistanceFromFiveButAPurchaseChargesTheLevel()
    {
        // Level 8 is 3 away from 5, so the check with state: true asks for GetCost(3). The plain
        // check and the purchase ask for the price of level 8, which this balance does not cover.
        var levelEight = new ShopItemAdapter(bowls[0], 8);
        Coins.Value = roulette.GetCost(3);

        Assert.Equal(roulette.GetCost(3), roulette.GetCost1(2));
        Assert.True(Shop.CanPurchase(roulette, levelEight, state: true));
        Assert.False(Shop.CanPurchase(roulette, levelEight));
        Assert.Equal(InsufficientFunds, Buy(levelEight, roulette));
        Coins.Value--;
        Assert.False(Shop.CanPurchase(roulette, levelEight, state: true));
    }

    /// <summary>
    /// A key counts only if its item is of the type asked for: "50" is a plate, so on the bowl tab
    /// it gives the default, "7". There is no knife at all, so that lookup fails and the item is
    /// null.
    /// </summary>
    [Theory]
    [InlineData("3", ItemType.Bowl, "3")]
    [InlineData("", ItemType.Bowl, "7")]
    [InlineData("50", ItemType.Bowl, "7")]
    [InlineData("", ItemType.Plate, "50")]
    [InlineData("3", ItemType.Knife, null)]
    public void AKeyThatDoesNotFitGivesTheDefaultOnTheTypesTab(string key, ItemType type, string? expected)
    {
        Assert.Equal(expected is not null, Shop.TryGetCurrentOrDefaultShopItem(key, type, out var item));
        Assert.Equal(expected, item?.contentKey);
    }

    [Fact]
    public void TheRemoteConfigurationChangesOnlyWhatItNames()
    {
        // The bowls are read once before the configuration arrives, so the last check also covers
        // a set that was already in use.
        Assert.True(Shop.TryGetAll(ItemType.Bowl, out _));
        // "2" is the roulette's costKey. Only the starting cost is named, and the empty
        // configuration further down must leave the bowl tab as the one before it set it.
        Shop.ApplyRemotes(new CostsInfosSerializable { data = { ["2"] = """{"startCost":50}""" } });
        Shop.ApplyRemotes(
            new ShopInfosSerializable
            {
                data = [new() { type = ItemType.Bowl, costsGroups = [new() { itemKeys = ["99"] }] }],
            }
        );
        Shop.ApplyRemotes(new ShopInfosSerializable());

        Assert.Equal((50, 1000), (roulette.GetCost(0), roulette.GetCost(50)));
        Assert.Equal([offTheShelf], Shop.TypedShopItemsSet[ItemType.Bowl]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("""{"equippedShopItems":null}""")]
    [InlineData("""{"equippedShopItems":[null]}""")]
    public void EquipmentStartsEmptyFromAMissingOrDamagedSaveAndKeepsOneItemOfAType(string stored)
    {
        CustomPlayerPrefs.SetString("shop_equipped_items_key", stored);
        var equipment = StatisticsManager.Instance.CurrentShopEquippedItems;
        // A type with nothing equipped still returns true, with an empty key, so callers cannot
        // tell from the result alone that the slot is empty.
        Assert.True(equipment.TryGetEquippedItem(ItemType.Knife, out var key));
        Assert.Equal("", key);

        // The second knife replaces the first in its place, so it stays ahead of the kitchen in
        // the saved list.
        equipment.EquipItem(ItemType.Knife, "1");
        equipment.EquipItem(ItemType.Kitchen, "2");
        equipment.EquipItem(ItemType.Knife, "3");

        Assert.Equal(
            """{"equippedShopItems":[{"itemType":0,"itemKey":"3"},{"itemType":10,"itemKey":"2"}]}""",
            Json.Write(ShopEquippedItems.LoadData())
        );
    }

    /// <summary>
    /// Assert.Single demands that the shop reports exactly once and before Buy returns; a late or
    /// repeated callback fails the test.
    /// </summary>
    private static PurchaseResultState Buy(IShopItem item, CostValue cost)
    {
        List<PurchaseResult> results = [];
        Shop.Buy(item, cost, results.Add);
        return Assert.Single(results).State;
    }

    /// <summary>
    /// A price of a class that the shop has no way to charge. It calls itself Gems, yet the
    /// purchase ends in Error and no gems are taken.
    /// </summary>
    private sealed class UnsoldCost : CostValue
    {
        public override CostType CostType => CostType.Gems;
    }
}
