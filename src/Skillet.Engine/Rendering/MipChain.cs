using System.Runtime.InteropServices;

namespace Skillet.Engine.Rendering;

/// <summary>
/// The smaller copies of a picture that a texture is drawn from when it is drawn small: each half the size of the one
/// before, rounded down, down to a single pixel, every pixel the mean of the two by two below it.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height) =>
        1 + BitOperations.Log2((uint)Math.Max(Math.Max(width, height), 1));

    /// <summary>The size of a level.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    /// <summary>
    /// Halves a level into the next. Each pixel is what a filtered read at its middle gives of the level before, as when
    /// the graphics card makes the levels itself: where a side is even, the mean of the two by two below it.
    /// </summary>
    /// <param name="from">The level's pixels, rows one after another.</param>
    /// <param name="to">The next level's, of <see cref="SizeOf"/>.</param>
    public static void Halve(ReadOnlySpan<Color32> from, int width, int height, Span<Color32> to)
    {
        var (toWidth, toHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        if (from.Length < width * height || to.Length < toWidth * toHeight)
            throw new ArgumentException("The spans are smaller than their sizes.");
        var source = MemoryMarshal.Cast<Color32, uint>(from);
        var target = MemoryMarshal.Cast<Color32, uint>(to);
        if (width == 2 * toWidth && height == 2 * toHeight)
            HalveEven(source, width, target, toWidth, toHeight);
        else
            HalveAny(from, width, height, to, toWidth, toHeight);
    }

    private static void HalveEven(ReadOnlySpan<uint> source, int width, Span<uint> target, int toWidth, int toHeight)
    {
        for (var y = 0; y < toHeight; y++)
        for (var x = 0; x < toWidth; x++)
        {
            var at = 2 * (y * width + x);
            target[y * toWidth + x] = Mean(source[at], source[at + 1], source[at + width], source[at + width + 1]);
        }
    }

    // The four pixels' channels are added two at a time, each in 16 bits of its own, and rounded to the nearest.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        var low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + 0x00020002;
        var high = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + 0x00020002;
        return ((low >> 2) & Even) | (((high >> 2) & Even) << 8);
    }

    // Where a side is odd or 1, each pixel blends the four that a read at its middle falls between, weighed in 256ths.
    private static void HalveAny(
        ReadOnlySpan<Color32> from,
        int width,
        int height,
        Span<Color32> to,
        int toWidth,
        int toHeight
    )
    {
        for (var y = 0; y < toHeight; y++)
        {
            var (top, bottom, down) = Between(y, height, toHeight);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right, across) = Between(x, width, toWidth);
                var (a, b) = (from[top * width + left], from[top * width + right]);
                var (c, d) = (from[bottom * width + left], from[bottom * width + right]);
                int Mix(byte a, byte b, byte c, byte d) =>
                    (
                        (a * (256 - across) + b * across) * (256 - down)
                        + (c * (256 - across) + d * across) * down
                        + 32768
                    ) >> 16;
                to[y * toWidth + x] = new(
                    (byte)Mix(a.R, b.R, c.R, d.R),
                    (byte)Mix(a.G, b.G, c.G, d.G),
                    (byte)Mix(a.B, b.B, c.B, d.B),
                    (byte)Mix(a.A, b.A, c.A, d.A)
                );
            }
        }
    }

    private static (int Before, int After, int Weight) Between(int index, int size, int toSize)
    {
        var at = Math.Max((2 * index + 1) * size * 256L / (2 * toSize) - 128, 0);
        var before = (int)Math.Min(at >> 8, size - 1);
        return (before, Math.Min(before + 1, size - 1), (int)(at & 255));
    }
}
