namespace Skillet.Harness;

public enum PlayStyle
{
    /// <summary>Cooks as well as it can.</summary>
    Good,

    /// <summary>Makes a beginner's mistakes.</summary>
    Sloppy,

    /// <summary>Presses every next button at a random moment.</summary>
    Skip,

    /// <summary>Mixes random presses, drags and double clicks into play.</summary>
    Monkey,
}

public sealed record PlayOptions
{
    public PlayStyle Style { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Takes a picture of the window under a name.</summary>
    public Action<string>? Shoot { get; init; }
}
