/*
 * Synthesises two short clips once and keeps them; PopcornTemplates plays them, with variation,
 * for stripped grains and popping corn.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Frying.Popcorn;

public static class PopcornSounds
{
    /// <summary>A few grains snapping off the cob.</summary>
    public static AudioClip Strip { get; } =
        Effect(0.2f, 0.35f, mix => mix.Scatter(4, random => Knock(random.Range(1300f, 2100f), 0.03f), 0, 0.14f, 0.7f));

    /// <summary>
    /// Bubble and thump give the body, and the very brief noise the crack.
    /// </summary>
    public static AudioClip Burst { get; } =
        Effect(
            0.14f,
            0.55f,
            mix =>
                mix.Add(Bubble(520, 0.05f)).Add(Thump(210, 0.07f)).Add(Wave.Noise(0.04f).BandPass(2200).Decay(0.002f))
        );
}
