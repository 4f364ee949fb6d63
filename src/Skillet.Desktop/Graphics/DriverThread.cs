using System.Runtime.InteropServices;
using System.Text;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// Asks Mesa's OpenGL to take the game's calls on a thread of its own. A software renderer does much of a frame's work
/// on the thread that makes the calls, shading vertices and sorting triangles into tiles, and the game's own share of a
/// frame, choosing what to draw and filling the batches, used to wait for it. On their own thread the calls are worked
/// through while the game goes on.
/// </summary>
public static unsafe class DriverThread
{
    private const string Threads = "/proc/self/task";

    private static readonly delegate* unmanaged<byte*, byte*, int, int> SetVariable = (delegate* unmanaged<
        byte*,
        byte*,
        int,
        int>)
        LibC.Find("setenv");
    private static readonly delegate* unmanaged<byte*, nint> GetVariable = (delegate* unmanaged<byte*, nint>)
        LibC.Find("getenv");

    /// <summary>
    /// Call it first thing in a program that may open a window, once: the C library lets no other thread read the
    /// environment safely while it changes, and Mesa reads it when the window's context is made. Mesa may tell the
    /// error stream that a setting came from the environment, which is so.
    /// </summary>
    public static void Ask()
    {
        if (SetVariable == null)
            return;
        foreach (var (name, value) in DriverSettings.Wanted)
            fixed (byte* named = Encoding.ASCII.GetBytes(name + '\0'))
            fixed (byte* valued = Encoding.ASCII.GetBytes(value + '\0'))
                SetVariable(named, valued, 0);
    }

    /// <summary>Whether the driver's own thread is on, for the log; call it once the window is open.</summary>
    internal static string Describe() => DriverSettings.DescribeOwnThread(ThreadNames(), Setting());

    private static string? Setting()
    {
        if (GetVariable == null)
            return Environment.GetEnvironmentVariable(DriverSettings.OwnThread);
        fixed (byte* named = Encoding.ASCII.GetBytes(DriverSettings.OwnThread + '\0'))
            return Marshal.PtrToStringUTF8(GetVariable(named));
    }

    private static List<string>? ThreadNames() =>
        OperatingSystem.IsLinux() && Directory.Exists(Threads)
            ? [.. Directory.GetDirectories(Threads).Select(NameOf).OfType<string>()]
            : null;

    // A thread may end while it is being looked at.
    private static string? NameOf(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
