/*
 * Measures the hub screen in screen coordinates, once for each place that HubTemplates lists. The
 * test builds the place up fully, opens the screen, and takes the top of the "Ledge" image as the
 * dividing line. Customers who pass the Day button must stay below that line, while contents and
 * upgrade buttons must stay above it. BuiltUp prepares the scene and OnScreen gives the box around
 * an object's visible meshes.
 */
using Skillet.Content.Economy.Hubs;
using Skillet.Restaurants.Customers;
using Skillet.Screens;

namespace Skillet.Tests.Game.Economy;

/// <summary>The build screen as the player sees it: the whole place above the counter's edge, with the day's button on it.</summary>
public sealed class HubViewTests
{
    public static TheoryData<HubType> Places => [.. HubTemplates.Locations.Select(location => location.Type)];

    [Theory]
    [MemberData(nameof(Places))]
    public void TheLineGoesBehindTheLedgeAndNotUnderTheDayButtonWhileEveryPlotStaysAboveIt(HubType place)
    {
        using var game = RealGame.Start();
        game.WaitForScreen<CustomerScreen>();
        // The place is finished before the screen opens, so the contents are measured at full size
        // and the line is laid out for the built hub.
        var hub = BuiltUp(place);
        RealGame.Restaurant.ShowHub();
        game.WaitUntil(() => PopupManager.Instance.ActivePopups.OfType<HubScreenNew>().Any(), seconds: 10);
        game.Wait(1);

        var screen = PopupManager.Instance.ActivePopups.OfType<HubScreenNew>().Single();
        var ledge = screen
            .Object.GetAllInChildren<Image>()
            .Single(image => image.Object.Name == "Ledge")
            .Rect.ScreenBounds;
        // Screen y grows upwards: the ledge starts at or below zero and its Max.Y is the edge to
        // compare with.
        var (ledgeTop, day) = (ledge.Max.Y, screen.closeButton.button.Rect.ScreenBounds);
        Assert.True(
            ledge.Min.X <= 0 && ledge.Max.X >= Canvas.Size.X && ledge.Min.Y <= 0,
            "the ledge is not the screen's foot"
        );

        var underTheButton = 0;
        // The customers move, so one look is not enough: 24 looks, 0.25 seconds apart, follow the
        // line for six seconds.
        for (var step = 0; step < 24; step++)
        {
            foreach (var customer in World.FindAll<Customer>().Where(customer => customer.Object.IsActiveInHierarchy))
            {
                // Only the part of a customer that overlaps the button is judged. A box without
                // width or height means no overlap, and that customer is skipped for this look.
                var seen = day.Intersection(OnScreen(customer.Object));
                if (seen.Width <= 0 || seen.Height <= 0)
                    continue;
                underTheButton++;
                Assert.True(
                    seen.Max.Y <= ledgeTop,
                    $"{customer.Object.Name} shows above the ledge, under the Day button"
                );
            }
            game.Wait(0.25f);
        }
        // Without this count the test would pass when no customer came near the button and nothing
        // had been compared.
        Assert.True(underTheButton > 0, "the line no longer passes where the Day button is");

        foreach (var content in hub.HubContents)
            Assert.True(
                OnScreen(content.Object).Min.Y >= ledgeTop,
                $"the {content.itemKey} of {place} dips behind the ledge"
            );
        foreach (var part in screen.HubUpgradeButtons.SelectMany(button => button.Object.GetAllInChildren<Image>()))
            if (part.Object.IsActiveInHierarchy)
                Assert.True(
                    part.Rect.ScreenBounds.Min.Y >= ledgeTop,
                    $"the ledge covers {part.Object.Name} of a plot's button"
                );
    }

    /// <summary>
    /// Opens each content again and again until IsOpen holds, so it relies on Open making progress.
    /// Paying with HardMoney avoids the delay that an advertisement puts before the steps appear.
    /// The customers are updated last, when the contents are complete.
    /// </summary>
    private static HubScene BuiltUp(HubType place)
    {
        RealGame.Restaurant.CreateHub(place);
        var hub = RealGame.Restaurant.HubScene!;
        foreach (var content in hub.HubContents)
            while (!content.IsOpen)
                content.Open(OpenItemMethodType.HardMoney);
        hub.UpdateCustomers();
        return hub;
    }

    /// <summary>The box on the screen around what is drawn of an object.</summary>
    private static Rect OnScreen(SceneObject thing) =>
        Tests.Game.OnScreen.Around(
            thing
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part.Object.IsActiveInHierarchy && part.Enabled)
                .Select(part => part.Bounds)
        );
}
