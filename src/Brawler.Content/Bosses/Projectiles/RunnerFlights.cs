using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Content.Bosses.Projectiles;

/// <summary>
/// The curve records of things thrown at the running hero. The hero's body is 8 tall standing and 4 sliding, and a jump lifts
/// his feet far above 9, so a bomb that meets him at 2 or 5 is jumped and one at 9 is slid under.
/// <list type="bullet">
/// <item>The runner boss aims ahead of the hero by as far as he runs in the flight, so that both reach the goal together:
/// contact comes at the end, at the height where the curve ends.</item>
/// <item>Mini-boss 2 aims at where the hero is, from 55 or so ahead of him: they meet about half way, so his curves hold
/// their height over the middle of the flight.</item>
/// </list>
/// </summary>
public static class RunnerFlights
{
    /// <summary>The run's forward speed in these fights, units a second.</summary>
    public const float RunSpeed = PlayerRunnerHSpeed.BaseHSpeed;

    /// <summary>The runner boss's throws, seconds.</summary>
    public const float BossBombSeconds = 1.2f;

    public const float CitizenSeconds = 1.4f;

    public const float MiniBossBombSeconds = 1.4f;

    public const float KickBackSeconds = 0.8f;

    /// <summary>Heights at which a bomb meets the hero.</summary>
    public const float Ground = 1.2f;
    public const float Low = 2;
    public const float Medium = 5;
    public const float High = 9;
    public const float CitizenHeight = 5;

    /// <summary>Out of a thrower's hand.</summary>
    private const float HandHeight = 6;

    private const float ArcTop = 15;

    public static RunnerBossProjectileSpawner Spawner() => new()
    {
        _bombFlyingToVudData = ToMeet(BossBombSeconds, Low),
        _bombFlyingToVudData2 = ToMeet(BossBombSeconds, Medium),
        _bombFlyingToVudData3 = ToMeet(BossBombSeconds, High),
        _flyingToVudData = ToMeet(CitizenSeconds, Medium),
        _flyingToVudData2 = ToMeet(CitizenSeconds, CitizenHeight),
        _flyingToVudData3 = ToMeet(1.3f, Medium),
        _flyingToVudData4 = ToMeet(1.2f, Medium),
        _flyingToVudData5 = ToMeet(1.1f, Medium),
        _flyingToVudGroundData = Across(MiniBossBombSeconds, Ground),
        _miniBossBombFlyingToVudData = Across(MiniBossBombSeconds, Low),
        _miniBossBombFlyingToVudData2 = Across(MiniBossBombSeconds, Medium),
        _miniBossBombFlyingToVudData3 = Across(MiniBossBombSeconds, High),
        _flyingToBoss = new SimpleFlyingCurveData
        {
            _duration = KickBackSeconds,
            _moveCurve = new Curve().Add(0, 0).Add(1, 1, Ease.OutQuad),
            _heightCurve = new Curve().Add(0, 0).Add(0.5f, 10, Ease.OutQuad).Add(1, 4, Ease.InQuad),
            FromOffset = new Vector3(0, 4, 0),
            GoalOffset = new Vector3(0, 4, 0),
        },
    };

    /// <summary>A throw that arcs over and comes down to <paramref name="height"/> just where the running hero will be.</summary>
    private static SimpleFlyingCurveData ToMeet(float seconds, float height) => new()
    {
        _duration = seconds,
        _moveCurve = Curve.Linear((0, 0), (1, 1)),
        _heightCurve = new Curve().Add(0, HandHeight).Add(0.4f, ArcTop, Ease.OutQuad).Add(0.8f, height, Ease.InOutQuad).Add(1, height),
        GoalOffset = new Vector3(0, 0, RunSpeed * seconds),
    };

    /// <summary>A throw that drops to <paramref name="height"/> early and holds it through the middle, where it meets him.</summary>
    private static SimpleFlyingCurveData Across(float seconds, float height) => new()
    {
        _duration = seconds,
        _moveCurve = Curve.Linear((0, 0), (1, 1)),
        _heightCurve = new Curve().Add(0, HandHeight).Add(0.25f, height, Ease.OutQuad).Add(0.75f, height).Add(1, 0, Ease.InQuad),
    };
}
