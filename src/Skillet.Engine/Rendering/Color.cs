/*
 * Holds a colour as four floats for mixing and as four bytes for storage, and reads and writes it
 * as hex text. Text passes through the byte form both ways, so parsing and printing share one
 * rounding rule. The float form takes channels outside 0..1 as they are; they are clamped only on
 * the way to bytes.
 */
using System.Globalization;

namespace Skillet.Engine.Rendering;

/// <summary>A colour as it appears on screen, each channel in 0..1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static implicit operator Color(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    /// <summary>
    /// Alpha is multiplied as well, which is why Darker puts its own back afterwards.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Gray(float level) => new(level, level, level);

    /// <summary>Mixes with t clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public static bool TryParse(string? hex, out Color color)
    {
        color = default;
        // Null fails the first pattern, so it returns false and does not throw.
        if (
            hex is not ['#', ..]
            || hex.Length is not (7 or 9)
            || !uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, null, out var bits)
        )
            return false;
        // Makes room for an opaque alpha in the lowest byte: "#FF8000" becomes 0xFF8000FF.
        if (hex.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha so that the mix leaves alpha unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens and deepens, as paint does, where mixing with black would turn grey.</summary>
    public Color Darker(float amount) => Lerp(this, this * this * Gray(0.4f), amount).WithAlpha(A);

    public override string ToString()
    {
        Color32 bytes = this;
        // Full alpha is left out, as TryParse fills it in again.
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{(bytes.A == 255 ? "" : bytes.A.ToString("X2"))}";
    }
}

/// <summary>A colour in four bytes, as meshes and textures store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static implicit operator Color(Color32 color) =>
        Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128, and 1 gives 255.5,
    /// cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
