using System.Diagnostics;
using System.Text.Json.Nodes;
using Skillet.Desktop;
using Skillet.Harness;

namespace Skillet.Tools.Play;

/// <summary>
/// Tells after every order how much memory the process holds, and the most it has held at any moment, so that a long
/// run shows whether it stays flat. With a window it draws every few seconds of game time, so that the graphics card's
/// copies come and go as in the game.
/// </summary>
internal sealed class MemoryWatch
{
    private const int FramesPerDraw = 120;

    private readonly GameWindow? window;
    private int frames;
    private int orders;

    public MemoryWatch(Pilot game, GameWindow? window)
    {
        this.window = window;
        if (window is not null)
            game.Stepped += () =>
            {
                if (++frames % FramesPerDraw == 0)
                    window.DrawAndWait();
            };
    }

    public void Report()
    {
        using var process = Process.GetCurrentProcess();
        var line = new JsonObject
        {
            ["order"] = ++orders,
            ["workingSetMb"] = process.WorkingSet64 >> 20,
            ["peakWorkingSetMb"] = process.PeakWorkingSet64 >> 20,
            ["managedMb"] = GC.GetTotalMemory(forceFullCollection: false) >> 20,
            ["liveMb"] = LiveBytes() >> 20,
            ["committedMb"] = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
        };
        if (window is not null)
        {
            line["gpuMeshes"] = window.GpuMeshCount;
            line["gpuTextures"] = window.GpuTextureCount;
            line["gpuTextureMb"] = window.GpuTextureBytes >> 20;
        }
        Console.Error.WriteLine(line.ToJsonString());
    }

    // What the latest full collection, blocking or in the background, left on the heap: the objects that were alive,
    // with the gaps between them. Unlike the managed total it holds no garbage, so it tells growth from waste.
    private static long LiveBytes()
    {
        var (blocking, background) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        return (blocking.Index > background.Index ? blocking : background).HeapSizeBytes;
    }
}
