namespace Brawler.Game.Legacy;

/// <summary>
/// An enemy of the battle ring: at home on its ring place; promoted, it winds up for 1.5 s and then stands at its attack
/// place beside the hero and engages him.
/// </summary>
public sealed class EnemyManager_br : Component, IStandsAtAttackPosition
{
    public const float PromotionSeconds = 1.5f;

    internal Transform? _originTransform;
    internal Transform? _attackTransform;
    internal Animator? _animator;
    internal ENEMY_TYPE _enemyType;

    private Routine? waitingToAttack;

    public enum ENEMY_TYPE
    {
        SMALL_ENEMY,
        MEDIUM_ENEMY,
        LARGE_ENEMY,
    }

    public Animator? Animator => _animator;

    public Transform? AttackTransform => _attackTransform;

    public ENEMY_TYPE EnemyType => _enemyType;

    /// <summary>Whether it is winding up to attack.</summary>
    public bool IsPromoted => _animator?.GetBool(HashIDs.AttackTag) ?? false;

    public void PromoteAttack()
    {
        _animator?.SetBool(HashIDs.AttackTag, true);
        StopRoutine(waitingToAttack);
        waitingToAttack = StartRoutine(WaitForAttack());
    }

    public void StopPromoteAttack()
    {
        StopRoutine(waitingToAttack);
        _animator?.SetBool(HashIDs.IsInCombat, false);
        _animator?.SetBool(HashIDs.AttackTag, false);
    }

    public void ResetPosition() => TakePlace(_originTransform);

    public void StandAtAttackPosition() => TakePlace(_attackTransform);

    private void TakePlace(Transform? place)
    {
        if (place.IsAlive())
        {
            Transform.Position = place!.Position;
            Transform.LocalScale = place.LocalScale;
            Transform.Rotation = place.Rotation;
        }
    }

    private IEnumerator<Wait> WaitForAttack()
    {
        yield return Wait.Seconds(PromotionSeconds);
        StandAtAttackPosition();
        _animator?.SetBool(HashIDs.IsInCombat, true);
        _animator?.SetBool(HashIDs.AttackTag, false);
        PrototypeBattleRingLevelManager.SetCurrentAttackEnemy(this);
        if (PrototypeBattleRingLevelManager.PlayerActionController?.Get<TargetFacing>() is { } facing)
        {
            facing.SetTarget(Transform);
        }
    }
}
