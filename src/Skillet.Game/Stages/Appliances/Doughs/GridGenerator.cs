namespace Skillet.Stages.Appliances.Doughs;

/// <summary>Builds a flat grid of quads centred on itself, in chunks small enough for 16-bit indices.</summary>
public sealed class GridGenerator : Component
{
    public float vertexDensityPerUnit = 2;

    // Along the local x and z axes.
    public float gridWidth = 2;
    public float gridHeight = 2;

    /// <summary>The most quads along one side of a chunk.</summary>
    public int maxChunkSize = 255;
    public Material? gridMaterial;

    public List<MeshRenderer> Parts { get; } = [];
    public int VertexCount => Parts.Sum(part => part.mesh!.Positions.Length);
    public int TrianglesCount => Parts.Sum(part => part.mesh!.TriangleCount);

    public void CreateGrid()
    {
        ClearMeshes();
        foreach (var child in Transform.Children.ToArray())
            child.Object.Destroy();

        var size = new Vector2(gridWidth, gridHeight);
        var quads = Vector2.Round(size * vertexDensityPerUnit, MidpointRounding.ToPositiveInfinity);
        var grid = new SceneObject("Grid");
        for (var row = 0; row < quads.Y; row += maxChunkSize)
        for (var column = 0; column < quads.X; column += maxChunkSize)
        {
            var first = new Vector2(column, row);
            var count = Vector2.Min(new(maxChunkSize), quads - first);
            var part = grid.Child($"GridPart{Parts.Count}");
            part.Transform.LocalPosition = (first / quads * size - size / 2)
                .AtHeight(0)
                .DividedBy(Transform.LocalScale);
            var mesh = Chunk((int)count.X, (int)count.Y, size / quads, first, quads);
            Parts.Add(
                part.Add(
                    new MeshRenderer
                    {
                        mesh = mesh,
                        material = gridMaterial,
                        castShadows = false,
                    }
                )
            );
        }
        grid.Spawn(Transform);
    }

    protected override void OnCreate() => CreateGrid();

    protected override void OnDestroy() => ClearMeshes();

    private static Mesh Chunk(int columns, int rows, Vector2 quadSize, Vector2 firstQuad, Vector2 allQuads)
    {
        var stride = columns + 1;
        var corners = Enumerable
            .Range(0, stride * (rows + 1))
            .Select(k => new Vector2(k % stride, k / stride))
            .ToList();
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(corner => (corner * quadSize).AtHeight(0))],
            Uvs = [.. corners.Select(corner => (firstQuad + corner) / allQuads)],
            Triangles =
            [
                .. Enumerable
                    .Range(0, columns * rows)
                    .Select(quad => quad / columns * stride + quad % columns)
                    .SelectMany(k => new[] { k, k + stride, k + 1, k + 1, k + stride, k + stride + 1 }),
            ],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    private void ClearMeshes()
    {
        Parts.ForEach(part => part.mesh?.Destroy());
        Parts.Clear();
    }
}
