namespace Skillet.Economy;

/// <summary>The place behind the counter, which the player builds up. It keeps the levels of its contents in the save.</summary>
public class HubScene : Component
{
    public HubType hubType = HubType.Default;

    /// <summary>Part of a key in the save, so it must never change.</summary>
    public string sceneKey = "";

    /// <summary>The contents of the old hub screen.</summary>
    public List<HubContent> hubContents = [];

    /// <summary>The contents of the new hub screen.</summary>
    public List<HubContent> hubContents2 = [];

    /// <summary>Those of the hub screen that was in use when the scene was created.</summary>
    public IReadOnlyList<HubContent> HubContents { get; private set; } = [];

    /// <summary>Looks at prices alone, not at whether a content is still locked.</summary>
    public bool IsAnyUpgradeAvailable =>
        HubContents.Any(content => !content.IsOpen && content.CanBuy(GameSettings.Instance.hubScreenCurrencyType));

    private string SaveKey => $"hub_scene_{sceneKey}";

    protected override void OnCreate()
    {
        HubContents = GameSettings.Instance.useNewHubScreen ? hubContents2 : hubContents;
        foreach (var content in HubContents)
            content.OnUpgrade.Add(Save);
        HubSceneSerialization.Deserialize(this, SaveKey);
    }

    protected override void OnDestroy() => Save();

    public void UpdateCustomers()
    {
        foreach (var content in HubContents)
            content.UpdateCustomers();
    }

    private void Save() => CustomPlayerPrefs.SetString(SaveKey, HubSceneSerialization.CreateSerializeString(this));
}
