/*
 * Checks how typed values are read from and written to the player prefs, and when defaults apply.
 * Most tests use one Pilot as the host of the store. The restart test opens two hosts in turn on
 * the same save file, so what the second reads must have come from disk.
 */
using R3;

namespace Skillet.Tests.Game.Core.Prefs;

public class PrefsTests
{
    /// <summary>
    /// 1 is true, while 0 and 2 are false whatever the fallback. Only 1010 hands back the fallback.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(1010, true, true)]
    [InlineData(1010, false, false)]
    public void ABooleanIsReadFromItsInteger(int stored, bool fallback, bool expected)
    {
        using var game = new Pilot();
        CustomPlayerPrefs.SetInt("flag", stored);
        Assert.Equal(expected, CustomPlayerPrefs.GetBool("flag", fallback));
    }

    [Fact]
    public void AMissingTextGivesTheDefaultThatWasAskedFor()
    {
        using var game = new Pilot();
        Assert.Equal(("", null), (CustomPlayerPrefs.GetString("name"), CustomPlayerPrefs.GetString("name", null)));
        CustomPlayerPrefs.SetString("name", "");
        // Once a text is stored, the null default no longer applies.
        Assert.Equal("", CustomPlayerPrefs.GetString("name", null));
    }

    [Fact]
    public void AChangeIsStoredBeforeSubscribersHearOfItAndTheDefaultNeverIs()
    {
        using var game = new Pilot();
        var coins = new IntPrefsReactiveProperty("coins", 5, new(0, 10));
        List<(int Heard, int Stored)> seen = [];
        coins.Subscribe(value => seen.Add((value, CustomPlayerPrefs.GetInt("coins", -1))));

        coins.Value = 5;
        coins.Value = 6;

        // Subscribing delivers the current 5 while nothing is stored, hence -1. Setting 5 again
        // changes nothing and is not reported. Setting 6 is written first, so the subscriber
        // already reads 6 from the store.
        Assert.Equal([(5, -1), (6, 6)], seen);
        Assert.Equal("coins", coins.currentPrefsKey);
    }

    [Fact]
    public void ValuesSurviveARestartAndDamagedOnesFallBack()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new HostOptions { SavePath = Path.Join(folder.FullName, "save.json") };
        var date = new DateTime(2024, 2, 29, 12, 0, 0, DateTimeKind.Local);
        using (new Pilot(options))
        {
            new DateTimePrefsReactiveProperty("date").Value = date;
            new JsonSerializePrefsReactiveProperty<MinMaxInt>("range", default).Value = new(2, 7);
            // This number is neither a usable date nor a stored range, so both reads below must
            // return their fallback instead of throwing.
            CustomPlayerPrefs.SetString("damaged", $"{long.MaxValue}");
        }

        // The first host is disposed by now, so its values can only arrive through the save file.
        using (new Pilot(options))
        {
            Assert.Equal(date, new DateTimePrefsReactiveProperty("date").Value);
            Assert.Equal(new(2, 7), new JsonSerializePrefsReactiveProperty<MinMaxInt>("range", default).Value);
            Assert.Equal(date, CustomPlayerPrefs.GetDate("damaged", date));
            Assert.Equal(new(1, 1), new JsonSerializePrefsReactiveProperty<MinMaxInt>("damaged", new(1, 1)).Value);
        }
        folder.Delete(recursive: true);
    }
}
