using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Skillet.Desktop.Graphics;

/// <summary>Turns drawings and lines of text into premultiplied textures.</summary>
internal sealed class Rasteriser : IDisposable
{
    /// <summary>How far a line's picture reaches below and above its baseline, as shares of the font size.</summary>
    private const float Descent = 0.3f;
    private const float Ascent = 1;

    /// <summary>The outline is repeated this much lower, as a share of its width, so that the type stands on a lip.</summary>
    private const float OutlineDrop = 0.55f;

    /// <summary>Thickens the letters a little beyond the face's boldest weight.</summary>
    private const float Weight = 0.035f;

    /// <summary>Has a little of each thing that the game's drawings are made of.</summary>
    private const string WarmUpDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <radialGradient id="r" cx="4" cy="4" r="4" gradientUnits="userSpaceOnUse">
              <stop offset="0" stop-color="#FFD25E"/><stop offset="1" stop-color="#F0533F"/>
            </radialGradient>
            <linearGradient id="l" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity=".5"/>
            </linearGradient>
            <clipPath id="c"><path d="M0 4Q4 2 8 4V8H0Z"/></clipPath>
          </defs>
          <rect width="8" height="8" rx="2" fill="url(#r)"/>
          <g clip-path="url(#c)" opacity=".5" transform="rotate(10 4 4)">
            <ellipse cx="4" cy="5" rx="3" ry="2" fill="url(#l)"/>
            <path d="M1 1C2 3 5 3 7 1L6 7H2Z" fill="none" stroke="#4A2C20" stroke-width="0.5" stroke-linecap="round"/>
            <circle cx="4" cy="4" r="1" fill="#5BC24C"/>
            <polygon points="1,1 2,1 2,2"/>
          </g>
        </svg>
        """;

    private readonly Dictionary<Font, SKTypeface> typefaces = [];

    /// <summary>The area that a line's picture covers about the start of its baseline, at font size 1.</summary>
    public static Rect AreaOf(TextLine line)
    {
        var margin = line.Outline * (1 + OutlineDrop) + 0.1f;
        return new(new(-margin, -Descent - margin), new(line.Font.Measure(line.Text) + margin, Ascent + margin));
    }

    /// <summary>
    /// Paints a tiny drawing without the graphics card, so that the drawing libraries are loaded and compiled while
    /// the window opens. Otherwise the first frame waits for them.
    /// </summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        using var picture = svg.FromSvg(WarmUpDrawing);
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }

    public static GpuTexture Draw(SvgSprite sprite, float density)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"{sprite} is not a drawing.");
        return Paint(sprite.Size, density, sprite.Repeats, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>White letters on a black outline, which the sprite shader gives their two colours.</summary>
    public GpuTexture Draw(TextLine line)
    {
        var (area, size) = (AreaOf(line), line.PixelSize);
        using var letters = new SKPathBuilder();
        for (var i = 0; i < line.Text.Length; i++)
        {
            using var font = new SKFont(Typeface(line.Font.FaceFor(line.Text[i]) ?? line.Font), size)
            {
                Hinting = SKFontHinting.None,
            };
            using var glyph = font.GetGlyphPath(font.GetGlyph(line.Text[i]));
            if (glyph is not null)
                letters.AddPath(
                    glyph,
                    (line.Font.Measure(line.Text.AsSpan(0, i)) - area.Min.X) * size,
                    area.Max.Y * size
                );
        }

        using var path = letters.Detach();
        return Paint(
            area.Size * size,
            1,
            repeats: false,
            canvas =>
            {
                if (line.Outline > 0)
                {
                    Stroke(
                        canvas,
                        path,
                        SKColors.Black,
                        (Weight + 2 * line.Outline) * size,
                        line.Outline * OutlineDrop * size
                    );
                    Stroke(canvas, path, SKColors.Black, (Weight + 2 * line.Outline) * size, 0);
                }
                Stroke(canvas, path, SKColors.White, Weight * size * (line.Outline > 0 ? 1 : 0.5f), 0);
            }
        );
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float drop)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -drop);
    }

    private static GpuTexture Paint(Vector2 size, float density, bool repeats, Action<SKCanvas> draw)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new(2048));
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, pixels.Y);
        canvas.Scale(pixels.X / size.X, -pixels.Y / size.Y);
        draw(canvas);
        return new(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), repeats);
    }

    private SKTypeface Typeface(Font font) =>
        typefaces.TryGetValue(font, out var typeface)
            ? typeface
            : typefaces[font] = SKTypeface.FromData(SKData.CreateCopy(font.Data));
}

internal readonly record struct TextLine(string Text, Font Font, int PixelSize, float Outline);
