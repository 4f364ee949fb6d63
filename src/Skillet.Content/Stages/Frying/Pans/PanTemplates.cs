using Skillet.Content.App;
using Skillet.Content.Kitchen;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Pans;
using static Skillet.Content.Stages.Frying.Pans.PanModels;
using Pan = Skillet.Stages.Frying.Pans.Pan;

namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>
/// The pan with its controller. From the outside in: the tilt, the pour's hinge at the lip, and then the food beside the
/// animated rig, so that the food is carried by the first two but really shaken by the last.
/// </summary>
public static class PanTemplates
{
    private const float CageHeight = 14;
    private const float PourSeconds = 3;

    /// <summary>The share of the pour by which the food is out and the pan swings back.</summary>
    private const float PouredAt = 0.8f;

    private static readonly Vector3 Lip = new(RimRadius, RimHeight, 0);
    private static readonly Vector2 GuardFoot = new(RimRadius, RimHeight - 0.4f);
    private static readonly Curve Tipping = Curve.Through(
        (0, 0),
        (0.14f, 0.45f),
        (0.42f, 1),
        (0.5f, 0.92f),
        (0.58f, 1),
        (PouredAt, 1),
        (1, 0)
    );

    /// <summary>Oil lets the pan's floor show through, and shines where the light catches it.</summary>
    private static Material OilFinish { get; } =
        new("lit")
        {
            Blend = Blend.Transparent,
            [Material.TintColor] = Color.White.WithAlpha(0.86f),
            ["_SpecularColor"] = Color.White.WithAlpha(0.8f),
            ["_Shininess"] = 80,
        };

    /// <summary>The pan as it is delivered, with something frying in it.</summary>
    public static Template Appliance { get; } = new("FryingPan", BuildAppliance);

    /// <param name="surroundings">What leans against the pan's tilt.</param>
    internal static PanController Build(SceneObject root, Transform surroundings)
    {
        var tilt = root.Child("Tilt");
        var hinge = tilt.Child("Hinge").At(Lip);
        var held = hinge.Child("Held").At(-Lip);
        var rig = held.Model("Rig", PanModels.Pan, Materials.Glossy);
        var oil = rig.Model("Oil", Oil, OilFinish, castShadows: false).Add(new PanOil());
        var walls = rig.RoundVessel("Walls", [new(FloorRadius, 0), Lip.XY], thickness: 1)
            .OnLayer(GameLayers.IndexOf(GameLayers.Container));
        var guards = rig.Child("Guards");
        var grip = rig.Anchor(
            "Grip",
            Quaternion.Euler(0, HandleYaw, 0) * new Vector3(0, 2.4f, -10),
            new(0, HandleYaw, 0)
        );
        grip.Object.Add(new HandPlace());

        var pour = Pour(hinge, held, walls);
        var pan = root.Add(
            new Pan
            {
                objectParentTransform = held.Child("Food").Transform,
                detectObjectsTriggerHandler = held.FoodDetector(new(0, 2.1f, 0), new(2 * RimRadius, 5, 2 * RimRadius)),

                // Close to the rim, as swept food flies on a good way before it lands.
                unloadContainerTransform = root.Anchor("Inlet", new(-5.1f, RimHeight + 2.5f, 0)),

                // Below the lip, or the floor would hang into the next vessel and the food be handed over through it.
                unloadTransform = root.Anchor("Spout", Lip.WithY(-1.2f)),
                removeOffset = new(-16, 9, 0),
                removeTranslateSettings = new() { duration = 0.7f },
                tablewareContainerStateInfo =
                [
                    .. Enum.GetValues<TablewareContainerState>()
                        .Where(state => state != TablewareContainerState.Unloading)
                        .Select(state => new TablewareContainerStateInfo { state = state, activateObjects = [guards] }),
                ],
                panStatesInfos = [new(PanState.Default, [Catcher(guards)]), new(PanState.Grill, [Cage(guards)])],
                grill = Heat(held),
                oil = oil,
                panTrigger = Zone(held, "Inside", RimHeight),
                panGrip = grip,
                panViewTransform = rig.Anchor("Middle", new(0, 2.4f, 0)),
                panRadius = RimRadius - 0.4f,
                torque = new(1, 2),
                foodDrag = new() { objectsDrag = new(0.3f, 0.9f), objectsAngularDrag = new(1.5f, 3) },
                maxTiltDegrees = 13,
                idleAnimationRotateRoot = tilt.Transform,
                levelTransform = surroundings,
                unloadAnimation = pour,
                eventTween = pour.tweensInfos[0].tween!,
                unloadParticleSystem = PanEffects.Wisp,
            }
        );
        root.Scales(new(0, 2, 0), new(5, 1, 5));
        AddStrategies(root, held);
        return root.Add(
            new PanController
            {
                pan = pan,
                animator = rig.Add(PanClips.Animator()),
                animationEventController = rig.Add(new AnimationEventController()),
                quickTimeEvents = PromptTemplates.All,
            }
        );
    }

    /// <summary>Its first step ends when the food is out. Once upright, the pan lets go of anything wedged in it.</summary>
    private static MTweenAnimation Pour(SceneObject hinge, SceneObject held, SceneObject walls) =>
        Motion
            .Of(hinge)
            .Hold(PourSeconds * PouredAt)
            .TurnBy(new(0, 0, -88), PourSeconds)
            .Eased(Tipping)
            .MoveBy(new(0, -2, 0), PourSeconds)
            .Eased(Tipping)
            .On(held) // The handle swings away from the lip, or the arm would rise into the camera.
            .TurnBy(new(0, 105 - HandleYaw, 0), 0.5f)
            .At(PourSeconds * 0.55f)
            .Call(() => walls.SetActive(false));

    private static void AddStrategies(SceneObject root, SceneObject held)
    {
        root.Add(new PanControllerStrategy1 { onQteTriggered = new(0.6f, 0.15f) });
        root.Add(new PanControllerStrategy3());
        root.Add(new PanControllerStrategy4());
        root.Add(
            new PanControllerStrategy5
            {
                defaultGrillEffect = held.Vapour("Steam", 5),
                higherGrillEffect = held.Smoke("Smoke"),
                defaultGrillAudioInfo = new(CookingSounds.SizzleLoop, 0.7f) { Pitch = new(1.1f, 1.2f) },
                higherGrillAudioInfo = new(PanSounds.ScorchLoop),
            }
        );
    }

    /// <summary>As tall as the highest toss, so that food in the air keeps browning. It sizzles while it is on.</summary>
    private static Grill Heat(SceneObject held)
    {
        var zone = Zone(held, "Heat", CageHeight);
        var effects = zone.Object.Child("Sizzle").At(0, 0.3f - CageHeight / 2, 0);
        var spatter = effects.Spatter("Spatter", 34);
        spatter.playOnEnable = effects.Vapour("Steam", 5).playOnEnable = true;
        effects.Add(new FeedbackWhileActive { feedback = PeriodicFeedback.Looping(CookingSounds.SizzleLoop) });
        return held.Add(
            new Grill
            {
                grillTrigger = zone,
                grillDuration = 3.5f,
                grillEffect = spatter,
            }
        );
    }

    private static TriggerHandler Zone(SceneObject held, string name, float height) =>
        held.TriggerBox(name, new(0, height / 2, 0), new(2 * RimRadius, height, 2 * RimRadius))
            .Object.Add(new TriggerHandler());

    /// <summary>Catches a pour: walls on the rim, low on the side that the food comes from. No piece can rest on them.</summary>
    private static SceneObject Catcher(SceneObject guards)
    {
        var catcher = guards.RoundWall("Catcher", [GuardFoot, new(RimRadius, RimHeight + 2)], thickness: 1);
        var wall = catcher.RoundWall("Wall", [GuardFoot, new(RimRadius - 1, 20)], thickness: 2.5f);
        foreach (var side in wall.Transform.Children.Where(side => side.LocalPosition.X < -1).ToList())
            side.Object.Destroy();

        // Stops the food short of the far side, so that its heap lies in the middle.
        catcher.SolidBox("Backstop", new(FloorRadius + 0.6f, 10, 0), new(4, 20, 2 * RimRadius));
        return catcher;
    }

    /// <summary>Leans inwards, so that what is thrown against it falls back into the pan.</summary>
    private static SceneObject Cage(SceneObject guards)
    {
        var cage = guards.RoundWall("Cage", [GuardFoot, new(RimRadius - 2.4f, CageHeight)], thickness: 1.5f);
        cage.SolidBox("Lid", new(0, CageHeight + 0.5f, 0), new(2 * RimRadius, 1, 2 * RimRadius));
        return cage;
    }

    private static SceneObject BuildAppliance()
    {
        var appliance = new SceneObject("FryingPan");
        var pan = appliance.Model("Pan", PanModels.Pan + FriedEgg, Materials.Glossy);
        pan.At(1.5f, 0.4f, 1).Turned(0, 15, 0).Scaled(0.8f);
        return appliance;
    }
}
