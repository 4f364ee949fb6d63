namespace Skillet.Engine.Rendering;

/// <summary>
/// The boxes of a frame's shadow casters, in the world and as the key light sees them, which tell whether a shadow can
/// fall on a thing at all. What no shadow reaches can be drawn without looking its shadow up.
/// </summary>
public sealed class ShadowReach
{
    private readonly List<(Bounds World, Bounds Seen, object? Self)> casters = [];
    private Matrix4x4 toLight = Matrix4x4.Identity;
    private Vector3 direction;
    private float margin;

    /// <summary>Forgets the casters, for a light that travels under this rotation's forward.</summary>
    /// <param name="margin">How far a shadow may spread beyond its caster's box, for its soft edge.</param>
    public void Begin(Quaternion light, float margin)
    {
        casters.Clear();
        (toLight, direction, this.margin) = (
            Matrix4x4.CreateFromQuaternion(light.Inverted),
            light * Vector3.Forward,
            margin
        );
    }

    /// <param name="self">A thing whose cast shadow never falls on itself, such as one that casts a smaller stand-in.</param>
    public void Add(Bounds box, object? self = null) => casters.Add((box, box.Transformed(toLight), self));

    /// <summary>
    /// Whether any caster stands between the light and some part of the box. A caster shades only what lies beyond it
    /// along the light, so one wholly below a thing's foot, or wholly on its side away from the light, casts nothing on
    /// it: food on a board is not shaded by the board. That loses the board's soft edge on the foot of the food, a
    /// sliver that lies in the food's own shade.
    /// </summary>
    public bool Reaches(Bounds box, object? self = null)
    {
        var seen = box.Transformed(toLight).Grown(margin);
        foreach (var (world, caster, owner) in casters)
            if (
                caster.Min.Z < seen.Max.Z
                && caster.Min.X < seen.Max.X
                && caster.Max.X > seen.Min.X
                && caster.Min.Y < seen.Max.Y
                && caster.Max.Y > seen.Min.Y
                && IsBefore(world, box, 0)
                && IsBefore(world, box, 1)
                && IsBefore(world, box, 2)
                && (owner is null || owner != self)
            )
                return true;
        return false;
    }

    /// <summary>Whether some of the caster lies on the side of the box that the light comes from, along one axis.</summary>
    private bool IsBefore(Bounds caster, Bounds box, int axis) =>
        direction[axis] switch
        {
            > 0 => caster.Min[axis] < box.Max[axis],
            < 0 => caster.Max[axis] > box.Min[axis],
            _ => true,
        };
}
