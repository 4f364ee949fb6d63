/*
 * Tests values and other ranges against two ends, using only CompareTo.
 */
namespace Skillet.Core;

/// <summary>A range of anything ordered, both ends included.</summary>
public sealed record Range<T>(T Min, T Max)
    where T : IComparable<T>
{
    public bool IsValid => Min.CompareTo(Max) <= 0;

    public bool ContainsValue(T value) => Min.CompareTo(value) <= 0 && value.CompareTo(Max) <= 0;

    /// <summary>
    /// Without IsValid, the reversed range 8 to 2 would count as inside 0 to 10.
    /// </summary>
    public bool ContainsRange(Range<T> range) => range.IsValid && ContainsValue(range.Min) && ContainsValue(range.Max);

    public bool IsInsideRange(Range<T> range) => range.ContainsRange(this);

    public override string ToString() => $"[{Min}; {Max}]";
}
