using System.CommandLine;
using Skillet.Desktop;
using Skillet.Desktop.Graphics;
using Skillet.Tools.Bench;
using Skillet.Tools.Gallery;
using Skillet.Tools.Play;

// Before any other thread starts, as the C library asks of a change to the environment: play, gallery and bench may
// open a window.
DriverThread.Ask();

var root = new RootCommand("Tools for making Skillet.")
{
    PlayCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
};
try
{
    var parsed = root.Parse(args);
    // A mistake is told in one line on the error stream, as the game tells it: play's standard output holds only its
    // reports.
    if (parsed.Errors is [var mistake, ..])
    {
        Console.Error.WriteLine(mistake.Message);
        return 1;
    }
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
