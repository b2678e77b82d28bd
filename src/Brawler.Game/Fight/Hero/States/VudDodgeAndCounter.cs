/*
 * Adds a held attacker to the free actions of Idle. Begin stops the current target's animator and
 * starts the battle camera; a clip event then sends that enemy into his reaction, and End lets the
 * held animator run again.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero slips a blow and answers it, while the attacker is held still.</summary>
public sealed class VudDodgeAndCounter : Idle
{
    /// <summary>
    /// Remembered because the current target can change before End, and the animator that was
    /// stopped is the one to release.
    /// </summary>
    private Animator? _targetEnemyAnimator;

    public void EnemyGetPushAndCounterAnimHandler(ClipEvent moment) =>
        Manager.CurrentTargetEnemy?.AM.SetBool(HashIDs.ToGetPushAndCounter, true);

    protected override void Begin()
    {
        base.Begin();
        _controller.EnemyGetPushAndCounterAnimEvent += EnemyGetPushAndCounterAnimHandler;
        _targetEnemyAnimator = Manager.CurrentTargetEnemy?.AM;
        _targetEnemyAnimator?.SetBool(HashIDs.Resume, false);
        CameraPanningInBattle.Get().OrNull()?.EnterBattleProcess();
    }

    protected override void End()
    {
        base.End();
        // The attacker may have been removed during the counter, so his animator is checked before
        // it is touched.
        _targetEnemyAnimator.OrNull()?.SetBool(HashIDs.Resume, true);
        _targetEnemyAnimator = null;
        _controller.EnemyGetPushAndCounterAnimEvent -= EnemyGetPushAndCounterAnimHandler;
        CameraPanningInBattle.Get().OrNull()?.ExitBattleProcess();
    }
}
