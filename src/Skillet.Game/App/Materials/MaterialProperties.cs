namespace Skillet.App.Materials;

/// <summary>The four colours that give an object its own look on a shared material.</summary>
public sealed class MaterialProperties
{
    public Color shadowColor;
    public Color shadeColor;
    public Color variationColor;
    public Color tintColor;
}
