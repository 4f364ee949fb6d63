using Skillet.App.Materials;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>One variant of the puzzle, known by its layout and key. A level draws one entry from each list.</summary>
public sealed class BeadSortRecipeSettings
{
    public BeadSortContainersSetType type;
    public string key = "";
    public List<BeadSortRecipeInfo> infos = [];
    public List<BeadSortRecipeObjectsSet> objectsSets = [];
    public List<ColorsSet> colorsSets = [];
    public List<BeadSortRecipeMatrix> beadSortRecipeMatrices = [];
}

public sealed class BeadSortRecipeInfo
{
    /// <summary>The number of colours, and so of compartments in play.</summary>
    public int ingredientsTypesCount;

    /// <summary>The beads of each colour, before the matrix rounds their shares.</summary>
    public int ingredientsCount;
}

/// <summary>A pool of bead templates.</summary>
public sealed class BeadSortRecipeObjectsSet
{
    public List<Template> ingredients = [];
}

/// <summary>A palette, with an entry for each colour that a box may use.</summary>
public sealed class ColorsSet
{
    public List<MaterialProperties> colors = [];
}
