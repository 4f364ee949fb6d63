/*
 * Synthesises the cutting clips once and keeps them, so playing one needs no new synthesis. Each
 * is mixed from short percussive or filtered noise layers.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Cutting;

/// <summary>Every chop knocks; one that meets food adds one of the other two.</summary>
public static class CuttingSounds
{
    /// <summary>
    /// The clip is longer than its 0.1 knock, which leaves room for the reverberation to die away.
    /// </summary>
    public static AudioClip Knock { get; } =
        Effect(
            0.16f,
            0.7f,
            mix => mix.Add(Percussion.Knock(340, 0.1f)).Add(Percussion.Thump(135, 0.07f), volume: 0.6f).Room(0.08f)
        );

    public static AudioClip Crunch { get; } =
        Effect(0.12f, 0.55f, mix => mix.Add(Wave.Crackle(0.1f, 1100).BandPass(3600, 1500).Fade(0.004f, 0.06f)));

    public static AudioClip Slice { get; } =
        Effect(
            0.14f,
            0.5f,
            mix =>
                mix.Add(Wave.Noise(0.11f).BandPass(2800, 800, resonance: 3).Decay(0.006f), volume: 2)
                    .Add(Percussion.Bubble(620, 0.05f), 0.03f, 0.35f)
        );
}
