using Skillet.Content;
using Skillet.Screens;

namespace Skillet.Tests;

/// <summary>The shipped game for a test: <c>using var game = RealGame.Start(level: 3);</c></summary>
internal static class RealGame
{
    public static Restaurant Restaurant => GameManager.Instance.restaurant;
    public static Screen? Screen => GUIManager.Instance.screenManager.ActualScreen;

    /// <summary>Boots past the loader and steps until the first screen stands.</summary>
    /// <param name="settings">A JSON object of settings to lay over the shipped ones.</param>
    /// <param name="prepare">Runs before the scene exists: the place to write to the save or register a record.</param>
    public static Pilot Start(int level = 0, string? settings = null, bool debug = false, Action? prepare = null)
    {
        var game = new Pilot();
        try
        {
            game.Host.Store.SetInt("current_level_number", level);
            SkilletGame.Install(new() { Settings = settings, Debug = debug });
            prepare?.Invoke();
            SkilletGame.OpenScene(skipLoader: true);
            game.WaitUntil(() => Screen is not null);
            return game;
        }
        catch
        {
            game.Host.Dispose();
            throw;
        }
    }

    extension(Pilot game)
    {
        public T WaitForScreen<T>()
            where T : Screen
        {
            game.WaitUntil(() => Screen is T, what: typeof(T).Name);
            return (T)Screen!;
        }

        /// <summary>Presses the menu's start button and steps until the first stage is in play.</summary>
        public Level StartCooking()
        {
            game.Click(game.WaitForScreen<CustomerScreen>().CurrentStartButton.button);
            game.WaitUntil(() =>
                Screen is GameScreen
                && Restaurant.CurrentLevel.Value?.CurrentLevelStage.CurrentValue is { IsStarted: true }
            );
            return Restaurant.CurrentLevel.Value!;
        }

        /// <summary>The publisher's events so far, each as "name(field, …)".</summary>
        public List<string> Analytics() => LinesAfter(PublisherSdk.LogPrefix, game);

        /// <summary>The store channel's events so far, each as "name(label)".</summary>
        public List<string> ChannelEvents() => LinesAfter(ChannelSdk.LogPrefix, game);
    }

    private static List<string> LinesAfter(string prefix, Pilot game) =>
        [
            .. game
                .Logged.Where(entry => entry.Message.StartsWith(prefix))
                .Select(entry => entry.Message[prefix.Length..]),
        ];
}
