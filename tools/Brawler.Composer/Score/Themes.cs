/*
 * Arranges the strains of Tunes into eight pieces: title, loading, story, shop, defeat and three
 * maps. Each method takes one strain or joins several into a song, then lays parts over it: On
 * plays the melody, Under spells a backing figure from the chords, and Part.Drums adds percussion.
 * Bar numbers in Between and fromBar count from zero and are written by hand, while the length
 * comes from Bars, so a strain that changes length means moving those numbers as well.
 */
using static Brawler.Composer.Drum;
using static Brawler.Composer.Instrument;
using static Brawler.Composer.Tunes;

namespace Brawler.Composer;

/// <summary>The arrangements heard outside fights.</summary>
internal static class Themes
{
    /// <summary>
    /// Map gives this to all three district pieces. A piece with its own tempo would drift out of
    /// step with the others during a blend.
    /// </summary>
    private const int MapTempo = 105;
    /// <summary>
    /// Shared for the same reason as the tempo: notes moved by a different swing would no longer
    /// fall together.
    /// </summary>
    private const float MapSwing = 0.25f;

    /// <summary>
    /// Each call builds the pieces anew. The methods are private, so a new piece must be listed
    /// here to be returned.
    /// </summary>
    public static Recording[] All() =>
        [Title(), Loading(), Story(), Shop(), Defeat(), CanalMap(), RedLightMap(), DaradMap()];

    /// <summary>A ska band.</summary>
    private static Piece Title()
    {
        // Three eight-bar strains make 24 bars, with joins at bars 8 and 16. The bar numbers in
        // the parts below rest on those joins.
        var song = Vud + Vud + VudSoaring;
        // The band changes at each join: sax and organ enter at bar 8, then at bar 16 the organ
        // gives way to brass and glockenspiel. The drum patterns last one, two, four or eight
        // bars, which all divide 24, so the crash opens each strain and the snare fill ends the
        // last bar.
        return new Piece("title", 135, song.Bars,
            song.On(Trumpet),
            song.On(AltoSax, transpose: -12).Between(8, 24).Mixed(-4, 0.3f),
            VudSoaring.On(Glockenspiel, fromBar: 16, transpose: 12).Mixed(-12, -0.3f),
            song.Under(CleanGuitar, "g3", ". . x . . . x . . . x . . . x .").Mixed(-7, -0.5f),
            song.Under(RockOrgan, "c4", ". x . x . x . x").Between(8, 16).Mixed(-10, 0.5f),
            song.Under(Brass, "e3", "x - - x - - . .").Between(16, 24).Mixed(-7, 0.4f),
            song.Under(FingeredBass, "e1", "1 - 3 - 5 - 3 5 | 1 - 8 - 5 - 3 >").AsBass(),
            Part.Drums(song.Bars, (Kick, "X...X..x|X...X..."), (Snare, "..X...X.|..X...X.|..X...X.|....X.......XxxX"),
                (Hat, "oxoxoxox"), (Crash, "x|.|.|.|.|.|.|.")).Mixed(-3))
        { Loudness = -18 };
    }

    private static Piece Loading()
    {
        // The doubled strain is there for the backing and the length, 16 bars in all. The melody
        // is split instead: marimba from bar 0, then clarinet an octave lower from bar 8, where
        // the first Tiptoe ends.
        var song = Tiptoe + Tiptoe;
        return new Piece("loading", 120, song.Bars,
            Tiptoe.On(Marimba),
            Tiptoe.On(Clarinet, fromBar: 8, transpose: -12),
            song.Under(Pizzicato, "g3", ". x . x").Mixed(-7, 0.4f),
            song.Under(UprightBass, "e1", "1 3 5 >").AsBass(-2),
            Part.Drums(song.Bars, (Hat, "x.xox.xo"), (Rim, ".x.x")).Mixed(-12))
        { Swing = 0.3f, Loudness = -23 };
    }

    private static Piece Story()
    {
        // Vud fills bars 0 to 7, so the flute's fromBar: 8 begins just as the clarinet ends.
        var song = Vud + VudSoaring;
        return new Piece("story", 96, song.Bars,
            Vud.On(Clarinet),
            VudSoaring.On(Flute, fromBar: 8),
            song.Under(NylonGuitar, "g2", "1 5 8 10 8 5 8 5").Mixed(-4, -0.4f),
            song.Under(Strings, "g3", "x x").Mixed(-10, 0.4f),
            song.Under(UprightBass, "e1", "1 - - 5 1 - - .").AsBass(-4),
            Part.Drums(song.Bars, (Shaker, "xoxoxoxo"), (Triangle, "o|.|.|.")).Mixed(-18))
        { Loudness = -22 };
    }

    /// <summary>A bossa nova from the radio on the counter.</summary>
    private static Piece Shop() => new("shop", 120, Browsing.Bars,
        Browsing.On(Vibraphone),
        Browsing.On(Flute).Between(8, 16).Mixed(-5, 0.3f),
        Browsing.Under(NylonGuitar, "g3", "x - . x - . x - | . x - . x - x -").Mixed(-5, -0.4f),
        Browsing.Under(UprightBass, "e1", "1 - - 5 5 - - 1").AsBass(-2),
        Part.Drums(Browsing.Bars, (Rim, "x..x..x.|..x..x.."), (Shaker, "xoxoxoxo"), (Kick, "o..oo..o")).Mixed(-9))
    { Loudness = -21 };

    private static Piece Defeat()
    {
        // The electric piano has bars 0 to 7 and the muted trumpet repeats the melody from bar 8,
        // while the backing follows the joined chords throughout.
        var song = VudInMinor + VudInMinor;
        return new Piece("defeat", 90, song.Bars,
            VudInMinor.On(ElectricPiano),
            VudInMinor.On(MutedTrumpet, fromBar: 8).Mixed(-2),
            song.Under(JazzGuitar, "g3", "x - x -").Mixed(-6, 0.4f),
            song.Under(UprightBass, "e1", "1 - 5 -").AsBass(-2),
            Part.Drums(song.Bars, (Ride, "o.ooo.oo"), (Rim, "...o")).Mixed(-15))
        { Swing = 0.3f, Loudness = -25 };
    }

    /// <summary>A street organ by the water.</summary>
    private static Piece CanalMap() => Map("canal",
        Stroll.On(Accordion),
        Stroll.On(Glockenspiel, transpose: 12).Between(8, 16).Mixed(-12, 0.4f),
        Stroll.Under(NylonGuitar, "a3", ". . x . . . x x").Mixed(-5, -0.4f),
        Stroll.Under(Tuba, "e1", "1 . . . 5 . . . | 1 . . . 5 . 3 .").AsBass(-2),
        Part.Drums(Stroll.Bars, (Kick, "o.o."), (Tambourine, "..x...xo"), (WoodBlock, ".|.|.|.....ooo")).Mixed(-11));

    /// <summary>A night club's trio, and a saxophone.</summary>
    private static Piece RedLightMap() => Map("red_light",
        Stroll.On(AltoSax, transpose: -12),
        Stroll.On(Vibraphone).Mixed(-7, 0.4f),
        Stroll.Under(ElectricPiano, "a3", "x - - x . . . . | . x - - . x . .").Mixed(-5, -0.4f),
        Stroll.Under(UprightBass, "e1", "1 3 5 >").AsBass(-1),
        Part.Drums(Stroll.Bars, (Ride, "x.xox.xo"), (Rim, ".x.x"), (Kick, "o......o")).Mixed(-9));

    /// <summary>The guards' parade.</summary>
    private static Piece DaradMap() => Map("darad",
        Stroll.On(Horn, transpose: -12),
        Stroll.On(Oboe).Mixed(-6, 0.3f),
        Stroll.Under(Harpsichord, "a3", "x . x x x . x .").Mixed(-8, -0.4f),
        Stroll.Under(Bassoon, "c2", "1 . 5 . 1 . 5 .").AsBass(-3),
        Stroll.Under(Timpani, "f2", "1 . . . | . . . 1").Mixed(-8),
        Part.Drums(Stroll.Bars, (Snare, "x..o.ox..x..|x..ooox.ox.."), (Kick, "x.x.")).Mixed(-9));

    /// <summary>The three map pieces are one tune at one tempo, so that the game can blend them.</summary>
    private static Piece Map(string district, params Part[] parts) =>
        new($"map_{district}", MapTempo, Stroll.Bars, parts) { Swing = MapSwing, Loudness = -21 };
}
