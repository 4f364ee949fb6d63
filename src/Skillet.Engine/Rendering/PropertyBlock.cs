namespace Skillet.Engine.Rendering;

/// <summary>A shader property: a float in X, a vector or colour, or a texture.</summary>
public readonly record struct PropertyValue(Vector4 Vector, Texture? Texture = null)
{
    public static implicit operator PropertyValue(float value) => new(new(value, 0, 0, 0));

    public static implicit operator PropertyValue(Vector4 value) => new(value);

    public static implicit operator PropertyValue(Color value) => new(value.Vector);

    public static implicit operator PropertyValue(Texture? value) => new(default, value);
}

/// <summary>Shader properties by name, such as "_TintColor".</summary>
public sealed class PropertyBlock
{
    [Copied]
    private Dictionary<string, PropertyValue>? values;

    public IEnumerable<string> Names => values?.Keys ?? Enumerable.Empty<string>();

    public PropertyValue this[string name]
    {
        get => values?.GetValueOrDefault(name) ?? default;
        set => (values ??= [])[name] = value;
    }

    public bool Has(string name) => values?.ContainsKey(name) ?? false;

    public bool TryGet(string name, out PropertyValue value)
    {
        value = default;
        return values?.TryGetValue(name, out value) ?? false;
    }

    public float GetFloat(string name) => this[name].Vector.X;

    public Color GetColor(string name) => Color.From(this[name].Vector);

    public void Clear() => values?.Clear();
}
