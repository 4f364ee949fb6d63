/*
 * Builds the cutting stage: a scene with a board on a towel, a spawner above it and the poses for
 * knife and camera, and a separate panel. Food on the board is held by unseen walls, three fixed
 * and one on the right that serves as a gate. When the container is unloading, a funnel takes the
 * gate's place among the objects to activate, so food can be swept over the right edge. Poses and
 * colliders are computed from the board's dimensions in BoardModels, with the top of the board at
 * y = 0.
 */
using Skillet.Content.Kitchen;
using Skillet.Stages.Cutting;
using static Skillet.Content.Stages.Cutting.BoardModels;

namespace Skillet.Content.Stages.Cutting;

public static class CuttingBoardTemplates
{
    /// <summary>
    /// Also the height of the detector, so food is still noticed up to the top of the walls.
    /// </summary>
    private const float GuardHeight = 16;
    /// <summary>
    /// Thickness grows outwards only: Guard shifts the wall's centre by half of it, which leaves
    /// the inner face in place.
    /// </summary>
    private const float GuardThickness = 3;

    /// <summary>How far inside the board's edge the food is kept.</summary>
    private const float Margin = 0.5f;

    public static Template<CuttingBoardLevelStage> Stage { get; } = new("CuttingBoardStage", BuildStage);
    public static Template<UICuttingBoardLevelStage> Panel { get; } = new("CuttingBoardPanel", BuildPanel);

    /// <summary>
    /// Handed to the board as a template, not built into its object tree here.
    /// </summary>
    private static Template<ParticleSystem> Twinkle { get; } = Effects.Template("UnloadTwinkle", BuildTwinkle);

    private static CuttingBoardLevelStage BuildStage()
    {
        var frame = new StageFrame("CuttingBoardStage");
        var middle = frame.Middle;
        middle.Model("Towel", Towel, castShadows: false);
        // The board's origin is its top, so it is lifted by its thickness plus 0.1. The slab's
        // underside, at -1.03, then comes to 0.07, just above the towel at 0.05.
        var board = BuildBoard(middle.Child("Board").At(0, Thickness + 0.1f, 0));
        // The same board is passed as tableware container and as cutting board. The sweep begins
        // at x = -7.3, just outside the left edge, so the knife can start behind all the food and
        // push it towards the lip on the right.
        return frame.Finish(
            new CuttingBoardLevelStage
            {
                tablewareContainer = board,
                cuttingBoard = board,
                objectsSpawner = middle
                    .Child("Spawner")
                    .At(0, 7, 0)
                    .Add(new ObjectsSpawner { spawnVolume = Bounds.Around(Vector3.Zero, new(8, 1, 5)) }),
                defaultCameraTransform = middle.CameraPose("View", new(0, 1.5f, 0.5f), distance: 32, pitch: 50),
                cameraTranslateSettings = new() { velocity = 46, angularVelocity = 70 },
                knifeMoveDelay = 0.15f,
                finishKnifeTransform = board.Object.Anchor("CutPose", new(1, 0, -0.5f)),
                cleanBoardKnifeTransform = board.Object.Anchor("SweepPose", new(-Width / 2 - 0.3f, 0, 0)),
                useBezier = true,
                cuttingBoardTransformOnCut = middle.Anchor("Home"),
                additionalTranslateTransform = middle.Anchor("Peak", new(8, 15, 0)),
                translateSettings = new() { duration = 1.1f },
                stopCleanDelay = 15,
                finishStageDelay = 0.8f,
            }
        );
    }

    private static CuttingBoard BuildBoard(SceneObject board)
    {
        board.Model("Wood", Board);
        // The box is twice as thick as the wood: it spans y = 0 to -2, keeping its top level with
        // the visible surface and adding depth only below.
        board
            .SolidBox("Slab", new(0, -Thickness, 0), new(Width, 2 * Thickness, Depth))
            .Object.OnLayer(GameLayers.IndexOf(GameLayers.Container));
        board.Scales(new(0, 3.5f, 0), new(Width - 2, 1, Depth - 2));
        // These three walls stay in place in each state, so their objects aren't kept. Only the
        // right one is switched.
        foreach (var side in (Vector3[])[Vector3.Left, Vector3.Forward, Vector3.Back])
            Guard(board, side);
        var gate = Guard(board, Vector3.Right);

        // Middle of the right edge, a little below the top. The plain and the tipped lip share
        // this point and differ only in the 55 degree turn.
        var lip = new Vector3(Width / 2, -0.3f, 0);
        // Each container state gets one object to activate: the funnel for Unloading, and the one
        // shared gate for the others. A new state would therefore get the gate. The detector is 15
        // wide but centred at x = -0.5, so it spans -8 to 7: it overhangs on the left yet ends
        // exactly at the lip, and food pushed past the lip leaves it.
        return board.Add(
            new CuttingBoard
            {
                objectParentTransform = board.Anchor("Food"),
                detectObjectsTriggerHandler = board.FoodDetector(
                    new(-0.5f, GuardHeight / 2, 0),
                    new(Width + 1, GuardHeight, Depth + 1)
                ),
                tablewareContainerStateInfo =
                [
                    .. Enum.GetValues<TablewareContainerState>()
                        .Select(state => new TablewareContainerStateInfo
                        {
                            state = state,
                            activateObjects = [state == TablewareContainerState.Unloading ? Funnel(board) : gate],
                        }),
                ],
                unloadContainerTransform = board.Anchor("Intake", new(-2, 5, 0)),
                unloadTransform = board.Anchor("Lip", lip),
                autoUnloadTransform = board.Anchor("TippedLip", lip, new(0, 0, 55)),

                // From beyond the next vessel, so that the player draws the food towards them.
                unloadCameraTransform = board.CameraPose("SweepView", new(3, 0, 0), distance: 36, pitch: 52, yaw: -68),
                removeOffset = new(-26, 6, 0),
                removeTranslateSettings = new() { duration = 0.6f, curve = Curve.EaseIn },
                triggerHandler = board
                    .TriggerBox("Surface", new(0, 1, 0), new(Width, 2, Depth))
                    .Object.Add(new TriggerHandler()),
                knifeTransform = board.Anchor("KnifeRest", new(15, 2, -8)),
                centerTransform = board.Anchor("Center"),
                cuttingBoardStateInfos =
                [
                    .. Enum.GetValues<CuttingBoardState>().Select(state => new CuttingBoardStateInfo { state = state }),
                ],
                cutStateDrag = new()
                {
                    drag = new(1.5f, 2.5f),
                    angularDrag = new(5, 8),
                    duration = 0.3f,
                },
                unloadStateDrag = new()
                {
                    drag = new(0.4f, 0.8f),
                    angularDrag = new(2.5f, 3.5f),
                    duration = 0.3f,
                },
                unloadParticleSystem = Twinkle,
                unloadParticlesPercent = 0.12f,
            }
        );
    }

    /// <summary>An unseen wall along one side.</summary>
    private static SceneObject Guard(SceneObject board, Vector3 side)
    {
        // The side must be a unit vector along x or z. Abs turns it into a mask for the axis that
        // the wall's thickness lies on.
        var across = Vector3.Abs(side);
        // For the right side, x = 7 + 1.5 - 0.5 = 8. With a thickness of 3 the inner face is at
        // 6.5, which is Margin inside the edge at 7.
        var center = side * (new Vector3(Width, 0, Depth) / 2 + new Vector3(GuardThickness / 2 - Margin));
        // The mask replaces one dimension with the thickness: (14, 18, 11) becomes (3, 18, 11) for
        // the right side. The height of 18 centred at 7 reaches from -2 to 16, so no gap is left
        // at the board's surface.
        var size = new Vector3(Width, GuardHeight + 2, Depth) * (Vector3.One - across) + across * GuardThickness;
        return board
            .SolidBox("Guard", center.WithY(GuardHeight / 2 - 1), size)
            .Object.OnLayer(GameLayers.IndexOf(GameLayers.IgnoreRaycastName));
    }

    /// <summary>The board is wider than a vessel's mouth, so food is drawn to the middle as it nears the lip.</summary>
    private static SceneObject Funnel(SceneObject board)
    {
        // Each area covers x from 3 to 8 and z from 3 to 7 on its own side, so food within 3 of
        // the centre line is left alone. Both pull towards one anchor at the board's middle.
        var funnel = board.Child("Funnel");
        var middle = funnel.Anchor("Middle");
        foreach (var side in (int[])[-1, 1])
            funnel
                .TriggerBox("Side", new(Width / 2 - 1.5f, 5, side * 5), new(5, 10, 4))
                .Object.Add(
                    new ForceArea
                    {
                        toTransform = middle,
                        frequency = 1.3f,
                        damping = 0.9f,
                    }
                );
        // The parent is returned, so that both areas are switched as one object.
        return funnel.OnLayer(GameLayers.IndexOf(GameLayers.IgnoreRaycastName));
    }

    private static ParticleSystem BuildTwinkle(SceneObject parent)
    {
        var twinkle = parent.Sparkle("UnloadTwinkle", 0.7f, loops: true);
        (twinkle.loops, twinkle.duration, twinkle.rate, twinkle.size) = (false, 6, 2.5f, (0.5f, 0.9f));
        return twinkle;
    }

    private static UICuttingBoardLevelStage BuildPanel()
    {
        var panel = Widgets.Root("CuttingBoardPanel");
        // The bar is a child of this widget, and the widget is what becomes the panel, so the bar
        // moves with it.
        var progress = panel.Widget("Progress").At(Edge.Top, 0, -330);
        // The cutting swipe of -260 is repeated as its reach, so the two must change together. The
        // sweep hint swipes to the right, the way the food leaves the board.
        return panel.Add(
            new UICuttingBoardLevelStage
            {
                title = panel.StageTitle("cutting_title"),
                progressBar = progress.StagedBar("Bar"),
                progressPanel = progress.AsPanel(Side.Top),
                showProgressBarDelay = 0.2f,
                tapHint = panel.StageHint(
                    "cutting_hint",
                    place => Gestures.Swipe(place, new(-260, 0)),
                    reach: Gestures.SwipeReach(new(-260, 0))
                ),
                // The sweep is seen from the side, with the next vessel below the board: the words go up on the wall,
                // clear of the knife, and the glove stays on the board.
                sweepHint = panel
                    .StageHint("cutting_sweep_hint", place => Gestures.Swipe(place.At(0, -375), new(110, -380)))
                    .At(Edge.Top, 0, -145),
                nextStageButton = panel.SkipButton(),
            }
        );
    }
}
