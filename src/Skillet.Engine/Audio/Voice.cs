namespace Skillet.Engine.Audio;

internal readonly record struct VoiceControls(float Gain, float Pitch, bool Loops);

/// <summary>One sounding clip. The game's thread sets its controls, and the device's thread glides towards them.</summary>
internal sealed class Voice(Vector2[] samples, double seconds, VoiceControls controls)
{
    /// <summary>The share of the way to the wanted gain that each sample goes: about 5 ms for most of it.</summary>
    private const float Glide = 1 / (0.005f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private double position = seconds * AudioClip.SampleRate;

    // A clip begins softly by itself; entered anywhere else, it has to be faded in.
    private float gain = seconds == 0 && !controls.Loops ? controls.Gain : 0;
    private volatile bool isReleased;

    public VoiceControls Controls { get; set; } = controls;

    /// <summary>Fades the voice out for good.</summary>
    public void Release() => isReleased = true;

    /// <summary>Adds the next samples to the output. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var (wanted, pitch, loops) = Controls;
        if (isReleased)
            wanted = 0;
        foreach (ref var sample in output)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position %= samples.Length;
            }
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[loops ? 0 : index];
            gain = MathF.Abs(wanted - gain) < Inaudible ? wanted : gain + (wanted - gain) * Glide;
            sample += Vector2.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += pitch;
        }
        return !isReleased || gain != 0;
    }
}
