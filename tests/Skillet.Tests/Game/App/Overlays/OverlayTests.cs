/*
 * Drives the overlays as a player would, with keys and clicks: the exit dialog, pages of small
 * print, guides, hints and the debug panel. The constructor installs the game content on a fresh
 * Pilot, after which a test instantiates the templates it needs or starts the whole game. Some
 * overlays leave the world when they close and others only become inactive or stop running, so the
 * asserts look for different things.
 */
using Skillet.Content;
using Skillet.Content.App;

namespace Skillet.Tests.Game.App;

public sealed class OverlayTests : IDisposable
{
    private readonly Pilot game = new();

    public OverlayTests() => GameContent.Install();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeOpensTheExitDialogOnceAndItsButtonsStayOrQuit()
    {
        var dialog = OverlayTemplates.ExitDialog.Instantiate();
        List<object?> pushItemShown = [];
        EventManager.GetInstance().AddEventListener(EventManager.PushItem, pushItemShown.Add);

        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        // The dialog still asks for the tip, which waits under its shade.
        Assert.False(World.Find<TipCard>()!.card.Object.IsActiveInHierarchy);
        game.Click(dialog.cancel);
        Assert.False(dialog.quit.IsActive || game.Host.IsQuitRequested);
        Assert.Null(World.Find<TipCard>());
        // One false for opening and one true for closing: the second Escape added no entry.
        Assert.Equal([false, true], pushItemShown);

        game.Tap(Key.Escape);
        game.Click(dialog.affirm);
        Assert.True(game.Host.IsQuitRequested);
    }

    [Fact]
    public void APageOfSmallPrintTakesTheExitDialogsPlaceUntilItIsClosed()
    {
        var dialog = OverlayTemplates.ExitDialog.Instantiate();
        game.Tap(Key.Escape);
        game.Click(dialog.userAgreement!);

        var page = World.Find<InfoPage>()!;
        Assert.Equal("Agreement", page.titleLabel.text);
        Assert.False(dialog.quit.IsActiveInHierarchy);
        Assert.Null(World.Find<TipCard>());
        // Escape must not bring the dialog back while the page is open.
        game.Tap(Key.Escape);
        Assert.False(dialog.quit.IsActiveInHierarchy);

        game.Click(page.closeButton);
        Assert.Null(World.Find<InfoPage>());
        Assert.True(dialog.quit.IsActiveInHierarchy);
        Assert.NotNull(World.Find<TipCard>());
    }

    [Fact]
    public void AGuideShowsOnceAfterItsDelayUntilThePlayerPresses()
    {
        var guides = OverlayTemplates.Guides.Instantiate();
        // The x is not a number. The list must survive it, and once guide 2 is added it is saved
        // as 1,3,2 without the x.
        CustomPlayerPrefs.SetString(GuiDancePanel.SaveDataKey, "1,x,3");

        guides.PlayGuiDance(2, 1, showPointer: true);
        // The delay is 1 second, so nothing shows after 0.9, but the guide is there after 1.1.
        game.Wait(0.9f);
        Assert.False(guides.caption.IsRunning);
        game.Wait(0.2f);
        Assert.True(guides.caption.IsRunning && guides.pointer.Object.IsActiveInHierarchy);
        Assert.Equal("Pick a topping and drag it", guides.caption.meaningLabel.text);

        game.Click(Vector2.Zero);
        // Guide 2 has been shown by now, so even without a delay it does not come up again.
        guides.PlayGuiDance(2, 0, showPointer: true);
        game.Wait(1);
        Assert.False(guides.caption.IsRunning);
        Assert.Equal("1,3,2", CustomPlayerPrefs.GetString(GuiDancePanel.SaveDataKey));
    }

    [Fact]
    public void AHintDropsOthersWhileItShowsAndTheNextOneShowsInFull()
    {
        var hints = OverlayTemplates.Hints.Instantiate();
        // The second round checks that nothing left over from the first hint's animation keeps the
        // next one from its full size and place.
        foreach (var text in new[] { HintPanel.GemsShort, HintPanel.OfferCoinsShort })
        {
            hints.OpenHintPanel(text);
            game.Wait(0.5f);
            // This hint arrives while another shows and is dropped, not queued, so nothing runs
            // once the first one's second is up.
            hints.OpenHintPanel(HintPanel.SeasoningNotReady);
            Assert.Equal(text, hints.hint.label.text);
            Assert.Equal(1, hints.hint.Transform.LocalScale.X, 0.01f);
            Assert.InRange(hints.hint.Transform.LocalPosition.Y, -320, -300);
            game.Wait(0.5f);
            Assert.False(hints.hint.IsRunning);
        }
    }

    [Theory]
    [InlineData(Key.H, false)]
    [InlineData(Key.Y, false)]
    [InlineData(Key.H, true)]
    [InlineData(Key.Y, true)]
    public void TheKeysThatDeleteSavedValuesWorkOnlyWhenDebugging(Key key, bool isDebugging)
    {
        GameManager.GameDebug = isDebugging;
        OverlayTemplates.ExitDialog.Instantiate();
        // Playing a guide stores the key that the tap may then delete.
        OverlayTemplates.Guides.Instantiate().PlayGuiDance(0, 1, showPointer: false);

        game.Tap(key);

        Assert.Equal(!isDebugging, CustomPlayerPrefs.HasKey(GuiDancePanel.SaveDataKey));
    }

    [Fact]
    public void TheDebugPanelOpensOnlyWhenDebuggingAndRunsItsCommands()
    {
        SkilletGame.Start(new() { SkipLoader = true });
        game.Tap(Key.RightMouse);
        Assert.Null(World.Find<DebugPanel>());
        game.Tap(Key.RightMouse);

        GameManager.GameDebug = true;
        game.Tap(Key.RightMouse);
        DebugPanelOptions.Current.RecipeType = "Salad";
        // The open panel follows the option without being opened again.
        Assert.Equal("Salad", World.Find<DebugPanel>()!.recipeTypeLabel.text);

        Click("Previous level");
        Assert.Equal(0, StatisticsManager.Instance.CurrentLevelNumber.Value);
        Click("Next level");
        Assert.Equal(1, StatisticsManager.Instance.CurrentLevelNumber.Value);
        Click("Open every shop item");
        // False means that no knife is left unopened.
        Assert.False(ShopManager.Instance.TryGetAll(ItemType.Knife, opened: false, out _));
        Click("Close");
        Assert.Null(World.Find<DebugPanel>());
    }

    /// <summary>
    /// The text is the name of a scene object, which must carry the Button itself.
    /// </summary>
    private void Click(string button) => game.Click(World.FindObject(button)!.Require<Button>());
}
