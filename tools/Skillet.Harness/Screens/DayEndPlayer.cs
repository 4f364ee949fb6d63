using Skillet.Screens;

namespace Skillet.Harness.Screens;

/// <summary>Goes for the bonus. A beginner does so half the time, and settles for the plain reward if that fails.</summary>
internal sealed class DayEndPlayer : ScreenPlayer<DayEndScreen>
{
    protected override void Play(DayEndScreen screen)
    {
        Game.TryWaitUntil(() => Pilot.CanClick(screen.noButton.button), 5);
        Shot($"{screen.currentScreenType}-choice");
        var wantsBonus = !IsSloppy || Random.Chance(0.5f);
        if (!(wantsBonus && TryClick(screen.BonusButton)))
            TryClick(screen.noButton);
    }
}
