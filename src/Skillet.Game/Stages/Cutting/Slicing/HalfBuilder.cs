namespace Skillet.Stages.Cutting;

/// <summary>Collects one side of a sliced shape, with the same channels as that shape.</summary>
internal sealed class HalfBuilder(HullShape source)
{
    private readonly List<Vector3> positions = new(source.Positions.Length);
    private readonly List<Vector3> normals = new(source.Normals.Length);
    private readonly List<Color32> colors = new(source.Colors.Length);
    private readonly List<Vector4> tangents = new(source.Tangents.Length);
    private readonly List<Vector2> uvs = new(source.Uvs.Length);
    private readonly List<int> triangles = new(source.Triangles.Length);

    /// <summary>Takes over a vertex of the source, and gives its new index.</summary>
    public int Keep(int vertex) => Keep(source, vertex);

    /// <summary>Takes over a vertex of <paramref name="shape"/>, which has the same channels as the source.</summary>
    public int Keep(HullShape shape, int vertex)
    {
        if (source.Normals.Length > 0)
            normals.Add(shape.Normals[vertex]);
        if (source.Colors.Length > 0)
            colors.Add(shape.Colors[vertex]);
        if (source.Tangents.Length > 0)
            tangents.Add(shape.Tangents[vertex]);
        if (source.Uvs.Length > 0)
            uvs.Add(shape.Uvs[vertex]);
        return Add(shape.Positions[vertex]);
    }

    /// <summary>Adds a vertex that lies <paramref name="t"/> of the way along an edge of the source.</summary>
    public int AddBetween(int from, int to, float t, Vector3 position)
    {
        if (source.Normals.Length > 0)
            normals.Add(Vector3.Lerp(source.Normals[from], source.Normals[to], t).Normalized);
        if (source.Colors.Length > 0)
            colors.Add(Color.Lerp(source.Colors[from], source.Colors[to], t));
        if (source.Tangents.Length > 0)
            tangents.Add(
                new(
                    Vector4.Lerp(source.Tangents[from], source.Tangents[to], t).AsVector3().Normalized,
                    source.Tangents[to].W
                )
            );
        if (source.Uvs.Length > 0)
            uvs.Add(Vector2.Lerp(source.Uvs[from], source.Uvs[to], t));
        return Add(position);
    }

    /// <summary>Leaves out a triangle with two corners in one place, which a plane through a vertex gives.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (positions[a] == positions[b] || positions[b] == positions[c] || positions[c] == positions[a])
            return;
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Adds the vertices of a cut face, and gives the index of the first.</summary>
    public int AddFace(
        Vector3[] points,
        Vector3 normal,
        Color32[] faceColors,
        Vector4[] faceTangents,
        Vector2[] faceUvs
    )
    {
        positions.AddRange(points);
        if (source.Normals.Length > 0)
            normals.AddRange(Enumerable.Repeat(normal, points.Length));
        if (source.Colors.Length > 0)
            colors.AddRange(faceColors);
        if (source.Tangents.Length > 0)
            tangents.AddRange(faceTangents);
        if (source.Uvs.Length > 0)
            uvs.AddRange(faceUvs);
        return positions.Count - points.Length;
    }

    public HullShape Build() => new([.. positions], [.. normals], [.. colors], [.. tangents], [.. uvs], [.. triangles]);

    private int Add(Vector3 position)
    {
        positions.Add(position);
        return positions.Count - 1;
    }
}
