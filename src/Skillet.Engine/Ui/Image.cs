/*
 * Draws a sprite or plain colour over a widget, whole or in part. Paint takes the rectangle from
 * Area, then picks one of two ways: PaintSlices cuts it into a grid of nine quads and clips them
 * to what FilledPart leaves, while PaintFan covers a partial round fill with triangles about the
 * centre. Nothing is kept between calls, so a changed field shows at the next Paint.
 */
namespace Skillet.Engine.Ui;

/// <summary>The side that a partly filled image grows from, or its way round from twelve o'clock.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    /// <summary>
    /// Paint tells round fills from straight ones by comparing with this value, so the round ones
    /// must stay last.
    /// </summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, or a plain colour, stretched over the widget's rectangle. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool preserveAspect;
    public FillMethod fillMethod;

    /// <summary>Where a round fill starts, in degrees clockwise from twelve o'clock.</summary>
    public float fillStartAngle;

    [Copied]
    private float fillAmount = 1;

    /// <summary>The share that shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Maths.Clamp01(value);
    }

    private Rect Area
    {
        get
        {
            var bounds = Rect.Bounds;
            if (!preserveAspect || sprite is null)
                return bounds;
            // The smaller scale wins: a 50 x 50 sprite in 200 x 100 gives scales 4 and 2, and is
            // shown 100 x 100 in the middle.
            var fit = bounds.Size / sprite.Size;
            return Geometry.Rect.Around(bounds.Center, sprite.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    public void SetNativeSize() => Rect.Size = sprite?.Size ?? Rect.Size;

    public override void Paint(IPainter painter)
    {
        var area = Area;
        if (fillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        // A full round fill has nothing to cut away, so it goes through the slices, which respect
        // the border.
        if (fillMethod >= FillMethod.Clockwise && fillAmount < 1)
            PaintFan(painter, area);
        else
            PaintSlices(painter, area);
    }

    private void PaintSlices(IPainter painter, Rect area)
    {
        var border = sprite?.Border ?? default;
        var natural = sprite?.Size ?? Vector2.One;

        // Corners shrink together when the rectangle is too small for them, so that they stay round.
        var room = area.Size / Vector2.Max(border.Min + border.Max, new(1e-3f));
        // One factor serves both axes: borders of 20 + 20 in a width of 30 give 0.75, so corners
        // 15 wide. The uvs stay unshrunk, as the corners still show their whole piece of the
        // sprite.
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges =
        [
            area.Min,
            area.Min + border.Min * shrink,
            area.Max - border.Max * shrink,
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvs =
        [
            Vector2.Zero,
            border.Min / natural,
            Vector2.One - border.Max / natural,
            Vector2.One,
        ];

        // Without a border only the middle slice has any area, and the sprite is stretched over
        // it; with one, corners appear at up to natural size.
        painter.Use(sprite, border == default ? area.Size : natural);
        var filled = FilledPart(area);
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var slice = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var uv = new Rect(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            // The uv is cut by the same share as the slice, so a fill uncovers the picture instead
            // of squeezing it. Skipping empty slices also avoids dividing by a zero size.
            if (slice.Intersection(filled) is { Width: > 0, Height: > 0 } shown)
                painter.Quad(
                    shown,
                    new(uv.At((shown.Min - slice.Min) / slice.Size), uv.At((shown.Max - slice.Min) / slice.Size))
                );
        }
    }

    private Rect FilledPart(Rect area) =>
        fillMethod switch
        {
            FillMethod.FromLeft => area with { Max = area.At(new(fillAmount, 1)) },
            FillMethod.FromRight => area with { Min = area.At(new(1 - fillAmount, 0)) },
            FillMethod.FromBottom => area with { Max = area.At(new(1, fillAmount)) },
            FillMethod.FromTop => area with { Min = area.At(new(0, 1 - fillAmount)) },
            _ => area,
        };

    private void PaintFan(IPainter painter, Rect area)
    {
        UiVertex At(Vector2 uv) => new(area.At(uv), uv);
        UiVertex OnEdge(float clockwise)
        {
            // Turns a clockwise angle from the top into a direction, then stretches it to the edge
            // of the unit square: 45 degrees gives (0.5, 0.5) from the centre, the top right
            // corner.
            var direction = Vector2.AtAngle(90 - clockwise);
            return At(new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }

        painter.Use(sprite, area.Size);
        var sweep = fillAmount * 360;
        // The loop below runs clockwise only, so a counter-clockwise fill starts earlier by its
        // sweep: a quarter from 0 covers -90 to 0.
        var start = fillMethod == FillMethod.Clockwise ? fillStartAngle : fillStartAngle - sweep;
        for (var from = start; from < start + sweep; )
        {
            // Stops at each multiple of 45 degrees, because the corners lie on some of them and a
            // longer triangle would cut them off. A sweep of 108 from 0 gives 0-45, 45-90 and
            // 90-108.
            var to = MathF.Min(start + sweep, (MathF.Floor(from / 45) + 1) * 45);
            painter.Triangle(At(new(0.5f)), OnEdge(from), OnEdge(to));
            from = to;
        }
    }
}
