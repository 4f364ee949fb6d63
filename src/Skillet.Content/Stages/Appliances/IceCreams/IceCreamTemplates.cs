/*
 * Builds the ice cream set: the balls and cones to choose from, the shakers whose pieces stick to
 * a ball, and the bare appliance model. Build wires an IceCream under a given place and hands it
 * Balls and Cones, which make their objects through the factories passed to them. BuildAppliance
 * joins meshes alone, with no behaviours, for the Appliance template. Both use Seat, so a ball
 * sits at the same height on a cone in play and on the display model.
 */
using Skillet.Content.App;
using Skillet.Content.Stages.Decoration.Toppings;
using Skillet.Stages.Appliances.IceCreams;
using Skillet.Stages.Decoration.Items;
using static Skillet.Content.Stages.Appliances.IceCreams.IceCreamModels;

namespace Skillet.Content.Stages.Appliances.IceCreams;

public static class IceCreamTemplates
{
    /// <summary>In units a second.</summary>
    private const float TopSpeed = 15;

    /// <summary>
    /// Measured from the foot of the cone, so it fits both under the IceCream root in Build and
    /// under the cone itself in BuildAppliance.
    /// </summary>
    private static readonly Vector3 Seat = new(0, ConeHeight + 1.05f, 0);

    public static List<IceCream.BallInfo> Balls { get; } =
    [
        Flavour(IceCreamBallType.Caramel, "#F8D49A", "#C47A2C"),
        Flavour(IceCreamBallType.Chocolate, "#94593A", "#5E3320"),
        Flavour(IceCreamBallType.Strawberry, "#FFB0C6", "#F2577F"),
        Flavour(IceCreamBallType.Vanilla, "#FFF6DC", "#F7DC9A"),
    ];

    public static List<IceCream.ConeInfo> Cones { get; } =
    [
        new(IceCreamConeType.Default, new("Cone", () => new SceneObject("Cone").Showing(PlainCone))),
        new(IceCreamConeType.Chocolate, new("ChocolateCone", () => new SceneObject("Cone").Showing(ChocolateCone))),
    ];

    /// <summary>The shakers, by name, with pieces that stick to the ball.</summary>
    public static Dictionary<string, Template<BaseDecoration>> Shakers { get; } =
        ToppingList.All.ToDictionary(
            topping => topping.Name,
            topping =>
                ShakerTemplates.Of(
                    topping,
                    (piece, solid) =>
                        piece.Object.Add(new RotatingBallParticle { rigidBody = piece.rigidBody, colliderRoot = solid })
                )
        );

    public static Template Appliance { get; } = new("IceCreamRoller", BuildAppliance);

    /// <summary>
    /// The root is raised by SaucerHeight and the stand lowered by the same amount, so the stand
    /// rests at the level of the place while the root's origin lies on the saucer. The tray's
    /// anchor, SaucerHeight up on the stand, falls back on that origin. If one of these offsets
    /// changes, the others have to follow.
    /// </summary>
    internal static IceCream Build(SceneObject place, Transform waitingPlace)
    {
        var root = place.Child("IceCream").At(0, SaucerHeight, 0);
        var stand = root.Model("Stand", Stand, Materials.Glossy).At(0, -SaucerHeight, 0);
        var seat = root.Anchor("Seat", Seat);
        return root.Add(
            new IceCream
            {
                objectParentTransform = seat,
                initialBallParent = waitingPlace,
                ballParentAfterDecoration = seat,
                coneParent = root.Anchor("ConePlace"),
                ballInfos = Balls,
                coneInfos = Cones,
                tray = stand.Add(new Tray { tablewareTransform = stand.Anchor("Place", new(0, SaucerHeight, 0)) }),
            }
        );
    }

    private static IceCream.BallInfo Flavour(IceCreamBallType type, Color cream, Color ripple)
    {
        // Made once per flavour and captured by the factory, so balls of one flavour share the
        // mesh while it is alive. Calling Ball inside BuildBall would make a new mesh for each
        // ball.
        var mesh = new WeakLazy<Mesh>(() => Ball(cream, ripple));
        return new(type, new($"{type}Ball", () => BuildBall(mesh.Value)));
    }

    private static RotatingBall BuildBall(Mesh mesh)
    {
        // Showing has to come before the Get<MeshRenderer> below, which counts on finding a
        // renderer.
        var root = new SceneObject("Ball").Showing(mesh, Materials.Glossy);
        var colliders = root.Child("Colliders").Hidden();

        // On the toppings' own layer the ball passes through them and does not bump over them.
        colliders
            .Child("Solid")
            .OnLayer(GameLayers.IndexOf(GameLayers.FreshDrops))
            .Add(new SphereCollider { Radius = BallRadius, friction = 2 });
        // The trigger reaches 0.45 beyond the solid sphere, so it overlaps a piece a little before
        // the ball touches it.
        colliders.Child("Reach").Add(new SphereCollider { Radius = BallRadius + 0.45f, isTrigger = true });
        // A force of speed divided by time brings a body of mass 1 to that speed in one frame:
        // with a frame of 0.02 s, 15 / 0.02 gives 750. The body starts kinematic, so forces do not
        // move it until that is switched off.
        return root.Add(
            new RotatingBall
            {
                rigidBody = root.Add(new Rigidbody { IsKinematic = true }),
                collidersRoot = colliders,
                particlesParent = root.Anchor("Toppings"),
                surface = root.Get<MeshRenderer>()!,
                particleAttachFeedback = Feedback
                    .Of(CookingSounds.Plop, CommonSounds.Pop)
                    .Varied()
                    .Vibrating(VibrationType.Light),
                maxForce = TopSpeed / Clock.FrameDuration,
                swipeLengthForMaxForce = 9,
                stateInfos = [new(RotatingBall.State.Move, 0, 0.05f), new(RotatingBall.State.Stop, 5, 5)],
            }
        );
    }

    private static SceneObject BuildAppliance()
    {
        var root = new SceneObject("IceCreamRoller");
        root.Model("Tray", ToppingTray, Materials.Glossy);
        root.Model("Ball", Ball("#FFB0C6", "#F2577F"), Materials.Glossy).At(-2.5f, TrayFloor + BallRadius, -1.5f);
        // The chain ends on the cone, not on the stand, so the variable holds the cone and the
        // ball added next is placed from the cone's foot.
        var cone = root.Model("Stand", Stand, Materials.Glossy)
            .At(2, TrayFloor, 1.5f)
            .Model("Cone", PlainCone)
            .At(0, SaucerHeight, 0);
        cone.Model("Ball", Ball("#94593A", "#5E3320"), Materials.Glossy).At(Seat);
        return root;
    }
}
