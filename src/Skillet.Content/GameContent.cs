using Skillet.Content.App;
using Skillet.Content.Restaurants.Levels;
using Skillet.Content.Core;
using Skillet.Content.Economy;

namespace Skillet.Content;

public static class GameContent
{
    /// <summary>Gives the current host the shipped settings records. None is built until the game asks for it.</summary>
    public static void Install()
    {
        // One line for each record.
        Resources.Register(AudioTemplates.ButtonFeedbacks);
        Resources.Register(AppContent.Settings);
        Resources.Register(AppContent.Publisher);
        Resources.Register(LevelTemplates.Manager);
        Resources.Register(ResourceContent.Tables);
        Resources.Register(ShopContent.Shop);
        Resources.Register(ShopContent.Appliances);
    }
}
