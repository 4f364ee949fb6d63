namespace Skillet.Engine.Ui;

/// <summary>A disc as wide as the widget. Made of triangles, it can fill the screen without a picture of that size.</summary>
public sealed class Disc : Graphic
{
    private const int Sides = 120;

    /// <summary>A repeating sprite, tiled at its natural size; null for plain colour.</summary>
    public Sprite? pattern;

    public override void Paint(IPainter painter)
    {
        var (area, tile) = (Rect.Bounds, pattern?.Size ?? Vector2.One);
        UiVertex At(Vector2 offset) => new(area.Center + offset, offset / tile);
        UiVertex OnRim(int corner) => At(Vector2.AtAngle(-360f * corner / Sides) * area.Width / 2);

        painter.Use(pattern, tile);
        for (var i = 0; i < Sides; i++)
            painter.Triangle(At(Vector2.Zero), OnRim(i), OnRim(i + 1));
    }
}
