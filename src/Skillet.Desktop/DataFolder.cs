namespace Skillet.Desktop;

/// <summary>Where the save and the log are kept.</summary>
internal sealed class DataFolder(DirectoryInfo directory)
{
    public static DirectoryInfo Default =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Skillet"
            )
        );

    public string SavePath => Path.Combine(directory.FullName, "save.json");

    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public LogFile OpenLog(bool verbose)
    {
        var path = Path.Combine(directory.FullName, "skillet.log");

        // The logger swallows its own failures, and a folder that takes no log will take no save either.
        directory.Create();
        File.AppendAllText(path, "");
        return new(path, verbose);
    }
}
