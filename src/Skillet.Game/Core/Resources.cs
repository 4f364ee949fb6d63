namespace Skillet.Core;

/// <summary>
/// The authored things that the rules ask for by name: settings records and linked templates. Each host has its own
/// registry, and a later entry replaces an earlier one, so a test can put its record over the shipped one.
/// </summary>
public static class Resources
{
    private static readonly HostLocal<Dictionary<string, Func<object>>> Loaders = new(() => []);

    public static IReadOnlyCollection<string> Names => Loaders.Value.Keys;

    /// <summary>Registers a settings record under the name of its type. It is made when it is first used.</summary>
    public static void Register<T>(Func<T> load)
        where T : ScriptableSingleton<T> => Register(ScriptableSingleton<T>.FileName, load);

    public static void Register(string name, Func<object> load) => Loaders.Value[name] = load;

    /// <summary>Null when the name is unknown or stands for something of another type.</summary>
    public static T? Load<T>(string name)
        where T : class => Loaders.Value.GetValueOrDefault(name)?.Invoke() as T;
}
