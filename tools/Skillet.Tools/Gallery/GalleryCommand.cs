/*
 * Defines the gallery command and runs the discovered sections in order of class name. They share
 * one window, but each gets a fresh game host with the content installed, disposed before the next
 * begins, so state left by one does not reach another.
 */
using System.CommandLine;
using Skillet.Content;
using Skillet.Desktop;
using Skillet.Harness;

namespace Skillet.Tools.Gallery;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures and sounds go." };
        var only = new Option<string>("--only") { Description = "Only the sections whose name contains this." };
        var command = new Command("gallery", "Write contact sheets of all art, and every sound.") { folder, only };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static void Run(string folder, string only)
    {
        using var window = GameWindow.Open((int)Canvas.Size.Y);
        foreach (var section in Discovery.All<IGallerySection>())
        {
            // Matches part of the class name in any case, so "hub" selects HubSection. Skipped
            // sections never start a host.
            if (!section.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;
            using var game = new Pilot();
            GameContent.Install();
            section.Shoot(new Studio(window, game, folder));
        }
    }
}
