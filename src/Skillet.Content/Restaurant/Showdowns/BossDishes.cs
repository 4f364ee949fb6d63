/*
 * Models the bosses' dishes from simple solids and pairs each with the kind of recipe it answers.
 * The table runs every entry through Dish, which sets the food on a shared platter shape and rings
 * it with garnish, and All wraps the resulting templates for a boss. The food methods are passed
 * as functions, so no mesh is made until a dish is built. Heights count from the platter, whose
 * flat top lies at 0.5, which is why most foods start there.
 */
using Skillet.Content.Ingredients;
using Skillet.Restaurants.Showdowns;
using static Skillet.Restaurants.IngredientType;

namespace Skillet.Content.Restaurants.Showdowns;

/// <summary>What the bosses bring: showpieces on a golden platter, one for each kind of dish that a duel offers.</summary>
public static class BossDishes
{
    private static readonly Color Crust = "#E3A04F";
    private static readonly Color Roast = "#9A4B2A";
    private static readonly Color Berry = "#D8315B";

    /// <summary>
    /// Height and spread have to suit the food. At 1.3 high and about 4 out the garnish lies around
    /// the food near the platter's rim, while the taller values with a small spread put it on top.
    /// </summary>
    private static readonly (RecipeResultType Type, Template Template)[] Dishes =
    [
        Dish(
            RecipeResultType.Salad,
            SaladBowl,
            garnishHeight: 4.1f,
            spread: 2.2f,
            Tomato,
            Radish,
            Egg,
            Tomato,
            Broccoli
        ),
        Dish(
            RecipeResultType.HotDish,
            RoastBird,
            garnishHeight: 1.3f,
            spread: 4.3f,
            Tomato,
            Broccoli,
            Potato,
            Lemon,
            Tomato,
            Broccoli,
            Potato
        ),
        Dish(RecipeResultType.Pie, LatticePie, garnishHeight: 3.3f, spread: 1.1f, Strawberry, Blackberry, Strawberry),
        Dish(
            RecipeResultType.Waffle,
            WaffleStack,
            garnishHeight: 3.7f,
            spread: 2.2f,
            Strawberry,
            Blackberry,
            Strawberry,
            Blackberry
        ),
        Dish(RecipeResultType.Kebab, Skewers, garnishHeight: 1.3f, spread: 4.4f, Lemon, Tomato),
        Dish(
            RecipeResultType.Drink,
            Cocktail,
            garnishHeight: 1.3f,
            spread: 3.8f,
            Orange,
            Strawberry,
            Lemon,
            Strawberry
        ),
        Dish(RecipeResultType.IceCream, Sundae, garnishHeight: 1.3f, spread: 4, Strawberry, Blackberry, Strawberry),
    ];

    /// <summary>
    /// Each call makes a new list and new infos around the same templates.
    /// </summary>
    public static List<BossCustomer.DishInfo> All() =>
        [.. Dishes.Select(dish => new BossCustomer.DishInfo(dish.Type, [dish.Template]))];

    private static (RecipeResultType, Template) Dish(
        RecipeResultType type,
        Func<Mesh> food,
        float garnishHeight,
        float spread,
        params IngredientType[] garnish
    )
    {
        // Declared outside Build so that all copies of this dish go through one holder for the
        // mesh, which is filled when a build first asks for its value.
        var mesh = new WeakLazy<Mesh>(() =>
            Turned(Palette.Gold, 0, -0.3f, 5, -0.3f, 6.3f, 0.9f, 5.8f, 0.9f, 5, 0.5f, 0, 0.5f) + food()
        );
        SceneObject Build()
        {
            var dish = new SceneObject($"Boss{type}").Showing(mesh.Value, Materials.Glossy);
            foreach (var (i, ingredient) in garnish.Index())
            {
                // The float keeps the division from rounding down. Five garnishes stand at 0, 72,
                // 144, 216 and 288 degrees, and a kebab's two stand opposite each other.
                var angle = 360f * i / garnish.Length;
                dish.Attach(IngredientTemplates.Prop(ingredient).BuildObject())
                    .At((Vector2.AtAngle(angle) * spread).AtHeight(garnishHeight))
                    .Turned(0, angle, 0)
                    .Scaled(0.7f);
            }
            return dish;
        }

        return (type, new($"Boss{type}", Build));
    }

    /// <summary>
    /// The numbers are pairs of radius and height that trace the outline, so their count must be
    /// even. A radius of 0 closes the shape at the axis.
    /// </summary>
    private static Mesh Turned(Color color, params float[] profile) =>
        Shapes.Lathe(Outlines.Points(profile), 28).Painted(color);

    private static Mesh Lump(float x, float y, float z, Color color) =>
        Shapes.Ellipsoid(new(x, y, z), 14).Gradient(color.Darker(0.15f), color.Lighter(0.15f));

    /// <summary>
    /// Three lumps shrink as they climb: sizes 1.4, 0.95 and 0.5 at heights 0, 0.65 and 1.3.
    /// </summary>
    private static Mesh Swirl() =>
        Shaping.Many(3, i => Lump(1.4f - 0.45f * i, 0.6f, 1.4f - 0.45f * i, Color.White).Moved(0, 0.65f * i, 0));

    /// <summary>
    /// The leaf is tilted and moved out to the bowl's edge before Around repeats it, as copies made
    /// at the centre would not form a ring.
    /// </summary>
    private static Mesh SaladBowl() =>
        Turned(Palette.Plum, 2, 0.5f, 3.8f, 1.5f, 4.6f, 3.2f, 4.2f, 3.2f, 0, 2.6f)
        + Lump(1.7f, 0.4f, 1.3f, Palette.Leaf).Bumpy(0.2f, 2).Turned(0, 0, 25).Moved(3.2f, 3.5f, 0).Around(9)
        + Lump(2.4f, 1.5f, 2.4f, "#A5DC5E").Bumpy(0.3f, 2).Moved(0, 3.3f, 0);

    /// <summary>
    /// Leg, bone and its white tip are modelled on one side, and Paired supplies the other. The
    /// body stays outside the brackets because it sits in the middle.
    /// </summary>
    private static Mesh RoastBird() =>
        Lump(2.6f, 2.2f, 3.1f, "#C9722F").Moved(0, 2.3f, 0)
        + (
            Lump(1.1f, 1.2f, 1.8f, Roast).Moved(2.2f, 2.4f, -1)
            + Shapes.Capsule(new(2.2f, 2.8f, -2), new(1.9f, 4.2f, -3.4f), 0.3f).Painted(Palette.Cream)
            + Lump(0.6f, 0.5f, 0.5f, Color.White).Moved(1.9f, 4.3f, -3.5f)
        ).Paired();

    private static Mesh LatticePie()
    {
        // Strips shorten with the square of their distance from the middle: 8.6 long at the
        // centre, 7.95 beside it and 6 at the outside. That keeps their ends close to the round
        // edge of the filling, whose radius is about 4.3.
        var strips = Shaping.Many(
            5,
            i =>
                Shapes
                    .RoundedBox(new(0.65f, 0.35f, 8.6f - 0.65f * (i - 2) * (i - 2)), 0.15f, 1)
                    .Moved(1.5f * (i - 2), 2.4f, 0)
        );
        return Turned(Crust, 3.9f, 0.5f, 4.7f, 2.2f, 0, 2.2f)
            + Turned(Berry, 4.3f, 2.2f, 4.2f, 2.3f, 0, 2.3f)
            + (strips + strips.Turned(0, 90, 0)).Turned(0, 45, 0).Painted(Crust.Lighter(0.25f))
            + Lump(0.6f, 0.5f, 0.75f, Crust).Moved(4.5f, 2.3f, 0).Around(22);
    }

    private static Mesh WaffleStack()
    {
        var ribs = Shapes.RoundedBox(new(0.45f, 1.1f, 6.4f), 0.2f, 1).Row(5, new(1.5f, 0, 0));
        var waffle =
            (ribs + ribs.Turned(0, 90, 0)).Painted(Crust.Lighter(0.2f))
            + Shapes.RoundedBox(new(6, 0.5f, 6), 0.2f, 1).Painted(Crust.Darker(0.2f));
        // The two waffles are turned by 15 and 50 degrees so that their corners do not line up,
        // and the cream starts above the upper one.
        return Shaping.Many(2, i => waffle.Turned(0, 15 + 35 * i, 0).Moved(0, 1.2f + 1.15f * i, 0))
            + Swirl().Moved(0, 3.3f, 0);
    }

    private static Mesh Skewers()
    {
        Color[] bites = [Roast, Palette.Tomato, Roast, Palette.Leaf, Palette.Gold];
        // Bites are 1.4 long and 1.55 apart, which leaves a gap of 0.15. The 2 in the offset
        // centres five of them, so it has to change with the number of colours.
        var skewer =
            Shapes.Capsule(new(0, 0, -5.8f), new(0, 0, 5.8f), 0.15f).Painted(Palette.Wood)
            + Shaping.Many(
                bites.Length,
                i =>
                    Shapes
                        .RoundedBox(new(1.7f, 1.7f, 1.4f), 0.5f, 2)
                        .Turned(0, 0, 25 * i)
                        .Moved(0, 0, 1.55f * (i - 2))
                        .Painted(bites[i])
            );
        return skewer.Row(3, new(2.2f, 0, 0)).Turned(0, 20, 0).Moved(0, 1.5f, 0);
    }

    /// <summary>
    /// Stem and drink meet because the first outline ends at radius 0.4 and height 2, where the
    /// second begins.
    /// </summary>
    private static Mesh Cocktail() =>
        Turned(Palette.Steel, 1.9f, 0.5f, 0.4f, 1, 0.4f, 2)
        + Turned(Berry, 0.4f, 2, 2, 2.8f, 2.2f, 4.2f, 1.8f, 5.8f, 2.2f, 7.4f, 0, 7.4f).Gradient(Berry, Palette.Gold)
        + Swirl().Moved(0, 7.6f, 0)
        + Shapes.Tube(0.2f, new(1, 7, 0), new(1.6f, 9.6f, 0), new(3, 10.2f, 0)).Painted(Palette.Sky);

    /// <summary>
    /// Each scoop is moved off the axis before it is turned, which spreads the three to 30, 150 and
    /// 270 degrees. Turned first, they would all end up in one place.
    /// </summary>
    private static Mesh Sundae() =>
        Turned(Palette.Sky, 2, 0.5f, 0.5f, 1, 0.5f, 2, 2.6f, 2.8f, 3.3f, 4.2f, 0, 4.2f)
        + Shaping.Many(
            3,
            i =>
                Lump(1.7f, 1.6f, 1.7f, new[] { Palette.Pink, Palette.Mint, Roast }[i])
                    .Moved(1.5f, 4.9f, 0)
                    .Turned(0, 120 * i + 30, 0)
        )
        + Swirl().Moved(0, 6.4f, 0)
        + Lump(0.55f, 0.55f, 0.55f, Berry).Moved(0, 8.6f, 0);
}
