namespace Skillet.Screens;

/// <summary>A little photo studio: a prize stands before a camera of its own, which makes a picture of it for a widget.</summary>
public sealed class BestPrizeScene : Component
{
    private const int SmallestPicture = 128;

    /// <summary>Not every step of the game is drawn, so the camera stays on for a few of them.</summary>
    private const float ExposureSeconds = 0.25f;

    public required Camera prizeCamera;
    public required Transform bestPrizeTransform;

    /// <summary>Places for the templates that need one of their own.</summary>
    public List<Place> bestPrizeTransformsExtensions = [];
    public string layerName = "UI";

    private SceneObject? currentObject;

    public void SetBestPrize(Template template)
    {
        Clear();
        var place = bestPrizeTransformsExtensions.Find(place => place.PenKey == template.Name)?.Transform;
        currentObject = template.InstantiateObject(place ?? bestPrizeTransform);
        foreach (var renderer in currentObject.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Object.Layer = GameLayers.IndexOf(layerName);
    }

    public void Clear()
    {
        currentObject?.Destroy();
        currentObject = null;
    }

    /// <summary>The picture has two pixels to each unit of the rectangle.</summary>
    public RenderTexture CreateRenderTexture(RectTransform rectTransform)
    {
        var pixels = Vector2.Max(rectTransform.Size * 2, new(SmallestPicture));
        var picture = new RenderTexture((int)pixels.X, (int)pixels.Y);
        (prizeCamera.target, prizeCamera.background, prizeCamera.Enabled) = (picture, Color.Clear, true);
        AfterUnscaled(ExposureSeconds, () => prizeCamera.Enabled = false);
        return picture;
    }

    /// <param name="PenKey">The name of a template.</param>
    public sealed record Place(string PenKey, Transform Transform);
}
