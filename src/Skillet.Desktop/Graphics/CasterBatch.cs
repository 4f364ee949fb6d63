using Raylib_cs;
using Mesh = Skillet.Engine.Geometry.Mesh;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// Draws the shadow casters of a frame as one mesh in world space, so that the shadow map takes a single draw call.
/// A software renderer spends more on each call than on the few triangles of a chopped piece or its egg, and it shades
/// every vertex that it is sent, so <see cref="MapBatch"/> keeps only the triangles that can change the map, and the
/// corners of those. A caster that is another's very mesh in its very place is left out: a kitchen being built stands
/// where the one it replaces still does until the next step, and each of its tables covers a good part of the map.
/// </summary>
internal sealed unsafe class CasterBatch : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly MapBatch batch = new();
    private (uint Positions, uint Indices) buffers;

    /// <summary>How many points and indices the graphics card's buffers hold.</summary>
    private (int Points, int Indices) reserved;

    public CasterBatch() => Reserve(1 << 14, 1 << 16);

    public bool IsEmpty => batch.IndexCount == 0;

    /// <summary>Empties the batch, for a map of so many texels a side seen from the light through this matrix.</summary>
    public void Clear(Matrix4x4 lightView, int size) => batch.Clear(lightView, size);

    /// <param name="isFlipped">Whether its triangles are to face the other way, as they do in a mirroring place.</param>
    public void Add(Mesh mesh, Matrix4x4 place, bool isFlipped) => batch.Add(mesh, place, isFlipped);

    /// <summary>Gathers what was added, so that <see cref="IsEmpty"/> tells whether there is anything to draw.</summary>
    public void Gather()
    {
        batch.Gather();
        if (batch.VertexCount > reserved.Points || batch.IndexCount > reserved.Indices)
            Reserve(Math.Max(2 * reserved.Points, batch.VertexCount), Math.Max(2 * reserved.Indices, batch.IndexCount));
    }

    /// <returns>How many draw calls it took.</returns>
    public int Draw()
    {
        if (batch.IndexCount == 0)
            return 0;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vector3* data = batch.Positions)
            Rlgl.UpdateVertexBuffer(buffers.Positions, data, batch.VertexCount * sizeof(Vector3), 0);
        fixed (int* data = batch.Indices)
            Rlgl.UpdateVertexBufferElements(buffers.Indices, data, batch.IndexCount * sizeof(int), 0);
        Gl.DrawTriangles(batch.IndexCount);
        return 1;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffers.Positions);
        Rlgl.UnloadVertexBuffer(buffers.Indices);
    }

    /// <summary>Makes the graphics card's buffers this large.</summary>
    private void Reserve(int points, int indices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (buffers.Positions != 0)
        {
            Rlgl.UnloadVertexBuffer(buffers.Positions);
            Rlgl.UnloadVertexBuffer(buffers.Indices);
        }
        buffers = (
            Rlgl.LoadVertexBuffer(null, points * sizeof(Vector3), true),
            Rlgl.LoadVertexBufferElement(null, indices * sizeof(int), true)
        );
        reserved = (points, indices);
        GpuMesh.DescribeVertex(sizeof(Vector3), (3, Rlgl.FLOAT));
    }
}
