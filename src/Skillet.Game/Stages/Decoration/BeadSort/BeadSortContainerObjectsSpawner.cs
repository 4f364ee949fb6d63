namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>Drops sweets into a compartment, one after another, from random places above it.</summary>
public sealed class BeadSortContainerObjectsSpawner : Component
{
    /// <summary>In this object's own space.</summary>
    public Bounds volume;

    /// <summary>Seconds between two sweets when a number of one kind is asked for.</summary>
    public float spawnDelay = 0.5f;

    /// <summary>Seconds over which a whole list is spread.</summary>
    public float spawnDuration = 2;

    /// <summary>Seconds left for the last ones to land before it reports.</summary>
    public float waitDuration = 1;

    /// <summary>The downward impulse on each.</summary>
    public float pushForce;

    public void SpawnAll(
        IReadOnlyCollection<BeadKind> beads,
        Transform parent,
        Action<List<BeadSortObject>> onFinishCallback
    ) => Spawn(beads.Shuffled(), spawnDuration / Math.Max(1, beads.Count), parent, onFinishCallback);

    public void SpawnAll(BeadKind kind, int count, Transform parent, Action<List<BeadSortObject>> onFinishCallback) =>
        Spawn([.. Enumerable.Repeat(kind, count)], spawnDelay, parent, onFinishCallback);

    public Vector3 GetRandomSpawnPosition() => Transform.TransformPoint(volume.Min + volume.Size * RandomShares());

    private static Vector3 RandomShares() => new(Rng.Value(), Rng.Value(), Rng.Value());

    private void Spawn(
        List<BeadKind> beads,
        float interval,
        Transform parent,
        Action<List<BeadSortObject>> onFinishCallback
    )
    {
        List<BeadSortObject> spawned = [];
        foreach (var (i, kind) in beads.Index())
            After(i * interval, () => spawned.Add(SpawnOne(kind, parent)));
        After(beads.Count * interval + waitDuration, () => onFinishCallback(spawned));
    }

    private BeadSortObject SpawnOne(BeadKind kind, Transform parent)
    {
        var rotation = Quaternion.Euler(RandomShares() * 360);
        var bead = kind.Template.As<BeadSortObject>().Instantiate(GetRandomSpawnPosition(), rotation, parent);
        bead.ID = kind.Id;
        bead.SetColor(kind.Color);
        bead.Body.AddForce(Vector3.Down * pushForce, ForceMode.Impulse);
        return bead;
    }
}
