/*
 * Raises enter and exit events by hand on a tin with two zones and checks the progress that the
 * checker draws from them, with no physics involved. Progress is the share of zones holding dough.
 */
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Tests.Game.Stages.Appliances.Doughs;

public sealed class DoughLevelProgressCheckerTests
{
    [Fact]
    public void ZonesCountWhileTheyHoldDoughUntilAllDo()
    {
        using var game = RealGame.Start(0);
        var tin = new SceneObject("Tin");
        var (left, right) = (tin.Child("Left").Add(new TriggerHandler()), tin.Child("Right").Add(new TriggerHandler()));
        var drop = tin.Child("Drop").Add(new SphereCollider());
        var checker = tin.Add(new DoughLevelProgressChecker { levelTriggerHandlers = [left, right] });
        new Template("Tin", () => tin).InstantiateObject(null);
        var completions = 0;
        checker.OnOperationComplete.Add(() => completions++);

        // One zone of two gives 0.5, and the exit takes it back to 0, so progress can fall before
        // completion.
        left.OnEnterEvent.Raise(left, drop);
        Assert.Equal(0.5f, checker.Progress.Value);
        left.OnExitEvent.Raise(left, drop);
        Assert.Equal(0, checker.Progress.Value);

        left.OnEnterEvent.Raise(left, drop);
        right.OnEnterEvent.Raise(right, drop);
        // Both zones were filled just before, so this exit comes too late: progress stays at 1 and
        // completion has been raised once.
        right.OnExitEvent.Raise(right, drop);
        Assert.Equal((1, 1f), (completions, checker.Progress.Value));
    }
}
