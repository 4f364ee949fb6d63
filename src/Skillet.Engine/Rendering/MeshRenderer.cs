namespace Skillet.Engine.Rendering;

public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    /// <summary>
    /// Whether it is drawn before the other opaque things that look their shadows up, not after those nearer the
    /// camera. It suits many small triangles that little stands in front of, such as what hangs along a wall: drawn
    /// last, they are filled in at the end of the frame while all else waits for them.
    /// </summary>
    public bool drawsFirst;

    /// <summary>A box around the mesh, in the world.</summary>
    public Bounds Bounds => (mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
