namespace Skillet.Content.App;

public static class CameraTemplates
{
    /// <summary>The controller, its root, and on the root's first child the camera, all at one pose.</summary>
    public static Template<CameraController> Rig { get; } = new("CameraRig", BuildRig);

    /// <summary>A move from one table to the next in about two thirds of a second.</summary>
    public static CameraTranslateSettings Glide() => new() { velocity = 45, angularVelocity = 60 };

    private static CameraController BuildRig()
    {
        var rig = new SceneObject("CameraRig");
        var root = rig.Child("Root");
        var camera = root.Child("Camera").Add(new Camera());

        // Nothing moves the root back after a preset, so one away from the rig's own pose would skew every later view.
        var cuttingView = rig.Child("CuttingView").Transform;
        return rig.Add(
            new CameraController
            {
                currentCamera = camera,
                rootCameraTransform = root.Transform,
                presets = [new() { type = LevelStageType.CuttingBoardStage, cameraTransform = cuttingView }],
            }
        );
    }
}
