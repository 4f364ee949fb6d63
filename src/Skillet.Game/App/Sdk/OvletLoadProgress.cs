namespace Skillet.App.Sdk;

/// <summary>A loader's bar for the publisher's start-up and the scene load together. It never moves backwards.</summary>
public sealed class OvletLoadProgress : Component
{
    private const float PublisherShare = 0.4f;

    public required RectTransform maskTransform;

    /// <summary>Rides on the end of the bar.</summary>
    public Transform? penTransform;

    /// <summary>The bar's full width.</summary>
    public float initialWidthBlablabla = 200;

    private float progress;

    protected override void Update()
    {
        var blended = float.Lerp(
            LoadingScreen.LoadProgress,
            PublisherSdk.Instance.InitializationProgress,
            PublisherShare
        );
        progress = MathF.Max(progress, Maths.Clamp01(blended));
        maskTransform.Size = maskTransform.Size with { X = progress * initialWidthBlablabla };
        penTransform?.LocalPosition = new(progress * initialWidthBlablabla, 0, 0);
    }
}
