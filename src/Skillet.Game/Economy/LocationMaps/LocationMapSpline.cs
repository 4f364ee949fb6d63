namespace Skillet.Economy;

/// <summary>A track of the map: a band along a path, drawn from its start up to <see cref="FillValue"/>.</summary>
public sealed class LocationMapSpline : Graphic
{
    /// <summary>In the widget's own space, and dense enough to look round.</summary>
    public required List<Vector2> path;
    public float width = 20;

    /// <summary>How far along the track each point lies. Points without an entry are spread evenly.</summary>
    public List<float> pointPositionFactors = [];
    public AnimationInfo fillAnimationInfo = new(Curve.Smooth, 0.5f);

    public int PointsCount => pointPositionFactors.Count;

    /// <summary>The share of the track that is drawn.</summary>
    public float FillValue
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The share of the whole length that lies before each corner of the path.</summary>
    private float[] Shares => field ??= Measure();

    public float GetPositionFactor(int index, int count) =>
        index < PointsCount ? pointPositionFactors[index] : Maths.Clamp01(index / MathF.Max(1, count - 1));

    public Vector2 GetPointPosition(float factor)
    {
        var end = 1;
        while (end < path.Count - 1 && Shares[end] < factor)
            end++;
        return Vector2.Lerp(path[end - 1], path[end], (factor - Shares[end - 1]) / (Shares[end] - Shares[end - 1]));
    }

    public void SetPointPosition(RectTransform pointTransform, int index, int count) =>
        pointTransform.AnchoredPosition = GetPointPosition(GetPositionFactor(index, count));

    /// <summary>Fills the track up to a point.</summary>
    public void Fill(int index, int count, bool immediately, Action? callback = null)
    {
        Tween.Kill(this);
        var target = GetPositionFactor(index, count);
        if (immediately)
        {
            FillValue = target;
            callback?.Invoke();
        }
        else
            Tween
                .Value(this, FillValue, target, fillAnimationInfo.Duration, value => FillValue = value)
                .Ease(fillAnimationInfo.Curve)
                .OnComplete(callback);
    }

    public override void Paint(IPainter painter)
    {
        painter.Use(null, Rect.Size);
        for (var i = 1; i < path.Count && Shares[i - 1] < FillValue; i++)
        {
            var (from, to) = (path[i - 1], Shares[i] <= FillValue ? path[i] : GetPointPosition(FillValue));
            var (fromSide, toSide) = (SideAt(i - 1), SideAt(i));
            painter.Triangle(Corner(from - fromSide), Corner(from + fromSide), Corner(to + toSide));
            painter.Triangle(Corner(from - fromSide), Corner(to + toSide), Corner(to - toSide));
        }
    }

    private static UiVertex Corner(Vector2 position) => new(position, new(0.5f));

    /// <summary>From a corner of the path to the band's left edge.</summary>
    private Vector2 SideAt(int index)
    {
        var along = Vector2.Normalize(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]);
        return new Vector2(-along.Y, along.X) * width / 2;
    }

    private float[] Measure()
    {
        var lengths = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        return Array.ConvertAll(lengths, length => length / lengths[^1]);
    }

    public sealed record AnimationInfo(Curve Curve, float Duration);
}
