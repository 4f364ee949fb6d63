/*
 * Builds the models of vegetables, each from a Bulb that may then be ribbed, bent, scaled or made
 * bumpy, with pictures for the skin and the flesh. Leaves, stalks and roots are separate meshes
 * that do not follow what is done to the body, so they are placed by hand to match it. Counts of
 * ribs, grooves and chambers have to agree within a model. Both bell peppers come from BellPepper,
 * and onion and garlic share Roots; no state is kept between calls.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

/// <summary>Vegetables that grow as fruit, roots and bulbs.</summary>
internal static class VegetableModels
{
    /// <summary>
    /// The profile ends at 0.7 on the axis, below the shoulder at 0.84, which makes a dimple. The
    /// stalk at 0.72 and the leaves at 0.74 start inside it. In the flesh the five large pockets
    /// are painted first, so that the fifteen seeds, three to a pocket, show on top.
    /// </summary>
    public static IngredientModel Tomato() =>
        new(
            Bulb("0 -.84, .55 -.8, 1.04 -.4, 1.16 .12, .94 .64, .48 .84, 0 .7", 18).Ribbed(6, 0.045f),
            Skin("#F0352A").Fade("#FF5C34", 0.55f, 1),
            Flesh("#F5483A")
                .Core("#FF8068", 0.3f, 0.15f)
                .Seeds("#C9261C", 5, 0.54f, 0.48f, 0.5f)
                .Seeds("#FFD06A", 15, 0.58f, 0.15f, 0.07f)
                .Seeds("#FFD06A", 5, 0.41f, 0.12f, 0.07f)
                .Rind("#E02A22", 0.94f)
        )
        {
            Trimmings =
                Leaf(0.82f, 0.3f, 50).Whorl(6, 54, 0, 0.74f)
                + Stalk(0.45f, 0.085f, LeafGreen.Darker(0.2f)).Moved(0, 0.72f, 0),
        };

    /// <summary>
    /// The stalk is not bent with the body, so its place is worked out from the bend: 28 degrees
    /// over the whole length tilts the top by 14 and shifts it by about 0.23 towards +x. Another
    /// bend needs another turn and move.
    /// </summary>
    public static IngredientModel Cucumber() =>
        new(
            Bulb("0 -1.9, .36 -1.76, .56 -1.3, .6 -.45, .6 .45, .55 1.3, .34 1.76, 0 1.9", 16).Bent(28),
            Skin("#2E9138")
                .Stripes("#7CC852C0", 8, 0.2f, 0.12f)
                .Dots("#BEE68A", 8, 14, 0.1f, 0.11f, 0.25f)
                .Fade("#A8D860", 0.16f, 0),
            Flesh("#DDF3AE")
                .Core("#B9E28A", 0.56f, 0.05f)
                .Seeds("#FBFDE2", 9, 0.36f, 0.22f, 0.1f)
                .Spokes("#DDF3AE", 3, 0.07f)
                .Rind("#A6DA6A", 0.84f, 0.08f)
                .Rind("#2B8A35", 0.92f)
        )
        {
            Trimmings = Stalk(0.25f, 0.09f, "#6FA83A").Turned(0, 0, -14).Moved(0.23f, 1.84f, 0),
            Pose = new(90, 90, 0),
            Juice = "#9EDB6E",
        };

    /// <summary>
    /// The leaves curl by 85 before Whorl leans them out by 92, so they start level and bend down
    /// over the shoulder. Leaves and stalk are then tilted by 12, half the bend of 24, and moved by
    /// 0.15 to sit on the bent top.
    /// </summary>
    public static IngredientModel Eggplant() =>
        new(
            Bulb("0 -1.65, .52 -1.5, .88 -.95, .84 -.25, .62 .5, .5 1.1, .3 1.42, 0 1.5", 18).Bent(24),
            Skin("#57248A").Blotches("#7236A8A0", 8, 1.5f).Fade("#8F52BE", 0.6f, 0.9f),
            Flesh("#F9F0C8")
                .Core("#EEDFA6", 0.58f, 0.1f)
                .Seeds("#A87C3E", 12, 0.48f, 0.09f, 0.055f)
                .Seeds("#A87C3E", 7, 0.28f, 0.09f, 0.055f)
                .Rind("#DCE6A0", 0.86f, 0.06f)
                .Rind("#57248A", 0.93f)
        )
        {
            Trimmings = (Leaf(1.05f, 0.5f, 85).Whorl(5, 92, 0, 0.16f) + Stalk(0.6f, 0.13f, LeafGreen))
                .Turned(0, 0, -12)
                .Moved(0.15f, 1.38f, 0),
            Pose = new(90, 90, 0),
            Juice = "#8E5AB8",
        };

    public static IngredientModel BellPepperRed() => BellPepper("#E82A26", "#FF6A52", "#B0181C");

    public static IngredientModel BellPepperYellow() => BellPepper("#FFC61C", "#FFE26A", "#E8920E");

    /// <summary>
    /// Ribs and grooves both count 8, so the dark lines follow the furrows, and 32 sides give four
    /// to each rib. The top dips to 0.72 between shoulders at 1, and the stalk and leaf start from
    /// 0.75 in that dip.
    /// </summary>
    public static IngredientModel Pumpkin() =>
        new(
            Bulb("0 -.85, .7 -1, 1.38 -.6, 1.58 .05, 1.32 .72, .66 1, 0 .72", 32).Ribbed(8, 0.15f),
            Skin("#FF8A1A").Fade("#FFA232", 0.5f, 0.85f).Grooves("#D4590E", 8),
            Flesh("#FFA62E")
                .Core("#E57616", 0.58f, 0.04f)
                .Spokes("#FFBE52", 22, 0.025f, 0.56f)
                .Seeds("#FFF3CE", 9, 0.4f, 0.22f, 0.12f)
                .Seeds("#FFF3CE", 4, 0.15f, 0.18f, 0.11f)
                .Rind("#EC7412", 0.94f)
        )
        {
            Trimmings = (
                Stalk(0.65f, 0.19f, "#5E7F2A", 0.4f) + Leaf(1.1f, 0.8f, 45).Turned(0, 140, -52).Moved(0, 0.1f, 0)
            ).Moved(0, 0.75f, 0),
        };

    /// <summary>
    /// The rings on the skin are a product of two masks: thin lines at every thirteenth of the
    /// height, and a grain that hides them below -0.1 and shows them in full from 0.2. So they come
    /// out as broken marks and not as closed hoops. In the flesh, the core of 0.38 over that of
    /// 0.46 leaves a pale ring 0.08 wide.
    /// </summary>
    public static IngredientModel Carrot() =>
        new(
            Bulb("0 -1.75, .14 -1.6, .32 -.9, .5 -.05, .63 .7, .52 1.1, 0 1.2", 14, 3),
            Skin("#FF821C")
                .Coat(
                    "#D95C0E",
                    at =>
                        Picture.Within(Picture.OffGrid(at.Y * 13) - 0.07f, 0.06f)
                        * Maths.SmoothStep(-0.1f, 0.2f, Grain(at, 6, 26))
                ),
            Flesh("#FF8E26")
                .Spokes("#FFAA48", 14, 0.04f, 0.8f)
                .Core("#FFD072", 0.46f)
                .Core("#FFAE42", 0.38f)
                .Rind("#F27416", 0.93f)
        )
        {
            // Four leaning leaves stand around one upright leaf, with their feet at 1.08, inside
            // the body that ends at 1.2.
            Trimmings = Leaf(1.1f, 0.45f, 30).Whorl(4, 14, 0.08f, 1.08f, 20) + Leaf(1.25f, 0.45f, 6).Moved(0, 1.08f, 0),
            TrimmingsInside = LeafGreen,
            Pose = Lying,
        };

    /// <summary>
    /// The fade runs downwards, from 0.47 to 0.3, so the pale colour fills the root end and leaves
    /// the top pink.
    /// </summary>
    public static IngredientModel Radish() =>
        new(
            Bulb("0 -1.55, .05 -1.3, .15 -.92, .56 -.58, .84 -.05, .72 .52, .34 .78, 0 .8", 18),
            Skin("#E82862").Fade("#FFF4F0", 0.47f, 0.3f),
            Flesh("#FFF9F6").Spokes("#F5DFE6", 16, 0.03f, 0.75f).Rind("#FAB8CE", 0.85f, 0.06f).Rind("#E82862", 0.91f)
        )
        {
            Trimmings = Leaf(1.35f, 0.75f, 30).Whorl(3, 14, 0.05f, 0.7f, 60),
            TrimmingsInside = LeafGreen,
            Pose = new(0, 0, -68),
            Juice = "#F58AAE",
        };

    /// <summary>
    /// Scaling makes the body oval before the bumps are added. The last two Dots calls use the same
    /// 5 by 5 grid, with the smaller dark dots second, so that each eye is dark within a pale
    /// patch.
    /// </summary>
    public static IngredientModel Potato() =>
        new(
            Bulb("0 -1.45, .5 -1.3, .8 -.72, .82 0, .84 .62, .52 1.24, 0 1.4", 18)
                .Scaled(0.86f, 1, 0.98f)
                .Bumpy(0.15f, 1.1f, 2),
            Skin("#DDB26C")
                .Blotches("#B8843F", 9, 6)
                .Dots("#A06C3490", 22, 18, 0.09f, 0.1f, 0.3f)
                .Dots("#F2D69A", 5, 5, 0.2f, 0.16f, 0.3f)
                .Dots("#6A401C", 5, 5, 0.1f, 0.07f, 0.3f),
            Flesh("#FBE9A0").Core("#F5DB84", 0.45f, 0.3f).Rings("#EFD27A80", 1.3f, 0.06f, 0.04f).Rind("#C08E4C", 0.95f)
        )
        {
            Pose = Lying,
            Gloss = Dull,
        };

    /// <summary>
    /// The roots start at -0.88, just inside the lowest point of the body at -0.92, and the dry
    /// leaves at 1.3, below its tip at 1.45.
    /// </summary>
    public static IngredientModel Onion() =>
        new(
            Bulb("0 -.92, .55 -.82, 1.02 -.32, 1.02 .25, .6 .78, .2 1.1, .1 1.4, 0 1.45", 22),
            Skin("#D9A45C").Blotches("#F0CE90", 26, 1.5f).Stripes("#9A5420C0", 18, 0.06f).Fade("#A4602A", 0.68f, 0.95f),
            Flesh("#FFFAE6").Core("#E8F0B4", 0.25f, 0.15f).Rings("#D9CC92", 5.5f, 0.2f).Rind("#C98A44", 0.94f)
        )
        {
            // A dry neck and a tilt, so that even seen from above it is a bulb with a point, and not a pumpkin.
            Trimmings = Leaf(0.5f, 0.24f, 15, "#9C6434", "#D9B47E").Whorl(3, 6, 0.02f, 1.3f) + Roots(-0.88f),
            Pose = new(0, 0, -32),
        };

    /// <summary>
    /// Seven cloves are counted in the ribs, the grooves and the flesh, with 28 sides and 28
    /// stripes giving four to each. In the flesh, a tinted core of 0.9 goes down first and the
    /// cloves are painted over it in the base colour, so that the tint is left as the skin between
    /// them.
    /// </summary>
    public static IngredientModel Garlic() =>
        new(
            Bulb("0 -.62, .55 -.72, .98 -.3, .9 .22, .45 .6, .17 .9, .15 1.3, 0 1.32", 28).Ribbed(7, 0.22f),
            Skin("#FFF9F0").Grooves("#D2B4C4", 7).Stripes("#D9BCD280", 28, 0.12f).Fade("#EADAB4", 0.68f, 0.9f),
            Flesh("#FFF4D2")
                .Core("#E8D2C4", 0.9f)
                .Seeds("#FFF4D2", 7, 0.58f, 0.66f, 0.46f)
                .Seeds("#D5E39A", 7, 0.58f, 0.12f, 0.08f)
                .Core("#F0E2BC", 0.18f)
        )
        {
            Trimmings = Roots(-0.6f),
        };

    /// <summary>
    /// Stem and cap are one profile, which narrows to 0.42 and then swings out to 1.16. The fades
    /// from 0.4 upwards each cover the one before: dark below the cap, a pale line, then two browns
    /// for the cap. In another order the dark one would hide the cap.
    /// </summary>
    public static IngredientModel Mushroom() =>
        new(
            Bulb("0 -1.05, .42 -1, .52 -.7, .42 -.15, .5 .02, 1 -.06, 1.16 .2, .94 .68, .5 .96, 0 1.03"),
            Skin("#FFF3DC")
                .Fade("#D9BE94", 0.16f, 0)
                .Fade("#8E6848", 0.4f, 0.44f)
                .Fade("#F0DCB8", 0.52f, 0.55f)
                .Fade("#C4854A", 0.56f, 0.62f)
                .Fade("#A86434", 0.66f, 1),
            Flesh("#FBF0DA").Core("#EFDDBC", 0.4f, 0.3f).Rind("#B98352", 1.05f, 0.14f)
        )
        {
            Pose = new(32, 0, -15),
            Gloss = Dull,
            Juice = "#D2B088",
        };

    /// <summary>
    /// Four lobes are counted in the ribs, the grooves and the chambers of the flesh. The hollow
    /// colour tints both the grooves, at 0.7 alpha, and the chambers. The chambers must follow the
    /// pale core of 0.8, which would otherwise cover them, and the small core and its seeds come
    /// last.
    /// </summary>
    private static IngredientModel BellPepper(Color color, Color pale, Color hollow) =>
        new(
            Bulb("0 -.78, .45 -1.12, .84 -.85, 1.02 -.1, 1.14 .6, .88 1.04, .42 1.02, 0 .78", 24)
                .Ribbed(4, 0.22f)
                .Turned(0, 35, 0),
            Skin(color).Grooves(hollow.WithAlpha(0.7f), 4),
            Flesh(color)
                .Core(pale, 0.8f)
                .Seeds(hollow, 4, 0.44f, 0.6f, 0.62f)
                .Core("#FFF0C2", 0.2f)
                .Seeds("#FFF8DC", 9, 0.28f, 0.13f, 0.09f)
        )
        {
            // The cap reaches from 0.76 to 1.08, which fills the dip in the top of the body, whose
            // lowest point is 0.78.
            Trimmings = (
                Shapes.Ellipsoid(new(0.38f, 0.16f, 0.38f), 8).Painted(LeafGreen.Darker(0.2f))
                + Stalk(0.68f, 0.14f, LeafGreen, 0.45f)
            ).Moved(0, 0.92f, 0),
        };

    /// <summary>
    /// A lean of 150 goes past level, so the thorns point down, 30 degrees off the vertical: each
    /// tip lies about 0.13 further out and 0.23 lower than its foot. Callers pass a height slightly
    /// above the bottom of their bulb, so that the feet stay hidden.
    /// </summary>
    private static Mesh Roots(float height) => Thorn(0.07f, 0.26f).Painted("#D9BE8A").Whorl(6, 150, 0.1f, height);
}
