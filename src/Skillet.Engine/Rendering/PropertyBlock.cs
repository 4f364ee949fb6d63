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

    /// <summary>The names that have a value, in no set order.</summary>
    public IEnumerable<string> Names => values?.Keys ?? Enumerable.Empty<string>();

    /// <summary>A property's value; one that was never set reads as zero with no texture.</summary>
    public PropertyValue this[string name]
    {
        get => values?.GetValueOrDefault(name) ?? default;
        set => (values ??= [])[name] = value;
    }

    /// <summary>Whether the property has been set here.</summary>
    public bool Has(string name) => values?.ContainsKey(name) ?? false;

    /// <summary>Gives the property's value if it has been set here.</summary>
    public bool TryGet(string name, out PropertyValue value)
    {
        value = default;
        return values?.TryGetValue(name, out value) ?? false;
    }

    /// <summary>A float property, or 0.</summary>
    public float GetFloat(string name) => this[name].Vector.X;

    /// <summary>A colour property, or transparent black.</summary>
    public Color GetColor(string name) => Color.From(this[name].Vector);

    /// <summary>Whether the two set the same properties to the same values.</summary>
    public bool Matches(PropertyBlock other)
    {
        var (mine, theirs) = (values?.Count ?? 0, other.values?.Count ?? 0);
        if (mine != theirs)
            return false;
        if (mine == 0)
            return true;
        foreach (var (name, value) in values!)
            if (!other.values!.TryGetValue(name, out var given) || given != value)
                return false;
        return true;
    }

    /// <summary>Forgets every value.</summary>
    public void Clear() => values?.Clear();
}
