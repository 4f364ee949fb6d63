/*
 * Writes the three background tunes as text and renders them through Synth.Tune. Each Compose
 * method gets a Score and lays four sections of eight bars on it, which must add up to the 32 bars
 * given to Tune. Section moves the score on, and the calls chained to it fill that section, so the
 * order of the statements is the order of the music. The local Band functions lay the chords, bass
 * and drums of a section and return the score, to which the melodies are added. Room comes once,
 * at the end.
 */
using Skillet.Engine.Audio.Synthesis;
using static Skillet.Engine.Audio.Synthesis.Instruments;
using static Skillet.Engine.Audio.Synthesis.Percussion;

namespace Skillet.Content.App;

/// <summary>The background music. Each tune is four sections of eight bars.</summary>
public static class Tunes
{
    /// <summary>
    /// A hit on the first beat and then seven empty bars, so it sounds once in a section of eight.
    /// </summary>
    private const string OpeningBar = "X | . | . | . | . | . | . | .";

    /// <summary>The dining room: an easy stroll in F, with a swing.</summary>
    public static AudioClip Main { get; } = Synth.Tune(32, 108, 0.65f, ComposeMain);

    /// <summary>The kitchen: busy and bright in C, and light enough to chop over.</summary>
    public static AudioClip Gameplay { get; } = Synth.Tune(32, 122, 0.55f, ComposeGameplay);

    /// <summary>The showdown: a mock-serious gallop in D minor.</summary>
    public static AudioClip Boss { get; } = Synth.Tune(32, 142, 0.7f, ComposeBoss);

    private static void ComposeMain(Score score)
    {
        // One entry a bar, and a comma splits a bar between two chords: "Gm7,C7" is the seventh
        // bar.
        const string VerseChords = "F Dm Gm7 C7 F D7 Gm7,C7 F";
        // Bars stand between the upright strokes, and the entries of a bar share its time equally.
        // A dash holds the note before it and a dot is silence. Notes follow the chords: the F#5
        // of bar six belongs to D7, and bar seven turns to E5 halfway, where C7 takes over from
        // Gm7.
        const string Verse = """
            C5 . A4 C5 F5 - . A5   | G5 F5 . D5 - - . .  | D5 . Bb4 D5 G5 - . Bb5  | A5 G5 . E5 - - C5 . |
            A5 - G5 A5 C6 - A5 F5  | F#5 - A5 . D5 - . . | G5 A5 Bb5 G5 E5 - G5 E5 | F5 - - - . . . .
            """;
        const string BridgeChords = "Bb C Am Dm Gm7 G7 C C7";
        // The sixth bar has B4 where the fifth has Bb4, since the chord changes from Gm7 to G7.
        // Change one of the two strings and the other must follow.
        const string Bridge = """
            D5 - F5 - Bb5 - - A5   | G5 - E5 - C5 - . .    | C5 - E5 - A5 - - G5 | F5 - E5 F5 D5 - . . |
            Bb4 D5 F5 G5 - F5 D5 . | B4 D5 F5 G5 - A5 B5 . | C6 - G5 - E5 - G5 . | Bb5 - G5 - E5 D5 C5 .
            """;
        // Fills the gaps of the verse: the bell comes in only where a phrase runs out, in bars
        // two, six and eight. A bar with a single dot is silent.
        const string Answer = ". | . . . . . A5 D6 F6 | . | . | . | . . . . . A5 C6 D6 | . | . . . . A6 F6 C6 .";

        Player marimba = new(Marimba, 0.8f, 0.1f);
        Player flute = new(Flute, 0.55f, -0.1f);
        Player bell = new(Bell, 0.22f, 0.45f);
        // Patterns shorter than the section repeat, so a pattern of one bar is played eight times
        // and TwoStep four times.
        Score Band(string chords, string bassLine) =>
            score
                .Section(chords)
                .Accompany(new(Bass, 0.6f), "C2", bassLine)
                .Accompany(new(Pluck, 0.5f, -0.35f), "A3", "x . x x . x x .")
                .Beat(Kick(), 0.45f, "X . x .")
                .Beat(Knock(1100, 0.05f), 0.25f, ". X . X", pan: 0.2f)
                .Beat(Shaker(), 0.4f, "X x X x X x X x", pan: 0.4f);

        // In accompaniments a digit picks a note of the current chord, 1 the root, 5 the fifth and
        // 8 the octave, while x strikes the chord. The same line therefore fits any chords.
        const string TwoStep = "1 - - . 5 - - . | 1 - - . 5 - 3 .";
        // Set before the first section is laid, so that all four have the same swing.
        score.Swing = 0.13f;
        Band(VerseChords, TwoStep).Melody(marimba, Verse);
        Band(VerseChords, TwoStep).Melody(flute, Verse).Melody(bell, Answer);
        Band(BridgeChords, "1 3 5 3 | 1 5 8 5")
            .Melody(marimba, Bridge)
            .Accompany(new(Keys, 0.3f, 0.35f), "F4", "x - - -");
        // The last verse doubles the flute with a softer marimba an octave lower. The with
        // expression makes a copy, so the player declared above stays as it is.
        Band(VerseChords, TwoStep)
            .Melody(flute, Verse)
            .Melody(marimba with { Volume = 0.45f, Octave = -1 }, Verse)
            .Melody(bell, Answer);
        score.Mix.Room(0.3f);
    }

    private static void ComposeGameplay(Score score)
    {
        const string VerseChords = "C Am F G C Am Dm7,G C";
        const string Verse = """
            E5 . G5 E5 . C5 D5 E5 | . C5 . A4 C5 - . .  | F5 . A5 F5 . C5 D5 F5  | . D5 . B4 D5 - . . |
            E5 . G5 E5 . C6 B5 G5 | A5 - E5 . C5 . E5 . | F5 E5 D5 F5 . D5 B4 D5 | C5 - - . . . . .
            """;
        const string ChorusChords = "F G Em Am Dm7 Em F G7";
        // Most of these bars group their eight steps as 3 + 3 + 2, which sets the chorus off from
        // the choppier verse.
        const string Chorus = """
            A5 - - G5 - - F5 . | G5 - - D5 - - . .  | G5 - - E5 - - B4 . | C5 - D5 E5 - - . . |
            F5 - - E5 - - D5 . | G5 - - E5 - - G5 . | A5 - - C6 - - A5 . | B5 - G5 . F5 . D5 .
            """;
        const string BreatherChords = "Am F C G Am F D7 G7";
        // A bar may have four entries instead of eight, each then twice as long: "D5 - - -" fills
        // its bar just as the longer ones do.
        const string Breather = """
            E5 - - - - - A5 - | C6 - - - A5 - - -  | G5 - - - - - E5 - | D5 - - - |
            E5 - - - - - A5 - | C6 - - - D6 - C6 - | A5 - F#5 -        | G5 - - -
            """;

        Player bass = new(Bass, 0.5f);
        Player marimba = new(Marimba, 0.75f, 0.1f);
        // The snare pattern is four bars long, so its busier last bar comes as a fill in bars four
        // and eight.
        Score Band(string chords) =>
            score
                .Section(chords)
                .Accompany(bass, "C2", "1 - . 1 5 - . 5 | 1 - . 1 5 . 8 5")
                .Accompany(new(Keys, 0.3f, -0.35f), "G3", ". . x . . x . . | . . x . . x . x")
                .Beat(Kick(), 0.5f, "X . . x X . . .")
                .Beat(Snare(), 0.34f, ". X . X | . X . X | . X . X | . . X . . x X x")
                .Beat(Hat(), 0.32f, "x X x X x X x X", pan: 0.35f);

        Band(VerseChords).Melody(marimba, Verse);
        Band(ChorusChords)
            .Melody(new(Flute, 0.48f, -0.1f), Chorus)
            .Accompany(new(Marimba, 0.25f, 0.45f), "C4", "1 5 8 5 3 5 8 5");
        Band(VerseChords).Melody(new(Pluck, 0.8f, -0.1f), Verse).Melody(new(Bell, 0.14f, 0.4f, Octave: 1), Verse);
        // The breather goes without Band, since it needs a sparser bass and a shaker for the hat.
        // The snare keeps silent for seven bars and builds up in the eighth.
        score
            .Section(BreatherChords)
            .Melody(new(Bell, 0.5f, 0.15f), Breather)
            .Accompany(bass, "C2", "1 - - - - . 5 .")
            .Accompany(new(Pluck, 0.45f, -0.35f), "F3", "1 5 8 3 5 8 5 3")
            .Beat(Kick(), 0.4f, "X . x .")
            .Beat(Shaker(), 0.35f, "x X x X x X x X", pan: 0.35f)
            .Beat(Snare(), 0.34f, ". | . | . | . | . | . | . | . . x . x x X X");
        score.Mix.Room(0.25f);
    }

    private static void ComposeBoss(Score score)
    {
        const string ThemeChords = "Dm Dm Bb A7 Dm Gm Bb,A7 Dm";
        const string Theme = """
            D5 . D5 F5 A5 - G#5 A5 | F5 - D5 . A4 - . .   | D5 . D5 F5 Bb5 - A5 Bb5 | A5 - E5 . C#5 - . . |
            D5 . F5 A5 D6 - C6 A5  | Bb5 - G5 . D5 - G5 . | F5 G5 F5 D5 E5 - C#5 E5 | D5 - - . . . . .
            """;
        const string ChaseChords = "Gm C F Bb Gm E7 A A7";
        // The last bar climbs from A4 over A7, which pulls back to the D minor on which the theme
        // starts again.
        const string Chase = """
            G5 - - Bb5 - - G5 .   | E5 - - G5 - - C5 .    | F5 - - A5 - - F5 .   | D5 - - F5 - - Bb4 . |
            G4 Bb4 D5 G5 - - F5 . | E5 - G#5 - B5 - G#5 . | A5 . A5 . E5 . C#5 . | A4 B4 C#5 D5 E5 F5 G5 E5
            """;

        Player brass = new(Brass, 0.7f, -0.1f, Octave: -1);
        Player marimba = new(Marimba, 0.8f, 0.2f);
        // The fourth snare bar has sixteen entries, so its roll runs twice as fast as the eight
        // steps of the other parts.
        Score Band(string chords) =>
            score
                .Section(chords)
                .Accompany(new(Bass, 0.55f), "C2", "1 1 8 1 1 8 5 8")
                .Accompany(new(Pluck, 0.5f, -0.4f), "A3", "x . . x . . x .")
                .Beat(Kick(), 0.55f, "X x X x")
                .Beat(Snare(), 0.5f, ". X . X | . X . X | . X . X | . . . . X . . . x . x x X . X x")
                .Beat(Hat(), 0.36f, "x . X x x . X x x . X x x . X x", pan: 0.35f)
                .Beat(Cymbal(), 0.2f, OpeningBar, pan: -0.3f);

        Band(ThemeChords)
            .Melody(marimba, Theme)
            .Accompany(new(Brass, 0.35f, 0.3f), "F3", "x . . . . . . . | . . . . . . x .");
        Band(ThemeChords).Melody(brass, Theme);
        // The falling figure of three notes starts on steps 1, 4 and 7, the same steps on which
        // the chase melody moves in its first four bars.
        Band(ChaseChords).Melody(brass, Chase).Accompany(marimba with { Volume = 0.3f }, "A4", "8 5 3 8 5 3 8 5");
        // The brass player sounds an octave lower, so the marimba's copy of the theme makes the
        // finale a melody in octaves.
        Band(ThemeChords).Melody(brass, Theme).Melody(marimba with { Volume = 0.55f }, Theme);
        score.Mix.Room(0.25f);
    }
}
