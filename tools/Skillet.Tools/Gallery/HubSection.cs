/*
 * Tours the locations in one running game, photographing the counter, the flight to the hub and
 * the hub as it is built up. Shoot waits for the customer screen, then creates, upgrades and
 * leaves each hub in turn.
 */
using Skillet.Content;
using Skillet.Content.Economy.Hubs;
using Skillet.Screens;

namespace Skillet.Tools.Gallery;

/// <summary>Every location that can be built up: from the counter, in the flight, and from above at each level.</summary>
internal sealed class HubSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var game = studio.Game;
        SkilletGame.OpenScene(skipLoader: true);
        // Until the GUI manager exists the null-conditional gives null, which fails the type test,
        // so the wait simply goes on.
        game.WaitUntil(() => GUIManager.InstanceIfExist?.screenManager.ActualScreen is CustomerScreen);
        StatisticsManager.Instance.GemsCount.Value = 15;
        var restaurant = GameManager.Instance.restaurant;
        foreach (var location in HubTemplates.Locations)
        {
            void ShotAfter(float seconds, string name)
            {
                game.Wait(seconds);
                studio.Shot($"hub-{location.Type}-{name}");
            }

            restaurant.CreateHub(location.Type);
            var hub = restaurant.HubScene!;
            hub.UpdateCustomers();
            ShotAfter(4, "counter");
            restaurant.ShowHub();
            ShotAfter(0.65f, "flight");
            ShotAfter(2, "level-0");
            // Each pass opens every content once more, so pass 2 shows the hub after two openings
            // apiece.
            for (var level = 1; level <= Project.LevelCount; level++)
            {
                foreach (var content in hub.HubContents)
                    content.Open(OpenItemMethodType.HardMoney);
                hub.UpdateCustomers();
                // Tells listeners to refresh even though this loop assigns no new count.
                StatisticsManager.Instance.GemsCount.ForceNotify();
                ShotAfter(3, $"level-{level}");
            }
            // Back at the counter, the last shot can be compared with the first, taken before
            // building.
            restaurant.HideHub();
            ShotAfter(2, "counter-built");
        }
    }
}
