/*
 * Flips the rows into a bitmap, which starts at the top, and saves it as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skillet.Desktop;

/// <summary>A screenshot, rows from the bottom up.</summary>
public sealed record Picture(int Width, int Height, Color32[] Pixels)
{
    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        // With Width 4 and Height 3, i = 1 reads Pixels[9], in the last row stored.
        for (var i = 0; i < rows.Length; i++)
            rows[i] = Pixels[(Height - 1 - i / Width) * Width + i % Width] with { A = 255 };
        // GetFullPath gives a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
