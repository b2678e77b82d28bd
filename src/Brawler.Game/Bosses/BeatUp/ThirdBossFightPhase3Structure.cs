/*
 * Holds the numbers that pace boss 3's beat-up, each an internal field with its default behind a
 * read-only property. The stage strategy takes the object from
 * Tuning.ThirdBossFightPhase3Parameter and picks the regular or the fury wait by the boss's mode,
 * while the hero's clip keys hand the same object to his leaps.
 */
namespace Brawler.Game.Bosses.BeatUp;

/// <summary>The tuning of boss 3's beat-up: how long he waits between attacks, blocks and reels, what a lost pattern costs, and where
/// his fury and his last crush come.</summary>
public sealed class ThirdBossFightPhase3Structure
{
    /// <summary>
    /// Seconds before the next pattern after a win, 1.5 by default in either mode. The opening leap
    /// waits this long too, won or lost, until the last crush puts a fixed second in its place.
    /// </summary>
    internal float _regularAttackLatency = 1.5f;
    internal float _furyAttackLatency = 1.5f;
    /// <summary>
    /// Seconds before the cycle starts over after a lost pattern: 5 by default, against 1.5 after a
    /// win.
    /// </summary>
    internal float _regularAttackLatencyAfterGetHit = 5;
    internal float _furyAttackLatencyAfterGetHit = 5;
    internal float _regularBlockingReviveLatency = 8;
    internal float _furyBlockingReviveLatency = 8;
    internal float _regularDizzyReviveLatency = 8;
    internal float _furyDizzyReviveLatency = 8;
    internal float _universeTIAFailedDamage = 10;
    internal float _universeLighterTIAFailedDamage = 5;
    internal float _beatUpFOV = 50;
    internal float _furyModeGate = 0.5f;
    internal float _lastCrushModeGate = 0.1f;
    internal float _durationTweeningInAir = 0.3f;
    internal Curve _animCurveInAir = Curve.Smooth((0, 0), (1, 1));

    public float RegularAttackLatency => _regularAttackLatency;

    public float FuryAttackLatency => _furyAttackLatency;

    public float RegularAttackLatencyAfterGetHit => _regularAttackLatencyAfterGetHit;

    public float FuryAttackLatencyAfterGetHit => _furyAttackLatencyAfterGetHit;

    public float RegularBlockingReviveLatency => _regularBlockingReviveLatency;

    public float FuryBlockingReviveLatency => _furyBlockingReviveLatency;

    public float RegularDizzyReviveLatency => _regularDizzyReviveLatency;

    public float FuryDizzyReviveLatency => _furyDizzyReviveLatency;

    public float UniverseTIAFailedDamage => _universeTIAFailedDamage;

    public float UniverseLighterTIAFailedDamage => _universeLighterTIAFailedDamage;

    public float BeatUpFOV => _beatUpFOV;

    public float FuryModeGate => _furyModeGate;

    public float LastCrushModeGate => _lastCrushModeGate;

    public float DurationTweeningInAir => _durationTweeningInAir;

    public Curve AnimCurveInAir => _animCurveInAir;
}
