namespace Skillet.App.Sdk;

/// <summary>
/// The publisher's services, all on this machine: analytics go to the log, and the configuration and the texts come
/// with the game. Nothing touches the network.
/// </summary>
public sealed class PublisherSdk : ScriptableSingleton<PublisherSdk>
{
    /// <summary>Begins every analytics line in the log.</summary>
    public const string LogPrefix = "analytics: ";

    public OvletGameConfig gameConfig = new();
    public List<GameMessage> gameMessages = [];

    /// <summary>Whether privacy consent rules apply to the player; null when that is not known.</summary>
    public bool? consentRulesApply;

    private readonly Dictionary<string, List<string>> localizedMessages = [];

    public OvletGameConfig GameConfig => gameConfig;
    public bool IsPremium { get; private set; }
    public bool IsInitialized => InitializationProgress >= 1;

    /// <summary>From 0 to 1. With no server to wait for, it is complete from the start.</summary>
    public float InitializationProgress => 1;

    /// <summary>Raised when a rewarded video has loaded, closed or failed.</summary>
    public Signal RewardedVideoChanged { get; } = new();

    // The configuration holds keys, so nothing of it but the language goes to the log.
    public void Initialize(OvletConfig config) =>
        Log.Debug($"Publisher services start in {config.overrideSystemLanguage}");

    /// <summary>Records an event as "name(field, field, …)".</summary>
    public void Track(string eventName, params object?[] fields) =>
        Log.Info($"{LogPrefix}{eventName}({string.Join(", ", fields)})");

    public bool IsRewardedAvailable(string place) => true;

    /// <returns>Whether one was shown. There are none to show here.</returns>
    public bool ShowInterstitial(string place)
    {
        Track("interstitial", place);
        return false;
    }

    public void ShowBanner() => Track("banner");

    /// <returns>Whether it was shown. There is no store to rate the game in.</returns>
    public bool ShowRateAppPopup()
    {
        Track("rate_app");
        return false;
    }

    public void EnablePremium() => IsPremium = true;

    public void RevokeConsent() => Track("revoke_consent");

    /// <summary>Fills the string table anew from <see cref="gameMessages"/>.</summary>
    public void LoadMessages(SystemLanguage language)
    {
        localizedMessages.Clear();
        foreach (var message in gameMessages)
            if (!localizedMessages.TryAdd(message.code, [message.In(language)]))
                localizedMessages[message.code].Add(message.In(language));
    }

    /// <summary>An unknown code stands for itself, so that the gap can be seen.</summary>
    public string GetLocalizedString(string code, params ReadOnlySpan<object?> values)
    {
        if (!localizedMessages.TryGetValue(code, out var texts))
        {
            Log.Warning($"There is no text for \"{code}\"");
            return code;
        }
        var text = texts[0];
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", values[i]?.ToString());
        return text;
    }

    // Screens ask for texts before the facade has started and chosen the language.
    protected override void OnInstanceCreated() => LoadMessages(SystemLanguage.English);
}
