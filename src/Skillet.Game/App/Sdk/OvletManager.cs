namespace Skillet.App.Sdk;

/// <summary>
/// The game's one way to the publisher: analytics, and advertisements, which it grants itself. Those that the player
/// really watches come from <see cref="ADManager"/>.
/// </summary>
public sealed class OvletManager : SceneSingleton<OvletManager>
{
    public SystemLanguage systemLanguage = SystemLanguage.English;

    public bool IsBannerActive { get; private set; }
    public bool IsInterstitialActive { get; private set; }
    public bool IsPremium => Sdk.IsPremium;
    public bool IsInitialized => Sdk.IsInitialized;
    public bool? ConsentRulesApply => Sdk.consentRulesApply;

    private static PublisherSdk Sdk => PublisherSdk.Instance;

    protected override void Start() => Sdk.LoadMessages(systemLanguage);

    public bool IsRewardedAvailable(string place) => true;

    public void ShowRewarded(string place, Action<bool>? onCloseCallback) => onCloseCallback?.Invoke(true);

    public bool ShowInterstitial(string place)
    {
        IsInterstitialActive = true;
        return Sdk.ShowInterstitial(place);
    }

    /// <summary>Shows nothing, so that whoever waits for the close goes on at once.</summary>
    public bool ShowInterstitial(string place, Action? onCloseCallback)
    {
        IsInterstitialActive = true;
        onCloseCallback?.Invoke();
        return true;
    }

    public void ShowBanner() => IsBannerActive = true;

    public void HideBanner() => IsBannerActive = false;

    public void EnablePremium() => Sdk.EnablePremium();

    public bool ShowRateAppPopup() => Sdk.ShowRateAppPopup();

    public void RevokeConsent() => Sdk.RevokeConsent();

    public void TrackLevelStarted(int level) => Sdk.Track("level_started", level);

    public void TrackLevelCompleted(int level, int score) => Sdk.Track("level_completed", level, score);

    public void TrackLevelFailed(int level, int score) => Sdk.Track("level_failed", level, score);

    public void TrackStageStarted(int stage) => Sdk.Track("stage_started", stage);

    public void TrackStageCompleted(int stage) => Sdk.Track("stage_completed", stage);

    public void TrackStageFailed(int stage) => Sdk.Track("stage_failed", stage);

    public void TrackItem(string item) => Sdk.Track("item", item);

    public void TrackScreen(string screen) => Sdk.Track("screen", screen);

    public void TrackClick(string element, string screen) => Sdk.Track("click", screen, element);

    public void TrackEvent(string eventName, params object?[] eventParams) => Sdk.Track(eventName, eventParams);

    /// <summary>Reports that a screen offers something for the advertisement of a placement.</summary>
    public void TrackSlotOnScreen(string slot, string place) =>
        TrackEvent("slot_on_screen", slot, IsRewardedAvailable(place) ? "available" : "unavailable");

    // Soft money is coins and hard money is gems. The total is the balance before the change.
    public void TrackSoftIncome(int amount, int total, string place = "") =>
        Sdk.Track("soft_income", amount, total, place);

    public void TrackSoftOutcome(int amount, int total, string place = "") =>
        Sdk.Track("soft_outcome", amount, total, place);

    public void TrackHardIncome(int amount, int total, string place = "") =>
        Sdk.Track("hard_income", amount, total, place);

    public void TrackHardOutcome(int amount, int total, string place = "") =>
        Sdk.Track("hard_outcome", amount, total, place);

    public void TrackTutorialStep(int step)
    {
        if (StatisticsManager.Instance.IsNewUser.Value)
            TrackEvent("tutorial", step, 0, TutorialFunnel.NameOf(step), "");
    }

    /// <param name="levelNumber">The one level in which the step counts; the first level is 1.</param>
    public void TryTrackTutorialStep(int levelNumber, int step)
    {
        if (levelNumber == StatisticsManager.Instance.CurrentLevelNumber.Value + 1)
            TrackTutorialStep(step);
    }
}
