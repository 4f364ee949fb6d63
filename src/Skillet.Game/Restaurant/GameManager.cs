namespace Skillet.Restaurants;

/// <summary>Starts the round of orders and moves the saved level number along.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    public required Restaurant restaurant;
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

    protected override void Start()
    {
        restaurant.Reopen();
        StockPantryOnce();
    }

    public void CreateNextLevel() => MoveLevel(+1);

    /// <summary>Does nothing at the first level.</summary>
    public void CreatePrevLevel()
    {
        if (StatisticsManager.Instance.CurrentLevelNumber.Value > 0)
            MoveLevel(-1);
    }

    public void CreateCurrent()
    {
        restaurant.ShowNewCustomer();
    }

    /// <summary>Starts the main scene over, from the save.</summary>
    public static void ReloadScene() => _ = new SceneLoad(SceneLoad.MainScene);

    private static void StockPantryOnce()
    {
        if (SerializedIngredientsQueue.TryDeserialize(out var pantry))
            return;
        foreach (
            var item in ShopManager
                .Instance.ingredientsShopItems.Where(item => item.isDefault)
                .OrderBy(item => item.defaultOrder)
        )
            pantry.Append(item.ingredientType);
        SerializedIngredientsQueue.Serialize(pantry);
    }

    private void MoveLevel(int step)
    {
        StatisticsManager.Instance.MoveLevel(step);
        restaurant.ShowNewCustomer();
    }
}
