/*
 * Shows the equipped items through a camera that draws into the image's own texture. OnEnable
 * hides the image and puts CreateScene off to the next frame; OnDisable takes down the scene and
 * its texture. Initialize has to come before CreateScene, which fills only the spots of the types
 * it was given.
 */
namespace Skillet.Economy.ShopScreen;

/// <summary>A window onto a little scene of its own, in which the equipped items stand. The scene lives while this is enabled.</summary>
public sealed class UIShopPreview : Component
{
    private static readonly Vector3 FarFromTheKitchen = new(1000, 1000, -1000);

    public required Image rawImage;
    public required Template<ShopScreenScene> sceneTemplate;

    private List<ItemType> itemTypes = [];
    private ItemType? shownType;
    private IDisposable? pendingScene;
    private ShopScreenScene? scene;

    public void Initialize(List<ItemType> types) => itemTypes = types;

    public void ShowPreview(ItemType itemType, bool immediately = false)
    {
        // Remembered even while there is no scene, so that CreateScene can aim the camera at the
        // last type asked for.
        shownType = itemType;
        scene?.ShowPreview(itemType, immediately);
    }

    protected override void OnCreate() => ShopEquippedItems.OnItemEquipped.Add((type, _) => ShowEquipped(type), this);

    protected override void OnEnable()
    {
        rawImage.Enabled = false;
        pendingScene = NextFrame(CreateScene);
    }

    protected override void OnDisable()
    {
        // Without this, a preview disabled within its first frame would still build a scene.
        pendingScene?.Dispose();
        scene?.camera.target?.Destroy();
        scene?.Object.Destroy();
        scene = null;
    }

    private void CreateScene()
    {
        scene = sceneTemplate.Instantiate(FarFromTheKitchen, Quaternion.Identity);
        // The cast comes before the doubling: a width of 300.7 gives 600 pixels, not 601.
        rawImage.sprite = scene.camera.target = new((int)rawImage.Rect.Size.X * 2, (int)rawImage.Rect.Size.Y * 2);
        rawImage.Enabled = true;
        itemTypes.ForEach(ShowEquipped);
        if (shownType is { } type)
            scene.ShowPreview(type, immediately: true);
    }

    private void ShowEquipped(ItemType type) =>
        scene?.CreatePreview(type, ShopManager.Instance.EquippedItem(type)?.previewTemplate);
}
