namespace Skillet.Kitchen;

/// <summary>The tray that a served dish stands on.</summary>
public sealed class Tray : Component
{
    /// <summary>Where the dish stands.</summary>
    public required Transform tablewareTransform;
}
