/*
 * Plays the start, the dish choice and the result of a showdown. The start and result players
 * return at once while their button cannot be clicked, so their pictures show a screen that is
 * ready to be left.
 */
using Skillet.Screens;

namespace Skillet.Harness.Screens;

internal sealed class ShowdownStartPlayer : ScreenPlayer<ShowdownStartScreen>
{
    protected override void Play(ShowdownStartScreen screen)
    {
        if (!Pilot.CanClick(screen.startButton.button))
            return;
        Shot("versus");
        TryClick(screen.startButton);
        Game.Wait(2);
    }
}

/// <summary>Hears the boss out, and takes any of the dishes.</summary>
internal sealed class BossCustomerPlayer : ScreenPlayer<BossCustomerScreen>
{
    protected override void Play(BossCustomerScreen screen)
    {
        Game.Wait(2.5f);
        Shot("choice");
        TryClick(Random.Pick(screen.RecipeButtons));
    }
}

internal sealed class BossResultPlayer : ScreenPlayer<BossCustomerResultScreen>
{
    protected override void Play(BossCustomerResultScreen screen)
    {
        // Restart is the fallback when continue cannot be clicked, and may itself not be ready,
        // hence the second check below.
        var way = Pilot.CanClick(screen.continueButton.button) ? screen.continueButton : screen.restartButton;
        if (!Pilot.CanClick(way.button))
            return;
        Game.Wait(2);
        Shot("verdict");
        TryClick(way);
        Game.Wait(3);
    }
}
