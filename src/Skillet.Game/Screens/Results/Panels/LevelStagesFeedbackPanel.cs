using Skillet.Restaurants.Ratings;

namespace Skillet.Screens;

/// <summary>A row of the order's rated stages, each marked right or wrong, and the customer's main complaint.</summary>
public sealed class LevelStagesFeedbackPanel : Component
{
    public required Template<LevelStageFeedbackItem> itemTemplate;
    public required RowLayout itemsLayoutGroup;

    /// <summary>The line that joins the items.</summary>
    public required RectTransform sliderRectTransform;
    public float distanceBetweenItems = 105;

    /// <summary>A stage without a row gets no item.</summary>
    public List<LevelStageInfo> levelStageInfos = [];
    public required Sprite correctEmotionSprite;
    public required Sprite incorrectEmotionSprite;

    /// <summary>Says the complaint in words, as some have no picture. Its text is "verdict_" and the rating type.</summary>
    public required UILocalizedText verdictLabel;
    public required MTweenAnimation showAnimation;
    public float emojiStartShowDelay = 0.2f;
    public float emojiShowDelay = 0.2f;

    private readonly List<LevelStageFeedbackItem> items = [];
    private LevelStageRatingController ratingController = null!;

    public IReadOnlyList<LevelStageFeedbackItem> Items => items;

    public static string VerdictKey(LevelStageNegativeRatingType complaint) => $"verdict_{complaint}";

    public void Initialize(LevelStageRatingController controller)
    {
        ratingController = controller;
        foreach (var rating in controller.LevelStageRatings)
            if (levelStageInfos.Find(info => info.levelStageType == rating.LevelStageType) is { } info)
                items.Add(CreateItem(rating, info.levelStageSprite));

        itemsLayoutGroup.spacing = distanceBetweenItems;
        SetRectWidth(itemsLayoutGroup.Object.Rect, distanceBetweenItems * items.Count);
        SetRectWidth(sliderRectTransform, distanceBetweenItems * Math.Max(0, items.Count - 1));
        sliderRectTransform.Object.SetActive(items.Count > 1);
        // An order of unrated stages, such as a soda, has only the words, and they take the middle of the card.
        if (items.Count == 0)
            verdictLabel.Object.Rect.AnchoredPosition = verdictLabel.Object.Rect.AnchoredPosition with { Y = 0 };
    }

    public void Show()
    {
        showAnimation.PlayForward();
        foreach (var (index, item) in items.Index())
        {
            item.Show(emojiStartShowDelay + index * emojiShowDelay);
            item.TryShowPremiumEmoji();
        }
        if (ratingController.TryGetNegativeInfo(out var complaint, out var rating))
            items.Find(item => item.LevelStageType == rating.LevelStageType)?.ShowEmoji(complaint, rating);
        verdictLabel.SetLocalizationCode(VerdictKey(complaint));
    }

    public void Hide() => showAnimation.PlayBackward();

    private static void SetRectWidth(RectTransform rect, float width) => rect.Size = rect.Size with { X = width };

    private LevelStageFeedbackItem CreateItem(LevelStageRating rating, Sprite stageSprite)
    {
        var item = itemTemplate.Instantiate(itemsLayoutGroup.Transform);
        item.Transform.ResetTransform();
        item.Initialize(rating, stageSprite, rating.IsCorrect ? correctEmotionSprite : incorrectEmotionSprite);
        return item;
    }

    public sealed record LevelStageInfo(LevelStageType levelStageType, Sprite levelStageSprite);
}
