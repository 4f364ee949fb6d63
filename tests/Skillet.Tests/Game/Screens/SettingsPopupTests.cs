/*
 * Drives the settings popup by clicks in a running game and checks what that leaves behind: the
 * saved switches, and whether the popup or its privacy page is active. Both tests let the game run
 * for a second before and after opening the popup, then close it and wait until it is destroyed.
 */
using Skillet.Screens;

namespace Skillet.Tests.Game.Screens;

public class SettingsPopupTests
{
    [Fact]
    public void TheSwitchesStartFromTheSaveAndWriteToIt()
    {
        using var game = RealGame.Start(prepare: () => CustomPlayerPrefs.SetBool("is_music_enabled", false));
        game.Wait(1);
        game.Click(game.WaitForScreen<CustomerScreen>().settingsButtonPanel.button);
        game.Wait(1);
        var popup = World.Find<SettingsPopup>()!;
        game.Click(popup.musicButton.button);
        game.Click(popup.soundButton.button);
        game.Click(popup.vibrationButton.button);
        game.Click(popup.closeButton.button);
        game.WaitUntil(() => popup.IsDestroyed);

        string[] keys = ["is_music_enabled", "is_sound_enabled", "is_vibration_enabled"];
        // One click flips each switch: music was saved as off and ends true, the other two end
        // false. As the fallback is true, a false can only come from a written value.
        Assert.Equal([true, false, false], keys.Select(key => CustomPlayerPrefs.GetBool(key, true)));
    }

    [Fact]
    public void ThePrivacyPageTakesThePopupsPlaceUntilItIsClosed()
    {
        using var game = RealGame.Start();
        game.Wait(1);
        game.Click(game.WaitForScreen<CustomerScreen>().settingsButtonPanel.button);
        game.Wait(1);
        var popup = World.Find<SettingsPopup>()!;
        game.Click(popup.privacyButton);

        var page = World.Find<InfoPage>()!;
        Assert.False(popup.Object.IsActiveInHierarchy);
        game.Click(page.closeButton);
        Assert.Null(World.Find<InfoPage>());
        Assert.True(popup.Object.IsActiveInHierarchy);
        game.Click(popup.closeButton.button);
        game.WaitUntil(() => popup.IsDestroyed);
    }
}
