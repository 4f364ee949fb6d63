using Skillet.Screens;

namespace Skillet.Harness.Screens;

/// <summary>Takes a free ingredient, and then the others too unless it is a beginner.</summary>
internal sealed class GetIngredientPlayer : ScreenPlayer<GetIngredientScreen>
{
    protected override void Play(GetIngredientScreen screen)
    {
        Game.Wait(1.2f);
        var offer = screen.Offers.Select(offer => offer.Button).Where(button => !button.IsOpened).ToList();
        var choice = offer.Count > 0 ? Random.Pick(offer) : null;
        if (!TryClick(choice?.freeButton) && (IsSloppy || !TryClick(choice?.adsButton)))
            TryClick(screen.cancelButton);
    }
}

/// <summary>Takes the coins and buys what it can afford. A beginner watches no advertisement.</summary>
internal sealed class RewardIngredientsPlayer : ScreenPlayer<RewardIngredientsScreen>
{
    protected override void Play(RewardIngredientsScreen screen)
    {
        Game.Wait(1.6f);
        var wanted = screen.Offers.ConvertAll(offer => offer.Button.defaultButton);
        if (!IsSloppy)
            wanted.AddRange([screen.adsButton, .. screen.Offers.Select(offer => offer.Button.rewardedButton)]);
        if (!wanted.Any(TryClick))
            TryClick(screen.cancelButton);
    }
}

/// <summary>Opens the free gift, and then the others too unless it is a beginner.</summary>
internal sealed class RewardCustomerPlayer : ScreenPlayer<RewardCustomerScreen>
{
    protected override void Play(RewardCustomerScreen screen)
    {
        Game.Wait(1.5f);
        var closed = screen.Boxes.FindAll(box => !box.IsOpened);
        if (closed.Count > 0 && TryClick(Random.Pick(closed).defaultButton))
            return;
        if (IsSloppy || !closed.Any(box => TryClick(box.rewardedButton)))
            TryClick(screen.cancelButton);
    }
}
