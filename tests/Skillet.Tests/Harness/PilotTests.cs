/*
 * Checks that the pilot's log drops its oldest entries without gaps or reordering.
 */
namespace Skillet.Tests.Harness;

public class PilotTests
{
    [Fact]
    public void ALongRunKeepsTheLatestLogEntriesAndNoMore()
    {
        using var game = new Pilot();
        // With 1000 kept entries this is 5007, enough to make the list trim itself several times.
        const int logged = 5 * Pilot.KeptEntries + 7;

        for (var entry = 0; entry < logged; entry++)
            Log.Info($"Entry {entry}");

        var kept = game.Logged.Count;
        Assert.InRange(kept, Pilot.KeptEntries, 2 * Pilot.KeptEntries);
        Assert.Equal(
            Enumerable.Range(logged - kept, kept).Select(entry => $"Entry {entry}"),
            game.Logged.Select(entry => entry.Message)
        );
    }
}
