/*
 * Presents the item that the current recipe unlocks as a box that is shown, opened and emptied.
 * NeedShow tells whether there is such an item; Show puts up the screen, queues the item and
 * starts on the queue. From then on the room and its screen take turns: the box's callbacks move
 * CurrentState on when a step ends, and the screen answers by calling OpenCurrentContentBox or
 * CollectReward when the player presses a button. After collecting, the queue is asked again, and
 * an empty queue runs the finish callback.
 */
using R3;

namespace Skillet.Economy;

/// <summary>The room where a new appliance is unboxed. It is all show: nothing that is saved changes here.</summary>
public sealed class ContentRoom : Component
{
    public const float RoomScale = 0.7f;

    /// <summary>
    /// The states ending in "ing" are set before the box starts a step, the others from that step's
    /// callback. A further item would start again at ContentBoxShowing, not at None.
    /// </summary>
    public enum State
    {
        None = 0,
        ContentBoxShowing = 1,
        ContentBoxShown = 2,
        ContentBoxOpening = 3,
        ContentBoxOpened = 4,
        ContentItemCollecting = 5,
        ContentItemCollected = 6,
    }

    /// <summary>The pose of the camera's rig. The camera itself is <see cref="CameraOffset"/> from it.</summary>
    public required Transform cameraTransform;
    public required Transform contentBoxTransform;
    public required ParticleSystem contentBoxRaysEffect;
    public required ParticleSystem contentBoxOpenEffect;
    public Feedback deliveryBoxShowFeedback = new();
    public Feedback deliveryBoxOpenFeedback = new();

    private readonly Queue<ContentItem> contentItemsQueue = [];
    private Transform? camera;
    private ContentBox? currentContentBox;
    private Action? finishCallback;

    /// <summary>Slides the view down, so that the box stands clear above the native advertisement.</summary>
    public static Vector3 CameraOffset => new(0, -31.5f, 0);

    public ReactiveProperty<ContentItem?> CurrentContentItem { get; } = new();
    public ReactiveProperty<State> CurrentState { get; } = new(State.None);

    private static ContentItem.ContentItemType UnlockedItem =>
        RecipeManager.Instance.GetCurrentRecipe(out _, out _)?.UnlockedItem ?? ContentItem.ContentItemType.None;

    protected override void OnCreate()
    {
        Transform.LocalScale = new(RoomScale);
        // Without a camera controller this stays null, and the offset is neither applied here nor
        // undone in OnDestroy.
        camera = World.Find<CameraController>()?.currentCamera.Transform;
        camera?.LocalPosition = CameraOffset;
    }

    protected override void OnDestroy()
    {
        if (camera.Exists())
            camera.LocalPosition = Vector3.Zero;
    }

    public static bool NeedShow() => UnlockedItem != ContentItem.ContentItemType.None;

    public void Initialize(Restaurant restaurant) =>
        restaurant.cameraController.TranslateTo(cameraTransform, new CameraTranslateSettings(), immediately: true);

    /// <param name="onFinishCallback">Runs at once when there is nothing to deliver, or no box for it.</param>
    public void Show(Action? onFinishCallback)
    {
        // Stored before anything is queued, because ShowNextContentItem below may already invoke
        // it within this call.
        finishCallback = onFinishCallback;
        GUIManager.ShowScreen(
            ScreenType.ContentUnlockScreen,
            screen => (screen as ContentUnlockScreen)?.Initialize(this)
        );
        if (ContentManager.Instance.FindItem(UnlockedItem) is { } item)
            contentItemsQueue.Enqueue(item);
        ShowNextContentItem();
    }

    public void OpenCurrentContentBox()
    {
        if (currentContentBox is null)
            return;
        // Set before OpenBox, so that ContentBoxOpened comes last even if the callback were to run
        // at once.
        CurrentState.Value = State.ContentBoxOpening;
        contentBoxRaysEffect.Object.SetActive(false);
        contentBoxOpenEffect.Play();
        currentContentBox.OpenBox(() => CurrentState.Value = State.ContentBoxOpened);
        deliveryBoxOpenFeedback.Play();
    }

    public void CollectReward()
    {
        if (currentContentBox is null)
            return;
        CurrentState.Value = State.ContentItemCollecting;
        currentContentBox.CollectContentItem(() =>
        {
            CurrentState.Value = State.ContentItemCollected;
            ShowNextContentItem();
        });
    }

    /// <summary>
    /// An item without a box is dropped and the next one tried, so a missing box cannot hold up the
    /// finish callback.
    /// </summary>
    private void ShowNextContentItem()
    {
        if (!contentItemsQueue.TryDequeue(out var item))
            finishCallback?.Invoke();
        else if (ContentManager.Instance.TryGetContentBox(item, out var box))
            ShowContentItem(item, box);
        else
            ShowNextContentItem();
    }

    private void ShowContentItem(ContentItem item, Template box)
    {
        currentContentBox = box.InstantiateObject(contentBoxTransform).Require<ContentBox>();
        currentContentBox.Initialize(item);
        // The item goes out before the state, so whoever reacts to ContentBoxShowing already finds
        // the right item here.
        CurrentContentItem.Value = item;
        CurrentState.Value = State.ContentBoxShowing;
        currentContentBox.Show(() =>
        {
            contentBoxRaysEffect.Play();
            CurrentState.Value = State.ContentBoxShown;
        });
        deliveryBoxShowFeedback.Play();
    }
}
