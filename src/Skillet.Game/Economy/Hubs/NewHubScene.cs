namespace Skillet.Economy;

/// <summary>A hub laid out for the new hub screen alone. It only lists its contents; nothing builds or saves them.</summary>
public sealed class NewHubScene : Component
{
    public List<HubContent> hubContents = [];
}
