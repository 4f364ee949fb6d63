namespace Skillet.Engine.Rendering;

/// <summary>
/// Tells an opaque mesh whose draw another has already made: the very mesh in the very place, with the same material,
/// properties and shadows. A kitchen being built stands where the one it replaces still does until the next step, and
/// the tables that the two share would each be filled in twice, shadows and all, for the same picture.
/// </summary>
public sealed class RepeatedDraws
{
    private readonly Dictionary<(Mesh, Matrix4x4), MeshRenderer> first = [];

    /// <summary>Forgets the draws made so far, for the next list.</summary>
    public void Clear() => first.Clear();

    /// <summary>Whether an earlier renderer since <see cref="Clear"/> draws just what this one would.</summary>
    public bool Repeats(MeshRenderer renderer)
    {
        var key = (renderer.mesh!, renderer.Transform.LocalToWorld);
        if (!first.TryGetValue(key, out var earlier))
        {
            first[key] = renderer;
            return false;
        }
        return earlier.material == renderer.material
            && earlier.receiveShadows == renderer.receiveShadows
            && earlier.drawsFirst == renderer.drawsFirst
            && earlier.Properties.Matches(renderer.Properties);
    }
}
