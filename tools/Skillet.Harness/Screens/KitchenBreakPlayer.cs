namespace Skillet.Harness.Screens;

/// <summary>Sits a break out, unless it is a beginner who cannot wait.</summary>
internal sealed class KitchenBreakPlayer : ScreenPlayer<KitchenBreakCard>
{
    protected override void Play(KitchenBreakCard card)
    {
        Game.Wait(1.2f);
        if (IsSloppy && Random.Chance(0.5f))
            TryClick(card.closeButton);
        Game.Wait(card.duration);
    }
}
