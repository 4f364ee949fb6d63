namespace Skillet.Engine.Storage;

/// <summary>Moves a file or folder out of the way, or copies a file, under a free name beside it, so that nothing in it is lost.</summary>
internal static class FileAside
{
    /// <returns>The name it now has, or null if it could not be moved, with the system's reason.</returns>
    internal static string? TryMove(string source, out string? failure)
    {
        var aside = FreeName(source);
        try
        {
            if (Directory.Exists(source))
                Directory.Move(source, aside);
            else
                File.Move(source, aside);
            failure = null;
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A move can fail after it has copied, as from a file that may not be deleted; a copy left on every
            // launch would only pile up beside the file itself.
            if (File.Exists(source) && File.Exists(aside))
                TryDelete(aside);
            failure = exception.Message;
            return null;
        }
    }

    /// <returns>The name of the copy, or null if none could be made, with the system's reason.</returns>
    internal static string? TryCopy(string source, out string? failure)
    {
        var aside = FreeName(source);
        try
        {
            File.Copy(source, aside);
            failure = null;
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A copy cut short, as by a full disk, is no copy.
            TryDelete(aside);
            failure = exception.Message;
            return null;
        }
    }

    internal static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private static string FreeName(string source) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
}
