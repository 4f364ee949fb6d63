/*
 * Starts the real game at several levels and checks the waiting line as the camera sees it. Each
 * customer's head is reduced to a screen rectangle, and the rectangles are compared pair by pair.
 */
using Skillet.Restaurants.Customers;
using Skillet.Screens;

namespace Skillet.Tests.Game.Restaurants.Customers;

/// <summary>The line as the player sees it through the hatch.</summary>
public sealed class QueueViewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(25)]
    [InlineData(26)]
    public void NoHatFurtherBackPeeksOverAHeadInFrontOfIt(int level)
    {
        using var game = RealGame.Start(level: level);
        game.WaitForScreen<CustomerScreen>();
        game.Wait(2);

        var heads = RealGame.Restaurant.customerController.CustomersQueue.Select(HeadOnScreen).ToList();
        // With too few customers the loops below would compare little or nothing and still pass.
        Assert.True(heads.Count > 2);
        // Only heads that overlap sideways are compared, and those that merely touch do not count.
        // Equal heights are allowed.
        for (var back = 1; back < heads.Count; back++)
        for (var front = 0; front < back; front++)
            if (heads[back].Min.X < heads[front].Max.X && heads[front].Min.X < heads[back].Max.X)
                Assert.True(
                    heads[back].Max.Y <= heads[front].Max.Y,
                    $"customer {back} shows over the head of customer {front}"
                );
    }

    private static Rect HeadOnScreen(Customer customer) =>
        OnScreen.Around(customer.headTransform.Object.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds));
}
