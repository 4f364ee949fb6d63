/*
 * Builds and cuts paths as plain strings, without looking at the disk. The getters for one file
 * type go through GetFilePath, which adds the extension first and then joins the name to the base
 * directory. Cutting and comparing accept both slashes as separators, whatever the platform.
 */
namespace Skillet.Core;

/// <summary>Builds and takes apart the paths of files that ship beside the game.</summary>
public static class PathUtils
{
    private static readonly char[] Separators = ['/', '\\'];

    public static string StreamingAssetsPath => AppContext.BaseDirectory;

    public static string GetFilePath(string name, string? extension = null) =>
        AppendPathComponent(StreamingAssetsPath, extension is null ? name : AppendPathExtension(name, extension));

    public static string GetCsvPath(string name) => GetFilePath(name, "csv");

    public static string GetPngPath(string name) => GetFilePath(name, "png");

    public static string GetCafPath(string name) => GetFilePath(name, "caf");

    /// <summary>
    /// Path.Join keeps the first path even when the component starts with a separator, where
    /// Path.Combine would drop it.
    /// </summary>
    public static string AppendPathComponent(string path, string component) => Path.Join(path, component);

    /// <summary>
    /// Adds the dot itself, so the extension is passed without one.
    /// </summary>
    public static string AppendPathExtension(string path, string extension) => $"{path}.{extension}";

    public static string AddFilePrefix(string path) => Prefixed("file://", path);

    public static string AddJarPrefix(string path) => Prefixed("jar:", path);

    /// <summary>
    /// "a/b/c" gives "a/b", "a/b/" also gives "a/b", and a path with no separator gives the empty
    /// text.
    /// </summary>
    public static string RemoveLastPathComponent(string path) => path[..Math.Max(0, path.LastIndexOfAny(Separators))];

    /// <summary>The empty text for a path that has no extension.</summary>
    public static string RemovePathExtension(string path) =>
        path.Length < 2 ? "" : path[..Math.Max(0, path.LastIndexOf('.', path.Length - 2))];

    public static string Quote(string text) => $"\"{text}\"";

    public static string FixSeparators(string path) => string.Join(Path.DirectorySeparatorChar, path.Split(Separators));

    /// <summary>Whether a directory's last names are those of a pattern such as "Content/Fonts".</summary>
    public static bool EndsWithNames(string directory, string pattern) => Names(directory).EndsWith(Names(pattern));

    /// <summary>
    /// Dropping empty entries makes leading, trailing and doubled separators irrelevant. Whole
    /// names are compared, case included, so "MyContent/Fonts" does not end with "Content/Fonts".
    /// </summary>
    private static ReadOnlySpan<string> Names(string path) =>
        path.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    private static string Prefixed(string prefix, string path) => path.Contains(prefix) ? path : prefix + path;
}
