/*
 * Runs small set-up classes through FailedSetUp.Activator and checks which host is bound to the
 * thread afterwards: none after a failure, an earlier one left alone, and a sound one kept.
 */
using Xunit.v3;

namespace Skillet.Tests;

public class FailedSetUpTests
{
    private sealed class BrokenSetUp
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the game already exists when the
        /// body throws.
        /// </summary>
        private readonly Pilot game = new();

        public BrokenSetUp() => throw new InvalidOperationException($"{game.Host} is half built");
    }

    private sealed class SoundSetUp
    {
        public Pilot Game { get; } = new();
    }

    private static object Construct<T>()
    {
        var activator = new FailedSetUp.Activator(TypeActivator.Current);
        return activator.CreateInstance(typeof(T).GetConstructor([])!, [], (_, _) => "");
    }

    [Fact]
    public void ASetUpThatThrowsLeavesNoGameOnTheThread()
    {
        var thrown = Assert.ThrowsAny<Exception>(Construct<BrokenSetUp>);

        // Reflection may wrap the constructor's exception in one of its own.
        Assert.Contains("half built", (thrown.InnerException ?? thrown).Message);
        Assert.Null(Host.CurrentOrNull);
        new Pilot().Dispose();
    }

    [Fact]
    public void ASetUpThatThrowsLeavesAGameItDidNotMakeRunning()
    {
        using var running = new Pilot();

        // With a host already bound, making the second Pilot fails by itself; the activator then
        // finds the same host as before and leaves it.
        Assert.ThrowsAny<Exception>(Construct<BrokenSetUp>);

        Assert.Same(running.Host, Host.Current);
    }

    [Fact]
    public void ASoundSetUpKeepsItsGame()
    {
        using var game = ((SoundSetUp)Construct<SoundSetUp>()).Game;

        Assert.Same(game.Host, Host.Current);
    }
}
