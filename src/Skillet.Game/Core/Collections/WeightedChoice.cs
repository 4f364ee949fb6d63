namespace Skillet.Core;

public interface IWeightObject
{
    float Weight { get; }
}

public static class ArrayRandomExtension
{
    /// <summary>Draws an element with a chance in proportion to its weight; the first, if all weigh nothing.</summary>
    public static T? RandomObjectWithWeights<T>(this IReadOnlyList<T> list)
        where T : IWeightObject
    {
        if (list.Count == 0)
            return default;
        var draw = Rng.Range(0, list.Aggregate(0f, (sum, item) => sum + item.Weight));
        float total = 0;
        return list.FirstOrDefault(item => draw <= (total += item.Weight), list[^1]);
    }
}

/// <summary>A number with its chance of being drawn.</summary>
public sealed class WeightIndex : IWeightObject
{
    public int index;
    public float weight = 1;

    float IWeightObject.Weight => weight;

    /// <summary>The indices from 0 up, each of weight 0.</summary>
    public static List<WeightIndex> Create(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new WeightIndex { index = index, weight = 0 })];
}
