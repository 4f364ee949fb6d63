/*
 * Makes an ice tap drop a randomly turned cube at its spawn point at a steady interval. The timer
 * has no end of its own: it runs until StopSpawn disposes of it, even after the tap's filling
 * curve has finished.
 */
namespace Skillet.Stages.Appliances.Drinks;

/// <summary>Drops ice cubes, which belong to the glass from the start.</summary>
public sealed class DrinkMachineIceCubesSpawner : DrinkMachineSpawner
{
    public required Template<Rigidbody> iceBlockTemplate;
    public required Transform spawnTransform;

    /// <summary>Seconds between two cubes.</summary>
    public float spawnDropsDelay = 0.1f;

    private IDisposable? dropping;

    protected override void StartSpawnInternal(DrinkMachineGlass glass, DrinkMachinePartDesc liquid) =>
        dropping = Every(spawnDropsDelay, () => Drop(glass));

    protected override void StopSpawnInternal() => dropping?.Dispose();

    private void Drop(DrinkMachineGlass glass)
    {
        var cube = iceBlockTemplate.Instantiate(glass.objectParentTransform);
        var angles = new Vector3(Rng.Value(), Rng.Value(), Rng.Value()) * 360;
        cube.Transform.SetPose(spawnTransform.Position, Quaternion.Euler(angles));
        // Puts the cube among the glass's cooked objects, which the glass lifts by buoyancy and
        // later freezes.
        glass.PutCookedObjectsInside(cube);
    }
}
