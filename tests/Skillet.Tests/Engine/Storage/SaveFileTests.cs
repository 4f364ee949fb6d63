/*
 * Checks that saved values reach the disk and come back when the save, its backup or the temporary
 * file beside them is damaged, unreadable, stuck or no ordinary file. A typical test prepares
 * files in its own folder, by running short games or writing raw text, then opens a game or a bare
 * store and compares the values, the log and the files left behind. Files are spoilt before that
 * opening, because the save is read and set aside at start. Where coins were saved as 1 and then
 * 2, reading 1 means that the backup was used and reading 2 that the save was.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Skillet.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, each InlineData row included, so no case
    /// sees files that another left.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    /// <summary>
    /// The engine derives its other names from this path by adding .bak, .tmp and .damaged-1. The
    /// tests spell these out, so a change of suffix in the engine has to be made here too.
    /// </summary>
    private string SavePath => Path.Combine(folder.FullName, "save.json");

    /// <summary>
    /// Deletion fails on a file that is still immutable, so the tests that set that attribute clear
    /// it in a finally block, which runs before this.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AChangeIsOnDiskWithinASecondWithoutAnyoneAskingForIt()
    {
        // The game stays open until the end of the test, so the values reread below cannot come
        // from the write that closing a game makes.
        using var game = Open();
        game.Host.Store.SetInt("coins", 5);
        game.Host.Store.SetFloat("share", 0.1f);
        // Quotes and characters outside ASCII have to survive being escaped and encoded, as 0.1f
        // has to survive being written as decimal text.
        game.Host.Store.SetString("name", "番茄 \"soup\"");

        game.Wait(1);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);

        // A second store on the same path knows only what is on disk, not what the running game
        // holds in memory.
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
    [InlineData("{\"floats\": {}, \"texts\": {}}", "integers, which hold the progress, are missing")]
    [InlineData("{\"integers\": null}", "integers, which hold the progress, are null")]
    [InlineData("{\"integers\": \"oops\"}", "integers, which hold the progress, are a text")]
    [InlineData(
        "{\"integers\": {\"coins\": 2}, \"integers\": {}}",
        "integers, which hold the progress, are given twice"
    )]
    [InlineData("{\"integers\": {\"coins\\ud800\": 2}}", "missing low surrogate")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneIsUsed(string damage, string reason)
    {
        // Each round is a whole game, and closing it writes its coins. The second write turns the
        // save of 1 into the backup, so the save holds 2 and the backup 1 when the damage is done.
        foreach (var coins in (int[])[1, 2])
        {
            using var earlier = Open();
            earlier.Host.Store.SetInt("coins", coins);
        }
        File.WriteAllText(SavePath, damage);

        using var game = Open();
        Assert.Equal(1, game.Host.Store.GetInt("coins"));
        // Saving again after the recovery shows that the new save does not replace the copy set
        // aside, which is compared with the damage below.
        game.Host.Store.SetInt("coins", 3);
        game.Wait(1);

        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("set aside") && entry.Message.Contains(reason));
    }

    // Each of these is the save of five coins, as it was written or as a person might leave it after an edit.
    [Theory]
    [InlineData("\uFEFF{\"integers\": {\"coins\": 5}, \"floats\": {}, \"texts\": {}}", null)]
    [InlineData("{\"integers\": {\"coins\": 5}}", "all floats, as they are missing, all texts, as they are missing")]
    [InlineData(
        "{\"integers\": {\"coins\": 5}, \"floats\": null, \"texts\": null}",
        "all floats, as they are null, all texts, as they are null"
    )]
    [InlineData(
        "{\"Integers\": {\"coins\": 5}, \"floats\": [1], \"texts\": {\"name\": 3}}",
        "all floats, as they are a list, name"
    )]
    public void ASaveIsReadAsItIsAndOnlyWhatCannotBeReadIsLeftOut(string save, string? leftOut)
    {
        // No backup exists here, so the 5 coins can come only from this file. In the last case
        // "Integers" is still found despite its capital, the floats are dropped as a whole because
        // they are a list, and of the texts only the entry that holds a number is dropped.
        File.WriteAllText(SavePath, save);

        using var game = Open();

        Assert.Equal(5, game.Host.Store.GetInt("coins"));
        Assert.False(Path.Exists(SavePath + ".damaged-1"));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        // Null stands for a save that is read without any warning, as the one with a byte order
        // mark is. Otherwise a single warning has to list all that was left out, and end there.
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
        // Deleting first leaves no save at all for the null case, and frees the name for the
        // folder case, as a folder cannot be created where a file stands.
        File.Delete(SavePath);
        // The folder is given something inside, so that the check at the end can tell that it was
        // moved with its contents and not emptied or made anew.
        if (save == "folder")
            Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        else if (save is not null)
            File.WriteAllText(SavePath, save);

        using (var game = Open())
        {
            Assert.Equal(1, game.Host.Store.GetInt("coins"));
            Assert.Equal(1, new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"));
            // Had this write made a backup in the usual way, what stood at the save's path would
            // have taken the place of the only good state.
            Assert.Equal(backup, File.ReadAllText(SavePath + ".bak"));
            Assert.Contains(game.Logged, entry => entry.Message.Contains("Going on from the last good save"));
            game.Host.Store.SetInt("coins", 3);
        }

        Assert.Equal(3, new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"));
        if (save == "folder")
            Assert.True(Directory.Exists(Path.Combine(SavePath + ".damaged-1", "inside")));
    }

    /// <summary>
    /// The two broken texts differ, so the comparison also shows that each file was set aside under
    /// its own name. Has is asked instead of GetInt because it tells a missing entry from one that
    /// holds a number.
    /// </summary>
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
        // One warning has to cover both files, as a second one would fail Assert.Single.
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning).Message;
        Assert.Contains("backup", warning);
        Assert.Contains("A new game begins", warning);
    }

    /// <summary>
    /// A folder at the temporary file's path makes the write fail. It is created after the game
    /// opens, because a start clears whatever stands there.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedAndTriedAgain()
    {
        using var game = Open();
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        game.Host.Store.SetInt("coins", 5);

        Assert.Contains("could not be saved", Assert.Single(game.ExpectErrors(game.Host.Store.Save)));
        Assert.Contains("'save.json.tmp'", game.Host.Store.SaveTrouble);
        // The trouble names the file alone, without the folder that it is in.
        Assert.DoesNotContain(folder.FullName, game.Host.Store.SaveTrouble);
        obstacle.Delete();
        // Nothing asks for a save between removing the obstacle and this wait, so the trouble can
        // clear only by the game's own next try, which has to come within these 11 seconds.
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
        // This good save has to be read as usual, whatever stands at the temporary path. The later
        // save of 2 then shows that the path is free again.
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
        // The folder has to be kept under a .damaged-1 name with its contents. For the cut-off
        // file, the same check only finds that no such folder exists.
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(temporary + ".damaged-1", "inside")));
    }

    /// <summary>
    /// The target is first written directly with 1, then twice through the link with 2 and 3. That
    /// leaves 3 in the target and 2 in the backup next to the target.
    /// </summary>
    [Fact]
    public void ASaveThatIsALinkStaysOneAndItsTargetTakesTheSavesWithItsBackupBesideIt()
    {
        var target = Path.Combine(folder.FullName, "elsewhere", "real.json");
        using (var outside = new Pilot(new() { SavePath = target }))
            outside.Host.Store.SetInt("coins", 1);
        // The link is relative, and the check below expects the same relative text back. Replacing
        // the link with a file, or rewriting it with a full path, would fail there.
        File.CreateSymbolicLink(SavePath, Path.Combine("elsewhere", "real.json"));

        foreach (var coins in (int[])[2, 3])
        {
            using var game = Open();
            // Each round finds what the one before wrote: 1 from the direct save, then 2 from the
            // first round through the link.
            Assert.Equal(coins - 1, game.Host.Store.GetInt("coins"));
            Assert.Contains(game.Logged, entry => entry.Message.Contains($"saves go to {target}"));
            game.Host.Store.SetInt("coins", coins);
        }

        Assert.Equal(Path.Combine("elsewhere", "real.json"), new FileInfo(SavePath).LinkTarget);
        Assert.Equal((3, 2), (CoinsIn(target), CoinsIn(target + ".bak")));
        // The list takes in the subfolder and leaves out folders themselves. It shows that no
        // backup or temporary file was made beside the link.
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
        // With the immutable attribute set, the file can still be read but not renamed, deleted or
        // written to.
        File.WriteAllText(SavePath, "{");
        if (!Attributes("+i", SavePath))
            Assert.Skip("This system cannot make a file immutable.");
        try
        {
            // Two launches are needed, as a copy made at each start would show up as further names
            // in the folder.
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
            // The attribute has to go even when an assertion fails, or the folder could not be
            // deleted.
            Attributes("-i", SavePath);
        }
    }

    // A name that is no text cannot be matched with any in the backup, so the save is damaged as a whole. Bytes in
    // braces are written as they are, so that the file need not be UTF-8.
    [Theory]
    [InlineData("coins", "c{EF}ins")]
    [InlineData("coins", "{C0}{AF}coins")]
    [InlineData("integers", "integ{E5}rs")]
    public void ASaveWithANameThatIsNoTextIsSetAsideAndTheLastGoodOneIsUsed(string name, string damaged)
    {
        // The backup holds 1. Each damaged name has bytes that are not valid UTF-8, so the file is
        // handled and compared as bytes, since decoding it to a string would replace them.
        WriteSaves(1, 2);
        var save = Replaced(File.ReadAllBytes(SavePath), $"\"{name}\"", $"\"{damaged}\"");
        File.WriteAllBytes(SavePath, save);

        using var game = Open();

        Assert.Equal(1, game.Host.Store.GetInt("coins"));
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("set aside"));
    }

    // What a read leaves out is taken from the backup, and the save as it was is set aside before the first write, which
    // leaves the backup as it was.
    [Theory]
    [InlineData("\"texts\": {\"name\": \"two\"}", "\"texts\": null", "all texts, as they are null", 2, 2, "one")]
    [InlineData("\"name\": \"two\"", "\"name\": 3", "name", 2, 2, "one")]
    [InlineData("\"name\": \"two\"", "\"name\": \"t{FF}o\"", "name", 2, 2, "one")]
    [InlineData("\"name\": \"two\"", "\"name\": \"t\\ud800o\"", "name", 2, 2, "one")]
    [InlineData("\"level\": 2", "\"level\": \"lots\"", "level", 2, 1, "two")]
    [InlineData("\"coins\": 2", "\"coins\": 2, \"coins\": 3", "coins, as it is there twice", 1, 2, "two")]
    public void WhatASaveLeavesOutIsTakenFromTheBackupAndTheSaveIsKept(
        string entry,
        string damage,
        string leftOut,
        int coins,
        int level,
        string name
    )
    {
        // Each entry differs between the two files, so every value read tells where it came from.
        // With the level damaged, for instance, coins 2 and name "two" are the save's and level 1
        // is the backup's. Of coins given twice neither number is taken, and the backup's 1 is
        // used.
        var backup = """{"integers": {"coins": 1, "level": 1}, "floats": {}, "texts": {"name": "one"}}""";
        var save = Replaced(
            Encoding.UTF8.GetBytes(
                """{"integers": {"coins": 2, "level": 2}, "floats": {}, "texts": {"name": "two"}}"""
            ),
            entry,
            damage
        );
        File.WriteAllText(SavePath + ".bak", backup);
        File.WriteAllBytes(SavePath, save);

        using var game = Open();
        var store = game.Host.Store;
        Assert.Equal((coins, level, name), (store.GetInt("coins"), store.GetInt("level"), store.GetString("name")));
        Assert.EndsWith($"left out: {leftOut}", Assert.Single(game.Logged, e => e.Level == LogLevel.Warning).Message);
        store.SetInt("gems", 3);
        store.Save();

        Assert.Equal(save, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(backup, File.ReadAllText(SavePath + ".bak"));
        // What was filled in from the backup has to be in the new save too, not only in memory.
        Assert.Equal(name, new KeyValueStore(new SaveFile(SavePath)).GetString("name"));
    }

    // What the game gives is never beyond what its kind holds, so such a number can only come from an edit.
    [Theory]
    [InlineData("integers", "99999999999999999999", int.MaxValue, true)]
    [InlineData("integers", "1e400", int.MaxValue, true)]
    [InlineData("integers", "-1e400", int.MinValue, true)]
    [InlineData("integers", "750.5", 750, true)]
    [InlineData("integers", "750.0", 750, false)]
    [InlineData("floats", "1e39", float.MaxValue, true)]
    [InlineData("floats", "-1e400", float.MinValue, true)]
    public void ANumberBeyondItsKindIsReadAsTheNearestItCanHold(
        string section,
        string number,
        double nearest,
        bool isApproximate
    )
    {
        // The doubled braces are literal ones, so 750.5 gives {"n": 750.5}. The section that is
        // not under test is written empty.
        var entry = $"{{\"n\": {number}}}";
        File.WriteAllText(
            SavePath,
            $"{{\"integers\": {(section == "integers" ? entry : "{}")}, \"floats\": {(section == "floats" ? entry : "{}")}}}"
        );

        using var game = Open();

        var store = game.Host.Store;
        // Double holds every int and every float exactly, so one parameter can serve both kinds
        // without rounding. For 1e39, beyond the float range of about 3.4e38, float.MaxValue is
        // expected.
        Assert.Equal(nearest, section == "floats" ? (double)store.GetFloat("n") : store.GetInt("n"));
        // What counts is whether the value changed, not how it is written: 750.0 is exactly 750
        // and raises no warning, while 750.5 is read as 750 and does.
        Assert.Equal(isApproximate, store.IsApproximate("n"));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning).ToList();
        Assert.Equal(isApproximate, warnings.Any(entry => entry.Message.Contains($"n is {number}, now")));
    }

    // A file held open by another program, as a sync or a virus scanner does, or one that the player may not read, is no
    // damage: after a second's tries the game refuses to start, in words that name the file, and leaves every file as it
    // was.
    [Theory]
    [InlineData("save", 3, 2)]
    [InlineData("save", int.MaxValue, null)]
    [InlineData("backup", int.MaxValue, null)]
    public void AFileThatCannotBeReadIsTriedForASecondAndThenRefused(string unreadable, int failures, int? coins)
    {
        WriteSaves(1, 2);
        // The backup is read only when the save is of no use, so the save is damaged to get there.
        if (unreadable == "backup")
            File.WriteAllText(SavePath, "{");
        // An ordinary start would clear this file. Its presence in both snapshots shows that a
        // refused start does not.
        File.WriteAllText(SavePath + ".tmp", "{");
        var held = unreadable == "save" ? SavePath : SavePath + ".bak";
        var before = Snapshot();
        var attempts = 0;
        // Stands in for reading the disk and fails only for the held file. The exceptions
        // alternate, access denied on odd attempts and in use on even ones, so both kinds have to
        // be tried again. With 3 failures the fourth attempt reads the file.
        byte[] Read(string file)
        {
            if (file == held && ++attempts <= failures)
                throw attempts % 2 == 0
                    ? new IOException($"The process cannot access the file '{file}' because it is being used.")
                    : new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
            return File.ReadAllBytes(file);
        }

        if (coins is { } read)
        {
            // The value is 2, the save's own: a few failed reads must not send the game to the
            // backup.
            Assert.Equal(read, new KeyValueStore(new SaveFile(SavePath, Read)).GetInt("coins"));
            return;
        }
        // Both kinds of failure have to end as an IOException, whichever came last.
        var refusal = Assert.Throws<IOException>(() => new KeyValueStore(new SaveFile(SavePath, Read)));

        Assert.StartsWith(
            $"{(unreadable == "save" ? "The save" : "Its backup, too,")} {held} cannot be read: ",
            refusal.Message
        );
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.True(attempts > 1);
        Assert.Equal(before, Snapshot());
    }

    // Reading a pipe would wait for ever for something to write to it. A link to one is set aside itself, as what it
    // leads to is not the game's to move.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASaveThatIsNoOrdinaryFileIsSetAsideWithoutWaitingOnIt(bool isLink)
    {
        WriteSaves(1, 2);
        // The name has to be free before mkfifo or the link can take it.
        File.Delete(SavePath);
        var pipe = isLink ? Path.Combine(folder.FullName, "pipe") : SavePath;
        if (!Run("mkfifo", pipe))
            Assert.Skip("This system cannot make a pipe.");
        if (isLink)
            File.CreateSymbolicLink(SavePath, "pipe");

        // A read that blocks on the pipe cannot be interrupted, so it runs on another thread, and
        // the wait below fails the test after 20 seconds instead of hanging it.
        var opening = Task.Run(() => new KeyValueStore(new SaveFile(SavePath)), TestContext.Current.CancellationToken);

        var store = await opening.WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);
        Assert.Equal(1, store.GetInt("coins"));
        // When the save is a link, the entry set aside is that link, still pointing to "pipe", and
        // the pipe stays in place. Otherwise the pipe itself was moved, which has no link target.
        Assert.Equal(isLink ? "pipe" : null, new FileInfo(SavePath + ".damaged-1").LinkTarget);
        Assert.Equal(isLink, File.Exists(Path.Combine(folder.FullName, "pipe")));
    }

    // Read whole, a file of many gigabytes would stop the start; no save is ever near this large.
    [Fact]
    public void ASaveFarLargerThanAnyIsSetAsideUnread()
    {
        WriteSaves(1, 2);
        // Setting the length gives a file of 3,221,225,472 bytes without writing them out. That is
        // more than one byte array can hold. The L is needed because the number does not fit an
        // int.
        using (var huge = File.Create(SavePath))
            huge.SetLength(3L << 30);

        using var game = Open();

        Assert.Equal(1, game.Host.Store.GetInt("coins"));
        // Only the length is compared, as the content is too large to read whole.
        Assert.Equal(3L << 30, new FileInfo(SavePath + ".damaged-1").Length);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("far larger than any save"));
    }

    // Only a stuck save must not be written over; a stuck backup only keeps the saves from making a new one.
    [Fact]
    public void ADamagedBackupThatCannotBeMovedHoldsUpNoSave()
    {
        var backup = SavePath + ".bak";
        File.WriteAllText(backup, "{");
        if (!Attributes("+i", backup))
            Assert.Skip("This system cannot make a file immutable.");
        try
        {
            using (var game = Open())
            {
                // Two saves are made because the second finds an earlier save that would normally
                // become the backup, which the immutable file prevents.
                foreach (var coins in (int[])[1, 2])
                {
                    game.Host.Store.SetInt("coins", coins);
                    game.Host.Store.Save();
                    Assert.Null(game.Host.Store.SaveTrouble);
                }
                Assert.Contains(
                    game.Logged,
                    entry => entry.Message.Contains($"{backup} can be neither read nor set aside")
                );
            }
            // Reading goes to the save, which is good, so the broken backup beside it does not
            // matter here.
            Assert.Equal((2, "{"), (CoinsIn(SavePath), File.ReadAllText(backup)));
        }
        finally
        {
            Attributes("-i", backup);
        }
    }

    // Only a save that was cut short leaves its temporary file behind.
    [Fact]
    public void ASaveThatFailsLeavesNoTemporaryFileBehind()
    {
        // The save is good and readable, but being immutable it cannot be replaced, so the write
        // fails at the save itself and not at the temporary file.
        WriteSaves(1);
        if (!Attributes("+i", SavePath))
            Assert.Skip("This system cannot make a file immutable.");
        try
        {
            List<LogEntry> logged = [];
            // The host is closed before the folder is checked, so a temporary file left by closing
            // would be found as well.
            using (var host = new Host(new() { SavePath = SavePath, Log = logged.Add }))
            {
                host.Store.SetInt("coins", 2);
                host.Store.Save();
                Assert.NotNull(host.Store.SaveTrouble);
            }

            Assert.Contains(logged, entry => entry.Message.Contains("could not be saved"));
            Assert.False(Path.Exists(SavePath + ".tmp"));
        }
        finally
        {
            Attributes("-i", SavePath);
        }
    }

    /// <summary>
    /// Each call is a new launch on the same path. Disposing the game writes its unsaved changes,
    /// so a test that looks at the files afterwards closes it first.
    /// </summary>
    private Pilot Open() => new(new() { SavePath = SavePath });

    /// <summary>
    /// Reads through a new store, so the number is the one on disk. Opening a store does all that a
    /// start does: it can set a damaged save aside and take the coins from the backup.
    /// </summary>
    private static int CoinsIn(string path) => new KeyValueStore(new SaveFile(path)).GetInt("coins");

    /// <summary>
    /// Sorted because the file system lists entries in no fixed order.
    /// </summary>
    private static string[] Names(IEnumerable<FileSystemInfo> entries) =>
        [.. entries.Select(entry => entry.Name).Order()];

    /// <summary>
    /// Gives false where chattr is missing or refuses, for example for want of rights or on a file
    /// system without such attributes. The tests then skip themselves before they enter their try
    /// block.
    /// </summary>
    private static bool Attributes(string change, string file) => Run("chattr", change, file);

    /// <summary>
    /// True only if the program ran and ended with exit code 0. A program that is not installed
    /// raises Win32Exception, which counts as false, so callers can skip instead of failing.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    // The bytes with the first text replaced by the second, in which "{XX}" stands for the byte of that hex value.
    private static byte[] Replaced(byte[] bytes, string text, string replacement)
    {
        var found = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        // Without this, a change in how saves are laid out would leave the bytes undamaged, and
        // the test would check nothing.
        Assert.True(found >= 0, $"There is no {text} to replace.");
        // The parentheses in the pattern make Split keep the separators: "c{EF}ins" becomes "c",
        // "{EF}" and "ins". The middle part turns into the single byte EF and the others into
        // their UTF-8 bytes.
        var parts = Regex.Split(replacement, "({[0-9A-F]{2}})");
        byte[] replacing =
        [
            .. parts.SelectMany(part =>
                part is ['{', _, _, '}'] ? [Convert.ToByte(part[1..3], 16)] : Encoding.UTF8.GetBytes(part)
            ),
        ];
        // The length in characters is used as a length in bytes, which holds for ASCII, so the
        // text to be replaced has to be ASCII.
        return [.. bytes[..found], .. replacing, .. bytes[(found + text.Length)..]];
    }

    // Every file in the folder with its bytes.
    private string[] Snapshot() =>
        [
            .. folder
                .EnumerateFiles()
                .OrderBy(file => file.Name)
                .Select(file => file.Name + ":" + Convert.ToHexString(File.ReadAllBytes(file.FullName))),
        ];

    /// <summary>
    /// Each count gets a game of its own, and closing it writes the save. After WriteSaves(1, 2)
    /// the save holds 2 and the backup 1.
    /// </summary>
    private void WriteSaves(params int[] coins)
    {
        foreach (var count in coins)
        {
            using var game = Open();
            game.Host.Store.SetInt("coins", count);
        }
    }
}
