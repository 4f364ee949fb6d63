/*
 * Models the room and the parcel of the delivery scene in code. The parcel comes as separate side,
 * bottom and lid meshes, all sized from ParcelSize, and the room as floor, wall and furnishings,
 * placed by WallDepth. The public meshes are built on first read and kept. Podium, Bunting and
 * Carton are built anew at each read, but only Furnishings uses them, and it keeps the result.
 */
using Skillet.Content.Restaurants.Kitchens;

namespace Skillet.Content.Economy.Delivery;

/// <summary>The store room, with its floor at y = 0, and the parcel.</summary>
public static class DeliveryModels
{
    public const float ParcelSize = 13;
    /// <summary>
    /// Height of the podium's top above the floor, where something placed on it must stand.
    /// </summary>
    public const float PodiumHeight = 2;

    /// <summary>
    /// The z of the back wall. The floor's far edge and the bunting follow it, but the cartons
    /// stand at a fixed z of 19 and must be moved by hand.
    /// </summary>
    private const float WallDepth = 26;

    private static readonly Color Cardboard = "#E0A763";

    /// <summary>Stands on y = 0 in the plane z = 0, and faces the camera.</summary>
    public static Mesh Side =>
        field ??=
            Board(ParcelSize, ParcelSize, 0.4f).Gradient(Cardboard.Darker(0.08f), Cardboard).Grounded()
            + Board(2.4f, ParcelSize, 0.5f).Painted(Palette.Tomato).Grounded()
            + Shapes.Cylinder(3, 0.62f).Turned(90, 0, 0).Centered().Moved(0, 6, 0).Painted(Palette.Cream)
            + Shapes.Extrude(Outlines.Star(2.3f, 1.15f), 0.9f).Centered().Moved(0, 6, 0).Painted(Palette.Gold);

    public static Mesh Bottom =>
        field ??= Board(ParcelSize, 0.4f, ParcelSize).Painted(Cardboard.Lighter(0.2f)).Grounded();

    /// <summary>
    /// The lid is 1.2 wider than the parcel, so it overhangs by 0.6 on each side. The ribbon is
    /// slightly larger than the lid, which keeps their surfaces from coinciding and flickering.
    /// </summary>
    public static Mesh Lid =>
        field ??=
            Shapes.RoundedBox(new(ParcelSize + 1.2f, 2.4f, ParcelSize + 1.2f), 0.4f).Painted(Cardboard.Lighter(0.15f))
            + Shapes.RoundedBox(new(2.4f, 2.55f, ParcelSize + 1.35f), 0.4f).Painted(Palette.Tomato).Around(4)
            + Shapes
                .Torus(1.7f, 0.45f, 20, 8)
                .Scaled(1.3f, 2.4f, 0.8f)
                .Turned(90, 0, 0)
                .Turned(0, 0, 28)
                .Moved(2.4f, 2.7f, 0)
                .Paired()
                .Painted(Palette.Tomato)
            + Shapes.Sphere(1.1f).Moved(0, 1.9f, 0).Painted(Palette.Tomato.Lighter(0.15f));

    /// <summary>
    /// Tile i is in column i % 14 and row i / 14, a whole-number division that must come before the
    /// * 9. Tile 20 is column 6, row 1: x = -4.5, z = 12.5, and 6 + 1 is odd, so it is Biscuit. Row
    /// 0 ends exactly at the wall (21.5 + 4.5 = 26).
    /// </summary>
    public static Mesh Floor =>
        field ??= Shaping.Many(
            14 * 12,
            i =>
                Shapes
                    .Quad(9, 9)
                    .Turned(90, 0, 0)
                    .Moved((i % 14 - 6.5f) * 9, 0, WallDepth - 4.5f - i / 14 * 9)
                    .Painted((i % 14 + i / 14) % 2 == 0 ? Palette.Cream : Palette.Biscuit)
        );

    /// <summary>
    /// Twenty strips of 6 span 120, from -60 to 60, the same width as the skirting board. Each is
    /// 80 high and raised by 40 to stand on the floor. The whole wall is then moved back at once.
    /// </summary>
    public static Mesh Wall =>
        field ??= (
            Shaping.Many(
                20,
                i =>
                    Shapes
                        .Quad(6, 80)
                        .Moved((i - 9.5f) * 6, 40, 0)
                        .Painted(Palette.Mint.Lighter(i % 2 == 0 ? 0.1f : 0.35f))
            ) + Board(120, 2.6f, 1).Painted(Color.White).Grounded()
        ).Moved(0, 0, WallDepth);

    /// <summary>
    /// Heights depend on the cartons below: the second carton sits at 8, the height of the first,
    /// and the herb at 6.5, the height of its own carton.
    /// </summary>
    public static Mesh Furnishings =>
        field ??=
            Podium
            + Bunting.Moved(0, 29, WallDepth - 1)
            + Carton(9, 8).Turned(0, 12, 0).Moved(-21, 0, 19)
            + Carton(6.5f, 5.5f).Turned(0, -14, 0).Moved(-20.5f, 8, 19)
            + Carton(8, 6.5f).Turned(0, -18, 0).Moved(21, 0, 19)
            + KitchenProps.Herb(Palette.Tomato).Scaled(1.7f).Moved(21, 6.5f, 19);

    /// <summary>
    /// Both discs stand on the floor; the lower one is wider by 1.4 and half as high, which makes a
    /// step round the edge.
    /// </summary>
    private static Mesh Podium =>
        Shapes.Cylinder(13.4f, PodiumHeight / 2, 0.35f, 40).Painted(Palette.Sky.Darker(0.15f)).Grounded()
        + Shapes.Cylinder(12, PodiumHeight, 0.35f, 40).Painted(Palette.Sky).Grounded();

    private static Mesh Bunting
    {
        get
        {
            Color[] colors = [Palette.Tomato, Palette.Gold, Palette.Sky, Palette.Pink, Palette.Plum];
            // The string hangs in a parabola, lowest at x = 0 and 6.3 higher at x = 30.
            static Vector3 Along(float x) => new(x, x * x * 0.007f, 0);
            var flag = Shapes.Extrude(Outlines.Points(-2.1f, 0, 0, -4.6f, 2.1f, 0), 0.2f);
            // The string runs from -36 to 36 and the flags from -30 to 30, so its ends stay bare.
            // The outer flags tilt by 24 degrees, close to the string's slope there (0.42, about
            // 23 degrees). Each is turned before it is moved, so that it pivots on its own top
            // edge.
            return Shapes.Tube(0.18f, [.. Enumerable.Range(-4, 9).Select(i => Along(i * 9))]).Painted(Color.White)
                + Shaping.Many(
                    13,
                    i => flag.Turned(0, 0, (i - 6) * 4).Moved(Along((i - 6) * 5)).Painted(colors[i % colors.Length])
                );
        }
    }

    /// <summary>
    /// The tape is 0.06 higher and 0.1 deeper than the box, so it shows on top and in front. The
    /// label is centred on the front face and half of its 0.1 thickness stands out.
    /// </summary>
    private static Mesh Carton(float width, float height) =>
        Shapes.RoundedBox(new(width, height, width), 0.3f).Painted(Cardboard).Grounded()
        + Shapes.RoundedBox(new(1.4f, height + 0.06f, width + 0.1f), 0.3f).Painted(Palette.Cream).Grounded()
        + Board(2, 1.3f, 0.1f).Painted(Color.White).Moved(width * 0.3f, height * 0.3f, -width / 2);

    /// <summary>
    /// A small edge radius and a single step keep these flat pieces cheap in triangles.
    /// </summary>
    private static Mesh Board(float x, float y, float z) => Shapes.RoundedBox(new(x, y, z), 0.04f, steps: 1);
}
