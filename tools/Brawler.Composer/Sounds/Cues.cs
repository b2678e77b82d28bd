/*
 * Synthesises the signals a player listens for, mostly short musical phrases on instruments from
 * Synth.Play with knocks and sweeps layered in. All joins four groups: fight warnings, widget
 * results, rewards and menus. Effect makes one-shot sounds and its arrays are spread, whereas Loop
 * makes a single recording of a stated length, whose content must fit that length for the seam to
 * pass unheard. In phrases the last number is the length of a step, so layers placed with At have
 * to be moved when a step changes.
 */
using static Brawler.Composer.Instrument;
using static Brawler.Composer.Recording;
using static Brawler.Composer.Synth;

namespace Brawler.Composer;

/// <summary>The sounds that tell the player something: warnings, rewards, widgets and menus.</summary>
internal static class Cues
{
    /// <summary>
    /// The order of the groups is the order of the recordings returned.
    /// </summary>
    public static Recording[] All() => [.. Fight(), .. Widgets(), .. Rewards(), .. Menus()];

    /// <summary>
    /// The three counts climb from e through g to b, and the fight call lands on e an octave above
    /// the first. The engine has 84 strokes in 2 seconds, 42 a second on average. Its sine goes
    /// round once per loop, so the timing at stroke 84 would match stroke 0 exactly 2 seconds
    /// later, and adding 1 to the sine keeps every start time at or above zero.
    /// </summary>
    private static Recording[] Fight() =>
    [
        .. Effect("cue.wind_up", -10, _ =>
            Whoosh(2500, 7000, 0.12f) * 0.4f + Play(Xylophone, "e6 a6", 0.06f) + Metal(2640, 0.3f).At(0.06f) * 0.3f),
        .. Effect("cue.special", -7, _ => Play(Brass, "d3+g#3+d4 . d#3+a3+d#4 - -", 0.09f) + Play(Taiko, "c3 . c3", 0.09f) * 0.8f),
        .. Effect("cue.dizzy", -15, _ =>
            Wave.Many(6, chirp => Tone(2300 + chirp % 2 * 600, 3500, 0.08f).Swell().At(chirp * 0.13f)) * 0.6f
            + Play(Celesta, "e6 c6 g6 e6 c7 g6", 0.11f)),
        .. Effect("cue.chain", -9, _ => Play(Vibraphone, "c5 e5 g5 c6+e6 -", 0.05f) + Whoosh(900, 6000, 0.3f) * 0.35f),
        .. Effect("charge.start", -13, _ =>
            Whoosh(250, 2600, 0.8f, 0.85f) + Tone(130, 520, 0.8f).Tremolo(22, 0.6f).Swell(0.85f) * 0.7f),
        .. Effect("charge.full", -9, _ =>
            Play(Glockenspiel, "a5 e6+a6", 0.04f) + Metal(880, 0.5f).Tremolo(18, 0.6f) * 0.5f + Snap(4500, 0.08f) * 0.4f),
        .. Effect("count.three", -7, _ => Count("e3+e4")),
        .. Effect("count.two", -7, _ => Count("g3+g4")),
        .. Effect("count.one", -7, _ => Count("b3+b4")),
        .. Effect("count.fight", -4, _ =>
            Play(OrchestraHit, "e4+e5", 0.4f) + Bell(2) * 0.7f + Strike(Drum.Crash, 1.2f) * 0.5f + Thump(160, 50, 0.3f) * 0.6f),
        .. Effect("ko.ready", -8, _ => Play(Brass, "g4 c5 g5+c5 - -", 0.07f) + Sparkle().At(0.14f) * 0.5f),
        .. Effect("ko.lift", -11, _ => Whoosh(2400, 220, 0.55f, 0.15f) + Tone(420, 70, 0.55f).Decay(2) * 0.6f),
        .. Effect("ko.return", -13, _ => Whoosh(300, 2200, 0.2f, 0.8f) + Pop(520).At(0.17f) * 0.7f),
        .. Effect("ko.bell", -5, _ => (Bell(3) + Play(Taiko, "c3", 0.3f) * 0.7f).Echoing(0.8f, -12)),
        .. Effect("scooter.horn", -10, _ => Play(MutedTrumpet, "a4+c#5 . a4+c#5 - -", 0.06f).Driven(2.5f).Band(1400, sharpness: 0.7f)),
        Loop("scooter.engine", -19, 2, () => Wave.Many(84, stroke =>
            (Thump(230, 95, 0.05f)
                + Snap(900, 0.03f) * Chance.Between(0.3f, 0.6f)).At((stroke + 1.2f * (1 + Sine(stroke / 84f))) / 42))),
    ];

    /// <summary>
    /// Size is told by the instrument: wins go from xylophone to trumpet to brass, failures from
    /// muted trumpet to trombone to tuba. The failures are built on tritones, such as g4 to db4 or
    /// c3+f#3. In the largest, the timpani rests two steps so as to strike with the tuba's second
    /// chord.
    /// </summary>
    private static Recording[] Widgets() =>
    [
        .. Effect("widget.swipe", -9, _ => Whoosh(900, 6500, 0.17f, 0.6f) + Metal(2100, 0.2f).At(0.09f) * 0.25f),
        .. Effect("widget.tap", -8, _ => Play(Marimba, "a5+e6", 0.1f) + Strike(Drum.Clap, 0.15f) * 0.6f),
        .. Effect("widget.mash", -11, _ =>
            Play(Marimba, "c5", 0.08f).Lasting(0.25f) + Snap(2200, 0.03f) * 0.5f + Thump(220, 130, 0.06f) * 0.4f),
        .. Effect("widget.perfect", -10, _ => Sparkle()),
        .. Effect("widget.win_small", -7, _ => Success(Xylophone, "c6 e6 g6 c7 -")),
        .. Effect("widget.win_medium", -7, _ => Success(Trumpet, "g4 c5 e5 g5+c5 - -")),
        .. Effect("widget.win_large", -6, _ => Success(Brass, "c4 g4 c5 e5+g4+c4 - - -")),
        .. Effect("widget.fail_small", -10, _ => Play(MutedTrumpet, "g4 - db4 - - -")),
        .. Effect("widget.fail_medium", -9, _ => Play(Trombone, "eb3+a3 - c3+f#3 - - -")),
        .. Effect("widget.fail_large", -8, _ => Play(Tuba, "g2+db3 - d2+ab2 - - -") + Play(Timpani, ". . d2") * 0.6f),
    ];

    /// <summary>
    /// Both loops are filled exactly: eight steps of 0.15 make the jingle's 1.2 seconds, and eight
    /// ticks 0.06 apart make 0.48. An even number of ticks keeps high and low alternating across
    /// the seam. Each check starts on the note that ended the one before, and the stars climb
    /// towards a fuller chord.
    /// </summary>
    private static Recording[] Rewards() =>
    [
        .. Effect("bag.pop", -11, _ => Pop(380) + Play(Pizzicato, "c5 g5", 0.07f) * 0.8f),
        Loop("bag.jingle", -25, 1.2f, () => Play(Celesta, "g6 . c7 . . . e7 .", 0.15f) + Strike(Drum.Shaker, 0.2f).At(0.6f) * 0.5f),
        .. Effect("bag.gone", -18, _ => Whoosh(3000, 700, 0.2f, 0.2f)),
        .. Effect("bag.collect", -8, _ =>
            Snap(2600, 0.09f) * 0.7f + Play(Harp, "c5 e5 g5 c6 e6 g6", 0.04f) + Sparkle().At(0.2f) * 0.5f),
        .. Effect("results.tick", -16, _ => Wood(1300)),
        Loop("results.ticking", -17, 0.48f, () => Wave.Many(8, tick => Wood(tick % 2 == 0 ? 1300 : 1550).At(tick * 0.06f))),
        .. Effect("results.ding", -11, _ => Play(Glockenspiel, "c7") + Wood(900) * 0.4f),
        .. Effect("results.check1", -10, _ => Stamp("c5 e5")),
        .. Effect("results.check2", -10, _ => Stamp("e5 g5")),
        .. Effect("results.check3", -10, _ => Stamp("g5 c6")),
        .. Effect("results.star1", -7, _ => Star("c5+g5")),
        .. Effect("results.star2", -7, _ => Star("e5+c6")),
        .. Effect("results.star3", -6, _ => Star("g5+c6+e6") + Strike(Drum.Crash, 1.2f) * 0.5f),
    ];

    /// <summary>
    /// Rests line the layers up. In ui.confirm the glockenspiel waits two steps to double the
    /// marimba's c6, and in ui.equip two steps of 0.07 bring the chord in with the knock at 0.14.
    /// Only ui.seed uses k, for its two takes.
    /// </summary>
    private static Recording[] Menus() =>
    [
        .. Effect("ui.click", -12, _ => Pop(620) + Play(Marimba, "g5") * 0.8f),
        .. Effect("ui.hover", -22, _ => Wood(1150) + Whoosh(3000, 5000, 0.04f) * 0.3f),
        .. Effect("ui.back", -13, _ => Pop(420) * 0.7f + Play(Marimba, "e5 c5", 0.06f)),
        .. Effect("ui.confirm", -9, _ =>
            Thump(240, 90, 0.1f) * 0.6f + Play(Marimba, "c5 g5 c6", 0.055f) + Play(Glockenspiel, ". . c6", 0.055f) * 0.5f),
        .. Effect("ui.tab", -15, _ => Wood(820) + Whoosh(2000, 4500, 0.08f) * 0.5f),
        .. Effect("ui.stage", -11, _ => Pop(480) + Play(SteelDrums, "f5 c6", 0.06f)),
        .. Effect("ui.popup", -13, _ => Whoosh(600, 2400, 0.12f) * 0.5f + Pop(450).At(0.06f) + Play(Pizzicato, ". e5", 0.06f) * 0.6f),
        .. Effect("ui.seed", -15, k => Play(Celesta, "e6 b6", 0.045f).Lasting(0.45f, 0.3f) + Wood(1900 * k) * 0.5f, 2),
        .. Effect("ui.buy", -8, _ =>
            Wood(420) * 0.7f + Debris(9, 0.3f, () => Metal(Chance.Between(2200, 3200), 0.12f)) * 0.6f + Metal(1568, 0.9f).At(0.14f)),
        .. Effect("ui.equip", -11, _ =>
            Whoosh(1200, 4200, 0.16f).Tremolo(70, 0.8f) + Wood(700).At(0.14f) + Play(Vibraphone, ". . g5+d6", 0.07f) * 0.7f),
    ];

    /// <summary>
    /// The pitch shoots up to more than three times its start: Pop(620) goes from 372 to 1240 in
    /// 0.06 seconds. Peak comes last, so callers can weigh it by a plain factor whatever its pitch.
    /// </summary>
    private static Wave Pop(float hertz) => Tone(hertz * 0.6f, hertz * 2, 0.06f).Decay(2).Peak();

    /// <summary>
    /// Shared by several rewards, so a change here is heard in ko.ready, widget.perfect,
    /// bag.collect and all three stars.
    /// </summary>
    private static Wave Sparkle() => Play(Glockenspiel, "g6 c7 e7 g7", 0.04f);

    /// <summary>
    /// Only the notes differ between counts; drum and wood block stay the same, so the rising pitch
    /// marks the countdown.
    /// </summary>
    private static Wave Count(string notes) =>
        Play(Brass, notes, 0.16f) + Play(Taiko, "c3", 0.2f) * 0.9f + Strike(Drum.WoodBlock, 0.15f) * 0.4f;

    /// <summary>A ringside bell.</summary>
    private static Wave Bell(int strokes) =>
        Wave.Many(strokes, stroke => Ring(1040, 1.3f, 1, 1.006f, 2.32f, 2.9f, 4.25f, 5.4f).At(stroke * 0.17f)).Peak();

    /// <summary>
    /// The splash at 0.18 seconds falls on the fourth step of 0.06, where all three winning phrases
    /// reach their final note or chord. Keep three notes before it, or move the splash.
    /// </summary>
    private static Wave Success(Instrument instrument, string notes) =>
        Play(instrument, notes, 0.06f) + Strike(Drum.Splash, 0.7f).At(0.18f) * 0.4f;

    /// <summary>
    /// Expects two notes: the thump lands with the first and the second follows 0.07 seconds later.
    /// </summary>
    private static Wave Stamp(string notes) => Thump(220, 100, 0.08f) * 0.7f + Play(Vibraphone, notes, 0.07f);

    /// <summary>
    /// The notes are given as one chord, so bells and trumpet strike together with the thump
    /// although their step lengths differ. The sparkle trails by 0.05 seconds.
    /// </summary>
    private static Wave Star(string notes) =>
        Thump(200, 70, 0.16f) * 0.7f + Play(TubularBells, notes, 0.3f) * 0.7f + Play(Trumpet, notes, 0.22f) * 0.7f
            + Sparkle().At(0.05f) * 0.4f;
}
