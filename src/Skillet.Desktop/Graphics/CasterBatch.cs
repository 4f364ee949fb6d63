using Raylib_cs;
using Mesh = Skillet.Engine.Geometry.Mesh;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// Gathers the shadow casters of a frame into one mesh in world space, so that the shadow map takes a single draw call.
/// A software renderer spends more on each call than on the few triangles of a chopped piece or its egg.
/// </summary>
internal sealed unsafe class CasterBatch : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private Vector3[] positions = new Vector3[1 << 14];
    private int[] indices = new int[1 << 16];
    private (uint Positions, uint Indices) buffers;
    private int vertexCount;
    private int indexCount;

    public CasterBatch() => Reserve();

    public bool IsEmpty => indexCount == 0;

    public void Clear() => (vertexCount, indexCount) = (0, 0);

    /// <param name="isFlipped">Whether its triangles are to face the other way, as they do in a mirroring place.</param>
    public void Add(Mesh mesh, Matrix4x4 place, bool isFlipped)
    {
        var (source, triangles) = (mesh.Positions, Slivers.Without(mesh));
        if (vertexCount + source.Length > positions.Length || indexCount + triangles.Length > indices.Length)
        {
            Array.Resize(ref positions, Math.Max(2 * positions.Length, vertexCount + source.Length));
            Array.Resize(ref indices, Math.Max(2 * indices.Length, indexCount + triangles.Length));
            Reserve();
        }
        for (var i = 0; i < source.Length; i++)
            positions[vertexCount + i] = Vector3.Transform(source[i], place);
        var (second, third) = isFlipped ? (2, 1) : (1, 2);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            indices[indexCount + i] = vertexCount + triangles[i];
            indices[indexCount + i + 1] = vertexCount + triangles[i + second];
            indices[indexCount + i + 2] = vertexCount + triangles[i + third];
        }
        (vertexCount, indexCount) = (vertexCount + source.Length, indexCount + triangles.Length);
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
