namespace Skillet.Kitchen;

public enum Direction
{
    None,
    Up,
    Down,
    Right,
    Left,
}

public static class Swipes
{
    /// <summary>The way a movement on the screen mostly goes. An exact diagonal counts as vertical.</summary>
    public static Direction GetDragDirection(Vector2 drag)
    {
        if (MathF.Abs(drag.X) > MathF.Abs(drag.Y))
            return drag.X > 0 ? Direction.Right : Direction.Left;
        return drag.Y > 0 ? Direction.Up : Direction.Down;
    }
}
