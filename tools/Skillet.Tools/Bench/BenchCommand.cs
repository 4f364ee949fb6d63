using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skillet.Desktop;
using Skillet.Harness;

namespace Skillet.Tools.Bench;

internal static class BenchCommand
{
    private const int DrawHeight = 960;
    private const int FramesPerDraw = 20;

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the scenes whose name contains this." };
        var command = new Command("bench", "Time the game's busiest scenes.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
        return command;
    }

    private static void Run(string only)
    {
        using var window = HasDisplay ? GameWindow.Open(DrawHeight) : null;
        foreach (
            var kind in Discovery
                .All<BenchScene>()
                .Where(scene => scene.Name.Contains(only))
                .Select(scene => scene.GetType())
        )
        {
            // The first run lets the just-in-time compiler settle, drawing too, so that the second draws as a game does
            // after its first seconds. The third has no window, so its steps are not slowed by drawing.
            if (window is not null)
                Play(kind, window);
            var draws = Play(kind, window).Draws;
            var (name, steps, bytes, _) = Play(kind, window: null);
            var line = new JsonObject
            {
                ["scene"] = name,
                ["medianMs"] = Percentile(steps, 0.5),
                ["p99Ms"] = Percentile(steps, 0.99),
                ["bytesPerFrame"] = bytes / steps.Count,
            };
            if (draws.Count > 0)
                line["drawMedianMs"] = Percentile(draws, 0.5);
            Console.WriteLine(line.ToJsonString());
        }
    }

    private static (string Name, List<double> Steps, long Bytes, List<double> Draws) Play(Type kind, GameWindow? window)
    {
        var scene = (BenchScene)Activator.CreateInstance(kind)!;
        using var game = new Pilot();
        scene.SetUp(game);
        var (steps, bytes, draws) = (new List<double>(scene.Frames), 0L, new List<double>());
        for (var frame = 0; frame < scene.Frames; frame++)
        {
            scene.Prepare(game, frame);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scene.Measure(game);
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (window is null || frame % FramesPerDraw != 0)
                continue;
            start = Stopwatch.GetTimestamp();
            window.DrawAndWait();
            draws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        scene.Verify(game);
        return (scene.Name, steps, bytes, draws);
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(times.Count * share)), 2);
}
