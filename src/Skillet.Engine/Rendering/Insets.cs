/*
 * Holds one amount per side and pairs them by corner as vectors.
 */
namespace Skillet.Engine.Rendering;

public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>
    /// Unsorted, so it can exceed Max: Insets(8, 0, 2, 0) gives Min.X 8 and Max.X 2.
    /// </summary>
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
}
