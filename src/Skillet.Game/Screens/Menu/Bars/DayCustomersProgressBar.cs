/*
 * Shows a label that counts days from 1 and one mark for each of the day's orders, with the
 * current order's mark lit. Initialize rebuilds the bar through the base class and starts the show
 * animation, whose end triggers the follow-up animations. The static flag has to be set before
 * Initialize, and one call uses it up.
 */
namespace Skillet.Screens;

/// <summary>The day's number and its customers.</summary>
public sealed class DayCustomersProgressBar : OrdersBar
{
    private const string ReportedDayKey = "TJ_DAY";

    public required UILocalizedText dayLabel;
    public required Image back;

    /// <summary>Plays on the day's last order.</summary>
    public MTweenAnimation? boxAnimation;

    private static readonly HostLocal<bool> ShouldAnimate = new(() => false);

    /// <summary>Has the next bar start one customer back and play the step.</summary>
    public static bool AnimateCustomersProgression
    {
        get => ShouldAnimate.Value;
        set => ShouldAnimate.Value = value;
    }

    public void Initialize()
    {
        showAnimation.SetBeginState();
        boxAnimation?.SetBeginState();
        RecipeManager.Instance.CalculateCurrentRecipeData(out var day, out var today, out var recipe);
        dayLabel.SetLocalizedString(day + 1);
        ReportDayOnce(day);

        var position = today.IndexOf(recipe);
        var playsStep = AnimateCustomersProgression && position > 0;
        // Cleared even when no step plays, so that a request made on the day's first order does
        // not carry over to a later bar.
        AnimateCustomersProgression = false;
        // With the flag set at position 2, mark 1 starts as the current one, and PlayStep then
        // passes it and lights mark 2.
        SetMarks(
            Enumerable.Range(0, today.RecipesCount).Select(_ => CreatePlainMark()),
            playsStep ? position - 1 : position
        );

        showAnimation.OnSetEndState.AddFinal(() =>
        {
            if (playsStep)
                PlayStep();
            if (position + 1 == today.RecipesCount)
                boxAnimation?.PlayForwardFromStart();
        });
        showAnimation.PlayForwardFromStart();
    }

    private static void ReportDayOnce(int day)
    {
        Log.Debug($"当前天数{day}");
        // The default of -1 lets day 0 be reported; a day no later than the stored one is skipped.
        if (CustomPlayerPrefs.GetInt(ReportedDayKey, -1) >= day)
            return;
        Log.Debug($"当前上报天数{day}");
        ChannelSdk.Instance.SendEvent($"Day_{day + 1}");
        CustomPlayerPrefs.SetInt(ReportedDayKey, day);
    }
}
