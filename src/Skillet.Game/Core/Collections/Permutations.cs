namespace Skillet.Core;

/// <summary>All orderings of a short list.</summary>
public sealed class Permutations(IEnumerable<int> values)
{
    public Permutations()
        : this([]) { }

    public List<int> PermutationDefaultList { get; set; } = [.. values];

    /// <summary>The given order comes first.</summary>
    /// <param name="repeat">Keeps the orderings that look alike because a value occurs twice.</param>
    public List<List<int>> GetPermutationsList(bool repeat)
    {
        List<List<int>> orderings = [PermutationDefaultList];
        Rotate(PermutationDefaultList, PermutationDefaultList.Count);
        return orderings;

        void Rotate(List<int> current, int length)
        {
            for (var pass = 0; pass < length; pass++)
            {
                current = [current[length - 1], .. current[..(length - 1)], .. current[length..]];
                // The last pass comes full circle.
                if (pass < length - 1 && (repeat || !orderings.Exists(current.SequenceEqual)))
                    orderings.Add(current);
                Rotate(current, length - 1);
            }
        }
    }

    /// <summary>The same orderings in dictionary order.</summary>
    public List<List<int>> GetPermutationsSortList(bool repeat)
    {
        var orderings = GetPermutationsList(repeat);
        orderings.Sort((a, b) => a.ToArray().SequenceCompareTo(b.ToArray()));
        return orderings;
    }
}
