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

    /// <summary>Totals over the chunks of the last build.</summary>
    public int VertexCount { get; private set; }
    public int TrianglesCount { get; private set; }

    public int MaxChunkSize
    {
        get => maxChunkSize;
        set => maxChunkSize = value;
    }

    // Setting one of these takes effect with the next build.
    public float VertexDensityPerUnit
    {
        get => vertexDensityPerUnit;
        set => vertexDensityPerUnit = Maths.Approximately(value, vertexDensityPerUnit) ? vertexDensityPerUnit : value;
    }

    public float GridWidth
    {
        get => gridWidth;
        set => gridWidth = Maths.Approximately(value, gridWidth) ? gridWidth : value;
    }

    public float GridHeight
    {
        get => gridHeight;
        set => gridHeight = Maths.Approximately(value, gridHeight) ? gridHeight : value;
    }

    /// <summary>Replaces everything below the generator with a fresh, flat grid.</summary>
    public void CreateGrid()
    {
        foreach (var child in Transform.Children.ToArray())
            child.Object.Destroy();
        ClearMeshes();

        var widthCount = (int)MathF.Ceiling(gridWidth * vertexDensityPerUnit);
        var heightCount = (int)MathF.Ceiling(gridHeight * vertexDensityPerUnit);
        var chunks = CreateGridMesh(widthCount, heightCount, new(gridWidth, gridHeight));
        (VertexCount, TrianglesCount) = (0, 0);
        var grid = new SceneObject("Grid");
        foreach (var chunk in chunks)
        {
            VertexCount += chunk.vertices.Length;
            TrianglesCount += chunk.indeces.Length / 3;
            var mesh = new Mesh
            {
                Positions = chunk.vertices,
                Uvs = chunk.uvs,
                Triangles = chunk.indeces,
            };
            mesh.RecalculateNormals();
            var part = grid.Child($"GridPart{Parts.Count}");
            part.Transform.LocalPosition = chunk.meshPosition.DividedBy(Transform.LocalScale);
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

    /// <summary>The chunks of a grid of so many quads across and down, centred on the origin, row by row from -z.</summary>
    public List<MeshData> CreateGridMesh(int widthCount, int heightCount, Vector2 size)
    {
        var chunks = new List<MeshData>();
        var quad = size / new Vector2(widthCount, heightCount);
        var z0 = -size.Y / 2;
        for (var row = 0; row < heightCount; row += maxChunkSize)
        {
            var rows = Math.Min(maxChunkSize, heightCount - row);
            var x0 = -size.X / 2;
            for (var column = 0; column < widthCount; column += maxChunkSize)
            {
                var columns = Math.Min(maxChunkSize, widthCount - column);
                var chunkSize = quad * new Vector2(columns, rows);
                var corner = new Vector2(x0, z0);
                chunks.Add(CreateGridMesh(columns, rows, chunkSize, corner.AtHeight(0), corner + size / 2, size));
                x0 += chunkSize.X;
            }
            z0 += quad.Y * rows;
        }
        return chunks;
    }

    /// <summary>One chunk of w × h quads, starting at its own origin.</summary>
    /// <param name="offset">Where the chunk starts within the whole grid, measured from the grid's corner.</param>
    public static MeshData CreateGridMesh(
        int widthCount,
        int heightCount,
        Vector2 size,
        Vector3 position,
        Vector2 offset,
        Vector2 totalSize
    )
    {
        var stride = widthCount + 1;
        var steps = new Vector2(widthCount, heightCount);
        var (textureOffset, textureSize) = (offset / totalSize, size / totalSize);
        var corners = Enumerable
            .Range(0, stride * (heightCount + 1))
            .Select(k => new Vector2(k % stride, k / stride) / steps)
            .ToList();
        return new(
            [.. corners.Select(corner => (corner * size).AtHeight(0))],
            [.. corners.Select(corner => corner * textureSize + textureOffset)],
            [
                .. Enumerable
                    .Range(0, widthCount * heightCount)
                    .Select(quad => quad / widthCount * stride + quad % widthCount)
                    .SelectMany(k => new[] { k, k + stride, k + 1, k + 1, k + stride, k + stride + 1 }),
            ],
            position,
            size,
            textureOffset,
            textureSize
        );
    }

    public void ClearMeshes()
    {
        Parts.ForEach(part => part.mesh?.Destroy());
        Parts.Clear();
    }

    protected override void OnCreate() => CreateGrid();

    protected override void OnDestroy() => ClearMeshes();

    /// <summary>One chunk: its corners and their texture coordinates, three indices per triangle, and its place.</summary>
    public sealed record MeshData(
        Vector3[] vertices,
        Vector2[] uvs,
        int[] indeces,
        Vector3 meshPosition,
        Vector2 meshSize,
        Vector2 textureOffset,
        Vector2 textureSize
    );
}
