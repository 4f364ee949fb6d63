using System.Runtime.CompilerServices;

namespace Skillet.Engine.Rendering;

/// <summary>
/// Leaves out of a mesh's drawing the triangles too thin to cover a pixel. Chopping leaves thousands of them where a cut
/// passes next to a corner, about a third of a chopped piece's triangles, and a software renderer spends as much on
/// each as on a whole one. The mesh itself stays closed, for what measures it.
/// </summary>
public static class Slivers
{
    /// <summary>
    /// The least area of a triangle drawn, as a share of its mesh's size squared. Below it a triangle of a mesh that filled
    /// a picture a thousand pixels high would cover a tenth of a pixel, and one of a chopped piece thirty pixels across a
    /// ten-thousandth.
    /// </summary>
    private const float LeastArea = 1e-7f;

    private static readonly ConditionalWeakTable<Mesh, Drawn> Known = [];

    /// <summary>Twice the least area of a triangle drawn, in a mesh of this size.</summary>
    internal static float LeastTwiceArea(float size) => 2 * LeastArea * size * size;

    /// <summary>The mesh's triangles without its slivers: its own array when it has none.</summary>
    public static int[] Without(Mesh mesh)
    {
        if (Known.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
            return known.Triangles;
        var drawn = new Drawn(mesh.Version, Filter(mesh));
        Known.AddOrUpdate(mesh, drawn);
        return drawn.Triangles;
    }

    private static int[] Filter(Mesh mesh)
    {
        var (points, triangles) = (mesh.Positions, mesh.Triangles);
        var size = mesh.Bounds.Size.Largest;
        var least = LeastTwiceArea(size);
        bool IsSliver(int i) =>
            Vector3
                .Cross(points[triangles[i + 1]] - points[triangles[i]], points[triangles[i + 2]] - points[triangles[i]])
                .Length() < least;

        var slivers = 0;
        for (var i = 0; i < triangles.Length; i += 3)
            slivers += IsSliver(i) ? 1 : 0;
        if (slivers == 0)
            return triangles;
        var (kept, next) = (new int[triangles.Length - 3 * slivers], 0);
        for (var i = 0; i < triangles.Length; i += 3)
            if (!IsSliver(i))
            {
                triangles.AsSpan(i, 3).CopyTo(kept.AsSpan(next));
                next += 3;
            }
        return kept;
    }

    private sealed record Drawn(int Version, int[] Triangles);
}
