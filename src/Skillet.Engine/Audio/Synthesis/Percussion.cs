namespace Skillet.Engine.Audio.Synthesis;

/// <summary>Drums, and the small noises that most effects are put together from.</summary>
public static class Percussion
{
    public static Wave Kick() => Wave.Tone(0.24f, time => 52 + 110 * MathF.Exp(-time * 38)).Decay(0.002f);

    public static Wave Snare() =>
        Wave.Noise(0.17f, seed: 1)
            .BandPass(2600, resonance: 0.7f)
            .Decay()
            .Add(Wave.Tone(0.09f, 230, 170).Decay(), 0.5f);

    public static Wave Hat() => Wave.Noise(0.06f, seed: 2).HighPass(6500).LowPass(11000).Decay(0.001f);

    public static Wave Shaker() => Wave.Noise(0.09f, seed: 3).BandPass(6000, resonance: 1.5f).Decay(0.02f);

    public static Wave Cymbal(float seconds = 1.4f) =>
        Wave.Noise(seconds, seed: 4).HighPass(4000).LowPass(11000, 6000).Decay(0.004f);

    /// <summary>A knuckle on wood: about 200 Hz for a door, 900 for a block.</summary>
    public static Wave Knock(Pitch pitch, float seconds = 0.09f) =>
        Wave.Struck(seconds, pitch, (1, 0.7f, 1), (1.58f, 0.3f, 0.6f), (2.7f, 0.2f, 0.35f))
            .Add(Wave.Noise(0.015f, seed: 5).BandPass(pitch.Hertz * 4).Decay(0.001f), 0.5f);

    /// <summary>Something soft and heavy landing.</summary>
    public static Wave Thump(Pitch pitch, float seconds = 0.2f) =>
        Wave.Tone(seconds, time => pitch.Hertz * (1 + 1.2f * MathF.Exp(-time * 45)), Timbre.Triangle)
            .Add(Wave.Noise(seconds, seed: 6).LowPass(900, 200), 1.5f)
            .Decay();

    /// <summary>Metal, glass or china being touched.</summary>
    public static Wave Clink(Pitch pitch, float seconds = 0.25f) =>
        Wave.Struck(seconds, pitch, (1, 0.5f, 1), (1.47f, 0.3f, 0.7f), (2.32f, 0.25f, 0.5f), (3.6f, 0.12f, 0.3f));

    /// <summary>A bubble or a drip, which rises as it closes.</summary>
    public static Wave Bubble(Pitch pitch, float seconds = 0.07f) =>
        Wave.Tone(seconds, pitch, pitch.Hertz * 2.2f).Decay(0.004f);

    /// <summary>Air rushing past, sweeping from one frequency to another.</summary>
    public static Wave Air(float seconds, float from, float to, float peakAt = 0.45f) =>
        Wave.Noise(seconds, seed: 7).BandPass(from, to, resonance: 2).LowPass(3 * from, 3 * to).Swell(peakAt);
}
