namespace Skillet.Core;

/// <summary>Hands out random identifiers that are unique within the host.</summary>
public static class UniqueIDCreater
{
    private const int IdLimit = 10_000_000;

    private static readonly HostLocal<HashSet<int>> CreatedIds = new(() => []);

    public static int GetNewID()
    {
        int id;
        do id = Rng.Range(0, IdLimit);
        while (!CreatedIds.Value.Add(id));
        return id;
    }

    /// <summary>Reserves an identifier; false if it is taken.</summary>
    public static bool AddID(int id)
    {
        var isNew = CreatedIds.Value.Add(id);
        if (!isNew)
            Log.Error($"----[UniqueIDCreater] ID already [{id}] Exist!!!");
        return isNew;
    }

    public static void Clear() => CreatedIds.Value.Clear();
}
