/*
 * Shows both cooks' ratings, then the outcome of the duel and one button that leads on. Opening
 * the screen plays the voting animation; the rating panels are filled through separate calls, and
 * ShowResult closes the voting and reveals the outcome. After a win the button leads to the new
 * location, and after a loss it restarts the day behind a transition.
 */
using Skillet.Restaurants.Showdowns;

namespace Skillet.Screens;

/// <summary>The scoreboard of a duel, which the <see cref="BossHubScene"/> fills in as the referees vote.</summary>
public sealed class BossCustomerResultScreen : ResultScreen
{
    public required MTweenAnimation votingShowAnimation;
    public required MTweenAnimation votingHideAnimation;
    public required MTweenAnimation winShowAnimation;
    public required MTweenAnimation loseShowAnimation;
    public required ShowdownResultPanel playerResultPanel;
    public required ShowdownResultPanel bossResultPanel;
    public required UIAnimatedButtonWrapper restartButton;
    public required UIAnimatedButtonWrapper continueButton;

    private static ScreenManager Screens => GUIManager.Instance.screenManager;

    public void ShowPlayerRatingPanel(int rating)
    {
        playerResultPanel.Initialize(rating);
        playerResultPanel.Show();
    }

    public void ShowBossRatingPanel(string name, Sprite icon, int rating)
    {
        bossResultPanel.SetCook(name, icon);
        bossResultPanel.Initialize(rating);
        bossResultPanel.Show();
    }

    /// <summary>
    /// Takes the player's side: a win darkens the boss's panel and offers only the continue button,
    /// a loss darkens the player's and offers only the restart button.
    /// </summary>
    public void ShowResult(bool isWin)
    {
        votingHideAnimation.PlayForwardFromStart();
        (isWin ? winShowAnimation : loseShowAnimation).PlayForwardFromStart();
        (isWin ? continueButton : restartButton).Show();
        (isWin ? bossResultPanel : playerResultPanel).PlayLoseAnimation();
    }

    protected override void OnCreate()
    {
        restartButton.OnClick.AddFinal(Restart);
        continueButton.OnClick.AddFinal(() =>
        {
            // The rival has had his say; his bubble stands in the world, over any screen.
            BossCustomer.Current?.HideResultEmoji();
            GUIManager.ShowScreen(ScreenType.NewLocation);
        });
    }

    protected override void ShowStart() => votingShowAnimation.PlayForwardFromStart();

    // The loss was counted as the duel was decided.
    private static void Restart()
    {
        Screens.ShowTransition(TransitionType.Boss, StartTheDayAgain);
    }

    private static void StartTheDayAgain()
    {
        var restaurant = GameManager.Instance.restaurant;
        restaurant.MoveCameraToCustomer(immediately: true);
        // The beaten round's customer and hub are cleared before ShowNewCustomer brings in the
        // next one, so the two rounds don't overlap.
        restaurant.customerController.HideCustomer(immediately: true);
        restaurant.DestroyHub();
        restaurant.ShowNewCustomer();
        // Comes last, so that the transition is lifted only after the camera, customer and hub
        // have been reset.
        Screens.HideTransition(TransitionType.Boss);
    }
}
