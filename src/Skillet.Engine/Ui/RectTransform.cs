namespace Skillet.Engine.Ui;

/// <summary>
/// A widget's rectangle. Its anchors mark a box in the parent's rectangle, as shares of it; the widget is as large as
/// that box plus <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> from the box's like point.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchorPoint;
    private Vector2 anchorSize;

    internal RectTransform(SceneObject owner)
        : base(owner) { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => anchorSize + sizeDelta;
        set => SizeDelta = value - anchorSize;
    }

    /// <summary>From the anchor box's bottom left corner to the widget's.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor box's top right corner to the widget's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in this transform's own space, where the pivot is the origin.</summary>
    public Rect Bounds => new(-Size * pivot, Size * (Vector2.One - pivot));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners =>
        [
            .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(share =>
                TransformPoint(Bounds.At(share).WithZ(0))
            ),
        ];

    /// <summary>The upright box around a screen widget, in canvas pixels from the bottom left.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var box = new Bounds(Bounds.Min.WithZ(0), Bounds.Max.WithZ(0)).Transformed(LocalToWorld);
            return new(Canvas.WorldToScreen(box.Min), Canvas.WorldToScreen(box.Max));
        }
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        InverseTransformPoint(Canvas.ScreenToWorld(screenPoint).WithZ(Position.Z)).XY;

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenBounds is { Width: > 0, Height: > 0 } box
        && box.Contains(screenPoint)
        && Bounds.Contains(ScreenToLocal(screenPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    internal override void CopyFrom(Transform source)
    {
        var rect = (RectTransform)source;
        (anchorMin, anchorMax, pivot, sizeDelta) = (rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta);
        (anchorPoint, anchorSize) = (rect.anchorPoint, rect.anchorSize);
        base.CopyFrom(source);
    }

    private protected override void OnParentChanged() => Reanchor();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Reanchor();
    }

    private void Reanchor()
    {
        var anchored = AnchoredPosition;
        var frame = (Parent as RectTransform)?.Bounds ?? default;
        var box = new Rect(frame.At(anchorMin), frame.At(anchorMax));
        (anchorPoint, anchorSize) = (box.At(pivot), box.Size);
        AnchoredPosition = anchored;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Reanchor();
    }
}
