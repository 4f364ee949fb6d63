namespace Skillet.Economy;

/// <summary>A popup through which a hub is built up.</summary>
public interface IHubScreen
{
    void Initialize(HubScene hubScene);
}
