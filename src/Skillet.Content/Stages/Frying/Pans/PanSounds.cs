using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Frying.Pans;

public static class PanSounds
{
    /// <summary>The swing of the pan, and the hiss as the food lands in the oil again.</summary>
    public static AudioClip Toss { get; } =
        Effect(
            1.3f,
            0.6f,
            mix =>
                mix.Add(Air(0.3f, 400, 1500))
                    .Scatter(6, random => Thump(random.Range(140f, 220f), 0.06f), 0.55f, 0.8f, 0.3f)
                    .Add(Wave.Noise(0.65f).BandPass(5000, 3500).LowPass(9000).Decay(0.06f), 0.58f, 0.7f)
        );

    /// <summary>The pan knocking on the grate.</summary>
    public static AudioClip Clatter { get; } =
        Effect(
            0.7f,
            0.55f,
            mix =>
                mix.Add(Knock(240))
                    .Add(Clink(620, 0.35f), volume: 0.7f)
                    .Add(Clink(680, 0.25f), 0.13f, 0.5f)
                    .Add(Clink(640, 0.2f), 0.25f, 0.3f)
                    .Room(0.1f)
        );

    /// <summary>The roar of a high flame, and fat that spits.</summary>
    public static AudioClip ScorchLoop { get; } =
        Loop(
            2,
            0.5f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).LowPass(420).Tremolo(9, 0.35f), 0.9f)
                    .Bed(seconds => Wave.Crackle(seconds, 60, seed: 3).BandPass(1500).LowPass(7000), 1.4f)
        );
}
