/*
 * Keeps the boxes and the opening as settable fields, shows them to readers through
 * IFridgeRecipeStage, and turns them into a FridgeRecipeStageNew, which Serialize writes as JSON.
 */
namespace Skillet.Kitchen.Fridges;

/// <summary>A fridge laid out by hand.</summary>
public sealed class FridgeRecipeStage() : RecipeStage(LevelStageType.Fridge), IFridgeRecipeStage
{
    public List<FridgeContainerData> fridgeContainerDatas = [];
    public FridgeOpeningType fridgeOpeningType = FridgeOpeningType.ThreeRows;

    List<FridgeContainerData> IFridgeRecipeStage.FridgeContainerDatas => fridgeContainerDatas;
    FridgeOpeningType IFridgeRecipeStage.FridgeOpeningType => fridgeOpeningType;

    /// <summary>
    /// The list is copied, so adding or removing boxes on the record does not alter this stage. The
    /// record's pages stay empty.
    /// </summary>
    public FridgeRecipeStageNew ToPlainRecord() =>
        new()
        {
            misconductPenalty = misconductPenalty,
            currentLevelStageType = CurrentLevelStageType,
            fridgeContainerDatas = [.. fridgeContainerDatas],
            fridgeOpeningType = fridgeOpeningType,
        };

    /// <summary>The JSON that <see cref="FridgeRecipeStageData.Create"/> reads.</summary>
    public string Serialize() => Json.Write(ToPlainRecord());
}
