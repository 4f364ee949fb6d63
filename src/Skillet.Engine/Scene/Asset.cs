namespace Skillet.Engine.Scene;

/// <summary>Something that objects share and never own: a copy of an object points at the same asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
