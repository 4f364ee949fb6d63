using System.Globalization;

namespace Skillet.Core;

/// <summary>Shortens large numbers: 1,250 becomes "1.25K".</summary>
public sealed class CapacityPostfixes
{
    /// <summary>For thousands, millions and so on.</summary>
    public List<string> capacityPostfixes = [];

    public const string FORMATED_STRING = "{0:##.##}{1}";

    /// <summary>How many times a number can be divided by <paramref name="value"/> before it falls below it.</summary>
    public static int GetCapacity(int intValue, int value) =>
        CommonUtility.GetCapacity(intValue, value) - (value > 1 && intValue > 0 ? 1 : 0);

    public string GetStringValue(int value)
    {
        var steps = GetCapacity(value, 1000);
        return value == 0
            ? "0"
            : string.Format(
                CultureInfo.InvariantCulture,
                FORMATED_STRING,
                value / Math.Pow(1000, steps),
                capacityPostfixes.ElementAtOrDefault(steps - 1)
            );
    }
}
