/*
 * Swaps a renderer's own material for a shared one with the same shader, then writes the old
 * material's values onto the renderer as overrides. MaterialsOptimizer calls Optimize from its
 * Start for each renderer it finds.
 */
namespace Skillet.App.Materials;

/// <summary>Lets many renderers share a few materials, while each keeps its own colours as overrides.</summary>
public sealed class MaterialsManager : SceneSingleton<MaterialsManager>
{
    public const string ShadowColor = "_ShadowColor";
    public const string ShadeColor = "_ShadeColor";
    public const string ShadeMin = "_ShadeMin";
    public const string ShadeMax = "_ShadeMax";
    public const string TintColor = Material.TintColor;
    public const string HighliteColor = "_HighliteColor";
    public const string SpecularColor = "_SpecularColor";
    public const string Shininess = "_Shininess";
    public const string AlphaX = "_AlphaX";
    public const string AlphaY = "_AlphaY";

    public Material[] materials = [];

    /// <summary>
    /// A property missing from this list is not carried over, so the renderer shows the shared
    /// material's value for it.
    /// </summary>
    private static readonly string[] KeptProperties =
    [
        ShadowColor,
        ShadeColor,
        ShadeMin,
        ShadeMax,
        TintColor,
        HighliteColor,
        SpecularColor,
        Shininess,
        AlphaX,
        AlphaY,
    ];

    public void Optimize(Renderer? renderer)
    {
        if (!renderer.Exists() || renderer.material is not { } own)
            return;
        // The first match in the array wins; without one the renderer keeps its own material.
        if (Array.Find(materials, material => material.Shader == own.Shader) is not { } shared)
            return;
        renderer.material = shared;
        // Still read from the old material, which own refers to after the swap.
        foreach (var property in KeptProperties)
            if (own.Properties.TryGet(property, out var value))
                renderer.Properties[property] = value;
    }
}
