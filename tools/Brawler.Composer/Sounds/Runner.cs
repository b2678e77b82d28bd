using static Brawler.Composer.Instrument;
using static Brawler.Composer.Recording;
using static Brawler.Composer.Synth;

namespace Brawler.Composer;

/// <summary>The bonus run: seeds, citizens and the cars, and the loops that the scooter and the cars mix as they ride.</summary>
internal static class Runner
{
    public static Recording[] All() => [.. Rewards(), .. Cars(), .. Scooter(), .. Engines()];

    private static Recording[] Rewards() =>
    [
        .. Effect("runner.seed_small", -14, k => Play(Celesta, "b6", 0.05f).Lasting(0.35f, 0.2f) + Wood(2400 * k) * 0.4f, 2),
        .. Effect("runner.seed_large", -10, _ =>
            Play(Harp, "d5 f#5 a5 d6 f#6", 0.035f) + Play(Glockenspiel, ". . . a6 d7", 0.035f) * 0.6f + Snap(3200, 0.06f) * 0.3f),
        .. Effect("runner.citizen_home", -10, _ =>
            Play(Xylophone, "g5 c6 e6 g6", 0.06f) + Strike(Drum.Splash, 0.6f).At(0.2f) * 0.35f + Whoosh(600, 2400, 0.4f) * 0.3f),
    ];

    /// <summary>A small car is a hatchback with a tinny horn; a large one a van with a deep one.</summary>
    private static Recording[] Cars() =>
    [
        .. Effect("car.small.touch", -5, k => Crash(1.2f * k) + Horn("a4+c#5", 0.8f).At(0.08f) * 0.4f, 2),
        .. Effect("car.large.touch", -4, k => Crash(0.8f * k) + Horn("d3+f#3", 1).At(0.1f) * 0.45f, 2),
        .. Effect("car.small.jump", -10, k => Rev(1.25f * k) + Spring(1.3f), 2),
        .. Effect("car.large.jump", -9, k => Rev(0.85f * k) + Spring(0.8f), 2),
        .. Effect("car.small.land", -8, k => Thump(170 * k, 70, 0.18f) + Clank(1.2f * k) * 0.5f, 2),
        .. Effect("car.large.land", -6, k => Thump(120 * k, 45, 0.3f) + Clank(0.8f * k) * 0.6f + Rumble(700, 0.35f) * 0.4f, 2),
    ];

    /// <summary>Beside the engine: the wheels on a tube or a wire, the wind of a jump and the scrape of a slide.</summary>
    private static Recording[] Scooter() =>
    [
        Loop("scooter.tube", -23, 2, () =>
            Noise(2.5f).Band(240, 300, 6).Tremolo(6, 0.4f) + Wave.Many(8, knock => Wood(310).At(knock / 4f)) * 0.5f),
        Loop("scooter.wire", -22, 2, () =>
            Tone(620, 620, 2.5f).Tremolo(9, 0.3f) * 0.5f + Tone(1240, 1250, 2.5f) * 0.25f + Noise(2.5f).Band(3600, 5200, 3) * 0.6f),
        Loop("scooter.air", -25, 2, () => Noise(2.5f).Band(900, 1600, 2).Tremolo(0.5f, 0.4f)),
        Loop("scooter.grind", -20, 1, () =>
            Noise(1.5f).Band(2400, 4200, 2.5f).Tremolo(17, 0.6f) + Debris(10, 0.9f, () => Snap(5200, 0.02f)) * 0.3f),
    ];

    /// <summary>Each engine idles in one loop and roars in another, which the game blends when the car pushes forward.</summary>
    private static Recording[] Engines() =>
    [
        // Under the scooter's own engine, which is the one the player rides.
        Loop("car.engine.small", -25, 1, () => Engine(62, 1)),
        Loop("car.engine.large", -23, 1, () => Engine(34, 1.6f)),
        Loop("car.roar.small", -22, 1, () => Engine(96, 0.9f).Band(500, 2600)),
        Loop("car.roar.large", -20, 1, () => Engine(58, 1.4f).Band(300, 1800)),
    ];

    /// <summary>Firing strokes at so many a second; a bigger engine is rougher.</summary>
    private static Wave Engine(float strokes, float roughness) => Wave.Many((int)strokes, stroke =>
        (Thump(160 / roughness, 60 / roughness, 0.045f) * Chance.Between(0.7f, 1)
            + Snap(700 / roughness, 0.02f) * Chance.Between(0.1f, 0.3f) * roughness).At(stroke / strokes)).Driven(1.8f)
        + Noise(1.3f).Below(300 / roughness) * 0.3f;

    private static Wave Crash(float size) =>
        Thump(200 / size, 60 / size, 0.35f) + Metal(380 / size, 0.6f) * 0.6f + Debris(8, 0.35f, () => Metal(Chance.Between(1800, 3000), 0.1f)) * 0.4f;

    private static Wave Horn(string notes, float seconds) => Play(MutedTrumpet, notes, seconds / 3).Driven(2.5f).Band(1200, sharpness: 0.7f);

    private static Wave Rev(float size) =>
        Oscillator(0.45f, share => Glide(70 * size, 190 * size, share), phase => 1 - 2 * phase).Below(1600).Swell(0.7f) * 0.6f
        + Whoosh(400 * size, 1800 * size, 0.45f) * 0.4f;

    private static Wave Spring(float size) => Tone(220 * size, 520 * size, 0.25f).Tremolo(28, 0.7f).Decay(2) * 0.5f;

    private static Wave Clank(float size) => Metal(520 * size, 0.25f) + Snap(1600 * size, 0.05f);
}
