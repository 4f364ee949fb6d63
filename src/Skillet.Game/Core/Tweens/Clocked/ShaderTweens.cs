namespace Skillet.Core.Tweens;

/// <summary>Overrides a shader property on some renderers, leaving their materials alone.</summary>
public abstract class MTweenShader : MTween
{
    public List<Renderer> renderers = [];
    public string propertyName = Material.TintColor;

    protected void Write(PropertyValue value)
    {
        foreach (var renderer in renderers)
            renderer.Properties[propertyName] = value;
    }
}

public sealed class MTweenShaderColor : MTweenShader
{
    public Color startColor;
    public Color endColor;

    protected override void UpdateInternal(float factor) => Write(Color.Lerp(startColor, endColor, factor));
}

public sealed class MTweenShaderFloat : MTweenShader
{
    public float startParam;
    public float endParam;

    protected override void UpdateInternal(float factor) => Write(Maths.LerpClamped(startParam, endParam, factor));
}

/// <summary>Recolours everything that shares a material, which must therefore not be a static one.</summary>
public sealed class MTweenMaterialColor : MTween
{
    public Color startColor;
    public Color endColor;
    public required Material material;
    public string propertyName = Material.TintColor;

    protected override void UpdateInternal(float factor) =>
        material[propertyName] = Color.Lerp(startColor, endColor, factor);
}
