namespace Brawler.Game.Fight;

/// <summary>What the waiting enemies do when their turn comes.</summary>
public enum EnemyAttackType
{
    REGULAR_ATTACK = 100,
    MULTI_ATTACK = 101,
    SPECIAL_ATTACK = 102,
}
