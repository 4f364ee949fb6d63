/*
 * Builds decorations that land in one piece: cocktail umbrellas and large single toppings. Both go
 * through Garnish, which makes two templates of one name: the item that the stage handles, and the
 * visible object that this item refers to and that carries mesh, touch box and landing pose. The
 * mesh is shared through a weak lazy holder captured by the builder.
 */
using Skillet.Content.Stages.Decoration.Toppings;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Content.Stages.Decoration;

/// <summary>Decorations that fly onto the dish whole.</summary>
internal static class GarnishTemplates
{
    /// <summary>
    /// Sets both the length of the flight and the delay of the landing feedback, so the two stay in
    /// step.
    /// </summary>
    private const float FlightSeconds = 0.7f;

    /// <summary>
    /// The negative offset sinks the foot of the stick 1.6 below the target, so the umbrella looks
    /// stuck in and not balanced on top. It has no ingredient, and so DecorationRules asks for no
    /// category or picture.
    /// </summary>
    public static Template<BaseDecoration> Umbrella(string name, Color cloth, Color stripes, int ribs) =>
        Garnish(
            name,
            IngredientType.None,
            () => UmbrellaModel(cloth, stripes, ribs),
            offset: new(0, -1.6f, 0),
            angles: new(-12, 0, -24),
            peak: 18
        );

    /// <summary>One large piece of a topping, which lands at an offset from the middle of the dish.</summary>
    public static Template<BaseDecoration> Showpiece(Topping topping, Vector3 offset) =>
        Garnish(
            topping.Name,
            topping.Ingredient,
            () => topping.Pieces[0].Scaled(2.8f / topping.Pieces[0].Bounds.Size.Largest).Turned(-15, 0, 0).Grounded(),
            offset,
            default,
            peak: 10
        );

    private static Mesh UmbrellaModel(Color cloth, Color stripes, int ribs)
    {
        // Pairs of radius and height: along the underside to the rim at 1.75, then back over the
        // top to the tip. Two sides for each rib give every stripe and every gap a flat panel, so
        // 6 ribs make 12 panels.
        var canopy = Shapes
            .Lathe(Outlines.Points(0, 4.9f, 1.7f, 4.2f, 1.75f, 4.25f, 1.1f, 4.85f, 0, 5.3f), ribs * 2)
            .Faceted();
        // The small beads sit at the rim, as many as the canopy has sides, and a larger one caps
        // the stick.
        return canopy.Painted(cloth).Striped(stripes, ribs)
            + Shapes.Capsule(default, new(0, 5.4f, 0), 0.09f, 6).Painted("#F0CF94")
            + (
                Shapes.Sphere(0.13f, 6).Moved(1.75f, 4.22f, 0).Around(ribs * 2)
                + Shapes.Sphere(0.22f, 8).Moved(0, 5.5f, 0)
            ).Painted(stripes);
    }

    private static Template<BaseDecoration> Garnish(
        string name,
        IngredientType ingredient,
        Func<Mesh> model,
        Vector3 offset,
        Vector3 angles,
        float peak
    )
    {
        var mesh = new WeakLazy<Mesh>(model);
        var garnish = new Template<FoodDecorationObject>(name, BuildObject);
        // The feedback starts at 0.62 of the 0.7 seconds, a touch before the flight ends. The path
        // is scaled from peak: 18 gives points of 12.6 and 18.
        return new(
            name,
            () =>
                new SceneObject(name).Add(
                    new FoodDecorationWithObject
                    {
                        ingredientType = ingredient,
                        decorationObjectTemplate = garnish,
                        flyAnimation = new()
                        {
                            intermediatePointDatas = (new(peak * 0.7f, 0.1f), new(peak, 1)),
                            duration = FlightSeconds,
                            curve = Curve.Smooth,
                        },
                        decorationFeedbackDelay = FlightSeconds - 0.08f,
                    }
                )
        );

        FoodDecorationObject BuildObject()
        {
            var root = new SceneObject(name).Showing(mesh.Value, Materials.Glossy);
            // A garnish stands on its origin, hence a foot of 0. Low pieces still get a touch box
            // 2.5 high, while an umbrella gets its full 5.72.
            DecorationRack.MakePickable(root, name, 0, MathF.Max(2.5f, mesh.Value.Bounds.Max.Y));
            return root.Add(
                new FoodDecorationObject
                {
                    spawnTransformData = root.Transform.GetLocalData(),
                    targetPositionOffset = offset,
                    targetRotation = angles,
                    decorationFeedback = Feedback.Of(DecorationSounds.Landing).Vibrating(VibrationType.Light),
                }
            );
        }
    }
}
