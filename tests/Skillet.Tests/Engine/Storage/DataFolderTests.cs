namespace Skillet.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("skillet-");

    public void Dispose() => parent.Delete(recursive: true);

    // The first copy keeps the folder for as long as it runs; the refused one leaves the save as it found it.
    [Theory]
    [InlineData("held by another copy", "Another copy of the game is already open on {0}.")]
    [InlineData("a file", "{0} is a file, not a folder.")]
    public void AFolderThatCannotBeHeldIsRefusedInOneLine(string what, string message)
    {
        var path = Path.Combine(parent.FullName, "data");
        var first = new DataFolder(new(path));
        using var held = what == "a file" ? null : first.Lock();
        if (what == "a file")
            File.WriteAllText(path, "notes");
        else
            File.WriteAllText(first.SavePath, "{}");

        var refusal = Assert.ThrowsAny<IOException>(() => new DataFolder(new(path)).Lock());

        Assert.Equal(string.Format(message, path), refusal.Message);
        Assert.Equal(what == "a file" ? "notes" : "{}", File.ReadAllText(what == "a file" ? path : first.SavePath));
    }

    [Fact]
    public void AFolderLetGoIsFreeForTheNextCopyAndAMissingOneIsMade()
    {
        var folder = new DataFolder(new(Path.Combine(parent.FullName, "a", "b")));
        folder.Lock().Dispose();

        using var again = folder.Lock();

        Assert.True(Directory.Exists(Path.GetDirectoryName(folder.SavePath)));
    }

    // Two folders whose saves lead to one file would each write over the other's progress; a save that leads within
    // its own folder holds nothing more.
    [Theory]
    [InlineData(
        "shared/save.json",
        "Another copy of the game is already open on {0}/shared, where the save {0}/b/save.json leads."
    )]
    [InlineData("b/real.json", null)]
    public void ASaveThatIsALinkHoldsTheFolderWhereItIsWrittenToo(string target, string? refusal)
    {
        var (a, b) = (Path.Combine(parent.FullName, "a"), Path.Combine(parent.FullName, "b"));
        var written = Path.Combine(parent.FullName, target);
        Directory.CreateDirectory(Path.GetDirectoryName(written)!);
        File.WriteAllText(written, "{}");
        foreach (var folder in refusal is null ? [b] : (string[])[a, b])
        {
            Directory.CreateDirectory(folder);
            File.CreateSymbolicLink(Path.Combine(folder, "save.json"), written);
        }
        using var first = new DataFolder(new(refusal is null ? Path.Combine(parent.FullName, "c") : a)).Lock();

        if (refusal is null)
        {
            using var only = new DataFolder(new(b)).Lock();
            Assert.ThrowsAny<IOException>(() => new DataFolder(new(b)).Lock());
        }
        else
            Assert.Equal(
                string.Format(refusal, parent.FullName),
                Assert.ThrowsAny<IOException>(() => new DataFolder(new(b)).Lock()).Message
            );
    }

    // A folder deleted while the game runs takes its lock with it: the game takes it again before it saves, unless
    // another copy has opened on the folder since, which it then leaves to that copy.
    [Fact]
    public void ALockThatWentWithItsFolderIsTakenAgainBeforeASaveUnlessAnotherCopyHasIt()
    {
        var data = new DataFolder(new(Path.Combine(parent.FullName, "data")));
        using var held = data.Lock();
        using var host = new Host(new() { SavePath = data.SavePath, BeforeSave = held.BeforeSave });

        Directory.Delete(Path.Combine(parent.FullName, "data"), recursive: true);
        host.Store.SetInt("coins_count", 1);
        host.Store.Save();
        Assert.Null(host.Store.SaveTrouble);
        Assert.ThrowsAny<IOException>(() => new DataFolder(new(Path.Combine(parent.FullName, "data"))).Lock());

        Directory.Delete(Path.Combine(parent.FullName, "data"), recursive: true);
        using var other = new DataFolder(new(Path.Combine(parent.FullName, "data"))).Lock();
        host.Store.SetInt("coins_count", 2);
        host.Store.Save();
        Assert.Equal("Another copy of the game has taken over the save folder.", host.Store.SaveTrouble);
        Assert.False(File.Exists(data.SavePath));
    }
}
