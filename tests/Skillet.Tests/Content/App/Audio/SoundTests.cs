/*
 * Runs each clip of the sound catalogue through checks on its raw samples: finite values, a peak
 * within bounds, little offset from zero, and ends that fit how it is played, looping or once.
 */
using Skillet.Content.App;

namespace Skillet.Tests.Content.App;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndClean()
    {
        var sounds = SoundCatalog.All().ToList();

        // Assert.All passes on an empty list, so one known entry is required first.
        Assert.Contains(("Tunes.Main", Tunes.Main), sounds);
        Assert.All(sounds, sound => AssertClean(sound.Clip));
    }

    private static void AssertClean(AudioClip clip)
    {
        var samples = clip.Samples;
        Assert.True(samples.All(sample => float.IsFinite(sample.X + sample.Y)), "It has a sample that is no number.");
        Assert.InRange(samples.Max(Level), 0.02f, 0.9f);
        var offset = samples.Aggregate(Vector2.Add) / samples.Length;
        Assert.True(Level(offset) < 0.003f, $"It is off centre by {offset}.");

        if (clip.IsSeamless)
            AssertSeamless(samples);
        else
            Assert.True(samples[..2].Concat(samples[^40..]).Max(Level) < 0.005f, "It clicks at an end.");
    }

    // The step across the seam must not stand out among its neighbours.
    private static void AssertSeamless(Vector2[] samples)
    {
        const int Near = 400;
        Vector2[] seam = [.. samples[^Near..], .. samples[..Near]];
        // With Near at 400 the seam has 800 samples and 799 steps; step 399 runs from the clip's
        // last sample to its first.
        var steps = seam.Zip(seam.Skip(1), (a, b) => Level(b - a)).ToList();
        var across = steps[Near - 1];
        steps.RemoveAt(Near - 1);
        Assert.True(across <= 1.2f * steps.Max() + 1e-3f, $"It jumps by {across} where it loops.");
    }

    private static float Level(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
}
