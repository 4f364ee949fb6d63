/*
 * Walks through the game from the loader to the kitchen and photographs stops on the way. Shoot
 * waits on the actual screen where the length of a step is not fixed, and by seconds where an
 * animation should be caught midway. The steps build on each other, as each click or cast relies
 * on the screen reached before it.
 */
using Skillet.Content;
using Skillet.Screens;

namespace Skillet.Tools.Gallery;

/// <summary>The way from the loader into the kitchen, and what the store channel shows.</summary>
internal sealed class ShellSection : IGallerySection
{
    /// <summary>
    /// Looked up anew at each use, and null while there is no GUIManager, so WaitUntil can poll it
    /// while the scene is still loading.
    /// </summary>
    private static Screen? Screen => GUIManager.InstanceIfExist?.screenManager.ActualScreen;

    public void Shoot(Studio studio)
    {
        var game = studio.Game;
        void ShotAfter(float seconds, string name)
        {
            game.Wait(seconds);
            studio.Shot($"shell-{name}");
        }

        SkilletGame.OpenScene(skipLoader: false);
        ShotAfter(1.5f, "loader");
        ShotAfter(0.6f, "loader-toss");
        game.WaitUntil(() => Screen is CustomerScreen);
        ShotAfter(2.5f, "first-order");

        ChannelSdk.Instance.OpenPrivacyPolicy();
        ShotAfter(0.5f, "privacy");
        game.Click(World.Find<InfoPage>()!.closeButton);
        ADManager.Instance.OpenAd("gift_mfzs", null);
        ShotAfter(1.3f, "kitchen-break");
        game.Wait(2);

        // The level number is changed before the customer is shown again, so that the new order is
        // made for level 8.
        StatisticsManager.Instance.CurrentLevelNumber.Value = 8;
        GameManager.Instance.restaurant.ShowOrderCustomer();
        EventManager.GetInstance().DispatchEvent(EventManager.OpenNativeAd);
        ShotAfter(1, "tip");
        ChannelSdk.Instance.CloseAd(ChannelSdk.NativeSlot);
        ShotAfter(3, "event-order");

        game.Click(((CustomerScreen)Screen!).CurrentStartButton.button);
        ShotAfter(0.55f, "transition");
        game.WaitUntil(() => Screen is GameScreen);
        game.Wait(1.5f);
        ((GameScreen)Screen!).ShowPerfectQteMessage(25);
        ShotAfter(0.5f, "praise");
    }
}
