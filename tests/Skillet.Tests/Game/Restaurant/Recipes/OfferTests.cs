/*
 * Checks how reward ingredients are picked, priced and remembered between draws. The constructor
 * stocks a shop where nothing is open and hands it small event, location and base pools; Next then
 * asks for two common offers and one epic and returns their types. Tests share state through the
 * saved preferences: Own marks an item there, and the pools' new order is stored there too, so the
 * sequence of calls within a test decides what comes next.
 */
using Skillet.Restaurants.Recipes.Offers;
using static Skillet.Restaurants.IngredientType;
using static Skillet.Tests.Game.Restaurants.Recipes.Pantry;

namespace Skillet.Tests.Game.Restaurants.Recipes;

public sealed class OfferTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly RewardIngredientsData offers = new()
    {
        eventRewardIngredientsInfos =
        [
            new() { eventType = DayEventType.SweetDay, commonIngredients = [Peach, Pear, Plum] },
        ],
        locationRewardIngredientsInfos = [new() { hubType = HubType.Beach, epicIngredients = [Coconut] }],
        baseRewardIngredientsInfo = new() { commonIngredients = [Egg], epicIngredients = [Figs, Kiwano, Octopus] },
        rewardIngredientsCost = [new() { cost1 = 10 }, new() { cost1 = 20 }],
    };

    public OfferTests()
    {
        // Items from Pantry are open by default, so open: false is needed here, or no ingredient
        // would be left to offer.
        Stock([.. IngredientTypes.Whole.Select(type => Item(type, open: false))]);
        ShopManager.Instance.ApplyRemotes(offers);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDaysOwnPoolsComeFirstAndWhatWasOfferedWaitsItsTurn()
    {
        Assert.Equal([Peach, Pear, Coconut], Next(DayEventType.SweetDay, HubType.Beach));
        Own(Item(Peach));
        // The first draw sent Peach and Pear behind Plum. Peach is now owned and skipped, yet it
        // keeps its place in the saved pool, which still holds three ids.
        Assert.Equal([Plum, Pear, Figs], Next(DayEventType.SweetDay));
        Assert.Equal(
            """[{"commonIngredients":[55,56,36],"epicIngredients":[],"eventType":1}]""",
            CustomPlayerPrefs.GetString("serialized_event_reward_ingredients_infos")
        );
    }

    [Fact]
    public void OneKindMakesUpForTheOtherUntilNothingIsLeft()
    {
        // The base pool has a single common ingredient, so a second epic fills the gap.
        Assert.Equal([Egg, Figs, Kiwano], Next());
        Array.ForEach([Figs, Kiwano, Octopus], type => Own(Item(type)));
        Assert.Equal([Peach, Pear, Plum], Next(DayEventType.SweetDay));
        // Only Egg and Coconut are still unowned for this day and hub, so two can be offered but
        // not three.
        Assert.False(offers.CheckIngredients(DayEventType.None, HubType.Beach, 3));
        Assert.True(offers.CheckIngredients(DayEventType.None, HubType.Beach, 2));
        Own(Item(Egg));
        Assert.False(offers.TryGetNextIngredients(DayEventType.None, HubType.Default, 2, 1, out _));
    }

    [Fact]
    public void TheLastPriceTierStaysInForce()
    {
        // Index 7 lies past the two tiers, so the last cost, 20, applies.
        offers.IngredientBuyIndex.Value = 7;

        offers.TryGetNextIngredients(DayEventType.None, HubType.Default, 2, 1, out var made);

        Assert.Equal([20, 20, 20], made.Select(offer => offer.cost1));
    }

    [Fact]
    public void WithoutAPriceTierNothingIsOfferedOrMoved()
    {
        offers.rewardIngredientsCost = [];

        Assert.False(offers.TryGetNextIngredients(DayEventType.SweetDay, HubType.Default, 2, 1, out var made));
        Assert.Empty(made);
        // Peach and Pear still lead, which shows that the failed call did not rotate the pool.
        offers.rewardIngredientsCost = [new() { cost1 = 10 }];
        Assert.Equal([Peach, Pear, Figs], Next(DayEventType.SweetDay));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("[null]")]
    [InlineData("""[{"eventType":1,"commonIngredients":null}]""")]
    public void ADamagedPoolStartsAfresh(string saved)
    {
        CustomPlayerPrefs.SetString("serialized_event_reward_ingredients_infos", saved);

        Assert.Equal([Peach, Pear, Figs], Next(DayEventType.SweetDay));
    }

    private List<IngredientType> Next(DayEventType dayEvent = DayEventType.None, HubType hub = HubType.Default)
    {
        offers.TryGetNextIngredients(dayEvent, hub, 2, 1, out var made);
        return made.ConvertAll(offer => offer.shopItem.ingredientType);
    }
}
