using System.Buffers.Binary;
using System.Text;

namespace Skillet.Engine.Ui;

/// <summary>A TrueType face. It reads only the advance widths, so that text can be laid out without a window.</summary>
public sealed class Font : Asset
{
    private readonly Dictionary<char, float> advances = [];

    public Font(byte[] data, Font? fallback = null)
    {
        (Data, Fallback) = (data, fallback);
        ReadAdvances();
    }

    public byte[] Data { get; }

    /// <summary>The face for characters that this one lacks.</summary>
    public Font? Fallback { get; }

    /// <summary>The face that has a character, or null.</summary>
    public Font? FaceFor(char character) => advances.ContainsKey(character) ? this : Fallback?.FaceFor(character);

    /// <summary>The width of a line at font size 1.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (var character in line)
            width += FaceFor(character)?.advances[character] ?? 0.5f;
        return width;
    }

    private void ReadAdvances()
    {
        float unitsPerEm = Word(Table("head") + 18);
        var (metrics, lastMetric) = (Table("hmtx"), Word(Table("hhea") + 34) - 1);

        // A character map of format 4: four parallel arrays that describe runs of characters.
        var cmap = Table("cmap");
        var map = Enumerable
            .Range(0, Word(cmap + 2))
            .Select(i => cmap + Long(cmap + 8 + i * 8))
            .First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var run = map + 14; run < map + 14 + stride; run += 2)
        {
            var (last, first) = (Word(run), Word(run + 2 + stride));
            var (delta, rangeAt) = (Word(run + 2 + 2 * stride), run + 2 + 3 * stride);
            for (var code = first; code <= last && code < 0xFFFF; code++)
            {
                var glyph = Word(rangeAt) == 0 ? code : Word(rangeAt + Word(rangeAt) + 2 * (code - first));
                if (glyph != 0)
                    advances[(char)code] =
                        Word(metrics + 4 * Math.Min((glyph + delta) & 0xFFFF, lastMetric)) / unitsPerEm;
            }
        }
    }

    private int Table(string tag) =>
        Long(
            Enumerable
                .Range(0, Word(4))
                .Select(i => 12 + i * 16)
                .First(at => Encoding.ASCII.GetString(Data, at, 4) == tag) + 8
        );

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
