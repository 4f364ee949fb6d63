/*
 * Synthesizes the short effects that go with decorating: squeezing, two kinds of shaking and a
 * landing. Each clip is mixed once, when the class is first initialized, and every caller shares
 * that instance.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Decoration;

public static class DecorationSounds
{
    /// <summary>
    /// Wavering filtered noise makes the body of the sound, and four bubbles of random pitch
    /// between 300 and 700 break it up.
    /// </summary>
    public static AudioClip Squeeze { get; } =
        Effect(
            0.36f,
            0.45f,
            mix =>
                mix.Add(
                        Wave.Noise(0.34f).BandPass(600, 1100, resonance: 5).Tremolo(27, 0.8f).Fade(0.04f, 0.1f),
                        volume: 3
                    )
                    .Scatter(4, random => Bubble(random.Range(300f, 700f), 0.04f), 0.02f, 0.28f, 0.4f)
        );

    /// <summary>Nuts or sweets rattling in a tub.</summary>
    public static AudioClip Shake { get; } =
        Effect(0.16f, 0.45f, mix => mix.Scatter(6, random => Knock(random.Range(900f, 2200f), 0.025f), 0, 0.1f, 0.6f));

    /// <summary>Grains hissing against a cap.</summary>
    public static AudioClip FineShake { get; } =
        Effect(
            0.13f,
            0.35f,
            mix => mix.Add(Wave.Crackle(0.12f, 2500).BandPass(6500, 4500).Fade(0.02f, 0.08f), volume: 3)
        );

    /// <summary>
    /// A low bubble for the touch-down with a quieter, quickly fading chime over it.
    /// GarnishTemplates plays it together with a light vibration.
    /// </summary>
    public static AudioClip Landing { get; } =
        Effect(
            0.3f,
            0.6f,
            mix => mix.Add(Bubble(520, 0.09f)).Add(Wave.Tone(0.22f, 1320, 1320).Decay(0.01f), 0.05f, 0.35f)
        );
}
