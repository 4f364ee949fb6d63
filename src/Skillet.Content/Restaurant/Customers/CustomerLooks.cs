/*
 * Lists the looks that customers can come in, as settings that name a type of customer, a skin and
 * the features allowed to it. Men and Women turn one set of features into a look for each skin
 * tone, and Boss makes a single fixed look with its own template. Features are flags joined with a
 * bar, where each flag is one choice that CustomerParts has models for. CustomerPortraits reads
 * the same list and takes the first man of each type, so the order of the entries matters.
 */
using Skillet.Content.Restaurants.Showdowns;
using Skillet.Restaurants.Customers;
using HerClothes = Skillet.Restaurants.Customers.FemaleCustomerClothesType;
using HerHair = Skillet.Restaurants.Customers.FemaleCustomerHairstyleType;
using HisClothes = Skillet.Restaurants.Customers.MaleCustomerClothesType;
using HisHair = Skillet.Restaurants.Customers.MaleCustomerHairstyleType;
using HisHead = Skillet.Restaurants.Customers.MaleCustomerHeadType;
using Mustache = Skillet.Restaurants.Customers.MaleCustomerMustacheType;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>Who comes on which days. Every look but a boss's comes in all skin tones.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// Head4 is left out because CustomerParts gives it a beard. Men falls back on this set, so a
    /// group that may be bearded has to name its heads itself.
    /// </summary>
    private const HisHead Beardless = HisHead.Head1 | HisHead.Head2 | HisHead.Head3;

    /// <summary>
    /// Made once and shared by all looks of a tone. Both the order and the count matter: Boss and
    /// CustomerPortraits pick by index, Men and Women make one look per entry, and the Take and
    /// Skip calls in All count on the tones' places.
    /// </summary>
    public static IReadOnlyList<Material> Skins { get; } =
    [.. new Color[] { "#FFDCC2", "#FBC9A0", "#E0A370", "#B4784E" }.Select(CustomerParts.Skin)];

    /// <summary>
    /// Makes new settings at each call, 53 in all. Most groups give four looks, one per tone, but
    /// some are cut down to be rarer in the list: one punk man in the first tone, one punk woman in
    /// the third, and two northern women in the first two. The first man listed for a type becomes
    /// its portrait, with his skin, so moving a group of men ahead of another of the same type
    /// changes the picture.
    /// </summary>
    public static List<BaseCustomerSettings> All() =>
        [
            .. Men(
                CustomerType.Default,
                HisHair.Benie | HisHair.Bandana | HisHair.Beret | HisHair.BowlerHat | HisHair.Tophat,
                HisClothes.Clothes1
                    | HisClothes.Clothes2
                    | HisClothes.Clothes3
                    | HisClothes.Clothes4
                    | HisClothes.Clothes5
                    | HisClothes.Clothes6
                    | HisClothes.Clothes7,
                Beardless | HisHead.Head4
            ),
            .. Women(
                CustomerType.Default,
                HerHair.LongHair | HerHair.Benie | HerHair.Bun | HerHair.HairWithBowtie,
                HerClothes.Clothes1
                    | HerClothes.Clothes2
                    | HerClothes.Clothes3
                    | HerClothes.Clothes4
                    | HerClothes.Clothes5
                    | HerClothes.Clothes6
                    | HerClothes.Clothes7
            ),
            .. Men(CustomerType.Default, HisHair.Punk1 | HisHair.Punk2, HisClothes.Punk1 | HisClothes.Punk2).Take(1),
            .. Women(CustomerType.Default, HerHair.Punk, HerClothes.Punk).Skip(2).Take(1),
            .. Men(CustomerType.Sweet, HisHair.Tophat | HisHair.Beret, HisClothes.Sweet1),
            .. Women(
                CustomerType.Sweet,
                HerHair.SweetHat | HerHair.HairWithBowtie,
                HerClothes.Sweet2 | HerClothes.Sweet3
            ),
            .. Men(CustomerType.Tropical, HisHair.TropicalHat, HisClothes.Tropical1),
            .. Women(
                CustomerType.Tropical,
                HerHair.TropicalGrassHat | HerHair.TropicalFlowerBun | HerHair.TropicalFlowerLong,
                HerClothes.Tropical2 | HerClothes.Tropical3 | HerClothes.Tropical4
            ),
            .. Men(
                CustomerType.Pirate,
                HisHair.Pirate | HisHair.PirateTriangle | HisHair.PirateDreadlocks,
                HisClothes.Pirate1 | HisClothes.Pirate2 | HisClothes.Pirate3 | HisClothes.Pirate4,
                HisHead.Head1 | HisHead.Head4
            ),
            .. Men(
                CustomerType.North,
                HisHair.WinterHat | HisHair.WinterBeanie | HisHair.SantaHat,
                HisClothes.North1 | HisClothes.North2 | HisClothes.North3,
                Beardless | HisHead.Head4
            ),
            .. Women(CustomerType.North, HerHair.Benie, HerClothes.Clothes5).Take(2),
            .. Men(
                CustomerType.WildWest,
                HisHair.CowboyHat | HisHair.Sombrerro | HisHair.BowlerHat,
                HisClothes.Cowboy1 | HisClothes.Cowboy2 | HisClothes.Cowboy3,
                Beardless | HisHead.Head4
            ),
            .. Men(CustomerType.Asia, HisHair.AsianHair, HisClothes.Asia1),
            .. Women(CustomerType.Asia, HerHair.AsianHair | HerHair.AsianHair2, HerClothes.Asian1 | HerClothes.Asian2),
            // A grand chef, a sea captain, a northern raider, a sheriff and an old master.
            Boss(CustomerType.Boss1, 0, HisHair.Boss1, HisClothes.Boss1, Mustache.Mustache1, HisHead.Head1),
            Boss(CustomerType.Boss2, 3, HisHair.Boss2, HisClothes.Boss2, Mustache.Boss2, HisHead.Head1),
            Boss(CustomerType.Boss3, 0, HisHair.Boss3, HisClothes.Boss3, Mustache.Empty, HisHead.Head3),
            Boss(CustomerType.Boss4, 2, HisHair.Boss4, HisClothes.Boss4, Mustache.Boss2, HisHead.Head2),
            Boss(CustomerType.Boss5, 1, HisHair.Boss5, HisClothes.Boss5, Mustache.Empty, HisHead.AsiaBossHead),
        ];

    /// <summary>
    /// Runs lazily, so a Take on the result builds no more looks than it keeps. Empty is a flag
    /// like the others and has an entry of its own in the table of mustaches, which makes a bare
    /// lip one of the choices.
    /// </summary>
    private static IEnumerable<BaseCustomerSettings> Men(
        CustomerType type,
        HisHair hair,
        HisClothes clothes,
        HisHead heads = Beardless
    ) =>
        Skins.Select(skin => new MaleCustomerSettings
        {
            customerType = type,
            material = skin,
            hairstyleType = hair,
            clothesType = clothes,
            headType = heads,
            mustacheType = Mustache.Mustache1 | Mustache.Empty,
            noseType = MaleCustomerNoseType.Nose | MaleCustomerNoseType.WideNose,
        });

    /// <summary>
    /// Earrings go by the place of the tone, not by chance: the first and third tones go without,
    /// the second and fourth wear them. The one punk woman is of the third tone, so she has none.
    /// </summary>
    private static IEnumerable<BaseCustomerSettings> Women(CustomerType type, HerHair hair, HerClothes clothes) =>
        Skins.Select(
            (skin, i) =>
                new FemaleCustomerSettings
                {
                    customerType = type,
                    material = skin,
                    hairstyleType = hair,
                    clothesType = clothes,
                    earringsType = i % 2 == 0 ? FemaleCustomerEarringsType.None : FemaleCustomerEarringsType.Earrings,
                }
        );

    /// <summary>
    /// The skin is an index into Skins and must lie from 0 to 3, or the lookup throws: 3 gives the
    /// sea captain the darkest tone. Each feature is a single flag, so a boss looks the same at
    /// every visit, and the template from BossTemplates takes the place of the usual customer.
    /// </summary>
    private static MaleCustomerSettings Boss(
        CustomerType type,
        int skin,
        HisHair hair,
        HisClothes clothes,
        Mustache mustache,
        HisHead head
    ) =>
        new()
        {
            customerType = type,
            overridenCustomerTemplate = BossTemplates.Of(type),
            material = Skins[skin],
            hairstyleType = hair,
            clothesType = clothes,
            mustacheType = mustache,
            headType = head,
            noseType = MaleCustomerNoseType.WideNose,
        };
}
