/*
 * Checks which prizes a reward customer offers and how the draw depends on a counter. The
 * constructor stocks a knife and three coin packs, then loads two prize tables, one of which names
 * an item the shop lacks. Draw insists on a full set of three, so a test that expects failure
 * calls TryGetRewards itself.
 */
using Skillet.Restaurants.Recipes.Prizes;
using static Skillet.Tests.Game.Restaurants.Recipes.Pantry;

namespace Skillet.Tests.Game.Restaurants.Recipes;

public sealed class PrizeTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly ShopItemBase knife = new KnifeShopItem
    {
        contentKey = "7",
        template = null!,
        handTemplate = null!,
    };
    /// <summary>
    /// Field initializers run in textual order, so the Pilot exists before Instance is read.
    /// </summary>
    private readonly RewardCustomerManager manager = RewardCustomerManager.Instance;

    public PrizeTests()
    {
        // Coins builds its key as 50000 plus the count, so 50, 100 and 500 become the keys 50050,
        // 50100 and 50500 used in the tables.
        Stock(knife, Coins(50), Coins(100), Coins(500));
        manager.Deserialize(
            """
            {"seed":40,"settings":[
              {"startRewardNumber":9,"rewardCustomerRewards":[
                {"rewardType":3,"showItemKey":"gone"},{"rewardType":1,"showItemKey":"50050"}]},
              {"startRewardNumber":2,"rewardCustomerRewards":[
                {"rewardType":3,"showItemKey":"7"},{"rewardType":3,"showItemKey":"50500"},
                {"rewardType":1,"showItemKey":"50050"},{"rewardType":1,"showItemKey":"50100"}]}]}
            """
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEpicPrizeIsAThingUntilAllAreOwnedAndThenCoins()
    {
        Assert.Equal("7", Assert.Single(Draw(), prize => prize.rewardType == RewardType.Epic).showItem.contentKey);
        Own(knife);
        Assert.Equal("50500", Assert.Single(Draw(), prize => prize.rewardType == RewardType.Epic).showItem.contentKey);
    }

    [Fact]
    public void TheSameCounterMeetsTheSamePrizes()
    {
        // Keys are sorted before joining, so two visits differ only by what was drawn, not by its
        // order.
        List<string> Visits() =>
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(_ => string.Join(' ', Draw().Select(prize => prize.showItem.contentKey).Order())),
            ];

        var first = Visits();
        manager.CurrentRewardNumber.Value = 0;
        manager.Deserialize(manager.Serialize());

        Assert.Equal(first, Visits());
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void ATableWithoutATopPrizeFailsAndLeavesTheCounter()
    {
        // At 9 the table starting there applies. Its only top prize is the key "gone", which is
        // not in stock.
        manager.CurrentRewardNumber.Value = 9;

        Assert.False(manager.TryGetRewards(3, out var prizes, out _));
        Assert.Equal((0, 9), (prizes.Count, manager.CurrentRewardNumber.Value));
    }

    private List<RewardCustomerReward> Draw()
    {
        Assert.True(manager.TryGetRewards(3, out var prizes, out _));
        Assert.Equal(3, prizes.Count);
        return prizes;
    }
}
