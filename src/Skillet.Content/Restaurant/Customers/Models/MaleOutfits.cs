/*
 * Builds the meshes that dress a male customer, one recipe for each clothes type, plus one for the
 * courier. A recipe starts from a whole garment, Shirt or Kimono, and adds pieces from Tailoring
 * and Trinkets with +, then pairs that body with a sleeve to make an Outfit. Pieces overlap on the
 * torso, so what shows on top is decided by how far each stands off the cloth: the layer of a
 * Cloth piece, or the last number given to WornOnTorso. Nothing is kept here, so each call sews
 * the outfit again.
 */
using static Skillet.Content.Restaurants.Customers.Dyes;
using static Skillet.Content.Restaurants.Customers.Tailoring;
using static Skillet.Content.Restaurants.Customers.Trinkets;
using Clothes = Skillet.Restaurants.Customers.MaleCustomerClothesType;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>
/// Holds no state. The numbers in the recipes are degrees round from the breastbone and heights on
/// the torso, so a change to the torso's measurements moves the pieces with it but leaves these
/// figures as they are.
/// </summary>
public static class MaleOutfits
{
    /// <summary>
    /// Picks the recipe by clothes type and throws ArgumentOutOfRangeException for a value without
    /// an arm, so a new clothes type needs its arm here before a customer can wear it. Pieces that
    /// belong together share a number: in Clothes2 the VNeck and the Lapels both get depth 14, so
    /// the cord follows the edge of the opening. Layers must rise where pieces cover each other: in
    /// Cowboy3 three bibs reach 130, 100 and 76 degrees at the top on layers 1, 2 and 3, so each
    /// wider one shows as a border round the next.
    /// </summary>
    public static Outfit Of(Clothes clothes) =>
        clothes switch
        {
            Clothes.Clothes1 => new(
                Shirt(Sky) + RollNeck(Snow, 0.45f) + Star(1.8f, Yellow).WornOnTorso(0, 16.8f),
                ShortSleeve(Sky)
            ),
            Clothes.Clothes2 => new(
                Shirt(Navy) + VNeck(Snow, 14) + Lapels(Denim, 14) + Tie(Red),
                LongSleeve(Navy, Snow)
            ),
            Clothes.Clothes3 => new(Shirt(Green) + Hoops(Snow) + Collar(Snow), ShortSleeve(Green)),
            Clothes.Clothes4 => new(
                Shirt(Red)
                    + RollNeck(Red.Darker(0.2f), 1.1f)
                    + Piping(Snow, 0.18f, 16, 19.6f, 15, 18, 17, 16.2f).Paired(),
                LongSleeve(Red)
            ),
            Clothes.Clothes5 => new(
                Shirt(Orange)
                    + Band(Denim, 9.4f, 13.5f, 3)
                    + Bib(Denim, 13, 17.4f, 42, 38, 3)
                    + Braces(Denim)
                    + Bead(0.5f, Yellow).WornOnTorso(30, 16.9f, 0.4f).Paired(),
                ShortSleeve(Orange)
            ),
            Clothes.Clothes6 => new(
                Shirt(Snow) + Braces(Leather) + Buttons(Slate, top: 17.4f) + BowTie(Teal),
                LongSleeve(Snow)
            ),
            Clothes.Clothes7 => new(
                Shirt(Yellow) + Band(Plum, 15.2f, 17.6f) + Band(Snow, 16.1f, 16.7f, 2) + Collar(Snow),
                LongSleeve(Yellow, Plum)
            ),
            Clothes.Sweet1 => new(
                Shirt(Snow) + Pinstripes(Pink, 9) + BowTie(Fuchsia) + Buttons(Mint, top: 17.2f),
                LongSleeve(Mint, Snow)
            ),
            Clothes.Pirate1 => new(Shirt(Snow) + Hoops(Red) + Belt(Ink), ShortSleeve(Red)),
            Clothes.Pirate2 => new(
                Shirt(Snow) + Hoops(Denim) + Jacket(Leather, 30, 44) + Neckerchief(Red),
                ShortSleeve(Snow)
            ),
            Clothes.Pirate3 => new(
                Shirt(Wine)
                    + VNeck(Snow, 13.5f)
                    + Lapels(Yellow, 13.5f)
                    + Buttons(Yellow, 40).Paired()
                    + Epaulettes()
                    + Belt(Ink),
                LongSleeve(Wine, Yellow)
            ),
            Clothes.Pirate4 => new(
                Shirt(Slate) + Sash(Red) + JollyRoger(1).WornOnTorso(24, 17.8f, 0.4f) + Belt(Leather),
                LongSleeve(Linen)
            ),
            Clothes.Tropical1 => new(Shirt(Teal) + Print(Flower(1.05f, Yellow, Red)) + Garland(), ShortSleeve(Teal)),
            Clothes.Cowboy1 => new(
                Shirt(Sky) + Jacket(Leather, 20, 44) + Neckerchief(Red) + Belt(Ink),
                LongSleeve(Sky)
            ),
            Clothes.Cowboy2 => new(
                Shirt(Red) + Hoops(Wine, 0.6f) + Pinstripes(Wine, 3) + Neckerchief(Yellow) + Belt(Leather),
                LongSleeve(Red, Wine)
            ),
            Clothes.Cowboy3 => new(
                Shirt(Orange)
                    + Bib(Pine, 12, 20.6f, 0, 130, 1)
                    + Bib(Linen, 14, 20.6f, 0, 100, 2)
                    + Bib(Red, 15.6f, 20.8f, 0, 76, 3),
                PuffSleeve(Pine) + LongSleeve(Linen)
            ),
            Clothes.North1 => new(
                Shirt(Denim) + Hoops(Navy, 0.2f) + Piping(Snow, 0.2f, 0, 10, 0, 15, 0, 19) + FurCollar(Linen),
                LongSleeve(Denim, Linen)
            ),
            Clothes.North2 => new(
                Shirt(Pine) + Print(Flower(0.75f, Snow, Pine)) + Scarf(Yellow, Red),
                LongSleeve(Pine, Snow)
            ),
            Clothes.North3 => new(
                Shirt(Red) + Bib(Snow, 9.4f, 20, 11, 13) + Buttons(Yellow, top: 17.6f) + FurCollar(Snow) + Belt(Ink),
                LongSleeve(Red, Snow)
            ),
            Clothes.Asia1 => new(Kimono(Navy, Sky, Yellow), LongSleeve(Navy, Sky)),
            Clothes.Punk1 => new(
                Shirt(Snow) + Jacket(Raven, 24, 42) + Studs() + Star(1.3f, Red).WornOnTorso(0, 17),
                LongSleeve(Raven, Silver)
            ),
            Clothes.Punk2 => new(
                Shirt(Raven) + Jacket(Denim, 34, 50) + JollyRoger(1.2f).WornOnTorso(0, 17, 0.3f) + Studs(),
                ShortSleeve(Raven)
            ),
            Clothes.Boss1 => new(
                Shirt(Snow) + Buttons(Ink, 24, 17.4f).Paired() + RollNeck(Red, 0.6f) + BowTie(Red),
                LongSleeve(Snow, Red)
            ),
            Clothes.Boss2 => new(
                Shirt(Navy)
                    + VNeck(Snow, 16.5f)
                    + Lapels(Yellow, 16.5f)
                    + Buttons(Yellow, 26, 16.8f).Paired()
                    + Epaulettes(),
                LongSleeve(Navy, Yellow)
            ),
            Clothes.Boss3 => new(
                Shirt(Pine) + Sash(Leather) + FurCollar(Tan).Scaled(1.2f, 1, 1.1f) + Belt(Leather),
                PuffSleeve(Tan)
            ),
            Clothes.Boss4 => new(
                Shirt(Snow)
                    + Jacket(Raven, 8, 44)
                    + Tie(Wine)
                    + Star(1.2f, Yellow).WornOnTorso(42, 16.8f, 0.4f)
                    + Belt(Leather),
                LongSleeve(Raven, Yellow)
            ),
            Clothes.Boss5 => new(Kimono(Snow, Navy, Red), LongSleeve(Snow, Navy)),
            _ => throw new ArgumentOutOfRangeException(nameof(clothes)),
        };

    /// <summary>
    /// The courier has no clothes type, so this outfit stands outside the switch and is asked for
    /// directly. The Sash lies on layer 3, which is 0.31 off the torso and so clear of the shirt,
    /// and the second colour of LongSleeve gives yellow cuffs.
    /// </summary>
    public static Outfit Courier() => new(Shirt(Red) + RollNeck(Snow, 0.5f) + Sash(Leather), LongSleeve(Red, Yellow));
}
