namespace Skillet.Tests.Engine.Storage;

/// <summary>What stands where the backup goes, or where the save leads, and a write that fails half way.</summary>
public sealed class SaveBackupTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private string SavePath => Path.Combine(folder.FullName, "save.json");
    private string BackupPath => SavePath + ".bak";

    public void Dispose()
    {
        Attributes("-i", BackupPath);
        folder.Delete(recursive: true);
    }

    // A backup that cannot give way, as a folder or another user's file in a shared folder, holds up no save: it is set
    // aside, or else left as it is while the saves go on without rotating it.
    [Theory]
    [InlineData("folder")]
    [InlineData("immutable")]
    public void ABackupThatCannotBeReplacedHoldsUpNoSave(string kind)
    {
        WriteSaves(1);
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(BackupPath, "inside"));
        else
        {
            File.WriteAllText(BackupPath, "{}");
            if (!Attributes("+i", BackupPath))
                Assert.Skip("This system cannot make a file immutable.");
        }

        using (var game = Open())
        {
            foreach (var coins in (int[])[2, 3])
            {
                game.Host.Store.SetInt("coins", coins);
                game.Host.Store.Save();
                Assert.Null(game.Host.Store.SaveTrouble);
            }
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(BackupPath));
        }

        Assert.Equal(3, CoinsIn(SavePath));
        if (kind == "folder")
        {
            Assert.True(Directory.Exists(Path.Combine(BackupPath + ".damaged-1", "inside")));
            Assert.Equal(2, CoinsIn(BackupPath));
        }
        else
            Assert.Equal("{}", File.ReadAllText(BackupPath));
    }

    // A save read only in part stays where the game reads it until a write has taken its place, as a write can fail
    // after the new save is begun, on a full disk say; the backup, the last good save, is never replaced by it.
    [Fact]
    public void ASaveReadOnlyInPartStaysInPlaceUntilAWriteTakesItsPlace()
    {
        var backup = """{"integers": {"coins": 555}, "floats": {}, "texts": {"day": "done"}}""";
        byte[] save =
        [
            .. "{\"integers\": {\"coins\": 710}, \"floats\": {}, \"texts\": {\"day\": \""u8,
            0xFF,
            .. "\"}}"u8,
        ];
        File.WriteAllText(BackupPath, backup);
        File.WriteAllBytes(SavePath, save);

        using (var host = new Host(new() { SavePath = SavePath }))
        {
            var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
            host.Store.SetInt("coins", 711);
            host.Store.Save();
            Assert.NotNull(host.Store.SaveTrouble);
            Assert.Equal(save, File.ReadAllBytes(SavePath));
            Assert.False(Path.Exists(SavePath + ".damaged-1"));

            obstacle.Delete();
            host.Store.Save();
            Assert.Null(host.Store.SaveTrouble);
        }

        Assert.Equal((711, "done"), (CoinsIn(SavePath), new KeyValueStore(new SaveFile(SavePath)).GetString("day")));
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(backup, File.ReadAllText(BackupPath));
    }

    // A link to nothing, as into a folder that is not mounted, would begin a new game there and pass the backup over.
    [Fact]
    public void ASaveThatIsALinkToNothingIsRefusedAndNothingIsMade()
    {
        WriteSaves(1, 2);
        File.Delete(SavePath);
        var target = Path.Combine(folder.FullName, "cloud", "skillet", "save.json");
        File.CreateSymbolicLink(SavePath, target);
        var before = Snapshot();

        Exception[] refusals =
        [
            Assert.Throws<IOException>(() => new DataFolder(folder).Lock()),
            Assert.Throws<IOException>(() => new KeyValueStore(new SaveFile(SavePath))),
        ];

        Assert.All(
            refusals,
            refusal =>
                Assert.Equal($"The save {SavePath} is a link to {target}, where there is no file.", refusal.Message)
        );
        Assert.Equal(before, Snapshot());
    }

    // What has no length is no save, and what it stands in may not be the game's to lock, as a device's folder.
    [Theory]
    [InlineData("pipe")]
    [InlineData("empty")]
    public void ASaveThatLeadsToNoOrdinaryFileIsSetAsideAndNothingIsLockedWhereItLeads(string kind)
    {
        WriteSaves(1, 2);
        File.Delete(SavePath);
        var target = Path.Combine(folder.FullName, "elsewhere", kind);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (kind == "empty")
            File.WriteAllText(target, "");
        else if (!Run("mkfifo", target))
            Assert.Skip("This system cannot make a pipe.");
        File.CreateSymbolicLink(SavePath, target);

        using (new DataFolder(folder).Lock())
            Assert.Equal(1, CoinsIn(SavePath));

        Assert.Equal([kind], Names(Path.GetDirectoryName(target)!));
        Assert.Equal(target, new FileInfo(SavePath + ".damaged-1").LinkTarget);
    }

    private Pilot Open() => new(new() { SavePath = SavePath });

    private static int CoinsIn(string path) => new KeyValueStore(new SaveFile(path)).GetInt("coins");

    private void WriteSaves(params int[] coins)
    {
        foreach (var count in coins)
        {
            using var game = Open();
            game.Host.Store.SetInt("coins", count);
        }
    }

    private static string[] Names(string path) =>
        [.. new DirectoryInfo(path).EnumerateFileSystemInfos().Select(entry => entry.Name).Order()];

    // Everything in the folder, with the bytes of its files and where its links lead.
    private string[] Snapshot() =>
        [
            .. folder
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .OrderBy(entry => entry.FullName)
                .Select(entry =>
                    entry.FullName
                    + ":"
                    + (
                        entry.LinkTarget
                        ?? (entry is FileInfo file ? Convert.ToHexString(File.ReadAllBytes(file.FullName)) : "folder")
                    )
                ),
        ];

    private static bool Attributes(string change, string file) => Run("chattr", change, file);

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(program, arguments)
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
