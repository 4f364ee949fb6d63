namespace Skillet.Engine.Audio.Synthesis;

public enum Timbre
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// A mono sound in the making, with peaks of about 1. Begin with a tone or noise and chain filters and an envelope; each
/// step changes the wave in place.
/// </summary>
public sealed partial class Wave(float seconds)
{
    private const float Step = 1f / AudioClip.SampleRate;

    /// <summary>Partials above this would fold back as harsh noise when a clip is pitched up.</summary>
    private const float HighestHertz = 15000;

    public float[] Samples { get; } = new float[AudioClip.SampleCount(seconds)];
    public float Seconds => seconds;

    /// <summary>A steady tone, or one that glides to another pitch.</summary>
    public static Wave Tone(float seconds, Pitch from, Pitch? to = null, Timbre timbre = Timbre.Sine) =>
        Tone(seconds, Glide(from.Hertz, (to ?? from).Hertz, seconds), timbre);

    /// <summary>A tone whose frequency is a function of the time in seconds.</summary>
    public static Wave Tone(float seconds, Func<float, float> hertzAt, Timbre timbre = Timbre.Sine)
    {
        var phase = 0f;
        return From(
            seconds,
            time =>
            {
                var advance = hertzAt(time) * Step;
                var value = Oscillate(timbre, phase, advance);
                phase = (phase + advance) % 1;
                return value;
            }
        );
    }

    /// <summary>White noise; the same for the same seed.</summary>
    public static Wave Noise(float seconds, int seed = 0)
    {
        var random = new RandomStream(seed);
        return From(seconds, _ => random.Range(-1f, 1f));
    }

    /// <summary>Tiny pops at random moments: the grain of frying, crunching and rain.</summary>
    public static Wave Crackle(float seconds, float popsPerSecond, int seed = 0)
    {
        var random = new RandomStream(seed);
        var level = 0f;
        return From(
            seconds,
            _ =>
            {
                level = random.Chance(popsPerSecond * Step) ? MathF.Pow(random.Range(0.4f, 1), 3) : level * 0.985f;
                return level < 1e-5f ? 0 : level * random.Range(-1f, 1f);
            }
        );
    }

    /// <summary>Something struck: partials (a ratio to the pitch, a level, a share of the length) that each die away.</summary>
    public static Wave Struck(float seconds, Pitch pitch, params (float Ratio, float Level, float Life)[] partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, level, life) in partials)
            if (pitch.Hertz * ratio < HighestHertz)
                wave.Add(Tone(seconds * life, pitch.Hertz * ratio).Decay(0.002f), level);
        return wave;
    }

    public static Wave From(float seconds, Func<float, float> valueAt)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = valueAt(i * Step);
        return wave;
    }

    /// <summary>Mixes in another wave, as far as it fits.</summary>
    public Wave Add(Wave other, float volume = 1, float at = 0)
    {
        var start = AudioClip.SampleCount(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * volume;
        return this;
    }

    /// <summary>Goes by equal musical steps, which the ear takes for a straight line.</summary>
    private static Func<float, float> Glide(float from, float to, float seconds) =>
        from == to ? _ => from : time => from * MathF.Pow(to / from, time / seconds);

    private static float Oscillate(Timbre timbre, float phase, float advance) =>
        timbre switch
        {
            Timbre.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Timbre.Square => Saw((phase + 0.5f) % 1, advance) - Saw(phase, advance),
            Timbre.Saw => Saw(phase, advance),
            _ => MathF.Sin(MathF.Tau * phase),
        };

    // The jump is rounded over a sample on either side, which keeps it from aliasing.
    private static float Saw(float phase, float advance)
    {
        var after = MathF.Max(0, 1 - phase / advance);
        var before = MathF.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }
}
