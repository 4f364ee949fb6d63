/*
 * Each tween here writes one property of its target from the factor that MTween passes to
 * UpdateInternal. Nothing is read back from the target, so the pose depends only on the factor and
 * the start and end values, which must be set before playing. The target is set separately and
 * need not be the tween's own object.
 */
namespace Skillet.Core.Tweens;

public enum Space
{
    World,
    Self,

    /// <summary>For a widget's position: measured from its anchors.</summary>
    Anchored,
}

public class MTweenPosition : MTween
{
    public Space space = Space.Self;
    public required Transform target;
    public Vector3 startPosition;
    public Vector3 endPosition;

    protected override void UpdateInternal(float factor)
    {
        var position = Vector3.Lerp(startPosition, endPosition, factor);
        // The anchored case uses only x and y; any other space than these two is local.
        if (space == Space.World)
            target.Position = position;
        else if (space == Space.Anchored)
            target.Object.Rect.AnchoredPosition = position.XY;
        else
            target.LocalPosition = position;
    }
}

public class MTweenRotation : MTween
{
    public enum RotationType
    {
        /// <summary>Swings one vector of angles to the other. It can make whole turns, but never overshoots.</summary>
        Euler,

        /// <summary>Takes the shortest way between the two rotations.</summary>
        Default,
    }

    public Space space = Space.Self;
    public RotationType rotationType;
    public required Transform target;
    public Vector3 startRotation;
    public Vector3 endRotation;

    protected override void UpdateInternal(float factor)
    {
        // Euler blends the angles before making a rotation, so a full turn between start and end
        // survives. Default makes the rotations first, where 0 and 360 degrees are the same, so
        // nothing would turn.
        var rotation =
            rotationType == RotationType.Euler
                ? Quaternion.Euler(Vector3.Slerp(startRotation, endRotation, Maths.Clamp01(factor)))
                : Quaternion.Lerp(Quaternion.Euler(startRotation), Quaternion.Euler(endRotation), factor);
        // Only World is told apart here; Anchored acts like Self.
        if (space == Space.World)
            target.Rotation = rotation;
        else
            target.LocalRotation = rotation;
    }
}

public class MTweenScale : MTween
{
    public required Transform target;
    public Vector3 startScale;
    public Vector3 endScale;

    protected override void UpdateInternal(float factor) =>
        target.LocalScale = Vector3.Lerp(startScale, endScale, factor);
}
