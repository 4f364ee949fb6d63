/*
 * Photographs what a player receives after an order. Shoot first makes a sheet of the appliances
 * from four sides, then prepares a forced order and opens the scene. ShootResult has the automatic
 * player reach the result screen and clicks through the box and the skin offer, and ShootDelivery
 * then runs once for each appliance in the same scene. The order object is shared: its
 * unlockedItem is changed before each delivery.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Screens;

namespace Skillet.Tools.Gallery;

/// <summary>
/// An order that is followed by a surprise box and a skin, and then every appliance as it is delivered, and from each
/// side that its turns in the parcel show.
/// </summary>
internal sealed class RewardsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Sheet's default of four columns matches the four sides, so each appliance fills one row.
        studio.Sheet(
            "delivery-sides",
            from appliance in ContentManager.Instance.contentItems
            from side in new[] { 0, 90, 180, 270 }
            select Exhibit.Of($"{appliance.itemType} {side}°", appliance.template, new(20, side - 20, 0))
        );
        // The order, the result screen's setting and the skin progress are all set before the
        // scene opens and the player starts.
        var order = Orders.Force(RecipeResultType.Salad);
        order.showSurpriseBox = true;
        PublisherSdk.Instance.GameConfig.showResultScreen = 1;
        ProgressionManager.Instance.CurrentProgressionValue = 0.75f;
        SkilletGame.OpenScene(skipLoader: true);

        ShootResult(studio);
        GUIManager.Instance.screenManager.uiSharedObjects.coinsCounter?.Hide(immediately: true);
        foreach (var appliance in ContentManager.Instance.contentItems)
        {
            order.unlockedItem = appliance.itemType;
            ShootDelivery(studio, $"delivery-{appliance.itemType}");
        }
    }

    private static void ShootResult(Studio studio)
    {
        var game = studio.Game;
        // Waits for a state of the game and then a fixed time, so the picture hits the same moment
        // of an animation however long the way there took.
        void ShotWhen(Func<bool> condition, float secondsLater, string name)
        {
            game.WaitUntil(condition);
            game.Wait(secondsLater);
            studio.Shot($"rewards-{name}");
        }

        var screen = new AutoPlayer(game, new() { Style = PlayStyle.Sloppy }).PlayUntil<DefaultResultScreen>();
        ShotWhen(() => screen.CoinsPanel.IsShown, 0.8f, "verdict");
        // Single throws unless exactly one of the buttons is running.
        game.Click(screen.nextScreenStageButtons.Single(button => button.IsRunning).button);
        ShotWhen(() => World.Find<SurpriseBoxPopup>() is not null, 1, "box");
        var box = World.Find<SurpriseBoxPopup>()!;
        game.Click(box.claimButton.button);
        ShotWhen(() => box.IsHiding, 0.55f, "box-opening");
        // The box is already hiding from the step before, so while that lasts this only adds 0.8
        // seconds, about 1.35 after the hiding was first seen.
        ShotWhen(() => box.IsHiding, 0.8f, "box-open");
        var skin = screen.newSkinProgress;
        ShotWhen(() => skin.showAnimation.CurrentState == MTweenState.EndState, 0.5f, "skin-bar");
        ShotWhen(() => skin.noThanksButton.button.Enabled, 0, "skin-offer");
        game.Click(skin.getItButton.button);
        ShotWhen(() => screen.nextLevelButton.button.Enabled, 1.5f, "way-out");
    }

    private static void ShootDelivery(Studio studio, string name)
    {
        var (game, room) = (studio.Game, GameManager.Instance.restaurant.CreateContentRoom());
        room.Show(null);
        game.Wait(2.2f);
        // The name is the same for each appliance, so they all write to one parcel picture; only
        // the opened delivery has its own name.
        studio.Shot("delivery-parcel");
        game.Click(World.Find<ContentUnlockScreen>()!.openGiftButton);
        game.Wait(2.2f);
        studio.Shot(name);
        room.Object.Destroy();
        // One frame passes after the room is destroyed, before the next one is created.
        game.Step();
    }
}
