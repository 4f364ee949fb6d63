/*
 * Synthesises the customers' voices and eating noises as clips that are built when the class is
 * initialised and then shared. Nearly all the sounds are layered in a mix callback passed to
 * Effect, with start times in seconds and relative loudness. Say makes the voices by moving a
 * pitched tone between two vowels, Babble strings such syllables together, and Crunch and Gulp
 * supply the noises of chewing and swallowing.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Instruments;
using static Skillet.Engine.Audio.Synthesis.Percussion;
using static Skillet.Engine.Audio.Synthesis.Synth;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>Customers speak in vowels only. The eating sounds keep time with <see cref="CustomerClips"/>.</summary>
public static class CustomerSounds
{
    // A vowel is its two lowest resonances, in hertz.
    private static readonly Vector2 Ah = new(850, 1400);
    private static readonly Vector2 Eh = new(600, 2200);
    private static readonly Vector2 Ee = new(380, 2700);
    private static readonly Vector2 Oh = new(520, 950);
    private static readonly Vector2 Oo = new(360, 800);

    /// <summary>
    /// Keep this below the vowels: static initialisers run in textual order, and the vowels are
    /// read as these arguments are built, so above them they would all be zero.
    /// </summary>
    public static AudioClip[] Babbles { get; } =
    [
        Babble((Eh, 330), (Oh, 392), (Ah, 349), (Ee, 392), (Ah, 440)),
        Babble((Ah, 392), (Ee, 440), (Oo, 330), (Ah, 349), (Oh, 330), (Ee, 466)),
        Babble((Oh, 294), (Ah, 370), (Eh, 330), (Ee, 440)),
    ];

    public static AudioClip Munch { get; } =
        Effect(
            2.3f,
            0.7f,
            mix =>
            {
                // Bites start every 0.225 s from 0.38 to 1.73. The last murmur runs from 1.75 to
                // 1.89, which leaves a short pause before the gulp.
                for (var i = 0; i < 7; i++)
                    mix.Add(Crunch(i), 0.38f + i * 0.225f, 0.6f)
                        .Add(Say(i % 2 == 0 ? Ah : Oh, Oo, 0.14f, 270, 220), 0.4f + i * 0.225f, 0.7f);
                mix.Add(Gulp(), 2.02f);
            }
        );

    public static AudioClip Slurp { get; } =
        Effect(
            2.4f,
            0.7f,
            mix =>
            {
                mix.Add(Wave.Noise(0.6f).BandPass(900, 2600, 6).Tremolo(28, 0.8f).Swell(), 0.6f, 0.7f);
                // Gulps fall at 0.9, 1.2 and 1.5 s, the first while the slurp is still sounding.
                // The last ends at 1.64, ahead of the sigh at 1.9.
                for (var i = 0; i < 3; i++)
                    mix.Add(Gulp(), 0.9f + i * 0.3f);
                mix.Add(Say(Ah, Ah, 0.4f, 340, 250), 1.9f, 0.6f);
            }
        );

    public static AudioClip Licks { get; } =
        Effect(
            2.3f,
            0.6f,
            mix =>
            {
                // The index seeds the noise, so the three licks differ. Each lasts 0.2 s and its
                // bubble starts 0.18 s in, just as it ends.
                for (var i = 0; i < 3; i++)
                    mix.Add(Wave.Noise(0.2f, i).BandPass(700, 2800, 7).Swell(0.7f), 0.7f + i * 0.33f)
                        .Add(Bubble(620), 0.88f + i * 0.33f, 0.5f);
                mix.Add(Say(Oo, Oo, 0.42f, 290, 400, 320), 1.8f, 0.6f);
            }
        );

    public static AudioClip Nibbles { get; } =
        Effect(
            2.1f,
            0.65f,
            mix =>
            {
                // Seven bites from 0.75 to 1.83 s, with every second one softer.
                for (var i = 0; i < 7; i++)
                    mix.Add(Crunch(i), 0.75f + i * 0.18f, i % 2 == 0 ? 1 : 0.6f);
            }
        );

    public static AudioClip Hooray { get; } =
        Effect(
            1.3f,
            0.9f,
            mix =>
                mix.Add(Say(Oo, Ah, 0.18f, 370, 440))
                    .Add(Say(Oh, Oo, 0.5f, 520, 700, 560), 0.2f)
                    .Run(Bell, "C6 E6 G6 C7", 0.07f, 0.4f, 0.25f, 0.35f)
                    .Room(0.2f)
        );

    public static AudioClip Yum { get; } =
        Effect(
            0.9f,
            0.75f,
            mix =>
                mix.Add(Say(Ee, Ah, 0.2f, 340, 420))
                    .Add(Say(Oo, Ee, 0.3f, 440, 500, 420), 0.22f)
                    .Run(Marimba, "G5 C6", 0.1f, 0.2f, 0.3f, 0.35f)
                    .Room(0.12f)
        );

    public static AudioClip Aww { get; } =
        Effect(0.9f, 0.65f, mix => mix.Add(Say(Ah, Oo, 0.75f, 350, 330, 220)).Room(0.12f));

    /// <summary>
    /// The voice ends at 0.5 s, so both thumps are heard after it.
    /// </summary>
    public static AudioClip Yuck { get; } =
        Effect(
            0.9f,
            0.8f,
            mix =>
                mix.Add(Say(Ee, Eh, 0.5f, 250, 270, 160).Tremolo(32, 0.7f))
                    .Add(Thump(110), 0.55f, 0.6f)
                    .Add(Thump(95), 0.7f, 0.6f)
        );

    /// <summary>
    /// Syllables start 0.14 s apart. Five of them make a clip of 0.9 s, in which the last runs from
    /// 0.56 to 0.78, leaving 0.12 s of room at any count.
    /// </summary>
    private static AudioClip Babble(params (Vector2 Vowel, float Hertz)[] syllables) =>
        Effect(
            0.14f * syllables.Length + 0.2f,
            0.6f,
            mix =>
            {
                // Each syllable opens from Oo and rises through its note: 330 Hz glides from about
                // 304 to 350. The last is held longer to close the phrase.
                foreach (var (i, (vowel, hertz)) in syllables.Index())
                    mix.Add(
                        Say(Oo, vowel, i == syllables.Length - 1 ? 0.22f : 0.12f, hertz * 0.92f, hertz * 1.06f),
                        0.14f * i
                    );
            },
            $"Babble{syllables.Length}"
        );

    /// <summary>A syllable that glides from one vowel to another, along a tune of pitches.</summary>
    private static Wave Say(Vector2 from, Vector2 to, float seconds, params float[] tune)
    {
        // Spreads the pitches evenly over the syllable: three in 0.5 s fall at 0, 0.25 and 0.5.
        // The tune needs at least two, as one would divide zero by zero.
        var pitch = Curve.Through([.. tune.Select((hertz, i) => (seconds * i / (tune.Length - 1), hertz))]);
        Wave Voice(Timbre timbre) =>
            Wave.Tone(seconds, time => pitch.Evaluate(time) * (1 + 0.012f * MathF.Sin(time * 40)), timbre);
        // Two filtered copies of the buzzing tone follow the vowel's lower and upper resonance,
        // and a plain sine keeps the fundamental audible beneath them.
        return Voice(Timbre.Saw)
            .BandPass(from.X, to.X, 4)
            .Add(Voice(Timbre.Saw).BandPass(from.Y, to.Y, 6), 0.5f)
            .Add(Voice(Timbre.Sine), 0.35f)
            .Fade(0.025f, seconds * 0.45f);
    }

    private static Wave Crunch(int seed) => Wave.Crackle(0.13f, 700, seed).BandPass(2400, 1200).Decay();

    /// <summary>
    /// The pitch follows a parabola: about 193 Hz at the start, down to 150 at 0.04 s, then up to
    /// 420 at the end.
    /// </summary>
    private static Wave Gulp() =>
        Wave.Tone(0.14f, time => 150 + 9000 * (time - 0.04f) * (time - 0.04f) * 3).Fade(0.02f, 0.06f);
}
