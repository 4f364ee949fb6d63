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
}
