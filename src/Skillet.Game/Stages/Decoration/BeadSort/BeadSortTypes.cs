namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>The puzzle variants that a level draws one from.</summary>
public sealed class BeadSortTypes
{
    public List<Info> types = [];

    /// <summary>Names the <see cref="BeadSortRecipeSettings"/> with this layout and key.</summary>
    public sealed class Info
    {
        public BeadSortContainersSetType beadSortContainersSetType;
        public string key = "";
    }
}
