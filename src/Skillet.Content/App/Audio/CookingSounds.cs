/*
 * Synthesises the kitchen noises, from doors and blades to liquids and hot pans. Single events go
 * through Effect, where every layer has its place within the clip's length. Sounds that last as
 * long as an action go through Loop: there Bed hands a layer the number of seconds to fill, and
 * Scatter is given no start or end, so its grains are not confined to one part of the loop. Pour
 * and PourLoop draw their drops from the same Droplet, which keeps them alike.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.App;

/// <summary>Noises of the kitchen that several stages share.</summary>
public static class CookingSounds
{
    /// <summary>A latch, the seal letting go, and the swing.</summary>
    public static AudioClip DoorOpen { get; } =
        Effect(
            0.55f,
            0.6f,
            mix =>
                mix.Add(Knock(1100, 0.03f), volume: 0.6f)
                    .Add(Thump(150, 0.1f), 0.04f, 0.7f)
                    .Add(Air(0.4f, 350, 1100), 0.07f, 0.55f)
                    .Room(0.1f)
        );

    /// <summary>
    /// The order of DoorOpen reversed: first the swing, which peaks at 0.7 × 0.14, about 0.1
    /// seconds, then the slam at 0.11 and last the latch at 0.15. The slam has to follow the peak
    /// closely, or the door seems to stop before it hits the frame.
    /// </summary>
    public static AudioClip DoorClose { get; } =
        Effect(
            0.5f,
            0.85f,
            mix =>
                mix.Add(Air(0.14f, 900, 400, peakAt: 0.7f), volume: 0.8f)
                    .Add(Thump(90), 0.11f)
                    .Add(Knock(260), 0.11f, 0.6f)
                    .Add(Knock(1300, 0.03f), 0.15f, 0.3f)
                    .Room(0.1f)
        );

    /// <summary>The crunch of the blade going through, then the board.</summary>
    public static AudioClip Chop { get; } =
        Effect(
            0.2f,
            0.8f,
            mix =>
                mix.Add(Wave.Crackle(0.07f, 900).BandPass(3800, 1800).Fade(0.004f, 0.04f), volume: 2.6f)
                    .Add(Knock(330, 0.11f), 0.025f)
                    .Add(Thump(140, 0.08f), 0.025f, 0.5f)
                    .Room(0.08f)
        );

    /// <summary>
    /// Noise and tone both slide downwards, and the quick tremolo breaks the noise up into
    /// something wet. The narrow band lets little of the noise through, which is why its volume is
    /// as high as 3. The last bubble starts by 0.18 and lasts 0.03, well inside the clip.
    /// </summary>
    public static AudioClip Squish { get; } =
        Effect(
            0.3f,
            0.6f,
            mix =>
                mix.Add(Wave.Noise(0.24f).BandPass(1700, 450, resonance: 4).Tremolo(38, 0.7f).Decay(0.02f), volume: 3)
                    .Add(Wave.Tone(0.14f, 260, 110).Decay(0.01f), volume: 0.5f)
                    .Scatter(5, random => Bubble(random.Range(500f, 1200f), 0.03f), 0.02f, 0.18f, 0.35f)
        );

    /// <summary>A piece of food dropping into a vessel.</summary>
    public static AudioClip Plop { get; } =
        Effect(0.18f, 0.6f, mix => mix.Add(Thump(170, 0.08f), volume: 0.6f).Add(Bubble(280, 0.13f), 0.01f));

    /// <summary>A plate or a glass being set down.</summary>
    public static AudioClip Dish { get; } =
        Effect(
            0.4f,
            0.55f,
            mix => mix.Add(Knock(300), volume: 0.6f).Add(Clink(1900)).Add(Clink(1960, 0.15f), 0.055f, 0.4f).Room(0.12f)
        );

    /// <summary>A short splash of liquid into a filling glass.</summary>
    public static AudioClip Pour { get; } =
        Effect(
            1,
            0.55f,
            mix =>
                mix.Add(
                        Wave.Noise(0.95f).BandPass(700, 1600, resonance: 3).LowPass(4000).Fade(0.08f, 0.3f),
                        volume: 0.7f
                    )
                    .Scatter(45, Droplet, 0, 0.8f, 0.6f)
                    .Room(0.12f)
        );

    /// <summary>
    /// 140 drops in 2.5 seconds are 56 a second, the same density as the 45 drops in 0.8 seconds of
    /// Pour. Change the length and the number of drops has to change in proportion.
    /// </summary>
    public static AudioClip PourLoop { get; } =
        Loop(
            2.5f,
            0.45f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).BandPass(1100, resonance: 2).LowPass(4000), 0.35f)
                    .Scatter(140, Droplet, volume: 0.5f)
                    .Room(0.12f)
        );

    /// <summary>
    /// A low rumble as the bed, with 55 bubbles over 3 seconds, about 18 a second. Each draws its
    /// own pitch and length, so no beat can be heard in them.
    /// </summary>
    public static AudioClip BoilLoop { get; } =
        Loop(
            3,
            0.45f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).LowPass(350), 0.6f)
                    .Scatter(55, random => Bubble(random.Range(150f, 480f), random.Range(0.05f, 0.12f)), volume: 0.7f)
                    .Room(0.15f)
        );

    /// <summary>
    /// Two crackles over a quiet hiss, one to each side. They differ in seed, rate and band, so the
    /// sides do not spit in step and the pan sounds wide.
    /// </summary>
    public static AudioClip SizzleLoop { get; } =
        Loop(
            3,
            0.3f,
            mix =>
                mix.Bed(seconds => Wave.Noise(seconds).BandPass(5200, resonance: 0.8f).LowPass(9000), 0.16f)
                    .Bed(seconds => Wave.Crackle(seconds, 170, seed: 1).BandPass(3600).LowPass(9000), pan: -0.5f)
                    .Bed(seconds => Wave.Crackle(seconds, 130, seed: 2).BandPass(2600).LowPass(9000), pan: 0.5f)
        );

    /// <summary>Every frequency fits the loop a whole number of times. Raise the source's pitch to rev it up.</summary>
    public static AudioClip MotorLoop { get; } =
        Loop(
            2,
            0.45f,
            mix =>
                mix.Bed(seconds => Wave.Tone(seconds, 110, timbre: Timbre.Saw).LowPass(1100).Tremolo(22, 0.3f))
                    .Bed(
                        seconds =>
                            Wave.Tone(seconds, time => 660 + 5 * MathF.Sin(MathF.Tau * 3 * time), Timbre.Triangle),
                        0.14f
                    )
                    .Bed(seconds => Wave.Noise(seconds).BandPass(1700).LowPass(4000).Tremolo(44, 0.6f), 0.5f)
        );

    /// <summary>
    /// Has the shape that Scatter calls for each grain, so it is passed by name. Every call draws a
    /// new pitch and a length of 25 to 60 milliseconds.
    /// </summary>
    private static Wave Droplet(RandomStream random) => Bubble(random.Range(380f, 1300f), random.Range(0.025f, 0.06f));
}
