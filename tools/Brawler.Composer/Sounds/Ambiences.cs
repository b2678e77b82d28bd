/*
 * Builds six looping stereo backgrounds, each from a bed of filtered noise and a handful of
 * scattered events. Place makes every event afresh, sets its peak, and lets Somewhere choose its
 * time and position; it then adds a bed for each channel, mixes, folds whatever runs past the
 * loop's end back onto its start, and sets the loudness last. The small methods below supply the
 * events, many of them through Distant, which dulls and echoes them.
 */
using static Brawler.Composer.Synth;

namespace Brawler.Composer;

/// <summary>The places: a steady bed of sound, with small things happening here and there.</summary>
internal static class Ambiences
{
    private const float Seconds = 32;
    /// <summary>
    /// Beds last 34 seconds, so the final 2 lie over the first 2 once wrapped. Endless fades by
    /// square roots, which keeps the power level: halfway through, both ends stand at 0.707 and
    /// their squares add up to 1.
    /// </summary>
    private const float Overlap = 2;
    private const float Loudness = -35;

    public static Recording[] All() =>
    [
        Place("cafe", () => Air(380), (14, -9, Chatter), (9, -9, Cup), (5, -13, Bird)),
        Place("canal", () => Air(520), (22, -5, Lap), (5, -9, Gull), (1, -10, BicycleBell), (4, -14, Chatter), (1, -9, Carillon)),
        Place("red_light", () => Air(260), (26, -7, Chatter), (4, -3, Traffic), (3, -15, Neon), (4, -13, Cup)),
        Place("darad", () => Air(200), (6, -2, Gust), (5, -8, Hammer), (3, -12, Steam), (3, -10, Crow)),
        Place("runner_start", () => Air(900), (8, -6, Passing), (5, -11, Chatter), (3, -10, Gull), (2, -9, BicycleBell)),
        Place("runner_end", () => Air(420), (7, -7, Applause), (4, -12, Bird), (1, -10, Carillon), (3, -14, Chatter)),
    ];

    /// <summary>
    /// The bed is made twice, once per channel. Level matters only against the bed and the other
    /// events, because AtLoudness rescales the whole mix.
    /// </summary>
    private static Recording Place(string name, Func<Wave> bed, params (int Count, float Level, Func<Wave> Make)[] events) =>
        new($"Ambience/{name}", () => events
            .SelectMany(kind => Enumerable.Range(0, kind.Count).Select(index =>
                Somewhere(kind.Make().Peak(kind.Level), index, kind.Count)))
            .Append([Endless(bed()), Endless(bed())])
            .Mixed()
            .Select(channel => channel.Wrapped(Wave.Frames(Seconds)))
            .ToArray()
            .AtLoudness(Loudness));

    private static Wave[] Somewhere(Wave sound, int index, int count)
    {
        float pan = Chance.Between(0.1f, 0.9f);
        // Each event keeps to its own slot, so they spread over the loop without clumping into one
        // part of it: with a count of 4, index 2 starts between 16 and 24 seconds.
        var placed = (sound * Chance.Between(0.5f, 1)).At(Seconds * (index + Chance.Between(0, 1)) / count);
        // The squares of the two gains add up to 1, so an event is equally strong wherever it is
        // placed.
        return [placed * MathF.Sqrt(1 - pan), placed * MathF.Sqrt(pan)];
    }

    /// <summary>Fades the two ends so that they make a steady sound where the loop lays one over the other.</summary>
    private static Wave Endless(Wave bed) =>
        bed.Map((sample, time) => sample * MathF.Sqrt(Math.Clamp(Math.Min(time, bed.Seconds - time) / Overlap, 0, 1)));

    /// <summary>
    /// Three whole swells fit in the loop, so the tremolo is at the same point where the ends
    /// overlap.
    /// </summary>
    private static Wave Air(float hertz) => Noise(Seconds + Overlap).Below(hertz).Above(50).Tremolo(3 / Seconds, 0.35f).Peak(-13);

    private static Wave Distant(Wave sound) => sound.Below(3200).Echoing(0.8f, -7);

    private static Wave Chatter() => Distant(Voices.Babble(Chance.Of(4, 6, 9)).Below(1100));

    private static Wave Cup() => Debris(2, 0.2f, () => Ring(Chance.Between(2200, 3000), 0.25f, 1, 2.4f)).Echoing();

    private static Wave Bird() =>
        Distant(Wave.Many(4, chirp => Tone(Chance.Between(2600, 3400), 4200, 0.07f).Swell().At(chirp * 0.11f)));

    private static Wave Lap() =>
        Whoosh(380, 950, 1.5f, 0.35f) + Debris(5, 0.7f, () => Tone(Chance.Between(350, 700), 1100, 0.05f).Decay(2)).At(0.4f) * 0.3f;

    private static Wave Gull() =>
        Distant(Wave.Many(3, call => Cry(0.3f, (950, 1350 - call * 70, 820), Vowel.Ee, Vowel.Ah, 1.9f, 0.3f).At(call * 0.38f)));

    private static Wave Crow() =>
        Distant(Wave.Many(2, call => Cry(0.3f, (380, 440, 330), Vowel.Ah, Vowel.Ah, 1.4f, 1).At(call * 0.45f)));

    /// <summary>
    /// The integer division ring / 3 makes two groups of three: 0, 0.05, 0.1, then 0.35, 0.4, 0.45
    /// seconds.
    /// </summary>
    private static Wave BicycleBell() => Distant(Wave.Many(6, ring => Metal(2050, 0.5f).At(ring * 0.05f + ring / 3 * 0.2f)));

    private static Wave Carillon() => Distant(Play(Instrument.TubularBells, "c5 - a4 - f4 - c5 - - -", 0.4f));

    private static Wave Traffic() => Whoosh(620, 240, 4.5f) + Tone(95, 70, 4.5f).Driven(3).Swell() * 0.2f;

    private static Wave Neon() => Oscillator(1.4f, _ => 100, phase => phase - 0.5f).Band(1900).Tremolo(7, 0.7f).Swell();

    /// <summary>The street rushing by: a house front, a lamp post, a parked van.</summary>
    private static Wave Passing() => Whoosh(Chance.Between(500, 900), Chance.Between(1500, 2600), Chance.Between(0.5f, 1.1f), 0.6f);

    private static Wave Applause() => Distant(Play(Instrument.Applause, "c4", 2.5f) + Voices.Babble(3).Below(1600) * 0.4f);

    /// <summary>
    /// The two ranges do not meet, so the band always rises.
    /// </summary>
    private static Wave Gust() => Noise(6).Band(Chance.Between(280, 420), Chance.Between(500, 800), 6).Swell();

    private static Wave Hammer() => Distant(Wave.Many(3, blow => Metal(260, 0.5f).At(blow * 0.7f)));

    private static Wave Steam() => Distant(Whoosh(4200, 2600, 1.6f, 0.1f));
}
