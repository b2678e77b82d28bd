/*
 * Holds the tuning values for the attack bonus and for the extra damage of perfect attacks, along
 * with the flinch kinds that the bonus picks from. The internal fields carry the defaults and can
 * be set within the assembly, while other code only reads them. The properties read the fields on
 * each call, so a changed value shows at once.
 */
namespace Brawler.Game.Data;

/// <summary>Attacks of one kind in a row earn points; at the threshold the next hit is a big hit.</summary>
public sealed class AttackBonusPointParameterStructure
{
    /// <summary>
    /// With these defaults ten regular or five perfect attacks add up to exactly 10, while charged
    /// ones step from 9 to 12 and pass the threshold without landing on it.
    /// </summary>
    internal int _regularAttackPoint = 1;
    internal int _perfectAttackPoint = 2;
    internal int _chargedAttackPoint = 3;
    internal int _attackBonusThreshold = 10;
    internal float _damageBonus = 100;
    /// <summary>
    /// Null until a template is assigned; the null! only quiets the compiler.
    /// </summary>
    internal Template _bonusParticlePrefab = null!;
    internal float _disarmProcessValueBonus = 0.5f;
    internal float _cameraShakeBonusIntensity = 0.9f;
    internal eAdditiveAnimType _bonusAdditiveGetHitType = eAdditiveAnimType.REGULAR_ATTACK_GET_CHARGED;
    internal bool _parryEnemyResetPoints = true;
    internal bool _counterSpecialAndTIAResetPoints = true;

    public int RegularAttackPoint => _regularAttackPoint;
    public int PerfectAttackPoint => _perfectAttackPoint;
    public int ChargedAttackPoint => _chargedAttackPoint;
    public int AttackBonusThreshold => _attackBonusThreshold;
    public float DamageBonus => _damageBonus;
    public Template BonusParticlePrefab => _bonusParticlePrefab;
    public float DisarmProcessValueBonus => _disarmProcessValueBonus;
    public float CameraShakeBonusIntensity => _cameraShakeBonusIntensity;
    public eAdditiveAnimType BonusAdditiveGetHitType => _bonusAdditiveGetHitType;
    public bool ParryEnemyResetPoints => _parryEnemyResetPoints;
    public bool CounterSpecialAndTIAResetPoints => _counterSpecialAndTIAResetPoints;
}

/// <summary>The extra damage of a perfectly timed attack at 3, 6, 9 and 0 attack-bonus points.</summary>
public sealed class RodaPerfectAtkDmgSetting
{
    /// <summary>
    /// The defaults rise by 20 a step, but nothing here enforces a rising order.
    /// </summary>
    internal int _rodaPerfectAttackDamage_1st = 20;
    internal int _rodaPerfectAttackDamage_2nd = 40;
    internal int _rodaPerfectAttackDamage_3rd = 60;
    internal int _rodaPerfectAttackDamage_4th = 80;

    public int Damage_1st => _rodaPerfectAttackDamage_1st;
    public int Damage_2nd => _rodaPerfectAttackDamage_2nd;
    public int Damage_3rd => _rodaPerfectAttackDamage_3rd;
    public int Damage_4th => _rodaPerfectAttackDamage_4th;
}

/// <summary>The flinches that play on top of what an enemy is doing.</summary>
public enum eAdditiveAnimType
{
    NONE = 0,
    RESET = 1,
    /// <summary>
    /// The blocking members are the regular ones plus 100, in the same order: 1002 pairs with 1102.
    /// Keep that spacing when adding a kind.
    /// </summary>
    REGULAR_ATTACK_GET_HIT = 1000,
    REGULAR_ATTACK_GET_CHARGED = 1001,
    REGULAR_ATTACK_GET_HIT_PERFECT = 1002,
    BLOCKING_STATE_GET_HIT = 1100,
    BLOCKING_STATE_GET_CHARGED = 1101,
    BLOCKING_STATE_GET_HIT_PERFECT = 1102,
}
