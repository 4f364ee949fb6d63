/*
 * Assembles hair, hats and some beards and earrings for each male hairstyle, plus a separate
 * courier's cap. Of starts most recipes with a close crop of hair and adds a headpiece built by
 * one of the private methods. Hats are modelled upright around the Y axis with the opening at y =
 * 0 and the front towards negative Z, and Worn then fits them to the head. Parts already in head
 * space, such as tied ends, ear flaps and dreadlocks, must be added after that step or they would
 * be shifted twice.
 */
using static Skillet.Content.Restaurants.Customers.Anatomy;
using static Skillet.Content.Restaurants.Customers.Dyes;
using static Skillet.Content.Restaurants.Customers.Hairdressing;
using static Skillet.Content.Restaurants.Customers.Trinkets;
using static Skillet.Engine.Geometry.Modelling.Shapes;
using Style = Skillet.Restaurants.Customers.MaleCustomerHairstyleType;

namespace Skillet.Content.Restaurants.Customers;

public static class MaleHairModels
{
    /// <summary>
    /// A style without a case throws. Worn's argument tips the hat sideways in degrees. Punk2 sets
    /// its spikes in two rings: indices 0 to 7 stand 45 degrees apart at elevation 46, and 8 to 11
    /// give 765 to 1035 degrees, which wrap to 45, 135, 225 and 315 at elevation 72.
    /// </summary>
    public static Mesh Of(Style style) =>
        style switch
        {
            Style.Benie => Short(Chestnut) + Knit(Orange, Orange.Darker(0.2f)).Worn(4),
            Style.Bandana => Short(Raven) + Bandana(Denim),
            Style.Beret => Short(Chestnut)
                + Swoop(Chestnut)
                + (
                    Ellipsoid(new(7, 2.3f, 7), 24).Moved(0, 2.3f, 0).Painted(Red)
                    + Spike(0.55f, 1.2f, Red).Moved(0, 4.4f, 0)
                ).Worn(-14),
            Style.Pirate => Short(Ginger) + Bandana(Red) + BodyModels.Earrings(),
            Style.Tophat => Short(Blonde)
                + (
                    Brim(Plum, 7.8f).Curled(0.08f)
                    + Turn(Plum, 5.3f, 0, 5.2f, 3, 5.9f, 7, 0, 7.2f)
                    + Ribbon(Yellow, 5.5f, 1.7f)
                ).Worn(-5),
            Style.PirateTriangle => Short(Chestnut) + Tricorn().Worn(),
            Style.PirateDreadlocks => Short(Raven) + Dreadlocks() + Headband(Wine),
            Style.TropicalHat => Short(Chestnut)
                + (
                    Brim(Straw, 9, 0.7f)
                    + Turn(Straw, 5.8f, 0, 5.2f, 4, 0, 4.4f)
                    + Ribbon(Teal, 5.9f, 1.4f)
                    + Blossom(1.6f, Fuchsia).Turned(0, -30, 0).Moved(3.2f, 1.7f, -5.5f)
                ).Worn(4),
            Style.WinterHat => Short(Chestnut) + TrapperHat(),
            Style.WinterBeanie => Short(Blonde)
                + (
                    Knit(Pine, Red)
                    + Disc(0.45f, Snow).Turned(25, 0, 0).Moved(0, 2.5f, -5.7f).Around(12)
                    + Bead(1.8f, Snow).Moved(0, 6.3f, 0)
                ).Worn(),
            Style.SantaHat => Short(Silver) + SantaHat().Worn(),
            Style.Sombrerro => Short(Raven) + Sombrero().Worn(),
            Style.BowlerHat => Short(Ginger)
                + (Brim(Slate, 7.3f).Curled(0.12f) + Dome(Slate) + Ribbon(Red, 5.85f, 1.2f)).Worn(6),
            Style.CowboyHat => Short(Blonde) + Stetson(Tan, Leather).Worn(),
            Style.AsianHair => Short(Raven)
                + Knot(Raven, 1.9f, new(0, 7.6f, 0.8f))
                + Torus(1.3f, 0.45f, 12, 6).Moved(0, 6.2f, 0.7f).Painted(Red),
            Style.Punk1 => Mohawk(Green, 5.2f) + BodyModels.Earrings(),
            Style.Punk2 => Short(Sky)
                + Shaping.Many(
                    12,
                    i =>
                        Spike(1.5f, 3.4f, Sky)
                            .Gradient(Sky, Snow)
                            .Turned(-90, 0, 0)
                            .WornOnSkull(i < 8 ? i * 45 : i * 90 + 45, i < 8 ? 46 : 72, 0.98f)
                ),
            Style.Boss1 => Short(Raven) + Toque().Worn(-5),
            Style.Boss2 => Short(Silver)
                + (
                    Turn(Snow, 5.8f, 0, 5.8f, 1.8f, 8, 3.6f, 0, 5)
                    + Ribbon(Navy, 6, 1.6f, 0)
                    + Peak(Ink)
                    + Star(1.2f, Yellow).Moved(0, 2, -6.7f)
                ).Worn(),
            Style.Boss3 => Short(Ginger)
                + BodyModels.Beard(Ginger, 2)
                + Plaits(Ginger, Leather)
                + HornedHelmet().Worn(),
            Style.Boss4 => Short(Silver) + (Stetson(Raven, Yellow) + Star(1.4f, Yellow).Moved(0, 2.9f, -5.6f)).Worn(-4),
            Style.Boss5 => Short(Silver)
                + Knot(Silver, 1.8f, new(0, 7.3f, 1))
                + Headband(Snow)
                + Disc(0.8f, Red).WornOnSkull(0, 38, 1.24f),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };

    /// <summary>
    /// Not tied to a hairstyle, so callers ask for it directly instead of through Of. The dome is
    /// widened and flattened to a height of about 4.8, which is where the button sits.
    /// </summary>
    public static Mesh CourierCap() =>
        Short(Chestnut)
        + (
            Dome(Red).Scaled(1.05f, 0.9f, 1.05f)
            + Peak(Yellow)
            + Star(1.4f, Yellow).Turned(18, 0, 0).Moved(0, 2.3f, -5.7f)
            + Bead(0.6f, Yellow).Moved(0, 4.8f, 0)
        ).Worn();

    /// <summary>
    /// Pairs of radius and height, ending at radius 0 so that the crown closes. A band around it
    /// needs a radius above 5.7 to show.
    /// </summary>
    private static Mesh Dome(Color color) =>
        Lathe(Outlines.Smooth(Outlines.Points(5.7f, 0, 5.5f, 2.3f, 3.7f, 4.5f, 0, 5.3f), 3), 24).Painted(color);

    // Tied at the back, the ends hanging down behind the head: stuck out at the side, they lay over the face of the
    // next customer in the line.
    private static Mesh TiedEnds(Color color) =>
        (
            Bead(0.9f, color) + Leaf(3.6f, 1.7f, color).Turned(0, 0, -160) + Leaf(3.4f, 1.6f, color).Turned(0, 0, 155)
        ).Moved(3.6f, 1.8f, 4.6f);

    /// <summary>
    /// The cloth's edge runs from elevation 32 at the forehead through 16 at the sides to 0 at the
    /// back. Its volume of 1.13 clears the cropped hair at 1.07, and the dots at 1.14 sit just
    /// outside the cloth. Eight dots run from -112 to 112 degrees, leaving the knot's side bare,
    /// and five more circle higher up.
    /// </summary>
    private static Mesh Bandana(Color color) =>
        Cap(color, round => 16 + 16 * Maths.Cos(round), 1.13f)
        + Shaping.Many(13, i => Disc(0.5f, Snow).WornOnSkull(i < 8 ? i * 32 - 112 : i * 72, i < 8 ? 42 : 63, 1.14f))
        + TiedEnds(color);

    /// <summary>
    /// Only the ring goes through Worn, because the tied ends are already in head space.
    /// </summary>
    private static Mesh Headband(Color color) =>
        Torus(5.85f, 0.6f, 26, 6).Scaled(1, 1.7f, 1).Painted(color).Moved(0, -0.2f, 0).Worn() + TiedEnds(color);

    private static Mesh Dreadlocks() =>
        Shaping
            .Many(
                5,
                i =>
                {
                    // Runs from 78 to 170 degrees, which leaves the face clear; mirroring turns
                    // the five strands into ten.
                    var round = 78 + i * 23;
                    // Keeps the position beside the skull but replaces the height, so the strand
                    // hangs down instead of following the head. The remainder is taken first,
                    // giving -5.5 and -6.5 in turn.
                    var tip = OnSkull(round, 0, 1.22f).WithY(-5.5f - i % 2);
                    return Sweep(Outlines.Smooth([OnSkull(round, 50), OnSkull(round, 12, 1.16f), tip], 3), _ => 0.9f, 6)
                            .Painted(Raven) + Bead(0.65f, i % 2 == 0 ? Yellow : Red).Moved(tip + Vector3.Down);
                }
            )
            .Paired();

    // The brim is turned up all round, and pinched into three corners.
    private static Mesh Tricorn()
    {
        // Applied to brim and braid together so that the trim stays on the bent edge. The dome is
        // left out and keeps its round shape.
        static Mesh Pinched(Mesh mesh) =>
            mesh.Deformed(p =>
            {
                // Runs from 0 on the flat sides to 1 at the corners. The angle is 0 at the front,
                // so corners fall at 60, 180 and 300 degrees and a flat side faces forward for the
                // emblem. MathF works in radians here, unlike Maths.Cos elsewhere in this class.
                var corner = MathF.Pow(0.5f - 0.5f * MathF.Cos(3 * MathF.Atan2(p.X, -p.Z)), 1.5f);
                var outwards = Maths.InverseLerp(0, 4, p.Y);
                // Widening grows with height, so the foot still fits the dome. At y = 4 a corner
                // goes out by 42 percent and drops to 1.8, while a flat side keeps its radius and
                // rises to 4.6.
                return (p.XZ * (1 + 0.42f * corner * outwards)).AtHeight(p.Y * (1.15f - 0.7f * corner));
            });
        return Dome(Raven)
            + Pinched(
                Lathe(Outlines.Points(5.4f, -0.2f, 6.5f, 0.2f, 7.1f, 4, 6.7f, 4, 5.6f, 0.8f), 36).Painted(Raven)
                    + Torus(6.95f, 0.36f, 36, 5).Moved(0, 4, 0).Painted(Yellow)
            )
            + JollyRoger(1.35f).Moved(0, 2.3f, -7.1f);
    }

    /// <summary>
    /// The ear flaps are placed beside the head after the hat is worn, so they hang straight
    /// instead of tilting with it. The leather is smaller than the lining but set further out,
    /// which leaves a pale border around it.
    /// </summary>
    private static Mesh TrapperHat() =>
        (
            Dome(Leather)
            + Fur(5.9f, 1.2f, Linen)
            + Ellipsoid(new(4, 1.9f, 1.1f), 12).Bumpy(0.15f).Painted(Linen).Moved(0, 1.7f, -5.6f)
        ).Worn()
        + (
            Ellipsoid(new(1.2f, 3.6f, 2.4f), 12).Painted(Linen)
            + Ellipsoid(new(1, 3, 1.9f), 10).Painted(Leather).Moved(0.6f, 0, 0)
        )
            .Moved(6.5f, -0.6f, 0)
            .Paired();

    /// <summary>
    /// The bend grows with the square of the height, so the opening stays put while the tip flops
    /// over. At y = 11 it moves 7.5 sideways and 4.4 down, to about (7.5, 6.6), where the bobble is
    /// placed; changing either factor means moving the bobble too.
    /// </summary>
    private static Mesh SantaHat() =>
        Lathe(Outlines.Smooth(Outlines.Points(5.9f, 0, 4.7f, 3.6f, 2.4f, 7, 0.5f, 11), 3), 18)
            .Deformed(p => p + new Vector3(0.062f, -0.036f, 0) * p.Y * p.Y)
            .Painted(Red)
        + Fur(5.9f, 1.25f, Snow)
        + Bead(1.5f, Snow).Moved(7.7f, 6.4f, 0);

    /// <summary>
    /// A negative droop lifts the brim's edge to 1.7, the height at which the striped cord is set.
    /// The beads hang below it, 36 degrees apart.
    /// </summary>
    private static Mesh Sombrero() =>
        Brim(Straw, 10.6f, -1.7f)
        + Turn(Straw, 5.5f, 0, 4.2f, 4, 2.6f, 7.6f, 0, 8)
        + Ribbon(Green, 5.55f, 1.4f)
        + Torus(10.7f, 0.45f, 32, 5).Painted(Red).Striped(Snow, 16).Moved(0, 1.7f, 0)
        + Bead(0.55f, Red).Moved(10.4f, 0.4f, 0).Around(10);

    /// <summary>
    /// Presses a crease into the crown from front to back, since the dent depends on X alone: the
    /// height 5.6 falls to 4.48 at x = 0 but is almost unchanged at x = 3. Only the brim is curled.
    /// </summary>
    private static Mesh Stetson(Color felt, Color band) =>
        Brim(felt, 9.2f).Curled(0.12f)
        + Turn(felt, 5.7f, 0, 4.7f, 5.6f, 2.4f, 5.6f, 0, 5.4f)
            .Deformed(p => p.WithY(p.Y * (1 - 0.2f * MathF.Exp(-p.X * p.X / 3))))
        + Ribbon(band, 5.8f, 1.2f);

    /// <summary>
    /// The larger middle puff fills the gap inside the ring of six. The red band is slightly wider
    /// than the white one so that it is not buried.
    /// </summary>
    private static Mesh Toque() =>
        Ribbon(Snow, 5.8f, 4, 0)
        + Ribbon(Red, 5.9f, 0.7f, 0.5f)
        + Bead(3.1f, Snow).Moved(3.9f, 5.8f, 0).Around(6)
        + Bead(3.8f, Snow).Moved(0, 6.4f, 0);

    /// <summary>
    /// The horn narrows from radius 1.45 at the helmet to 0.2 at the tip. Painting and mirroring
    /// apply to the horn alone, as they bind before the additions.
    /// </summary>
    private static Mesh HornedHelmet() =>
        Dome("#A9B4C6")
        + Ribbon(Yellow, 6.05f, 1.3f, -0.2f)
        + Sweep(
                Outlines.Smooth([new Vector3(4.8f, 2.2f, 0), new(8, 3.4f, 0), new(8.7f, 7.2f, 0)]),
                t => 1.45f - 1.25f * t,
                8
            )
            .Painted(Linen)
            .Paired();
}
