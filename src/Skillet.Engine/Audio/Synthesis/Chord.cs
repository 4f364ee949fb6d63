namespace Skillet.Engine.Audio.Synthesis;

/// <summary>A chord such as "F", "Dm", "C7" or "Gm7": its root in semitones above C, and its notes above the root.</summary>
internal readonly record struct Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.SplitName(name);
        return new(
            root,
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                _ => throw new FormatException($"\"{name}\" is not a known chord."),
            }
        );
    }

    /// <summary>
    /// The keys for a step of an accompaniment: a degree (1, 3, 5 or 8) above the root, or "x" for the whole chord, folded
    /// into one octave so that one chord leads smoothly to the next.
    /// </summary>
    public int[] Keys(string step, int lowestKey)
    {
        var root = Root;
        int Fold(int interval) => lowestKey + (int)Maths.Repeat(root + interval - lowestKey, 12);
        return step switch
        {
            "x" => [.. Intervals.Select(Fold).Order()],
            "1" => [Fold(0)],
            "3" => [Fold(0) + Intervals[1]],
            "5" => [Fold(0) + Intervals[2]],
            "8" => [Fold(0) + 12],
            _ => throw new FormatException($"\"{step}\" is not a step of an accompaniment."),
        };
    }
}
