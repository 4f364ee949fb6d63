namespace Skillet.Content.Economy.Hubs;

/// <summary>Props that are drawn as one mesh, made when first needed. Each that stands on the ground gets a shade.</summary>
/// <param name="enliven">Adds what moves: water, smoke, sails.</param>
public sealed class PropGroup(Func<Mesh[]> props, Action<SceneObject>? enliven = null)
{
    private readonly Lazy<(Mesh Solid, Mesh Shades)> meshes = new(() =>
    {
        var all = props();
        return (all.Merged(), all.Where(IsStanding).Select(ContactShade.Under).Merged());
    });

    public SceneObject AddTo(SceneObject parent, string name)
    {
        var group = parent.Model(name, meshes.Value.Solid);
        group.Model("Shades", meshes.Value.Shades, ContactShade.Material);
        enliven?.Invoke(group);
        return group;
    }

    private static bool IsStanding(Mesh prop) => prop.Bounds is { Min.Y: < 1, Max.Y: > 3 };
}
