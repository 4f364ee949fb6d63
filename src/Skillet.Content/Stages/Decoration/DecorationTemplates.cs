using Skillet.Content.Stages.Decoration.Sauces;
using Skillet.Content.Stages.Decoration.Toppings;
using Skillet.Stages.Decoration;
using static Skillet.Core.ResourceManager;
using Shelf = System.Collections.Generic.Dictionary<
    string,
    Skillet.Engine.Scene.Template<Skillet.Stages.Decoration.Items.BaseDecoration>
>;

namespace Skillet.Content.Stages.Decoration;

/// <summary>Every decoration, and which of them each dish's decoration types stand for.</summary>
public static class DecorationTemplates
{
    /// <summary>A type stands for the decoration of its name, but the dishes do not all spell alike.</summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["ChocoSyrup"] = "ChocoSyrop",
        ["MapleSyrup"] = "MapleSyrop",
        ["Mayo"] = "Mayonnaise",
        ["CreamSauce"] = "Cream",
        ["CherryPart"] = "Cherry",
        ["Cheese"] = "BlueCheese",
        ["Heart"] = "Hearts",
    };

    /// <summary>The bottles, shakers and umbrellas, by name.</summary>
    public static Shelf All { get; } =
        Sauce
            .All.Select(SauceTemplates.Of)
            .Concat(ToppingList.All.Select(topping => ShakerTemplates.Of(topping)))
            .Append(GarnishTemplates.Umbrella("Umbrella1", Palette.Tomato, Color.White, ribs: 6))
            .Append(GarnishTemplates.Umbrella("Umbrella2", Palette.Sky, Palette.Gold, ribs: 4))
            .Append(GarnishTemplates.Umbrella("Umbrella3", Palette.Pink, Palette.Plum, ribs: 8))
            .ToDictionary(template => template.Name);

    // Only a waffle has a spot for whole garnishes; a pie gets the same three out of shakers.
    public static Shelf ForWaffles { get; } =
        new()
        {
            ["Berry"] = GarnishTemplates.Showpiece(Named("Berry"), new(-1.9f, 0, -1.4f)),
            ["Cream"] = GarnishTemplates.Showpiece(Named("WhippedCream"), new(0, 0, 0.8f)),
            ["Star"] = GarnishTemplates.Showpiece(Named("Star"), new(1.9f, 0, -1.4f)),
        };

    public static Shelf ForPies { get; } = new() { ["Cream"] = All["WhippedCream"] };

    /// <summary>The pictures by which customers speak of sauces and toppings.</summary>
    public static IEnumerable<IngredientSpriteInfo> Icons() =>
        Sauce
            .All.Where(sauce => IngredientTypes.Sauces.Contains(sauce.Ingredient))
            .Select(sauce => Icon(sauce.Ingredient, () => sauce.Bottle, pitch: 12))
            .Concat(
                ToppingList
                    .All.Where(topping => topping.Name == $"{topping.Ingredient}")
                    .Select(topping =>
                        Icon(
                            topping.Ingredient,
                            () => topping.IsFine ? topping.Shaker : topping.Heap,
                            topping.IsFine ? 20 : 55
                        )
                    )
            );

    /// <param name="own">
    /// What this dish has in place of the common decorations, by the dish's own names only: an alias still means the
    /// common one, so that the cream sauce and the whipped cream of a pie or a waffle are two different things.
    /// </param>
    public static List<DecorationInfo<T>> For<T>(Shelf? own = null)
        where T : struct, Enum =>
        [
            .. from type in Enum.GetValues<T>()
            let name = $"{type}"
            where name != "None"
            let common = Aliases.GetValueOrDefault(name, name)
            select new DecorationInfo<T>(type, own?.GetValueOrDefault(name) ?? All[common]),
        ];

    private static Topping Named(string name) => ToppingList.All.First(topping => topping.Name == name);

    private static IngredientSpriteInfo Icon(IngredientType type, Func<Mesh> mesh, float pitch) =>
        new(
            type,
            new ModelSprite(new($"{type}", () => new SceneObject("Icon").Showing(mesh(), Materials.Glossy)))
            {
                ViewAngles = new(pitch, 0, 0),
            }
        );
}
