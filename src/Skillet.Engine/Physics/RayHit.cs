namespace Skillet.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>-1 unless the ray hit a mesh's exact triangles.</summary>
    public int TriangleIndex { get; init; } = -1;
    public Vector2 Uv { get; init; }
}
