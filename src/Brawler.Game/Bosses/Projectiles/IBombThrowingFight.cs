namespace Brawler.Game.Bosses.Projectiles;

/// <summary>
/// A fight whose bombs hurt the running hero through the projectile contact rule. Its strategy says, from its own tuning, what
/// one bomb costs him, and how long he is then safe from the next.
/// </summary>
public interface IBombThrowingFight
{
    /// <summary>Hit points that one bomb takes, before the hero's damage buff.</summary>
    float BombDamage { get; }

    /// <summary>Seconds of invincibility after a bomb hit.</summary>
    float BombHitInvincibleSeconds { get; }
}
