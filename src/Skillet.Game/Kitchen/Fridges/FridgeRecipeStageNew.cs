using System.Text.Json.Serialization;

namespace Skillet.Kitchen.Fridges;

/// <summary>A fridge laid out for one order: as one grid for the classic fridge, or as pages for the paged one.</summary>
public sealed class FridgeRecipeStageNew : RecipeStageNew, IFridgeRecipeStage
{
    /// <summary>The pages.</summary>
    [JsonIgnore]
    public List<List<FridgeContainerData>> fridgeContainersDatas = [];

    /// <summary>The grid.</summary>
    public List<FridgeContainerData> fridgeContainerDatas = [];
    public FridgeOpeningType fridgeOpeningType;

    List<FridgeContainerData> IFridgeRecipeStage.FridgeContainerDatas => fridgeContainerDatas;
    FridgeOpeningType IFridgeRecipeStage.FridgeOpeningType => fridgeOpeningType;
}
