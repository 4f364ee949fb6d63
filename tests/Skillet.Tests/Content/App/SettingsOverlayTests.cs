/*
 * Checks how settings given as JSON reach the game, and what is said when they cannot.
 * SkilletGame.Install takes the text, and the tests read the outcome from the GameSettings,
 * RecipeManager and PublisherSdk singletons or from the InvalidDataException it throws.
 * ReadSettings, which takes a path, is tested apart, on files made in a temporary folder. The test
 * framework builds a new instance for each case, so the Pilot is created before the test body and
 * disposed after it.
 */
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
        // The JSON does not name showHubAfterDayResult, so its true is the shipped value that must
        // survive; showResultScreen is looked up in the publisher's GameConfig below.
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
        // The raw string opens with two dollar signs, so single braces are JSON and double ones
        // take the value: "0" gives { "useRandomRecipes": 0 }. Both 0 and true are accepted forms,
        // and GameConfig holds the result as 0 or 1.
        SkilletGame.Install(new() { Settings = $$"""{ "useRandomRecipes": {{value}} }""" });

        Assert.Equal(random, RecipeManager.Instance.useRandomData);
        Assert.Equal(random ? 1 : 0, PublisherSdk.Instance.GameConfig.useRandomRecipes);
    }

    /// <summary>
    /// Each complaint is a fragment that the message must contain, often with the path to the
    /// faulty value. Indexes count from zero: in [[0, 0], [1, -1e9]] the bad number is
    /// rotateCurve[1][1], the second number of the second key. Names are matched by case, so
    /// UseNewFridge is unknown although useNewFridge exists.
    /// </summary>
    [Theory]
    [InlineData("{oops", "not valid JSON")]
    [InlineData("""{"useRandomRecipes": 2}""", "\"useRandomRecipes\" is 0 or 1")]
    [InlineData("[1]", "JSON object")]
    [InlineData("""{"useNewFrigde": true}""", "no setting \"useNewFrigde\"")]
    [InlineData("""{"useNewFridge": "yes"}""", "\"useNewFridge\" cannot be \"yes\"")]
    [InlineData("""{"resultScreenType": 7}""", "one of Default, New")]
    [InlineData("""{"knifeRageSettings": null}""", "cannot be null")]
    [InlineData("""{"knifeRageSettings": {}}""", "at least one level")]
    [InlineData("""{"knifeRageSettings": {"rageSettings": [null]}}""", "cannot hold null")]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{"rageIndex": 0}, {"rotateCurve": [[0, 1], null]}]}}""",
        "cannot hold null"
    )]
    [InlineData("""{"gemsRewardMultiplier": 2147483647}""", "\"gemsRewardMultiplier\" is a whole number from 1 to 100")]
    [InlineData("""{"collectXReward": -3}""", "from 1 to 100")]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{"rageSetings": [{}]}]}}""",
        "There is no setting \"knifeRageSettings.rageSettings[0].rageSetings\"."
    )]
    [InlineData("""{"UseNewFridge": true}""", "no setting \"UseNewFridge\"")]
    [InlineData(
        """{"knifeRageSettings": {"RAGESETTINGS": [{}]}}""",
        "There is no setting \"knifeRageSettings.RAGESETTINGS\"."
    )]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{"PushForce": 1}]}}""",
        "There is no setting \"knifeRageSettings.rageSettings[0].PushForce\"."
    )]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{}, {"pushForce": "hard"}]}}""",
        "\"knifeRageSettings.rageSettings[1].pushForce\" cannot be \"hard\"."
    )]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{"pushForce": 1e30}]}}""",
        "\"knifeRageSettings.rageSettings[0].pushForce\" is a number from 0 to 20, not 1e30."
    )]
    [InlineData(
        """{"knifeRageSettings": {"rageSettings": [{"rotateCurve": [[0, 0], [1, -1e9]]}]}}""",
        "\"knifeRageSettings.rageSettings[0].rotateCurve[1][1]\" is a number from -10 to 10, not -1e9."
    )]
    [InlineData("""{"fryingPanRecipeStage": {}}""", "comes from the recipe tables")]
    public void AMistakeIsNamedInOneLine(string json, string complaint)
    {
        var message = Assert.Throws<InvalidDataException>(() => SkilletGame.Install(new() { Settings = json })).Message;

        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    // However long the value, the line quotes only its start.
    [Theory]
    [InlineData("knifeRageSettings")]
    [InlineData("channelName")]
    public void ALongValueIsQuotedOnlyInPart(string name)
    {
        // About half a million characters. Under knifeRageSettings the fault is the list given for
        // pushForce in the last record; under channelName it is the whole object.
        var levels = string.Join(", ", Enumerable.Repeat("""{"rageIndex": 0, "pushForce": 3}""", 15_000));
        var json = $$$"""{"{{{name}}}": {"rageSettings": [{{{levels}}}, {"pushForce": [3]}]}}""";

        var message = Assert.Throws<InvalidDataException>(() => SkilletGame.Install(new() { Settings = json })).Message;

        // The closing quote is left out of the expected start because the path may go on below the
        // name.
        Assert.StartsWith($"\"{name}", message);
        Assert.InRange(message.Length, 40, 200);
    }

    // Nothing is read from a device, a pipe or a file far larger than any settings: each would never end, or fill
    // the memory.
    [Theory]
    [InlineData("/dev/zero", "no ordinary file")]
    [InlineData("pipe", "no ordinary file")]
    [InlineData("link", "no ordinary file")]
    [InlineData("huge.json", "larger than")]
    [InlineData("missing.json", "There is no file")]
    [InlineData("folder.json", "is a folder")]
    [InlineData("latin.json", "is not UTF-8 text")]
    public void OnlyAnOrdinaryFileOfASensibleSizeIsRead(string name, string complaint)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Devices and pipes are those of Unix.");
        var folder = Directory.CreateTempSubdirectory("skillet-");
        try
        {
            // A rooted name is used as it stands; the others lie in the temporary folder, where
            // missing.json is never created.
            var path = name.StartsWith('/') ? name : Path.Combine(folder.FullName, name);
            if (name == "link")
                File.CreateSymbolicLink(path, "/dev/zero");
            // Opening a pipe that has no writer normally blocks, so it has to be refused before it
            // is opened for reading.
            if (name == "pipe")
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            if (name == "folder.json")
                Directory.CreateDirectory(path);
            // 0xE9 opens a three-byte sequence in UTF-8, but a quotation mark follows, which
            // cannot continue it, so decoding must fail.
            if (name == "latin.json")
                File.WriteAllBytes(path, [.. "{\"channelName\": \"caf"u8, 0xE9, .. "\"}"u8]);
            // SetLength gives the file 3 GiB without writing any content. The long literal
            // matters, since 3 << 30 overflows an int.
            if (name == "huge.json")
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);

            var message = Assert.Throws<InvalidDataException>(() => SkilletGame.ReadSettings(path)).Message;

            Assert.Contains(complaint, message);
            Assert.DoesNotContain('\n', message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
