using System.Globalization;

namespace Skillet.Core;

/// <summary>
/// The values that the game can give a saved number, from <see cref="Min"/> to <see cref="Max"/>. One outside, such as
/// a save edited by hand, is mended as it is read: taken to the nearer end, or with <see cref="Resets"/> to the entry's
/// default. A float that is no number always goes to the default.
/// </summary>
public readonly record struct SavedRange<T>(T Min, T Max)
    where T : struct, INumber<T>
{
    /// <summary>For a value that means nothing once it is moved, such as an order's number.</summary>
    public bool Resets { get; init; }

    /// <summary>The value itself when it is in range, or what takes its place.</summary>
    public T Mend(T value, T fallback) =>
        T.IsNaN(value) ? fallback
        : value >= Min && value <= Max ? value
        : Resets ? fallback
        : T.Clamp(value, Min, Max);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Min} to {Max}");
}
