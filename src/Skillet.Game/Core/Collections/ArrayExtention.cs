namespace Skillet.Core;

/// <summary>Picking from, copying and comparing lists. An empty list gives the default value rather than an error.</summary>
public static class ArrayExtention
{
    public static T? RandomObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Shared.Pick(list);

    /// <summary>Draws a member and removes it from the list.</summary>
    public static T TakeRandom<T>(this List<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var drawn = list[index];
        list.RemoveAt(index);
        return drawn;
    }

    public static T? FirstObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[0];

    public static T? LastObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    public static bool IndexExist<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Moves the elements into a new list in random order, leaving the input empty. No level seed affects it.</summary>
    public static List<T> ShuffleList<T>(this List<T> inputList)
    {
        var shuffled = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var index = Rng.Shuffle.Range(0, inputList.Count);
            shuffled.Add(inputList[index]);
            inputList.RemoveAt(index);
        }
        return shuffled;
    }

    /// <summary>A copy in random order, from the same generator as <see cref="ShuffleList"/>.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> items) => items.ToList().ShuffleList();

    /// <summary>Draws each element once from the seeded generator, and only as many as are asked for.</summary>
    public static IEnumerable<T> InRandomOrder<T>(this IEnumerable<T> items)
    {
        for (var left = items.ToList(); left.Count > 0; )
        {
            var index = Rng.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }

    /// <summary>The last tier that starts at or before the number, or the earliest when none has started yet.</summary>
    public static T? TierInForce<T>(this IEnumerable<T> tiers, int number, Func<T, int> startOf)
        where T : class
    {
        var sorted = tiers.OrderBy(startOf).ToList();
        return sorted.FindLast(tier => startOf(tier) <= number) ?? sorted.FirstObject();
    }

    /// <summary>Adds the item unless it is there already.</summary>
    public static void AddExclusive<T>(this ICollection<T> collection, T item)
    {
        if (!collection.Contains(item))
            collection.Add(item);
    }

    /// <summary>Adds to <paramref name="output"/> the elements that it lacks.</summary>
    public static void FindExclusiveItems<T>(this IEnumerable<T> input, ICollection<T> output)
    {
        ArgumentNullException.ThrowIfNull(output);
        foreach (var item in input)
            output.AddExclusive(item);
    }

    /// <summary>What only the first holds, followed by what only the second holds.</summary>
    public static List<T> Diff<T>(this IReadOnlyList<T> first, IReadOnlyList<T> second) =>
        [.. first.Where(item => !second.Contains(item)), .. second.Where(item => !first.Contains(item))];

    /// <summary>Whether both hold the same objects in the same order; a missing element of the first matches anything.</summary>
    public static bool ArrayEqual<T>(this IReadOnlyList<T?>? first, IReadOnlyList<T?>? second)
        where T : class, IDestroyable =>
        first is not null
        && first.Count == second?.Count
        && first.Zip(second).All(pair => !pair.First.Exists() || pair.First == pair.Second);

    public static bool ArrayContains<T>(this IReadOnlyList<T?>? array, T? value)
        where T : class, IDestroyable => array is not null && value.Exists() && array.Contains(value);

    /// <summary>The same array if its length will do, else a new blank one.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast) =>
        array is not null && (ensureAtLeast ? array.Length >= desiredLength : array.Length == desiredLength)
            ? array
            : new T[desiredLength];

    /// <summary>The elements that are of a type. Not an extension, as it would hide the one of LINQ.</summary>
    public static List<T> Cast<T>(System.Collections.IEnumerable list) => [.. list.OfType<T>()];

    public static List<TTo> Cast<TFrom, TTo>(
        this IEnumerable<TFrom> list,
        Func<TFrom, TTo> caster,
        Func<TTo, bool> checker
    ) => [.. list.Select(caster).Where(checker)];
}
