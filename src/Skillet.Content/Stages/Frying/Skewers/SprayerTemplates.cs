/*
 * Builds the breading and roasting stages, in which a sprayer circles the skewer on the grill, and
 * the panels that go with them. Both stages come from Rig.Of, which sets up the tool, its
 * particles, orbit, grip and camera; each builder then tunes the spray and adds its own stage
 * component to the rig's root. Positions come from SkewerTemplates, and the orbit, grip and panel
 * layout from ToolStageParts.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Content.Stages.Frying.Skewers;

/// <summary>Breading and roasting. They take no room, and reach back to the grill on the table before.</summary>
public static class SprayerTemplates
{
    /// <summary>
    /// How far from the skewer's axis the tool circles. The reach of the spray in Rig.Of has to
    /// suit it.
    /// </summary>
    private const float Radius = 5.2f;

    public static Template<SkewerBreadingLevelStage> BreadingStage { get; } = new("SkewerBreadingStage", BuildBreading);
    public static Template<SkewerRoastingLevelStage> RoastingStage { get; } = new("SkewerRoastingStage", BuildRoasting);

    /// <summary>The coats that the crumb gun and the torch spray on, each stage its own copy.</summary>
    public static Material Crumbs => new("coated");

    /// <summary>
    /// Shares the "coated" material with Crumbs and differs only in the two properties set here.
    /// </summary>
    public static Material Roast =>
        new("coated") { ["_Roasted"] = 1, ["_SpecularColor"] = Color.White.WithAlpha(0.3f) };

    public static IReadOnlyList<Template> Panels { get; } =
    [
        Panel<UISkewerBreadingLevelStage>("breading", Palette.Gold),
        Panel<UISkewerRoastingLevelStage>("roasting", Palette.Orange),
    ];

    private static SkewerBreadingLevelStage BuildBreading()
    {
        // Rig.Of leaves the spray's rate and size unset, so each builder has to give them.
        var rig = Rig.Of(
            "SkewerBreadingStage",
            SkewerModels.CrumbGun,
            SkewerSounds.CrumbsLoop,
            "#FFEDB8",
            "#F0C46E",
            "#D9A04E"
        );
        (rig.Thrower.particleSystem.rate, rig.Thrower.particleSystem.size) = (170, (0.15f, 0.34f));
        return rig.Root.Add(
            new SkewerBreadingLevelStage
            {
                width = 0,
                thrower = rig.Thrower,
                orbit = rig.Orbit,
                handPlace = rig.Grip,
                defaultCameraTransform = rig.View,
                coatMaterial = Crumbs,
            }
        );
    }

    private static SkewerRoastingLevelStage BuildRoasting()
    {
        var rig = Rig.Of(
            "SkewerRoastingStage",
            SkewerModels.Torch,
            SkewerSounds.TorchLoop,
            "#FFE066",
            Palette.Orange,
            "#FF6A2E"
        );
        var flame = rig.Thrower.particleSystem;
        (flame.rate, flame.size, flame.spread) = (110, (0.8f, 1.4f), 7);
        // Sizes over a flame's life: it leaves the nozzle at 0.35, is full at 70 percent and
        // shrinks to 0.6 at the end.
        flame.sizeOverLife = Curve.Through((0, 0.35f), (0.7f, 1), (1, 0.6f));
        return rig.Root.Add(
            new SkewerRoastingLevelStage
            {
                width = 0,
                thrower = rig.Thrower,
                orbit = rig.Orbit,
                handPlace = rig.Grip,
                defaultCameraTransform = rig.View,
                coatMaterial = Roast,
            }
        );
    }

    /// <summary>
    /// The texts argument starts the text keys: "breading" gives "breading_title" and
    /// "breading_hint". The skip button is added here, after the shared panel is built, because the
    /// shared code knows only the base panel type.
    /// </summary>
    private static Template<T> Panel<T>(string texts, Color color)
        where T : UISkewerThrowerLevelStage, new() =>
        new(
            typeof(T).Name,
            () =>
            {
                var panel = ToolStageParts.Panel<T, SkewerThrowerLevelStage>(texts, color);
                panel.nextStageButton = panel.Object.SkipButton();
                return panel;
            }
        );

    /// <summary>
    /// The parts that both sprayer stages have in common, handed back together so that a builder
    /// can place them in its own component.
    /// </summary>
    private sealed record Rig(
        SceneObject Root,
        SkewerParticlesThrower Thrower,
        ToolOrbit Orbit,
        HandPlace Grip,
        Transform View
    )
    {
        public static Rig Of(string name, Mesh model, AudioClip sound, params Color[] colors)
        {
            var frame = new StageFrame(name);
            // The foot and the camera pose are children of the middle, so this one move brings
            // both over the grill of the table before.
            frame.Middle.Transform.LocalPosition += Vector3.Left * KitchenTables.Width;
            var foot = frame.Middle.Child("Foot").At(SkewerTemplates.FoodFoot + Vector3.Up * 0.5f);
            var tool = foot.Tool("Sprayer").Showing(model, Materials.Glossy);

            // The spray hangs on the tool and moves with it, while the scatter stays at the foot.
            // Its particles fly from 3.6 (15 × 0.24) to 5.4 (18 × 0.3) units, about the Radius of
            // 5.2, so they die out around the food.
            var spray = tool.Splash("Spray", Color.White);
            // Turns the splash's up axis onto the tool's forward axis.
            spray.Object.Turned(90, 0, 0);
            (spray.colors, spray.loops, spray.burst, spray.spread) = (colors, true, 0, 13);
            (spray.speed, spray.lifetime, spray.gravity, spray.radius) = ((15, 18), (0.24f, 0.3f), default, default);

            var scatter = foot.Splash("Scatter", Color.White);
            (scatter.colors, scatter.loops, scatter.burst, scatter.rate) = (colors, true, 0, 35);
            (scatter.size, scatter.spread, scatter.speed) = ((0.1f, 0.22f), 80, (3, 7));

            var thrower = new SkewerParticlesThrower
            {
                particleSystem = spray,
                hitPointEffect = scatter,
                raycastStartPoint = tool.Transform,
                raycastHitPoint = foot.Child("Brush").Hidden().Transform,
                feedback = PeriodicFeedback.Looping(sound).Vibrating(VibrationType.Light, 0.2f),
                brushRadius = 1.8f,
            };
            // The height of 9.5 bounds the movement and the upper point to look at; the shared
            // installation angle of 305 and height are then replaced for these tools.
            var orbit = foot.Orbit(tool, Radius, height: 9.5f);
            (orbit.installationAngle, orbit.installationHeight) = (312, 9);
            return new(
                frame.Root,
                tool.Add(thrower),
                orbit,
                tool.Grip(SkewerModels.SprayerGrip),
                SkewerTemplates.GrillView(frame.Middle)
            );
        }
    }
}
