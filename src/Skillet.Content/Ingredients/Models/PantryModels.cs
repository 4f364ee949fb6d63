/*
 * Builds the models of cheese, egg, chocolate and pie in code, each from a body mesh, a picture
 * for the skin and a picture for the flesh. Pictures are layered by chained calls, so a later coat
 * covers an earlier one and their order matters. The methods share no state and return a new model
 * at each call.
 */
using static Skillet.Content.Ingredients.Insides;
using static Skillet.Content.Ingredients.Skins;
using static Skillet.Content.Ingredients.Trims;

namespace Skillet.Content.Ingredients;

internal static class PantryModels
{
    public static IngredientModel Cheese()
    {
        // The tip is also the centre of the arc, so the two straight sides are radii, 46 degrees
        // apart. Before rounding, the arc reaches x = 1.3 in its middle and about 1.07 at its
        // ends.
        var outline = Outlines.Rounded(
            [new(-1.6f, 0), .. Outlines.Arc(new(-1.6f, 0), 2.9f, -23, 23, 4)],
            0.2f,
            closed: true,
            2
        );

        // Mapped at a slant, so that the holes show on the sides as well as on the top.
        var wedge = Shapes
            .Extrude(outline, 1.35f, 0.09f)
            .Mapped(point => new Vector2(point.X + 1.75f, point.Y - point.Z + 2) / new Vector2(3.3f, 4));
        // Coat follows Warped, so it reads the mapping of the mesh itself, where u = (x + 1.75) /
        // 3.3. Its edge from 0.86 to 0.88 falls at x from 1.09 to 1.15, which keeps the rind to
        // the curved back. A change to the mapping moves the rind too.
        return new(
            wedge,
            Holes(Skin("#FFCF3E"))
                .Warped(uv => (uv - new Vector2(0.5f)) * new Vector2(2.3f, 2.8f))
                .Coat("#F59A22", uv => Maths.SmoothStep(0.86f, 0.88f, uv.X)),
            Holes(Flesh("#FFD955"))
        )
        {
            Pose = new(90, -18, 0),
        };

        static Picture Holes(Picture cheese) =>
            cheese
                .Specks("#DE9418", 1.9f, 0.56f, 2)
                .Specks("#EFAC24", 1.9f, 0.44f, 2)
                .Specks("#E8A220", 3.1f, 0.22f, 2, 5);
    }

    public static IngredientModel Egg() =>
        new(
            Bulb("0 -1, .46 -.87, .8 -.42, .82 .12, .6 .72, .3 1.06, 0 1.16"),
            Skin("#FFF1DC").Fade("#F7DDBA", 0.5f, 0).Dots("#D9AE7CA0", 13, 10, 0.05f, 0.07f, 0.35f),
            Flesh("#FFFDF6").Core("#FFB61E", 0.56f).Core("#FFCE42", 0.3f, 0.22f).Rind("#F2DCBC", 0.96f)
        )
        {
            Pose = new(0, 0, -25),
            Juice = "#FFD866",
        };

    public static IngredientModel Choco() => ChocolateBar("#7A4428", "#552C18");

    public static IngredientModel ChocoWhite() => ChocolateBar("#FFF0CE", "#E8CE9C");

    /// <summary>A baked pie with a lattice top, as wide as its dish.</summary>
    public static IngredientModel Pie() =>
        new(
            Shapes
                .Lathe(Outlines.Rounded(Profile("0 -.6, 3.4 -.6, 4 .3, 3.9 .7, 3.3 .55, 0 .75"), 0.25f, steps: 2), 40)
                .Ribbed(20, 0.04f)
                .Mapped(point => point.XZ / 8 + new Vector2(0.5f)),
            Flesh("#C42A44")
                .Coat(
                    "#F2BC68",
                    at => Picture.Within(MathF.Min(Picture.OffGrid(at.X * 3), Picture.OffGrid(at.Y * 3)) - 0.24f, 0.03f)
                )
                .Rind("#E8A850", 0.8f)
                .Warped(uv => uv * 2 - Vector2.One),
            Flesh("#C42A44")
                .Specks("#8E1834", 5, 0.6f)
                .Coat("#F5CE88", at => Picture.Within(0.55f - MathF.Abs(at.Y)))
                .Rind("#F5CE88", 1)
        );

    private static IngredientModel ChocolateBar(Color chocolate, Color groove)
    {
        // Four sides make the lathe a square with half a diagonal of 0.53, so its sides are about
        // 0.75 long, and the turn by 45 degrees lines them up with the bar. The profile drops from
        // 0.22 to 0.18 inside the rim, for a shallow dish.
        var square = Shapes
            .Lathe(Profile("0 0, .53 0, .42 .22, .3 .22, .27 .18, 0 .18"), 4)
            .Turned(0, 45, 0)
            .Faceted()
            .Painted(chocolate);
        return new(
            Shapes.RoundedBox(new(3.3f, 0.46f, 1.7f), 0.06f, 2),
            Skin(groove),
            Flesh(chocolate).Specks(Color.Lerp(chocolate, "#C98E4E", 0.6f), 3.5f, 0.4f, 1.5f)
        )
        {
            // Steps of 0.8 leave gaps of 0.05 between squares, where the groove colour of the box
            // shows. Four squares span 3.15 of 3.3 and two span 1.55 of 1.7. The lift of 0.22 is
            // just under half the height of the box, 0.23, so that the feet sink in.
            Relief = square.Row(4, new(0.8f, 0, 0)).Row(2, new(0, 0, 0.8f)).Moved(0, 0.22f, 0),
            Pose = new(0, -18, 0),
        };
    }
}
