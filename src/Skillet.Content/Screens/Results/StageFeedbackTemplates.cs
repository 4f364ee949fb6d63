/*
 * Builds the card that rates each stage of an order, and the badge it repeats per stage. Panel
 * lays out the card and passes on the badge template, the stage pictures from StageIcons and the
 * two marks. BuildItem gives each badge a right and a wrong disc, an icon, a mark and two hidden
 * bubbles. A nested rule checks that each possible complaint has its text.
 */
using Skillet.Content.App;
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;
using Skillet.Screens;

namespace Skillet.Content.Screens;

public static class StageFeedbackTemplates
{
    private const float BadgeSize = 88;

    public static Template<LevelStageFeedbackItem> Item { get; } = new("StageBadge", BuildItem);

    /// <summary>A card with the stages' badges over a line of words. Bubbles rise about 130 above it.</summary>
    public static LevelStagesFeedbackPanel Panel(SceneObject parent, float y)
    {
        var card = parent.Panel("StageFeedback", 660, 190).At(0, y);
        // It starts with no width and so cannot be seen until the panel, which gets its Rect,
        // widens it. It is added before the badges, to run behind them at the same height.
        var line = card.Picture("Line", Sprites.Pill, Palette.Biscuit).Sized(0, 14).At(0, 28);
        // Badges of 88 set 100 apart leave gaps of 12. Six take 588 of the card's 660, while seven
        // would take 688.
        return card.Add(
            new LevelStagesFeedbackPanel
            {
                itemTemplate = Item,
                itemsLayoutGroup = card.Row("Badges", 0).At(0, 28),
                sliderRectTransform = line.Object.Rect,
                distanceBetweenItems = 100,
                levelStageInfos =
                [
                    .. StageIcons.All.Select(icon => new LevelStagesFeedbackPanel.LevelStageInfo(icon.Key, icon.Value)),
                ],
                correctEmotionSprite = StageIcons.Mark(Palette.Leaf, "M14,25 L21,32 L34,17"),
                incorrectEmotionSprite = StageIcons.Mark(Palette.Tomato, "M16,16 L32,32 M32,16 L16,32"),
                verdictLabel = card.Paragraph("Verdict", "", 34, 600, 46).At(0, -46).Localized(""),
                showAnimation = Motion.Of(card).PopIn().StartHidden(),
                emojiStartShowDelay = 0.3f,
                emojiShowDelay = 0.14f,
            }
        );
    }

    // It has no width of its own, so that the row's spacing is the distance between two badges.
    private static LevelStageFeedbackItem BuildItem()
    {
        var item = Widgets.Root("StageBadge").At(0, 0).Sized(0, 0);
        // The pale face is inset by 5, so the strong colour is left as a ring. Both discs lie in
        // the same place, so one at most should be visible.
        SceneObject Disc(string name, Color color)
        {
            var disc = item.Picture(name, Sprites.Circle, color).Sized(BadgeSize, BadgeSize).Object;
            disc.Picture("Face", Sprites.Circle, color.Lighter(0.82f)).Stretched(new(5));
            return disc;
        }

        var (correct, incorrect) = (Disc("Correct", Palette.Leaf), Disc("Incorrect", Palette.Tomato));
        var icon = item.Icon("Stage", null, 64);
        var mark = item.Icon("Mark", null, 40).At(30, -28);
        // Half of BadgeSize is 44, the badge's upper edge, so the bubbles rise from there even if
        // the badge's size changes.
        var bubbles = item.Widget("Bubbles").At(0, BadgeSize / 2).Scaled(0.9f);
        return item.Add(
            new LevelStageFeedbackItem
            {
                correctRoot = correct,
                incorrectRoot = incorrect,
                levelStageImage = icon,
                emotionImage = mark,
                emotionShowAnimation = Motion
                    .Of(mark)
                    .PopIn()
                    .Call(() => Feedback.Of(CommonSounds.Pop).Varied().AtVolume(0.5f).Play())
                    .On(icon)
                    .Bump(),
                emoji = bubbles.Attach(BubbleTemplates.Feedback.BuildObject().Hidden()).Require<RecipeFeedbackEmoji>(),
                premiumEmoji = bubbles
                    .Attach(BubbleTemplates.PremiumFeedback.BuildObject().Hidden())
                    .Require<PremiumRecipeFeedbackEmoji>(),
            }
        );
    }

    private sealed class Rules : ContentRules
    {
        protected override void Check()
        {
            // Goes through the enum itself, so a complaint added later is checked without a change
            // here.
            foreach (var complaint in Enum.GetValues<LevelStageNegativeRatingType>())
                RequireText(LevelStagesFeedbackPanel.VerdictKey(complaint), complaint);
        }
    }
}
