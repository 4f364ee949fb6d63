namespace Skillet.Core;

/// <summary>Draws identifiers that avoid a set of reserved ones.</summary>
public sealed class IDRandomizer
{
    private const int IdLimit = 1_000_000;

    private readonly HashSet<int> preparedIds = [];

    /// <summary>The result stays free until it is added.</summary>
    public int GetFreeID()
    {
        int id;
        do id = Rng.Range(0, IdLimit);
        while (preparedIds.Contains(id));
        return id;
    }

    public void AddID(int id) => preparedIds.Add(id);

    public void RemoveID(int id) => preparedIds.Remove(id);
}
