namespace Skillet.Stages.Appliances.Doughs;

/// <summary>Looks down on a grid and, while it is enabled, lets the grid swell under every fresh drop. What has risen stays.</summary>
public sealed class BatterCamera : Component
{
    // The ages, in seconds, between which a drop runs into the batter.
    private const float LandingAge = 0.12f;
    private const float SpentAge = 0.6f;

    public required GridGenerator grid;
    public Color color = Color.White;

    /// <summary>The height that the batter approaches.</summary>
    public float depth = 1;

    /// <summary>How far from a drop the batter runs.</summary>
    public float spread = 1.6f;

    /// <summary>The share of the missing depth that is filled per second, right under a drop.</summary>
    public float flow = 3;

    /// <summary>Whether batter can lie at a point of the world. It is asked once for each vertex.</summary>
    public Func<Vector3, bool> holdsBatter = _ => true;

    private readonly Dictionary<MeshRenderer, bool[]> insides = [];

    /// <summary>Rounds of evening out that the batter gets once piping stops, so that it settles and loses its ridges.</summary>
    public int settlePasses = 3;

    protected override void OnCreate() => grid.Parts.ForEach(part => part.Enabled = false);

    protected override void OnDisable()
    {
        foreach (var (part, inside) in insides)
            Settle(part.mesh!, inside);
    }

    protected override void Update()
    {
        foreach (var part in grid.Parts)
        {
            var hasRisen = false;
            for (var i = 0; i < DoughDrop.All.Count; i++)
                if (DoughDrop.All[i] is { Age: > LandingAge and < SpentAge } drop)
                {
                    Swell(part, drop);
                    hasRisen = true;
                }
            if (!hasRisen)
                continue;
            part.mesh!.RecalculateNormals();
            part.mesh.MarkChanged();
        }
    }

    private void Swell(MeshRenderer part, DoughDrop drop)
    {
        var points = part.mesh!.Positions;
        var inside = insides.GetValueOrDefault(part) ?? Prepare(part);
        var center = part.Transform.InverseTransformPoint(drop.Transform.Position).XZ;
        var reach = spread * float.Lerp(0.55f, 1, drop.Age / SpentAge);
        for (var i = 0; i < points.Length; i++)
        {
            var nearness = 1 - Vector2.DistanceSquared(points[i].XZ, center) / (reach * reach);
            if (nearness > 0 && inside[i])
                points[i].Y += (depth - points[i].Y) * nearness * flow * Clock.DeltaTime;
        }
    }

    /// <summary>Lets every point that holds batter sink or rise towards the mean of its four neighbours, a few times over.</summary>
    private void Settle(Mesh mesh, bool[] inside)
    {
        var points = mesh.Positions;
        var stride = Array.FindIndex(points, point => point.Z != points[0].Z);
        if (stride < 3 || settlePasses <= 0)
            return;
        var heights = new float[points.Length];
        for (var pass = 0; pass < settlePasses; pass++)
        {
            for (var i = 0; i < points.Length; i++)
                heights[i] = points[i].Y;
            for (var i = stride; i < points.Length - stride; i++)
            {
                var column = i % stride;
                if (inside[i] && column > 0 && column < stride - 1)
                    points[i].Y =
                        (2 * heights[i] + heights[i - 1] + heights[i + 1] + heights[i - stride] + heights[i + stride])
                        / 6;
            }
        }
        mesh.RecalculateNormals();
        mesh.MarkChanged();
    }

    /// <summary>Trims a part of the grid to where batter can lie, and shows it.</summary>
    private bool[] Prepare(MeshRenderer part)
    {
        var mesh = part.mesh!;
        var inside = Array.ConvertAll(mesh.Positions, point => holdsBatter(part.Transform.TransformPoint(point)));
        mesh.Triangles =
        [
            .. mesh.Triangles.Chunk(3).Where(corners => corners.Any(i => inside[i])).SelectMany(corners => corners),
        ];
        mesh.Colors = Array.ConvertAll(mesh.Positions, _ => (Color32)color);
        part.Enabled = true;
        return insides[part] = inside;
    }
}
