namespace Skillet.App.Sdk;

/// <summary>
/// The store channel's services, all on this machine: cooking tips take the place of advertisements, its pages are
/// short panels, and statistics go to the log.
/// </summary>
public sealed class ChannelSdk : ScriptableSingleton<ChannelSdk>
{
    /// <summary>Begins every statistics line in the log.</summary>
    public const string LogPrefix = "channel: ";

    /// <summary>The slot of the advertisement that screens make room for.</summary>
    public const string NativeSlot = "load_msg";

    public Template<KitchenBreakCard>? rewardedCardTemplate;
    public Template<TipCard>? nativeCardTemplate;
    public Template<InfoPage>? pageTemplate;
    public List<string> tipKeys = [];

    private KitchenBreakCard? rewardedCard;
    private TipCard? nativeCard;
    private InfoPage? page;
    private int? tipIndex;

    public string ChannelName => GameSettings.Instance.channelName;

    /// <summary>The window has no exit dialog of its own, so the game shows its.</summary>
    public bool HasExitDialog => false;

    /// <summary>Whether the back key is handed to the game.</summary>
    public bool IsKeyHandlingEnabled { get; private set; }

    public void EnableKeyHandling() => IsKeyHandlingEnabled = true;

    public void SendEvent(string eventName, string label = "") => Log.Info($"{LogPrefix}{eventName}({label})");

    public bool IsAdReady(string slot) => rewardedCardTemplate is not null;

    /// <summary>Fails at once while another is showing.</summary>
    public void OpenRewardedAd(string slot, Action<bool> onClosed)
    {
        if (rewardedCardTemplate is null || rewardedCard.Exists())
        {
            onClosed(false);
            return;
        }
        rewardedCard = rewardedCardTemplate.Instantiate();
        rewardedCard.Play(
            NextTip(),
            wasWatched =>
            {
                rewardedCard = null;
                onClosed(wasWatched);
                PublisherSdk.Instance.RewardedVideoChanged.Raise();
            }
        );
    }

    /// <summary>Asks for a banner or an interstitial. Neither shows anything.</summary>
    public void OpenAd(string slot) => SendEvent("open_ad", slot);

    public void ShowNativeAd(string slot, RectTransform area)
    {
        SendEvent("open_ad", slot);
        if (!nativeCard.Exists())
            nativeCard = nativeCardTemplate?.Instantiate();
        nativeCard?.Show(NextTip(), area.ScreenBounds);
    }

    public void CloseAd(string slot)
    {
        SendEvent("close_ad", slot);
        if (slot != NativeSlot)
            return;
        nativeCard?.Object.Destroy();
        nativeCard = null;
    }

    /// <param name="onClosed">Called as the page is closed.</param>
    public void OpenUserAgreement(Action? onClosed = null) => OpenPage("user_agreement", onClosed);

    /// <inheritdoc cref="OpenUserAgreement"/>
    public void OpenPrivacyPolicy(Action? onClosed = null) => OpenPage("privacy_policy", onClosed);

    /// <inheritdoc cref="OpenUserAgreement"/>
    public void OpenMoreGames(Action? onClosed = null) => OpenPage("more_games", onClosed);

    /// <summary>Hands an address to the store. This channel has no pages behind them, and only takes note.</summary>
    public void OpenAddress(string address) => SendEvent("open_address", address);

    public void Exit() => Host.Current.RequestQuit();

    private void OpenPage(string key, Action? onClosed)
    {
        if (!page.Exists())
            page = pageTemplate?.Instantiate();
        if (page is null)
        {
            onClosed?.Invoke();
            return;
        }
        page.Show(Localization.Get($"{key}_title"), Localization.Get($"{key}_text"));
        if (onClosed is not null)
            page.OnClosed.AddOnce(onClosed);
    }

    // Tips come in turn, from a different one in each sitting.
    private string NextTip()
    {
        tipIndex = (tipIndex + 1 ?? StatisticsManager.Instance.CurrentLevelNumber.Value) % tipKeys.Count;
        return Localization.Get(tipKeys[tipIndex.Value]);
    }
}
