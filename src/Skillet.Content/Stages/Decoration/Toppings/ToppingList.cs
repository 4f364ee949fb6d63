/*
 * Lists the toppings that shakers can hold, with pot colour, count and piece models. The two Of
 * helpers fill in a Topping, one for a single model and one for a model made in several colours,
 * and a with expression adjusts the exceptions. Models are passed as functions and run when Pieces
 * is first read, so building the list makes no meshes. The with copies are taken before that, so
 * no cached mesh or shaker is carried into them.
 */
using static Skillet.Content.Stages.Decoration.Toppings.ToppingModels;
using Kind = Skillet.Restaurants.IngredientType;

namespace Skillet.Content.Stages.Decoration.Toppings;

public static class ToppingList
{
    /// <summary>
    /// Pieces in a full shaker, fewer for larger ones. ShakerTemplates derives its pace from these:
    /// above 60 pieces fall in bigger portions, and from 60 up they cast no shadows.
    /// </summary>
    private const int Few = 24;
    private const int Some = 40;
    private const int Lots = 100;

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All passes this array on,
    /// so further down it would still be null at that point.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Palette.Tomato,
        Palette.Gold,
        Palette.Sky,
        Palette.Leaf,
        Palette.Pink,
        Palette.Plum,
    ];

    /// <summary>
    /// A repeated colour makes a repeated piece, which weights the mix: pepper lists one brown
    /// twice, so that it fills two of its four varieties.
    /// </summary>
    public static IReadOnlyList<Topping> All { get; } =
    [
        Of(Kind.Salt, "#F4F8FF", Lots, Salt) with
        {
            IsFine = true,
        },
        Of(Kind.Pepper, "#4A3F3C", Lots, Pepper, "#2B2220", "#4A342A", "#2B2220", "#8F2F26") with
        {
            IsFine = true,
        },
        Of(Kind.Sesame, "#E0B56A", Lots, Sesame, "#F5DBA3", "#E3B873", "#F5DBA3", "#3A2E2A") with
        {
            IsFine = true,
        },
        Of(Kind.Clove, "#C98F6B", Some, Clove),
        Of(Kind.DryChili, "#FFB347", Few, Chili),
        Of(Kind.Greens, "#D9793F", 60, Parsley, "#2F9E3A", "#56BE3C", "#1F8236"),
        Of(Kind.Mints, "#BFF2E2", Few, MintLeaves),
        Of(Kind.Olives, "#A9B84A", Some, Olive, "#3A2C3C", "#7F9A2B"),
        Of(Kind.Bacon, "#F7A08C", Few, Bacon),
        Of(Kind.Anchovies, "#2F7FC2", Few, Anchovy),
        Of(Kind.BlueCheese, "#5FA8B8", Few, BlueCheese),
        Of(Kind.PotatoChips, "#E8442E", Few, PotatoChip),
        Of(Kind.Pretzels, "#4F9BE8", Few, Pretzel),
        Of(Kind.Popcorn, "#F0364A", Some, Popcorn),
        Of(Kind.Almond, "#F2D7B0", Some, Almond),
        Of(Kind.Cashew, "#D9642F", Some, Cashew),
        Of(Kind.Hazelnut, "#7FB04F", Some, Hazelnut),
        Of(Kind.Peanut, "#3F6FB8", Some, Peanut),
        Of(Kind.Pistachios, "#4F8F3A", Some, Pistachio),
        Of(Kind.Walnut, "#E8B04A", Few, Walnut),
        Of(Kind.Cherry, "#FFC2CE", Few, Cherry),
        Of(Kind.Blueberry, "#A9B8FF", Some, Blueberry),
        Of(Kind.Gooseberry, "#2F9E7A", Few, Gooseberry),
        Of(Kind.Flowers, "#8FD9A8", Few, Flower, "#FF6FA8", "#A06FF0", "#FFFFFF"),
        Of(Kind.ChocoChip, "#D9A066", 60, ChocoChip),
        Of(Kind.Sprinkles, "#FF7FB8", Lots, Sprinkle, Rainbow),
        Of(Kind.CandyDrops, "#FFD84A", 60, CandyDrop, Rainbow),
        Of(Kind.CandyCorn, "#7A4FC2", Some, CandyCorn),
        Of(Kind.Hearts, "#FFD9E6", Some, SugarHeart, "#F02F55", "#FF86AE"),
        Of(Kind.JellyBean, "#4FD1D9", Some, JellyBean, Rainbow),
        Of(Kind.Stick, "#B8323F", Few, Stick),
        Of(Kind.Biscuit, "#6FB8F0", Few, Biscuit),
        Of(Kind.Bow, "#C9A8FF", Few, Bow, "#FF4F93", "#F0364A"),
        Of(Kind.Candy01, "#FF9438", Few, WrappedCandy, Palette.Plum, Palette.Sky, Palette.Tomato),
        Of(Kind.Candy02, "#2FB88A", Few, Peppermint, "#F0283C"),
        Of(Kind.Candy04, "#B84FD1", Few, Lollipop, "#FF4F93", "#2FA8F0", "#4FC23F"),
        Of(Kind.Cinnamon, "#F2C28A", Few, CinnamonQuill),
        Of(Kind.Marshmellow, "#8FD9F7", Some, Marshmallow, "#FFFFFF", "#FFB8D1"),
        // These three have no ingredient of their own, and count as their nearest kin.
        Of(Kind.Strawberry, "#B8E68A", Few, Strawberry) with
        {
            Name = "Berry",
        },
        Of(Kind.Sprinkles, "#3F4FA8", Some, SugarStar, Palette.Orange, "#FFE27A") with
        {
            Name = "Star",
        },
        Of(Kind.Cream, "#FFB0A0", Few, CreamSwirl) with
        {
            Name = "WhippedCream",
            IsBlob = true,
        },
    ];

    /// <summary>
    /// For a model that takes no colour, giving a single variety. The name defaults to the
    /// ingredient's, so a second entry for the same kind, such as the star under Sprinkles, needs a
    /// Name of its own to be told apart.
    /// </summary>
    private static Topping Of(Kind kind, Color pot, int count, Func<Mesh> piece) =>
        new($"{kind}", kind, pot, count, () => [piece()]);

    /// <summary>
    /// Makes one variety per colour, in the order given: Rainbow yields six. Give at least one
    /// colour, because the heap and the tub's badge read Pieces[0].
    /// </summary>
    private static Topping Of(Kind kind, Color pot, int count, Func<Color, Mesh> piece, params Color[] colors) =>
        new($"{kind}", kind, pot, count, () => colors.Select(piece));
}
