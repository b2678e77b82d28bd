/*
 * Writes out four band arrangements and turns them into recordings. Each FightTheme has a name,
 * tempo and key, three eight-bar strains for Verse, Chorus and Climax, the instruments that carry
 * the tune, and two drum patterns. Rhythm and Lift are functions of a song rather than finished
 * parts, so the backing is spelled from the chords of the song they are handed. All then passes
 * each theme through Sections. Summit takes its Verse from Tunes.VudInMinor, so a change to that
 * tune alters this fight too. Keep one tune bar per chord entry, since Strain counts its bars from
 * the chords alone.
 */
using static Brawler.Composer.Drum;
using static Brawler.Composer.Instrument;

namespace Brawler.Composer;

/// <summary>The four fight themes.</summary>
internal static class FightThemes
{
    /// <summary>Harbour ska: an accordion over off-beat guitar.</summary>
    private static readonly FightTheme Canal = new("canal", 144, "Am")
    {
        Verse = new("Am Am Dm Am F E7 Am E7", """
            e5 . e5 a5 - e5 c5 e5  | a4 - . a4 b4 c5 d5 e5  | f5 . f5 a5 - f5 d5 f5   | e5 - - c5 a4 - . . |
            a5 - g5 f5 - e5 f5 a5  | g#5 - e5 b4 - d5 c5 b4 | c5 e5 a5 c6 b5 a5 e5 c5 | b4 - . e5 . e5 d#5 e5
            """),
        Chorus = new("F G C Am Dm Am B7 E7", """
            c5 - f5 - a5 - - g5    | - - d5 - b4 c5 d5 -    | e5 - g5 - c6 - - b5       | a5 - - - e5 - . . |
            d5 f5 a5 - d6 - c6 a5  | c6 - a5 e5 - c5 e5 a5  | f#5 - d#5 b4 - d#5 f#5 a5 | g#5 - . b5 . g#5 e5 .
            """),
        Climax = new("Am G F E7 Am G F E7", """
            a5 - - - e5 a5 c6 -    | b5 - - - d5 g5 b5 -    | a5 - f5 - c5 f5 a5 c6   | b5 - g#5 - e5 - . . |
            a5 a5 . a5 c6 - a5 -   | g5 g5 . g5 b5 - g5 -   | f5 a5 c6 a5 f5 a5 c6 d6 | e6 - - - d6 c6 b5 g#5
            """),
        Lead = Accordion,
        Second = Trumpet,
        Rhythm = song =>
        [
            song.Under(PickedBass, "e1", "1 . 5 . 8 . 5 . | 1 . 3 . 5 5 3 >").AsBass(),
            song.Under(CleanGuitar, "a3", ". . x . . . x . . . x . . . x .").Mixed(-6, -0.5f),
        ],
        Lift = song => song.Under(Brass, "e3", "x - . x . . x . | . x . x . x x .").Mixed(-6, 0.5f),
        Beat = [(Kick, "X...X...|X...X..x"), (Snare, "..X...X."), (Hat, "oxoxoxox")],
        LateBeat = [(Kick, "X.X.X.X."), (Snare, ".x.X.x.X"), (Ride, "xoxoxoxo"), (Tambourine, "oooooooooooooooo")],
    };

    /// <summary>Neon funk: slap bass, clavinet and saxophone.</summary>
    private static readonly FightTheme RedLight = new("red_light", 126, "Em")
    {
        Verse = new("Em7 Em7 A7 A7 Em7 Em7 Cmaj7 B7", """
            b4 . d5 e5 . . g5 - - . e5 . d5 e5 - . | . . . . b4 . d5 . e5 . g5 . a5 g5 e5 . |
            a5 - - . g5 . e5 - - . c#5 . e5 - - .  | . . . . g5 . f#5 . e5 . c#5 . a4 - - . |
            b4 . d5 e5 . . g5 - - . e5 . d5 e5 - . | . . . . e5 . g5 . a5 . b5 - - . a5 g5 |
            b5 - - g5 - - e5 -                     | f#5 - d#5 - b4 - . .
            """),
        Chorus = new("Am7 D7 Gmaj7 Cmaj7 Am7 B7 Em7 B7", """
            c5 - e5 g5 - - a5 -    | f#5 - - d5 - - a4 -    | b4 - d5 f#5 - - g5 -   | e5 - - - . g5 a5 b5 |
            c6 - - b5 - a5 g5 a5   | - - f#5 - d#5 - f#5 -  | g5 - e5 - b4 d5 e5 g5  | f#5 . f#5 . b5 - . .
            """),
        Climax = new("Cmaj7 D Em7 Em7 Cmaj7 D B7 B7", """
            e5 g5 b5 - . b5 a5 g5  | a5 - f#5 d5 - . d5 f#5 | g5 . g5 . b5 - d6 -    | e6 - - - d6 b5 a5 g5 |
            e5 g5 b5 - . b5 c6 b5  | a5 - d6 - a5 - f#5 -   | b5 . b5 . a5 . f#5 .   | d#5 - f#5 - a5 - b5 -
            """),
        Lead = AltoSax,
        Second = SawLead,
        Rhythm = song =>
        [
            song.Under(SlapBass, "e1", "1 - . 1 8 . . 1 . . 5 . 7 . 8 . | 1 - . 1 8 . . 1 . 1 8 . 5 . > .").AsBass(-1),
            song.Under(Clavinet, "g3", ". . x . . x . x . . x . . x x .").Mixed(-7, -0.5f),
            song.Under(MutedGuitar, "e3", "8 . 8 8 . 5 8 . 8 . 8 8 . 5 7 5").Mixed(-12, 0.6f),
        ],
        Lift = song => song.Under(Strings, "b4", "x - - - - - x x").Mixed(-8, 0.4f),
        Beat = [(Kick, "XXXX"), (Clap, ".X.X"), (Snare, ".x.x"), (Hat, "xo..xo..xo..xo.o"), (OpenHat, ".o.o.o.o")],
        LateBeat = [(Kick, "XXXX"), (Clap, "..X...Xx"), (Snare, ".X.X"), (OpenHat, ".x.x.x.x"), (Cowbell, "o..o..o...o.o..."),
            (LowConga, "..xx...x..xx.x..")],
    };

    /// <summary>The tyrant's quarter: a prowling guitar and low brass.</summary>
    private static readonly FightTheme Darad = new("darad", 140, "Dm")
    {
        Verse = new("Dm Dm Eb Dm Gm Dm Eb A7", """
            d4 . d4 f4 - a4 g#4 a4  | d5 - - a4 - f4 e4 f4  | g4 . g4 bb4 - eb5 d5 bb4 | a4 - - - . . . . |
            bb4 . bb4 d5 - g5 f5 d5 | f5 - e5 d5 - a4 f4 a4 | bb4 - g4 - eb5 - d5 -    | c#5 - - a4 . e4 g4 e4
            """),
        Chorus = new("Bb C Dm Dm Bb Gm A7 A7", """
            f5 - - - d5 - bb4 d5    | e5 - - - c5 - g4 c5   | d5 - a4 - d5 e5 f5 g5    | a5 - - - - - . . |
            bb5 - - a5 - f5 d5 -    | g5 - - f5 - d5 bb4 -  | a4 c#5 e5 g5 - f5 e5 d5  | c#5 - e5 - a4 - . .
            """),
        Climax = new("Dm F Gm A7 Dm F Eb A7", """
            a5 . a5 . a5 g5 f5 d5   | c5 - f5 - a5 - - .    | bb5 . bb5 . bb5 a5 g5 d5 | e5 - c#5 - a4 - - . |
            d5 f5 a5 d6 - - c6 a5   | c6 - a5 - f5 - a5 -   | bb5 - g5 - eb5 - g5 bb5  | a5 - - - e5 g5 f5 e5
            """),
        Lead = OverdrivenGuitar,
        Second = Brass,
        Rhythm = song =>
        [
            song.Under(PickedBass, "d1", "1 1 8 1 1 8 1 5 | 1 1 8 1 1 5 8 >").AsBass(),
            song.Under(DistortedGuitar, "e2", "p - . . . . p - . . . . p . p .").Mixed(-7, -0.6f),
            song.Under(Timpani, "f2", "1 . . . | . . . . . . 1 1").Mixed(-9, 0.2f),
        ],
        Lift = song => song.Under(RockOrgan, "a3", "x - - x - - x -").Mixed(-8, 0.6f),
        Beat = [(Kick, "X..X..X.|X..X.x.."), (Snare, "..X...X."), (Hat, "xoxoxoxo")],
        LateBeat = [(Kick, "X.xxX.x.X.xxX.x."), (Snare, "....X..o....X.oo"), (Ride, "xxxxxxxx"), (China, ".|...o")],
    };

    /// <summary>The climb to the top: Vud's own tune, in the minor, at a gallop.</summary>
    private static readonly FightTheme Summit = new("summit", 160, "Cm")
    {
        Verse = Tunes.VudInMinor,
        Chorus = new("Ab Bb Gm Cm Fm Bb Eb G7", """
            ab5 - - - g5 - eb5 -     | f5 - - - bb4 - d5 f5    | g5 - - - bb5 - g5 d5  | eb5 - - - c5 - . . |
            c5 f5 ab5 c6 - - ab5 -   | bb5 - - f5 - d5 f5 ab5  | g5 - eb5 - bb5 - g5 - | b5 - - - g5 f5 eb5 d5
            """),
        Climax = new("Ab Bb C C Ab Bb G7 G7", """
            c6 - - ab5 - - eb5 -     | d6 - - bb5 - - f5 -     | g5 . c6 . e6 - d6 c6  | g5 - - - - - . . |
            ab5 ab5 . ab5 c6 - eb6 - | bb5 bb5 . bb5 d6 - f5 - | g5 - b5 - d6 - b5 -   | g5 f5 d5 b4 d5 f5 g5 b5
            """),
        Lead = Trumpet,
        Second = OverdrivenGuitar,
        Rhythm = song =>
        [
            song.Under(SynthBass, "e1", "1 - 1 1 1 - 1 1 1 - 1 1 8 - 5 -").AsBass(-2),
            song.Under(Strings, "g3", "1 5 8 5 10 8 5 8").Mixed(-6, 0.5f),
            song.Under(DistortedGuitar, "e2", "p - - p - - p -").Mixed(-9, -0.6f),
        ],
        Lift = song => song.Under(Choir, "c4", "x x").Mixed(-6),
        Beat = [(Kick, "X...Xx..|X..xXx.."), (Snare, "..X...X."), (Hat, "xoxoxoxo")],
        LateBeat = [(Kick, "Xx.xXx.x"), (Snare, "..X...X.|x.X.x.XX"), (Ride, "xxxxxxxx"), (Splash, "o|.")],
    };

    /// <summary>
    /// SelectMany is lazy: Sections is called for one theme after another while the caller
    /// enumerates, and again if the result is enumerated a second time, so keep the results in a
    /// list when they are needed twice. The order is Canal, RedLight, Darad, Summit, with the
    /// sections of a theme kept together. The theme fields are private and only this array reads
    /// them, so a new theme is not returned until it is added here.
    /// </summary>
    public static IEnumerable<Recording> All() => new[] { Canal, RedLight, Darad, Summit }.SelectMany(theme => theme.Sections());
}
