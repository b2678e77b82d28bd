using static Brawler.Composer.Drum;
using static Brawler.Composer.Instrument;

namespace Brawler.Composer;

/// <summary>A district's band and its three strains, from which every section of its fight music is arranged.</summary>
internal sealed record FightTheme(string Name, int Tempo, string Tonic)
{
    public required Strain Verse { get; init; }

    public required Strain Chorus { get; init; }

    /// <summary>Kept back for the late fight.</summary>
    public required Strain Climax { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Answers the lead, and takes the tune over in the late fight.</summary>
    public required Instrument Second { get; init; }

    /// <summary>The bass and the chords, under any song.</summary>
    public required Func<Strain, Part[]> Rhythm { get; init; }

    /// <summary>What joins in for the chorus and the late fight.</summary>
    public required Func<Strain, Part> Lift { get; init; }

    public required (Drum, string)[] Beat { get; init; }

    public required (Drum, string)[] LateBeat { get; init; }

    private static (Drum, string)[] Fills =>
    [
        (Crash, "x|.|.|.|.|.|.|."),
        (HighTom, ".|.|.|.|.|.|.|........xx......"),
        (MidTom, ".|.|.|.|.|.|.|..........xx...."),
        (LowTom, ".|.|.|..............xx|.|.|.|.............xXX"),
    ];

    public Recording[] Sections() => [RideIn(), Main(), Late(), Tension(), Win(), Lose()];

    private Piece RideIn() =>
        new($"{Name}_ride", Tempo, Verse.Bars, [.. Rhythm(Verse), Part.Drums(Verse.Bars, Beat).Mixed(-5)]) { Loudness = -22.5f };

    private Piece Main()
    {
        var song = Verse + Verse + Chorus;
        return new Piece($"{Name}_main", Tempo, song.Bars,
        [
            song.On(Lead),
            song.On(Second, transpose: -12).Between(8, 24).Mixed(-5, 0.3f),
            Lift(song).Between(16, 24),
            .. Rhythm(song),
            Part.Drums(song.Bars, [.. Beat, .. Fills]).Mixed(-2),
        ]);
    }

    private Piece Late()
    {
        var song = Climax + Verse + Chorus;
        return new Piece($"{Name}_late", Tempo, song.Bars,
        [
            song.On(Second),
            song.On(Lead).Mixed(-3, -0.3f),
            Lift(song),
            song.Under(OrchestraHit, "c4", "1 . . . . . . . | . | . | . . . . . . 1 .").Between(0, 8).Mixed(-7),
            .. Rhythm(song),
            Part.Drums(song.Bars, [.. LateBeat, .. Fills]).Mixed(-1),
        ])
        { Loudness = -19 };
    }

    /// <summary>It keeps to the key note and its fifth, so it can lie over any bar of any section.</summary>
    private Piece Tension() => new($"{Name}_tension", Tempo, 2,
        Part.Figure(TremoloStrings, "a4", "p", $"{Tonic} {Tonic}").Mixed(-3, 0.3f),
        Part.Figure(Pizzicato, "a3", "1 1 8 1 1 8 1 1 8 1 1 8 1 8 5 8", $"{Tonic} {Tonic}").Mixed(-4, -0.3f),
        Part.Drums(2, (LowTom, "X..x..X.X..x..xx"), (Shaker, "XxxxXxxxXxxxXxxx"), (Claves, "xxxx")))
    { Loudness = -22 };

    /// <summary>Short, because the results page stops the music when it first turns.</summary>
    private Piece Win()
    {
        var fanfare = new Strain("C,C,Ab,Bb C C", "g4 - c5 - e5 - d5 c5 eb5 - eb5 eb5 f5 - f5 f5 | g5 c6 - - - - - - | .");
        return new Piece($"{Name}_win", Tempo, fanfare.Bars,
            fanfare.On(Trumpet),
            fanfare.On(Lead).Mixed(-4, -0.3f),
            fanfare.Under(Brass, "g3", "x x x x | x | .").Mixed(-3, 0.3f),
            fanfare.Under(FingeredBass, "e1", "1 5 1 1 | 1 | .").AsBass(),
            Part.Drums(2, (Kick, "XXXX|X"), (Snare, "ooooxxxxxxxxXXXX|X"), (Crash, "x|X")).Mixed(-3))
        { Loops = false, Loudness = -19 };
    }

    private Piece Lose()
    {
        var sigh = new Strain("Fm,G Cm Cm", "ab4 - g4 f4 d4 - b3 - | c4 - - - - - . . | .");
        return new Piece($"{Name}_lose", Tempo, sigh.Bars,
            sigh.On(Trombone),
            sigh.On(Lead).Mixed(-5, -0.3f),
            sigh.Under(Tuba, "e1", "1 1 | 1 | .").AsBass(),
            Part.Drums(2, (LowTom, "x.x.|X"), (China, ".|x")).Mixed(-6))
        { Loops = false, Loudness = -21 };
    }
}
