/*
 * Defines the trial command, which spawns the engine's trial scene in a host that logs to the
 * console and runs it in a window; the host is disposed before the window.
 */
using System.CommandLine;
using Skillet.Desktop;

namespace Skillet.Tools.Trial;

internal static class TrialCommand
{
    public static Command Create()
    {
        var command = new Command("trial", "Open the engine's trial scene in a window.");
        command.SetAction(_ =>
        {
            using var window = GameWindow.Open();
            using var host = new Host(new() { Log = entry => Console.WriteLine(entry) });
            TrialScene.Spawn(TrialScene.WholeVegetables);
            window.Run(host);
        });
        return command;
    }
}
