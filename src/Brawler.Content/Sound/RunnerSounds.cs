using static Brawler.Content.Sound.SoundFiles;

namespace Brawler.Content.Sound;

/// <summary>
/// The bonus run's loops, which the riders steer as they go: the scooter by what is under it, a car by where it is and how
/// hard it drives.
/// </summary>
public static class RunnerSounds
{
    /// <summary>The loop of a street enemy's car.</summary>
    public const string SmallEngine = "car.engine_loop.small";

    /// <summary>The loop of a jailer's car.</summary>
    public const string LargeEngine = "car.engine_loop.large";

    /// <summary>Boss 2's rolling ball, which rumbles harder while it pushes forward.</summary>
    public const string BallRoll = "boss2.ball.roll";

    /// <summary>Boss 2's ball scraping along a tube, until it has not struck one for a moment.</summary>
    public const string TubeHit = "boss2.tube_hit";

    /// <summary>Struck obstacles break with this.</summary>
    public const string ObstacleBreak = Sfx.BreakWood;

    private const string Channel = SonelAudioManager.SfxChannel;

    // Set by the rider: 1 in the air, 1 while sliding, and 0 for the street, 1 for a tube and 2 for a wire.
    private const string Air = "Air";
    private const string Grind = "Grind";
    private const string Surface = "Surface";

    // Set by a car: from -2, far ahead of the hero, through 0 beside him, to 2, far behind; and 1 for a second's push.
    private const string Pan = "Pan";
    private const string Push = "Car_Push_Forward";

    // Set by boss 2's ball: 1 for a second's push.
    private const string Rumble = "Rumble";

    /// <summary>The names that the run's code asks for by purpose.</summary>
    public static RunnerSonelParams Names() => new()
    {
        MainMenuEvent = "music.runner",
        ScooterLoopEvent = "scooter.loop",
        AmbienceOfStartEvent = "ambience.runner_start",
        AmbienceOfEndEvent = "ambience.runner_end",
        CounteringSeedEvent = "ui.seed",
        CollectSmallSeedEvent = "runner.seed_small",
        CollectLargeSeedEvent = "runner.seed_large",
        SaveCitizenEvent = "runner.citizen_home",
        TouchSmallCarEvent = "car.small.touch",
        TouchLargeCarEvent = "car.large.touch",
        SmallCarJumpUpEvent = "car.small.jump",
        LargeCarJumpUpEvent = "car.large.jump",
        SmallCarLandEvent = "car.small.land",
        LargeCarLandEvent = "car.large.land",
    };

    internal static IEnumerable<(string Name, SoundEvent Event)> All() =>
    [
        ("scooter.loop", Scooter()),
        (SmallEngine, Engine("small")),
        (LargeEngine, Engine("large")),

        // Boss 2's cars and mini-boss 2's car ask for their engines by these names.
        ("car.small.engine_idle", Engine("small")),
        ("car.large.engine_idle", Engine("large")),
        (BallRoll, Ball()),
        (TubeHit, new SoundEvent(
            Channel,
            new SoundLayer(Once("impact.iron")),
            new SoundLayer(Repeating("scooter.tube")) { Span = SoundSpan.UntilCue },
            new SoundLayer(Once("impact.tin")) { Span = SoundSpan.AfterCue })
        {
            SustainAt = 0.1f,
        }),
    ];

    /// <summary>
    /// The engine always; under it the wheels on a tube or a wire, the wind in a jump and the scrape of a slide. On the street,
    /// at rest, it is the engine alone, as the fights' ride in has always sounded.
    /// </summary>
    private static SoundEvent Scooter() => new(
        Channel,
        new SoundLayer(Repeating("scooter.engine")) { Pitch = ride => 1 + 0.12f * ride[Air] },
        Wheels("scooter.tube", 1),
        Wheels("scooter.wire", 2),
        new SoundLayer(Repeating("scooter.air")) { Gain = ride => ride[Air] },
        new SoundLayer(Repeating("scooter.grind")) { Gain = ride => ride[Grind] * (1 - ride[Air]) })
    {
        Parameters = [new(Air, 0, 1), new(Grind, 0, 1), new(Surface, 0, 2)],
        FadeOut = 0.4f,
    };

    private static SoundLayer Wheels(string loop, int surface) => new(Repeating(loop))
    {
        Gain = ride => Scalar.Clamp01(1 - Math.Abs(ride[Surface] - surface)) * (1 - ride[Air]) * (1 - 0.5f * ride[Grind]),
    };

    /// <summary>
    /// Loudest level with the hero and fainter the farther off; a little sharp while ahead and coming back, a little flat once
    /// left behind. A push brings in the roar.
    /// </summary>
    private static SoundEvent Engine(string size) => new(
        Channel,
        new SoundLayer(Repeating($"car.engine.{size}")) { Gain = car => Distance(car) * (1 - 0.6f * car[Push]), Pitch = Doppler },
        new SoundLayer(Repeating($"car.roar.{size}")) { Gain = car => Distance(car) * car[Push], Pitch = Doppler })
    {
        Parameters = [new(Pan, -2, 2, Default: -2), new(Push, 0, 1)],
        FadeOut = 0.5f,
    };

    /// <summary>A heavy engine turned slow and deep: the ball's weight on the road, and its roar when it pushes.</summary>
    private static SoundEvent Ball() => new(
        Channel,
        new SoundLayer(Repeating("car.engine.large")) { Gain = ball => Distance(ball) * (1 - 0.5f * ball[Rumble]), Pitch = ball => 0.5f * Doppler(ball) },
        new SoundLayer(Repeating("car.roar.large")) { Gain = ball => Distance(ball) * ball[Rumble], Pitch = ball => 0.6f * Doppler(ball) })
    {
        Parameters = [new(Pan, -2, 2, Default: -2), new(Rumble, 0, 1)],
        FadeOut = 0.5f,
    };

    private static float Distance(SoundInstance car) => 1 - 0.35f * Math.Abs(car[Pan]);

    private static float Doppler(SoundInstance car) => 1 - 0.03f * car[Pan];
}
