namespace Skillet.Engine.Audio.Synthesis;

/// <summary>Plays a note that is held for some seconds. It may ring on after them.</summary>
public delegate Wave Instrument(Pitch pitch, float seconds);

public static class Instruments
{
    /// <summary>Round and wooden.</summary>
    public static Wave Marimba(Pitch pitch, float seconds) =>
        Wave.Struck(seconds + 0.35f, pitch, (1, 0.8f, 1), (2, 0.06f, 0.5f), (4, 0.25f, 0.25f), (9.9f, 0.06f, 0.06f));

    /// <summary>A small bright bar of metal.</summary>
    public static Wave Bell(Pitch pitch, float seconds) =>
        Wave.Struck(
            seconds + 0.3f,
            pitch,
            (1, 0.75f, 1),
            (2, 0.12f, 0.7f),
            (2.76f, 0.15f, 0.35f),
            (5.4f, 0.06f, 0.15f)
        );

    /// <summary>A nylon string, plucked a fifth of the way along: the higher a harmonic, the sooner it dies.</summary>
    public static Wave Pluck(Pitch pitch, float seconds)
    {
        var harmonics = Enumerable
            .Range(1, 9)
            .Select(n => ((float)n, 0.8f * MathF.Sin(n * MathF.PI / 5.3f) / MathF.Pow(n, 1.4f), MathF.Pow(n, -0.6f)));
        return Wave.Struck(seconds + 0.45f, pitch, [.. harmonics]);
    }

    /// <summary>Warm, with enough harmonics to carry on small speakers.</summary>
    public static Wave Bass(Pitch pitch, float seconds) =>
        Wave.Tone(seconds + 0.04f, pitch, timbre: Timbre.Saw)
            .LowPass(time => pitch.Hertz * (3 + 7 * MathF.Exp(-time * 14)))
            .Envelope(time => 0.45f + 0.55f * MathF.Exp(-time * 6))
            .Fade(0.006f, 0.07f);

    /// <summary>An electric piano, whose tine barks at first and then mellows.</summary>
    public static Wave Keys(Pitch pitch, float seconds) =>
        Wave.From(
                seconds + 0.1f,
                time =>
                {
                    var angle = MathF.Tau * pitch.Hertz * time;
                    var bark = 0.5f + 1.3f * MathF.Exp(-time * 9);
                    return 0.8f * MathF.Sin(angle + bark * MathF.Sin(angle)) * MathF.Exp(-time * 2.2f);
                }
            )
            .Fade(0.004f, 0.12f);

    public static Wave Flute(Pitch pitch, float seconds)
    {
        var length = seconds + 0.04f;
        return Wave.Tone(length, Vibrato(pitch.Hertz), Timbre.Triangle)
            .Add(Wave.Tone(length, Vibrato(2 * pitch.Hertz)), 0.12f)
            .Add(Wave.Noise(length).BandPass(2 * pitch.Hertz, resonance: 4).Decay(), 0.3f)
            .LowPass(4000)
            .Envelope(time => 0.5f + 0.25f * MathF.Exp(-time * 5))
            .Fade(0.025f, 0.09f);
    }

    /// <summary>A pair of trumpets that open up as they are blown.</summary>
    public static Wave Brass(Pitch pitch, float seconds)
    {
        var length = seconds + 0.03f;
        return Wave.Tone(length, Vibrato(pitch.Hertz * 0.998f), Timbre.Saw)
            .Add(Wave.Tone(length, pitch.Hertz * 1.003f, timbre: Timbre.Saw), 0.4f)
            .LowPass(time => pitch.Hertz * (1.5f + Maths.SmoothStep(0, 0.05f, time) * (2 + 3 * MathF.Exp(-time * 5))))
            .Envelope(_ => 0.6f)
            .Fade(0.015f, 0.07f);
    }

    // A player lets a note settle before it begins to sing.
    private static Func<float, float> Vibrato(float hertz) =>
        time => hertz * (1 + 0.007f * Maths.SmoothStep(0.12f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time));
}
