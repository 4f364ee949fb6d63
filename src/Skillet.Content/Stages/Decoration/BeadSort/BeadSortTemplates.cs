/*
 * Builds the bead sorting stage and its panel. The stage holds one gift box for each layout, all
 * in the same place, and a jar that moves over them: glass and colliders hold the sweets, and a
 * trigger below and inside the jar finds them. The panel has an empty row for colour buttons and
 * the template to fill it with. Both work in the box's measures from GiftBoxTemplates, so the
 * jar's heights and reach must be looked at again when the box changes.
 */
using Skillet.Content.App;
using Skillet.Content.Kitchen;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Content.Stages.Decoration.BeadSort;

public static class BeadSortTemplates
{
    private const float JarRadius = 1.9f;
    /// <summary>
    /// Height of the jar's open lower end above the board of the box. The lip reaches 0.2 below it,
    /// to 3.7, and must stay above the box's rim at GiftBoxTemplates.Height, 2.1, for the jar to
    /// pass over.
    /// </summary>
    private const float Mouth = 3.9f;
    private const float Top = 7.4f;

    public static Template<BeadSortLevelStage> Stage { get; } = new("BeadSortStage", BuildStage);
    public static Template<UIBeadSortLevelStage> Panel { get; } = new("BeadSortPanel", BuildPanel);

    /// <summary>
    /// BuildPanel reads this when it runs. Static members are set in the order they are written, so
    /// building the panel from an initialiser above this line would find null.
    /// </summary>
    private static Template<UIBeadSortButton> ColorButton { get; } = new("ColorButton", BuildColorButton);

    /// <summary>
    /// Made on first use and then shared. The points are pairs of radius and height, from the open
    /// mouth up to the narrow neck; there is no bottom, as the sweets come in that way.
    /// </summary>
    private static Mesh Jar =>
        field ??= Shapes.Lathe(
            Outlines.Smooth(
                Outlines.Points(JarRadius, Mouth, JarRadius + 0.1f, 5.4f, JarRadius - 0.2f, 6.7f, 0.7f, Top)
            )
        );

    /// <summary>The parts in the chosen colour: the jar's lip and its squeezing bulb.</summary>
    private static Mesh Fittings =>
        field ??=
            Shapes.Torus(JarRadius, 0.2f).Moved(0, Mouth, 0)
            + Shapes.Lathe(
                Outlines.Smooth(
                    Outlines.Points(
                        0,
                        Top - 0.2f,
                        0.85f,
                        Top - 0.1f,
                        0.5f,
                        Top + 0.5f,
                        1,
                        Top + 1.3f,
                        0.7f,
                        Top + 2.1f,
                        0,
                        Top + 2.3f
                    )
                ),
                18
            );

    /// <summary>Dashes just above the walls, which show where the jar sucks and drops.</summary>
    private static Mesh Sight =>
        field ??= Shapes
            .Capsule(new(-0.28f, 0, JarRadius), new(0.28f, 0, JarRadius), 0.09f, 6)
            .Around(12)
            .Moved(0, GiftBoxTemplates.Height + 0.15f, 0);

    /// <summary>
    /// Makes a box for every value of the layout enum, so a new value gets its box without a change
    /// here. The bottle starts at x -19, well outside the box, whose inner half width is 6.6, and
    /// shares the boxes' parent so that their coordinates agree.
    /// </summary>
    private static BeadSortLevelStage BuildStage()
    {
        var frame = new StageFrame("BeadSortStage");
        return frame.Finish(
            new BeadSortLevelStage
            {
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 1, 0.6f), distance: 35, pitch: 58),
                containerSet =
                [
                    .. Enum.GetValues<BeadSortContainersSetType>()
                        .Select(type => GiftBoxTemplates.Build(frame.Middle, type)),
                ],
                bottle = Bottle(frame.Middle.Child("Bottle").At(-19, 0, 0)),
                finishBottleTransform = frame.Middle.Anchor("BottlePlace"),
                physicsHandler = new()
                {
                    physicsSettings = new()
                    {
                        gravity = new(0, -55, 0),
                        defaultSolverIterations = 8,
                        defaultSolverVelocityIterations = 2,
                    },
                },
                removeBottleDelay = 0.1f,
                closeBoxDelay = 0.7f,
            }
        );
    }

    private static BeadSortBottle Bottle(SceneObject bottle)
    {
        bottle.Model("Jar", Jar, Materials.Glass);
        bottle.Model("Sight", Sight, Materials.Unlit, castShadows: false);
        // The wall stands from 4.2 to 6.8 and is open below, where the sweets enter.
        var walls = bottle.RoundWall(
            "Walls",
            Outlines.Points(JarRadius, Mouth + 0.3f, JarRadius, Top - 0.6f),
            sides: 8,
            thickness: 0.4f
        );
        // Closes the top from 7.1 up. The gap of 0.3 above the wall is too narrow for a sweet of
        // radius 0.56.
        walls.SolidBox("Roof", new(0, Top, 0), new(2 * JarRadius, 0.6f, 2 * JarRadius));
        // With the child at 3.2 and a span of 6.4, the capsule keeps its full radius from the
        // bottle's origin up to 6.4, and its round ends reach from -1.8 to 8.2. It so covers
        // sweets on the floor of the box as well as those in the jar, and being a trigger it
        // pushes none of them.
        var nozzle = bottle.Child("Nozzle").At(0, Top / 2 - 0.5f, 0);
        nozzle.Add(
            new CapsuleCollider
            {
                isTrigger = true,
                Radius = JarRadius - 0.1f,
                Span = new(0, Top - 1, 0),
            }
        );
        // The area leaves the jar's centre 1.2 short of the box's inner walls. As the nozzle's
        // radius is 1.8, it still reaches past them, and so into the corners' edges. Only the
        // renderer of the fittings is handed over, which leaves the glass and the sight in their
        // own looks.
        return bottle.Add(
            new BeadSortBottle
            {
                mover = bottle.Add(
                    new Mover
                    {
                        restrictiveArea = new()
                        {
                            areaWidth = GiftBoxTemplates.Width - 2.4f,
                            areaDepth = GiftBoxTemplates.Depth - 2.4f,
                        },
                        // Quick enough to keep up with a fast swipe across the whole box.
                        velocityDamping = 40,
                        maxVelocity = 60,
                    }
                ),
                objectsParent = bottle.Anchor("Suction", new(0, 5.5f, 0)),
                triggerHandler = nozzle.Add(new TriggerHandler()),
                outsideCollider = walls,
                meshRenderer = bottle.Model("Fittings", Fittings, Materials.Glossy).Require<MeshRenderer>(),
                suctionForce = 170,
                transformSettings = new() { velocity = 45, curve = Curve.EaseOut },
                suctionFeedback = PeriodicFeedback.Looping(CookingSounds.MotorLoop, 0.25f),
                captureFeedback = Feedback.Of(CommonSounds.Pop).Pitched(1.1f, 1.6f).Vibrating(VibrationType.Light),
            }
        );
    }

    /// <summary>
    /// The swipe is given twice, once to play the gesture and once for its reach, so both must
    /// change together. The bar is a child of the panel that slides, and moves with it.
    /// </summary>
    private static UIBeadSortLevelStage BuildPanel()
    {
        var root = Widgets.Root("BeadSortPanel");
        var bar = root.Widget("Progress").At(Edge.Top, 0, -70);
        return root.Add(
            new UIBeadSortLevelStage
            {
                title = root.StageTitle("beads_title", Palette.Plum),
                tapHint = root.StageHint(
                    "beads_hint",
                    place => Gestures.Swipe(place, new(220, 0)),
                    reach: Gestures.SwipeReach(new(220, 0))
                ),
                progressBar = bar.ProgressBar("Bar"),
                progressPanel = bar.AsPanel(Side.Top),
                showProgressBarDelay = 0.5f,
                buttonTemplate = ColorButton,
                buttonsParent = root.Row("Colors", spacing: 22).At(Edge.Bottom, 0, 110).Transform,
            }
        );
    }

    /// <summary>
    /// Selection scales the Lift between slot and button, so the slot keeps its size in the row and
    /// the button's own animation has an object to itself. The face is white so that a colour set
    /// on its image shows true, and the tick is its child, so it grows along with it.
    /// </summary>
    private static UIBeadSortButton BuildColorButton()
    {
        var slot = new SceneObject("ColorButton", isWidget: true).Sized(108, 116);
        var lift = slot.Widget("Lift");
        var button = lift.ButtonOf("Button", Sprites.RoundButton(Color.White), 108, 116);
        var tick = button.face!.Object.Icon("Chosen", Icons.Check, 66).At(0, 6);
        return slot.Add(
            new UIBeadSortButton
            {
                image = button.face.Object.Require<Image>(),
                button = button.Animated(),
                selectAnimation = Motion.Of(lift).Scale(1, 1.22f, 0.15f).On(tick).PopIn(0.15f),
            }
        );
    }
}
