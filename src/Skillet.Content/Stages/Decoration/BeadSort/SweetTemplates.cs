/*
 * Makes a template for each kind of sweet from a method that models it. Sweet wraps the mesh in a
 * body with a ball collider, and Register enters the templates in Resources under the methods'
 * names, which must happen before anything looks them up there. The meshes hold only white and
 * black, for the twotone material to replace.
 */
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Content.Stages.Decoration.BeadSort;

/// <summary>The sweets, which the puzzle colours: white parts take their colour and black parts the trim. All roll as balls.</summary>
public static class SweetTemplates
{
    /// <summary>
    /// GiftBoxTemplates also uses this to keep its triggers clear of the walls, so a change here
    /// changes the room in each compartment.
    /// </summary>
    public const float Radius = 0.56f;

    private static readonly Color Trim = Color.Black;
    private static readonly Material Icing = new("twotone")
    {
        ["_SpecularColor"] = Color.White.WithAlpha(0.45f),
        ["_Shininess"] = 50,
    };

    public static IReadOnlyList<Template<BeadSortObject>> All { get; } =
    [.. new[] { Truffle, Heart, Star, Toffee, Peppermint, Ring }.Select(Sweet)];

    /// <summary>Lets the puzzles' table call each sweet by its name.</summary>
    public static void Register()
    {
        foreach (var sweet in All)
            Resources.Register(sweet.Name, () => sweet);
    }

    /// <summary>
    /// The method's name becomes the name of the template and its resource, so renaming a model
    /// method breaks lookups by the old name, and a lambda would not give a usable one. The mesh is
    /// made when first needed and shared by the sweets of its kind.
    /// </summary>
    private static Template<BeadSortObject> Sweet(Func<Mesh> model)
    {
        var mesh = new WeakLazy<Mesh>(model);
        return new(
            model.Method.Name,
            () =>
            {
                var sweet = new SceneObject(model.Method.Name).Showing(mesh.Value, Icing);
                // The same ball for every shape, so points such as the star's, at 0.82, reach
                // beyond it.
                sweet.Add(new SphereCollider { Radius = Radius });
                sweet.Add(new Rigidbody { drag = 2.5f, angularDrag = 10 });
                return sweet.Add(new BeadSortObject());
            }
        );
    }

    /// <summary>
    /// The outer rings are smaller to follow the ball, whose radius at a height of 0.3 is about
    /// 0.5.
    /// </summary>
    private static Mesh Truffle() =>
        Shapes.Sphere(0.58f, 14)
        + Shaping
            .Many(3, i => Shapes.Torus(i == 1 ? 0.57f : 0.48f, 0.05f, 14, 4).Moved(0, (i - 1) * 0.3f, 0))
            .Painted(Trim);

    private static Mesh Heart() =>
        Shapes.Extrude(Outlines.Heart(0.7f), 0.62f, 0.2f)
        + Shapes.Ellipsoid(new(0.15f, 0.15f, 0.38f), 8).Moved(-0.28f, 0.22f, 0).Painted(Trim);

    private static Mesh Star() =>
        Shapes.Extrude(Outlines.Star(0.82f, 0.46f), 0.4f, 0.12f)
        + Shapes.Ellipsoid(new(0.3f, 0.3f, 0.42f), 10).Painted(Trim);

    private static Mesh Toffee() =>
        Shapes.Ellipsoid(new(0.55f, 0.5f, 0.5f), 14)
        + Shapes
            .Cone(0.08f, 0.34f, 0.4f, 0, 12)
            .Ribbed(6, 0.25f)
            .Turned(0, 0, -90)
            .Moved(0.66f, 0, 0)
            .Paired()
            .Painted(Trim);

    /// <summary>
    /// Repeat brings the angle, negative or not, into 0 to 72, and the first 18 degrees of each
    /// turn black: five stripes. Null keeps the colour as it is.
    /// </summary>
    private static Mesh Peppermint() =>
        Shapes
            .Ellipsoid(new(0.62f, 0.48f, 0.62f), 20)
            .Patched((p, _) => Maths.Repeat(MathF.Atan2(p.Z, p.X) * Maths.RadToDeg, 72) < 18 ? Trim : (Color?)null);

    private static Mesh Ring() =>
        Shapes.Torus(0.38f, 0.27f, 14, 8).Scaled(1, 1.35f, 1).Speckled(Shapes.Sphere(0.07f, 5).Painted(Trim), 14);
}
