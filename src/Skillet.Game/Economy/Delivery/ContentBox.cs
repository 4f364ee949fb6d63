namespace Skillet.Economy;

/// <summary>The parcel that an appliance comes in. A step that has no animation is over at once.</summary>
public sealed class ContentBox : Component
{
    public MTweenAnimation? showBoxAnimation;
    public MTweenAnimation? hideBoxAnimation;
    public MTweenAnimation? openBoxAnimation;
    public MTweenAnimation? showContentItemAnimation;
    public MTweenAnimation? collectContentItemAnimation;
    public required ModelStand contentItemStand;

    // Last step first, so that the earliest decides the pose of whatever several of them move.
    protected override void OnCreate()
    {
        hideBoxAnimation?.SetBeginState();
        collectContentItemAnimation?.SetBeginState();
        showContentItemAnimation?.SetBeginState();
        openBoxAnimation?.SetBeginState();
        showBoxAnimation?.SetBeginState();
    }

    public void Initialize(ContentItem contentItem) => contentItemStand.Show(contentItem.template);

    public void Show(Action? onFinishCallback = null) => Play(showBoxAnimation, onFinishCallback);

    public void Hide(Action? onFinishCallback = null) => Play(hideBoxAnimation, onFinishCallback);

    public void OpenBox(Action? onFinishCallback = null) =>
        Play(openBoxAnimation, () => Play(showContentItemAnimation, onFinishCallback));

    public void CollectContentItem(Action? onFinishCallback = null) =>
        Play(collectContentItemAnimation, onFinishCallback);

    private static void Play(MTweenAnimation? animation, Action? onFinishCallback)
    {
        if (animation is null)
            onFinishCallback?.Invoke();
        else
            animation.Play(fromStart: true, onFinishCallback);
    }
}
