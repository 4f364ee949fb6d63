namespace Skillet.Engine.Rendering;

public enum Blend
{
    Opaque,

    /// <summary>See-through: drawn after all that is opaque, far to near, without casting a shadow.</summary>
    Transparent,
    Additive,
}

/// <summary>
/// A shader with values for its properties. A material kept in a static field is shared by every host, so it must never
/// change: set the renderer's own <see cref="Renderer.Properties"/>, or change a <see cref="Copy"/>.
/// </summary>
/// <param name="shader">The name of a fragment shader of the desktop project.</param>
public sealed class Material(string shader) : Asset
{
    public const string MainTexture = "_MainTex";
    public const string TintColor = "_TintColor";

    public string Shader => shader;
    public Blend Blend { get; set; }
    public bool IsDoubleSided { get; set; }
    public PropertyBlock Properties { get; } = new();

    public PropertyValue this[string property]
    {
        get => Properties[property];
        set => Properties[property] = value;
    }

    public Material Copy()
    {
        var copy = new Material(shader)
        {
            Name = Name,
            Blend = Blend,
            IsDoubleSided = IsDoubleSided,
        };
        foreach (var property in Properties.Names)
            copy[property] = this[property];
        return copy;
    }

    /// <summary>A copy with one property changed.</summary>
    public Material With(string property, PropertyValue value)
    {
        var copy = Copy();
        copy[property] = value;
        return copy;
    }
}
