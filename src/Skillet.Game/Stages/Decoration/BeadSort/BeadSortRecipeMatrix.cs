namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>How the beads are mixed up at the start.</summary>
public sealed class BeadSortRecipeMatrix
{
    /// <summary>Relative weights: a row for each starting place, a column for each colour.</summary>
    public float[][] sortMatrix = [new float[3], new float[3], new float[3]];

    /// <summary>Shares out a colour's beads over the places. The rounded shares need not add up to the count.</summary>
    public void GetWeights(int objectIndex, int count, out List<int> outCounts) =>
        outCounts = ShareOut(count, Array.ConvertAll(sortMatrix, row => row[objectIndex]));

    /// <summary>Shares out a place's beads over the colours.</summary>
    public void GetWeights2(int objectIndex, int count, out List<int> outCounts) =>
        outCounts = sortMatrix.Length == 0 ? [] : ShareOut(count, sortMatrix[objectIndex]);

    private static List<int> ShareOut(int count, float[] weights)
    {
        var total = weights.Sum();
        return [.. weights.Select(weight => total > 0 ? (int)MathF.Round(weight * count / total) : 0)];
    }
}
