namespace Skillet.App;

/// <summary>What a store knows the game by.</summary>
public static class ApplicationInfo
{
    public const string Identifier = "game.skillet";

    public static string Version { get; } = typeof(ApplicationInfo).Assembly.GetName().Version!.ToString(3);
}
