/*
 * Calls the hook's Before and After by hand around games left undisposed on purpose, made after
 * Before in one test and ahead of it in the other.
 */
using Xunit.v3;

namespace Skillet.Tests;

public class GameLeftRunningTests
{
    private readonly GameLeftRunning hook = new();
    private readonly IXunitTest test = (IXunitTest)TestContext.Current.Test!;

    [Fact]
    public void AGameTheTestLeavesRunningIsEndedAndFailsIt()
    {
        hook.Before(test.TestMethod.Method, test);
        var left = new Pilot();

        var thrown = Assert.Throws<InvalidOperationException>(() => hook.After(test.TestMethod.Method, test));

        Assert.StartsWith("The test left a game running.", thrown.Message);
        Assert.True(left.Host.IsQuitting);
        Assert.Null(Host.CurrentOrNull);
        // A second game can only be made if the thread is free again.
        new Pilot().Dispose();
    }

    [Fact]
    public void AGameTheClassMadeIsEndedIfTheClassIsNeverDisposed()
    {
        // Before records this game as the class's own, and this class is not disposable.
        var setUp = new Pilot();
        hook.Before(test.TestMethod.Method, test);

        var thrown = Assert.Throws<InvalidOperationException>(() => hook.After(test.TestMethod.Method, test));

        Assert.StartsWith("The test class made a game", thrown.Message);
        Assert.True(setUp.Host.IsQuitting);
        Assert.Null(Host.CurrentOrNull);
    }
}
