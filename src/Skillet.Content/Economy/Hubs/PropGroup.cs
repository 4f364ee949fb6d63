namespace Skillet.Content.Economy.Hubs;

/// <summary>Props that are drawn as one mesh, made when first needed. Each that stands on the ground gets a shade.</summary>
/// <param name="enliven">Adds what moves: water, smoke, sails.</param>
public sealed class PropGroup(Func<Mesh[]> props, Action<SceneObject>? enliven = null)
{
    private Lazy<(Mesh Solid, Mesh Shades)> meshes = new(() => Merge(props()));

    // A group spread over the ground is kept in its parts alone: the whole of it would be a second copy, which nothing
    // draws, for as long as the game runs.
    private Lazy<(Mesh[] Solid, Mesh[] Shades)> parts = new(() => Divide(props()));

    /// <summary>The ground is parted into squares of this size, and the group into what stands on each.</summary>
    private const float Square = 150;

    private const int SquaresAcross = 8;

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
        foreach (var part in parts.Value.Solid)
            group.Model("Part", part);
        foreach (var part in parts.Value.Shades)
            group.Model("Shades", part, ContactShade.Material);
        enliven?.Invoke(group);
        return group;
    }

    /// <summary>
    /// Lets go of the meshes made so far, which the next use makes again alike. Scenes that stand keep theirs, for a
    /// mesh is never changed once made.
    /// </summary>
    public void Release()
    {
        meshes = new(() => Merge(props()));
        parts = new(() => Divide(props()));
    }

    private static (Mesh[] Solid, Mesh[] Shades) Divide(Mesh[] props)
    {
        var (solid, shades) = Merge(props);
        return (
            solid.Divided(SquaresAcross * SquaresAcross, SquareOf),
            shades.Divided(SquaresAcross * SquaresAcross, SquareOf)
        );
    }

    private static (Mesh Solid, Mesh Shades) Merge(Mesh[] props) =>
        (props.Merged(), props.Where(IsStanding).Select(ContactShade.Under).Merged());

    private static int SquareOf(Vector3 point)
    {
        static int Along(float at) =>
            Math.Clamp((int)MathF.Floor(at / Square) + SquaresAcross / 2, 0, SquaresAcross - 1);
        return Along(point.X) + SquaresAcross * Along(point.Z);
    }

    private static bool IsStanding(Mesh prop) => prop.Bounds is { Min.Y: < 1, Max.Y: > 3 };
}
