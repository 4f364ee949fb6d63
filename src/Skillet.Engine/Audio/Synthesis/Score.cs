namespace Skillet.Engine.Audio.Synthesis;

/// <summary>An instrument with its place in the band.</summary>
public sealed record Player(Instrument Instrument, float Volume, float Pan = 0, int Octave = 0);

/// <summary>
/// Lays a tune down section by section. Lines are written in bars between "|", whose steps share the bar evenly: a "-"
/// holds the step before it, and a "." rests.
/// </summary>
public sealed class Score(Mix mix, float barSeconds)
{
    private const float StrumSeconds = 0.011f;

    private readonly Dictionary<(Instrument, int Key, float Seconds), Wave> notes = [];
    private Chord[][] chords = [];
    private int firstBar;

    public Mix Mix => mix;

    /// <summary>How late the second half of each beat comes, in beats: 0 is straight and 1/6 a full shuffle.</summary>
    public float Swing { get; set; }

    /// <summary>Begins the next section. It has a bar for each chord; "Gm7,C7" shares one bar.</summary>
    public Score Section(string progression)
    {
        firstBar += chords.Length;
        chords = Array.ConvertAll(Words(progression), bar => Array.ConvertAll(bar.Split(','), Chord.Parse));
        return this;
    }

    /// <summary>Plays a line of notes, such as "C5 . E5 - | G5 - - .".</summary>
    public Score Melody(Player player, string line)
    {
        foreach (var (bar, length, note) in Steps(line))
            Play(player, [Pitch.KeyOf(note)], bar, length);
        return this;
    }

    /// <summary>Follows the chords, from a lowest note up, in a pattern of degrees and whole chords: "1 . x . 5 . x .".</summary>
    public Score Accompany(Player player, string lowest, string pattern)
    {
        foreach (var (bar, length, step) in Steps(pattern))
        {
            var inBar = chords[(int)bar];
            var chord = inBar[(int)(bar % 1 * inBar.Length)];
            Play(player, chord.Keys(step, Pitch.KeyOf(lowest)), bar, length);
        }
        return this;
    }

    /// <summary>Beats a drum: "X" is a full stroke and "x" a light one.</summary>
    public Score Beat(Wave drum, float volume, string pattern, float pan = 0)
    {
        foreach (var (bar, _, stroke) in Steps(pattern))
            mix.Add(drum, SecondsAt(bar), volume * (stroke == "X" ? 1 : 0.5f) * Touch(), pan);
        return this;
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The sounding steps of a line, repeated to fill the section. Starts and lengths are in bars.</summary>
    private List<(float Bar, float Length, string Step)> Steps(string line)
    {
        var bars = Array.ConvertAll(line.Split('|'), Words);
        List<(float Bar, float Length, string Step)> steps = [];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var words = bars[bar % bars.Length];
            var length = 1f / words.Length;
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add((bar + i * length, length, words[i]));
            }
        }
        return steps.FindAll(step => step.Step != ".");
    }

    private void Play(Player player, int[] keys, float bar, float length)
    {
        var seconds = MathF.Round(SecondsAt(bar + length) - SecondsAt(bar), 2);
        var volume = player.Volume * Touch() / MathF.Sqrt(keys.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            var key = keys[i] + 12 * player.Octave;
            if (!notes.TryGetValue((player.Instrument, key, seconds), out var wave))
                notes[(player.Instrument, key, seconds)] = wave = player.Instrument(Pitch.OfKey(key), seconds);
            mix.Add(wave, SecondsAt(bar) + i * StrumSeconds, volume, player.Pan);
        }
    }

    private float SecondsAt(float bar)
    {
        var beat = 4 * (firstBar + bar);
        return (beat + Swing * 2 * Maths.PingPong(beat, 0.5f)) * barSeconds / 4;
    }

    // No hand strikes twice alike.
    private float Touch() => mix.Random.Range(0.85f, 1);
}
