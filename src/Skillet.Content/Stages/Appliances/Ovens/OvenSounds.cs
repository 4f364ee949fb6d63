/*
 * Synthesises the oven's sounds once, when the class is first used, and keeps them for
 * OvenTemplates, which gives the door sounds to the Baker and the loop to its OvenHum.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Appliances.Ovens;

public static class OvenSounds
{
    /// <summary>The timer's bell, the latch, and a breath of hot air.</summary>
    public static AudioClip Open { get; } =
        Effect(
            1.1f,
            0.55f,
            mix => mix.Add(Clink(1320, 0.9f)).Add(Knock(300), 0.05f, 0.5f).Add(Air(0.5f, 500, 1400), 0.1f, 0.7f)
        );

    /// <summary>
    /// The thump at 0.42 s and the latch at 0.43 s fall just before the door's closing turn of 0.45
    /// s is over, if both start together. A change to DoorSeconds needs these moved too.
    /// </summary>
    public static AudioClip Close { get; } =
        Effect(
            0.9f,
            0.6f,
            mix =>
                mix.Add(Air(0.35f, 900, 400), volume: 0.4f)
                    .Add(Thump(110, 0.16f), 0.42f)
                    .Add(Clink(480, 0.2f), 0.43f, 0.4f)
        );

    /// <summary>The fan, and the ticking of hot metal.</summary>
    public static AudioClip HumLoop { get; } =
        Loop(
            2,
            0.4f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).BandPass(220).LowPass(500).Tremolo(12, 0.2f), 1.2f)
                    .Bed(seconds => Wave.Crackle(seconds, 9, seed: 5).BandPass(2200).LowPass(6000), 0.3f)
        );
}
