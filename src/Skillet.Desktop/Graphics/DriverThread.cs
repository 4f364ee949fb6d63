using System.Text;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// Asks Mesa's OpenGL to take the game's calls on a thread of its own. A software renderer does much of a frame's work
/// on the thread that makes the calls, shading vertices and sorting triangles into tiles, and the game's own share of a
/// frame, choosing what to draw and filling the batches, used to wait for it. On their own thread the calls are worked
/// through while the game goes on.
/// </summary>
internal static unsafe class DriverThread
{
    private static readonly delegate* unmanaged<byte*, byte*, int, int> SetVariable = (delegate* unmanaged<
        byte*,
        byte*,
        int,
        int>)
        LibC.Find("setenv");

    /// <summary>
    /// Call it before the window opens: Mesa reads the setting when the window's context is made. Other drivers ignore
    /// it, and what the player has set stays as it is, as does what an earlier call set. The C library lets no other
    /// thread read the environment safely while it changes, so call it before starting any that might.
    /// </summary>
    public static void Ask()
    {
        if (SetVariable == null)
            return;
        Set("mesa_glthread", "true");

        // Without this, Mesa tells the terminal that a setting came from outside, at every start.
        Set("MESA_DEBUG", "silent");
    }

    private static void Set(string name, string value)
    {
        fixed (byte* named = Encoding.ASCII.GetBytes(name + '\0'))
        fixed (byte* valued = Encoding.ASCII.GetBytes(value + '\0'))
            SetVariable(named, valued, 0);
    }
}
