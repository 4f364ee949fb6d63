namespace Skillet.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AChangeIsOnDiskWithinASecondWithoutAnyoneAskingForIt()
    {
        using var game = Open();
        game.Host.Store.SetInt("coins", 5);
        game.Host.Store.SetFloat("share", 0.1f);
        game.Host.Store.SetString("name", "番茄 \"soup\"");

        game.Wait(1);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);

        var reread = new KeyValueStore(new SaveFile(SavePath));
        Assert.Equal(
            (5, 0.1f, "番茄 \"soup\""),
            (reread.GetInt("coins"), reread.GetFloat("share"), reread.GetString("name"))
        );
    }

    // The warning says what is wrong with the file, in words.
    [Theory]
    [InlineData("", "does not contain any JSON")]
    [InlineData("{\"integers\": {\"coins\": 2", "invalid end of a number")]
    [InlineData("{}", "holds no save: none of integers, floats, texts")]
    [InlineData("null", "holds no save, only null")]
    [InlineData("[{\"integers\": {}}]", "holds no save, only a list")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneIsUsed(string damage, string reason)
    {
        foreach (var coins in (int[])[1, 2])
        {
            using var earlier = Open();
            earlier.Host.Store.SetInt("coins", coins);
        }
        File.WriteAllText(SavePath, damage);

        using var game = Open();
        Assert.Equal(1, game.Host.Store.GetInt("coins"));
        game.Host.Store.SetInt("coins", 3);
        game.Wait(1);

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("set aside") && entry.Message.Contains(reason));
    }

    // Each of these is the save of five coins, as it was written or as a person might leave it after an edit.
    [Theory]
    [InlineData("\uFEFF{\"integers\": {\"coins\": 5}, \"floats\": {}, \"texts\": {}}", null)]
    [InlineData("{\"integers\": {\"coins\": 5}}", null)]
    [InlineData("{\"integers\": {\"coins\": 5}, \"floats\": null, \"texts\": null}", null)]
    [InlineData(
        "{\"Integers\": {\"coins\": 5}, \"floats\": [1], \"texts\": {\"name\": 3}}",
        "all floats, as they are a list, name"
    )]
    public void ASaveIsReadAsItIsAndOnlyWhatCannotBeReadIsLeftOut(string save, string? leftOut)
    {
        File.WriteAllText(SavePath, save);

        using var game = Open();

        Assert.Equal(5, game.Host.Store.GetInt("coins"));
        Assert.False(Path.Exists(SavePath + ".damaged-1"));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        if (leftOut is null)
            Assert.Empty(warnings);
        else
            Assert.EndsWith($"left out: {leftOut}", Assert.Single(warnings));
    }

    // A state taken from the backup is written back before anything else can happen, and the backup is not touched.
    [Theory]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData(null)]
    [InlineData("folder")]
    public void AStateTakenFromTheBackupIsOnDiskAtOnce(string? save)
    {
        WriteSaves(1, 2);
        var backup = File.ReadAllText(SavePath + ".bak");
        File.Delete(SavePath);
        if (save == "folder")
            Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        else if (save is not null)
            File.WriteAllText(SavePath, save);

        using (var game = Open())
        {
            Assert.Equal(1, game.Host.Store.GetInt("coins"));
            Assert.Equal(1, new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"));
            Assert.Equal(backup, File.ReadAllText(SavePath + ".bak"));
            Assert.Contains(game.Logged, entry => entry.Message.Contains("Going on from the last good save"));
            game.Host.Store.SetInt("coins", 3);
        }

        Assert.Equal(3, new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"));
        if (save == "folder")
            Assert.True(Directory.Exists(Path.Combine(SavePath + ".damaged-1", "inside")));
    }

    [Fact]
    public void WithTheSaveAndTheBackupBothDamagedBothAreKeptAndTheLogSaysANewGameBegins()
    {
        WriteSaves(1, 2);
        File.WriteAllText(SavePath, "{");
        File.WriteAllText(SavePath + ".bak", "[");

        using var game = Open();

        Assert.False(game.Host.Store.Has("coins"));
        Assert.Equal(
            ("{", "["),
            (File.ReadAllText(SavePath + ".damaged-1"), File.ReadAllText(SavePath + ".bak.damaged-1"))
        );
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning).Message;
        Assert.Contains("backup", warning);
        Assert.Contains("A new game begins", warning);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedAndTriedAgain()
    {
        using var game = Open();
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        game.Host.Store.SetInt("coins", 5);

        Assert.Contains("could not be saved", Assert.Single(game.ExpectErrors(game.Host.Store.Save)));
        Assert.Contains("'save.json.tmp'", game.Host.Store.SaveTrouble);
        Assert.DoesNotContain(folder.FullName, game.Host.Store.SaveTrouble);
        obstacle.Delete();
        game.Wait(11);
        Assert.Null(game.Host.Store.SaveTrouble);

        Assert.Equal(5, new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"));
    }

    // Left by a write that was cut short, or put there by hand: either would fail every save from then on.
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    public void WhatStandsWhereTheSaveIsWrittenIsClearedAtStart(string kind)
    {
        WriteSaves(1);
        var temporary = SavePath + ".tmp";
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(temporary, "inside"));
        else
            File.WriteAllText(temporary, "{\"integers\": {\"coi");

        using (var game = Open())
        {
            Assert.Equal(1, game.Host.Store.GetInt("coins"));
            game.Host.Store.SetInt("coins", 2);
            game.Wait(1);
            Assert.Null(game.Host.Store.SaveTrouble);
        }

        Assert.Equal(2, CoinsIn(SavePath));
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(temporary + ".damaged-1", "inside")));
    }

    [Fact]
    public void ASaveThatIsALinkStaysOneAndItsTargetTakesTheSavesWithItsBackupBesideIt()
    {
        var target = Path.Combine(folder.FullName, "elsewhere", "real.json");
        using (var outside = new Pilot(new() { SavePath = target }))
            outside.Host.Store.SetInt("coins", 1);
        File.CreateSymbolicLink(SavePath, Path.Combine("elsewhere", "real.json"));

        foreach (var coins in (int[])[2, 3])
        {
            using var game = Open();
            Assert.Equal(coins - 1, game.Host.Store.GetInt("coins"));
            Assert.Contains(game.Logged, entry => entry.Message.Contains($"saves go to {target}"));
            game.Host.Store.SetInt("coins", coins);
        }

        Assert.Equal(Path.Combine("elsewhere", "real.json"), new FileInfo(SavePath).LinkTarget);
        Assert.Equal((3, 2), (CoinsIn(target), CoinsIn(target + ".bak")));
        Assert.Equal(
            ["real.json", "real.json.bak", "save.json"],
            Names(folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Where(info => info is FileInfo))
        );
    }

    // A damaged save that stays where it is, as when it is made immutable, leaves no copy of itself per launch, and
    // every save that it holds up says why.
    [Fact]
    public void ADamagedSaveThatCannotBeMovedIsNeitherCopiedNorWrittenOver()
    {
        File.WriteAllText(SavePath, "{");
        if (!Attributes("+i"))
            Assert.Skip("This system cannot make a file immutable.");
        try
        {
            foreach (var coins in (int[])[1, 2])
            {
                List<LogEntry> logged = [];
                using var host = new Host(new() { SavePath = SavePath, Log = logged.Add });
                host.Store.SetInt("coins", coins);
                host.Store.Save();

                Assert.Contains("save.json", host.Store.SaveTrouble);
                Assert.Contains(logged, entry => entry.Message.Contains("could not be saved"));
            }
            Assert.Equal(["save.json"], Names(folder.EnumerateFileSystemInfos()));
            Assert.Equal("{", File.ReadAllText(SavePath));
        }
        finally
        {
            Attributes("-i");
        }
    }

    private Pilot Open() => new(new() { SavePath = SavePath });

    private static int CoinsIn(string path) => new KeyValueStore(new SaveFile(path)).GetInt("coins");

    private static string[] Names(IEnumerable<FileSystemInfo> entries) =>
        [.. entries.Select(entry => entry.Name).Order()];

    private bool Attributes(string change)
    {
        try
        {
            using var chattr = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("chattr", [change, SavePath]) { RedirectStandardError = true }
            )!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private void WriteSaves(params int[] coins)
    {
        foreach (var count in coins)
        {
            using var game = Open();
            game.Host.Store.SetInt("coins", count);
        }
    }
}
