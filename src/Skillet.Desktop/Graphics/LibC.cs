using System.Runtime.InteropServices;

namespace Skillet.Desktop.Graphics;

/// <summary>The C library of Linux, for the few of its functions that .NET does not reach.</summary>
internal static class LibC
{
    /// <returns>The function's address, or 0 on another system.</returns>
    public static nint Find(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, name, out var function)
            ? function
            : 0;
}
