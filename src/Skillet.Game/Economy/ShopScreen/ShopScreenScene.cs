namespace Skillet.Economy.ShopScreen;

/// <summary>One spot for each type of item, and a camera that glides between them.</summary>
public sealed class ShopScreenScene : Component
{
    public required Camera camera;
    public TranslateSettings cameraAnimationInfo = new();
    public List<PreviewInfo> previewInfos = [];

    /// <summary>Replaces what stands on a type's spot; without a template the spot is left empty.</summary>
    public void CreatePreview(ItemType itemType, Template? template) => InfoOf(itemType)?.Stand.Show(template);

    public void ShowPreview(ItemType itemType, bool immediately)
    {
        if (InfoOf(itemType) is not { CameraTransform: var pose })
            return;
        Tween.Kill(camera.Transform);
        if (immediately)
        {
            camera.Transform.SetPose(pose.Position, pose.Rotation);
            return;
        }
        Tween.Move(camera.Transform, pose.Position, cameraAnimationInfo.duration).Ease(cameraAnimationInfo.curve);
        Tween.Rotate(camera.Transform, pose.Rotation, cameraAnimationInfo.duration).Ease(cameraAnimationInfo.curve);
    }

    private PreviewInfo? InfoOf(ItemType itemType) => previewInfos.Find(info => info.ItemType == itemType);

    public sealed record PreviewInfo(ItemType ItemType, ModelStand Stand, Transform CameraTransform);
}
