namespace Brawler.Game.Fight.Hero;

/// <summary>What a clip's damage key may call its blow. Only the regular blow and the counter have a price.</summary>
public enum EnemyHurtingDamageType
{
    NONE = 0,
    REGULAR_A_DAMAGE = 1,
    PERFECT_REGULAR_A_DAMAGE = 2,
    BREAK_B_DAMAGE = 3,
    THROW_B_DAMAGE = 4,
    PARRY_A_DAMAGE = 5,
    BRICK_B_DAMAGE = 6,
    COUNTER_ATTACK_A_DAMAGE = 7,
}
