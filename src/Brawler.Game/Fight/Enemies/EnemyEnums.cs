namespace Brawler.Game.Fight.Enemies;

/// <summary>The attack an enemy is making, which decides what its blow costs.</summary>
public enum eEnemyAttackType
{
    REGULAR_ATTACK_A = 0,
    REGULAR_ATTACK_B = 1,
    SPECIAL_ATTACK = 2,
    TIMED_INPUT_ATTACK = 3,
}

/// <summary>Which side of the ring an enemy is on.</summary>
public enum eEnemyLocatorStatePh4
{
    /// <summary>On a waiting place (B) or in the crowd.</summary>
    Outer = 0,

    /// <summary>Next to the hero (A).</summary>
    Inner = 1,
}

/// <summary>Points along the enemy's idle blend.</summary>
public enum eEnemyIdleType
{
    B_IDLE_DEFAULT = 0,
    A_IDLE_AWAKE = 101,
    A_IDLE_VULNERABLE = 102,
    A_IDLE_DIZZY = 103,
    B_IDLE_DAMAGED = 201,
    C_IDLE_01 = 301,
    C_IDLE_02 = 302,
    C_IDLE_03 = 303,
    VUD_DEAD_IDLE_01 = 401,
}

/// <summary>What an enemy does of its own accord once it has joined the fight.</summary>
public enum eEnemyMainBehaviour
{
    REGULAR = 0,
    TREASURE_GOBLIN = 1,
}
