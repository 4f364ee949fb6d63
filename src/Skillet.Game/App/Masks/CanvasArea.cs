namespace Skillet.App.Masks;

/// <summary>A widget's rectangle as its canvas sees it: what a mask and the graphics under it have in common.</summary>
public abstract class CanvasArea : Component
{
    /// <summary>By default the object's own rectangle.</summary>
    public RectTransform? maskArea;

    /// <summary>Null until the start, and for good on an object without a graphic.</summary>
    protected Transform? CanvasTransform { get; private set; }

    /// <summary>Empty without a canvas.</summary>
    public Rect GetCanvasRect()
    {
        if (CanvasTransform is null || maskArea is null)
            return default;
        var corners = maskArea.WorldCorners;
        return new(ToCanvas(CanvasTransform, corners[0]).XY, ToCanvas(CanvasTransform, corners[2]).XY);
    }

    protected virtual Vector3 ToCanvas(Transform canvas, Vector3 point) => canvas.InverseTransformPoint(point);

    protected override void Start()
    {
        maskArea ??= Transform as RectTransform;
        if (Object.Get<Graphic>() is not null)
            CanvasTransform = Object.GetInParents<Canvas>()?.Transform;
    }
}
