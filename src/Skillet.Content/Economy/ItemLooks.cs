/*
 * Maps the name of a skin, or the type of an appliance, to the templates that give it its look.
 * Knives, tableware, kitchens and appliances have separate tables, so a name such as Melon can be
 * used in two of them without a clash. Small helpers turn a style or a set of tables into a look,
 * and the records at the end say which templates a look must have and which it may lack. The
 * tables are filled once, when the class is first used.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Content.Stages.Appliances.Blenders;
using Skillet.Content.Stages.Appliances.IceCreams;
using Skillet.Content.Stages.Appliances.Ovens;
using Skillet.Content.Stages.Appliances.Waffles;
using Skillet.Content.Stages.Cutting;
using Skillet.Content.Stages.Decoration.Plating;
using Skillet.Content.Stages.Frying.Pans;
using static Skillet.Economy.ContentItem;

namespace Skillet.Content.Economy;

/// <summary>What each item looks like: one line for each skin in Catalogue.json, by its name, and one for each appliance.</summary>
internal static class ItemLooks
{
    /// <summary>
    /// Each skin pairs a knife with the hand that holds it, and several knives may share a hand.
    /// The key has to match the skin's name exactly, including capitals, as the dictionary compares
    /// strings by their characters.
    /// </summary>
    public static Dictionary<string, KnifeLook> Knives { get; } =
        new()
        {
            ["Chef"] = new(KnifeModels.Chef, HandTemplates.Chef),
            ["Cleaver"] = new(KnifeModels.Cleaver, HandTemplates.Butcher),
            ["Santoku"] = new(KnifeModels.Santoku, HandTemplates.Master),
            ["Baguette"] = new(KnifeModels.Baguette, HandTemplates.Baker),
            ["Cheddar"] = new(KnifeModels.Cheddar, HandTemplates.Chef),
            ["Mackerel"] = new(KnifeModels.Mackerel, HandTemplates.Sailor),
            ["Melon"] = new(KnifeModels.Melon, HandTemplates.Gardener),
            ["Candy"] = new(KnifeModels.Candy, HandTemplates.Sweet),
            ["Cutlass"] = new(KnifeModels.Cutlass, HandTemplates.Sailor),
            ["Blossom"] = new(PrizeKnifeModels.Blossom, HandTemplates.Master),
            ["Flame"] = new(PrizeKnifeModels.Flame, HandTemplates.Butcher),
            ["Royal"] = new(PrizeKnifeModels.Royal, HandTemplates.Gloved),
        };

    /// <summary>
    /// Entries are set through the indexer, so a name written twice raises no error: the later line
    /// silently replaces the earlier one. Check for the name before adding a skin.
    /// </summary>
    public static Dictionary<string, TablewareLook> Tableware { get; } =
        new()
        {
            ["Bistro"] = Pack(TablewareStyles.Bistro),
            ["Daisy"] = Pack(TablewareStyles.Daisy),
            ["Picnic"] = Pack(TablewareStyles.Picnic),
            ["Acorn"] = Pack(TablewareStyles.Acorn),
            ["Melon"] = Pack(TablewareStyles.Melon),
            ["Ocean"] = Pack(TablewareStyles.Ocean),
            ["Teddy"] = Pack(TablewareStyles.Teddy),
            ["Starlight"] = Pack(TablewareStyles.Starlight),
            ["Banquet"] = Pack(TablewareStyles.Banquet),
            ["Sprinkle"] = Pack(TablewareStyles.Sprinkle),
            ["Orchid"] = Pack(TablewareStyles.Orchid),
            ["Anchor"] = Pack(TablewareStyles.Anchor),
            ["Palm"] = Pack(TablewareStyles.Palm),
        };

    /// <summary>
    /// A kitchen's look is made from a finished KitchenTables, so colours and patterns are changed
    /// in the style and not here.
    /// </summary>
    public static Dictionary<string, KitchenLook> Kitchens { get; } =
        new()
        {
            ["Home"] = Kitchen(KitchenStyles.Home),
            ["Diner"] = Kitchen(KitchenStyles.Diner),
            ["Farmhouse"] = Kitchen(KitchenStyles.Farmhouse),
            ["Seaside"] = Kitchen(KitchenStyles.Seaside),
            ["Garden"] = Kitchen(KitchenStyles.Garden),
            ["Candy"] = Kitchen(KitchenStyles.Candy),
            ["Royal"] = Kitchen(KitchenStyles.Royal),
        };

    /// <summary>
    /// Keyed by type and not by name, as an appliance has one look and no skins. These entries give
    /// only the model, which leaves DeliveryBox null, so a reader of that property must allow for
    /// it.
    /// </summary>
    public static Dictionary<ContentItemType, ApplianceLook> Appliances { get; } =
        new()
        {
            // One line for each appliance.
            [ContentItemType.Baker] = new(OvenTemplates.Appliance),
            [ContentItemType.IceCream] = new(IceCreamTemplates.Appliance),
            [ContentItemType.Wafflemaker] = new(WafflemakerTemplates.Appliance),
            [ContentItemType.Blender] = new(BlenderTemplates.Appliance),
            [ContentItemType.FryingPan] = new(PanTemplates.Appliance),
        };

    /// <summary>
    /// The pieces are taken from a single pack, which keeps them in one style. The bowl is named as
    /// preview because the plate, being the first template, would otherwise serve.
    /// </summary>
    private static TablewareLook Pack(TablewareStyle style)
    {
        var pack = new TablewarePack(style);
        return new(pack.Plate, pack.PiePlate, pack.WafflePlate, pack.Bowl, pack.Tray, Preview: pack.Bowl);
    }

    /// <summary>
    /// Takes the three templates from the same KitchenTables, so the worktop, the customers' side
    /// and the shop's preview match.
    /// </summary>
    private static KitchenLook Kitchen(KitchenTables tables) => new(tables.Common, tables.Customer, tables.Preview);

    // A preview is the model that the shop shows and takes the icon from. Left out, the first template serves.

    public sealed record KnifeLook(Template Knife, Template<Hand> Hand, Template? Preview = null)
    {
        /// <summary>
        /// Lets a line in Knives give just a model: the knife to use and the one to show in the
        /// shop are both derived from it, so they cannot differ in shape. The primary constructor
        /// remains for a knife that brings its own templates.
        /// </summary>
        public KnifeLook(KnifeModel model, Template<Hand> hand)
            : this(KnifeTemplates.Of(model), hand, KnifeTemplates.PreviewOf(model)) { }
    }

    /// <summary>
    /// Only the plate is required. A look may leave out the other pieces, so code that uses them
    /// has to handle null.
    /// </summary>
    public sealed record TablewareLook(
        Template Plate,
        Template? PiePlate,
        Template? WafflePlate,
        Template? Bowl,
        Template<Tray>? Tray,
        Template? Preview = null
    );

    /// <summary>
    /// Both tables are required, as a kitchen has a side for the cook and one for the customers.
    /// </summary>
    public sealed record KitchenLook(
        Template<Table> CommonTable,
        Template<Table> CustomerTable,
        Template? Preview = null
    );

    public sealed record ApplianceLook(Template Model, Template? DeliveryBox = null);
}
