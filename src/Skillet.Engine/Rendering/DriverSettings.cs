namespace Skillet.Engine.Rendering;

/// <summary>
/// What the window asks of the graphics driver through the environment, and how to tell afterwards whether it was done.
/// Mesa's OpenGL reads these as the window's context is made; other drivers ignore them.
/// </summary>
public static class DriverSettings
{
    /// <summary>Lets Mesa's OpenGL take the game's calls on a thread of its own, and work through them there.</summary>
    public const string OwnThread = "mesa_glthread";

    /// <summary>The settings asked for, by name, with their values. What the player has set stays as it is.</summary>
    public static IReadOnlyList<(string Name, string Value)> Wanted { get; } = [(OwnThread, "true")];

    /// <summary>
    /// Whether the driver's own thread runs, told by the names of the process's threads: Mesa names the thread of its
    /// queue of calls "gl0", after as much of the process's name and a colon as fits.
    /// </summary>
    public static bool HasOwnThread(IEnumerable<string> threadNames) =>
        threadNames.Any(name => name == "gl0" || name.EndsWith(":gl0", StringComparison.Ordinal));

    /// <summary>The log's line about the driver's thread.</summary>
    /// <param name="threadNames">The names of the process's threads, or null where the system does not tell them.</param>
    /// <param name="setting">What the environment says of <see cref="OwnThread"/>, or null if nothing.</param>
    public static string DescribeOwnThread(IEnumerable<string>? threadNames, string? setting) =>
        $"The driver's own thread is {threadNames switch
        {
            null => "not known to be on or off",
            _ when HasOwnThread(threadNames) => "on",
            _ => "off",
        }}, and {OwnThread} is {(setting is null ? "not set" : $"\"{setting}\"")}.";
}
