/*
 * Assembles the hair and headwear for each female hairstyle by adding coloured meshes together. Of
 * selects the recipe, starting from a cap of hair over the skull and adding locks, buns, ornaments
 * or a hat. Hats are modelled with their opening at y = 0 and pass through Worn to reach the head,
 * whereas hair pieces are already placed in head space.
 */
using static Skillet.Content.Restaurants.Customers.Dyes;
using static Skillet.Content.Restaurants.Customers.Hairdressing;
using static Skillet.Content.Restaurants.Customers.Trinkets;
using static Skillet.Engine.Geometry.Modelling.Shapes;
using Style = Skillet.Restaurants.Customers.FemaleCustomerHairstyleType;

namespace Skillet.Content.Restaurants.Customers;

public static class FemaleHairModels
{
    /// <summary>
    /// A style without a case throws, so a new enum value needs a recipe here. In TropicalFlowerBun
    /// the index places three blossoms at -42, 0 and 42 degrees, with the middle one white.
    /// </summary>
    public static Mesh Of(Style style) =>
        style switch
        {
            Style.LongHair => Parted(Blonde) + Swoop(Blonde) + Mane(Blonde, 8.5f),
            Style.Benie => Parted(Ginger)
                + Plaits(Ginger, Teal)
                + (Knit(Teal, Snow) + Bead(1.6f, Snow).Moved(0, 6.2f, 0)).Worn(),
            Style.Bun => Parted(Chestnut) + Swoop(Chestnut) + Bun(Chestnut, Yellow),
            Style.HairWithBowtie => Fringe(Raven)
                + Mane(Raven, 5.2f)
                + Bow(3.4f, Red).Turned(0, 0, -22).Moved(2.9f, 5.9f, -2.2f),
            Style.SweetHat => Fringe(Pink) + Knot(Pink, 2.4f, new(7, -1.6f, 1.6f)).Paired() + Cupcake().Worn(-10),
            Style.TropicalGrassHat => Parted(Chestnut) + Mane(Chestnut, 6.5f) + LeafCrown().Worn(),
            Style.TropicalFlowerBun => Parted(Raven)
                + Bun(Raven, Green)
                + Shaping.Many(3, i => Blossom(1.8f, i == 1 ? Snow : Orange).WornOnSkull(42 * i - 42, 52, 1.18f)),
            Style.TropicalFlowerLong => Parted(Raven)
                + Swoop(Raven)
                + Mane(Raven, 9.5f)
                + Blossom(2.6f, Fuchsia).WornOnSkull(50, 30, 1.2f),
            Style.AsianHair => Fringe(Raven)
                + Bun(Raven, Red)
                + HairPins()
                + Blossom(1.6f, Pink).WornOnSkull(-48, 40, 1.17f),
            Style.AsianHair2 => Fringe(Raven)
                + (
                    Knot(Raven, 2.4f, new(5.3f, 5, 0.4f)) + Bow(1.7f, Red).Turned(0, 0, -42).Moved(4.5f, 4.3f, -2.4f)
                ).Paired(),
            Style.Punk => Short(Plum) + Mohawk(Fuchsia, 4.2f) + Swoop(Fuchsia),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };

    private static Mesh Bun(Color hair, Color tie) =>
        Knot(hair, 2.8f, new(0, 7.9f, 1.2f)) + Torus(2.1f, 0.5f, 14, 6).Moved(0, 6.3f, 1).Painted(tie);

    /// <summary>
    /// Mirroring the slanted pin makes a crossed pair. They meet at about y = 7.7, inside the bun
    /// centred at 7.9, so the crossing is hidden.
    /// </summary>
    private static Mesh HairPins() =>
        (Capsule(new(-2, 6.8f, 1), new(5, 10, 1), 0.2f, 6).Painted(Yellow) + Bead(0.65f, Red).Moved(5, 10, 1)).Paired();

    /// <summary>
    /// The profile's radius goes out, in and out again to form two tiers of icing. The filter keeps
    /// sprinkles on surfaces that face upwards, and the cherry's lower part sinks into the top.
    /// </summary>
    private static Mesh Cupcake() =>
        Cone(3.6f, 4.7f, 2.8f, 0.1f, 28).Striped(Mint, 14).Moved(0, 3, 0)
        + Turn(Linen, 4, 4, 5.8f, 4.8f, 3.6f, 6, 4.3f, 6.7f, 1.8f, 7.6f, 0, 8.4f)
            .Speckled(Capsule(default, new(0.6f, 0, 0), 0.18f, 4).Painted(Fuchsia), 14, (_, normal) => normal.Y > 0)
        + Bead(1.1f, Red).Moved(0, 9, 0);

    /// <summary>
    /// The single leaf is tilted and pushed out to the rim before being repeated, so the thirteen
    /// copies form a ring rather than a cluster.
    /// </summary>
    private static Mesh LeafCrown() =>
        Leaf(5.2f, 2.2f, Green).Turned(-28, 0, 0).Moved(0, 0, -5.7f).Around(13)
        + Torus(6.1f, 0.6f, 22, 6).Painted(Straw)
        + Blossom(1.5f, Red).Moved(0, 0.6f, -6.9f);
}
