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

    /// <summary>The ground is parted into squares of this size, and the group into what stands on each.</summary>
    private const float Square = 150;

    private const int SquaresAcross = 8;

    private Mesh[] SolidParts => field ??= meshes.Value.Solid.Divided(SquaresAcross * SquaresAcross, SquareOf);

    private Mesh[] ShadeParts => field ??= meshes.Value.Shades.Divided(SquaresAcross * SquaresAcross, SquareOf);

    public SceneObject AddTo(SceneObject parent, string name)
    {
        var group = parent.Model(name, meshes.Value.Solid);
        group.Model("Shades", meshes.Value.Shades, ContactShade.Material);
        enliven?.Invoke(group);
        return group;
    }

    /// <summary>
    /// Adds the group as a mesh for each square of ground, for props spread so wide that any one view sees only some of
    /// them: a stage's camera, behind the kitchen wall, then draws next to none.
    /// </summary>
    public SceneObject AddSpreadTo(SceneObject parent, string name)
    {
        var group = parent.Child(name);
        foreach (var part in SolidParts)
            group.Model("Part", part);
        foreach (var part in ShadeParts)
            group.Model("Shades", part, ContactShade.Material);
        enliven?.Invoke(group);
        return group;
    }

    private static int SquareOf(Vector3 point)
    {
        static int Along(float at) =>
            Math.Clamp((int)MathF.Floor(at / Square) + SquaresAcross / 2, 0, SquaresAcross - 1);
        return Along(point.X) + SquaresAcross * Along(point.Z);
    }

    private static bool IsStanding(Mesh prop) => prop.Bounds is { Min.Y: < 1, Max.Y: > 3 };
}
