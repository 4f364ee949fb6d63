using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Appliances.Waffles;

public static class WaffleSounds
{
    /// <summary>The lid coming down, its latch, and the hiss of the batter.</summary>
    public static AudioClip Clamp { get; } =
        Effect(
            0.9f,
            0.6f,
            mix =>
                mix.Add(Thump(120, 0.15f))
                    .Add(Clink(540, 0.2f), 0.04f, 0.5f)
                    .Add(Wave.Noise(0.75f).BandPass(5000, 3500).LowPass(9000).Decay(0.12f), 0.08f, 0.6f)
        );
}
