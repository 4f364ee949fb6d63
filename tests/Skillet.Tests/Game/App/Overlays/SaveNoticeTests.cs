/*
 * Checks what the player is told while the save file cannot be written, and that the warning goes
 * once saving works again. The store writes into a temporary folder of the test's own, where a
 * directory put in the way of its temporary file makes saving fail on demand.
 */
using Skillet.Content;
using Skillet.Content.App;

namespace Skillet.Tests.Game.App;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");
    private readonly Pilot game;

    public SaveNoticeTests()
    {
        // A field initializer cannot use an instance property such as SavePath, so the game is
        // made here.
        game = new(new() { SavePath = SavePath });
        GameContent.Install();
    }

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose()
    {
        // The game ends first, so that it no longer uses the folder when that is deleted.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void WhileSavingFailsANoticeSaysWhyAndTheExitDialogNoLongerSaysAllIsSaved()
    {
        var notice = OverlayTemplates.SaveNotice.Instantiate();
        var dialog = OverlayTemplates.ExitDialog.Instantiate();
        game.Host.Store.SetInt("coins", 1);
        game.Wait(1);
        Assert.False(notice.card.IsActiveInHierarchy);
        Assert.Contains("Your progress is saved", Question());

        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        game.Host.Store.SetInt("coins", 2);
        game.ExpectErrors(game.Host.Store.Save);
        game.Step();
        Assert.True(notice.card.IsActiveInHierarchy);
        Assert.StartsWith("Progress can't be saved: ", notice.reason.text);
        Assert.Contains("'save.json.tmp'", notice.reason.text);
        Assert.DoesNotContain("is saved", Question(whileFailing: true));

        obstacle.Delete();
        // The test asks for no save here: within 11 seconds the store must try again by itself.
        game.Wait(11);
        Assert.False(notice.card.IsActiveInHierarchy);
        Assert.Contains("Your progress is saved", Question());

        // Opening the dialog saves at the end of the frame.
        string Question(bool whileFailing = false)
        {
            // The failed save is logged as an error, which makes Tap throw, yet the dialog has
            // opened and can be read.
            if (whileFailing)
                Assert.Throws<LoggedErrorException>(() => game.Tap(Key.Escape));
            else
                game.Tap(Key.Escape);
            var text = dialog.question!.Object.Require<Text>().text;
            game.Click(dialog.cancel);
            return text;
        }
    }
}
