/*
 * Checks the data of each bead sorting puzzle in the recipes against what the stage can play.
 * CheckPuzzle takes the number of colours from the first info and measures the box, palettes,
 * pools and matrices against it; CheckCounts then lets each matrix share out the sweets of each
 * info and looks at the result. The boxes are read from the stage template itself, so a change to
 * their layouts changes what passes here.
 */
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Content.Stages.Decoration.BeadSort;

/// <summary>Every puzzle can be set up, needs solving, and can be solved.</summary>
public sealed class BeadSortRules : ContentRules
{
    protected override void Check()
    {
        foreach (var stage in RecipeStages.All.OfType<BeadSortRecipeStage>())
        foreach (var puzzle in stage.settings)
            CheckPuzzle(stage, puzzle, $"{stage}, {puzzle.type} \"{puzzle.key}\"");
    }

    private void CheckPuzzle(BeadSortRecipeStage stage, BeadSortRecipeSettings puzzle, string entry)
    {
        Require(
            puzzle is { infos: [_, ..], colorsSets: [_, ..], beadSortRecipeMatrices: [_, ..] },
            entry,
            "needs an info, a palette and a matrix"
        );
        // With no infos the count is zero, which fails the next requirement as well.
        var colors = puzzle.infos.FirstOrDefault()?.ingredientsTypesCount ?? 0;
        var box = BeadSortTemplates.Stage.Sample.containerSet.Find(candidate =>
            candidate.containersSetType == puzzle.type
        );
        // A type without a box gives null here, and comparing with null is false, so it fails too.
        // Trays are left out: three compartments and a tray take at most three colours.
        Require(
            colors >= 1 && colors <= box?.containers.Count(place => !place.isTray),
            entry,
            "has no box with a compartment for each colour"
        );
        Require(
            puzzle.infos.TrueForAll(info => info.ingredientsTypesCount == colors),
            entry,
            "has infos that differ in their number of colours"
        );
        Require(
            puzzle.colorsSets.TrueForAll(palette => palette.colors.Count >= colors),
            entry,
            "has too few colours in a palette"
        );
        // The stage's own ingredients are the pool only where the puzzle has no sets.
        Require(
            puzzle
                .objectsSets.Select(pool => pool.ingredients)
                .DefaultIfEmpty(stage.ingredients)
                .All(pool => pool.Count >= colors),
            entry,
            "has too few sweets in a pool"
        );

        foreach (var matrix in puzzle.beadSortRecipeMatrices)
        {
            var isLargeEnough =
                matrix.sortMatrix.Length >= colors && matrix.sortMatrix.All(row => row.Length >= colors);
            Require(isLargeEnough, entry, "has a matrix that is too small");
            // CheckCounts works through as many columns as there are colours, so a matrix that is
            // too small must not reach it.
            if (isLargeEnough)
                puzzle.infos.ForEach(info => CheckCounts(matrix, info, entry));
        }
    }

    private void CheckCounts(BeadSortRecipeMatrix matrix, BeadSortRecipeInfo info, string entry)
    {
        var misplaced = 0;
        for (var column = 0; column < info.ingredientsTypesCount; column++)
        {
            matrix.GetWeights(column, info.ingredientsCount, out var counts);
            var beads = counts.Take(info.ingredientsTypesCount).Sum();
            Require(beads > 0, entry, $"has no sweets of colour {column}");
            // The entry at the column's own index is at home and the others are misplaced: counts
            // of (3, 1) and (2, 2) add 1 and 2. A split that lies wholly on the diagonal adds
            // nothing, and leaves nothing to solve.
            misplaced += beads - counts[column];
        }
        Require(misplaced > 0, entry, "starts already sorted");
    }
}
