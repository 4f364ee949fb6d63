namespace Skillet.Tests.Game;

/// <summary>Where things fall in the main camera's picture.</summary>
internal static class OnScreen
{
    /// <summary>The box on the screen around the corners of these boxes in the world.</summary>
    public static Rect Around(IEnumerable<Bounds> boxes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
            for (var corner = 0; corner < 8; corner++)
            {
                var point = Camera
                    .Main.WorldToScreen(
                        new(
                            (corner & 1) == 0 ? box.Min.X : box.Max.X,
                            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                            (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                        )
                    )
                    .XY;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        return new(min, max);
    }
}
