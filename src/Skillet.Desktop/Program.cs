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
    CustomParser = given =>
    {
        if (given.Tokens is [{ Value: var name }] && !string.IsNullOrWhiteSpace(name))
            return new DirectoryInfo(name);
        given.AddError("--data-dir needs the name of a folder.");
        return null;
    },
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
    FolderLock? folderLock = null;
    LogFile? log = null;
    Host? host = null;
    GameWindow? window = null;
    try
    {
        // What stops the start is told in one line; a fault once the game runs is logged with its stack.
        try
        {
            GameWindow.WarmUp();
            var settings = settingsFile is null ? null : SkilletGame.ReadSettings(settingsFile.FullName);
            folderLock = data.Lock();
            log = data.OpenLog(verbose: debug);
            host = new Host(
                new()
                {
                    SavePath = data.SavePath,
                    SavedProgress = StatisticsManager.SavedProgress,
                    ShuffleSeed = (int)DateTime.UtcNow.Ticks,
                    Log = log.Write,
                    BeforeSave = folderLock.BeforeSave,
                }
            );
            SkilletGame.Start(new() { Settings = settings, Debug = debug });
            window = GameWindow.Open();
        }
        catch (Exception trouble)
            when (trouble is IOException or UnauthorizedAccessException or InvalidDataException or DisplayException)
        {
            return Fail(trouble.Message);
        }

        using var signals = new QuitSignals(host.RequestQuit);
        try
        {
            window.Run(host);
        }
        catch (Exception fault) when (IsLogged(fault)) { }
        return signals.IsReceived ? signals.ExitCode : 0;
    }
    finally
    {
        // The host saves what is pending as it goes, after the window and before the folder is let go.
        window?.Dispose();
        host?.Dispose();
        log?.Dispose();
        folderLock?.Dispose();
    }
}

// Never caught: the process ends as on any fault, without saving a frame left half done.
static bool IsLogged(Exception fault)
{
    Log.Error($"The game stopped on a fault: {fault.Message}", fault);
    return false;
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"Skillet: {reason}");
    return 1;
}
