/*
 * Introduces the duel and, when the start button is pressed, opens the boss customer screen. Start
 * names the boss and hooks up the button, ShowStart schedules the versus animation and the
 * button's entrance, and AcceptChallenge cancels what is still pending before it schedules the
 * exits.
 */
namespace Skillet.Screens;

/// <summary>Opens a boss day with the two cooks face to face.</summary>
public sealed class ShowdownStartScreen : BossIntroScreen
{
    public required MTweenAnimation versusShowAnimation;
    public float versusShowDelay;
    public float versusHideDelay;
    public required UIAnimatedButtonWrapper startButton;
    public float startButtonShowDelay;
    public float startButtonHideDelay;
    public float bossCustomerScreenShowDelay = 0.5f;

    protected override void Start()
    {
        Log.Debug("比拼关闭互推");
        KelManager.Instance.StartOnce(1, HidePushItem);
        NameTheBoss();
        startButton.OnClick.AddFinal(AcceptChallenge);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen("showdown_start");
        base.ShowStart();
        ShowAfter(versusShowDelay, versusShowAnimation.PlayForward);
        ShowAfter(startButtonShowDelay, () => startButton.Show());
    }

    private static void HidePushItem()
    {
        Log.Debug("计时结束");
        World.Find<PushItem>()?.SetVisible(false);
    }

    private void AcceptChallenge()
    {
        // Has to come first: after an early press, a pending show could otherwise bring the versus
        // animation or the button back once it was hidden.
        StartLeaving();
        After(versusHideDelay, versusShowAnimation.PlayBackward);
        After(startButtonHideDelay, () => startButton.Hide());
        After(bossCustomerScreenShowDelay, () => GUIManager.ShowScreen(ScreenType.BossCustomer));
    }
}
