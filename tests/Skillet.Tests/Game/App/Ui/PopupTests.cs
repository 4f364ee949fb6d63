/*
 * Checks the life of a popup under PopupManager, mainly which callbacks run on hiding, in what
 * order and how often. Popups spawns the real interface but swaps its popup table for bare popups,
 * with or without animations, so that the same rules are tried on each path. Callbacks append to
 * heard, which is new for each case because xUnit creates a new instance. The Pilot has to exist
 * before the interface is spawned.
 */
namespace Skillet.Tests.Game.App.Ui;

public sealed class PopupTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The number stands for no animation, a show animation alone, or both show and hide.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AHiddenPopupTellsItsCloserThenEveryoneThenItsLatestOpener(int animations)
    {
        using var game = new Pilot();
        var popups = Popups(animations);
        Popup.OnHide.Add(_ => heard.Add("everyone"));

        var popup = popups.ShowPopup(PopupType.Shop, onHideCallback: _ => heard.Add("first opener"));
        // Opening a type that is already open returns the same popup, and its hide callback
        // replaces the first one, which is why "first opener" is not heard.
        Assert.Same(popup, popups.ShowPopup(PopupType.Shop, _ => heard.Add("shown"), _ => heard.Add("opener")));
        game.Wait(1);
        popups.HidePopup(PopupType.Shop, () => heard.Add("closer"));
        game.Wait(1);

        Assert.Equal(["shown", "closer", "everyone", "opener"], heard);
        Assert.Empty(popups.ActivePopups);
        Assert.False(popup.Exists());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APopupClosedTwiceAndReopenedInHasteCallsEachBackOnceAndStaysOpen(int animations)
    {
        using var game = new Pilot();
        var popups = Popups(animations);
        popups.ShowPopup(PopupType.Shop, onHideCallback: _ => heard.Add("opener"));
        game.Wait(1);

        popups.HidePopup(PopupType.Shop, () => heard.Add("closer"));
        game.Step(2);
        // With a hide animation the popup is still closing here. The second closer must be called
        // too, but the opener just once.
        popups.HidePopup(PopupType.Shop, () => heard.Add("second closer"));
        var reopened = popups.ShowPopup(PopupType.Shop);
        game.Wait(1);

        Assert.Equal(["closer", "second closer", "opener"], heard);
        // One popup is left, and it is the one handed out by the reopening, so the earlier close
        // must not take it away.
        Assert.Same(reopened, Assert.Single(World.FindAll<Popup>()));
    }

    [Theory]
    [InlineData(false, PopupType.Hub)]
    [InlineData(true, PopupType.HubNew)]
    public void TheSettingsChooseTheHub(bool useNewHubScreen, PopupType opened)
    {
        using var game = new Pilot();
        var popups = Popups(animations: 0);
        GameSettings.Instance.useNewHubScreen = useNewHubScreen;

        Assert.Equal(opened, GUIManager.ShowPopup(PopupType.Hub)!.type);
        // Hub is passed even when HubNew is open, so hiding has to translate the type just as
        // showing does.
        popups.HidePopup(PopupType.Hub);
        Assert.Empty(popups.ActivePopups);
    }

    private static PopupManager Popups(int animations)
    {
        Popup Build(PopupType type)
        {
            var popup = new SceneObject($"{type}", isWidget: true).Add(new Popup { type = type });
            popup.showAnimation = animations > 0 ? Motion.Of(popup).PopIn().Build() : null;
            popup.hideAnimation = animations > 1 ? Motion.Of(popup).PopOut().Build() : null;
            return popup;
        }

        // The table is replaced before anything is opened, with an entry for each PopupType, so
        // any type can be requested.
        var popups = Gui.Spawn().popupManager;
        popups.popupInfos =
        [
            .. Enum.GetValues<PopupType>()
                .Select(type => new PopupManager.PopupInfo(type, new Template<Popup>($"{type}", () => Build(type)))),
        ];
        return popups;
    }
}
