/*
 * Synthesises the sounds of fighting by adding short layers: a low Thump for weight, Snap for the
 * crack, Whoosh for air, and Ring, Metal or Wood for the material struck. All joins four groups of
 * Effect calls, each giving a name, a level, a recipe and, for some, a closing count. The recipe
 * receives k, which multiplies pitches, so another k gives a higher or lower take of the same
 * sound. Punch, Wallop and Thud are shared bodies, so changing one alters several effects.
 */
using static Brawler.Composer.Recording;
using static Brawler.Composer.Synth;

namespace Brawler.Composer;

/// <summary>Swings, hits, breakages and bodies.</summary>
internal static class Blows
{
    /// <summary>
    /// Effect yields an array, even for a single sound, hence the spreads here and in each group.
    /// </summary>
    public static Recording[] All() => [.. Swings(), .. Hits(), .. Surfaces(), .. Bodies()];

    /// <summary>
    /// Weight comes from pitch and length: the light swing sweeps 700 to 2600 in 0.13 seconds, the
    /// heavy one 260 to 1300 in 0.26. The main sweep of the kick falls where the others rise.
    /// </summary>
    private static Recording[] Swings() =>
    [
        .. Effect("swing.light", -13, k => Whoosh(700 * k, 2600 * k, 0.13f) + Whoosh(300, 600, 0.12f) * 0.4f, 3),
        .. Effect("swing.heavy", -10, k => Whoosh(260 * k, 1300 * k, 0.26f) + Whoosh(110, 300, 0.28f) * 0.7f, 2),
        .. Effect("swing.kick", -11, k => Whoosh(1900 * k, 450 * k, 0.2f, 0.4f) + Whoosh(3000, 5000, 0.14f).Tremolo(55) * 0.3f, 2),
        .. Effect("swing.weapon", -11, k => Whoosh(420 * k, 1700 * k, 0.24f) + Tone(500 * k, 1100 * k, 0.24f).Swell(0.6f) * 0.12f, 2),
        .. Effect("swing.spin", -11, k => (Whoosh(380, 1900, 0.5f) + Whoosh(160, 500, 0.5f) * 0.6f).Tremolo(9, 0.85f)),
    ];

    /// <summary>
    /// Stronger blows get a longer, louder tail: Echoing goes from 0.22 and -20 for a punch to 0.45
    /// and -15 for a heavy hit and 0.8 and -12 for a finisher. Where a recipe is driven as a whole,
    /// that comes before the echo, so the tail itself is not distorted.
    /// </summary>
    private static Recording[] Hits() =>
    [
        .. Effect("hit.punch", -5, k => Punch(k).Echoing(0.22f, -20), 4),
        .. Effect("hit.kick", -5, k => (Thump(190 * k, 58, 0.22f) + Snap(1100 * k, 0.11f) * 0.8f
            + Strike(Drum.Clap, 0.15f) * 0.4f).Driven(1.6f).Echoing(0.25f, -19), 3),
        .. Effect("hit.heavy", -4, k => Wallop(k).Echoing(0.45f, -15), 3),
        .. Effect("hit.perfect", -4.5f, k =>
            (Punch(k * 1.15f) + Metal(1760, 0.4f) * 0.35f + Play(Instrument.Glockenspiel, "a6 e7", 0.045f) * 0.4f).Echoing(), 2),
        .. Effect("hit.finisher", -3, k =>
            (Wallop(0.8f * k) + Rumble(900, 0.9f) * 0.55f + Strike(Drum.Crash, 1.1f) * 0.35f).Echoing(0.8f, -12), 2),
        .. Effect("hit.super", -3, k => (Wallop(0.9f) + Play(Instrument.OrchestraHit, "a3+a4", 0.3f) * 0.8f
            + Tone(1800, 200, 0.3f).Decay() * 0.25f).Echoing(0.6f)),
        .. Effect("hit.parry", -5, k =>
            (Snap(3200, 0.05f) + Metal(1150 * k, 0.4f) * 0.7f + Thump(300, 130, 0.09f) * 0.6f).Echoing(), 2),
        .. Effect("bomb.blast", -3, k =>
            (Thump(150, 36, 0.7f) + Rumble(3200, 1.1f) + Debris(9, 0.8f, () => Snap(2400, 0.03f)) * 0.25f).Driven(1.8f).Echoing(0.9f)),
        .. Effect("bomb.fuse", -16, k =>
            Noise(1.1f).Band(6500, sharpness: 1.5f).Tremolo(23, 0.5f).Swell(0.2f).Peak() + Tone(1900, 800, 1.1f).Swell(0.7f) * 0.35f),
        .. Effect("smoke.puff", -8, k =>
            Thump(240, 90, 0.12f) * 0.6f + Whoosh(2200, 350, 0.5f, 0.08f) + Tone(500, 2200, 0.25f).Swell().At(0.08f) * 0.25f),
    ];

    /// <summary>
    /// The three break sounds ignore k; their takes differ through the random pitches that Debris
    /// draws for its pieces. Broken wood comes in two stages, seven snaps within 0.09 seconds and
    /// then loose pieces from 0.1. The creak is a train of pulses, each on for 3% of its cycle,
    /// speeding up from 38 to 75 * k a second and given its tone by the band filter.
    /// </summary>
    private static Recording[] Surfaces() =>
    [
        .. Effect("impact.guard", -7, k => Thump(200 * k, 105, 0.1f) + Snap(650 * k, 0.07f) * 0.7f, 2),
        .. Effect("impact.glass", -5, k => Punch(k) * 0.8f + Ring(930 * k, 0.28f, 1, 2.76f, 5.2f) * 0.7f, 2),
        .. Effect("impact.wood", -4, k => (Punch(k) * 0.7f + Wood(430 * k) + Strike(Drum.WoodBlock, 0.15f) * 0.4f).Echoing(), 2),
        .. Effect("impact.pan", -4, k => (Punch(k) * 0.6f + Metal(470 * k, 0.9f).Tremolo(7, 0.4f)).Echoing(), 2),
        .. Effect("impact.tin", -5, k =>
            (Thump(220, 110, 0.1f) * 0.6f + Metal(310 * k, 0.35f).Driven(3) * 0.6f + Strike(Drum.China, 0.25f) * 0.5f).Echoing(), 2),
        .. Effect("impact.iron", -5, k =>
            (Thump(170, 80, 0.14f) * 0.8f + Metal(215 * k, 0.7f) + Snap(3000, 0.03f) * 0.6f).Echoing(), 2),
        .. Effect("impact.plastic", -5, k =>
            (Thump(260 * k, 140, 0.12f) + Wood(270 * k) * 0.8f + Snap(1900, 0.06f) * 0.7f).Echoing(), 2),
        .. Effect("break.glass", -6, k =>
            (Snap(5200, 0.16f) + Debris(22, 0.55f, () => Ring(Chance.Between(2300, 6200), 0.16f, 1, 1.7f, 2.4f))).Echoing(), 2),
        .. Effect("break.wood", -5, k => (Thump(210, 80, 0.14f) * 0.7f + Debris(7, 0.09f, () => Snap(1900, 0.035f))
            + Debris(7, 0.45f, () => Wood(Chance.Between(350, 900))).At(0.1f) * 0.45f).Echoing(), 2),
        .. Effect("break.metal", -5, k =>
            (Snap(2600, 0.1f) * 0.7f + Debris(8, 0.6f, () => Metal(Chance.Between(300, 800), 0.3f))).Echoing(), 2),
        .. Effect("weapon.draw", -12, k => Whoosh(1600, 5200, 0.2f) + Metal(1500, 0.35f).At(0.13f) * 0.45f),
        .. Effect("dummy.creak", -13, k =>
            Oscillator(0.3f, share => Glide(38, 75 * k, share), phase => phase < 0.03f ? 1 : 0).Band(850, 1200, 9).Swell(0.3f), 2),
    ];

    /// <summary>
    /// A fall is two thuds, the second 0.16 seconds later, higher and at 0.45 of the strength, like
    /// a bounce. The squeal of the skid slides from 1500 down to 1100 while wavering by 60 either
    /// way, 14 times in its 0.4 seconds.
    /// </summary>
    private static Recording[] Bodies() =>
    [
        .. Effect("body.fall", -6, k => (Thud(k) + Thud(1.15f * k).At(0.16f) * 0.45f).Echoing(), 2),
        .. Effect("body.slam", -3.5f, k => (Thump(135 * k, 42, 0.42f) + Rumble(1500, 0.45f) * 0.8f
            + Debris(8, 0.4f, () => Snap(1700, 0.025f)) * 0.25f).Echoing(0.5f), 2),
        .. Effect("body.land", -11, k => Thump(150 * k, 75, 0.11f) + Snap(1300, 0.09f) * 0.45f, 2),
        .. Effect("body.grab", -11, k =>
            Snap(1500 * k, 0.05f) + Whoosh(2600, 1300, 0.17f, 0.2f).Tremolo(48, 0.7f) * 0.7f + Thump(210, 120, 0.06f) * 0.6f, 2),
        .. Effect("body.step", -20, k => Thump(190 * k, 110, 0.05f) + Snap(2100 * k, 0.04f) * 0.6f, 3),
        .. Effect("body.jump", -14, k =>
            Snap(1500, 0.04f) * 0.5f + Whoosh(400, 1900 * k, 0.2f, 0.3f) + Tone(220 * k, 520 * k, 0.15f).Swell(0.3f) * 0.3f, 2),
        .. Effect("body.skid", -13, k => Whoosh(2200, 1100, 0.45f, 0.15f)
            + Oscillator(0.4f, share => 1500 - 400 * share + 60 * Sine(share * 14), Sine).Swell(0.3f) * 0.45f),
    ];

    /// <summary>A thump, a slap, a snap and the air after it.</summary>
    private static Wave Punch(float k) =>
        (Thump(260 * k, 72, 0.15f) + Snap(750 * k, 0.06f) * 0.6f + Snap(2500 * k, 0.07f) * 0.75f
            + Whoosh(1800, 700, 0.14f, 0.1f) * 0.2f).Driven(1.7f);

    /// <summary>
    /// Heavier than Punch: the thump drops to 48 instead of 72 and lasts 0.34 seconds instead of
    /// 0.15. Snare and rumble do not follow k, so only the thump and snap shift between takes.
    /// Driving the sum, not the layers, presses them into one blow.
    /// </summary>
    private static Wave Wallop(float k) =>
        (Thump(220 * k, 48, 0.34f) + Snap(1700 * k, 0.15f) * 0.8f + Strike(Drum.Snare, 0.22f) * 0.55f
            + Rumble(1300, 0.28f) * 0.4f).Driven(2.2f);

    /// <summary>
    /// Only the thump follows k. It is left undriven, so body.fall can add two of them and echo the
    /// result.
    /// </summary>
    private static Wave Thud(float k) => Thump(140 * k, 55, 0.2f) + Rumble(1100, 0.17f) * 0.6f;
}
