namespace Skillet.Economy.ShopScreen;

/// <summary>One spot for each type of item, and a camera that glides between them.</summary>
public sealed class ShopScreenScene : Component
{
    public required Camera camera;
    public TranslateSettings cameraAnimationInfo = new();
    public List<PreviewInfo> previewInfos = [];

    private readonly Dictionary<ItemType, SceneObject> createdPreviews = [];

    public void CreatePreview(ItemType itemType, Template? template)
    {
        DestroyPreview(itemType);
        if (InfoOf(itemType) is not { } info || template is null)
            return;
        var preview = createdPreviews[itemType] = template.BuildObject();
        preview.FitInto(info.Size);
        preview.Spawn(info.ObjectTransform);
    }

    public void DestroyPreview(ItemType itemType)
    {
        if (createdPreviews.Remove(itemType, out var preview))
            preview.Destroy();
    }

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

    /// <param name="Size">Every item of the type is scaled to this length.</param>
    public sealed record PreviewInfo(ItemType ItemType, Transform ObjectTransform, Transform CameraTransform, float Size);
}
