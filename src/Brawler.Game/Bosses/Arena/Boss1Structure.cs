/*
 * Holds the numbers that set boss 1's strength and pace. The fields can be changed inside the
 * assembly, while other code reads them through the properties. Each property reads its field
 * anew, so a change counts from the next read.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Boss 1's tuning. Fury and super-fury are shares of his hit points.</summary>
public sealed class Boss1Structure
{
    /// <summary>
    /// Boss003Ctrl takes its maximum from here too, so a change alters both bosses.
    /// </summary>
    internal float _maxHP = 380;
    internal float _bombDamage = 10;
    internal float _attackDamage = 20;
    internal float _rodaGetHitInvincibilityTime = 2.5f;
    internal float _reviveLatencyInBeatUpState = 5;
    internal float _regularAttackLatency = 1.5f;
    internal float _regularThrowingBombLatency = 3;
    /// <summary>
    /// With 380 hit points, 0.5 puts this gate at 190 and the 0.1 below puts the next at 38.
    /// </summary>
    internal float _furyModeGate = 0.5f;
    internal float _superFuryModeGate = 0.1f;
    internal float _furyAttackLatency = 1.2f;
    internal float _superFuryAttackLatency = 0.8f;
    internal float _furyThrowActionLatency = 0.75f;
    /// <summary>
    /// BossFightStrategy waits this long after StartFight before it starts attacks and throws.
    /// </summary>
    internal float _firstAttackDelayTime = 3;
    internal float _furyModeAttackDelayTime = 2;

    public float MaxHP => _maxHP;
    public float BombDamage => _bombDamage;
    public float AttackDamage => _attackDamage;
    public float RodaGetHitInvincibilityTime => _rodaGetHitInvincibilityTime;
    public float ReviveLatencyInBeatUpState => _reviveLatencyInBeatUpState;
    public float RegularAttackLatency => _regularAttackLatency;
    public float RegularThrowingBombLatency => _regularThrowingBombLatency;
    public float FuryModeGate => _furyModeGate;
    public float SuperFuryModeGate => _superFuryModeGate;
    public float FuryAttackLatency => _furyAttackLatency;
    public float SuperFuryAttackLatency => _superFuryAttackLatency;
    public float FuryThrowActionLatency => _furyThrowActionLatency;
    public float FirstAttackDelayTime => _firstAttackDelayTime;
    public float FuryModeAttackDelayTime => _furyModeAttackDelayTime;
}
