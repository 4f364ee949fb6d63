namespace Skillet.Restaurants;

/// <summary>Starts the round of orders and moves the saved level number along.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    public float cutCoeff = 1;

    private static readonly HostLocal<float> Coefficient = new(() => 1);
    private static readonly HostLocal<bool> IsDebug = new(() => false);

    /// <summary>Scales how often every ingredient can be cut.</summary>
    public static float coeff
    {
        get => Coefficient.Value;
        set => Coefficient.Value = value;
    }

    /// <summary>Admits the debug panel and keys, grants advertisements unseen, and makes a new player rich.</summary>
    public static bool GameDebug
    {
        get => IsDebug.Value;
        set => IsDebug.Value = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coeff = cutCoeff;
    }
}
