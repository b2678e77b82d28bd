namespace Brawler.Composer;

/// <summary>A chord: its root from 0 (C) to 11, and the semitones of its notes above that.</summary>
internal sealed record Harmony(int Root, int[] Intervals)
{
    /// <summary>Reads a name such as "C", "F#m", "Bb7", "Em7" or "Gmaj7".</summary>
    public static Harmony Parse(string name)
    {
        var (root, rest) = ReadLetter(name);
        return new Harmony((root + 12) % 12, rest switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord {name}."),
        });
    }

    /// <summary>The MIDI key of a note such as "c4" (middle C), "f#5" or "bb3".</summary>
    public static int Key(string note)
    {
        var (pitch, octave) = ReadLetter(note);
        return pitch + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>The keys for one step of an accompaniment, placed in the octave above <paramref name="lowest"/>.</summary>
    public int[] Keys(string step, int lowest, Harmony next)
    {
        int root = Above(Root);
        return step switch
        {
            "x" => [.. Intervals.Select(interval => Above(Root + interval))],
            "p" => [root, root + 7, root + 12],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + 7],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : 12)],
            "8" => [root + 12],
            "10" => [root + 12 + Intervals[1]],
            ">" => [Above(next.Root) - 1],
            _ => throw new FormatException($"Unknown step {step}."),
        };

        int Above(int pitch) => lowest + (pitch - lowest + 120) % 12;
    }

    private static (int Pitch, string Suffix) ReadLetter(string name)
    {
        int pitch = "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]));
        return name.ElementAtOrDefault(1) switch
        {
            '#' => (pitch + 1, name[2..]),
            'b' => (pitch - 1, name[2..]),
            _ => (pitch, name[1..]),
        };
    }
}
