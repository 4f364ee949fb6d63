/*
 * Covers the player's saved progress: balances, repair of bad saved numbers, debug money and the
 * ingredient lists. The tests write to the store of the simulated host, use the statistics
 * classes, and then compare the values in the game, the store and the analytics. Values meant to
 * be found as saved are stored before StatisticsManager is first used, because it takes its values
 * from there.
 */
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

        // The second number is the balance before the change: 100, then 150 after the income of
        // 50. The coins end at 100 + 50 - 30 = 120.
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
        // A negative balance is accepted here, so the lower limit is that of int and not zero.
        StatisticsManager.Instance.GemsCount.Value = int.MinValue + 5;

        StatisticsManager.Instance.AddCoins(int.MaxValue, "day_result");
        StatisticsManager.Instance.RemoveGems(10, "shop");

        Assert.Equal(
            (int.MaxValue, int.MinValue),
            (StatisticsManager.Instance.CoinsCount.Value, StatisticsManager.Instance.GemsCount.Value)
        );
    }

    // A save edited by hand, or written by a faulty build, is mended as the game reads it, and the save with it.
    [Theory]
    [InlineData("coins_count", -5, 0)]
    [InlineData("gems_count", int.MinValue, 0)]
    [InlineData("current_level_number", -3, 0)]
    [InlineData("current_level_number", int.MaxValue, 0)]
    [InlineData("current_frying_pan_qte_index", int.MaxValue, int.MaxValue / 2)]
    [InlineData("current_progression_value", double.NaN, 0)]
    [InlineData("current_progression_value", double.NegativeInfinity, 0)]
    [InlineData("current_progression_value", 7.5, 1)]
    public void ASavedNumberThatNoGameCouldReachIsMendedAndTheLogNamesIt(string key, double stored, double mended)
    {
        // The store keeps floats and integers through separate calls, so the key decides which to
        // write and later read.
        var isFloat = key == "current_progression_value";
        if (isFloat)
            game.Host.Store.SetFloat(key, (float)stored);
        else
            game.Host.Store.SetInt(key, (int)stored);

        // Finds the property by its key instead of its name. Single fails if no property uses the
        // key, or if two do.
        var inGame = typeof(StatisticsManager)
            .GetProperties()
            .Select(property => property.GetValue(StatisticsManager.Instance))
            .Select(property =>
                property switch
                {
                    PrefsReactiveProperty<int> integer when integer.currentPrefsKey == key => integer.Value,
                    PrefsReactiveProperty<float> share when share.currentPrefsKey == key => share.Value,
                    _ => (double?)null,
                }
            )
            .Single(value => value is not null);

        Assert.Equal(mended, inGame);
        // Reading the value above is what triggers the repair, so the store is compared after it.
        // A progression of 7.5, for example, must be 1 in both places.
        Assert.Equal(mended, isFloat ? game.Host.Store.GetFloat(key) : (double)game.Host.Store.GetInt(key));
        Assert.Contains(
            game.Logged,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"The saved {key} is ")
        );
    }

    [Fact]
    public void TheDebugFlagFillsOnlyThePursesThatWereNeverSaved()
    {
        // The saved 7 gems stay as they are, while the coins, which have no entry, start at 10000.
        // The flag has to be set before the balances are first read.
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
        // The second, empty queue must leave the first in the store, as the assertion on the saved
        // text shows.
        SerializedIngredientsQueue.Serialize(new());

        // Tomato is stored as its number, 5, so renumbering IngredientType would change what
        // existing saves mean.
        Assert.Equal("""{"lastIngredients":[5]}""", game.Host.Store.GetString("last_ingredients_list_key"));
        Assert.Equal("""{"queue":[{"type":5,"order":0}]}""", game.Host.Store.GetString("serialized_ingredients_queue"));
    }

    /// <summary>
    /// Three kinds of damage: text that does not parse, an object without the lists, and lists that
    /// are null.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("""{"queue":null,"lastIngredients":null}""")]
    public void DamagedListsReadAsEmpty(string stored)
    {
        game.Host.Store.SetString("last_ingredients_list_key", stored);
        game.Host.Store.SetString("serialized_ingredients_queue", stored);

        Assert.Empty(LastIngredients.GetIngredients());
        // Even when it returns false the method hands out a usable object with an empty queue, so
        // callers need no null check.
        Assert.False(SerializedIngredientsQueue.TryDeserialize(out var pantry));
        Assert.Empty(pantry.queue);
    }
}
