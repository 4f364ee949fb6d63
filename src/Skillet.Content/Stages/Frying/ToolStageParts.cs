using Skillet.Content.Kitchen;
using Skillet.Stages.Frying;

namespace Skillet.Content.Stages.Frying;

/// <summary>What the stages have in common whose tool circles something upright.</summary>
internal static class ToolStageParts
{
    /// <summary>From a tool's head to the fist: down and to the right, so that the arm never covers the work.</summary>
    public static readonly Vector3 ToGrip = new Vector3(0.55f, -0.6f, -0.58f).Normalized;

    /// <summary>Off the picture, measured from the foot of the orbit.</summary>
    private static readonly Vector3 Wings = new(20, 2, -6);

    /// <summary>The glove of the hint slides down, as the tool does.</summary>
    private static readonly Vector2 Stroke = new(0, -130);

    /// <summary>A tool that waits out of the picture.</summary>
    public static SceneObject Tool(this SceneObject foot, string name) =>
        foot.Child(name).At(Wings).Turned(0, -60, 0).Hidden();

    public static HandPlace Grip(this SceneObject tool, Vector3 position)
    {
        var grip = tool.Child("Grip").At(position);
        grip.Transform.LocalRotation = Quaternion.LookRotation(-ToGrip);
        return grip.Scaled(0.8f).Add(new HandPlace());
    }

    public static ToolOrbit Orbit(this SceneObject foot, SceneObject tool, float radius, float height) =>
        foot.Add(
            new ToolOrbit
            {
                tool = tool.Transform,
                installationAngle = 305,
                installationHeight = height,
                hideTransform = foot.Anchor("Wings", Wings),
                horizontalSpeed = 12,
                verticalSpeed = 1.2f,
                movementCenterTransform = foot.Transform,
                movementHeight = height,
                movementRadius = radius,
                movementAngle = new(235, 335),
                lookAtBottomTransform = foot.Transform,
                lookAtTopTransform = foot.Anchor("Top", new(0, height, 0)),
            }
        );

    /// <param name="texts">The start of the keys of its title and its hint.</param>
    public static TPanel Panel<TPanel, TStage>(string texts, Color color)
        where TPanel : UIToolLevelStage<TStage>, new()
        where TStage : LevelStage
    {
        var root = Widgets.Root(typeof(TPanel).Name);
        var progress = root.ProgressBar("Progress", color).At(Edge.Top, 0, -130);
        progress.fillTime = 0.15f;
        return root.Add(
            new TPanel
            {
                title = root.StageTitle($"{texts}_title"),
                progressBar = progress,
                progressPanel = progress.Object.AsPanel(Side.Top),
                tapHint = root.StageHint(
                    $"{texts}_hint",
                    place => Gestures.Swipe(place, Stroke),
                    reach: Gestures.SwipeReach(Stroke)
                ),
            }
        );
    }
}
