/*
 * Keeps a list of the drops that exist, which each joins when created and leaves when destroyed,
 * so that other code can find them and read their age.
 */
namespace Skillet.Stages.Appliances.Doughs;

/// <summary>A blob of dough that has left the bag.</summary>
public sealed class DoughDrop : Component
{
    private const float SettlingTime = 0.3f;

    private static readonly HostLocal<List<DoughDrop>> Living = new(() => []);

    public string resultLayer = GameLayers.IgnoreRaycastName;

    private float bornAt;

    public static IReadOnlyList<DoughDrop> All => Living.Value;

    /// <summary>In seconds.</summary>
    public float Age => Clock.Time - bornAt;

    protected override void OnCreate()
    {
        bornAt = Clock.Time;
        Living.Value.Add(this);
        // Until this runs, the drop keeps the layer it was spawned with.
        After(SettlingTime, () => Object.Layer = GameLayers.IndexOf(resultLayer));
    }

    protected override void OnDestroy() => Living.Value.Remove(this);
}
