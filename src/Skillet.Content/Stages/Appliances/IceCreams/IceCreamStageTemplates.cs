/*
 * Builds two ice cream stages and their panels: one in which a ball rolls over toppings in a tray,
 * and one in which the ice cream is put together on its cone. The rolling stage gets a tub, a tray
 * with its colliders and a landing place for the ball. The cone stage works out where that same
 * tub stands as seen from its own table, so that the ball's waiting place matches. The templates
 * take the builders as functions, and the tray's colliders are switched by the state of the
 * container.
 */
using Skillet.Content.App;
using Skillet.Content.Kitchen;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Stages.Appliances.IceCreams;
using static Skillet.Content.Stages.Appliances.IceCreams.IceCreamModels;

namespace Skillet.Content.Stages.Appliances.IceCreams;

public static class IceCreamStageTemplates
{
    /// <summary>From the middle of the tray.</summary>
    private static readonly Vector3 TubPlace = new(-3, 0, 10.2f);

    public static Template<RotatingBallLevelStage> RollingStage { get; } = new("RotatingBallStage", BuildRollingStage);

    public static Template<IceCreamLevelStage> ConeStage { get; } = new("IceCreamStage", BuildConeStage);

    public static Template<UIRotatingBallLevelStage> RollingPanel { get; } =
        new("RotatingBallPanel", BuildRollingPanel);

    /// <summary>
    /// Has no title, progress bar or hint, so a bare root with its component is enough.
    /// </summary>
    public static Template<UIIceCreamLevelStage> ConePanel { get; } =
        new("IceCreamPanel", () => Widgets.Root("IceCreamPanel").Add(new UIIceCreamLevelStage()));

    private static RotatingBallLevelStage BuildRollingStage()
    {
        var frame = new StageFrame("RotatingBallStage");
        frame.Middle.Model("Tub", Tub, Materials.Glossy).At(TubPlace);
        // The landing place is at a height of 0.4 + 2 = 2.4, a ball's radius above the tray's
        // floor, so the ball comes to rest on it rather than in it. It lies 3.5 off the middle, on
        // the side of the tub.
        return frame.Finish(
            new RotatingBallLevelStage
            {
                tablewareContainer = BuildTray(frame.Middle),
                ballTargetTransform = frame.Middle.Anchor("Landing", new(0, TrayFloor + BallRadius, 3.5f)),
                selectAnimation = new() { intermediatePointDatas = (new(10, 0.1f), new(10, 0.9f)), duration = 0.8f },
                returnAnimation = new()
                {
                    intermediatePointDatas = (new(13, 0.2f), new(14, 1)),
                    duration = 1.6f,
                    curve = Curve.Smooth,
                },
                returnFeedback = CommonSounds.Sparkle,
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 1, 0.8f), distance: 33, pitch: 56),
            }
        );
    }

    private static IceCreamParticlesTray BuildTray(SceneObject place)
    {
        var root = place.Model("ToppingTray", ToppingTray, Materials.Glossy);
        var floor = Shapes.Cylinder(TrayRadius + 0.6f, 1, bevel: 0, sides: 24);
        // The cylinder is 1 high and centred half of that below the floor, so its top is level
        // with the floor that is seen. Its extra 0.6 of radius carries it out under the sloping
        // rim.
        root.Child("Floor").At(0, TrayFloor - 0.5f, 0).Add(new MeshCollider { Mesh = floor });

        // Only what lands this near the middle counts, as the ball must be able to reach it.
        var inside = root.Child("Inside").At(0, TrayFloor + 0.4f, 0);
        // Reaches from 0.1 under the floor to 0.9 above it, so it takes in toppings that lie flat
        // as well as small heaps. As a trigger it notices them without holding them up.
        inside.Add(
            new MeshCollider { Mesh = Shapes.Cylinder(TrayRadius - 0.3f, 1, bevel: 0, sides: 24), isTrigger = true }
        );

        // Toppings would cling to the fence, so it stands only while the ball rolls.
        var fence = root.RoundWall(
            "Fence",
            [new(TrayRadius + 1.1f, 0), new(TrayRadius + 1.1f, 8)],
            sides: 20,
            thickness: 1.5f
        );
        // Loading and decorating call for the counting volume and the default state for the fence,
        // so a further state needs an entry of its own to get either. On removal the tray goes 14
        // to the left, about its own width.
        return root.Add(
            new IceCreamParticlesTray
            {
                objectParentTransform = root.Anchor("Toppings", new(0, TrayFloor, 0)),
                tablewareContainerStateInfo =
                [
                    new() { state = TablewareContainerState.Loading, activateObjects = [inside] },
                    new() { state = TablewareContainerState.Decoration, activateObjects = [inside] },
                    new() { state = TablewareContainerState.Default, activateObjects = [fence] },
                ],
                removeOffset = new(-14, 0, 0),
                removeTranslateSettings = new() { duration = 1.2f },
            }
        );
    }

    /// <summary>
    /// The waiting place must follow the tub of the rolling stage. Both start from the same tub
    /// position, here moved back by one table's width, and the 1.2 above the tub's edge leaves a
    /// ball of radius 2 partly sunk in the ice.
    /// </summary>
    private static IceCreamLevelStage BuildConeStage()
    {
        var frame = new StageFrame("IceCreamStage");

        // The ball waits in the tub, which stands on the table before this one.
        var waitingPlace = frame.Middle.Anchor(
            "Waiting",
            TubPlace + new Vector3(-KitchenTables.Width, TubHeight + 1.2f, 0)
        );
        return frame.Finish(
            new IceCreamLevelStage
            {
                iceCream = IceCreamTemplates.Build(frame.Middle, waitingPlace),
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 5.5f, 0), distance: 30, pitch: 28),
                cameraTranslateSettings = new() { velocity = 21, angularVelocity = 22 },
            }
        );
    }

    private static UIRotatingBallLevelStage BuildRollingPanel()
    {
        var root = Widgets.Root("RotatingBallPanel");
        var progress = root.ProgressBar("Progress", Palette.Pink).At(Edge.Top, 0, -130);
        // The swipe that is shown and the reach given to the hint take the same vector, so change
        // them together.
        return root.Add(
            new UIRotatingBallLevelStage
            {
                title = root.StageTitle("rolling_title"),
                progressBar = progress,
                progressPanel = progress.Object.AsPanel(Side.Top),
                tapHint = root.StageHint(
                    "rolling_hint",
                    place => Gestures.Swipe(place, new(260, 60)),
                    reach: Gestures.SwipeReach(new(260, 60))
                ),
                nextStageButton = root.SkipButton(),
            }
        );
    }
}
