namespace Skillet.Restaurants;

// There is one camera: a new move stops the one in progress, which then never calls back.
public abstract partial class LevelStage
{
    /// <summary>The view in which the stage is played.</summary>
    public required Transform defaultCameraTransform;

    /// <summary>The view while the previous stage pours into this one; the playing view when unset.</summary>
    public Transform? loadingCameraTransform;
    public CameraTranslateSettings cameraTranslateSettings = new() { velocity = 35, angularVelocity = 60 };

    /// <summary>Puts the camera in place before the level starts with this stage.</summary>
    public virtual void SetInitialCameraTransform() => TranslateCamera(immediately: true);

    public void TranslateCamera(bool immediately = false, Action? onFinishCallback = null) =>
        Level.CameraController.TranslateTo(
            defaultCameraTransform,
            cameraTranslateSettings,
            immediately,
            onFinishCallback
        );

    public void TranslateCameraToLoad(bool immediately = false, Action? onFinishCallback = null) =>
        Level.CameraController.TranslateTo(
            loadingCameraTransform ?? defaultCameraTransform,
            cameraTranslateSettings,
            immediately,
            onFinishCallback
        );

    public void TranslateCamera(
        Vector3 finishPosition,
        Quaternion finishRotation,
        CameraTranslateSettings translateSettings,
        bool immediately = false,
        Action? onFinishCallback = null
    ) =>
        Level.CameraController.TranslateTo(
            finishPosition,
            finishRotation,
            translateSettings,
            immediately,
            onFinishCallback
        );

    /// <summary>Glides over from the previous stage; the first stage of a level has the camera at once.</summary>
    protected void BringCamera(Action? onArrival = null) => TranslateCamera(PrevStage is null, onArrival);
}
