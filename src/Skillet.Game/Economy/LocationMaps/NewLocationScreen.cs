/*
 * Presents the location of the next order's day, then starts the next level behind a fade.
 * OnCreate fills the view before ShowStart plays the entrance. A click on the continue button
 * starts the exit animations and the fade, and Arrive runs as the fade-in's callback.
 */
namespace Skillet.Economy;

/// <summary>Announces the place that a won duel leads to, and takes the player there.</summary>
public sealed class NewLocationScreen : Screen
{
    public required MTweenAnimation announcerShowAnimation;
    public float announcerShowDelay;
    public float announcerHideDelay;

    public required MTweenAnimation locationShowAnimation;
    public required MTweenAnimation locationHideAnimation;
    public required Text locationNameLabel;
    public required Transform locationViewParent;
    public List<LocationInfo> locationInfos = [];

    public required UIAnimatedButtonWrapper continueButton;
    public float continueButtonShowDelay;
    public float continueButtonHideDelay;

    /// <summary>Seconds from the click to the fade.</summary>
    public float nextLevelCreateDelay = 0.5f;

    private static ScreenManager Screens => GUIManager.Instance.screenManager;

    protected override void OnCreate()
    {
        var schedule = RecipeManager.Instance;
        // Looks one order ahead, so the place shown is that of the day this order belongs to.
        schedule.CalculateRecipeData(schedule.CurrentRecipeIndex + 1, out _, out var tomorrow, out _);
        CreateLocationView(tomorrow.HubType);
        continueButton.OnClick.AddFinal(Continue);
    }

    protected override void ShowStart()
    {
        locationShowAnimation.PlayForwardFromStart();
        After(announcerShowDelay, announcerShowAnimation.PlayForward);
        After(continueButtonShowDelay, () => continueButton.Show());
    }

    private void CreateLocationView(HubType hubType)
    {
        // A hub without an entry adds no view and leaves the label's text, but the continue button
        // still works.
        if (locationInfos.Find(info => info.HubType == hubType) is not { } location)
            return;
        location.LocationViewTemplate.InstantiateObject(locationViewParent);
        locationNameLabel.text = Localization.Get(location.LocationNameKey);
    }

    private void Continue()
    {
        locationHideAnimation.PlayForwardFromStart();
        // The three delays all count from the click and do not wait for each other, so a short
        // nextLevelCreateDelay can start the fade before the button hides.
        After(announcerHideDelay, announcerShowAnimation.PlayBackward);
        After(continueButtonHideDelay, () => continueButton.Hide());
        After(nextLevelCreateDelay, () => Screens.PlayFadeIn(Arrive));
    }

    private static void Arrive()
    {
        var restaurant = GameManager.Instance.restaurant;
        // The camera and customer jump without animation and the level is created before the
        // fade-out starts, so none of the change is left to play once the picture returns.
        restaurant.MoveCameraToCustomer(immediately: true);
        restaurant.customerController.HideCustomer(immediately: true);
        GameManager.Instance.CreateNextLevel();
        Screens.PlayFadeOut();
    }

    public sealed record LocationInfo(HubType HubType, string LocationNameKey, Template LocationViewTemplate);
}
