namespace Skillet.Economy;

/// <summary>Lets a template's own control raise a content's level, free of charge.</summary>
public sealed class HubScreenPage : Component
{
    public HubContent? CurrentHubContent { get; private set; }

    public void Initialize(HubContent hubContent) => CurrentHubContent = hubContent;

    public void Upgrade() => CurrentHubContent?.Open(OpenItemMethodType.SoftMoney);
}
