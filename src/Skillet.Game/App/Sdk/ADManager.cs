namespace Skillet.App.Sdk;

/// <summary>The store channel's rewarded advertisements, with the statistics it wants for each.</summary>
public sealed class ADManager
{
    private ADManager() { }

    public static ADManager Instance { get; } = new();

    public bool IsAdReady(string adName)
    {
        Report("onVideoShow", adName);
        return GameManager.GameDebug || ChannelSdk.Instance.IsAdReady(adName);
    }

    /// <param name="callBackFun">Gets true when the advertisement was watched to its end.</param>
    public void OpenAd(string adName, Action<bool>? callBackFun)
    {
        Report("onVideoPlay", adName);
        if (GameManager.GameDebug)
            callBackFun?.Invoke(true);
        else
            ChannelSdk.Instance.OpenRewardedAd(adName, OnClosed);

        void OnClosed(bool wasWatched)
        {
            Report("onVideoFinish", adName);
            if (wasWatched)
                Report("onVideoComplered", adName);
            callBackFun?.Invoke(wasWatched);
        }
    }

    private static void Report(string eventName, string adName) =>
        ChannelSdk.Instance.SendEvent(eventName, $"vmqt_AD_{adName}");
}
