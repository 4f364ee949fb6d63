/*
 * Checks what is kept and paid out over a restaurant day: saved order results, rewards for
 * customer reactions, and the day's prize. The first two tests go through JSON text, while the
 * last builds its shop items in code and moves through the day by changing the current level
 * number.
 */
using Skillet.Restaurants.Days;
using static Skillet.Restaurants.CustomerReactionType;
using static Skillet.Tests.Game.Restaurants.Recipes.Pantry;

namespace Skillet.Tests.Game.Restaurants.Days;

public sealed class DayTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("""{"levelResultDatas":null}""")]
    public void AnOrderIsRecordedAtItsPositionWhateverWasSaved(string saved)
    {
        // An empty text, broken JSON and a null list all have to read as no result, and must not
        // stop later writes.
        CustomPlayerPrefs.SetString(DayProgressController.DayProgressDataPrefsKey, saved);
        Assert.Null(DayProgressController.GetLastLevelResultData());

        DayProgressController.SetLevelResultData(1, new() { customerReactionType = Sad, coinsReward = 5 });
        // The second write replaces the first at position 1. Position 0 was never written and is
        // filled with a default entry.
        DayProgressController.SetLevelResultData(1, new() { customerReactionType = Happy, coinsReward = 70 });

        Assert.Equal(
            """{"levelResultDatas":[{"customerReactionType":1,"coinsReward":0},{"customerReactionType":2,"coinsReward":70}]}""",
            CustomPlayerPrefs.GetString(DayProgressController.DayProgressDataPrefsKey)
        );
    }

    [Fact]
    public void EveryReactionWithARowAddsToTheDaysReward()
    {
        var days = new DayProgressController();
        days.Deserialize(
            """{"levelRewardInfos":[{"customerReactionType":1,"rewardInfos":[{"currencyType":1,"count":50}]}]}"""
        );
        // Loading a table with a null row must not throw or cost the row read before: two
        // VeryHappy reactions at 50 coins still give 100, and Sad, having no row, adds nothing.
        days.Deserialize("""{"levelRewardInfos":[null]}""");

        Assert.Equal(100, days.GetTotalReward([VeryHappy, Sad, VeryHappy], CurrencyType.Coins));
        Assert.Equal(0, days.GetTotalReward([VeryHappy], CurrencyType.Gems));
    }

    [Fact]
    public void TheDaysPrizeHoldsAllDayAndFallsBackAsItemsAreOwned()
    {
        // Two recipes make a day, so levels 0 and 1 share a prize and level 2 begins the next day.
        RecipeManager.Instance.data.cycleRecipeDaysSets = [new() { recipes = [new(), new()] }];
        List<ShopItemBase> themed = [.. IngredientTypes.Whole.Skip(1).Select(type => Item(type, open: false))];
        var (spare, coins) = (Item(IngredientTypes.Whole[0], open: false), Coins(50));
        var events = new DayRecipeManager
        {
            dayEventInfos = [new() { dayEventType = DayEventType.FishDay, rewardItems = themed }],
            defaultRewardItems = [spare],
            consumableRewardItems = [coins],
        };
        ShopItemBase? PrizeAt(int level)
        {
            StatisticsManager.Instance.CurrentLevelNumber.Value = level;
            return events.TryGetShopItem(DayEventType.FishDay, out var prize) ? prize : null;
        }

        Assert.Same(PrizeAt(0), PrizeAt(1));
        Assert.NotSame(PrizeAt(1), PrizeAt(2));
        // Once the themed items are all owned, the default item is offered, and once that is owned
        // too, the consumable coins.
        themed.ForEach(Own);
        Assert.Same(spare, PrizeAt(0));
        Own(spare);
        Assert.Same(coins, PrizeAt(0));
    }
}
