namespace Skillet.Engine.Rendering;

/// <summary>
/// Reorders opaque meshes sorted from near to far so that those of one material that stand at about one distance are
/// drawn one after another, in the order in which the nearest of each material comes. A software renderer spends more
/// on a change of material between two draws than on the few triangles of a chopped piece, and opaque meshes hide one
/// another by depth alone, in any order; across bands the near-to-far order stays, so that a floor still comes after
/// what stands on it.
/// </summary>
public sealed class AlikeTogether<T>(Func<T, float> depthOf, Func<T, object> materialOf)
{
    /// <summary>
    /// How much further than the nearest mesh of a band the others of it may stand, as a share of its distance.
    /// </summary>
    public const float BandDepth = 0.25f;

    private readonly Dictionary<object, int> groups = [];
    private readonly List<(int Group, int Index)> band = [];
    private readonly List<T> inBand = [];

    /// <param name="items">Sorted by distance, nearest first, in the first <paramref name="count"/> places.</param>
    public void Group(List<T> items, int count)
    {
        var start = 0;
        while (start < count)
        {
            var nearest = depthOf(items[start]);
            var far = nearest + MathF.Abs(nearest) * BandDepth;
            var end = start + 1;
            while (end < count && depthOf(items[end]) <= far)
                end++;
            if (end - start > 2)
                Group(items, start, end);
            start = end;
        }
    }

    private void Group(List<T> items, int start, int end)
    {
        groups.Clear();
        band.Clear();
        for (var i = start; i < end; i++)
        {
            var material = materialOf(items[i]);
            if (!groups.TryGetValue(material, out var group))
                groups[material] = group = groups.Count;
            band.Add((group, i));
        }
        if (groups.Count == end - start)
            return;
        band.Sort();
        inBand.Clear();
        foreach (var (_, index) in band)
            inBand.Add(items[index]);
        for (var i = start; i < end; i++)
            items[i] = inBand[i - start];
    }
}
