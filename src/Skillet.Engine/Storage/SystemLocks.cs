using System.Runtime.InteropServices;

namespace Skillet.Engine.Storage;

/// <summary>
/// The C library's own file locks and paths, on Linux and macOS. .NET's lock of a file opened for itself alone can be
/// switched off from the environment, and then two copies of the game would share a folder unawares; the system's lock
/// cannot. On Windows a file opened for itself alone is always locked, and these do nothing.
/// </summary>
internal static class SystemLocks
{
    private const int Exclusive = 2;
    private const int NoWait = 4;

    // The number of EWOULDBLOCK on Linux and on macOS.
    private static readonly int[] HeldElsewhere = [11, 35];

    private static readonly nint Library = Load();
    private static readonly FlockCall? Flock = Find<FlockCall>("flock");
    private static readonly RealPathCall? RealPathOf = Find<RealPathCall>("realpath");
    private static readonly FreeCall? Free = Find<FreeCall>("free");

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int FlockCall(int descriptor, int operation);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint RealPathCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint resolved);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeCall(nint memory);

    /// <summary>Locks the whole file for this process alone, unless another holds it already.</summary>
    /// <returns>False when another process, or another lock of this one, holds the file.</returns>
    public static bool TryLock(FileStream stream)
    {
        if (Flock is null)
            return true;
        var handle = stream.SafeFileHandle;
        var isAdded = false;
        handle.DangerousAddRef(ref isAdded);
        try
        {
            // A file system that takes no locks at all, as some network ones, is used as .NET would use it.
            return Flock((int)handle.DangerousGetHandle(), Exclusive | NoWait) == 0
                || !HeldElsewhere.Contains(Marshal.GetLastPInvokeError());
        }
        finally
        {
            if (isAdded)
                handle.DangerousRelease();
        }
    }

    /// <summary>The folder's path with every link in it followed, so that two ways to one folder meet.</summary>
    public static string RealPath(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (RealPathOf is null || Free is null)
            return full;
        var resolved = RealPathOf(full, 0);
        if (resolved == 0)
            return full;
        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? full;
        }
        finally
        {
            Free(resolved);
        }
    }

    /// <summary>Where the open file is now, as the system sees it; null where the system cannot say.</summary>
    /// <remarks>On Linux a file deleted while open is named with " (deleted)" after its path.</remarks>
    public static string? WhereIs(FileStream stream) =>
        OperatingSystem.IsLinux()
            ? new FileInfo($"/proc/self/fd/{stream.SafeFileHandle.DangerousGetHandle()}").LinkTarget
            : null;

    private static nint Load()
    {
        var name =
            OperatingSystem.IsLinux() ? "libc.so.6"
            : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib"
            : null;
        return name is not null && NativeLibrary.TryLoad(name, out var library) ? library : 0;
    }

    private static T? Find<T>(string name)
        where T : Delegate =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
