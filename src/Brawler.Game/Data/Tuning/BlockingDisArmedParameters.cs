/*
 * Holds the disarm tuning for one enemy type: the progress each kind of hit adds, the threshold
 * for success, and the duration and ease of the tween back.
 */
namespace Brawler.Game.Data;

/// <summary>How far each kind of hit goes towards breaking the block of one size of enemy.</summary>
public sealed class BlockingDisArmedParameters
{
    internal eEnemyType _enemyType = default;
    /// <summary>
    /// By these defaults two full charges (1.2), two medium ones (1.0) or five perfect hits (1.0)
    /// exceed the 0.9 threshold, while a single hit of any kind stays below it.
    /// </summary>
    internal float _regularAttackProcessValue = 0.1f;
    internal float _perfectAttackProcessValue = 0.2f;
    internal float _fullChargeProcessValue = 0.6f;
    internal float _mediumChargeProcessValue = 0.5f;
    internal float _successProcessThreshold = 0.9f;
    internal float _tweenBackProcessDuration = 1.1f;
    internal Ease _tweenBackProcessEaseType = Ease.InQuart;

    public eEnemyType EnemyType => _enemyType;
    public float RegularAttackProcessValue => _regularAttackProcessValue;
    public float PerfectAttackProcessValue => _perfectAttackProcessValue;
    public float FullChargeProcessValue => _fullChargeProcessValue;
    public float MediumChargeProcessValue => _mediumChargeProcessValue;
    public float SuccessProcessThreshold => _successProcessThreshold;
    public float TweenBackProcessDuration => _tweenBackProcessDuration;
    public Ease TweenBackProcessEaseType => _tweenBackProcessEaseType;
}
