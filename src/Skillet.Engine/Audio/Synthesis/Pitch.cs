namespace Skillet.Engine.Audio.Synthesis;

/// <summary>A frequency, written in hertz or as a note such as "A4", "F#5" or "Bb3".</summary>
public readonly record struct Pitch(float Hertz)
{
    private const int ConcertA = 69;

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note) => OfKey(KeyOf(note));

    /// <summary>Keys count semitones; 60 is middle C.</summary>
    public static Pitch OfKey(int key) => new(440 * MathF.Pow(2, (key - ConcertA) / 12f));

    public static int KeyOf(string note)
    {
        var (semitone, octave) = SplitName(note);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>Reads the note's name off the front of a text, as semitones above C.</summary>
    internal static (int Semitone, string Suffix) SplitName(string text)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");
        return text[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
