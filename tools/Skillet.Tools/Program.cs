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
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
