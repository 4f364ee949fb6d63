/*
 * Makes one box template per whole ingredient, plus one for IngredientType.None, and keeps them in
 * a dictionary that Of searches by container data. Build puts together the box, its touch area,
 * lid, premium parts and animations, then has Piece size and place each ingredient inside.
 */
using Skillet.Content.Ingredients;
using Skillet.Kitchen.Fridges;
using Skillet.Stages.Cutting;
using static Skillet.Content.Kitchen.Fridges.FridgeModels;

namespace Skillet.Content.Kitchen.Fridges;

/// <summary>A one-cell box for every whole ingredient, and an empty one.</summary>
public static class FridgeBoxTemplates
{
    /// <summary>
    /// Must not exceed the length of Triangle, which Piece indexes by piece number.
    /// </summary>
    private const int PiecesInBox = 3;

    /// <summary>The room inside a box, less a little air.</summary>
    private const float Room = BoxWidth - 1;

    private static readonly Vector2[] Triangle = [new(0, -0.9f), new(-1, 0.9f), new(1, 0.9f)];

    /// <summary>
    /// ToDictionary throws on a repeated key, so Whole must hold no duplicates and must not contain
    /// None, which is prepended here.
    /// </summary>
    public static IReadOnlyDictionary<FridgeContainer.FridgeContainerData, Template<FridgeContainer>> All { get; } =
        IngredientTypes
            .Whole.Prepend(IngredientType.None)
            .ToDictionary(Identity, type => new Template<FridgeContainer>($"{type}Box", () => Build(type)));

    /// <summary>
    /// Throws KeyNotFoundException for a type that is neither None nor in Whole.
    /// </summary>
    public static Template<FridgeContainer> Of(IngredientType type) => All[Identity(type)];

    /// <summary>
    /// Lookups make a fresh key each time, so they depend on the data comparing by value.
    /// </summary>
    private static FridgeContainer.FridgeContainerData Identity(IngredientType type) => new(type, new(1, 1));

    private static FridgeContainer Build(IngredientType type)
    {
        var box = new SceneObject($"{type}Box").Showing(Box, Materials.Glossy);
        box.SolidBox("Touch", new(0, BoxHeight / 2, 0), new(Cell, BoxHeight, Cell))
            .Object.OnLayer(GameLayers.IndexOf(GameLayers.Container));
        var lid = box.Model("Lid", Lid, Materials.Glossy);
        Glitter(box.Model(FridgeContainer.PlainPremiumRoot, PremiumRim, Materials.Metal).Hidden());

        var premium = box.Child("PremiumRoot").Hidden();
        var rim = premium.Model("Rim", PremiumRim, Materials.Metal);
        Motion.Of(rim).PopOut().Build();

        // The lid is built out of sight, so that a mere copy of the box's looks is open too.
        MTweenAnimation cover = Motion.Of(lid).PopIn(0.2f).DropIn(4, 0.45f).StartHidden();
        lid.Scaled(0);
        return box.Add(
            new FridgeContainer
            {
                fridgeContainerData = Identity(type),
                ingredients =
                    type == IngredientType.None
                        ? []
                        : [.. Enumerable.Range(0, PiecesInBox).Select(i => Piece(box, type, i))],
                overrideTargetRotation = true,
                ingredientTargetRotationOffset = new(0, 35, 0),
                premiumRoot = premium,
                premiumEffect = Glitter(premium),
                coverAnimation = cover,
            }
        );
    }

    private static SceneObject Glitter(SceneObject parent)
    {
        var glitter = parent.Sparkle("Glitter", radius: 3.4f, loops: true);
        glitter.playOnEnable = glitter.local = true;
        return glitter.Object.At(0, 2, 0);
    }

    // Long things lie side by side, round ones in a triangle; either way as large as the box allows.
    private static Cuttable Piece(SceneObject box, IngredientType type, int index)
    {
        var piece = IngredientTemplates.Of(type).Build();
        // Sizing needs the piece's own renderer and mesh; a template without either fails here.
        var shape = piece.MeshRenderer!.mesh!.Bounds;
        // The layout that allows the larger scale wins. Were Room 6, a 5 by 1 shape would get 1.15
        // in a row against 0.67 in a triangle, while a 3 by 3 one would get 0.77 against 1.11. A
        // tie, as when both reach the 1.15 cap, goes to the triangle.
        var inRow = MathF.Min(1.15f, MathF.Min(Room / shape.Size.X, Room / 2.6f / shape.Size.Z));
        var inTriangle = MathF.Min(1.15f, Room / 1.8f / MathF.Max(shape.Size.X, shape.Size.Z));
        var (scale, place, turn) =
            inRow > inTriangle
                ? (inRow, new Vector2((index % 2 - 0.5f) * 0.3f, (index - 1) * Room / 3.1f), (index - 1) * 7f)
                : (inTriangle, Triangle[index] * Room / 4, (index - 1) * 35f);

        // Subtracting the scaled lowest point rests pieces of any shape 0.4 above the floor: with
        // a minimum of -1 and scale 1.15, the origin sits at BoxFloor + 1.55.
        box.Attach(piece.Object)
            .At(place.AtHeight(BoxFloor + 0.4f - shape.Min.Y * scale))
            .Turned(0, turn, 0)
            .Scaled(scale)
            .OnLayer(GameLayers.IndexOf(GameLayers.Obstacle));
        piece.IsPhysical = false;
        return piece;
    }
}
