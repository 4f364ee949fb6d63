namespace Skillet.Engine;

/// <summary>The current host's random generators.</summary>
public static class Rng
{
    /// <summary>The generator that the rules seed and draw from.</summary>
    public static RandomStream Shared => Host.Current.SharedRandom;

    /// <summary>The generator for shuffles, which the rules never reseed.</summary>
    public static RandomStream Shuffle => Host.Current.ShuffleRandom;

    /// <summary>For looks alone (sparks, blinks), so that they never disturb a seeded draw.</summary>
    public static RandomStream Cosmetic => Host.Current.CosmeticRandom;

    public static void Seed(int seed) => Shared.Seed(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Shared.Value();
}
