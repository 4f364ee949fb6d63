namespace Skillet.Desktop.Graphics;

/// <summary>A rectangle of a framebuffer, in pixels from the bottom left.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the canvas's shape that fits in the middle of a window.</summary>
    public static Viewport Fit(int width, int height)
    {
        var size = Vector2.Round(Canvas.Size * MathF.Min(width / Canvas.Size.X, height / Canvas.Size.Y));
        return new(
            (width - (int)size.X) / 2,
            (height - (int)size.Y) / 2,
            Math.Max(1, (int)size.X),
            Math.Max(1, (int)size.Y)
        );
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Canvas.Size;

    /// <summary>The pixels that show an area of the canvas.</summary>
    public Viewport Part(Rect area)
    {
        var scale = new Vector2(Width, Height) / Canvas.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return new(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
