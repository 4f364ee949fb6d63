/*
 * Collects vertices in an array until the state changes, the array fills up or a caller flushes,
 * then uploads and draws them in one call. Callers name the state with Use before they Add
 * vertices, three to a triangle, and end with Flush, or the last triangles stay undrawn.
 */
using Raylib_cs;
using Material = Skillet.Engine.Rendering.Material;

namespace Skillet.Desktop.Graphics;

/// <summary>Gathers the triangles of widgets and particles, and draws them in as few calls as their order allows.</summary>
internal sealed unsafe class FlatBatch : IDisposable
{
    /// <summary>
    /// A multiple of three, so that the flush on a full array, at 6144 vertices or 2048 triangles,
    /// falls between two triangles and never within one.
    /// </summary>
    private const int Capacity = 3 * 2048;

    private readonly GpuAssets assets;
    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;
    private State state;

    public FlatBatch(GpuAssets assets)
    {
        this.assets = assets;
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        GpuMesh.DescribeVertex(
            sizeof(Vertex),
            (3, Rlgl.FLOAT),
            (2, Rlgl.FLOAT),
            (4, Rlgl.UNSIGNED_BYTE),
            (4, Rlgl.UNSIGNED_BYTE)
        );
    }

    /// <summary>How many times it has drawn since this was last set to 0.</summary>
    public int Calls { get; set; }

    public void Use(State wanted)
    {
        // The waiting vertices belong to the old state, so they have to be drawn before it is
        // replaced.
        if (wanted != state)
            Flush();
        state = wanted;
    }

    public void Add(Vector3 position, Vector2 uv, Color32 color, Color32 outline = default)
    {
        vertices[count++] = new(position, uv, color, outline);
        if (count == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (count == 0)
            return;
        var program = assets.Program("flat", state.Material?.Shader ?? "sprite");
        program.Use(state.View);
        program.Apply(null, state.Material?.Properties, assets.ForMaterial);
        GpuTexture.Bind(state.Texture, ShaderProgram.SpriteSlot);
        // Neither blend writes depth, so among flat triangles the order in which they were added
        // decides what covers what.
        DrawState.Set(state.IsAdditive ? Blend.Additive : Blend.Transparent, state.TestsDepth, isDoubleSided: true);
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Vertex), 0);
        Rlgl.DrawVertexArray(0, count);
        Calls++;
        // The state is kept, so adding can go on after a full array without another Use.
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    public readonly record struct State(View View, uint Texture, Material? Material, bool TestsDepth, bool IsAdditive);

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color, Color32 Outline);
}
