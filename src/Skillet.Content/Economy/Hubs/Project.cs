namespace Skillet.Content.Economy.Hubs;

/// <summary>What is on a plot at the start, and what each level adds to it, laid out about the plot's middle.</summary>
public sealed record Project(PropGroup Start, PropGroup First, PropGroup Second, PropGroup Third)
{
    public const int LevelCount = 3;

    public PropGroup[] Levels => [First, Second, Third];
}
