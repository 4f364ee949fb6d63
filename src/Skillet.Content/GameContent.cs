/*
 * Hands the shipped settings to the resource registry, from which game code can look them up.
 * Install is the one entry point, and the class keeps no state of its own. Each line passes on a
 * member of a content class from another namespace, so a new settings record reaches the game
 * through Install only once it has a line there.
 */
using Skillet.Content.App;
using Skillet.Content.Core;
using Skillet.Content.Economy;
using Skillet.Content.Economy.Rewards;
using Skillet.Content.Restaurants.Days;
using Skillet.Content.Restaurants.Levels;
using Skillet.Content.Restaurants.Ratings;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Content.Stages.Decoration.BeadSort;

namespace Skillet.Content;

public static class GameContent
{
    /// <summary>Gives the current host the shipped settings records. None is built until the game asks for it.</summary>
    public static void Install()
    {
        // One line for each record.
        SweetTemplates.Register();
        Resources.Register(AudioTemplates.ButtonFeedbacks);
        Resources.Register(AppContent.Settings);
        Resources.Register(AppContent.Publisher);
        Resources.Register(ChannelTemplates.Channel);
        // Of these lines, the only one that names a key, so the record goes by
        // SceneLoad.MainScene.
        Resources.Register(SceneLoad.MainScene, MainSceneTemplates.Info);
        Resources.Register(LevelTemplates.Manager);
        Resources.Register(RatingContent.Results);
        Resources.Register(RecipeContent.Book);
        Resources.Register(RecipeContent.Schedules);
        Resources.Register(RecipeContent.Prizes);
        Resources.Register(DayContent.Rewards);
        Resources.Register(DayContent.Events);
        Resources.Register(ResourceContent.Tables);
        Resources.Register(ShopContent.Shop);
        Resources.Register(ShopContent.Appliances);
        Resources.Register(RewardContent.Progression);
        Resources.Register(RewardContent.SurpriseBoxes);
    }
}
