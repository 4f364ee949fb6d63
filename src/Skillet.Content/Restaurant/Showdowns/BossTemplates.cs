using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;

namespace Skillet.Content.Restaurants.Showdowns;

public static class BossTemplates
{
    /// <summary>Keeps a duel close: the boss lands within a few points of the player.</summary>
    private static readonly Curve CloseRace = Curve.Lines((0, 0), (1, 0.3f));

    /// <summary>Keeps the referees from disagreeing wildly.</summary>
    private static readonly Curve Agreeing = Curve.Lines((0, 0.3f), (1, 0.7f));

    /// <summary>The bare figure of a boss, for a builder to dress.</summary>
    public static Template<Customer> Of(CustomerType type) => new($"{type}", () => Build(type));

    private static Customer Build(CustomerType type)
    {
        var key = type.ToString().ToLowerInvariant();
        var customer = CustomerRig.Build(voice: 0.7f);

        // A boss keeps his full height, so his bubble sits higher, where it leaves the top of a toque showing.
        customer.headroom = float.PositiveInfinity;
        customer.recipeEmojiTransform.LocalPosition += Vector3.Up * 4;
        BossCustomer.EmojiInfo Line(TextEmoji.TextType tone, Feedback? cry, params string[] names) =>
            new()
            {
                textType = tone,
                textKeys = [.. names.Select(name => $"{key}_{name}")],
                feedback = cry?.Pitched(0.68f, 0.74f),
            };

        customer.Object.Add(
            new BossCustomer
            {
                nameKey = $"{key}_name",
                icon = CustomerPortraits.All[type],
                emojiTemplate = BubbleTemplates.Speech,
                emojiParent = customer.recipeEmojiTransform,
                introEmojiInfo = Line(TextEmoji.TextType.Negative, null, "intro_1", "intro_2"),
                winEmojiInfo = Line(TextEmoji.TextType.Negative, Feedback.Of(CustomerSounds.Hooray), "win"),
                loseEmojiInfo = Line(TextEmoji.TextType.Positive, Feedback.Of(CustomerSounds.Aww), "lose"),
                showdownSettings = new()
                {
                    prefsKey = key,
                    randomSeed = (int)type,
                    bossRatingDistanceCurve = CloseRace,
                    ratingCurve = Agreeing,
                },
                dishInfos = BossDishes.All(),
            }
        );
        return customer;
    }
}
