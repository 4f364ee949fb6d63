namespace Skillet.Stages.Decoration.Sauces;

/// <summary>Draws a smooth rope of sauce through its drops, which are its children, and follows them as they fall.</summary>
public sealed class SauceLine : Component
{
    private const int Sides = 7;
    private const int RingsPerDrop = 3;

    /// <summary>Two rings round off each end.</summary>
    private const int CapRings = 2;

    private static readonly Vector2[] Around = [.. Outlines.Circle(1, Sides)];

    public required MeshRenderer renderer;
    public Color color = Color.White;
    public float radius = 0.25f;

    private readonly List<Transform> drops = [];
    private readonly List<Vector3> drawn = [];
    private readonly Mesh mesh = new();

    public IReadOnlyList<Transform> Drops => drops;

    private int Rings => (drawn.Count - 1) * RingsPerDrop + 1;

    public void Add(Transform drop) => drops.Add(drop);

    /// <summary>Destroys a drop, and the line with its last one.</summary>
    public void Remove(Transform drop)
    {
        drops.Remove(drop);
        (drops.Count > 0 ? drop.Object : Object).Destroy();
    }

    protected override void LateUpdate()
    {
        if (drops.Count == 0 || IsUpToDate())
            return;
        drawn.Clear();
        foreach (var drop in drops)
            drawn.Add(drop.LocalPosition);
        var used = (Rings + 2 * CapRings) * Sides;
        if (used > mesh.Positions.Length)
            Allocate(2 * used / Sides);
        Shape();

        // The rings that are kept for later drops shrink into the tip, where they draw nothing.
        mesh.Positions.AsSpan(used).Fill(mesh.Positions[used - 1]);
        mesh.MarkChanged();
        renderer.mesh = mesh;
    }

    protected override void OnDestroy() => mesh.Destroy();

    private bool IsUpToDate()
    {
        if (drawn.Count != drops.Count)
            return false;
        for (var i = 0; i < drops.Count; i++)
            if (drawn[i] != drops[i].LocalPosition)
                return false;
        return true;
    }

    private void Allocate(int rings)
    {
        (mesh.Positions, mesh.Normals) = (new Vector3[rings * Sides], new Vector3[rings * Sides]);
        mesh.Colors = new Color32[rings * Sides];
        Array.Fill(mesh.Colors, color);
        mesh.Triangles = new int[(rings - 1) * Sides * 6];
        for (var here = 0; here < (rings - 1) * Sides; here++)
        {
            var beside = here / Sides * Sides + (here + 1) % Sides;
            ReadOnlySpan<int> quad = [here, beside, here + Sides, beside, beside + Sides, here + Sides];
            quad.CopyTo(mesh.Triangles.AsSpan(here * 6));
        }
    }

    private void Shape()
    {
        var (along, side) = (Vector3.Up, Vector3.Right);
        for (var ring = 0; ring < Rings; ring++)
        {
            // Drops that lie on the same spot give no direction, and keep the one before.
            if ((PointAt(ring + 1) - PointAt(ring - 1)).Normalized is var heading && heading != Vector3.Zero)
                along = heading;
            side = Vector3.ProjectOnPlane(side, along).Normalized;
            if (side == Vector3.Zero)
                side = along.Perpendicular;

            // The first ring of the line also lays the cap before it, and the last the cap after it.
            var (from, to) = (ring == 0 ? -CapRings : 0, ring == Rings - 1 ? CapRings : 0);
            for (var step = from; step <= to; step++)
                SetRing(CapRings + ring + step, PointAt(ring), along, side, Vector2.AtAngle(90f * step / CapRings));
        }
    }

    private void SetRing(int ring, Vector3 center, Vector3 along, Vector3 side, Vector2 slope)
    {
        var across = Vector3.Cross(along, side);
        for (var i = 0; i < Sides; i++)
        {
            var normal = (side * Around[i].X + across * Around[i].Y) * slope.X + along * slope.Y;
            (mesh.Positions[ring * Sides + i], mesh.Normals[ring * Sides + i]) = (center + normal * radius, normal);
        }
    }

    // A quadratic B-spline: it cuts the corners between drops, as thick sauce does.
    private Vector3 PointAt(int ring)
    {
        var nearest = (int)MathF.Round((float)ring / RingsPerDrop);
        var t = (float)ring / RingsPerDrop - nearest + 0.5f;
        var (before, here, after) = (Drop(nearest - 1), Drop(nearest), Drop(nearest + 1));
        return Bezier.GetPoint((before + here) / 2, here, (here + after) / 2, t);
    }

    private Vector3 Drop(int index) => drawn[Math.Clamp(index, 0, drawn.Count - 1)];
}
