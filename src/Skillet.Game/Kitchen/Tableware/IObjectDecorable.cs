namespace Skillet.Kitchen;

/// <summary>A dish that a garnish can be stuck on, as an umbrella is on a glass.</summary>
public interface IObjectDecorable
{
    /// <summary>Where the garnish lands, and what it travels with from then on.</summary>
    Transform DecorationObjectTransform { get; }
}
