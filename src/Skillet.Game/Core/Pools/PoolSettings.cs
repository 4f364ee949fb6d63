namespace Skillet.Core.Pools;

public sealed record PoolSettings
{
    /// <summary>Fills the pool as soon as it starts.</summary>
    public bool prewarm;

    /// <summary>An empty pool makes an object when one is asked for.</summary>
    public bool autoCreate = true;

    /// <summary>Parked scene objects are inactive.</summary>
    public bool autoEnableDisable = true;

    /// <summary>Logs all that the pool does.</summary>
    public bool debug;

    /// <summary>The population that the pool grows back to.</summary>
    public int MinItems
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The population above which the pool shrinks; never below <see cref="MinItems"/>.</summary>
    public int Threshold
    {
        get => Math.Max(MinItems, field);
        set;
    }

    /// <summary>The seconds that pay for making or destroying one object; 0 switches upkeep off.</summary>
    public float Speed
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;
}
