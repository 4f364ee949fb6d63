using System.Runtime.InteropServices;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// The C allocator's memory. On Linux it keeps what has been freed for reuse, so that without a word from us the
/// memory that the game holds would rise with every peak, such as a screen full of a software renderer's textures,
/// and never fall.
/// </summary>
internal static unsafe class CHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Hands back to the system what lies free. It takes a moment, so call it only after freeing much.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
            Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
