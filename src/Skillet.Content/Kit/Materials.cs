namespace Skillet.Content.Kit;

/// <summary>
/// The finishes that models come in. Colour is in the mesh; the properties are those of the desktop project's shaders.
/// </summary>
public static class Materials
{
    /// <summary>Wood, cloth, walls, skin.</summary>
    public static Material Matte { get; } = Finish("lit", highlight: 0.04f, shininess: 12);

    /// <summary>Plastic, enamel, china, icing.</summary>
    public static Material Glossy { get; } = Finish("lit", highlight: 0.38f, shininess: 60);

    public static Material Metal { get; } = Finish("lit", highlight: 0.4f, shininess: 36).With("_Metallic", 1);

    /// <summary>Nearly clear, with bright edges.</summary>
    public static Material Glass { get; } =
        new("lit")
        {
            Blend = Blend.Transparent,
            [Material.TintColor] = new Color(0.85f, 0.95f, 1, 0.22f),
            ["_HighliteColor"] = Color.White.WithAlpha(0.6f),
            ["_SpecularColor"] = Color.White.WithAlpha(0.7f),
            ["_Shininess"] = 70,
        };

    /// <summary>Takes no light and no shadow: lamps, screens, the sky.</summary>
    public static Material Unlit { get; } = new("unlit");

    /// <summary>Browns and burns through "_GrillPower" and "_OverfriedPower", as patchily as "_Mottling" says.</summary>
    public static Material Food(Texture? texture = null, float highlight = 0.25f) =>
        Finish("food", highlight, shininess: 40)
            .With(Material.MainTexture, texture)
            .With("_Mottling", 1)
            .With("_GrillPower", 0)
            .With("_OverfriedPower", 0);

    /// <summary>A pattern or picture that multiplies the mesh's colours.</summary>
    public static Material Textured(Texture texture, float highlight = 0.05f) =>
        Finish("textured", highlight, shininess: 40).With(Material.MainTexture, texture);

    /// <summary>A picture with clear parts, such as a label or a sign. Put it on a quad just before a surface.</summary>
    public static Material Decal(Texture texture) =>
        new("textured") { Blend = Blend.Transparent, [Material.MainTexture] = texture };

    private static Material Finish(string shader, float highlight, float shininess) =>
        new(shader) { ["_SpecularColor"] = new Color(1, 0.98f, 0.94f, highlight), ["_Shininess"] = shininess };
}
