/*
 * Checks which icons the customers' speech bubbles show, and when. Each test instantiates a bubble
 * template, feeds it a recipe or a rating, and reads the icons back. Fill prepares order bubbles,
 * HasBegun tells whether an icon's animation has started, and Spelling turns a feedback bubble
 * into a short string for comparison.
 */
using Skillet.Content;
using Skillet.Content.Restaurants.Customers;
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Customers;
using Skillet.Stages.Decoration;
using static Skillet.Restaurants.IngredientType;
using Fault = Skillet.Restaurants.LevelStageNegativeRatingType;

namespace Skillet.Tests.Game.Restaurants.Customers;

public sealed class BubbleTests : IDisposable
{
    private readonly Pilot game = new();

    /// <summary>
    /// The field initializer has already created the Pilot when this body runs, so content is
    /// installed into a running game.
    /// </summary>
    public BubbleTests() => GameContent.Install();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOrdersIconsShowInTurnAndOnlyTheForbiddenOneIsCrossedOut()
    {
        var bubble = BubbleTemplates.Order.Instantiate();
        (bubble.firstIngredientShowDelay, bubble.showDelayBetweenIngredients) = (0.3f, 0.2f);
        // None gets no icon, so three icons remain. Onion is the one Fill marks as incorrect.
        Fill(bubble, Tomato, None, Cheese, Onion);
        Assert.Equal([Tomato, Cheese, Onion], bubble.Ingredients.Select(icon => icon.CurrentIngredientType));
        // The first icon takes the base width and each of the other two adds the additional width.
        Assert.Equal(
            bubble.singleIngredientViewWidth + 2 * bubble.additionalViewWidthPerIngredient,
            bubble.ingredientsView!.Size.X
        );

        bubble.Show();
        // Icons start at 0.3, 0.5 and 0.7 seconds. Looking at 0.2, 0.4, 0.6 and 0.8 falls midway
        // between the starts and must find 0, 1, 2 and 3 of them begun.
        game.Wait(0.2f);
        for (var shown = 0; shown <= 3; shown++, game.Wait(0.2f))
            Assert.Equal(shown, bubble.Ingredients.Count(icon => HasBegun(icon.showAnimation)));
        Assert.Equal([false, false, true], bubble.Ingredients.Select(icon => HasBegun(icon.forbiddenShowAnimation)));
    }

    [Fact]
    public void AnIconThatWentBackToItsPoolNeverShows()
    {
        var bubble = BubbleTemplates.Order.Instantiate();
        Fill(bubble, Tomato);
        var icon = bubble.Ingredients[0];
        bubble.Show();
        // Refilling with nothing takes the icon away while its delayed show is still pending; the
        // wait then gives that show time to come due.
        Fill(bubble);
        game.Wait(0.6f);

        Assert.False(HasBegun(icon.showAnimation));
        Assert.False(bubble.ingredientsView!.Object.IsActive);
    }

    [Theory]
    [InlineData(Fault.IncompatiblePairs, "Fish None Banana")]
    [InlineData(Fault.UnsuitableSaladIngredient, "Steak None")]
    [InlineData(Fault.MissedIngredients, "Tomato Cheese None")]
    [InlineData(Fault.IncorrectIngredients, "!Onion None")]
    [InlineData(Fault.IncompatibleFoodDecoration, "")]
    [InlineData(Fault.Cutting, null)]
    public void AFaultIsSpeltOutInIcons(Fault fault, string? icons)
    {
        var bubble = BubbleTemplates.Feedback.Instantiate();
        // All the lists are filled for each case, so a fault that read the wrong list would spell
        // out the wrong icons.
        bubble.Initialize(
            fault,
            new FridgeLevelStageRating(LevelStageType.Fridge)
            {
                IncompatiblePairs = { new(Fish, Banana) },
                UnsuitableIngredients = { Steak },
                MissedIngredients = { Tomato, Cheese },
                IncorrectIngredients = { Onion },
            }
        );
        Assert.Equal(icons, Spelling(bubble));
    }

    [Fact]
    public void OnlyAPremiumDecorationIsPraised()
    {
        var bubble = BubbleTemplates.PremiumFeedback.Instantiate();
        var rating = new FoodDecorationLevelStageRating(LevelStageType.None)
        {
            UsedPremiumDecorations = { Strawberry },
        };
        bubble.Initialize(rating, out var isCorrect);
        Assert.Equal((true, "Strawberry None"), (isCorrect, Spelling(bubble)));

        // The same bubble is reused, so this also shows that an earlier praise does not linger
        // when no premium decoration is left.
        rating.UsedPremiumDecorations.Clear();
        bubble.Initialize(rating, out isCorrect);
        Assert.Equal((false, null), (isCorrect, Spelling(bubble)));
    }

    private static void Fill(RecipeEmoji bubble, params IngredientType[] types) =>
        bubble.Init(
            new Recipe(),
            [.. types.Select(type => new RecipeIngredientInfo { type = type, isCorrect = type != Onion })]
        );

    /// <summary>
    /// An animation counts as begun once it has left BeginState, whether it is still running or
    /// already finished.
    /// </summary>
    private static bool HasBegun(MTweenAnimation animation) => animation.CurrentState != MTweenState.BeginState;

    /// <summary>
    /// Null means the bubble is hidden, while an empty string means it is visible without icons. An
    /// exclamation mark precedes an incorrect icon, as in "!Onion None".
    /// </summary>
    private static string? Spelling(BaseEmoji bubble) =>
        bubble.Object.IsActive
            ? string.Join(
                ' ',
                bubble.Ingredients.Select(icon => $"{(icon.IsCorrect ? "" : "!")}{icon.CurrentIngredientType}")
            )
            : null;
}
