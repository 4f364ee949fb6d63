namespace Skillet.Kitchen.Fridges;

public sealed partial class FridgeContainer
{
    /// <summary>What a container template is known by: its ingredient and its size.</summary>
    public sealed record FridgeContainerData
    {
        /// <summary>None for an empty box.</summary>
        public IngredientType ingredientType;

        /// <summary>In cells: columns by rows.</summary>
        public Vector2Int size;

        public FridgeContainerData() { }

        public FridgeContainerData(IngredientType ingredientType, Vector2Int size) =>
            (this.ingredientType, this.size) = (ingredientType, size);
    }
}
