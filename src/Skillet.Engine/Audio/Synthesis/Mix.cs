namespace Skillet.Engine.Audio.Synthesis;

/// <summary>The stereo tape that a clip's waves are laid on. In a loop, what runs off the end comes in at the start.</summary>
public sealed class Mix
{
    private readonly Vector2[] samples;
    private readonly bool isLoop;

    internal Mix(Vector2[] samples, bool isLoop) => (this.samples, this.isLoop) = (samples, isLoop);

    public float Seconds => (float)samples.Length / AudioClip.SampleRate;

    /// <summary>For scattering things; it gives the same sequence on every run.</summary>
    public RandomStream Random { get; } = new(11);

    /// <param name="at">In seconds.</param>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Mix Add(Wave wave, float at = 0, float volume = 1, float pan = 0)
    {
        var gains = Vector2.AtAngle(45 + 45 * pan) * volume;
        var start = AudioClip.SampleCount(at);
        var count = isLoop ? wave.Samples.Length : Math.Min(wave.Samples.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += gains * wave.Samples[i];
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another; the last may be held longer.</summary>
    public Mix Run(Instrument instrument, string notes, float gap, float hold = 0, float at = 0, float volume = 1)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            Add(instrument(names[i], i == names.Length - 1 ? MathF.Max(gap, hold) : gap), at + i * gap, volume);
        return this;
    }

    /// <summary>Strews waves over a stretch of time and from left to right, some louder than others.</summary>
    public Mix Scatter(int count, Func<RandomStream, Wave> make, float from = 0, float? to = null, float volume = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var at = float.Lerp(from, to ?? Seconds, (i + Random.Value()) / count);
            Add(make(Random), at, volume * Random.Range(0.4f, 1), Random.Range(-0.5f, 0.5f));
        }
        return this;
    }

    /// <summary>Lays a steady wave under a whole loop. It is asked for a little too long, and the overlap crossfaded.</summary>
    public Mix Bed(Func<float, Wave> makeOfLength, float volume = 1, float pan = 0)
    {
        const float Overlap = 0.1f;
        var wave = makeOfLength(Seconds + Overlap);
        var head = AudioClip.SampleCount(Overlap);

        // A tone that fits the loop meets itself in step and adds up in full; noise adds up only in power.
        var power = Likeness(wave.Samples.AsSpan(0, head), wave.Samples.AsSpan()[^head..]) > 0.5f ? 1 : 0.5f;
        float Ramp(float time) => MathF.Pow(Maths.SmoothStep(0, Overlap, time), power);
        return Add(wave.Envelope(time => Ramp(time) * Ramp(wave.Seconds - time)), 0, volume, pan);
    }

    /// <summary>Puts all that has been added so far into a small room. 0.1 is a hint of it, and 0.4 a tiled hall.</summary>
    public Mix Room(float amount)
    {
        Reverb.Apply(samples, amount, isLoop);
        return this;
    }

    /// <summary>1 for the same signal twice, and about 0 for unrelated ones.</summary>
    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float product = 0,
            energy = 1e-9f;
        for (var i = 0; i < a.Length; i++)
        {
            product += 2 * a[i] * b[i];
            energy += a[i] * a[i] + b[i] * b[i];
        }
        return product / energy;
    }
}
