/*
 * Checks how CameraController moves its rig: translations at a set speed, presets, and paths over
 * several points. Rig builds a controller with a root and camera below it, View supplies target
 * poses, and each test starts a move, lets game time pass and compares position, angle and
 * callbacks.
 */
namespace Skillet.Tests.Game.App.Cameras;

public sealed class CameraControllerTests
{
    private static readonly CameraTranslateSettings Slow = new() { velocity = 0.5f, angularVelocity = 30 };

    [Fact]
    public void TheCallbackFollowsTheMoveWhileTheTurnGoesOn()
    {
        using var game = new Pilot();
        var (rig, view) = (Rig(), View(Vector3.Right, yaw: 90));
        var arrivedAt = 0f;

        // One unit at 0.5 per second takes 2 seconds and 90 degrees at 30 per second take 3, so
        // after 2.5 the move is over and the turn is not.
        rig.TranslateTo(view, Slow, immediately: false, () => arrivedAt = Clock.Time);
        // Moving the view after the start must not shift the goal.
        view.Position = new(50);
        game.Wait(2.5f);

        Assert.Equal(2, arrivedAt, 0.04f);
        Assert.Equal(Vector3.Right, rig.Transform.Position);
        Assert.InRange(rig.Transform.Euler.Y, 60, 88);
        game.Wait(0.6f);
        Assert.Equal(90, rig.Transform.Euler.Y, 0.01f);
    }

    [Fact]
    public void ATranslationInterruptsEveryMoveButAPresetInterruptsNoTranslation()
    {
        using var game = new Pilot();
        var rig = Rig();
        rig.presets.Add(new() { type = LevelStageType.Fridge, cameraTransform = View(new(0, 90, 0)) });
        List<string> heard = [];

        rig.TranslateTo(View(Vector3.Right), Slow, immediately: false, () => heard.Add("interrupted"));
        rig.SetPreset(LevelStageType.Fridge);
        game.Wait(0.5f);
        Assert.True(rig.Transform.Position.X > 0.1f);
        // An immediate move reports its arrival within the call, and the callback of the move it
        // replaces is not called, even later.
        rig.TranslateTo(View(Vector3.Left), settings: null, immediately: true, () => heard.Add("placed"));
        Assert.Equal(["placed"], heard);
        game.Wait(3);

        Assert.Equal(["placed"], heard);
        Assert.Equal(Vector3.Left, rig.Transform.Position);
        // The preset moves the root below the rig, not the rig itself, and here ends up short of
        // its height of 90.
        Assert.InRange(rig.rootCameraTransform.Position.Y, 40, 50);
    }

    [Fact]
    public void APathEndsAtItsThirdPointTurnedLikeItsLast()
    {
        using var game = new Pilot();
        var rig = Rig();
        var hasArrived = false;
        Transform[] path = [View(new(0, 8, 0)), View(new(8, 8, 0)), View(new(8, 0, 0)), View(new(99), yaw: 40)];

        rig.TranslateTo(path, new TranslateCameraSettings(), () => hasArrived = true);
        game.Wait(1);
        // Six is the halfway height of a quadratic curve from the first point to the third with
        // the second as control: (8 + 2 x 8 + 0) / 4. Straight legs would be at the corner then,
        // at 8.
        Assert.Equal(6, rig.Transform.Position.Y, 0.1f);
        game.WaitUntil(() => hasArrived, 1.1f);

        Assert.Equal(new(8, 0, 0), rig.Transform.Position);
        Assert.Equal(40, rig.Transform.Euler.Y, 0.01f);
    }

    private static CameraController Rig()
    {
        var rig = new SceneObject("Rig").Spawn();
        var root = rig.Child("Root");
        return rig.Add(
            new CameraController { rootCameraTransform = root.Transform, currentCamera = root.Add(new Camera()) }
        );
    }

    private static Transform View(Vector3 position, float yaw = 0)
    {
        var view = new SceneObject("View").Spawn().Transform;
        view.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return view;
    }
}
