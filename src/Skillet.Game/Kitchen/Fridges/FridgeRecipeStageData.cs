namespace Skillet.Kitchen.Fridges;

/// <summary>A fridge's settings as a JSON text of their own, in which an unnamed opening means all three rows.</summary>
public sealed class FridgeRecipeStageData
{
    public float misconductPenalty;
    public LevelStageType currentLevelStageType;
    public List<FridgeContainerData> fridgeContainerDatas = [];
    public FridgeOpeningType fridgeOpeningType = FridgeOpeningType.ThreeRows;

    /// <summary>Null when the text is no such record.</summary>
    public static FridgeRecipeStageNew? Create(string jsonString) =>
        Json.TryRead(jsonString, out FridgeRecipeStageData? data)
            ? new()
            {
                misconductPenalty = data.misconductPenalty,
                currentLevelStageType = data.currentLevelStageType,
                fridgeContainerDatas = data.fridgeContainerDatas,
                fridgeOpeningType = data.fridgeOpeningType,
            }
            : null;
}
