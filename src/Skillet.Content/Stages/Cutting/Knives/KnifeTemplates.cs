using Skillet.Stages.Cutting;

namespace Skillet.Content.Stages.Cutting;

/// <summary>The workings that all knives share. The origin is on the board under the middle of the blade, which points along +z.</summary>
public static class KnifeTemplates
{
    // Heights of the edge: at rest, and at the top of a chop.
    private const float RestHeight = 4;
    private const float StrokeHeight = 3.2f;

    private static readonly Curve Stroke = Curve.Through((0, 0), (0.45f, 0.2f), (0.9f, 1), (1, 1));

    // A flat blade of true metal mirrors one dull patch of the room.
    private static readonly Material BrightSteel = new("lit")
    {
        ["_SpecularColor"] = Color.White.WithAlpha(0.5f),
        ["_Shininess"] = 36,
        ["_Metallic"] = 0.3f,
    };

    public static Template<Knife> Of(KnifeModel model) => new(model.Name, () => Build(model));

    /// <summary>The knife alone, side on and slanting, as the shop shows it.</summary>
    public static Template PreviewOf(KnifeModel model) =>
        new(
            model.Name,
            () =>
            {
                var preview = new SceneObject(model.Name);
                Dress(preview.Child("Slant").Turned(0, 0, 42).Child("Knife").At(2, -1.2f, 0), model);
                return preview;
            }
        );

    private static Knife Build(KnifeModel model)
    {
        var root = new SceneObject(model.Name);
        var turn = root.Child("Turn");
        var lift = turn.Child("Lift").At(0, RestHeight, 0);
        var tilt = lift.Child("Tilt");
        var swing = tilt.Child("Swing");
        Dress(swing.Child("Model").Turned(0, -90, 0), model);
        AddMovers(root, Motion.Of(tilt).TurnBy(new(0, 0, 14), 0.15f));

        Knife knife = null!;
        float WorkingHeight() => knife.CurrentKnifeBehaviorType == Knife.KnifeBehaviorType.Cut ? StrokeHeight : 0;
        return knife = root.Add(
            new Knife
            {
                rotateTransform = turn.Transform,
                moveAnimation = Motion
                    .Of(lift)
                    .Drive(share => lift.At(0, float.Lerp(RestHeight, WorkingHeight(), share), 0), 0.15f),
                cutAnimation = Motion.Of(swing).Drive(share => Swing(swing, share), 1).Eased(Stroke).PingPong(),
                cutter = Edge(swing),
                handPlace = swing.Child("Grip").At(0, KnifeModel.Grip.Y, KnifeModel.Grip.X).Add(new HandPlace()),
                physicsBoxCollider = Pusher(turn, GameLayers.IgnoreRaycastName, 0, 0.1f),
                physicsBoxColliderForward = Pusher(turn, GameLayers.KnifeForward, -1.35f, 3),
                physicsBoxColliderBack = Pusher(turn, GameLayers.KnifeBackward, 1.35f, 3),
                showKnifeMoveVelocity = 34,
                showKnifeMoveAnimationCurve = Curve.EaseOut,
                moveToCleanBoardTransformSettings = new() { velocity = 18 },
                cleanSettings = new() { rotateDuration = 0.4f },
            }
        );
    }

    private static void Dress(SceneObject holder, KnifeModel model)
    {
        holder.Model("Steel", model.Meshes.Steel, BrightSteel);
        holder.Model("Trim", model.Meshes.Trim, Materials.Glossy);
    }

    /// <summary>The wrist flicks the tip up between the top of the stroke (0) and the board (1), where the edge lies flat.</summary>
    private static void Swing(SceneObject swing, float share) =>
        swing.At(0, -StrokeHeight * share, 0).Turned(-30 * share * (1 - share), 0, 0);

    private static void AddMovers(SceneObject root, MTweenAnimation tilt)
    {
        root.Add(
            new Mover
            {
                restrictiveArea = new() { areaWidth = BoardModels.Width - 2, areaDepth = BoardModels.Depth - 4 },
                velocityDamping = 40,
                maxVelocity = 70,
                xInputMultiplier = 1.1f,
                zInputMultiplier = 1.1f,
                rotationDamping = 8,
                maxLeftRotate = 10,
                maxRightRotate = 10,
            }
        );
        root.Add(
            new MoverPosition
            {
                restrictiveArea = new() { areaWidth = BoardModels.Width + 0.6f, areaDepth = 1.5f },
                velocityDamping = 40,
                maxVelocity = 28,
                xInputMultiplier = 1.4f,
                zInputMultiplier = 0.5f,
                tiltAnimation = tilt,
            }
        );
    }

    private static TirggerCutter Edge(SceneObject swing)
    {
        var edge = swing.TriggerBox("Edge", new(0, 1.6f, 0), new(8, 3.2f, 0.2f));
        return edge
            .Object.Turned(0, 90, 0)
            .OnLayer(GameLayers.IndexOf(GameLayers.IgnoreRaycastName))
            .Add(
                new TirggerCutter
                {
                    collider = edge,
                    boardCollisionFeedback = Feedback.Of(CuttingSounds.Knock).Varied(0.06f),
                    cutFeedback = Feedback
                        .Of(CuttingSounds.Crunch, CuttingSounds.Slice)
                        .Varied(0.15f)
                        .Vibrating(VibrationType.Light),
                }
            );
    }

    // As long as the board is deep, and never lifted with the blade: food caught under it is pushed aside, not into the wood.
    private static BoxCollider Pusher(SceneObject turn, string layer, float x, float thickness)
    {
        var box = turn.SolidBox("Pusher", new(x, 3, 0), new(BoardModels.Depth + 6, 9, thickness));
        box.Object.Turned(0, 90, 0).OnLayer(GameLayers.IndexOf(layer));
        return box;
    }
}
