/*
 * Checks the rules around a single dish: ingredient penalties, pay, the complaint shown, clashing
 * ingredients and the choice between dishes. The tests build their objects by hand with just the
 * values they need and compare the results with figures that can be worked out from them. The pay
 * test also replaces the bands in the shared LevelResultSettings, and the choice test relies on a
 * selection kept outside the object that made it. A Pilot is created and disposed around each
 * test.
 */
using Skillet.Restaurants.Ratings;
using static Skillet.Restaurants.CustomerReactionType;
using static Skillet.Restaurants.IngredientType;
using static Skillet.Restaurants.LevelStageNegativeRatingType;

namespace Skillet.Tests.Game.Restaurants.Recipes;

public sealed class RecipeTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Onion is required but absent, and Steak is named as wrong and present. Kiwi is not named by
    /// the recipe, so it counts as neither. Of the 0.35 penalty, 0.25 is for Steak and the
    /// remaining 0.1 is for the missed Onion.
    /// </summary>
    [Fact]
    public void OnlyNamedIngredientsArePenalised()
    {
        var recipe = new Recipe
        {
            ingredientInfos =
            [
                new() { type = Tomato, isCorrect = true },
                new() { type = Onion, isCorrect = true },
                new() { type = Steak },
            ],
            incorrectIngredientPenalty = 0.25f,
        };

        recipe.CheckRecipeIngredients([Tomato, Steak, Kiwi], out List<IngredientType> missed, out var incorrect);

        Assert.Equal([Onion], missed);
        Assert.Equal([Steak], incorrect);
        Assert.Equal(0.35f, recipe.GetTotalPenalty([Tomato, Steak, Kiwi]), 0.0001f);
    }

    /// <summary>
    /// A band's upper limit belongs to it: 0.4 is still Sad and pays 30 * 0.5 = 15, while 0.41
    /// falls into the band up to 0.7. There the recipe's own share wins, and 30 * 0.33 = 9.9 is
    /// paid as 10. The bands are listed out of order, so the lookup can't rely on their position.
    /// </summary>
    [Theory]
    [InlineData(0.4f, Sad, 15)]
    [InlineData(0.41f, Happy, 10)]
    [InlineData(1f, VeryHappy, 45)]
    public void AResultPaysByItsBandUnlessTheRecipeHasItsOwnShare(float result, CustomerReactionType expected, int pay)
    {
        LevelResultSettings.Instance.resultInfos =
        [
            new()
            {
                maxLevelResult = 1,
                customerReactionType = VeryHappy,
                coinsRewardMultiplier = 1.5f,
            },
            new()
            {
                maxLevelResult = 0.4f,
                customerReactionType = Sad,
                coinsRewardMultiplier = 0.5f,
            },
            new() { maxLevelResult = 0.7f, customerReactionType = Happy },
        ];
        var recipe = new Recipe
        {
            defaultCoinsReward = 30,
            coinsRewardInfos = [new() { customerReactionType = Happy, coinsRewardMultiplier = 0.33f }],
        };

        recipe.GetResult(result, out var reaction, out var coins);

        Assert.Equal((expected, pay, pay), (reaction, coins, recipe.GetReward(reaction)));
    }

    [Fact]
    public void TheComplaintIsTheWeightiestMistakeAndTiesGoByTheListOfWeights()
    {
        var ratings = new LevelStageRatingController
        {
            negativeRatingInfos =
            [
                new() { ratingType = Cutting },
                new() { ratingType = FryingQte, weight = 3 },
                new() { ratingType = MissedIngredients, weight = 3 },
            ],
        };
        // FryingQte and MissedIngredients both weigh 3. FryingQte wins because it stands earlier
        // in negativeRatingInfos, although its stage is added last.
        var pan = new LevelStageRating(LevelStageType.FryingPanStage) { NegativeRatingTypes = { FryingQte } };
        ratings.AddRating(new(LevelStageType.Fridge) { NegativeRatingTypes = { Cutting, MissedIngredients } });
        ratings.AddRating(pan);

        Assert.True(ratings.TryGetNegativeInfo(out var complaint, out var stage));
        Assert.Equal((FryingQte, pan), (complaint, stage));

        ratings.SetCorrect();
        Assert.False(ratings.TryGetNegativeInfo(out _, out _));
    }

    [Fact]
    public void ClashesAreFoundOncePerPairAndSurviveAnIncompleteRemoteBook()
    {
        var book = new RecipeBook
        {
            categoriesCompatibilityMask = new(typeof(IngredientCategory)) { [1, 1] = true },
            ingredientTypesByCategories = new()
            {
                [IngredientCategory.Fruit] = [Banana, Kiwi],
                [IngredientCategory.Fish] = [Fish, Kiwi],
            },
        };
        book.Deserialize(
            """{"categoriesCompatibilityMask":{"length":0,"data":[]},"unsuitableIngredientInfos":[{"ingredients":null}]}"""
        );
        // The copy is given only the categories, so the mask has to reach it through the JSON.
        var copy = new RecipeBook { ingredientTypesByCategories = book.ingredientTypesByCategories };
        copy.Deserialize(book.Serialize());

        // Banana is passed twice but its clash with Fish is reported once. Salt has no category
        // and clashes with nothing; Kiwi, listed under both, clashes with Fish but not with
        // Banana.
        var pairs = copy.FindIncompatiblePairs([Salt, Banana, Fish, Banana, Kiwi]);

        Assert.Equal(["Banana - Fish", "Fish - Kiwi"], pairs.Select(pair => pair.ToString()));
    }

    [Fact]
    public void AChoiceHoldsForEveryCopyOfTheOrderAndFallsBackWhenThereAreFewerDishes()
    {
        static SelectiveRecipe Choice(int dishes) =>
            new([.. Enumerable.Range(1, dishes).Select(dish => new Recipe { resultType = (RecipeResultType)dish })]);
        var onScreen = Choice(3);

        onScreen.SelectRecipe(onScreen.Recipes[2]);

        // Both objects here are new, so the choice made through onScreen is not stored in it. With
        // two dishes the chosen index 2 does not exist, and one of the available dishes is used
        // instead.
        Assert.Equal(RecipeResultType.Salad, Choice(3).ResultType);
        Assert.Equal(RecipeResultType.HotDish, Choice(2).ResultType);
    }
}
