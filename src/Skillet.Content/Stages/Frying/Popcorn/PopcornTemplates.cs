/*
 * Assembles the stage where a cob is stripped and its grains are popped, the stage where the
 * popcorn is served, and the panel of the first. In the cooking stage the cob hangs over a pan on
 * the hob, so that loosened grains drop into it, and the pan is given the Pieces templates to pop
 * them into. The serving stage has a box with a funnel above it to receive food. Drawings come
 * from PopcornModels and PanModels, and the invisible walls and triggers are laid out from their
 * constants.
 */
using Skillet.Content.App;
using Skillet.Content.Stages.Frying.Pans;
using Skillet.Stages.Frying.Popcorn;
using static Skillet.Content.Stages.Frying.Popcorn.PopcornModels;

namespace Skillet.Content.Stages.Frying.Popcorn;

public static class PopcornTemplates
{
    /// <summary>
    /// Rows lie 0.7 apart, and at full girth the 12 grains of a row are also about 0.7 apart. A
    /// grain is 0.76 wide, so the core hardly shows; fewer grains would open gaps.
    /// </summary>
    private const int Rows = 10;
    private const int GrainsInARow = 12;
    /// <summary>
    /// Leaves the cob's lowest point, at 8.3, clear of the pan's rim at 3.3 + 2.6 = 5.9.
    /// </summary>
    private const float CobFoot = 9;

    public static Template<PopcornCookingLevelStage> CookingStage { get; } = new("PopcornCookingStage", BuildCooking);
    public static Template<PopcornServingLevelStage> ServingStage { get; } = new("PopcornServingStage", BuildServing);

    public static Template<UIPopcornCookingLevelStage> Panel { get; } =
        new(
            "PopcornPanel",
            () => ToolStageParts.Panel<UIPopcornCookingLevelStage, PopcornCookingLevelStage>("popcorn", Palette.Gold)
        );

    /// <summary>
    /// Seeds 0 to 3 give four different shapes. Puff tints the lobe whose number equals the seed
    /// and has five lobes, so a seed above 4 would get no tinted one.
    /// </summary>
    private static List<Template<Rigidbody>> Pieces { get; } = [.. Enumerable.Range(0, 4).Select(Piece)];

    private static PopcornCookingLevelStage BuildCooking()
    {
        var frame = new StageFrame("PopcornCookingStage");
        var hob = frame.Middle.Model("Hob", PanModels.Hob, Materials.Glossy);
        var (display, knob) = HobConsole.Build(hob);
        HeatGauge.ShowFullHeat(display, knob);
        hob.Child("Burner")
            .At(0, PanModels.HobTop + 0.4f, 0)
            .Flames("Flames", 1, Palette.Orange, Palette.Gold)
            .playOnEnable = true;
        // The common parent of cob, holder and peeler, so that heights from 0 to CobHeight mean
        // the same to all three.
        var foot = frame.Middle.Child("Foot").At(0, CobFoot, 0);
        var holder = foot.Model("Holder", Holder, Materials.Glossy);
        var peeler = foot.Tool("Peeler");
        var head = peeler.Model("Head", Peeler, Materials.Glossy);
        // A trigger, so that the head senses grains without shoving them. With the orbit at 2.9 it
        // rests at radius 2.3 or more, clear of the grains, which end near 1.7; the tap of 1.1
        // carries it in among them.
        head.Add(new BoxCollider { Size = new(1, 0.9f, 1.2f), isTrigger = true });
        var stage = new PopcornCookingLevelStage
        {
            corn = BuildCorn(foot.Child("Corn")),
            cornPeeler = head.Add(new CornPeeler { tapAnimation = Motion.Of(head).MoveBy(new(0, 0, 1.1f), 0.1f) }),
            orbit = foot.Orbit(peeler, radius: 2.9f, CobHeight),
            handPlace = head.Grip(ToolStageParts.ToGrip * 4),
            tablewareContainer = BuildPan(frame.Middle.Child("Pan").At(0, PanModels.Rest, 0)),
            popcornCookingWaitDuration = 2,
            finishStageDelay = 1.6f,
            translateSettings = new() { duration = 0.9f },
            additionalTranslateTransform = frame.Middle.Anchor("Peak", new(17, 11, 0)),
            defaultCameraTransform = frame.Middle.CameraPose("View", new(0.3f, 10.9f, 0), distance: 35, pitch: 26),
        };

        // The stripped cob makes way for the pan.
        MTweenAnimation hoist = Motion
            .Of(stage.corn)
            .At(1.2f)
            .MoveBy(new(0, 24, 0), 0.8f)
            .Eased(Curve.EaseIn)
            .On(holder)
            .MoveBy(new(0, 24, 0), 0.8f)
            .Eased(Curve.EaseIn);
        // Cob and holder are siblings, so the hoist lifts each by the same 24. It needs stage.corn
        // and is therefore made after the stage.
        stage.OnStageExit.Bind(hoist.PlayForwardFromStart);
        return frame.Finish(stage);
    }

    /// <summary>
    /// Lays the grains on the cob as separate bodies, row by row from the foot, and then hands
    /// their parent to Corn.
    /// </summary>
    private static Corn BuildCorn(SceneObject cob)
    {
        var grains = cob.Showing(Cob).Child("Grains");
        for (var i = 0; i < Rows * GrainsInARow; i++)
        {
            // The integer division gives the row, and the half centres it in its band, so the
            // values run from 0.05 to 0.95. Grain 13 is in row 1, at 0.15.
            var along = (i / GrainsInARow + 0.5f) / Rows;
            // Follows the cob's bulge: 1 at six tenths of the height, about 0.77 in the lowest row
            // and 0.91 in the highest.
            var girth = 1 - 0.75f * MathF.Pow(along - 0.6f, 2);
            // Grains stand 30 degrees apart, and odd rows are shifted by 7 so that the columns
            // don't line up. Grain 13 gets 390 + 7, the same as 37; whole turns do no harm.
            var yaw = 360f * i / GrainsInARow + 7 * (i / GrainsInARow % 2);
            var grain = grains
                .Model("Grain", Grain, Materials.Glossy, castShadows: false)
                .At(Quaternion.Euler(0, yaw, 0) * new Vector3(0, along * CobHeight, 1.35f * girth))
                .Turned(0, yaw, 0);
            grain.Add(new SphereCollider { Radius = 0.34f });
            grain.Add(new Rigidbody { drag = 0.5f, angularDrag = 3 });
        }
        var corn = new Corn
        {
            force = new(new(-2, 0, -2), new(2, 4, 2.5f)),
            torque = new(new(-9), new(9)),
            rotationSpeedCurve = Curve.Lines((0, 0.7f), (1, 1)),
            maxRotationSpeed = 300,
            grainsRoot = grains.Transform,
            grainPillFeedback = Feedback.Of(PopcornSounds.Strip).Varied(0.15f).Vibrating(VibrationType.Light),
        };
        // Called last, when grainsRoot is set and holds all 120 grains.
        cob.Add(corn).CreateGrains();
        return corn;
    }

    private static CornFryingPan BuildPan(SceneObject pan)
    {
        // Walls, guard and spout share this point, so the guard stands on the walls without a gap.
        var lip = new Vector2(PanRim, PanHeight);
        pan.Showing(PopcornModels.Pan, Materials.Glossy).RoundVessel("Walls", [new(PanFloor, 0), lip], thickness: 1);
        // Reaches 18 above the pan's floor, past the top of the cob, and leans inwards to keep
        // flying grains and popcorn over the pan. It is listed for the Loading state, and the
        // sizzle hangs on it, so the sound comes and goes with the guard.
        var guard = pan.RoundWall("Guard", [lip, new(PanRim - 0.6f, 18)], thickness: 1.5f);
        guard.Add(new FeedbackWhileActive { feedback = PeriodicFeedback.Looping(CookingSounds.SizzleLoop, 0.35f) });
        // Both boxes start at the floor and are as wide as the rim. The heat ends 4.8 up, which is
        // 2.2 above the rim, so corn that has jumped a little is still heated.
        return pan.Add(
            new CornFryingPan
            {
                objectParentTransform = pan.Child("Food").Transform,
                detectObjectsTriggerHandler = pan.FoodDetector(new(0, 2.5f, 0), new(2 * PanRim, 5, 2 * PanRim)),
                heatTrigger = pan.TriggerBox("Heat", new(0, 2.4f, 0), new(2 * PanRim, 4.8f, 2 * PanRim))
                    .Object.Add(new TriggerHandler()),
                // The pan is tipped by as much as this anchor is turned back.
                unloadTransform = pan.Anchor("Spout", lip.WithZ(0), new(0, 0, 122)),
                removeOffset = new(-20, 10, 0),
                removeTranslateSettings = new() { duration = 0.6f },
                tablewareContainerStateInfo =
                [
                    new() { state = TablewareContainerState.Loading, activateObjects = [guard] },
                ],
                popcornCookingTime = new(0.45f, 0.9f),
                popcornTemplates = Pieces,
                popVelocity = new(new(-4, 6, -4), new(4, 14, 4)),
                popcornCreationFeedback = Feedback.Of(PopcornSounds.Burst).Varied(0.25f).Vibrating(VibrationType.Light),
                delayBetweenPopcornCreationFeedbacks = 0.07f,
            }
        );
    }

    private static PopcornServingLevelStage BuildServing()
    {
        var frame = new StageFrame("PopcornServingStage");
        var box = frame.Middle.Model("Box", Box, Materials.Matte);
        // Drawn in by 0.15, like the floor below, so that food stops at the inside of the staves.
        // The walls are raised by 0.4 to stand on the gold base.
        var rim = new Vector2(BoxRim - 0.15f, BoxHeight);
        box.Child("Inside").At(0, 0.4f, 0).RoundVessel("Walls", [new(BoxFloor - 0.15f, 0), rim], thickness: 1.2f);
        // Opens from the box's rim to radius 5.8 and then 7, so that pieces falling wide slide in.
        // The inlet, 3.2 above the rim, lies inside it.
        box.RoundWall("Funnel", [rim, new(5.8f, BoxHeight + 3.5f), new(7, BoxHeight + 16)], thickness: 1.5f);
        var sparkle = box.Sparkle("Sparkle", 3);
        sparkle.Object.At(0, BoxHeight + 1, 0);
        var stage = new PopcornServingLevelStage
        {
            levelStageDuration = 1.2f,
            tablewareContainer = box.Add(
                new PopcornBox
                {
                    objectParentTransform = box.Child("Food").Transform,
                    detectObjectsTriggerHandler = box.FoodDetector(new(0, 5, 0), new(10, 10, 10)),
                    unloadContainerTransform = box.Anchor("Inlet", new(-1.6f, BoxHeight + 3.2f, 0)),
                }
            ),
            defaultCameraTransform = frame.Middle.CameraPose("View", new(-0.5f, 7.5f, 0), distance: 35, pitch: 26),
        };
        stage.OnStageEnter.Bind(sparkle.Play);
        stage.OnStageEnter.Bind(Feedback.Of(CommonSounds.Sparkle).Play);
        return frame.Finish(stage);
    }

    /// <summary>
    /// One template for each seed. The collider's 0.55 is less than the 0.7 to 0.8 that the lobes
    /// reach, so pieces sink into each other a little and heap up without visible gaps.
    /// </summary>
    private static Template<Rigidbody> Piece(int seed)
    {
        // Puff keeps nothing, so this builds the mesh when the first piece is made and shares it
        // among the later ones.
        var mesh = new Lazy<Mesh>(() => Puff(seed));
        var material = Materials.Matte.With("_ShadeColor", (Color)"#EBCFA6").With("_ShadowColor", (Color)"#EFDAB8");
        return new(
            "Popcorn",
            () =>
            {
                var piece = new SceneObject("Popcorn").Showing(mesh.Value, material, castShadows: false);
                piece.Add(new SphereCollider { Radius = 0.55f, friction = 0.25f });
                return piece.Add(new Rigidbody { drag = 0.6f, angularDrag = 5 });
            }
        );
    }
}
