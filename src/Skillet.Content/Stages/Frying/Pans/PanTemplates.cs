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
    private const float PourSeconds = 2.4f;

    /// <summary>The share of the pour by which the food is out and the pan swings back.</summary>
    private const float PouredAt = 0.72f;

    private static readonly Vector3 Lip = new(RimRadius, RimHeight, 0);
    private static readonly Curve Tipping = Curve.Through(
        (0, 0),
        (0.38f, 0.93f),
        (0.48f, 0.87f),
        (0.58f, 1),
        (PouredAt, 1),
        (1, 0)
    );

    /// <summary>The pan as it is delivered, with something frying in it.</summary>
    public static Template Appliance { get; } = new("FryingPan", BuildAppliance);

    /// <param name="surroundings">What leans against the pan's tilt.</param>
    internal static PanController Build(SceneObject root, Transform surroundings)
    {
        var tilt = root.Child("Tilt");
        var hinge = tilt.Child("Hinge").At(Lip);
        var held = hinge.Child("Held").At(-Lip);
        var rig = held.Model("Rig", PanModels.Pan, Materials.Glossy);
        rig.Model("Oil", Oil, Materials.Glossy, castShadows: false);
        rig.RoundVessel("Walls", [new(FloorRadius, 0), Lip.XY], thickness: 1)
            .OnLayer(GameLayers.IndexOf(GameLayers.Container));
        var guards = rig.Child("Guards");
        var grip = rig.Anchor(
            "Grip",
            Quaternion.Euler(0, HandleYaw, 0) * new Vector3(0, 2.4f, -10),
            new(0, HandleYaw, 0)
        );
        grip.Object.Add(new HandPlace());

        MTweenAnimation pour = Motion
            .Of(hinge)
            .Hold(PourSeconds * PouredAt)
            .TurnBy(new(0, 0, -92), PourSeconds)
            .Eased(Tipping);
        var pan = root.Add(
            new Pan
            {
                objectParentTransform = held.Child("Food").Transform,
                detectObjectsTriggerHandler = held.FoodDetector(new(0, 1.6f, 0), new(2 * RimRadius, 4, 2 * RimRadius)),
                unloadContainerTransform = root.Anchor("Inlet", new(-2, RimHeight + 2.5f, 0)),
                unloadTransform = root.Anchor("Lip", Lip),
                removeOffset = new(-16, 9, 0),
                removeTranslateSettings = new() { duration = 0.7f },
                tablewareContainerStateInfo =
                [
                    .. Enum.GetValues<TablewareContainerState>()
                        .Where(state => state != TablewareContainerState.Unloading)
                        .Select(state => new TablewareContainerStateInfo { state = state, activateObjects = [guards] }),
                ],
                panStatesInfos = [new(PanState.Default, [Funnel(guards)]), new(PanState.Grill, [Cage(guards)])],
                grill = Heat(held),
                panTrigger = Zone(held, "Inside", RimHeight),
                panGrip = grip,
                panViewTransform = rig.Anchor("Middle", new(0, 2.4f, 0)),
                panRadius = RimRadius + 0.4f,
                torque = new(1, 2),
                objectsDrag = new(0.3f, 0.9f),
                objectsAngularDrag = new(1.5f, 3),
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

    /// <summary>Catches a pour: a collar all round, and tall walls but on the side that the food comes from.</summary>
    private static SceneObject Funnel(SceneObject guards)
    {
        const float Reach = RimRadius + 1.6f;
        var funnel = guards.RoundWall("Funnel", [Lip.XY, new(Reach, RimHeight + 2)]);
        funnel.SolidBox("Far", new(RimRadius + 0.5f, 9, 0), new(1, 14, 2 * Reach));
        foreach (var side in (int[])[-1, 1])
            funnel.SolidBox("Side", new(1, 9, side * (Reach + 0.3f)), new(Reach + 4, 12, 1));
        return funnel;
    }

    /// <summary>Leans inwards, so that what is thrown against it falls back into the pan.</summary>
    private static SceneObject Cage(SceneObject guards)
    {
        var cage = guards.RoundWall(
            "Cage",
            [Lip.XY - Vector2.UnitY * 0.4f, new(RimRadius - 1.2f, CageHeight)],
            thickness: 1.5f
        );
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
