/*
 * Builds the body garment and the matching sleeve for each female clothing type. Of picks a recipe
 * that layers skirts, jackets, collars and ornaments over a shirt by adding meshes, then pairs the
 * result with a sleeve in an Outfit. The pieces come from Tailoring and Trinkets, the colours from
 * Dyes, and ornaments made around the origin are put on the chest with WornOnTorso. Nothing is
 * cached, so each call builds the meshes anew.
 */
using static Skillet.Content.Restaurants.Customers.Dyes;
using static Skillet.Content.Restaurants.Customers.Tailoring;
using static Skillet.Content.Restaurants.Customers.Trinkets;
using Clothes = Skillet.Restaurants.Customers.FemaleCustomerClothesType;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>
/// The garment is the first argument of Outfit and the sleeve the second. They are separate meshes,
/// so a sleeve colour has to be chosen to suit the body by hand.
/// </summary>
public static class FemaleOutfits
{
    /// <summary>
    /// A type without a case throws. Method calls bind before the plus sign, so Striped in
    /// Tropical2 and Punk affects the skirt alone. Necklace passes each pendant's index: Sweet3
    /// alternates fuchsia for even and yellow for odd, and Tropical4 turns its seven leaves from
    /// 132 to 228 degrees, with the middle one at exactly 180, so that they fan out evenly.
    /// </summary>
    public static Outfit Of(Clothes clothes) =>
        clothes switch
        {
            Clothes.Clothes1 => new(Dress(Red) + Print(Disc(0.5f, Snow)) + Collar(Snow), PuffSleeve(Red)),
            Clothes.Clothes2 => new(
                Shirt(Yellow)
                    + Skirt(Denim)
                    + Bib(Denim, 12, 17.4f, 44, 36, 3)
                    + Braces(Denim)
                    + Heart(0.9f, Pink).WornOnTorso(0, 15.9f, 0.4f),
                ShortSleeve(Yellow)
            ),
            Clothes.Clothes3 => new(
                Shirt(Snow) + Skirt(Slate) + Jacket(Plum, 14, 40) + Necklace(9, _ => Bead(0.42f, Yellow)),
                LongSleeve(Plum, Snow)
            ),
            Clothes.Clothes4 => new(
                Shirt(Snow) + Hoops(Navy) + Skirt(Navy) + RollNeck(Red, 0.55f) + BowTie(Red),
                LongSleeve(Snow, Navy)
            ),
            Clothes.Clothes5 => new(
                Shirt(Teal) + RollNeck(Teal.Lighter(0.3f), 0.9f) + Heart(1.7f, Snow).WornOnTorso(0, 16.7f),
                LongSleeve(Teal)
            ),
            Clothes.Clothes6 => new(Dress(Green) + Print(Flower(0.8f, Snow)) + RollNeck(Snow, 0.45f), PuffSleeve(Snow)),
            Clothes.Clothes7 => new(
                Shirt(Orange) + Skirt(Wine) + VNeck(Linen) + Lapels(Wine) + Bead(0.6f, Teal).WornOnTorso(0, 18.2f),
                LongSleeve(Orange, Wine)
            ),
            Clothes.Sweet2 => new(
                Dress(Pink)
                    + Bib(Snow, 12, 18, 46, 30)
                    + Heart(1.2f, Red).WornOnTorso(0, 16.1f, 0.3f)
                    + Collar(Snow)
                    + BowTie(Fuchsia),
                PuffSleeve(Snow)
            ),
            Clothes.Sweet3 => new(
                Shirt(Mint) + Hoops(Snow) + Skirt(Pink) + Necklace(7, i => Bead(0.66f, i % 2 == 0 ? Fuchsia : Yellow)),
                PuffSleeve(Pink)
            ),
            Clothes.Tropical2 => new(Shirt(Teal) + Skirt(Straw).Striped(Green, 15) + Garland(), PuffSleeve(Teal)),
            Clothes.Tropical3 => new(Dress(Yellow) + Print(Flower(1.1f, Fuchsia, Snow)), PuffSleeve(Fuchsia)),
            Clothes.Tropical4 => new(
                Dress(Orange)
                    + Necklace(7, i => Leaf(2.8f, 1.4f, Green).Turned(0, 0, 132 + 16 * i).Moved(0, 0.9f, 0))
                    + Flower(1, Snow).WornOnTorso(0, 18.4f, 0.8f),
                ShortSleeve(Green)
            ),
            Clothes.Asian1 => new(Kimono(Pink, Wine, Plum) + Print(Flower(0.7f, Snow)), LongSleeve(Pink, Wine)),
            Clothes.Asian2 => new(
                Shirt(Red)
                    + Skirt(Red, 4)
                    + RollNeck(Yellow, 0.5f)
                    + Piping(Yellow, 0.22f, 0, 20, 16, 18, 52, 17)
                    + Flower(1.3f, Yellow, Red).WornOnTorso(-20, 16.4f),
                ShortSleeve(Red)
            ),
            Clothes.Punk => new(
                Shirt(Fuchsia)
                    + Jacket(Raven, 26, 40)
                    + Skirt(Red, 7.5f).Striped(Raven, 15)
                    + Studs()
                    + Star(1.3f, Yellow).WornOnTorso(0, 17),
                LongSleeve(Raven, Silver)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(clothes)),
        };

    /// <summary>
    /// Uses one colour for both halves so that they read as a single garment; prints and collars
    /// are added by the caller.
    /// </summary>
    private static Mesh Dress(Color color) => Shirt(color) + Skirt(color);
}
