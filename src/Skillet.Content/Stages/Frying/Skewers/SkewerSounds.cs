/*
 * Synthesises the looping sounds of the crumb gun and the torch by laying beds of filtered noise
 * and crackle over one another, each clip once for the whole program.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Frying.Skewers;

public static class SkewerSounds
{
    /// <summary>A jet of air with crumbs pattering in it.</summary>
    public static AudioClip CrumbsLoop { get; } =
        Loop(
            2,
            0.28f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).BandPass(3200, resonance: 0.8f).LowPass(7000), 0.3f)
                    .Bed(seconds => Wave.Crackle(seconds, 320, seed: 4).BandPass(1800).LowPass(6000))
        );

    /// <summary>
    /// Noise kept below 520 carries the roar, under a quieter hiss and a crackle far sparser than
    /// the crumbs', 70 against 320.
    /// </summary>
    public static AudioClip TorchLoop { get; } =
        Loop(
            2,
            0.4f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).LowPass(520))
                    .Bed(seconds => Wave.Noise(seconds, seed: 5).BandPass(1900).LowPass(6000), 0.18f)
                    .Bed(seconds => Wave.Crackle(seconds, 70, seed: 6).BandPass(3400).LowPass(9000), 0.5f)
        );
}
