using Skillet.Content.App;

namespace Skillet.Content;

/// <summary>The whole game, for whoever runs a host: the window, the automatic player or a test.</summary>
public static class SkilletGame
{
    /// <summary>Installs the game in the current host and opens its first scene.</summary>
    /// <exception cref="InvalidDataException">The settings are wrong; it says how in one line.</exception>
    public static void Start(GameOptions options)
    {
        Install(options);
        OpenScene(options.SkipLoader);
    }

    /// <summary>Gives the current host its content and settings, but no scene.</summary>
    public static void Install(GameOptions options)
    {
        GameManager.GameDebug = options.Debug;
        GameContent.Install();
        if (options.Settings is not null)
            SettingsOverlay.Apply(options.Settings);
    }

    /// <inheritdoc cref="SettingsOverlay.ReadFile"/>
    public static string ReadSettings(string path) => SettingsOverlay.ReadFile(path);

    public static void OpenScene(bool skipLoader) =>
        (skipLoader ? MainSceneTemplates.Scene : LoaderTemplates.Scene).InstantiateObject();
}
