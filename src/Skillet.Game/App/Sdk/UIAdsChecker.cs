namespace Skillet.App.Sdk;

/// <summary>Shows one set of objects while a rewarded advertisement is to be had, and another while it is not.</summary>
public sealed class UIAdsChecker : Component
{
    public string rewardedPlace = "";
    public List<SceneObject?> adsEnableObjects = [];
    public List<SceneObject?> adsDisableObjects = [];

    protected override void OnCreate() => PublisherSdk.Instance.RewardedVideoChanged.Add(Refresh, this);

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var isAvailable = PublisherSdk.Instance.IsRewardedAvailable(rewardedPlace);
        SetActive(adsEnableObjects, isAvailable);
        SetActive(adsDisableObjects, !isAvailable);
    }

    private static void SetActive(List<SceneObject?> objects, bool active)
    {
        foreach (var member in objects)
            if (member.Exists())
                member.SetActive(active);
    }
}
