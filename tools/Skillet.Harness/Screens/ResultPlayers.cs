/*
 * Plays the result screen, the surprise box and the delivery screen by asking which button can be
 * clicked now. No progress is stored, so each call handles the step that is showing and the next
 * call looks afresh. On the result screen the collect buttons come first, then the skin offer,
 * then the way out.
 */
using Skillet.Screens;

namespace Skillet.Harness.Screens;

/// <summary>Hears the customer out, now and then watches for the multiplied payout, and takes any skin.</summary>
internal sealed class ResultScreenPlayer : ScreenPlayer<DefaultResultScreen>
{
    protected override void Play(DefaultResultScreen screen)
    {
        var skin = screen.newSkinProgress;
        if (screen.nextScreenStageButtons.Find(button => Pilot.CanClick(button.button)) is { } collect)
        {
            Look("verdict");
            // The draw comes first, so the multiplied payout is tried about one time in four. If
            // the draw or that click fails, the plain collect button is pressed.
            _ = (Random.Chance(0.25f) && TryClick(screen.collectXButton)) || TryClick(collect);
            Game.Wait(0.7f);
            Shot("coins");
        }
        else if (Pilot.CanClick(skin.getItButton.button) || Pilot.CanClick(skin.noThanksButton.button))
        {
            Look("skin");
            _ = TryClick(skin.getItButton) || TryClick(skin.noThanksButton);
        }
        else if (Pilot.CanClick(screen.nextLevelButton.button) || Pilot.CanClick(screen.deliveryButton.button))
        {
            Look("way-out");
            _ = TryClick(screen.nextLevelButton) || TryClick(screen.deliveryButton);
            Game.Wait(1);
        }
    }

    private void Look(string name)
    {
        Game.Wait(0.8f);
        Shot(name);
    }
}

internal sealed class SurpriseBoxPlayer : ScreenPlayer<SurpriseBoxPopup>
{
    protected override void Play(SurpriseBoxPopup popup)
    {
        Game.Wait(1.2f);
        _ = TryClick(popup.claimButton) || TryClick(popup.skipButton);
    }
}

internal sealed class DeliveryPlayer : ScreenPlayer<ContentUnlockScreen>
{
    protected override void Play(ContentUnlockScreen screen)
    {
        // The first clickable button in this order wins, so the gift goes before the reward. With
        // neither ready, the call ends without a wait or a picture.
        if (Array.Find([screen.openGiftButton, screen.collectRewardButton.button], Pilot.CanClick) is not { } button)
            return;
        Game.Wait(0.8f);
        Shot($"delivery-{button.Object.Name}");
        TryClick(button);
    }
}
