namespace Skillet.App;

/// <summary>The game's layers: by name, as masks for rays, and with the rules on which pass through each other.</summary>
public static class GameLayers
{
    public const string Default = "Default";
    public const string Game = "Game";
    public const string UI = "UI";
    public const string Static = "Static";
    public const string Trigger = "Trigger";
    public const string Dynamic = "Dynamic";
    public const string Ball = "Ball";
    public const string IgnoreRaycastName = "Ignore Raycast";
    public const string Vehicle = "Vehicle";
    public const string Ground = "Ground";
    public const string Obstacle = "Obstacle";
    public const string CuttableForward = "CuttableForward";
    public const string CuttableBackward = "CuttableBackward";
    public const string FryingPlaneObjects = "FryingPlaneObjects";
    public const string FryingPlane = "FryingPlane";
    public const string Plate = "Plate";
    public const string PlateObjects = "PlateObjects";
    public const string Deadly = "Deadly";
    public const string Gates = "Gates";
    public const string HoleGroundName = "HoleGround";
    public const string AvoidGroundName = "AvoidGroundObstacle";
    public const string VehicleColliderEnvironments = "VehicleColliderEnvironments";
    public const string Wall = "Wall";
    public const string Container = "Container";
    public const string CakePan = "CakePan";
    public const string FoodDecoration = "FoodDecoration";

    /// <summary>The side of a sweeping knife that pushes only the pieces before it.</summary>
    public const string KnifeForward = "KnifeForward";

    /// <summary>The side of a sweeping knife that pushes only the pieces behind it.</summary>
    public const string KnifeBackward = "KnifeBackward";

    /// <summary>Drops that have just left a nozzle and still overlap each other.</summary>
    public const string FreshDrops = "FreshDrops";

    // In the order of their indices. The engine fixes 0, 2 and 5; 31 stays free for unknown names.
    private static readonly string[] Names =
    [
        Default,
        Game,
        IgnoreRaycastName,
        Static,
        Trigger,
        UI,
        Dynamic,
        Ball,
        Vehicle,
        Ground,
        Obstacle,
        CuttableForward,
        CuttableBackward,
        FryingPlaneObjects,
        FryingPlane,
        Plate,
        PlateObjects,
        Deadly,
        Gates,
        HoleGroundName,
        AvoidGroundName,
        VehicleColliderEnvironments,
        Wall,
        Container,
        CakePan,
        FoodDecoration,
        KnifeForward,
        KnifeBackward,
        FreshDrops,
    ];

    private static readonly (string, string)[] PassThroughEachOther =
    [
        (KnifeForward, CuttableBackward),
        (KnifeBackward, CuttableForward),
        (FreshDrops, FreshDrops),
    ];

    public static LayerMask ContainerLayer { get; } = MaskOf(Container);
    public static LayerMask PlateLayer { get; } = MaskOf(Plate);
    public static LayerMask PlateObjectsLayer { get; } = MaskOf(PlateObjects);
    public static int PlateObjectsRealLayer { get; } = IndexOf(PlateObjects);
    public static LayerMask FryingPlaneObjectsLayer { get; } = MaskOf(FryingPlaneObjects);
    public static int FryingPlaneObjectsRealLayer { get; } = IndexOf(FryingPlaneObjects);
    public static LayerMask FryingPlaneLayer { get; } = MaskOf(FryingPlane);
    public static LayerMask CuttableForwardLayer { get; } = MaskOf(CuttableForward);
    public static LayerMask CuttableBackwardLayer { get; } = MaskOf(CuttableBackward);
    public static LayerMask GatesLayer { get; } = MaskOf(Gates);
    public static LayerMask BallLayer { get; } = MaskOf(Ball);
    public static LayerMask WallLayer { get; } = MaskOf(Wall);
    public static LayerMask VehicleColliderEnvironmentsLayer { get; } = MaskOf(VehicleColliderEnvironments);
    public static LayerMask DeadlyLayer { get; } = MaskOf(Deadly);
    public static LayerMask ObstacleLayer { get; } = MaskOf(Obstacle);
    public static LayerMask StaticLayer { get; } = MaskOf(Static);
    public static LayerMask DynamicLayer { get; } = MaskOf(Dynamic);
    public static LayerMask IgnoreRaycast { get; } = MaskOf(IgnoreRaycastName);
    public static LayerMask VehicleLayer { get; } = MaskOf(Vehicle);
    public static LayerMask GroundLayer { get; } = MaskOf(Ground);
    public static LayerMask HoleGround { get; } = MaskOf(HoleGroundName);
    public static LayerMask AvoidGround { get; } = MaskOf(AvoidGroundName);
    public static LayerMask CakePanLayer { get; } = MaskOf(CakePan);
    public static LayerMask FoodDecorationLayer { get; } = MaskOf(FoodDecoration);

    /// <summary>What to set an object's layer to; -1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    /// <summary>An unknown name gives layer 31, on which nothing stands.</summary>
    public static LayerMask MaskOf(string name) => LayerMask.Of(IndexOf(name));

    public static bool CheckLayer(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>Call once, before the scene is built.</summary>
    public static void ApplyCollisionMatrix(PhysicsWorld physics)
    {
        foreach (var (a, b) in PassThroughEachOther)
            physics.IgnoreLayerCollision(IndexOf(a), IndexOf(b));
    }
}
