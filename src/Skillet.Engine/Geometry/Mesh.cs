namespace Skillet.Engine.Geometry;

/// <summary>
/// Triangles with their vertex data. A triangle (a, b, c) faces along cross(b - a, c - a). Colours, texture
/// coordinates and tangents are each either empty or one per vertex.
/// </summary>
public sealed class Mesh : Asset, IDestroyable
{
    private Bounds? bounds;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color32[] Colors { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Vector4[] Tangents { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>
    /// Whether cuts made it out of another mesh. Each cut leaves points along its line in the middle of flat patches, so
    /// the renderer may draw such a patch from its corners alone (<see cref="Rendering.FlatPatches"/>).
    /// </summary>
    public bool IsCut { get; init; }

    /// <summary>
    /// The same model with fewer triangles, to draw in its place where it is too small on screen for them to show. It is
    /// made with the mesh, and not kept up with later changes to it.
    /// </summary>
    public Mesh? Coarse { get; private set; }

    /// <summary>How far the outline of <see cref="Coarse"/> strays from this one's, as a share of this one's size.</summary>
    public float CoarseShift { get; private set; }

    /// <param name="shift">How far the copy's outline strays from this one's, in this one's units.</param>
    public void UseCoarse(Mesh coarse, float shift) =>
        (Coarse, CoarseShift) = (coarse, shift / MathF.Max(Bounds.Size.Largest, 1e-6f));

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Counts the calls of <see cref="MarkChanged"/>, so that copies of the data know when they are stale.</summary>
    public int Version { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The enclosed volume of a closed mesh; negative when it faces inwards.</summary>
    public float Volume
    {
        get
        {
            float sum = 0;
            for (var i = 0; i < Triangles.Length; i += 3)
                sum += Vector3.Dot(Positions[Triangles[i]], FaceNormal(i));
            return sum / 6;
        }
    }

    /// <summary>Call after changing a mesh that is already in use.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Lets the renderer free its copy at once. Only for a mesh made at run time, never a shared one.</summary>
    public void Destroy() => IsDestroyed = true;

    /// <summary>Gives every vertex the area-weighted normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var normal = FaceNormal(i);
            for (var corner = 0; corner < 3; corner++)
                Normals[Triangles[i + corner]] += normal;
        }
        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = (Normals[i] * 1e4f).Normalized;
    }

    /// <summary>The normal, times twice the area, of the triangle that starts at an index of <see cref="Triangles"/>.</summary>
    public Vector3 FaceNormal(int start)
    {
        var a = Positions[Triangles[start]];
        return Vector3.Cross(Positions[Triangles[start + 1]] - a, Positions[Triangles[start + 2]] - a);
    }
}
