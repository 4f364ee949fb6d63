namespace Skillet.Tests.Game.App.Statistics;

public sealed class StatisticsTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangeOfMoneyIsReportedWithTheBalanceBeforeItAndThenSaved()
    {
        game.Host.Store.SetInt("coins_count", 100);

        StatisticsManager.Instance.AddCoins(50, "level_finish");
        StatisticsManager.Instance.RemoveCoins(30, "shop");
        StatisticsManager.Instance.AddGems(5, "hub_screen");

        Assert.Equal(
            ["soft_income(50, 100, level_finish)", "soft_outcome(30, 150, shop)", "hard_income(5, 0, hub_screen)"],
            game.Analytics()
        );
        Assert.Equal((120, 5), (game.Host.Store.GetInt("coins_count"), game.Host.Store.GetInt("gems_count")));
    }

    [Fact]
    public void ABalanceStopsAtItsLimitsRatherThanWrappingRound()
    {
        game.Host.Store.SetInt("coins_count", int.MaxValue - 5);
        game.Host.Store.SetInt("gems_count", int.MinValue + 5);

        StatisticsManager.Instance.AddCoins(int.MaxValue, "day_result");
        StatisticsManager.Instance.RemoveGems(10, "shop");

        Assert.Equal(
            (int.MaxValue, int.MinValue),
            (StatisticsManager.Instance.CoinsCount.Value, StatisticsManager.Instance.GemsCount.Value)
        );
    }

    [Fact]
    public void TheDebugFlagFillsOnlyThePursesThatWereNeverSaved()
    {
        game.Host.Store.SetInt("gems_count", 7);
        GameManager.GameDebug = true;

        Assert.Equal(
            (10000, 7),
            (StatisticsManager.Instance.CoinsCount.Value, StatisticsManager.Instance.GemsCount.Value)
        );
    }

    [Fact]
    public void IngredientsAreSavedAsNumbersAndAnEmptyQueueNeverReplacesAFullOne()
    {
        LastIngredients.AddIngredient(IngredientType.Tomato);
        SerializedIngredientsQueue pantry = new();
        pantry.Append(IngredientType.Tomato);
        SerializedIngredientsQueue.Serialize(pantry);
        SerializedIngredientsQueue.Serialize(new());

        Assert.Equal("""{"lastIngredients":[5]}""", game.Host.Store.GetString("last_ingredients_list_key"));
        Assert.Equal("""{"queue":[{"type":5,"order":0}]}""", game.Host.Store.GetString("serialized_ingredients_queue"));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("""{"queue":null,"lastIngredients":null}""")]
    public void DamagedListsReadAsEmpty(string stored)
    {
        game.Host.Store.SetString("last_ingredients_list_key", stored);
        game.Host.Store.SetString("serialized_ingredients_queue", stored);

        Assert.Empty(LastIngredients.GetIngredients());
        Assert.False(SerializedIngredientsQueue.TryDeserialize(out var pantry));
        Assert.Empty(pantry.queue);
    }
}
