namespace Skillet.Engine.Audio.Synthesis;

// Envelopes, which all begin and end in silence, and filters.
public sealed partial class Wave
{
    private const float Flat = 0.707f;

    /// <summary>A quick rise, then dying away to nothing at the end: anything struck or plucked.</summary>
    public Wave Decay(float attack = 0.003f) =>
        Envelope(time => MathF.Exp(-5 * time / Seconds)).Fade(attack, Seconds / 4);

    /// <summary>Holds its level between a rise and a fall: anything blown or bowed.</summary>
    public Wave Fade(float attack, float release) =>
        Envelope(time => Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(0, release, Seconds - time));

    /// <summary>Grows until a share of its length and then dies down: anything that passes by.</summary>
    public Wave Swell(float peakAt = 0.5f) => Fade(Seconds * peakAt, Seconds * (1 - peakAt));

    public Wave Tremolo(float hertz, float depth) =>
        Envelope(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    public Wave Envelope(Func<float, float> levelAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= levelAt(i * Step);
        return this;
    }

    /// <summary>Dulls the wave above a frequency, which may sweep to another.</summary>
    public Wave LowPass(float hertz, float? to = null, float resonance = Flat) =>
        LowPass(Glide(hertz, to ?? hertz, Seconds), resonance);

    public Wave LowPass(Func<float, float> hertzAt, float resonance = Flat) =>
        Filter(hertzAt, resonance, Vector3.UnitX);

    /// <summary>Keeps what is near a frequency. A resonance of 1 is airy, 5 hollow and 20 nearly a tone.</summary>
    public Wave BandPass(float hertz, float? to = null, float resonance = 1) =>
        Filter(Glide(hertz, to ?? hertz, Seconds), resonance, Vector3.UnitY / MathF.Sqrt(resonance));

    public Wave HighPass(float hertz, float? to = null) =>
        Filter(Glide(hertz, to ?? hertz, Seconds), Flat, Vector3.UnitZ);

    // A state-variable filter, which stays stable while it sweeps. The weights pick from its low, band and high outputs.
    private Wave Filter(Func<float, float> hertzAt, float resonance, Vector3 weights)
    {
        const int SamplesPerTuning = 16;
        float bandState = 0,
            lowState = 0,
            gain = 0;
        var damping = 1 / resonance;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                gain = MathF.Tan(MathF.PI * MathF.Min(hertzAt(i * Step), HighestHertz) * Step);
            var high = (Samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            Samples[i] = Vector3.Dot(new(low, band, high), weights);
        }
        return this;
    }
}
