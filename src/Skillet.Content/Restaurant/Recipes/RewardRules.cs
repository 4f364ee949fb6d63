/*
 * Looks for dead ends in what the game hands out, going through results, day events, ingredient
 * offers, shop ingredients and reward customers in turn. The checks read the loaded data from the
 * managers' singletons and keep no state of their own. A condition goes to Require with the
 * subject and the words to report, and its result can decide whether a further check makes sense.
 * Where a loop over an empty list would check nothing, a separate condition tests the count first.
 */
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Ratings;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Ratings;
using Skillet.Restaurants.Recipes.Offers;
using Skillet.Restaurants.Recipes.Prizes;

namespace Skillet.Content.Restaurants.Recipes;

/// <summary>Every result, day, offer and reward customer has something to give.</summary>
public sealed class RewardRules : ContentRules
{
    protected override void Check()
    {
        CheckResults();
        CheckEvents();
        CheckOffers(ShopManager.Instance.rewardIngredientsData);
        CheckEveryIngredientIsGiven();
        var tables = RewardCustomerManager.Instance.customerRewardSettingsInfo.settings;
        Require(tables.Count > 0, "The reward customer", "has no prizes");
        tables.ForEach(CheckPrizes);
    }

    /// <summary>
    /// Drops the member whose value is zero, which stands for "none" in these enums and needs no
    /// content.
    /// </summary>
    private static IEnumerable<T> AllButNone<T>()
        where T : struct, Enum => Enum.GetValues<T>().Except([default]);

    private void CheckResults()
    {
        var results = LevelResultSettings.Instance;
        Require(results.GetResultInfo(1) is not null, "The result bands", "stop short of 1");
        foreach (var reaction in AllButNone<CustomerReactionType>())
        {
            Require(results.GetResultInfo(reaction) is not null, reaction, "has no result band");
            // One guest is the smallest day that can be paid, so a list with a single reaction
            // must already come to more than zero in the currency.
            foreach (var currency in AllButNone<CurrencyType>())
                Require(
                    DayProgressController.Instance.GetTotalReward([reaction], currency) > 0,
                    reaction,
                    $"earns no {currency} for the day"
                );
        }
        var weighed = RatingContent.Controller().negativeRatingInfos;
        foreach (var mistake in AllButNone<LevelStageNegativeRatingType>())
            Require(weighed.Exists(info => info.ratingType == mistake), mistake, "has no weight");
    }

    private void CheckEvents()
    {
        var manager = DayRecipeManager.Instance;
        Require(manager.consumableRewardItems.Exists(item => item.consumable), "The day's prizes", "can run out");
        // Require hands back its condition, so the name is read only when the event was found, and
        // info is set by then.
        foreach (var type in AllButNone<DayEventType>())
            if (Require(manager.TryGetDayEvent(type, out var info), type, "is not described"))
                RequireText(info!.eventName, type);
    }

    private void CheckOffers(RewardIngredientsData offers)
    {
        Require(offers.rewardIngredientsCost.Count > 0, "The offers", "have no prices");
        // Only cycle days with an order that shows ingredients count. A pool whose event or hub
        // turns up just in the days before the cycle, or on cycle days without such an order, is
        // reported.
        var repeating = RecipeManager.Instance.randomData.cycleRecipeDaysSets.FindAll(day =>
            day.recipes.Exists(order => order.showRewardIngredients)
        );
        foreach (var pool in offers.eventRewardIngredientsInfos)
            Require(
                repeating.Exists(day => day.dayEventType == pool.eventType),
                pool.eventType,
                "makes no offer in the cycle"
            );
        foreach (var pool in offers.locationRewardIngredientsInfos)
            Require(repeating.Exists(day => day.hubType == pool.hubType), pool.hubType, "makes no offer in the cycle");

        List<BaseRewardIngredientsInfo> pools =
        [
            .. offers.eventRewardIngredientsInfos,
            .. offers.locationRewardIngredientsInfos,
            offers.baseRewardIngredientsInfo,
        ];
        // Pools are joined before the test, so an ingredient is a duplicate across two pools and
        // also when one pool lists it as both common and epic.
        RequireUnique(pools.SelectMany(pool => pool.commonIngredients.Concat(pool.epicIngredients)), "The offers");
    }

    /// <summary>An offer is not enough, as the offers stop when fewer than three ingredients are left.</summary>
    private void CheckEveryIngredientIsGiven()
    {
        var days = DayRecipeManager.Instance;
        var prizes = days.dayEventInfos.SelectMany(info => info.rewardItems).Concat(days.defaultRewardItems);
        // Gifts are compared by ingredient type, while the prizes are compared as shop items.
        var gifts = RecipeManager.Instance.randomData.AllOrders().Select(order => order.unlockIngredient);
        foreach (var item in ShopManager.Instance.ingredientsShopItems)
            Require(
                item.isDefault || prizes.Contains(item) || gifts.Contains(item.ingredientType),
                item,
                "is neither a gift nor a day's prize"
            );
    }

    private void CheckPrizes(CustomerRewardSettings table)
    {
        var entry = $"The prize table from {table.startRewardNumber}";
        var prizes = table.rewardCustomerRewards;
        // Both properties must hold for the same prize: epic gems and default coins do not add up
        // to epic coins.
        Require(
            prizes.Exists(prize => prize is { rewardType: RewardType.Epic, showItem: CoinsShopItem }),
            entry,
            "has no epic coins"
        );
        Require(prizes.Exists(prize => prize.rewardType == RewardType.Default), entry, "has no default prize");
        Require(table.epicRewardsWeights.Exists(turn => turn.weight > 0), entry, "never reveals its epic prize");
        // Anything but coins has to be epic. As a default prize is required too, that one can only
        // be coins, so a table that passes has at least two coin prizes, one epic and one default.
        foreach (var prize in prizes)
            Require(
                prize.showItem is CoinsShopItem || prize.rewardType == RewardType.Epic,
                entry,
                $"must make {prize.showItem} epic"
            );
    }
}
