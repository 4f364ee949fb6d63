namespace Skillet.Engine;

public sealed record HostOptions
{
    /// <summary>The save file. Without one the store lives in memory.</summary>
    public string? SavePath { get; init; }

    /// <summary>Seeds <see cref="Rng.Shuffle"/>. The game passes the time of day.</summary>
    public int ShuffleSeed { get; init; }

    public Action<LogEntry>? Log { get; init; }
}
