/*
 * Fills a bar to an order's result, with a percentage label that travels along with the value.
 * Initialize empties the bar, places the icons, hands them their rewards and keeps the customer's
 * reaction. PlayFillAnimation then runs a routine that goes through UpdateProgressBar each frame
 * and at its end plays the icon of the kept reaction, so Initialize has to come first.
 */
using Skillet.Restaurants.Ratings;

namespace Skillet.Screens;

/// <summary>A scale of the order's result, with each reaction's icon where its band begins.</summary>
public sealed class ResultEmojiPanel : BasePanel
{
    public List<ResultEmojiPanelIcon> icons = [];
    public float iconShowDelay;
    public required UIProgressBar progressBar;
    public Curve progressBarFillCurve = Curve.Linear;
    public float progressBarFillDuration;
    public string levelResultLabelFormat = "{0}%";
    public required Text levelResultLabel;
    public float minLevelResultForLabelVisibility = 0.2f;

    private CustomerReactionType reactionType;

    private float BarWidth => progressBar.progressBar.Object.Rect.Size.X;

    public void Initialize(CustomerReactionType reaction)
    {
        reactionType = reaction;
        UpdateProgressBar(0);
        var bands = LevelResultSettings.Instance.resultInfos;
        var recipe = RecipeManager.Instance.GetOrderToCook(out _);
        foreach (var icon in icons)
        {
            // A band begins where the one before it ends, so the icon takes the previous band's
            // maximum: if band 0 ends at 0.4, the icon of band 1 stands at 0.4. The first band
            // (index 0) and a reaction without a band (index -1) leave the icon where it is.
            if (bands.FindIndex(band => band.customerReactionType == icon.reactionType) is > 0 and var index)
                UpdateProgressItemPosition(
                    icon.Transform,
                    BarWidth * progressBar.Transform.LocalScale.X,
                    bands[index - 1].maxLevelResult
                );
            icon.Initialize(recipe.GetReward(icon.reactionType));
        }
    }

    public void UpdateProgressBar(float value)
    {
        progressBar.UpdateFill(value, immediately: true);
        levelResultLabel.Enabled = value >= minLevelResultForLabelVisibility;
        // Rounds to a whole percentage, with halves going to the even number: 0.456 shows as 46
        // and 0.125 as 12.
        levelResultLabel.text = string.Format(levelResultLabelFormat, (int)MathF.Round(value * 100));
        UpdateProgressItemPosition(levelResultLabel.Transform, BarWidth, value);
    }

    /// <param name="onFinishCallback">Runs when the bar is filled, without waiting for the icon.</param>
    public void PlayFillAnimation(
        float startValue,
        float endValue,
        bool playIconAnimation,
        Action? onFinishCallback = null
    )
    {
        IEnumerable<Wait> Fill()
        {
            for (var time = 0f; !Clock.HasReached(time, progressBarFillDuration); )
            {
                yield return Wait.Frame;
                time += Clock.DeltaTime;
                var share = progressBarFillCurve.Evaluate(Clock.ShareOf(time, progressBarFillDuration));
                UpdateProgressBar(Maths.LerpClamped(startValue, endValue, share));
            }
            if (playIconAnimation && icons.Find(icon => icon.reactionType == reactionType) is { } earned)
                After(iconShowDelay, earned.PlayAnimation);
            onFinishCallback?.Invoke();
        }

        StartRoutine(Fill());
    }

    /// <summary>
    /// Takes a local X of 0 as the middle of the bar: at a width of 400, factor 0 gives -200, 0.5
    /// gives 0 and 0.75 gives 100.
    /// </summary>
    private static void UpdateProgressItemPosition(Transform item, float progressBarWidth, float factor) =>
        item.LocalPosition = item.LocalPosition with { X = (factor - 0.5f) * progressBarWidth };
}
