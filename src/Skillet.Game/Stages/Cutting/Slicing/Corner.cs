namespace Skillet.Stages.Cutting;

/// <summary>A corner in a ring of corners that outlines part of a cut face.</summary>
internal sealed class Corner
{
    public Corner(int point, Vector2 position, int edge) =>
        (Point, Position, Edge, Previous, Next) = (point, position, edge, this, this);

    public int Point { get; }
    public Vector2 Position { get; }

    /// <summary>The number of the edge that leads to <see cref="Next"/>.</summary>
    public int Edge { get; set; }
    public Corner Previous { get; private set; }
    public Corner Next { get; private set; }

    /// <summary>Twice the area between this corner and its neighbours; negative at a reflex corner.</summary>
    public double Turn => Area(Previous.Position, Position, Next.Position);

    /// <summary>Whether the ring still has three corners.</summary>
    public bool EnclosesAnything => Next != Previous;

    /// <summary>Twice the ring's area; negative for a hole.</summary>
    public double RingArea => Ring().Sum(corner => Area(Position, corner.Position, corner.Next.Position));

    /// <summary>Twice the triangle's area, positive when it runs counter-clockwise.</summary>
    public static double Area(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    public Corner LinkTo(Corner next)
    {
        (Next, next.Previous) = (next, this);
        return next;
    }

    public IEnumerable<Corner> Ring()
    {
        var corner = this;
        do yield return corner;
        while ((corner = corner.Next) != this);
    }

    /// <summary>Whether a point lies in, or on the edge of, the triangle of this convex corner and its neighbours.</summary>
    public bool EarCovers(Vector2 point, double slack) =>
        Area(Next.Position, Previous.Position, point) >= -slack
        && Area(Previous.Position, Position, point) >= -slack
        && Area(Position, Next.Position, point) >= -slack;

    public bool RingSurrounds(Vector2 point)
    {
        var isInside = false;
        foreach (var corner in Ring())
        {
            var (from, to) = (corner.Position, corner.Next.Position);
            if (from.Y > point.Y != to.Y > point.Y && Area(from, to, point) > 0 == to.Y > from.Y)
                isInside = !isInside;
        }
        return isInside;
    }
}
