namespace Skillet.Engine;

public sealed record HostOptions
{
    /// <summary>The save file. Without one the store lives in memory.</summary>
    public string? SavePath { get; init; }

    /// <summary>
    /// Asked before every save: a reason that it gives holds the save back, and the store shows it as its trouble. The
    /// game passes <see cref="FolderLock.BeforeSave"/>, so that it never saves into a folder that another copy holds.
    /// </summary>
    public Func<string?>? BeforeSave { get; init; }

    /// <summary>
    /// The saved integers that the progress rests on, with the values that the game writes. A save that holds another
    /// is damaged, as it can hold no progress of the game's making, and the game goes on from its backup.
    /// </summary>
    public IReadOnlyDictionary<string, (int Min, int Max)>? SavedProgress { get; init; }

    /// <summary>Seeds <see cref="Rng.Shuffle"/>. The game passes the time of day.</summary>
    public int ShuffleSeed { get; init; }

    public Action<LogEntry>? Log { get; init; }
}
