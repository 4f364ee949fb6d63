namespace Skillet.Economy;

/// <summary>A popup through which a hub is built up.</summary>
public interface IHubScreen
{
    /// <summary>The price of an upgrade for a player who cannot pay.</summary>
    RewardedVideoCostValue RewardedVideoCostValue { get; }

    void Initialize(HubScene hubScene);
}
