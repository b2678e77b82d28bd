namespace Brawler.Composer;

/// <summary>
/// What one instrument plays; no instrument means the drum kit. Bars are parted by "|", and each is shared evenly among its steps:
/// eight steps are eighths, sixteen are sixteenths. "." is a rest and "-" holds the step before.
/// </summary>
internal sealed record Part(Instrument? Instrument, Note[] Notes)
{
    private const double Detached = 0.9;

    /// <summary>Its loudness beside the other parts, in decibels; a lead is 0.</summary>
    public float Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>From 0 to 127.</summary>
    public int Reverb { get; init; } = 50;

    /// <summary>A melody in note names, with "+" joining notes that sound together.</summary>
    public static Part Tune(Instrument instrument, string bars, int fromBar = 0, int transpose = 0) =>
        new(instrument, Read(bars.Split('|'), fromBar, (step, _) => step.Split('+').Select(note => Harmony.Key(note) + transpose)));

    /// <summary>
    /// A figure repeated over chords (one a bar, or "Dm,G" for halves). Its steps are the chord's notes 1, 3, 5, 7, 8 and 10,
    /// "x" for the whole chord, "p" for a power chord and ">" for a semitone under the next root.
    /// </summary>
    public static Part Figure(Instrument instrument, string lowest, string figure, string chords)
    {
        Harmony[][] bars = [.. chords.Split(' ').Select(bar => bar.Split(',').Select(Harmony.Parse).ToArray())];
        string[] pattern = figure.Split('|');
        return new Part(instrument, Read([.. bars.Select((_, bar) => pattern[bar % pattern.Length])], 0, (step, time) =>
        {
            var bar = bars[(int)time];
            return bar[(int)(time % 1 * bar.Length)].Keys(step, Harmony.Key(lowest), bars[((int)time + 1) % bars.Length][0]);
        }));
    }

    /// <summary>A line for each drum, a letter a step: "X" hard, "x" plain, "o" soft. Each line repeats on its own.</summary>
    public static Part Drums(int bars, params (Drum Drum, string Pattern)[] lines) => new(null, [..
        from line in lines
        let pattern = line.Pattern.Split('|')
        from bar in Enumerable.Range(0, bars)
        let steps = pattern[bar % pattern.Length]
        from step in Enumerable.Range(0, steps.Length)
        where steps[step] != '.'
        select new Note(bar + (double)step / steps.Length, 0.5 / steps.Length, (int)line.Drum,
            steps[step] switch { 'X' => 118, 'x' => 92, _ => 62 })])
    {
        Reverb = 22,
    };

    public Part Mixed(float level, float pan = 0) => this with { Level = level, Pan = pan };

    /// <summary>As a bass is mixed: dry, in the middle.</summary>
    public Part AsBass(float level = -1.5f) => this with { Level = level, Reverb = 0 };

    /// <summary>Resting before one bar, and from another on.</summary>
    public Part Between(int firstBar, int endBar) =>
        this with { Notes = [.. Notes.Where(note => note.Start >= firstBar && note.Start < endBar)] };

    private static Note[] Read(string[] bars, int fromBar, Func<string, double, IEnumerable<int>> keys)
    {
        var steps = bars
            .Select(bar => bar.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .SelectMany((bar, index) => bar.Select((text, step) => (Text: text, Start: fromBar + index + (double)step / bar.Length)))
            .Where(step => step.Text != "-")
            .Append((Text: ".", Start: fromBar + bars.Length))
            .ToArray();
        return [..
            from pair in steps.Zip(steps[1..])
            let step = pair.First
            where step.Text != "."
            from key in keys(step.Text, step.Start)
            select new Note(step.Start, (pair.Second.Start - step.Start) * Detached, key, step.Start * 4 % 1 == 0 ? 104 : 94)];
    }
}

/// <summary>A note, timed in bars.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity);
