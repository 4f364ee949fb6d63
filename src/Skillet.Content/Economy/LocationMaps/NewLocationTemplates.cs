/*
 * Builds the full-screen announcement of a newly opened location. The screen holds an empty view
 * parent and a LocationInfo for each location in LocationMapTemplates.Colors, with its name's key
 * and a template for its picture. View describes that picture: rays, a bobbing icon and twinkles.
 */
using Skillet.Content.Economy.Hubs;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Economy;

public static class NewLocationTemplates
{
    public static Template<NewLocationScreen> Screen { get; } = new("NewLocationScreen", Build);

    private static NewLocationScreen Build()
    {
        var root = Widgets.Root("NewLocationScreen");
        root.Backdrop(0.85f);
        var location = root.Widget("Location").At(0, 30);
        // Separate from the location around it, so that on leaving the picture can grow while the
        // name only fades.
        var view = location.Widget("View");
        var name = location.Label("Name", "", 76).At(0, -310);
        // Made before the banner, so that it flies behind the words.
        var confetti = root.ConfettiBurst(0, 60, 1.3f);
        // Takes the ribbon's parent, so that the position and the later animation apply to the
        // whole banner and not just to its label.
        var banner = root.Ribbon("Banner", Localization.Get("location_new"), Palette.Plum, 600)
            .Object.Parent!.At(0, 390);
        var go = root.Button("Continue", Localization.Get("location_go"), Palette.Leaf, 400, 132).At(0, -470);
        // The entrance is staggered: the banner and its confetti wait 0.4 and the button 1.3, so
        // the picture is seen before the player can move on.
        return root.AsScreen(
            ScreenType.NewLocation,
            new NewLocationScreen
            {
                locationShowAnimation = Motion.Of(location).PopIn(0.6f).Wiggle(6, 1),
                locationHideAnimation = Motion.Of(view).Scale(1, 1.5f, 0.9f).Eased(Curve.EaseIn).On(name).FadeOut(),
                locationNameLabel = name,
                locationViewParent = view.Transform,
                locationInfos =
                [
                    .. LocationMapTemplates.Colors.Select(place => new NewLocationScreen.LocationInfo(
                        place.Key,
                        $"hub_name_{place.Key}",
                        View(place.Key, place.Value)
                    )),
                ],
                announcerShowAnimation = Motion.Of(banner).Celebrate(confetti).PopIn(0.4f).StartHidden(),
                announcerShowDelay = 0.4f,
                continueButton = go.Animated(ButtonType.Positive),
                continueButtonShowDelay = 1.3f,
            }
        );
    }

    /// <summary>
    /// The widgets are made inside the function, so listing the locations builds no pictures; that
    /// happens only when a template is used.
    /// </summary>
    private static Template View(HubType hubType, Color color) =>
        new(
            $"{hubType}View",
            () =>
            {
                var view = Widgets.Root($"{hubType}View");
                view.Sunburst(820, color.Lighter(0.4f));
                Motion.Of(view.Icon("Picture", HubSprites.All[hubType], 490)).Bob(12, 2.4f).Play();
                view.Twinkles(0, 0, 280, loops: true);
                return view;
            }
        );
}
