namespace Skillet.Engine.Rendering;

/// <summary>The scene's one key light and its fog.</summary>
public sealed class Lighting
{
    public static Lighting Current => Host.Current.Lighting;

    /// <summary>The way the light travels: from above, behind the camera's left shoulder.</summary>
    public Vector3 Direction { get; set; } = new Vector3(0.38f, -0.8f, 0.46f).Normalized;
    public Color KeyColor { get; set; } = new(1.04f, 1.01f, 0.96f);
    public bool Shadows { get; set; } = true;

    /// <summary>Also the colour behind everything.</summary>
    public Color FogColor { get; set; } = "#BFE6F7";

    /// <summary>What is left of a colour at distance d is exp(-(density × d)²).</summary>
    public float FogDensity { get; set; }
}
