/*
 * Shapes and paints the orchard and garden fruit. Each public method builds a new IngredientModel:
 * a closed body, a skin, a picture for the cut faces and, where needed, trimmings, a pose or a
 * juice colour. Bulb takes its profile as pairs of radius and height, from bottom to top. Pictures
 * are painted in call order, later layers over earlier ones, so reordering a chain changes what
 * shows. In the inside pictures, distances run from 0 in the middle to 1 at the body's edge.
 * Citrus and Cleft hold what the citrus and the stone fruit share.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

/// <summary>Fruit of the orchard and the garden.</summary>
internal static class FruitModels
{
    /// <summary>
    /// The profile starts on the axis at -0.82 and dips to -0.96 at radius 0.36, and its top falls
    /// from 0.94 to 0.66 in the middle, which gives the apple its two hollows. Juice is set because
    /// the default, the flesh's own colour, is nearly white.
    /// </summary>
    public static IngredientModel GreenApple() =>
        new(
            Bulb("0 -.82, .36 -.96, .78 -.66, 1.08 .05, .98 .62, .58 .94, .22 .84, 0 .66", 22),
            Skin("#86D130")
                .Fade("#C3E64C", 0.55f, 0.95f)
                .Blotches("#63BB2A80", 14, 2)
                .Dots("#E9F7B0A0", 18, 12, 0.07f, 0.09f, 0.3f),
            Flesh("#F8F5C8")
                .Rind("#DDEE9A", 0.88f, 0.14f)
                .Core("#EDE3A2", 0.36f, 0.05f)
                .Seeds("#5B3318", 5, 0.2f, 0.2f, 0.1f)
                .Rind("#7BC62C", 0.95f)
        )
        {
            Trimmings = Sprig(0.72f),
            Juice = "#BFE35C",
        };

    /// <summary>
    /// The blush is full within 0.02 of the point (0.8, 0.36) on the skin and gone at 0.3. Halfway,
    /// at a distance of 0.16, it has half its strength.
    /// </summary>
    public static IngredientModel Pear() =>
        new(
            Bulb("0 -1, .55 -1, .98 -.55, .98 .02, .64 .58, .47 1.1, .3 1.46, 0 1.54"),
            Skin("#D9DC45")
                .Fade("#A5CE3A", 0.45f, 0.9f)
                .Coat("#F59B3CD0", at => Maths.SmoothStep(0.3f, 0.02f, (at - new Vector2(0.8f, 0.36f)).Length()))
                .Dots("#9A8A2CA0", 20, 16, 0.08f, 0.1f, 0.3f),
            Flesh("#FCF4CF")
                .Core("#F0E0A4", 0.32f, 0.06f)
                .Seeds("#5B3318", 2, 0.13f, 0.12f, 0.24f, 0.5f)
                .Rind("#C8D340", 0.95f)
        )
        {
            Trimmings = Sprig(1.45f),
            Juice = "#E6E37A",
        };

    /// <summary>
    /// Cleft scales the radius by the angle from Vector3.Back: to 0.85 at the seam, to 0.925 at 12
    /// degrees, and not at all from 24 on. The Flank at 0.75 round the skin draws a thin line down
    /// the same side, so the two must move together.
    /// </summary>
    public static IngredientModel Peach() =>
        new(
            Cleft(Bulb("0 -1, .52 -.9, .98 -.42, 1.08 .15, .86 .72, .42 .95, 0 .8", 24), 0.15f),
            Skin("#FFBE6A").Fade("#FF8A66", 0.2f, 0.62f).Blotches("#F9625EB0", 6, 3).Flank("#E8505490", 0.75f, 0.014f),
            Flesh("#FFBC4A")
                .Core("#F2703F", 0.42f, 0.16f)
                .Spokes("#E85A3870", 18, 0.03f, 0.55f)
                .Core("#8B4226", 0.3f)
                .Specks("#5F2A18", 8, 0.5f, 0.24f)
                .Rind("#F56F58", 0.95f)
        )
        {
            Trimmings = Sprig(0.72f) + Leaf(1, 0.55f).Turned(0, 165, -48).Moved(0, 0.88f, 0),
            Pose = new(0, -22, -14),
            Gloss = Dull,
        };

    public static IngredientModel Plum() =>
        new(
            Cleft(Bulb("0 -1, .42 -.86, .78 -.4, .86 .15, .68 .7, .32 .92, 0 .82", 24), 0.13f),
            Skin("#6236A8").Blotches("#8F74D6A0", 6, 3).Fade("#8A2F86", 0.65f, 1).Flank("#361A6890", 0.75f, 0.014f),
            Flesh("#F9B83E")
                .Rind("#E0603F", 0.86f, 0.18f)
                .Core("#D9802E", 0.34f, 0.06f)
                .Core("#83401F", 0.25f)
                .Rind("#55288F", 0.94f)
        )
        {
            Trimmings = Sprig(0.75f),
            Pose = new(0, -22, -20),
            Juice = "#A23C8E",
        };

    public static IngredientModel Orange() =>
        new(
            Shapes.Ellipsoid(new(1.12f, 1.05f, 1.12f), 22),
            Skin("#FF9318").Fade("#FFAB2E", 0.5f, 0.95f).Dots("#E8720CB0", 34, 20, 0.16f, 0.2f, 0.25f),
            Citrus("#FF9F1F", "#FFC65A", "#FF8C12", 10)
        )
        {
            // Both heights follow the ellipsoid's half height of 1.05 and must change with it.
            Trimmings =
                Leaf(0.22f, 0.16f).Whorl(5, 70, 0, 1.05f) + Leaf(1.15f, 0.65f).Turned(0, 20, -52).Moved(0, 1.03f, 0),
        };

    public static IngredientModel Lemon() =>
        new(
            Bulb("0 -1.34, .17 -1.24, .32 -1.02, .72 -.62, .88 0, .72 .62, .32 1.02, .17 1.22, 0 1.3"),
            Skin("#FFE129").Fade("#D8DC30", 0.84f, 1).Dots("#EDBC12B0", 26, 26, 0.15f, 0.2f, 0.25f),
            Citrus("#FBE556", "#FFF6A6", "#FFD91F", 8)
        )
        {
            Trimmings = Leaf(0.95f, 0.55f, 50).Turned(0, 200, -65).Moved(0, 1.1f, 0),
            Pose = Lying,
        };

    /// <summary>
    /// Both layers of dots use the same 11 by 10 grid, so that each pale seed lands inside a larger
    /// dark pit. With differing counts they would drift apart.
    /// </summary>
    public static IngredientModel Strawberry() =>
        new(
            Bulb("0 -1.15, .28 -1, .64 -.45, .9 .2, .8 .68, .4 .86, 0 .8"),
            Skin("#F02B3C")
                .Fade("#FF5A4A", 0.55f, 0.9f)
                .Dots("#C4142C", 11, 10, 0.16f, 0.36f)
                .Dots("#FFE98A", 11, 10, 0.085f, 0.22f),
            Flesh("#F5424E")
                .Core("#FF9D98", 0.62f, 0.25f)
                .Spokes("#FFD9CFC0", 12, 0.04f, 0.88f)
                .Core("#FFE9DE", 0.26f, 0.1f)
                .Rind("#E02236", 0.93f)
        )
        {
            Trimmings = Leaf(0.85f, 0.42f, 55).Whorl(7, 55, 0, 0.82f) + Stalk(0.5f, 0.07f, LeafGreen).Moved(0, 0.8f, 0),
            Pose = new(0, 0, -40),
        };

    /// <summary>
    /// The ellipsoid is only the core. The drupelets are relief that stands out beyond it, so a cut
    /// through them reaches past 1 in the inside picture, where the last rind starts at 1.05.
    /// </summary>
    public static IngredientModel Blackberry() =>
        new(
            Shapes.Ellipsoid(new(0.66f, 0.84f, 0.66f), 8),
            Skin("#241038"),
            Flesh("#7A1F62")
                .Seeds("#B03A82", 9, 0.72f, 0.46f, 0.4f)
                .Seeds("#F0C58C", 9, 0.7f, 0.12f, 0.07f)
                .Core("#EBD3D0", 0.3f, 0.06f)
                .Rind("#4A1C5E", 1.05f, 0.08f)
        )
        {
            Relief = Studs(Bead(0.31f).Gradient("#0C0618", "#3F2266"), 34, new(0.56f, 0.76f, 0.56f), -1, 0.92f),
            Trimmings = Leaf(0.7f, 0.36f, 40).Whorl(5, 50, 0, 0.85f),
            Pose = new(0, 0, -40),
        };

    /// <summary>
    /// The ribs of the mesh and the grooves of the skin both number 12, so that they match. Change
    /// them together.
    /// </summary>
    public static IngredientModel Figs() =>
        new(
            Bulb("0 -.85, .55 -.8, .98 -.3, .88 .28, .44 .78, .19 1.15, .14 1.45, 0 1.5", 24).Ribbed(12, 0.035f),
            Skin("#5E2F72").Blotches("#8A4A88", 20, 2).Fade("#9CBE4A", 0.56f, 0.82f).Grooves("#3D1D5290", 12),
            Flesh("#D93A55")
                .Spokes("#F5808A", 20, 0.03f)
                .Specks("#FFE2A0", 8, 0.36f, 0.66f)
                .Core("#9C1E3E", 0.1f, 0.06f)
                .Rind("#FAF0D2", 0.74f, 0.05f)
                .Rind("#64347A", 0.93f)
        );

    /// <summary>
    /// The core reaches to 1 and so covers the flesh's dark red, which still counts as the juice
    /// colour, since Juice isn't set. The pink glints repeat the counts of the two outer seed
    /// rings, 17 and 11, at radii 0.03 larger, so that one falls on each seed.
    /// </summary>
    public static IngredientModel Garnet() =>
        new(
            Bulb("0 -1, .55 -.92, 1.04 -.42, 1.12 .15, .84 .72, .36 1, .28 1.2, 0 1.1", 24).Ribbed(6, 0.05f),
            Skin("#C81E40")
                .Blotches("#F0584AC0", 9, 3)
                .Dots("#8E1230A0", 22, 16, 0.08f, 0.1f, 0.3f)
                .Fade("#E8A040", 0.88f, 0.95f),
            Flesh("#C2143C")
                .Core("#F8DCC0", 1)
                .Seeds("#B50E36", 17, 0.69f, 0.24f, 0.22f)
                .Seeds("#D01C44", 11, 0.45f, 0.24f, 0.22f)
                .Seeds("#B50E36", 5, 0.2f, 0.24f, 0.2f)
                .Seeds("#FF8FA0", 17, 0.72f, 0.07f, 0.06f)
                .Seeds("#FF8FA0", 11, 0.48f, 0.07f, 0.06f)
                .Rind("#C81E40", 0.92f)
        )
        {
            Trimmings = Leaf(0.62f, 0.32f, 40, "#B81A3A", "#E8503F").Whorl(6, 8, 0.2f, 0.98f),
        };

    public static IngredientModel Watermelon() =>
        new(
            Shapes.Ellipsoid(new(1.4f, 1.72f, 1.4f), 18),
            Skin("#7CCB4E").Blotches("#A4DE6A", 30, 16).Stripes("#1F7A35", 10, 0.5f, 0.2f),
            Flesh("#F8434F")
                .Core("#FF6468", 0.35f, 0.3f)
                .Seeds("#35201C", 11, 0.58f, 0.13f, 0.07f)
                .Seeds("#35201C", 6, 0.32f, 0.13f, 0.07f, 0.3f)
                .Rind("#F1F8CF", 0.82f, 0.035f)
                .Rind("#3A9C3E", 0.93f)
        )
        {
            Trimmings = Stalk(0.35f, 0.08f, "#5E8A2C", -0.7f).Moved(0, 1.68f, 0),
            Pose = Lying,
        };

    /// <summary>
    /// From the middle out: pulp with its glints, pith from 0.82 and peel from 0.91. The walls
    /// between segments go on after the glints, or the glints would cover them. With 10 segments
    /// there are 30 outer glints and 10 inner ones.
    /// </summary>
    private static Picture Citrus(Color pulp, Color glint, Color peel, int segments) =>
        Flesh(pulp)
            .Seeds(glint, segments * 3, 0.62f, 0.3f, 0.04f)
            .Seeds(glint, segments, 0.34f, 0.24f, 0.04f)
            .Spokes("#FFF6DC", segments, 0.045f)
            .Core("#FFF6DC", 0.1f)
            .Rind("#FFF6DC", 0.82f)
            .Rind(peel, 0.91f);

    /// <summary>Presses the seam of a stone fruit into the side that faces the camera.</summary>
    private static Mesh Cleft(Mesh fruit, float depth) =>
        fruit.Deformed(point =>
            (point.XZ * (1 - depth * Maths.SmoothStep(24, 0, Vector3.Angle(point.WithY(0), Vector3.Back)))).AtHeight(
                point.Y
            )
        );
}
