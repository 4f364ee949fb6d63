using System.Collections.Concurrent;
using System.Reflection;
using Xunit.v3;

[assembly: Skillet.Tests.GameLeftRunning]

namespace Skillet.Tests;

/// <summary>
/// Ends a game that a test leaves bound to its thread, and fails that test for it. A helper that makes a game and throws
/// before the caller's <c>using</c> holds it would otherwise keep the thread taken, so that every later test there
/// failed on "This thread already runs a host" and one fault read as hundreds scattered over the run.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class GameLeftRunning : BeforeAfterTestAttribute
{
    // Tests run side by side, and an async one may end on another thread than it began on, so each keeps its own.
    private readonly ConcurrentDictionary<string, Host?> setUpGames = new();

    public override void Before(MethodInfo methodUnderTest, IXunitTest test) =>
        setUpGames[test.UniqueID] = Host.CurrentOrNull;

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        setUpGames.TryRemove(test.UniqueID, out var setUpGame);
        if (Host.CurrentOrNull is not { } left)
            return;
        // The game that the test class made as it was built is the class's to end, as it is disposed after this.
        var isClasses = left == setUpGame;
        if (isClasses && TestContext.Current.TestClassInstance is IDisposable or IAsyncDisposable)
            return;
        var message = isClasses
            ? "The test class made a game as it was built and is not disposed to end it."
            : "The test left a game running.";
        throw new InvalidOperationException(
            $"{message} It is ended now, so that the next test on this thread starts clean.",
            End(left)
        );
    }

    /// <returns>What the game threw as it ended; the thread is free whatever it throws.</returns>
    private static Exception? End(Host game)
    {
        try
        {
            game.Dispose();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }
}
