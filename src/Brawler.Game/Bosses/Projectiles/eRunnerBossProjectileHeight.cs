namespace Brawler.Game.Bosses.Projectiles;

/// <summary>How high a bomb thrown at the running hero comes at him; it picks the bomb's flight record.</summary>
public enum eRunnerBossProjectileHeight
{
    NOT_ASSIGN = 0,
    LOW = 1,
    MEDIUM = 2,
    HIGH = 3,
    SECOND_MINI_BOSS_LOW = 4,
    SECOND_MINI_BOSS_MEDIUM = 5,
    SECOND_MINI_BOSS_HIGH = 6,
    GROUND = 7,
}
