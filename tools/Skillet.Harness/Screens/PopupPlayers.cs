/*
 * Dismisses three kinds of screen in the same way: wait a moment, then try the button that leads
 * on. A click that fails is not repeated here, as Play is called again while the screen is there.
 */
using Skillet.Screens;

namespace Skillet.Harness.Screens;

internal sealed class EventPopupPlayer : ScreenPlayer<EventPopup>
{
    protected override void Play(EventPopup popup)
    {
        Game.Wait(1.2f);
        TryClick(popup.continueButton);
    }
}

/// <summary>Only ever gets here by a stray click, and leaves the switches alone.</summary>
internal sealed class SettingsPlayer : ScreenPlayer<SettingsPopup>
{
    protected override void Play(SettingsPopup popup)
    {
        Game.Wait(1);
        TryClick(popup.closeButton);
    }
}

internal sealed class NewLocationPlayer : ScreenPlayer<NewLocationScreen>
{
    protected override void Play(NewLocationScreen screen)
    {
        Game.Wait(2);
        TryClick(screen.continueButton);
    }
}
