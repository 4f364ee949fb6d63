/*
 * Pairs a tap's feedback with its visible flow, which subclasses supply. IsSpawning makes repeated
 * calls harmless: a tap calls StopSpawn before each start and again on every stop, yet the
 * subclass hooks run strictly in turn, start then stop.
 */
namespace Skillet.Stages.Appliances.Drinks;

/// <summary>What is seen and heard of a running tap.</summary>
public abstract class DrinkMachineSpawner : Component
{
    public PeriodicFeedback feedback = new();

    public bool IsSpawning { get; private set; }

    public void StartSpawn(DrinkMachineGlass glass, DrinkMachinePartDesc liquid)
    {
        if (IsSpawning)
            return;
        IsSpawning = true;
        feedback.Start();
        StartSpawnInternal(glass, liquid);
    }

    public void StopSpawn()
    {
        if (!IsSpawning)
            return;
        // Cleared before the hook runs, so a nested StopSpawn returns at once.
        IsSpawning = false;
        feedback.Stop();
        StopSpawnInternal();
    }

    protected abstract void StartSpawnInternal(DrinkMachineGlass glass, DrinkMachinePartDesc liquid);

    protected abstract void StopSpawnInternal();

    protected override void OnDestroy() => feedback.Stop();
}
