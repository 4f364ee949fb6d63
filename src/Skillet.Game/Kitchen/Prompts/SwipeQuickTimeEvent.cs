namespace Skillet.Kitchen;

/// <summary>Judges a gesture at its release: a swipe the wrong way fails, and one too short to be a swipe is ignored.</summary>
public abstract class SwipeQuickTimeEvent(QuickTimeEventType type, Direction wanted, float screenLength)
    : QuickTimeEvent
{
    /// <summary>The least length of a swipe, as a percentage of the screen.</summary>
    public float swipeDistancePercent = 15;

    private Vector2 start;

    public override QuickTimeEventType EventType => type;

    public override void SetStartInput(Vector2 position) => start = position;

    public override void PointerDown(Vector2 position) => start = position;

    public override void PointerUp(Vector2 position)
    {
        var swipe = position - start;
        if (MathF.Max(MathF.Abs(swipe.X), MathF.Abs(swipe.Y)) <= swipeDistancePercent * screenLength / 100)
            return;
        if (Swipes.GetDragDirection(swipe) == wanted)
            CompleteEvent();
        else
            FailEvent();
    }
}

public sealed class SwipeUpQuickTimeEvent()
    : SwipeQuickTimeEvent(QuickTimeEventType.SwipeUp, Direction.Up, Canvas.Size.Y);

public sealed class SwipeDownQuickTimeEvent()
    : SwipeQuickTimeEvent(QuickTimeEventType.SwipeDown, Direction.Down, Canvas.Size.Y);

public sealed class SwipeLeftQuickTimeEvent()
    : SwipeQuickTimeEvent(QuickTimeEventType.SwipeLeft, Direction.Left, Canvas.Size.Y);

/// <summary>The only swipe measured against the screen's width, which makes it the shortest.</summary>
public sealed class SwipeRightQuickTimeEvent()
    : SwipeQuickTimeEvent(QuickTimeEventType.SwipeRight, Direction.Right, Canvas.Size.X);
