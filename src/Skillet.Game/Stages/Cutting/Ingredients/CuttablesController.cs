namespace Skillet.Stages.Cutting;

/// <summary>The ingredients in play. It only lists them: it neither creates nor destroys any.</summary>
public static class CuttablesController
{
    private static readonly HostLocal<List<Cuttable>> Registry = new(() => []);

    /// <summary>The live list: copy it before doing anything in a loop that makes or registers ingredients.</summary>
    public static IReadOnlyList<Cuttable> Cuttables => Registry.Value;

    public static void Register(Cuttable cuttable)
    {
        if (!Registry.Value.Contains(cuttable))
            Registry.Value.Add(cuttable);
    }

    public static void Unregister(Cuttable cuttable) => Registry.Value.Remove(cuttable);

    public static void Initialize() => Clear();

    public static void Clear() => Registry.Value.Clear();
}
