/*
 * Times every matching bench scene and prints one line of JSON for each. Run finds the scene types
 * and hands them to Play, which builds a new scene and host, then prepares, measures and, with a
 * window, draws frame by frame. Step times and allocations come from a run without a window, draw
 * times from one with it. Bare frames drawn next to the scene's own give a floor against which the
 * draw time is set as a ratio.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skillet.Desktop;
using Skillet.Harness;

namespace Skillet.Tools.Bench;

internal static class BenchCommand
{
    private const int DrawHeight = 960;
    /// <summary>
    /// A scene of 600 frames is drawn 120 times.
    /// </summary>
    private const int FramesPerDraw = 5;

    /// <summary>
    /// On Linux a window needs the DISPLAY variable; without it the bench still runs but reports no
    /// draw figures.
    /// </summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the scenes whose name contains this." };
        var shots = new Option<string?>("--shots") { Description = "Saves the last frame of each scene here." };
        var command = new Command("bench", "Time the game's busiest scenes.") { only, shots };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? "", parsed.GetValue(shots)));
        return command;
    }

    private static void Run(string only, string? shots)
    {
        using var window = HasDisplay ? GameWindow.Open(DrawHeight) : null;
        using var bare = window is null ? null : new BareFrame();
        // The first bare frames are drawn untimed, so their start-up cost stays out of the floor.
        for (var frame = 0; frame < 5; frame++)
            bare?.DrawAndWait();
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
            // Only the draws are kept from this run, because drawing disturbs the step times.
            var (_, _, _, draws) = Play(kind, window, shots, bare);
            var (name, steps, bytes, _) = Play(kind, window: null);
            var line = new JsonObject
            {
                ["scene"] = name,
                ["medianMs"] = Percentile(steps, 0.5),
                ["p99Ms"] = Percentile(steps, 0.99),
                ["bytesPerFrame"] = bytes / steps.Count,
            };
            // Without a window there are no draws, and Percentile would throw on an empty list.
            if (draws.Count > 0)
            {
                var median = Percentile([.. draws.Select(draw => draw.Ms)], 0.5);
                line["drawMedianMs"] = median;
                line["drawP99Ms"] = Percentile([.. draws.Select(draw => draw.Ms)], 0.99);
                line["drawCalls"] = (int)Percentile([.. draws.Select(draw => (double)draw.Calls)], 0.5);
                var floor = Percentile([.. draws.Select(draw => draw.BareMs)], 0.5);
                line["bareMs"] = floor;
                // A median of 6 ms over a floor of 2 ms gives 3, a figure that depends less on the
                // machine than the milliseconds do.
                line["drawRatio"] = Math.Round(median / floor, 2);
            }
            Console.WriteLine(line.ToJsonString());
        }
        if (bare is not null && shots is not null)
            bare.Capture().Save(Path.Combine(shots, "bare-frame.png"));
        if (bare is not null)
            Console.WriteLine(
                new JsonObject { ["scene"] = "bare-frame", ["drawCalls"] = BareFrame.DrawCalls }.ToJsonString()
            );
    }

    /// <summary>Plays a scene, drawing it now and then if there is a window, each time just after a bare frame.</summary>
    private static (string Name, List<double> Steps, long Bytes, List<Draw> Draws) Play(
        Type kind,
        GameWindow? window,
        string? shots = null,
        BareFrame? bare = null
    )
    {
        // A new instance for each run keeps counters and lists in a scene's fields from carrying
        // over. The type needs a constructor without parameters.
        var scene = (BenchScene)Activator.CreateInstance(kind)!;
        using var game = new Pilot();
        scene.SetUp(game);
        var (steps, bytes, draws) = (new List<double>(scene.Frames), 0L, new List<Draw>());
        for (var frame = 0; frame < scene.Frames; frame++)
        {
            scene.Prepare(game, frame);
            // The counter covers this thread alone, so allocations on other threads are missed.
            // The list of steps was given its full capacity beforehand, so adding to it does not
            // grow it inside the measured span.
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scene.Measure(game);
            steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (window is null || frame % FramesPerDraw != 0)
                continue;
            var floor = bare is null ? 0 : Time(bare.DrawAndWait);
            draws.Add(new(Time(window.DrawAndWait), window.DrawCalls, floor));
        }
        // The picture is saved before Verify, so a scene that fails its check still leaves one to
        // look at.
        if (window is not null && shots is not null)
            window.Capture().Save(Path.Combine(shots, scene.Name + ".png"));
        scene.Verify(game);
        return (scene.Name, steps, bytes, draws);
    }

    private static double Time(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Sorts the times and takes the one at the truncated index: of 600 times, a share of 0.99
    /// picks index 594. The share must stay below 1 and the list must not be empty.
    /// </summary>
    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(times.Count * share)), 2);

    /// <summary>A frame of the scene, and the bare frame drawn just before it, so that both saw the machine as busy.</summary>
    private readonly record struct Draw(double Ms, int Calls, double BareMs);
}
