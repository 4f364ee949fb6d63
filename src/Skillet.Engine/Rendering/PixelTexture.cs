namespace Skillet.Engine.Rendering;

/// <summary>A texture whose pixels the game makes, and may keep changing. Rows run from the bottom up.</summary>
public sealed class PixelTexture(int width, int height) : Texture
{
    public int Width => width;
    public int Height => height;
    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Shows hard-edged texels instead of blending them.</summary>
    public bool IsPointFiltered { get; init; }
    public int Version { get; private set; }

    /// <summary>A texture that shows a function of the texture coordinates.</summary>
    public static PixelTexture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new PixelTexture(width, height) { Repeats = repeats };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return texture;
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
