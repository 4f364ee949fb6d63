/*
 * Plays both hub screens through one shared routine. Each concrete player hands its screen's
 * buttons, close button and button kinds to Visit, which makes one round of choices per call. Over
 * repeated calls it buys while a purchase can be clicked, asks once for the rewarded upgrade, and
 * then closes the screen. The hasAsked flag carries that progress from call to call.
 */
namespace Skillet.Harness.Screens;

/// <summary>Buys what it can, cheapest first, takes one upgrade for an advertisement, and leaves.</summary>
internal abstract class HubPlayer<TScreen, TType> : ScreenPlayer<TScreen>
    where TScreen : HubScreenBase
    where TType : struct, Enum
{
    private bool hasAsked;

    protected void Visit(
        IEnumerable<HubUpgradeButtonBase<TType>> buttons,
        UIAnimatedButtonWrapper close,
        TType rewarded,
        params TType[] buying
    )
    {
        Game.Wait(1.2f);
        // With no matching closed upgrade this is null, and TryClick then simply returns false and
        // falls through to the asking or leaving steps.
        var cheapest = buttons
            .Where(button => buying.Contains(button.CurrentButtonType) && !button.CachedHubContent.IsOpen)
            .MinBy(button => button.Price);
        // One purchase ends the call, so the next call compares the prices on the buttons as they
        // stand by then.
        if (TryClick(cheapest?.CurrentButton))
            return;
        if (hasAsked)
        {
            Shot("hub-built");
            TryClick(close);
            return;
        }

        // A beginner presses whatever is there, grey or not.
        hasAsked = true;
        TryClick(buttons.LastOrDefault(button => IsSloppy || button.CurrentButtonType.Equals(rewarded))?.CurrentButton);
    }
}

internal sealed class HubScreenNewPlayer : HubPlayer<HubScreenNew, HubUpgradeButtonNew.ButtonType>
{
    protected override void Play(HubScreenNew hub) =>
        Visit(
            hub.HubUpgradeButtons,
            hub.closeButton,
            HubUpgradeButtonNew.ButtonType.Rewarded,
            HubUpgradeButtonNew.ButtonType.Gems
        );
}

internal sealed class HubScreenPlayer : HubPlayer<HubScreen, HubUpgradeButton.ButtonType>
{
    protected override void Play(HubScreen hub) =>
        Visit(
            hub.HubUpgradeButtons,
            hub.closeButtons[0],
            HubUpgradeButton.ButtonType.Rewarded,
            HubUpgradeButton.ButtonType.Build,
            HubUpgradeButton.ButtonType.Currency
        );
}
