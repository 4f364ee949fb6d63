/*
 * Walks one running game through the screens between orders and photographs them in sequence.
 * Offers, day ends and popups share the same game instance, so level number, settings and camera
 * carry over from one step to the next and the order of calls matters. Waits let a screen arrive
 * before it is shot or clicked.
 */
using Skillet.Content;
using Skillet.Content.Economy;
using Skillet.Content.Screens;
using Skillet.Restaurants.Days;
using Skillet.Screens;

namespace Skillet.Tools.Gallery;

/// <summary>What comes between the orders: offers, gifts, the ends of days, popups and the map.</summary>
internal sealed class DaysSection : IGallerySection
{
    /// <summary>
    /// Set at the start of Shoot, before the helpers that read it run.
    /// </summary>
    private Studio studio = null!;

    private static Restaurant Restaurant => GameManager.Instance.restaurant;

    public void Shoot(Studio studio)
    {
        this.studio = studio;
        SkilletGame.OpenScene(skipLoader: true);
        studio.Game.Wait(2);
        Offers();
        DayEnds();
        Popups();
    }

    /// <summary>
    /// The cast throws if another screen is showing, so call this only after waiting for the
    /// expected one.
    /// </summary>
    private static T Current<T>()
        where T : Screen => (T)GUIManager.Instance.screenManager.ActualScreen!;

    private static void GoToLevel(int level) => StatisticsManager.Instance.CurrentLevelNumber.Value = level;

    private void ShotAfter(float seconds, string name)
    {
        studio.Game.Wait(seconds);
        studio.Shot($"days-{name}");
    }

    private void Offers()
    {
        GoToLevel(3);
        Restaurant.ShowOrderCustomer();
        studio.Game.Wait(3);
        Restaurant.customerController.HideCustomer(immediately: true);
        Restaurant.ShowRewardIngredientsCustomer();
        ShotAfter(3, "offer");
        studio.Game.Click(Current<GetIngredientScreen>().Offers[1].Button.freeButton.button);
        ShotAfter(1, "offer-taken");

        // The same call now gives the priced variant of the offer. The flag stays off for the rest
        // of the section.
        GameSettings.Instance.useNewRewardIngredients = false;
        Restaurant.customerController.HideCustomer(immediately: true);
        Restaurant.ShowRewardIngredientsCustomer();
        ShotAfter(4, "offer-priced");

        // The previous customer is hidden and the camera moved at once, so no leftover transition
        // mixes with the gifts.
        Restaurant.customerController.HideCustomer(immediately: true);
        Restaurant.MoveCameraToCustomer(immediately: true);
        Restaurant.ShowRewardCustomer();
        ShotAfter(3, "gifts");
        studio.Game.Click(Current<RewardCustomerScreen>().Boxes[0].defaultButton);
        ShotAfter(1.3f, "gift-opened");
        studio.Game.Wait(2);
    }

    private void DayEnds()
    {
        // Skip(1) comes before Index, so order 0 gets the second reaction and the orders run
        // without a gap. The results are stored before the day screen that follows is opened.
        foreach (var (order, reaction) in Enum.GetValues<CustomerReactionType>().Skip(1).Index())
            DayProgressController.SetLevelResultData(order, new() { customerReactionType = reaction });
        GUIManager.ShowScreen(ScreenType.DayResult);
        ShotAfter(3.6f, "day");
        GoToLevel(10);
        GUIManager.ShowScreen(ScreenType.DayResultEvent);
        ShotAfter(3.6f, "event-day");
        GoToLevel(11);
        GUIManager.ShowScreen(ScreenType.NewLocation);
        ShotAfter(1.8f, "new-location");
    }

    private void Popups()
    {
        GoToLevel(7);
        Restaurant.ShowOrderCustomer();
        ShotAfter(3, "event");
        PopupManager.Instance.HidePopup(PopupType.Event);
        GUIManager.ShowPopup(PopupType.Settings);
        studio.Game.Wait(0.6f);
        // The popup must exist by now, hence the wait above; the click changes the vibration
        // button before the picture is taken.
        studio.Game.Click(World.Find<SettingsPopup>()!.vibrationButton.button);
        ShotAfter(0.6f, "settings");
        PopupManager.Instance.HidePopup(PopupType.Settings);

        // The popup and the map are both attached before the canvas is spawned, and only then
        // opened, lit and initialized.
        var canvas = Widgets.ScreenCanvas("Extras", CanvasOrder.Hints);
        var rateUs = canvas.Attach(PopupTemplates.RateUs.BuildObject()).Require<RateUsPopup>();
        var map = LocationMapTemplates.Map(canvas).At(0, -460);
        canvas.Spawn();
        rateUs.OpenPopup();
        rateUs.LightStars(4);
        map.Initialize();
        map.Show();
        ShotAfter(2, "rating-and-map");
    }
}
