namespace Skillet.Engine.Rendering;

/// <summary>
/// A picture that never changes, which the game does not keep once the graphics card has it: should the card's copy be
/// freed, the picture is painted again, so the painting must come out the same each time. Rows run from the bottom up.
/// </summary>
public sealed class PaintedTexture : Texture
{
    private readonly Func<Color32[]> paint;
    private Color32[]? painted;

    /// <summary>Paints it at once, as painting takes a while and the renderer asks for it in the middle of a frame.</summary>
    public PaintedTexture(int width, int height, Func<Color32[]> paint)
    {
        (Width, Height, this.paint) = (width, height, paint);
        painted = Painted();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, handed over: the first painting if it is still kept, else a new one.</summary>
    public Color32[] TakePixels() => Interlocked.Exchange(ref painted, null) ?? Painted();

    private Color32[] Painted()
    {
        var pixels = paint();
        if (pixels.Length != Width * Height)
            throw new InvalidOperationException($"A {Width}x{Height} picture was painted with {pixels.Length} pixels.");
        return pixels;
    }
}
