namespace Skillet.Engine.Audio.Synthesis;

/// <summary>One ear's share of a small room: damped echoes side by side, smeared by all-pass stages.</summary>
internal sealed class Reverb(int extraDelay)
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;

    // In samples; primes, so that the echoes never line up into a tone.
    private readonly float[][] echoes = Lines(extraDelay, 1031, 1153, 1283, 1399, 1523, 1669);
    private readonly float[][] smears = Lines(extraDelay, 199, 317, 487);
    private readonly float[] damped = new float[6];
    private float rumble;
    private int clock;

    public static void Apply(Vector2[] samples, float amount, bool isLoop)
    {
        var (left, right) = (new Reverb(0), new Reverb(28));
        Vector2 Hear(Vector2 dry) => new(left.Next(dry.X + dry.Y), right.Next(dry.X + dry.Y));

        // A loop begins in a room that still rings from its end.
        for (var i = isLoop ? -2 * AudioClip.SampleRate : 0; i < 0; i++)
            Hear(samples[(i % samples.Length + samples.Length) % samples.Length]);
        foreach (ref var sample in samples.AsSpan())
            sample += Hear(sample) * amount;
    }

    private static float[][] Lines(int extra, params int[] lengths) =>
        Array.ConvertAll(lengths, length => new float[length + extra]);

    private float Next(float input)
    {
        // The bass stays out of the room, where it would only boom.
        rumble += (input - rumble) * 0.04f;
        input = (input - rumble) / echoes.Length;

        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var stored = ref echoes[i][clock % echoes[i].Length];
            sum += stored;
            damped[i] = float.Lerp(stored, damped[i], Damping);
            stored = input + damped[i] * Feedback;
        }
        foreach (var line in smears)
        {
            ref var stored = ref line[clock % line.Length];
            var delayed = stored;
            stored = sum + delayed / 2;
            sum = delayed - stored / 2;
        }
        clock++;
        return sum;
    }
}
