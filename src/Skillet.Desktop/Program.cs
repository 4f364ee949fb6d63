using System.CommandLine;
using Skillet.Content;
using Skillet.Desktop;
using Skillet.Desktop.Graphics;

// Before any other thread starts, as the C library asks of a change to the environment.
DriverThread.Ask();

var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save and the log.",
    DefaultValueFactory = _ => DataFolder.Default,
};
var settingsFile = new Option<FileInfo>("--settings")
{
    Description = "A JSON object of settings to lay over the shipped ones.",
};
var debug = new Option<bool>("--debug") { Description = "Admits the debug panel, which the right mouse button opens." };

var command = new RootCommand("Skillet: chop, fry, bake and serve.") { dataDirectory, settingsFile, debug };
command.SetAction(given =>
    Play(new(given.GetRequiredValue(dataDirectory)), given.GetValue(settingsFile), given.GetValue(debug))
);
var arguments = command.Parse(args);
return arguments.Errors is [var mistake, ..] ? Fail(mistake.Message) : arguments.Invoke();

static int Play(DataFolder data, FileInfo? settingsFile, bool debug)
{
    try
    {
        GameWindow.WarmUp();
        var settings = settingsFile is null ? null : SkilletGame.ReadSettings(settingsFile.FullName);
        using var folderLock = data.Lock();
        using var log = data.OpenLog(verbose: debug);
        using var host = new Host(
            new()
            {
                SavePath = data.SavePath,
                ShuffleSeed = (int)DateTime.UtcNow.Ticks,
                Log = log.Write,
            }
        );
        SkilletGame.Start(new() { Settings = settings, Debug = debug });
        using var window = GameWindow.Open();
        window.Run(host);
        return 0;
    }
    catch (Exception trouble)
        when (trouble is IOException or UnauthorizedAccessException or InvalidDataException or DisplayException)
    {
        return Fail(trouble.Message);
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"Skillet: {reason}");
    return 1;
}
