namespace Skillet.Stages.Cutting;

public sealed class CuttingBoardRecipeStage() : RecipeStage(LevelStageType.CuttingBoardStage)
{
    /// <summary>What the board drops on itself when it has <see cref="SpawnObjects"/>.</summary>
    public List<IngredientInfo> ingredientsInfos = [];
    public int maxIngredientsCount = 7;

    /// <summary>The marks on the progress bar and what reaching each is worth.</summary>
    public List<CuttingProgressInfo> cuttingProgressInfos = [];

    /// <summary>The board brings its own food instead of receiving it from the stage before.</summary>
    public bool SpawnObjects { get; set; }

    public void SetIngredients(IEnumerable<IngredientInfo> newIngredientsInfos) =>
        ingredientsInfos = [.. newIngredientsInfos];

    public sealed class IngredientInfo
    {
        public IngredientType ingredientType;
        public int count = 1;
    }

    public sealed class CuttingProgressInfo
    {
        public float needCutCountFactor;
        public int coinsReward;
        public float penalty;
    }
}
