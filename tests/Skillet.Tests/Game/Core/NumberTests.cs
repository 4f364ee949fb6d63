/*
 * Checks number ranges, short number texts, active flags and the loop timer, mostly by their edge
 * values. Only the active flag test needs a game host.
 */
namespace Skillet.Tests.Game.Core;

public class NumberTests
{
    [Fact]
    public void RangesClampTheirShareAndRoundTowardsZero()
    {
        // A range may run downwards, and shares outside 0 to 1 stop at its ends.
        Assert.Equal((5, 2), (new MinMaxFloat(5, 2).Lerp(-1), new MinMaxFloat(5, 2).Lerp(7)));
        // 2.97 becomes 2 and -1.5 becomes -1, where rounding down would give -2.
        Assert.Equal((2, -1), (new MinMaxInt(0, 3).Lerp(0.99f), new MinMaxInt(-3, 0).Lerp(0.5f)));
        // The curve gives 37, which lands on 35 because results keep to steps of 5.
        Assert.Equal(35, new MinMaxIntCurveValue(0, 100, 5, Curve.Constant(0.37f)).Lerp(0));
        Assert.Equal(100, new MinMaxIntCurveValue(0, 100, 5, Curve.Constant(1.4f)).Lerp(0));
    }

    [Fact]
    public void AnObjectUnderAnInactiveParentHasItsOwnFlagSwitched()
    {
        using var game = new Pilot();
        var parent = new SceneObject("Parent").Spawn();
        var child = parent.Child("Child");
        parent.SetActive(false);

        // The child is already inactive in the hierarchy, so a helper that compared that state
        // would skip this call and leave the child's own flag on.
        CommonUtility.SetObjectActive(child, false);
        Assert.False(child.IsActive);
        CommonUtility.SetObjectActive(child, true);
        Assert.Equal((true, false), (child.IsActive, child.IsActiveInHierarchy));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1_250_000, "1.25M")]
    public void LargeNumbersAreShortened(int value, string expected) =>
        Assert.Equal(expected, new CapacityPostfixes { capacityPostfixes = ["K", "M"] }.GetStringValue(value));

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ATimerReportsEachLapThatHasEnded(bool isLoop, int expected)
    {
        var (timer, laps) = (new LoopTimer(1, isLoop), 0);
        timer.OnFinished += _ => laps++;
        timer.Start();
        timer.Pause();
        timer.LoopUpdate(5);
        timer.Resume();
        // The 5 seconds spent paused do not count. The 2.7 seconds hold two whole laps, and
        // without looping the timer stops after the first.
        timer.LoopUpdate(2.7f);

        Assert.Equal((expected, !isLoop), (laps, timer.IsFinished));
    }
}
