/*
 * Sets up a salad order and carries it to the decoration stage without playing the cutting by
 * hand. Order must run before the scene opens, since it changes the recipe that will be played;
 * Open then plays up to plating, calls Fill to put diced vegetables in the vessel, and plays on
 * until the decoration stage is reached.
 */
using Skillet.Content.Ingredients;
using Skillet.Stages.Cutting;
using Skillet.Stages.Decoration;
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Harness.Stages;

/// <summary>A short cut to a salad that waits for its dressing.</summary>
public static class SaladBar
{
    private static readonly IngredientType[] Vegetables =
    [
        IngredientType.Tomato,
        IngredientType.Onion,
        IngredientType.Salad,
        IngredientType.Cucumber,
    ];

    /// <summary>Makes every order start in the bowl, with these decorations on offer. Use it before the game starts.</summary>
    public static void Order(SaladDecorationType[] free, SaladDecorationType premium)
    {
        var recipe = Orders.Force(RecipeResultType.Salad, "Bowl");
        recipe.stages.Add(
            new SaladDecorationRecipeStage
            {
                randomDecorationTypes = [.. free],
                randomPremiumDecorationTypes = [premium],
            }
        );
    }

    /// <summary>Starts the order, drops diced vegetables into its vessel, and waits for the rack.</summary>
    public static FoodDecorationLevelStage Open(Pilot game)
    {
        // One player serves both halves, and Fill runs between them while plating is the current
        // stage.
        var player = new AutoPlayer(game, new());
        Fill(player.PlayUntil<PlatingLevelStage>());
        return player.PlayUntil<FoodDecorationLevelStage>();
    }

    /// <summary>
    /// Cuts the vegetables in place above the stage's vessel, which must exist, and hands it the
    /// pieces as rigid bodies.
    /// </summary>
    public static void Fill(LevelStage stage)
    {
        var vessel = stage.tablewareContainer!;
        vessel.SetState(TablewareContainerState.Loading);
        foreach (var (index, type) in Vegetables.Index())
        {
            // Three vegetables share a layer, 120 degrees apart. Integer division lifts the
            // fourth: index 3 gives 360 + 60 degrees and a height of 6.2 instead of 3.2, so it
            // starts above a gap.
            var place =
                vessel.Transform.Position
                + (Vector2.AtAngle(index * 120 + index / 3 * 60) * 2).AtHeight(3.2f + index / 3 * 3);
            List<Cuttable> pieces =
            [
                IngredientTemplates.Of(type).Instantiate(place, Quaternion.Identity, stage.Transform),
            ];
            // Each pass cuts every piece so far along another axis, so clean halving turns 1 into
            // 2, 4 and then 8. A piece that the plane fails to cut is kept whole.
            foreach (var normal in (Vector3[])[Vector3.Right, Vector3.Forward, Vector3.Up])
                pieces =
                [
                    .. pieces.SelectMany(piece =>
                        piece.CutForced(
                            place,
                            normal,
                            default,
                            Plane.Through(place + normal * 0.03f, normal),
                            out var halves
                        )
                            ? halves
                            : [piece]
                    ),
                ];
            pieces.ForEach(piece => (piece.IsPhysical, piece.CachedRigidbody.Velocity) = (true, Vector3.Zero));
            vessel.PutCookedObjectsInside(pieces.Select(piece => piece.CachedRigidbody));
        }
        // These vegetables were created here, so the rating is told of them directly.
        stage.Level.ratingController.AddUsedIngredients(Vegetables);
    }
}
