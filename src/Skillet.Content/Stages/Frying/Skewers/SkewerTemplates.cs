/*
 * Builds the stage where a skewer is filled, mounted on the grill and carried to a plate, and the
 * short stage that holds that plate. BuildStage assembles skewer, stand, hand and camera around
 * the frame's middle, and its animations run through anchors fixed to that middle. The skewer lies
 * along its own x axis, on which Butt, Guard and Tip are measured. FoodFoot and GrillView pass the
 * grill's place on to SprayerTemplates, so the sprayers follow when the grill is moved.
 */
using Skillet.Content.App;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Stages.Frying.Skewers;
using static Skillet.Content.Stages.Frying.Skewers.SkewerModels;

namespace Skillet.Content.Stages.Frying.Skewers;

/// <summary>The skewer stage, with the grill that the sprayers use too, and the plate on the next table.</summary>
public static class SkewerTemplates
{
    /// <summary>
    /// Height of the skewer's origin once it is mounted. The butt lies at Butt along the skewer, so
    /// taking that away sets the butt itself exactly at GrillTop.
    /// </summary>
    private const float MountedHeight = GrillTop - Butt;

    /// <summary>Measured from the stage's middle, over which the skewer is held while it is filled.</summary>
    private static readonly Vector3 GrillPlace = new(0, 0, 6.5f);

    /// <summary>
    /// A quarter turn about z points the skewer's x axis, and with it the tip, straight up.
    /// </summary>
    private static readonly Vector3 Upright = new(0, 0, 90);
    private static readonly Vector3 AcrossThePlate = new(0, -38, 3);

    public static Template<SkewerLevelStage> Stage { get; } = new("SkewerStage", BuildStage);
    public static Template<SkewerPlateLevelStage> PlateStage { get; } = new("SkewerPlateStage", BuildPlateStage);

    /// <summary>Where the lowest piece of a mounted skewer begins.</summary>
    internal static Vector3 FoodFoot => GrillPlace.WithY(MountedHeight + Guard);

    /// <summary>
    /// Adds a "View" pose under the given middle. The sprayer stages call it with a middle moved
    /// back by one table, so that the picture stays on the same grill.
    /// </summary>
    internal static Transform GrillView(SceneObject middle) =>
        middle.CameraPose("View", GrillPlace + new Vector3(0.8f, 9.4f, 0), distance: 28, pitch: 14);

    private static SkewerLevelStage BuildStage()
    {
        var frame = new StageFrame("SkewerStage");
        var middle = frame.Middle;
        // Used both for the skewer's first place and for the "Held" anchor, so that mounting
        // begins without a jump.
        var held = new Vector3(0.5f, 3.5f, -3.5f);
        // Mounting ends and serving begins in this same pose, so a change here keeps the two
        // animations joined.
        var mounted = GrillPlace.WithY(MountedHeight);
        // Measured from this stage's middle: nearly a whole table width to the right, which is
        // where the next table has its plate.
        var served = new Vector3(KitchenTables.Width - 0.2f, 1.95f, -0.15f);
        var skewer = BuildSkewer(middle.Child("Skewer").At(held));
        var grip = skewer.Object.Child("Grip").At(Butt + 0.6f, 0, 0).Turned(0, 90, 0).Scaled(0.8f);
        return frame.Finish(
            new SkewerLevelStage
            {
                skewer = skewer,
                tablewareContainer = skewer,
                skewerStand = BuildStand(middle.Child("Grill").At(GrillPlace)),
                handPlace = grip.Add(new HandPlace()),
                handHideTransform = middle.Anchor("HandExit", new(-22, 2, -6)),
                handHideAnimationInfo = new(0.35f),
                installSkewerAnimationInfo = new(
                    new(1),
                    middle.Anchor("Held", held),
                    middle.Anchor("Raised", new(0, MountedHeight + 7, 3), Upright),
                    middle.Anchor("Mounted", mounted, Upright)
                ),
                servingAnimationInfo = new(
                    new(1.2f),
                    middle.Anchor("Roasted", mounted, Upright),
                    middle.Anchor("Lifted", new(2, MountedHeight + 7, 0), Upright),
                    middle.Anchor("OverThePlate", served.WithY(13), AcrossThePlate),
                    middle.Anchor("Served", served, AcrossThePlate)
                ),
                installFeedback = CommonSounds.Thud,
                defaultCameraTransform = GrillView(middle),
            }
        );
    }

    /// <summary>
    /// Builds the skewer lying along x, with food starting at Guard and ending towards Tip. The
    /// pieces go under the "Food" child, so they move with the skewer through every later pose.
    /// </summary>
    private static Skewer BuildSkewer(SceneObject skewer)
    {
        // Twice Tip long, since only half of a box around the origin reaches towards the tip.
        var touch = skewer.SolidBox("Touch", default, new(2 * Tip, 0.4f, 3)).Object;
        return skewer
            .Showing(Spit, Materials.Glossy)
            .Add(
                new Skewer
                {
                    objectParentTransform = skewer.Child("Food").Transform,
                    startTransform = skewer.Anchor("Start", new(Guard, 0, 0)),
                    tipTransform = skewer.Anchor("Tip", new(Tip, 0, 0)),
                    requiredFillLength = 8.3f,
                    distanceBetweenIngredients = 0.05f,
                    animationInfos =
                    [
                        new(new(0, 0.03f), new(0.25f, 0.35f), Curve.EaseOut),
                        new(new(0, 0), new(0.3f, 0.4f), Curve.Smooth),
                    ],
                    touchTrigger = touch.OnLayer(GameLayers.IndexOf(GameLayers.Container)),
                }
            );
    }

    private static SkewerStand BuildStand(SceneObject grill)
    {
        grill.Showing(Grill, Materials.Glossy).Model("Bars", HeatingBars, Materials.Unlit, castShadows: false);
        var smoke = grill.Steam("Smoke", 1.2f, new Color(0.85f, 0.83f, 0.85f, 0.4f));
        // Smoke rises from one unit above the mounted skewer's origin. It does not play on being
        // enabled, so it stays off until it is started through smokeEffect.
        smoke.Object.At(0, MountedHeight + 1, 0.8f);
        (smoke.rate, smoke.size, smoke.playOnEnable) = (7, (2.2f, 3.4f), false);
        return grill.Add(
            new SkewerStand
            {
                skewerParent = grill.Model("Mount", Mount, Materials.Metal).At(0, GrillTop, 0).Transform,
                skewerRotationSpeed = 200,
                smokeEffect = smoke,
            }
        );
    }

    private static SkewerPlateLevelStage BuildPlateStage()
    {
        var frame = new StageFrame("SkewerPlateStage");
        // The duration equals the 1.2 given to the serving animation in BuildStage.
        return frame.Finish(
            new SkewerPlateLevelStage
            {
                skewerPlateTransform = frame.Middle.Anchor("Place"),
                levelStageDuration = 1.2f,
                completeFeedback = Feedback.Of(CommonSounds.Sparkle),
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 2, 0), distance: 34, pitch: 46),
            }
        );
    }
}
