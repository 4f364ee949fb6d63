namespace Skillet.Engine.Animation;

/// <summary>
/// A rule by which an <see cref="Animator"/> changes clips. With neither trigger nor flag it applies when the clip ends.
/// </summary>
/// <param name="From">The clip it leaves; null for any.</param>
public sealed record Transition(string? From, string To)
{
    public string? Trigger { get; init; }
    public string? Flag { get; init; }
    public bool FlagValue { get; init; } = true;

    /// <summary>Seconds over which the old pose blends into the new clip.</summary>
    public float Fade { get; init; } = 0.1f;
}
