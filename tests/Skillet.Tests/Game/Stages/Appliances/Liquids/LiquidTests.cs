/*
 * Checks when liquid in a tilted vessel starts and stops pouring, and how a mix works out its
 * colour. The first test sets tilt and level directly and steps the game a few times; the second
 * uses LiquidMix alone, with no game.
 */
using Skillet.Content.Stages.Appliances.Liquids;
using Skillet.Stages.Appliances.Liquids;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Stages.Appliances.Liquids;

public sealed class LiquidTests
{
    private const float Radius = 1;
    private const float Height = 4;

    // With radius 1 and height 4, a vessel half full runs over once it leans more than atan(2), about 63 degrees.
    [Theory]
    [InlineData(0, Height, false, false)]
    [InlineData(0, Height + 0.5f, true, false)]
    [InlineData(60, Height / 2, false, false)]
    [InlineData(70, Height / 2, true, false)]
    [InlineData(-70, Height / 2, true, false)]
    [InlineData(88, Height / 2, true, true)]
    public void ItPoursOnlyOnceTheLipDropsBelowTheLevelAndTheSurfaceStaysLevel(
        float tilt,
        float level,
        bool pours,
        bool isOver
    )
    {
        using var game = new Pilot();
        var vessel = new SceneObject("Vessel").Spawn();
        // The full level lies above the rim, so that a level of Height + 0.5 can be set and run
        // over even when upright.
        var liquid = vessel.Liquid(Radius, Height, fullLevel: Height + 1);
        var (starts, finishes) = (0, 0);
        liquid.OnUnloadStart.Add(() => starts++);
        liquid.OnUnloadFinish.Add(() => finishes++);

        // The turn of 30 degrees about the upright axis keeps the lean off the world's axes; it
        // must not affect the outcome.
        vessel.Transform.Rotation = Quaternion.Euler(0, 30, tilt);
        liquid.SetFillAmount(level);
        game.Step(3);

        Assert.Equal((pours ? 1 : 0, isOver ? 1 : 0), (starts, finishes));
        Counter.AssertNear(Vector3.Up, liquid.rotateTransform!.Rotation * Vector3.Up);
        // The surface is hidden once the pour is over, as in the 88 degree case, where the vessel
        // lies almost flat.
        Assert.Equal(!isOver, liquid.wobbles[0].Object.IsActive);
    }

    [Fact]
    public void AnEmptyMixKeepsItsLookAndAnyOtherIsTheMeanByAmount()
    {
        var mix = new LiquidMix();
        // An amount of 0 has no weight: the mix still counts as empty, and the 0.5 given here does
        // not affect the later mean.
        mix.Add(0, new Color(1, 0, 0, 1), 0.5f);
        Assert.True(mix.IsEmpty);

        mix.Add(1, new Color(1, 0, 0, 1), 1);
        mix.Add(3, new Color(0, 0, 1, 1), 0);
        // One part red and three parts blue give 1/4 and 3/4. The transparency follows the same
        // weights: (1 * 1 + 3 * 0) / 4 = 0.25.
        Assert.Equal(new Vector4(0.25f, 0, 0.75f, 1), mix.Color.Vector);
        Assert.Equal(0.25f, mix.Transparency);
    }
}
