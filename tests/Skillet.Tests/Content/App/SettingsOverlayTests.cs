using Skillet.Content;

namespace Skillet.Tests.Content.App;

public sealed class SettingsOverlayTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGivenValuesReplaceTheShippedOnesAndTheRestStay()
    {
        SkilletGame.Install(
            new() { Settings = """{ "knifeCutMoveType": "New", "showHubButton": false, "showResultScreen": 1 }""" }
        );

        var settings = GameSettings.Instance;
        Assert.Equal(
            (MoverType.New, false, true),
            (settings.knifeCutMoveType, settings.showHubButton, settings.showHubAfterDayResult)
        );
        Assert.Equal(1, PublisherSdk.Instance.GameConfig.showResultScreen);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("true", true)]
    public void TheFixedScheduleCanTakeTheCampaignsPlace(string value, bool random)
    {
        SkilletGame.Install(new() { Settings = $$"""{ "useRandomRecipes": {{value}} }""" });

        Assert.Equal(random, RecipeManager.Instance.useRandomData);
        Assert.Equal(random ? 1 : 0, PublisherSdk.Instance.GameConfig.useRandomRecipes);
    }

    [Theory]
    [InlineData("{oops", "not valid JSON")]
    [InlineData("""{"useRandomRecipes": 2}""", "\"useRandomRecipes\" is 0 or 1")]
    [InlineData("[1]", "JSON object")]
    [InlineData("""{"useNewFrigde": true}""", "no setting \"useNewFrigde\"")]
    [InlineData("""{"useNewFridge": "yes"}""", "\"useNewFridge\" cannot be \"yes\"")]
    [InlineData("""{"resultScreenType": 7}""", "one of Default, New")]
    [InlineData("""{"knifeRageSettings": null}""", "cannot be null")]
    [InlineData("""{"knifeRageSettings": {}}""", "at least one level")]
    public void AMistakeIsNamedInOneLine(string json, string complaint)
    {
        var message = Assert.Throws<InvalidDataException>(() => SkilletGame.Install(new() { Settings = json })).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }
}
