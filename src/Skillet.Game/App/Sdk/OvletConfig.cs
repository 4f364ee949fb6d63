namespace Skillet.App.Sdk;

/// <summary>What the publisher's services start with. The keys come from the build, and are empty without one.</summary>
public sealed class OvletConfig
{
    public string appKey = "";
    public string appSecret = "";
    public string promoKey = "";
    public string attributionApiKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public SystemLanguage overrideSystemLanguage;
}
