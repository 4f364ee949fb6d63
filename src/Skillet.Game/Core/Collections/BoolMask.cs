using System.Text.Json.Serialization;

namespace Skillet.Core;

/// <summary>A symmetric yes-or-no relation between numbered items, kept as the upper triangle of its matrix, row by row.</summary>
public sealed class BoolMask
{
    [JsonInclude]
    private int length;

    [JsonInclude]
    private bool[] data = [];

    public BoolMask() { }

    public BoolMask(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
    }

    public BoolMask(Type enumType)
        : this(Enum.GetNames(enumType).Length) { }

    /// <summary>The number of items. Changing it keeps the pairs that remain.</summary>
    [JsonIgnore]
    public int Length
    {
        get => length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value, nameof(Length));
            Resize(value, valueDefault: false);
        }
    }

    public bool this[int x, int y]
    {
        get => data[CheckedIndex(x, y)];
        set => data[CheckedIndex(x, y)] = value;
    }

    public static int GetArrayLength(int length) => length * (length + 1) / 2;

    public static int GetArrayIndex(int x, int y, int length) =>
        Math.Max(x, y) + length * Math.Min(x, y) - GetArrayLength(Math.Min(x, y));

    /// <param name="valueKeep">Keeps each flag with its pair. Without it the flags are merely cut off or padded with false.</param>
    public void Resize(int newLength, bool valueDefault, bool valueKeep = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(newLength);
        if (valueKeep)
            data =
            [
                .. from x in Enumerable.Range(0, newLength)
                from y in Enumerable.Range(x, newLength - x)
                select y < length ? this[x, y] : valueDefault,
            ];
        else
            Array.Resize(ref data, GetArrayLength(newLength));
        length = newLength;
    }

    private int CheckedIndex(int x, int y) =>
        (uint)x >= length ? throw new ArgumentOutOfRangeException(nameof(x))
        : (uint)y >= length ? throw new ArgumentOutOfRangeException(nameof(y))
        : GetArrayIndex(x, y, length);
}
