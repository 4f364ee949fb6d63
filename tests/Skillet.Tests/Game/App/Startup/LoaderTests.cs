/*
 * Runs the real start-up, from the loading screen to the customer menu, and then a restart of the
 * main scene. The constructor starts the game, so each test begins with a loader already in the
 * world. IsMenuShown is the common signal that loading is over.
 */
using Skillet.Content;
using Skillet.Content.App;
using Skillet.Screens;

namespace Skillet.Tests.Game.App.Startup;

public sealed class LoaderTests : IDisposable
{
    private readonly Pilot game = new();

    public LoaderTests() => SkilletGame.Start(new());

    /// <summary>
    /// False as well while no GUIManager exists, so it can be polled from the first step.
    /// </summary>
    private static bool IsMenuShown => GUIManager.InstanceIfExist?.screenManager.ActualScreen is CustomerScreen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMainSceneReplacesTheLoaderOnceItsSliderIsFullAndNothingRemoteIsApplied()
    {
        // Taken now because the loader is destroyed when the main scene replaces it, and its final
        // state is read afterwards.
        var loader = World.Find<LoadingScreen>()!;

        game.Wait(3);
        Assert.InRange(loader.slider.Value, 0.8f, 0.99f);
        game.WaitUntil(() => IsMenuShown, seconds: 3);

        Assert.True(loader.IsDestroyed);
        Assert.Equal(1, loader.slider.Value);
        // Equality with the built-in settings shows that no remote configuration was applied.
        Assert.Equal(AppContent.Settings().progressionPerLevel, GameSettings.Instance.progressionPerLevel);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void TheOtherStartUpWaitsForTheConfigurationAndReportsANewPlayer()
    {
        var loader = World.Find<LoadingScreen>()!;
        // Keeps the loader's own start-up from running, so that the two routines can be started by
        // hand.
        loader.Enabled = false;
        PublisherSdk.Instance.GameConfig.useRandomRecipes = 1;

        loader.StartRoutine(loader.SceneLoadingRoutine());
        // The scene routine alone does not get to the menu; it takes WaitingRoutine as well.
        Assert.False(game.TryWaitUntil(() => IsMenuShown, 5));
        loader.StartRoutine(loader.WaitingRoutine());
        game.WaitUntil(() => IsMenuShown);

        Assert.Equal(new OvletGameConfig().progressionPerLevel, GameSettings.Instance.progressionPerLevel);
        Assert.False(StatisticsManager.Instance.IsFirstLaunch.Value);
        Assert.Contains("tutorial(2, 0, finish_loading, )", game.Analytics());
    }

    [Fact]
    public void TheMainSceneCanBeStartedOver()
    {
        game.WaitUntil(() => IsMenuShown);
        var first = RealGame.Restaurant;

        GameManager.ReloadScene();
        // The old menu may still be up just after the reload, so the menu alone would not prove a
        // new scene.
        game.WaitUntil(() => first.IsDestroyed && IsMenuShown);

        game.Click(game.WaitForScreen<CustomerScreen>().CurrentStartButton.button);
        game.WaitForScreen<GameScreen>();
    }
}
