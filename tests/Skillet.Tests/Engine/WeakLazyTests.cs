/*
 * Checks that WeakLazy hands out the same value while something refers to it and makes a new one
 * after collection. The factory puts a rising count in the array, so the contents tell which
 * making it came from.
 */
using System.Runtime.CompilerServices;

namespace Skillet.Tests.Engine;

public class WeakLazyTests
{
    private int made;

    [Fact]
    public void KeepsTheValueWhileSomethingHoldsIt()
    {
        var lazy = new WeakLazy<int[]>(() => [++made]);

        var held = lazy.Value;
        Collect();

        // This use after the collection also keeps the held array reachable during it.
        Assert.Same(held, lazy.Value);
        Assert.Equal(1, made);
    }

    [Fact]
    public void MakesTheValueAgainOnceNothingHoldsIt()
    {
        var lazy = new WeakLazy<int[]>(() => [++made]);

        var first = Peek(lazy);
        Collect();

        Assert.False(first.TryGetTarget(out _));
        Assert.Equal([2], lazy.Value);
    }

    // Apart, so that no local of the test holds the value.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<int[]> Peek(WeakLazy<int[]> lazy) => new(lazy.Value);

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass takes what was only waiting for its finalizer in the first.
        GC.Collect();
    }
}
