using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Skillet.Desktop.Graphics;

namespace Skillet.Desktop;

/// <summary>The portrait window. It shows whichever host runs on its thread.</summary>
public sealed class GameWindow : IDisposable
{
    private const string NoDisplay = "Skillet needs a display with OpenGL 3.3, and could not open a window.";
    private const float ShareOfDisplay = 0.89f;

    /// <summary>After a longer stall than this many frames, the lost time is dropped.</summary>
    private const int MostStepsPerDraw = 5;

    /// <summary>No display, and the errors "API unavailable", "version unavailable" and "format unavailable".</summary>
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    private readonly FrameRenderer renderer = new();
    private bool hasShownFrame;

    private GameWindow() { }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    public int GpuMeshCount => renderer.Assets.MeshCount;
    public int GpuTextureCount => renderer.Assets.TextureCount;
    public long GpuTextureBytes => renderer.Assets.TextureBytes;

    /// <summary>Readies, on another thread, what the first frame would otherwise wait for. Call it as early as may be.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            // Should it fail, the first drawing fails the same way where it can be reported.
            try
            {
                Rasteriser.WarmUp();
            }
            catch (Exception) { }
        });

    /// <summary>
    /// Without a display this prints one line and ends the process, as Raylib itself would crash. The program should
    /// have called <see cref="DriverThread.Ask"/> first.
    /// </summary>
    /// <param name="height">In pixels; by default, what suits the display.</param>
    public static unsafe GameWindow Open(int? height = null)
    {
        CHeap.KeepLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | (height is null ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(WidthFor(height ?? 640), height ?? 640, "Skillet");
        if (!Raylib.IsWindowReady())
            throw new DisplayException(NoDisplay);
        // So that a report says what drew its frames.
        Log.Info($"Drawn by {Gl.Renderer}, OpenGL {Gl.Version}.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        if (height is null)
            FitDisplay();
        return new();
    }

    /// <summary>Plays until the window is closed or the game asks to quit.</summary>
    public void Run(Host host)
    {
        using var speakers = new Speakers();
        var input = new WindowInput(host);
        var clock = Stopwatch.StartNew();
        double owed = 1;
        while (!Raylib.WindowShouldClose() && !host.IsQuitRequested)
        {
            // A display that runs within a hair of the game's rate gets exactly one step a frame.
            var frames = clock.Elapsed.TotalSeconds / Clock.FrameDuration;
            clock.Restart();
            owed = Math.Min(owed + (Math.Abs(frames - 1) < 0.08 ? 1 : frames), MostStepsPerDraw);
            if (owed < 1)
            {
                Thread.Sleep(1);
                continue;
            }

            input.Poll();
            for (; owed >= 1; owed--)
                host.Step();
            speakers.Update(host);
            Draw();
            Raylib.SwapScreenBuffer();
            if (!hasShownFrame)
                NoteFirstFrame();
        }
    }

    /// <summary>Draws the frame and waits until the graphics card has finished it.</summary>
    public void DrawAndWait()
    {
        Draw();
        Gl.Finish();
    }

    public Picture Capture()
    {
        Draw();
        var area = Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = new Picture(area.Width, area.Height, Gl.ReadPixels(area));
        Raylib.SwapScreenBuffer();
        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => (int)(height * Canvas.Size.X / Canvas.Size.Y);

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(320, (int)(display.Y * ShareOfDisplay) / 16 * 16);
        var corner = Raylib.GetMonitorPosition(monitor) + (display - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (FatalWarnings.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine(NoDisplay);
            Environment.Exit(1);
        }
        if (
            message.StartsWith("SHADER", StringComparison.Ordinal)
            && message.Contains("error", StringComparison.Ordinal)
        )
            Console.Error.WriteLine(message);
        Log.Debug(message);
    }

    private void NoteFirstFrame()
    {
        hasShownFrame = true;
        var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"The first frame was shown {sinceLaunch.TotalMilliseconds:F0} ms after launch.");

        // Looking through the process's threads takes a moment, which the first frame need not wait for.
        Log.Info(DriverThread.Describe());
    }

    private void Draw() => renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
