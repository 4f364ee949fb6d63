namespace Skillet.Stages.Decoration;

public abstract partial class FoodDecorationLevelStage
{
    // The result is capped as each bonus is added, so a bonus cannot make up for the penalty of a clash.
    private void CheckUsedDecorations()
    {
        var used = decorations.FindAll(decoration => decoration.IsUsed);
        foreach (var info in RecipeBook.Instance.foodDecorationInfos)
            if (used.Exists(decoration => decoration.ValueType == info.valueType))
                Level.LevelResult += info.usageBonus;
        rating.UsedPremiumDecorations.AddRange(
            from decoration in used
            where decoration.ValueType == FoodDecorationValueType.Premium
            select decoration.ingredientType
        );

        var added = used.ConvertAll(decoration => decoration.ingredientType);
        Level.ratingController.AddUsedIngredients(added);
        CheckIngredientsCompatibility(Level.ratingController.UsedIngredients, added);
    }

    /// <summary>Clashes among the dish's own ingredients were rated by the stages that added them.</summary>
    private void CheckIngredientsCompatibility(IEnumerable<IngredientType> usedIngredients, List<IngredientType> added)
    {
        var clashes = RecipeBook
            .Instance.FindIncompatiblePairs(usedIngredients)
            .FindAll(pair => pair.ContainsAny(added));
        if (clashes.Count == 0)
        {
            Log.Debug("No Incompatible Ingredient Pairs");
            return;
        }
        Level.LevelResult -= RecipeBook.Instance.incompatibleFoodDecorationExistencePenalty;
        rating.NegativeRatingTypes.Add(LevelStageNegativeRatingType.IncompatibleFoodDecoration);
        rating.IncompatiblePairs.AddRange(clashes);
        Log.Debug($"Incompatible Ingredient Pairs Count = {clashes.Count}\n{string.Join('\n', clashes)}");
    }
}
