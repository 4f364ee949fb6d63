namespace Skillet.Stages.Cutting;

/// <summary>The geometry of a hull, which never changes. Each channel is either empty or has one entry per vertex.</summary>
internal sealed record HullShape(
    Vector3[] Positions,
    Vector3[] Normals,
    Color32[] Colors,
    Vector4[] Tangents,
    Vector2[] Uvs,
    int[] Triangles
)
{
    public bool IsEmpty => Positions.Length < 3 || Triangles.Length < 3;

    public static HullShape Of(Mesh mesh) =>
        new(
            [.. mesh.Positions],
            [.. mesh.Normals],
            [.. mesh.Colors],
            [.. mesh.Tangents],
            [.. mesh.Uvs],
            [.. mesh.Triangles]
        );

    /// <summary>The mesh shares this shape's arrays, so it must not be edited in place.</summary>
    public Mesh ToMesh() =>
        new()
        {
            Name = "Piece",
            IsCut = true,
            Positions = Positions,
            Normals = Normals,
            Colors = Colors,
            Tangents = Tangents,
            Uvs = Uvs,
            Triangles = Triangles,
        };
}
