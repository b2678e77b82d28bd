/*
 * Holds settings for a boss fight's thrown bombs and ball pieces as plain data, with no logic of
 * its own. The outer class keeps its values in internal fields and shows them through get-only
 * properties, so a reader gets a value but cannot assign it that way. It owns three flying
 * structures, one per bomb size; each has its own timing and two arrays of throwing records, and
 * each record holds the patterns to throw.
 */
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Runner;

/// <summary>The tuning of the runner boss's throwers.</summary>
public sealed class SecondBossFightPhase3Structure
{
    internal float b2P3_RodaGetHitInvincibilityTime = 2.5f;
    internal float projectileDelayAfterHitBossTime = 5;
    internal float bombsDamageToRoda = 10;
    internal int hitCountsToKillBoss = 3;
    /// <summary>
    /// Each size has an instance of its own, so tuning one leaves the others alone. The get-only
    /// properties guard just the references: the public fields inside can still be set by whoever
    /// reads them.
    /// </summary>
    internal SecondBossFightBombFlyingStructure smallBombFlyingStructure = new();
    internal SecondBossFightBombFlyingStructure mediumBombFlyingStructure = new();
    internal SecondBossFightBombFlyingStructure largeBombFlyingStructure = new();
    /// <summary>
    /// This field and the ones after it have no initial value, so they stay 0 until something
    /// assigns them.
    /// </summary>
    internal float ballPiecesMass;
    internal float randomExplosionForce_X_Max;
    internal float randomExplosionForce_X_Min;
    internal float randomExplosionForce_Y_Max;
    internal float randomExplosionForce_Y_Min;
    internal float randomExplosionForce_Z_Max;
    internal float randomExplosionForce_Z_Min;
    internal float ballPiecesDisappearTimer;

    public float B2P3_RodaGetHitInvincibilityTime => b2P3_RodaGetHitInvincibilityTime;

    public float ProjectileDelayAfterHitBossTime => projectileDelayAfterHitBossTime;

    public float BombsDamageToRoda => bombsDamageToRoda;

    public int HitCountsToKillBoss => hitCountsToKillBoss;

    public SecondBossFightBombFlyingStructure SmallBombFlyingStructure => smallBombFlyingStructure;

    public SecondBossFightBombFlyingStructure MediumBombFlyingStructure => mediumBombFlyingStructure;

    public SecondBossFightBombFlyingStructure LargeBombFlyingStructure => largeBombFlyingStructure;

    public float BallPiecesMass => ballPiecesMass;

    public float RandomExplosionForce_X_Max => randomExplosionForce_X_Max;

    public float RandomExplosionForce_X_Min => randomExplosionForce_X_Min;

    public float RandomExplosionForce_Y_Max => randomExplosionForce_Y_Max;

    public float RandomExplosionForce_Y_Min => randomExplosionForce_Y_Min;

    public float RandomExplosionForce_Z_Max => randomExplosionForce_Z_Max;

    public float RandomExplosionForce_Z_Min => randomExplosionForce_Z_Min;

    public float BallPiecesDisappearTimer => ballPiecesDisappearTimer;
}

/// <summary>One thrower's pace and throws: his basic records once, in order, then his final ones over and over.</summary>
public sealed class SecondBossFightBombFlyingStructure
{
    public float CommonAnimatorSpeed = 1;
    public float DelayFirstThrowing = 3;
    public float DelayBetweenEachBombThrowing = 1.5f;
    public float DelayAfterFinishThrowing = 1.5f;
    /// <summary>
    /// Both arrays start empty rather than null, so a loop over a new structure runs no times
    /// instead of throwing.
    /// </summary>
    public SecondBossFightBombFlyingData[] BasicThrowing = [];
    public SecondBossFightBombFlyingData[] FinalThrowing = [];
}

/// <summary>A throwing record: its sets, one a tick.</summary>
public sealed class SecondBossFightBombFlyingData
{
    public SecondMiniBossFightThrowingSetIndex[] BombThrowingPatterns = [];
}
