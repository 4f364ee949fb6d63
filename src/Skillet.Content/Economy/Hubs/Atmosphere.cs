namespace Skillet.Content.Economy.Hubs;

/// <summary>Gives the fog the colour of a hub's distance.</summary>
internal sealed class Atmosphere : Component
{
    public Color haze;

    protected override void OnEnable() => Lighting.Current.FogColor = haze;
}
