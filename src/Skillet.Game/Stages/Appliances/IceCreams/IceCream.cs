namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>A cone and one ball, which the rolling stage borrows and brings back covered in toppings.</summary>
public sealed class IceCream : TablewareContainer
{
    /// <summary>Where the ball waits to be rolled.</summary>
    public required Transform initialBallParent;

    /// <summary>Where the ball sits on the cone.</summary>
    public required Transform ballParentAfterDecoration;
    public required Transform coneParent;
    public BallTransformInfo ballDecorationTransformInfo = new();
    public BallTransformInfo ballAfterDecorationTransformInfo = new();
    public List<BallInfo> ballInfos = [];
    public List<ConeInfo> coneInfos = [];
    public Tray? tray;

    public RotatingBall? Ball { get; set; }
    public SceneObject? Cone { get; set; }
    public override EatingStyle EatingStyle => EatingStyle.Lick;

    /// <summary>Makes any flavour on any cone.</summary>
    public void Create() => Create(Rng.Shared.Pick(ballInfos).BallType, Rng.Shared.Pick(coneInfos).ConeType);

    /// <summary>Replaces the ball and the cone. A type without an entry leaves its part out.</summary>
    public void Create(IceCreamBallType ballType, IceCreamConeType coneType)
    {
        Ball?.Object.Destroy();
        Ball = ballInfos.Find(info => info.BallType == ballType)?.BallTemplate.Instantiate(initialBallParent);
        Ball?.Transform.ResetTransform();
        Ball?.SwitchPhysics(false);

        Cone?.Destroy();
        Cone = coneInfos.Find(info => info.ConeType == coneType)?.ConeTemplate.InstantiateObject(coneParent);
        Cone?.Transform.ResetTransform();
        Tray = tray;
    }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();

    public sealed record BallInfo(IceCreamBallType BallType, Template<RotatingBall> BallTemplate);

    public sealed record ConeInfo(IceCreamConeType ConeType, Template ConeTemplate);

    /// <summary>The ball's scale and Euler angles in the world.</summary>
    public sealed class BallTransformInfo
    {
        public Vector3 scale = Vector3.One;
        public Vector3 rotation;

        public TransformData At(Vector3 position) =>
            new(position, Quaternion.Euler(rotation.X, rotation.Y, rotation.Z), scale);
    }
}
