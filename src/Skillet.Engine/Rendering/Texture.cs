namespace Skillet.Engine.Rendering;

/// <summary>A picture. Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public abstract class Texture : Asset
{
    /// <summary>Tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }
}
