/*
 * Synthesizes the motor's stop: a low-passed saw falls from 110 to 33 over 0.55 seconds, under a
 * quiet tone gliding from 660 to 180.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Stages.Appliances.Blenders;

public static class BlenderSounds
{
    /// <summary>The motor running down.</summary>
    public static AudioClip Stop { get; } =
        Effect(
            0.6f,
            0.4f,
            mix =>
                mix.Add(Wave.Tone(0.55f, time => 110 - 140 * time, Timbre.Saw).LowPass(900).Fade(0.01f, 0.45f))
                    .Add(Wave.Tone(0.5f, 660, 180).Fade(0.01f, 0.4f), volume: 0.15f)
        );
}
