/*
 * Tweens for widgets. The position, rotation and scale ones add nothing to their base classes but
 * a type of their own. The others turn the factor from MTween into an alpha, a colour or a set of
 * margins and write it straight to the target.
 */
namespace Skillet.Core.Tweens;

public sealed class MTweenUIPosition : MTweenPosition;

public sealed class MTweenUIRotation : MTweenRotation;

public sealed class MTweenUIScale : MTweenScale;

public sealed class MTweenCanvasGroup : MTween
{
    public required AlphaGroup target;
    public float startAlpha;
    public float endAlpha = 1;

    protected override void UpdateInternal(float factor) =>
        target.alpha = Maths.LerpClamped(startAlpha, endAlpha, factor);
}

public sealed class MTweenUIColor : MTween
{
    public required Graphic target;
    public Color startColor;
    public Color endColor;

    /// <summary>
    /// Reads and writes the graphic itself, so the tween holds no colour of its own between steps.
    /// </summary>
    public Color Color
    {
        get => target.color;
        set => target.color = value;
    }

    protected override void UpdateInternal(float factor) => Color = Color.Lerp(startColor, endColor, factor);
}

/// <summary>Moves a widget's edges. A position is its left and top margins, a size its right and bottom ones.</summary>
public sealed class MTweenUIRectTransform : MTween
{
    public required RectTransform target;
    public Vector3 startPosition;
    public Vector2 startSize;
    public Vector2 startPivot;
    public Vector3 endPosition;
    public Vector2 endSize;
    public Vector2 endPivot;

    protected override void UpdateInternal(float factor)
    {
        // Easing can give a factor outside 0 to 1; clamping keeps the edges and pivot between
        // their start and end values.
        var share = Maths.Clamp01(factor);
        var leftTop = Vector3.Lerp(startPosition, endPosition, share);
        var rightBottom = Vector2.Lerp(startSize, endSize, share);
        // The lower corner takes left and bottom, the upper one right and top negated, since
        // margins count inwards. Left 10, top 20, right 30 and bottom 40 give (10, 40) and (-30,
        // -20).
        target.SetOffsets(new(leftTop.X, rightBottom.Y), new(-rightBottom.X, -leftTop.Y));
        target.Pivot = Vector2.Lerp(startPivot, endPivot, share);
    }
}
