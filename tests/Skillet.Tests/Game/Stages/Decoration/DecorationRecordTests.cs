/*
 * Checks two calculations on decoration records: which decorations a drink offers, and how a
 * matrix column is shared out as whole sweets.
 */
using Skillet.Stages.Decoration;
using Skillet.Stages.Decoration.BeadSort;
using static Skillet.Stages.Decoration.DrinkDecorationType;

namespace Skillet.Tests.Game.Stages.Decoration;

public class DecorationRecordTests
{
    [Fact]
    public void APoolReplacesTheFixedListAndGivesNoMoreThanItHolds()
    {
        using var game = new Pilot();
        var stage = new DrinkDecorationRecipeStage { decorationTypes = [Umbrella1], randomDecorationCount = 5 };
        Assert.Equal([Umbrella1], stage.DecorationTypes);

        stage.randomDecorationTypes = [Umbrella2, Umbrella3];

        // Five are asked for but the pool holds two, so both come once. They are sorted because
        // the order of the pick isn't fixed.
        Assert.Equal([Umbrella2, Umbrella3], stage.DecorationTypes.Order());
    }

    [Fact]
    public void BeadSharesRoundHalvesToEven()
    {
        var matrix = new BeadSortRecipeMatrix
        {
            sortMatrix =
            [
                [2, 0],
                [1, 0],
                [1, 0],
            ],
        };

        matrix.GetWeights(0, 10, out var shares);
        matrix.GetWeights(1, 10, out var unused);

        Assert.Equal([5, 2, 2], shares);
        // A column that adds up to 0 gives zeros instead of dividing by its sum.
        Assert.Equal([0, 0, 0], unused);
    }
}
