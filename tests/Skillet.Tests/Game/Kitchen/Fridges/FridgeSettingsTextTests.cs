/*
 * Checks that a fridge stage survives being written as text and read back by
 * FridgeRecipeStageData.Create, and what Create does with incomplete or unreadable text. The exact
 * text is compared too, so renaming a field or changing an enum number shows up here.
 */
using Skillet.Kitchen.Fridges;

namespace Skillet.Tests.Game.Kitchen.Fridges;

public class FridgeSettingsTextTests
{
    [Fact]
    public void AFridgeLaidOutByHandTravelsAsTextAndBack()
    {
        var tomatoes = new FridgeContainer.FridgeContainerData(IngredientType.Tomato, new(2, 1));
        var stage = new FridgeRecipeStage
        {
            misconductPenalty = 0.25f,
            fridgeContainerDatas = [new(tomatoes, new(1, 2))],
            fridgeOpeningType = FridgeOpeningType.TwoRows,
        };

        var text = stage.Serialize();
        var copy = FridgeRecipeStageData.Create(text);

        // The stage type is written although the test never set it, and it is read back as Fridge.
        // Enums are stored as numbers, so TwoRows becomes 2.
        Assert.Equal(
            $$$"""{"misconductPenalty":0.25,"currentLevelStageType":26,"fridgeContainerDatas":[{"fridgeContainerData":{"ingredientType":{{{(int)IngredientType.Tomato}}},"size":{"x":2,"y":1}},"cellIndexByX":1,"cellIndexByZ":2}],"fridgeOpeningType":2}""",
            text
        );
        Assert.NotNull(copy);
        Assert.Equal(
            (0.25f, LevelStageType.Fridge, FridgeOpeningType.TwoRows),
            (copy.misconductPenalty, copy.currentLevelStageType, copy.fridgeOpeningType)
        );
        Assert.Equal(stage.fridgeContainerDatas, copy.fridgeContainerDatas);
        // The name differs from the list above by one letter's place; this other list must stay
        // empty.
        Assert.Empty(copy.fridgeContainersDatas);
    }

    /// <summary>
    /// A missing opening type falls back to ThreeRows. Unreadable text makes Create return null,
    /// which the ?. passes on as the expected null.
    /// </summary>
    [Theory]
    [InlineData("""{ "fridgeContainerDatas": [] }""", FridgeOpeningType.ThreeRows)]
    [InlineData("not a fridge", null)]
    public void AnUnnamedOpeningMeansAllRowsAndBrokenTextGivesNothing(string text, FridgeOpeningType? opening) =>
        Assert.Equal(opening, FridgeRecipeStageData.Create(text)?.fridgeOpeningType);
}
