/*
 * Tosses 200 pieces eight times, 1.25 seconds apart, and checks that the pan counts none as lost.
 */
namespace Skillet.Tests.Engine.Physics;

public class TossTests
{
    [Fact]
    public void TwoHundredPiecesTossedForTenSecondsAllStayInThePan()
    {
        using var game = new Pilot();
        var pan = PanRig.Spawn(PanRig.Dice(200));

        for (var toss = 0; toss < 8; toss++)
        {
            game.Wait(1.25f);
            pan.Toss();
        }

        Assert.Equal(0, pan.LostCount);
    }
}
