/*
 * Photographs the shared interface by putting its templates on screen and letting game time pass
 * before each picture. Shoot is one sequence on a single GUI instance: bars and counters, a popup
 * with flying coins, the fade, the boss transition, then the loading cover. Nothing is taken down
 * in between, so the order of the steps decides what lies beneath each picture. ShowBars and
 * SamplePopup build the samples.
 */
using Skillet.Content.App.Ui;

namespace Skillet.Tools.Gallery;

/// <summary>The shared interface: bars, a popup's frame, flying coins and the covers.</summary>
internal sealed class InterfaceSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var gui = GuiTemplates.Root.Instantiate();
        var screens = gui.screenManager;
        void ShootAfter(float seconds, string name)
        {
            studio.Game.Wait(seconds);
            studio.Shot($"interface-{name}");
        }

        screens.Object.Picture("Paper", null, Palette.Mint).Stretched();
        ShowBars(screens.Object);
        screens.uiSharedObjects.coinsCounter!.Show();
        screens.uiSharedObjects.gemsCounter!.Show();
        ShootAfter(1, "bars");

        // The list is replaced before ShowPopup asks for the type, so the message popup is the one
        // that SamplePopup builds.
        gui.popupManager.popupInfos = [new(PopupType.Message, new Template<Popup>("Sample", SamplePopup))];
        GUIManager.ShowPopup(PopupType.Message);
        screens.coinsCollectEffect.Collect(30, 1250, Canvas.Origin);
        ShootAfter(0.75f, "popup");

        screens.PlayFadeIn();
        ShootAfter(0.24f, "fade");
        studio.Game.Wait(1);
        // The boss transition starts from the fade-out's callback, so the 2 seconds before the
        // picture cover both.
        screens.PlayFadeOut(() => screens.ShowBossTransition());
        ShootAfter(2, "boss");
        gui.ShowLoading();
        ShootAfter(1, "loading");
    }

    private static void ShowBars(SceneObject sheet)
    {
        sheet.ProgressBar("Plain", Palette.Orange).At(0, 380).UpdateFill(0.4f);
        var staged = sheet.StagedBar("Staged").At(0, 260);
        staged.Initialize([new(0.33f, 10), new(0.66f, 25), new(1, 50)]);
        // A fill of 0.5 lies past the first stage, at 0.33, and short of the second, at 0.66, so
        // the bar shows both a reached and an unreached stage.
        staged.UpdateFill(0.5f);

        var single = new ReleaseInTimeEvent(
            new()
            {
                generalDuration = 2,
                correctTimeDelay = 0.8f,
                correctTimeDuration = 0.8f,
                timerCurve = Curve.Linear,
            }
        );
        var multi = new MultiReleaseInTimeEvent(
            new()
            {
                generalDuration = 4,
                events =
                [
                    new() { correctTimeDelay = 0.8f, correctTimeDuration = 0.6f },
                    new() { correctTimeDelay = 2.6f, correctTimeDuration = 0.6f },
                ],
            }
        );
        sheet.ReleaseBar("Release").At(0, 80).SetReleaseInTimeEvent(single);
        sheet.MultiReleaseBar("Multi").At(0, -60).SetReleaseInTimeEvent(multi);
        // The gauge shares its event with the release bar, so one Update moves both.
        sheet.RoundGauge("Gauge").At(0, -300).SetReleaseInTimeEvent(single);
        // The times fall outside the correct spans: 0.6 comes before the single one, from 0.8 to
        // 1.6, and 2 lies between the two of the other event, 0.8 to 1.4 and 2.6 to 3.2.
        single.Update(0.6f);
        multi.Update(2);
        sheet.GetAllInChildren<QuickTimeBar>().ForEach(bar => bar.Show());
    }

    private static Popup SamplePopup()
    {
        var frame = new PopupFrame("Sample", "Well done!", height: 520);
        frame.Card.Paragraph("Text", "A card for anything that needs saying.", 38, 460, 140).At(0, 50);
        frame.Card.Button("Collect", "Collect", Palette.Leaf).At(Edge.Bottom, 0, 110);
        return frame.AsPopup(PopupType.Message, new Popup());
    }
}
