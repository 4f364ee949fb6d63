using System.CommandLine;
using Skillet.Desktop;
using Skillet.Tools.Bench;
using Skillet.Tools.Gallery;
using Skillet.Tools.Play;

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
