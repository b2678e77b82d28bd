using static Brawler.Composer.Drum;
using static Brawler.Composer.Instrument;

namespace Brawler.Composer;

/// <summary>The bonus run's chase: a fast ska band racing along the street. It loops, so its last echoes meet its first bar.</summary>
internal static class RunnerTheme
{
    /// <summary>The game changes nothing on the bar, but the loop must still be whole bars long.</summary>
    public const int Tempo = 160;

    private static readonly Strain Chase = new("D D G A D Bm G,A D", """
        d5 . f#5 a5 - f#5 d5 f#5 | a5 - b5 a5 f#5 - e5 d5 | g5 . b5 d6 - b5 g5 b5 | a5 - - e5 c#5 - . .  |
        d5 . f#5 a5 - d6 c#6 b5  | b5 - a5 f#5 d5 - f#5 a5 | g5 - b5 - a5 - c#6 - | d6 - - a5 d5 - . .
        """);

    private static readonly Strain Open = new("G A F#m Bm G A D A7", """
        b5 - d6 - b5 g5 d5 -     | c#6 - e6 - c#6 a5 e5 - | a5 - f#5 - c#6 - a5 - | b5 - - - f#5 - d5 - |
        g5 a5 b5 - d6 - b5 g5    | a5 b5 c#6 - e6 - c#6 a5 | d6 - a5 - f#5 - a5 -  | g5 - e5 - c#5 - a4 -
        """);

    public static Recording[] All()
    {
        var song = Chase + Chase + Open + Chase;
        return
        [
            new Piece("runner", Tempo, song.Bars,
                song.On(Trumpet),
                song.On(AltoSax, transpose: -12).Between(8, 24).Mixed(-5, 0.35f),
                Open.On(Glockenspiel, fromBar: 16, transpose: 12).Mixed(-13, -0.3f),
                song.Under(CleanGuitar, "g3", ". . x . . . x . . . x . . . x .").Mixed(-7, -0.5f),
                song.Under(RockOrgan, "c4", ". x . x . x . x").Between(16, 32).Mixed(-11, 0.5f),
                song.Under(Brass, "e3", "x - . x . . x . | . x . x . x x .").Between(16, 24).Mixed(-8, 0.4f),
                song.Under(PickedBass, "e1", "1 . 5 . 8 . 5 . | 1 . 3 . 5 5 3 >").AsBass(),
                Part.Drums(song.Bars, (Kick, "X...X...|X...X.x."), (Snare, "..X...X.|..X...X.|..X...X.|..X.X.XxXxXX"),
                    (Hat, "xoxoxoxoxoxoxoxo"), (Crash, "x|.|.|.|.|.|.|."), (Tambourine, "....x.......x...")).Mixed(-3))
            { Loudness = -18 },
        ];
    }
}
