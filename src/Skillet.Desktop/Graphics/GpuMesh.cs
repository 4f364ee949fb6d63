/*
 * Copies a mesh into buffers on the graphics card once, in the constructor, and draws it from
 * there. The vertex array remembers the buffers and their layout, so drawing only binds it and
 * gives the index count. Later changes to the mesh don't reach the copy; GpuAssets compares
 * versions and makes a new one.
 */
using System.Buffers;
using Raylib_cs;
using Mesh = Skillet.Engine.Geometry.Mesh;

namespace Skillet.Desktop.Graphics;

internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly Color32 White = new(255, 255, 255, 255);

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        var triangles = FlatPatches.Of(mesh);
        (Version, indexCount) = (mesh.Version, triangles.Length);
        // The rented array may be longer than asked for, so the upload below counts positions, not
        // the array's length.
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = new(
                mesh.Positions[i],
                At(mesh.Uvs, i, default),
                At(mesh.Colors, i, White),
                At(mesh.Normals, i, Vector3.UnitY)
            );

        // Bound before the buffers are loaded, since it records the index buffer and attributes
        // set while it is bound.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, mesh.Positions.Length * sizeof(Vertex), false);
        fixed (int* data = triangles)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indexCount * sizeof(int), false);
        // Must follow the order of Vertex's fields: offsets come to 0, 12, 20 and 24.
        DescribeVertex(sizeof(Vertex), (3, Rlgl.FLOAT), (2, Rlgl.FLOAT), (4, Rlgl.UNSIGNED_BYTE), (3, Rlgl.FLOAT));
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public int Version { get; }

    /// <summary>Tells the bound vertex array that its attributes lie one after another.</summary>
    public static void DescribeVertex(int stride, params ReadOnlySpan<(int Count, int Type)> attributes)
    {
        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            var (count, type) = attributes[i];
            // Bytes are normalised, so a colour's 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute((uint)i, count, type, type != Rlgl.FLOAT, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += count * (type == Rlgl.FLOAT ? sizeof(float) : 1);
        }
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawTriangles(indexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>
    /// Stands in for attributes that a mesh lacks or has too few of.
    /// </summary>
    private static T At<T>(T[] data, int index, T missing) => index < data.Length ? data[index] : missing;

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color, Vector3 Normal);
}
