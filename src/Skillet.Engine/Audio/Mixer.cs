namespace Skillet.Engine.Audio;

/// <summary>Sums a host's playing sources into one stereo signal that never exceeds full scale.</summary>
public sealed class Mixer
{
    /// <summary>Peaks up to this level pass unchanged; louder ones are bent towards 1.</summary>
    private const float Knee = 0.7f;

    /// <summary>The limiter lets go over about 80 ms.</summary>
    private const float PeakDecay = 1 - 1 / (0.08f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float peak;

    /// <summary>Set by whoever calls <see cref="Render"/>. Until then nothing is synthesised or mixed.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Gives the next samples. The device calls it on a thread of its own, so a slow frame never stutters.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
        }
        Limit(output);
    }

    internal Voice Start(AudioClip clip, double seconds, VoiceControls controls)
    {
        var voice = new Voice(clip.Samples, seconds, controls);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    private void Limit(Span<Vector2> output)
    {
        const float Headroom = 1 - Knee;
        foreach (ref var sample in output)
        {
            var level = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            peak = MathF.Max(MathF.Max(level, Knee), peak * PeakDecay);
            if (peak > Knee)
                sample *= (Knee + 0.99f * Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}
