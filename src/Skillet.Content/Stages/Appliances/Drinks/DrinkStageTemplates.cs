/*
 * Builds the stage in which a glass is filled at a machine with two syrup taps and one ice tap,
 * and the panel with its title and hint. The stage builder lays out the cabinet, a home for the
 * glass and the three taps, then hands them to the stage component. Each tap joins a button, a
 * place for the glass and a spawner, and the spawner comes from a function passed in, so that
 * syrup and ice share all the rest. Positions come from the measures that also shape the cabinet.
 */
using Skillet.Content.App;
using Skillet.Content.Ingredients;
using Skillet.Content.Kitchen;
using Skillet.Content.Stages.Appliances.Liquids;
using Skillet.Stages.Appliances.Drinks;
using static Skillet.Content.Stages.Appliances.Drinks.DrinkMachineModels;

namespace Skillet.Content.Stages.Appliances.Drinks;

public static class DrinkStageTemplates
{
    /// <summary>
    /// Both the spawning of cubes and their sounds use this interval, so that the clatter keeps
    /// pace with the ice.
    /// </summary>
    private const float CubeInterval = 0.25f;

    public static Template<DrinkLevelStage> Stage { get; } = new("DrinkStage", BuildStage);
    public static Template<UIDrinkLevelStage> Panel { get; } = new("DrinkPanel", BuildPanel);
    /// <summary>
    /// Static initialisers run from top to bottom, so this is still null while Stage is being set
    /// up. Ice reads it only when the stage is built.
    /// </summary>
    private static Template<Rigidbody> IceCube { get; } = new("IceCube", BuildIceCube);

    private static DrinkLevelStage BuildStage()
    {
        var frame = new StageFrame("DrinkStage");
        var machine = frame.Middle.Model("Machine", Cabinet, Materials.Glossy);
        // At the height of the taps' places but 4.5 nearer the front, so the glass needs no lift
        // to get under a nozzle.
        var home = frame.Middle.Anchor("Home", new(0, TrayTop, -4.5f));
        var glass = BuildGlass(frame.Middle.Child("Glass").At(home.LocalPosition));
        List<DrinkMachinePart> taps =
        [
            Tap(machine, DrinkMachinePartType.Left, Palette.Orange, Fruit(IngredientType.Orange), Syrup),
            Tap(machine, DrinkMachinePartType.Center, Palette.Tomato, Fruit(IngredientType.Strawberry), Syrup),
            Tap(machine, DrinkMachinePartType.Right, "#2F86D8", IceEmblem(), Ice),
        ];
        return frame.Finish(
            new DrinkLevelStage
            {
                drinkMachine = machine.Add(new DrinkMachine { drinkMachineParts = taps }),
                drinkMachineGlass = glass,
                tablewareContainer = glass,
                drinkMachineGlassTransform = home,
                translateSettings = new() { duration = 1.1f },
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 9, 0), distance: 47, pitch: 16),
            }
        );
    }

    private static UIDrinkLevelStage BuildPanel()
    {
        var root = Widgets.Root("DrinkPanel");
        // The hint lies at the bottom edge, so its gesture is raised by 540 to show the hold up on
        // a button.
        var hint = root.StageHint("drink_hint", place => Gestures.Hold(place.Widget("OnButton").At(0, 540)))
            .At(Edge.Bottom, 0, 130);
        return root.Add(new UIDrinkLevelStage { title = root.StageTitle("drink_title"), tapHint = hint });
    }

    /// <summary>
    /// The tumbler makes the contents, detector, liquid and tipping motion under the root, and the
    /// component only refers to them. The tipping must hold at least one tween, as the first also
    /// serves as the event tween.
    /// </summary>
    private static DrinkMachineGlass BuildGlass(SceneObject root)
    {
        var tumbler = new Tumbler(root);
        return root.Add(
            new DrinkMachineGlass
            {
                objectParentTransform = tumbler.Contents.Transform,
                detectObjectsTriggerHandler = tumbler.Detector,
                liquidController = tumbler.Liquid,
                unloadAnimation = tumbler.Tipping,
                eventTween = tumbler.Tipping.tweensInfos[0].tween!,
                moveVelocity = 22,
                buoyancy = 58,
            }
        );
    }

    private static DrinkMachinePart Tap(
        SceneObject machine,
        DrinkMachinePartType type,
        Color color,
        SceneObject emblem,
        Func<SceneObject, DrinkMachineSpawner> spawner
    )
    {
        // With the types numbered 0, 1 and 2 from the left, the taps stand at -5.8, 0 and 5.8, in
        // line with the cabinet's nozzles.
        var root = machine.Child($"{type}Tap").At(((int)type - 1) * TapSpacing, 0, 0);
        var cap = root.Model("Button", DrinkMachineModels.Button(color), Materials.Glossy)
            .At(Face + Vector3.Back * 0.6f);
        // A child of the cap, so it moves in with each press. It is flattened to 0.4 of its depth,
        // and its middle lies just before the pale disc, whose front is at -0.65.
        cap.Child("Emblem").At(0, 0, -0.7f).Scaled(new Vector3(1, 1, 0.4f)).Attach(emblem);
        // It hangs from the tap and not from the cap, so the press animation neither shifts nor
        // shrinks it. Being as wide as the spacing, it meets its neighbours without a gap.
        var touch = root.TriggerBox("Touch", Face, new(TapSpacing, 7, 1));
        touch.Object.OnLayer(GameLayers.IndexOf(GameLayers.Obstacle));
        var button = root.Add(
            new DrinkMachineButton
            {
                buttonCollider = touch,
                clickAnimation = Motion.Of(cap).MoveBy(Vector3.Forward * 0.7f, 0.08f).Scale(1, 0.9f, 0.08f),
            }
        );
        Feedback down = CommonSounds.Button,
            up = CommonSounds.Tick;
        button.OnPress.Bind(() => down.Play());
        button.OnWringOut.Bind(() => up.Play());
        return root.Add(
            new DrinkMachinePart
            {
                drinkMachinePartType = type,
                glassTransform = root.Anchor("Place", new(0, TrayTop, 0)),
                drinkMachineButton = button,
                drinkMachineSpawner = spawner(root.Child("Nozzle").At(0, NozzleHeight, 0)),
                fillDelay = 0.1f,
            }
        );
    }

    private static SceneObject Fruit(IngredientType type) => IngredientTemplates.Prop(type).BuildObject();

    private static SceneObject IceEmblem() =>
        new SceneObject("Ice").Showing(Cube.Scaled(1.4f).Turned(25, 35, 10).Painted(Palette.Sky), Materials.Glossy);

    private static DrinkMachineSpawner Syrup(SceneObject nozzle)
    {
        var stream = nozzle.Stream(width: 0.9f, speed: 14, seconds: 0.42f);
        // Turned over to pour down from the nozzle.
        stream.Object.Turned(180, 0, 0);
        return nozzle.Add(
            new DrinkMachineLiquidSpawner
            {
                effect = stream,
                feedback = PeriodicFeedback.Looping(CookingSounds.PourLoop),
            }
        );
    }

    private static DrinkMachineSpawner Ice(SceneObject nozzle) =>
        nozzle.Add(
            new DrinkMachineIceCubesSpawner
            {
                iceBlockTemplate = IceCube,
                spawnTransform = nozzle.Transform,
                spawnDropsDelay = CubeInterval,
                feedback = PeriodicFeedback.Repeating(CubeInterval, CookingSounds.Dish, CookingSounds.Plop),
            }
        );

    private static Rigidbody BuildIceCube()
    {
        var cube = new SceneObject("IceCube").Showing(Cube, Materials.Glossy, castShadows: false);
        // A little smaller than the cube that is seen, 1.125 against 1.25, so cubes at rest sink
        // slightly into each other instead of showing gaps.
        cube.Add(new BoxCollider { Size = new(CubeSize * 0.9f) });
        return cube.Add(new Rigidbody { drag = 2.5f, angularDrag = 2 });
    }
}
