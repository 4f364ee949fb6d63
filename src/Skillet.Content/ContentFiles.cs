using System.Text.Json;

namespace Skillet.Content;

/// <summary>The tables, pictures and fonts embedded in this assembly, by their path in the project.</summary>
public static class ContentFiles
{
    public static IReadOnlyList<string> Paths { get; } =
    [.. typeof(ContentFiles).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)];

    public static byte[] Bytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>A fresh copy of a JSON table, so that no host sees another's changes.</summary>
    public static T Table<T>(string path, JsonSerializerOptions? format = null) =>
        Json.ReadTable<T>(Text(path), path, format);

    private static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no content file {path}.");
}
