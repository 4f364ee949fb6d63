using Skillet.Restaurants.Customers;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>Bubbles are widgets with the tip of their tail at the origin; they need a canvas above them.</summary>
public static class BubbleTemplates
{
    private const float IconSize = 84;

    /// <summary>In a bubble icons are a little smaller, so that an order of six fits the screen.</summary>
    private const float RowScale = 0.88f;
    private const float IconGap = 3;
    private const float TailHeight = 22;
    private const float OrderHeight = 160;

    public static Template<RecipeEmojiIngredient> Ingredient { get; } =
        new(
            "IngredientIcon",
            () =>
            {
                var icon = Root("IngredientIcon").Sized(IconSize, IconSize);
                var picture = icon.Icon("Picture", null, IconSize);
                var forbidden = icon.Icon("Forbidden", BubbleSprites.Forbidden, IconSize);
                var ready = icon.Icon("Ready", BubbleSprites.Ready, 40).At(26, -26);
                var loading = icon.Widget("Loading");
                Motion.Of(loading.Icon("Spinner", BubbleSprites.Loading, IconSize)).Spin(1).Play();
                return icon.Add(
                    new RecipeEmojiIngredient
                    {
                        ingredientImage = picture,
                        showAnimation = Motion.Of(picture).PopIn(),
                        forbiddenShowAnimation = Motion.Of(forbidden).FadeIn().Scale(1.8f, 1, 0.2f),
                        readyAnimation = Motion.Of(ready).PopIn().StartHidden(),
                        loadShowAnimation = Motion.Of(loading).PopIn(),
                        loadHideAnimation = Motion.Of(loading).FadeOut(),
                    }
                );
            }
        );

    public static Template<RecipeEmoji> Order { get; } =
        new("Order", () => OrderOf(BubbleSprites.Plain, Palette.Tomato));

    public static Template<RecipeEmoji> EventOrder { get; } =
        new(
            "EventOrder",
            () =>
            {
                var order = OrderOf(BubbleSprites.Festive, Palette.Plum);
                foreach (var side in (int[])[-1, 1])
                    Motion
                        .Of(order.recipeName.Object.Parent!.Icon("Star", Icons.Star, 58).At(118 * side, 4))
                        .Sway(14 * side)
                        .Play();
                return order;
            }
        );

    public static Template<RewardCustomerEmoji> Gift { get; } = Offer("Gift", BubbleSprites.Gift, "bubble_gift");
    public static Template<RewardCustomerEmoji> NewIngredients { get; } =
        Offer("NewIngredients", BubbleSprites.Basket, "bubble_new_ingredients");

    public static Template<RecipeCommentEmoji> Comment { get; } =
        new(
            "Comment",
            () =>
            {
                var (bubble, body) = Bubble("Comment");
                var balloon = Balloon(body, BubbleSprites.Plain, 440, 130);
                RecipeCommentEmoji.CommentInfo Remark(CustomerReactionType reaction, string key)
                {
                    var label = balloon.Paragraph($"{reaction}", "", 36, 296, 96).At(46, 5);
                    label.Object.Icon("Smiley", BubbleSprites.Reaction(reaction), 86).At(-200, 0);
                    return new()
                    {
                        customerReactionType = reaction,
                        commentLabel = label,
                        commentTexts = [.. Enumerable.Range(1, 4).Select(i => $"comment_{key}_{i}")],
                    };
                }

                return bubble.Add(
                    new RecipeCommentEmoji
                    {
                        showAnimation = Opening(body),
                        hideAnimation = Closing(body),
                        commentInfos =
                        [
                            Remark(CustomerReactionType.VeryHappy, "very_happy"),
                            Remark(CustomerReactionType.Happy, "happy"),
                            Remark(CustomerReactionType.Sad, "sad"),
                            Remark(CustomerReactionType.VerySad, "very_sad"),
                        ],
                    }
                );
            }
        );

    /// <summary>What a boss says.</summary>
    public static Template<TextEmoji> Speech { get; } =
        new(
            "Speech",
            () =>
            {
                var (bubble, body) = Bubble("Speech");
                TextEmoji.TextInfo Style(TextEmoji.TextType type, BubbleSkin skin)
                {
                    var balloon = Balloon(body, skin, 480, 150);
                    return new()
                    {
                        type = type,
                        root = balloon,
                        label = balloon.Paragraph("Words", "", 36, 420, 112).At(0, 5),
                    };
                }

                return bubble.Add(
                    new TextEmoji
                    {
                        showAnimation = Opening(body),
                        hideAnimation = Closing(body),
                        textInfos =
                        [
                            Style(TextEmoji.TextType.Positive, BubbleSprites.Golden),
                            Style(TextEmoji.TextType.Negative, BubbleSprites.Cross),
                        ],
                    }
                );
            }
        );

    public static Template<RecipeFeedbackEmoji> Feedback { get; } =
        new(
            "Feedback",
            () =>
            {
                var (bubble, body) = Bubble("Feedback");
                var balloon = Balloon(body, BubbleSprites.Cross, 222, 122);
                return bubble.Add(
                    Paced(
                        new RecipeFeedbackEmoji
                        {
                            ingredientTemplate = Ingredient,
                            ingredientsView = balloon.Rect,
                            ingredientsRoot = IconRow(balloon, left: 0),
                            showAnimation = Opening(body),
                            hideAnimation = Closing(body),
                            plusSprite = BubbleSprites.Plus,
                            dislikeSprite = BubbleSprites.Dislike,
                            questionSprite = BubbleSprites.Question,
                        }
                    )
                );
            }
        );

    public static Template<PremiumRecipeFeedbackEmoji> PremiumFeedback { get; } =
        new(
            "PremiumFeedback",
            () =>
            {
                var (bubble, body) = Bubble("PremiumFeedback");
                var balloon = Balloon(body, BubbleSprites.Golden, 222, 122);
                return bubble.Add(
                    Paced(
                        new PremiumRecipeFeedbackEmoji
                        {
                            ingredientTemplate = Ingredient,
                            ingredientsView = balloon.Rect,
                            ingredientsRoot = IconRow(balloon, left: 0),
                            showAnimation = Opening(body),
                            hideAnimation = Closing(body),
                            likeSprite = BubbleSprites.Like,
                        }
                    )
                );
            }
        );

    public static Template<CustomerReactionIcon> ReactionIcon { get; } =
        new(
            "ReactionIcon",
            () =>
            {
                var icon = Root("ReactionIcon").Sized(IconSize, IconSize);
                var smiley = icon.Icon("Smiley", null, IconSize).Stretched();
                return icon.Add(
                    new CustomerReactionIcon
                    {
                        iconImage = smiley,
                        showAnimation = Motion.Of(smiley).PopIn(),
                        iconDatas =
                        [
                            .. Enum.GetValues<CustomerReactionType>()
                                .Skip(1)
                                .Select(type => new CustomerReactionIcon.IconData(type, BubbleSprites.Reaction(type))),
                        ],
                    }
                );
            }
        );

    // The wide balloon, when the order names ingredients, covers the narrow one that shows the dish alone.
    private static RecipeEmoji OrderOf(BubbleSkin skin, Color tagColor)
    {
        var (bubble, body) = Bubble("Order");
        var narrow = Balloon(body, skin, 200, OrderHeight);
        var wide = Balloon(body, skin, 266, OrderHeight);
        Image Dish(SceneObject balloon, Vector2 edge, float x) => balloon.Icon("Dish", null, 116).At(edge, x, 0);

        wide.Picture("Divider", Sprites.Pill, Palette.Biscuit).Sized(5, 84).At(Edge.Left, 152, 0);
        var tag = body.Picture("Tag", BubbleSprites.Tag, tagColor).Sized(236, 54).At(0, TailHeight + OrderHeight + 8);
        return bubble.Add(
            Paced(
                new RecipeEmoji
                {
                    recipeName = tag.Object.Label("Name", "", 32, 190).At(0, 2),
                    recipeResultImages = [Dish(narrow, Edge.Center, 0), Dish(wide, Edge.Left, 82)],
                    ingredientTemplate = Ingredient,
                    ingredientsView = wide.Rect,
                    ingredientsRoot = IconRow(wide, left: 140),
                    singleIngredientViewWidth = 266,
                    showAnimation = Opening(body),
                    hideAnimation = Closing(body),
                }
            )
        );
    }

    private static Template<RewardCustomerEmoji> Offer(string name, Sprite picture, string textKey) =>
        new(
            name,
            () =>
            {
                var (bubble, body) = Bubble(name);
                var balloon = Balloon(body, BubbleSprites.Golden, 380, 140);
                Motion.Of(balloon.Icon("Picture", picture, 100).At(-116, 6)).Sway(8, 1.2f).Play();
                balloon.Paragraph("Words", Localization.Get(textKey), 34, 220, 100).At(52, 5);
                return bubble.Add(
                    new RewardCustomerEmoji { showAnimation = Opening(body), hideAnimation = Closing(body) }
                );
            }
        );

    private static T Paced<T>(T bubble)
        where T : IngredientBubble
    {
        (bubble.firstIngredientShowDelay, bubble.showDelayBetweenIngredients) = (0.2f, 0.1f);
        (bubble.firstForbiddenShowDelay, bubble.showDelayBetweenForbiddens) = (0.5f, 0.1f);
        bubble.additionalViewWidthPerIngredient = (IconSize + IconGap) * RowScale;
        return bubble;
    }

    private static SceneObject Root(string name) => new(name, isWidget: true);

    /// <summary>The body is what opens and closes, as whoever makes a bubble resets its root.</summary>
    private static (SceneObject Bubble, SceneObject Body) Bubble(string name)
    {
        var bubble = Root(name);
        return (bubble, bubble.Widget("Body"));
    }

    private static SceneObject Balloon(SceneObject body, BubbleSkin skin, float width, float height)
    {
        var balloon = body.Picture("Balloon", skin.Body).Sized(width, height).At(0, TailHeight + height / 2).Object;
        balloon.Picture("Tail", skin.Tail).At(Edge.Bottom, 0, -4);
        return balloon;
    }

    private static Transform IconRow(SceneObject balloon, float left)
    {
        var row = balloon.Row("Icons", IconGap).Stretched();
        row.Rect.OffsetMin = new(left, left > 0 ? 0 : 8);
        return row.Object.Scaled(RowScale).Transform;
    }

    private static Motion Opening(SceneObject body) => Motion.Of(body).PopIn(0.35f).StartHidden();

    private static Motion Closing(SceneObject body) => Motion.Of(body).PopOut();
}
