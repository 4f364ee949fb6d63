/*
 * Instantiates the template for a level number and hands the new level to the caller's callback.
 */
namespace Skillet.Restaurants;

/// <summary>The level templates, which the orders take in turn.</summary>
public sealed class LevelManager : ScriptableSingleton<LevelManager>
{
    public List<Template<Level>> levels = [];

    public bool TryBuildLevel(NewLevelInfo levelInfo, Action<Level>? levelCallback = null)
    {
        // The templates repeat: with three of them, level 4 uses index 1. An empty list would make
        // the remainder throw.
        var level = levels[levelInfo.LevelNumber % levels.Count].Instantiate();
        levelCallback?.Invoke(level);
        return true;
    }

    public sealed record NewLevelInfo(int LevelNumber, IRecipe Recipe);
}
