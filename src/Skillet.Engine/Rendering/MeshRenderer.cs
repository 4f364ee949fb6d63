namespace Skillet.Engine.Rendering;

public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    /// <summary>A box around the mesh, in the world.</summary>
    public Bounds Bounds => (mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
