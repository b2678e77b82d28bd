/*
 * Holds the melodies as Strain values, each pairing a line of chords with the notes sung over
 * them. Themes arranges them, and FightThemes uses VudInMinor as a verse. Chords are parted by
 * single spaces, and a comma puts two in one bar: "Dm,G" counts once, so Vud has 8 bars. An extra
 * space would add a bar.
 */
namespace Brawler.Composer;

/// <summary>The tunes heard outside fights.</summary>
internal static class Tunes
{
    /// <summary>Vud's own tune. It returns in the story, in victory and, in the minor, in defeat and in the last district.</summary>
    public static readonly Strain Vud = new("C Am F G C Am Dm,G C", """
        g4 . c5 . e5 - d5 c5 | e5 - - c5 a4 - . .     | a4 . c5 . f5 - e5 d5 | g5 - - d5 b4 - . . |
        g4 . c5 . e5 - g5 e5 | a5 - g5 e5 c5 - d5 e5  | f5 . d5 . b4 - d5 -  | c5 - - - . . . .
        """);

    /// <summary>
    /// Follows Vud in the title and story. Its last bar, on G7, runs up towards Vud's opening C
    /// chord.
    /// </summary>
    public static readonly Strain VudSoaring = new("F G Em Am F Fm C G7", """
        a5 - - g5 f5 - a5 -  | g5 - - f5 d5 - b4 -  | e5 - g5 - b5 - a5 g5 | a5 - - e5 - - c5 - |
        f5 . f5 . a5 - g5 f5 | ab5 - - g5 f5 - c5 - | e5 - g5 - c6 - g5 e5 | d5 - . g4 a4 b4 d5 b4
        """);

    /// <summary>
    /// Vud with e and a flattened. In bar seven d5 also becomes c5, to fit Fm in place of Dm.
    /// </summary>
    public static readonly Strain VudInMinor = new("Cm Ab Fm G Cm Ab Fm,G Cm", """
        g4 . c5 . eb5 - d5 c5  | eb5 - - c5 ab4 - . .       | ab4 . c5 . f5 - eb5 d5 | g5 - - d5 b4 - . . |
        g4 . c5 . eb5 - g5 eb5 | ab5 - g5 eb5 c5 - d5 eb5   | f5 . c5 . b4 - d5 -    | c5 - - - . c5 d5 eb5
        """);

    /// <summary>
    /// Sixteen bars. The last climbs g4, a4, bb4, b4 to the c5 that opens the tune.
    /// </summary>
    public static readonly Strain Stroll = new("F Dm Gm C7 F Dm G7 C7 Bb Bbm F D7 Gm C7 F C7", """
        c5 - a4 c5 f5 - e5 f5     | a5 - f5 - d5 - . .      | bb4 - d5 g5 - f5 e5 d5  | e5 - g5 - c5 - . . |
        c5 - a4 c5 f5 - g5 a5     | d6 - a5 - f5 - e5 d5    | b4 d5 g5 f5 - d5 b4 d5  | c5 - - - . c5 d5 e5 |
        f5 - - d5 bb4 - d5 f5     | f5 - - db5 bb4 - db5 f5 | a5 - - f5 c5 - f5 a5    | a5 - f#5 - d5 - c5 - |
        bb4 d5 g5 bb5 - a5 g5 f5  | e5 - c5 - g5 - e5 -     | f5 - - - - - . .        | . . g4 a4 bb4 - b4 -
        """);

    /// <summary>
    /// Sixteen bars; the shop's flute joins at the half, on Cmaj7.
    /// </summary>
    public static readonly Strain Browsing = new("Gmaj7 Em7 Am7 D7 Bm7 E7 Am7 D7 Cmaj7 Cm Bm7 Em7 A7 D7 Gmaj7 D7", """
        b4 d5 . f#5 - - e5 d5  | g5 - - e5 - - . .       | c5 e5 . g5 - - f#5 e5  | a5 - - f#5 - - . . |
        d5 f#5 . a5 - - f#5 d5 | g#5 - - e5 - d5 b4 -    | c5 - e5 a5 - g5 e5 c5  | d5 - - - . . . . |
        e5 g5 . b5 - - g5 e5   | eb5 g5 . c6 - - g5 eb5  | d5 - f#5 a5 - - f#5 -  | g5 - e5 b4 - - . . |
        c#5 e5 g5 a5 - g5 e5 - | f#5 - a5 - c5 - e5 -    | d5 - b4 g4 - - . .     | . . a4 . c5 . a4 .
        """);

    /// <summary>
    /// Eight bars, a length the loading piece relies on for its second entry.
    /// </summary>
    public static readonly Strain Tiptoe = new("C C7 F Fm C A7 D7 G7", """
        e5 . g5 . e5 c5 . .  | e5 . g5 . bb5 g5 . . | a5 . f5 . c5 d5 f5 .  | ab5 - - f5 . . . . |
        g5 . e5 . c5 d5 e5 . | c#5 . e5 . a5 g5 . . | f#5 . d5 . a4 c5 d5 . | b4 . g4 . . . . .
        """);
}
