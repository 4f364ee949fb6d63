namespace Skillet.Core;

/// <summary>Shortens large numbers: 1,250 becomes "1.25K".</summary>
public sealed class CapacityPostfixes
{
    /// <summary>For thousands, millions and so on.</summary>
    public List<string> capacityPostfixes = [];

    /// <summary>How many times a number can be divided by <paramref name="value"/> before it falls below it.</summary>
    public static int GetCapacity(int intValue, int value) =>
        CommonUtility.GetCapacity(intValue, value) - (value > 1 && intValue > 0 ? 1 : 0);

    public string GetStringValue(int value)
    {
        var steps = GetCapacity(value, 1000);
        return $"{value / Math.Pow(1000, steps):0.##}{capacityPostfixes.ElementAtOrDefault(steps - 1)}";
    }
}
