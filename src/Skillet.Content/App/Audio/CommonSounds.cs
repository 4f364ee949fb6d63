/*
 * Synthesises the short clips of buttons, rewards, verdicts and screen changes. Each is one call
 * of Effect, with a length in seconds, a level and a function that layers waves and runs of notes
 * into a mix; where there is Room, it is the last step. The initialisers run once, so a property
 * hands out the same clip at each read. SoundCatalog finds the clips by reflection and lists them
 * under their property names, so renaming one renames its entry.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Instruments;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.App;

/// <summary>Sounds of the interface and of rewards. Their notes are those of C major, so they sit well with the tunes.</summary>
public static class CommonSounds
{
    public static AudioClip Button { get; } =
        Effect(0.12f, 0.6f, mix => mix.Add(Bubble(420, 0.09f)).Add(Knock(900, 0.04f), volume: 0.4f));

    /// <summary>
    /// A fourth upwards, G5 to C6. ButtonNegative falls by the same interval on the same
    /// instrument, so the two are told apart by direction.
    /// </summary>
    public static AudioClip ButtonPositive { get; } =
        Effect(0.45f, 0.7f, mix => mix.Add(Bubble(400), volume: 0.5f).Run(Marimba, "G5 C6", 0.06f).Room(0.12f));

    public static AudioClip ButtonNegative { get; } =
        Effect(0.45f, 0.65f, mix => mix.Add(Knock(500), volume: 0.4f).Run(Marimba, "C5 G4", 0.07f).Room(0.1f));

    public static AudioClip Tick { get; } = Effect(0.05f, 0.35f, mix => mix.Add(Knock(1500, 0.04f)));

    public static AudioClip Pop { get; } =
        Effect(0.13f, 0.7f, mix => mix.Add(Wave.Tone(0.1f, 320, 1500).Decay()).Add(Knock(700, 0.02f), volume: 0.4f));

    /// <summary>
    /// The second gust starts 0.05 seconds late on the other side, so the sound sweeps across. It
    /// ends at 0.05 + 0.28 = 0.33, just inside the 0.35 of the clip.
    /// </summary>
    public static AudioClip Whoosh { get; } =
        Effect(
            0.35f,
            0.45f,
            mix => mix.Add(Air(0.3f, 400, 2200), pan: -0.3f).Add(Air(0.28f, 700, 1400), 0.05f, 0.6f, 0.4f)
        );

    public static AudioClip Thud { get; } =
        Effect(0.25f, 0.9f, mix => mix.Add(Thump(95)).Add(Knock(240), volume: 0.5f));

    /// <summary>Quiet, as dozens may land in a second.</summary>
    public static AudioClip Coin { get; } =
        Effect(0.4f, 0.42f, mix => mix.Run(Bell, "A6 C7", 0.04f).Add(Clink(3900, 0.08f), volume: 0.4f));

    /// <summary>
    /// The notes start 0.035 apart but are held for 0.2, so all three ring together as a stack of
    /// fifths.
    /// </summary>
    public static AudioClip Gem { get; } =
        Effect(0.6f, 0.42f, mix => mix.Run(Bell, "D6 A6 E7", 0.035f, hold: 0.2f).Room(0.3f));

    /// <summary>
    /// Seven clinks of random pitch fall between 0.02 and 0.3 seconds, while the bells enter at
    /// 0.08 and 0.15 and ring on above them.
    /// </summary>
    public static AudioClip Purchase { get; } =
        Effect(
            0.9f,
            0.75f,
            mix =>
                mix.Add(Knock(350))
                    .Scatter(7, random => Clink(random.Range(2600f, 4200f), 0.12f), 0.02f, 0.3f, 0.5f)
                    .Run(Bell, "E6 C7", 0.07f, hold: 0.45f, at: 0.08f)
                    .Room(0.2f)
        );

    public static AudioClip Sparkle { get; } = Effect(1, 0.45f, mix => mix.Twinkle(0, 0.45f, 1).Room(0.4f));

    /// <summary>The bell on the counter, and an oven's timer.</summary>
    public static AudioClip Ding { get; } =
        Effect(
            1.4f,
            0.7f,
            mix =>
                mix.Add(Bell("G6", 1.1f))
                    .Add(Bell(1573, 1), volume: 0.4f)
                    .Add(Knock(2000, 0.02f), volume: 0.3f)
                    .Room(0.15f)
        );

    /// <summary>
    /// The bell run starts one step of 0.075 after the marimba, so its E6, G6 and C7 fall together
    /// with E5, G5 and C6 and double them an octave higher.
    /// </summary>
    public static AudioClip Success { get; } =
        Effect(
            1.1f,
            0.9f,
            mix =>
                mix.Run(Marimba, "C5 E5 G5 C6", 0.075f, hold: 0.4f)
                    .Run(Bell, "E6 G6 C7", 0.075f, hold: 0.5f, at: 0.075f, volume: 0.35f)
                    .Room(0.25f)
        );

    /// <summary>
    /// Everything leads to 0.72 seconds: the second run starts at 0.6 and its G5 comes one step of
    /// 0.12 later, just as the chord, bass, kick and cymbal enter. Move one of these times and the
    /// others must move with it. The run with steps of 0.005 is heard as a chord.
    /// </summary>
    public static AudioClip Fanfare { get; } =
        Effect(
            2.2f,
            1,
            mix =>
                mix.Run(Brass, "G4 C5 E5 G5", 0.11f, hold: 0.2f)
                    .Run(Brass, "E5 G5", 0.12f, hold: 0.85f, at: 0.6f)
                    .Run(Brass, "C3 G3 E4 C5", 0.005f, hold: 0.85f, at: 0.72f, volume: 0.5f)
                    .Add(Brass("E4", 0.85f), 0.72f, 0.5f, -0.4f)
                    .Add(Bass("C3", 0.85f), 0.72f, 0.6f)
                    .Add(Kick(), 0.72f, 0.8f)
                    .Add(Cymbal(), 0.72f, 0.35f, 0.3f)
                    .Twinkle(0.75f, 1.4f, 0.25f)
                    .Room(0.3f)
        );

    /// <summary>A drooping trombone: a shrug, not a scolding.</summary>
    public static AudioClip Fail { get; } =
        Effect(
            1.4f,
            0.7f,
            mix =>
                mix.Run(Brass, "D4 C#4", 0.24f)
                    .Add(
                        Wave.Tone(0.7f, "C4", "A3", Timbre.Saw)
                            .LowPass(1300, 400, 2)
                            .Tremolo(7, 0.4f)
                            .Fade(0.03f, 0.3f),
                        0.48f,
                        0.6f
                    )
                    .Room(0.15f)
        );

    /// <summary>That cannot be done: too few coins, a wrong pick.</summary>
    public static AudioClip Refusal { get; } = Effect(0.3f, 0.6f, mix => mix.Run(Bass, "E3 C3", 0.11f));

    /// <summary>
    /// The peak is a share of the gust's length, so 0.7 puts it at about 0.32 of 0.45 seconds.
    /// TransitionOut mirrors this with a falling pitch and an early peak.
    /// </summary>
    public static AudioClip TransitionIn { get; } =
        Effect(0.6f, 0.45f, mix => mix.Add(Air(0.45f, 300, 2400, peakAt: 0.7f)).Room(0.25f));

    public static AudioClip TransitionOut { get; } =
        Effect(0.6f, 0.4f, mix => mix.Add(Air(0.45f, 2400, 350, peakAt: 0.25f)).Room(0.25f));

    public static AudioClip BossTransition { get; } =
        Effect(
            1.9f,
            1.1f,
            mix =>
            {
                // The gust peaks at 0.85 × 0.4 = 0.34 seconds, right before the cymbal and the
                // first blow at 0.35.
                mix.Add(Air(0.4f, 200, 1800, peakAt: 0.85f), volume: 1.5f).Add(Cymbal(), 0.35f, 0.4f);
                // A short blow, then one held for 0.8 seconds. The second ends at 1.36, which
                // leaves the rest of the 1.9 for the echo.
                foreach (var (at, hold) in new[] { (0.35f, 0.12f), (0.56f, 0.8f) })
                {
                    mix.Add(Thump("D2", 0.5f), at, 1.2f);
                    // A chord of D minor, the key of the boss tune. Four notes sound at once,
                    // hence the low volume of each.
                    foreach (var note in new[] { "D3", "A3", "D4", "F4" })
                        mix.Add(Brass(note, hold), at, 0.45f);
                }
                mix.Room(0.35f);
            }
        );

    /// <summary>
    /// The six notes leave out F and B, so no two of them are a semitone apart and any chance
    /// overlap sounds sweet.
    /// </summary>
    private static Mix Twinkle(this Mix mix, float from, float to, float volume) =>
        mix.Scatter(9, random => Bell(random.Pick(["G6", "A6", "C7", "D7", "E7", "G7"]), 0.05f), from, to, volume);
}
