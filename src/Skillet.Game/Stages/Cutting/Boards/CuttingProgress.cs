namespace Skillet.Stages.Cutting;

/// <summary>Counts cuts towards a goal. A chop counts once for each ingredient, however many of its pieces it splits.</summary>
public sealed class CuttingProgress(float needCutCount)
{
    /// <summary>What the latest cut of each ingredient weighed, by its ID.</summary>
    private readonly Dictionary<int, float> cutCoeffs = [];
    private float cutObjectsCounter;

    /// <summary>Takes the new pieces of one chop, and gives the progress in 0..1.</summary>
    public float Count(IEnumerable<Cuttable> pieces)
    {
        foreach (var piece in pieces.DistinctBy(piece => piece.IngredientID))
            cutObjectsCounter += cutCoeffs[piece.IngredientID] =
                cutCoeffs.GetValueOrDefault(piece.IngredientID, 1) * piece.progressCutGrowCoefficient;
        return needCutCount > 0 ? Maths.Clamp01(cutObjectsCounter / needCutCount) : 1;
    }
}
