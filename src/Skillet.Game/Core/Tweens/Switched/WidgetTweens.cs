/*
 * Blends the position, size, opacity or picture of interface elements with the factor from the
 * base tween. Only MBTweenUIPosition has a method that sets its ends and starts it; the others are
 * given their values first and then run or jump through the base class.
 */
namespace Skillet.Core.Tweens;

public abstract class MBTweenWidget : MBTweenBase
{
    /// <summary>The tween's own rectangle when not set.</summary>
    public RectTransform? target;

    protected RectTransform Target => target ?? Rect;
}

public sealed class MBTweenRectTransformPosition : MBTweenWidget
{
    public Vector2 startPosition;
    public Vector2 endPosition;

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.AnchoredPosition = Vector2.Lerp(startPosition, endPosition, factor);
}

public sealed class MBTweenUIPosition : MBTweenWidget
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    /// <summary>
    /// The anchored position has no depth, so z is 0 at the start and is dropped again on writing.
    /// </summary>
    public static MBTweenUIPosition MoveTo(SceneObject obj, Vector3 targetPos, float duration)
    {
        var tween = On(obj, () => new MBTweenUIPosition());
        (tween.startPosition, tween.endPosition) = (obj.Rect.AnchoredPosition.WithZ(0), targetPos);
        tween.RunAfresh(tween.delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.AnchoredPosition = Vector3.Lerp(startPosition, endPosition, factor).XY;
}

public sealed class MBTweenRectTransformSize : MBTweenWidget
{
    public Vector2 startSize;
    public Vector2 endSize;

    /// <summary>
    /// Clamped so that an overshooting curve does not stretch the widget beyond either size.
    /// </summary>
    protected override void UpdateTweenWithFactor(float factor) =>
        Target.SizeDelta = Vector2.Lerp(startSize, endSize, Maths.Clamp01(factor));
}

public sealed class MBTweenCanvasGroup : MBTweenBase
{
    public float startAlpha;
    public float endAlpha = 1;
    public required AlphaGroup target;

    /// <summary>
    /// float.Lerp does not clamp: between 0 and 1, a factor of 1.1 gives 1.1.
    /// </summary>
    protected override void UpdateTweenWithFactor(float factor) =>
        target.alpha = float.Lerp(startAlpha, endAlpha, factor);
}

/// <summary>A flip book, which ends on its first picture again.</summary>
public sealed class MBTweenSpriteAnimation : MBTweenBase
{
    public required Image targetImage;
    public Sprite[] sprites = [];

    public int CurrentSpriteIndex { get; private set; }

    protected override void UpdateTweenWithFactor(float factor)
    {
        // Without pictures the image and the index stay as they are.
        if (sprites.Length == 0)
            return;
        // With 4 pictures, 0.5 gives index 2 and 0.99 gives 3; at 1 the product would be 4, past
        // the last, so both ends show picture 0.
        CurrentSpriteIndex = factor is > 0 and < 1 ? (int)(factor * sprites.Length) : 0;
        targetImage.sprite = sprites[CurrentSpriteIndex];
    }
}
