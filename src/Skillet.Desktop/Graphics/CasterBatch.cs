using Raylib_cs;
using Mesh = Skillet.Engine.Geometry.Mesh;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// Gathers the shadow casters of a frame into one mesh in world space, so that the shadow map takes a single draw call.
/// A software renderer spends more on each call than on the few triangles of a chopped piece or its egg. Of each caster
/// it keeps only the triangles that can change the map, and only the corners of those, as the renderer shades every
/// vertex that it is sent. A caster that is another's very mesh in its very place is left out: a kitchen being built stands
/// where the one it replaces still does until the next step, and each of its tables covers a good part of the map.
/// </summary>
internal sealed unsafe class CasterBatch : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private Vector3[] positions = new Vector3[1 << 14];
    private int[] indices = new int[1 << 16];
    private (uint Positions, uint Indices) buffers;
    private int vertexCount;
    private int indexCount;

    /// <summary>Where the points of the caster being added fall in the world, and on the map in texels.</summary>
    private Vector3[] inWorld = new Vector3[1 << 10];
    private Vector2[] onMap = new Vector2[1 << 10];

    /// <summary>Where each point of the caster being added lies in the batch, or -1 while no kept triangle has it.</summary>
    private int[] inBatch = new int[1 << 10];
    private Matrix4x4 toTexels;
    private int mapSize;
    private readonly HashSet<(Mesh, Matrix4x4, bool)> added = [];

    public CasterBatch() => Reserve();

    public bool IsEmpty => indexCount == 0;

    /// <summary>Empties the batch, for a map of so many texels a side seen from the light through this matrix.</summary>
    public void Clear(Matrix4x4 lightView, int size)
    {
        (vertexCount, indexCount, mapSize) = (0, 0, size);
        added.Clear();
        toTexels =
            lightView
            * Matrix4x4.CreateScale(size / 2f, size / 2f, 1)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
    }

    /// <param name="isFlipped">Whether its triangles are to face the other way, as they do in a mirroring place.</param>
    public void Add(Mesh mesh, Matrix4x4 place, bool isFlipped)
    {
        if (!added.Add((mesh, place, isFlipped)))
            return;
        var (source, triangles) = (mesh.Positions, Slivers.Without(mesh));
        if (vertexCount + source.Length > positions.Length || indexCount + triangles.Length > indices.Length)
        {
            Array.Resize(ref positions, Math.Max(2 * positions.Length, vertexCount + source.Length));
            Array.Resize(ref indices, Math.Max(2 * indices.Length, indexCount + triangles.Length));
            Reserve();
        }
        if (onMap.Length < source.Length)
        {
            var length = Math.Max(2 * onMap.Length, source.Length);
            (inWorld, onMap, inBatch) = (new Vector3[length], new Vector2[length], new int[length]);
        }
        for (var i = 0; i < source.Length; i++)
        {
            var world = inWorld[i] = Vector3.Transform(source[i], place);
            var texel = Vector3.Transform(world, toTexels);
            onMap[i] = new(texel.X, texel.Y);
            inBatch[i] = -1;
        }
        var (second, third) = isFlipped ? (2, 1) : (1, 2);
        var next = indexCount;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + second], triangles[i + third]);
            if (!MapTriangles.Reaches(onMap[a], onMap[b], onMap[c], mapSize))
                continue;
            indices[next] = BatchIndex(a);
            indices[next + 1] = BatchIndex(b);
            indices[next + 2] = BatchIndex(c);
            next += 3;
        }
        indexCount = next;
    }

    /// <summary>The batch's index of a point of the caster being added, which it gets when a kept triangle first has it.</summary>
    private int BatchIndex(int point)
    {
        if (inBatch[point] < 0)
        {
            positions[vertexCount] = inWorld[point];
            inBatch[point] = vertexCount++;
        }
        return inBatch[point];
    }

    /// <returns>How many draw calls it took.</returns>
    public int Draw()
    {
        if (indexCount == 0)
            return 0;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vector3* data = positions)
            Rlgl.UpdateVertexBuffer(buffers.Positions, data, vertexCount * sizeof(Vector3), 0);
        fixed (int* data = indices)
            Rlgl.UpdateVertexBufferElements(buffers.Indices, data, indexCount * sizeof(int), 0);
        Gl.DrawTriangles(indexCount);
        return 1;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffers.Positions);
        Rlgl.UnloadVertexBuffer(buffers.Indices);
    }

    /// <summary>Makes the graphics card's buffers as large as the arrays.</summary>
    private void Reserve()
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (buffers.Positions != 0)
        {
            Rlgl.UnloadVertexBuffer(buffers.Positions);
            Rlgl.UnloadVertexBuffer(buffers.Indices);
        }
        buffers = (
            Rlgl.LoadVertexBuffer(null, positions.Length * sizeof(Vector3), true),
            Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(int), true)
        );
        GpuMesh.DescribeVertex(sizeof(Vector3), (3, Rlgl.FLOAT));
    }
}
