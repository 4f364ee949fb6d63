using System.Runtime.CompilerServices;

namespace Skillet.Engine.Audio.Synthesis;

/// <summary>
/// Makes clips from a description, named after the property that holds them. Each is brought to a common loudness, so
/// only the balance within it matters: a loudness of 1 is an event to notice, and 0.4 a small tick or a background.
/// </summary>
public static class Synth
{
    /// <summary>The mean level of the loudest twentieth of a second, at a loudness of 1.</summary>
    private const float FullLevel = 0.2f;
    private const float HighestPeak = 0.85f;

    /// <summary>A sound that begins and ends in silence.</summary>
    public static AudioClip Effect(
        float seconds,
        float loudness,
        Action<Mix> compose,
        [CallerMemberName] string name = ""
    ) => Make(name, seconds, loudness, compose, isLoop: false);

    /// <summary>A sound whose end runs into its start.</summary>
    public static AudioClip Loop(
        float seconds,
        float loudness,
        Action<Mix> compose,
        [CallerMemberName] string name = ""
    ) => Make(name, seconds, loudness, compose, isLoop: true);

    /// <summary>A loop of whole bars of four beats.</summary>
    public static AudioClip Tune(
        int bars,
        float beatsPerMinute,
        float loudness,
        Action<Score> compose,
        [CallerMemberName] string name = ""
    )
    {
        var barSeconds = 4 * 60 / beatsPerMinute;
        return Loop(bars * barSeconds, loudness, mix => compose(new Score(mix, barSeconds)), name);
    }

    private static AudioClip Make(string name, float seconds, float loudness, Action<Mix> compose, bool isLoop) =>
        new(
            name,
            seconds,
            samples =>
            {
                compose(new Mix(samples, isLoop));
                RemoveOffset(samples, isLoop);
                if (!isLoop)
                    SoftenEnds(samples);
                Level(samples, loudness);
            },
            isLoop
        );

    // A gentle high-pass at about 25 Hz. In a loop it is first settled on the end, so that it leaves no step at the seam.
    private static void RemoveOffset(Vector2[] samples, bool isLoop)
    {
        const float Follow = MathF.Tau * 25 / AudioClip.SampleRate;
        var offset = Vector2.Zero;
        if (isLoop)
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - AudioClip.SampleRate)))
                offset += (sample - offset) * Follow;
        foreach (ref var sample in samples.AsSpan())
        {
            offset += (sample - offset) * Follow;
            sample -= offset;
        }
    }

    private static void SoftenEnds(Vector2[] samples)
    {
        var (rise, fall) = (AudioClip.SampleCount(0.001f), samples.Length / 5);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Maths.SmoothStep(0, rise, i) * Maths.SmoothStep(0, fall, samples.Length - 1 - i);
    }

    private static void Level(Vector2[] samples, float loudness)
    {
        var window = AudioClip.SampleCount(0.05f);
        double energy = 0,
            loudest = 1e-12,
            peak = 1e-6;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i].LengthSquared() - (i >= window ? samples[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, MathF.Max(MathF.Abs(samples[i].X), MathF.Abs(samples[i].Y)));
        }
        var gain = (float)Math.Min(loudness * FullLevel / Math.Sqrt(loudest / (2 * window)), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
