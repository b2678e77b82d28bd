namespace Brawler.Game.Fight.Hero;

// Requests only raise events. The current logic state listens to those it can answer, and the others are dropped.
public sealed partial class PlayerCtrlPhase4
{
    public event Action<SceneObject?>? FaceTargetEvent;

    public event Action<EnemyCtrlPhase4, SceneObject?>? ExecutionEvent;

    public event Action<EnemyCtrlPhase4>? ThrowBEvent;

    public event Action<EnemyCtrlPhase4>? MultiThrowBEvent;

    public event Action<EnemyCtrlPhase4>? ParryAEvent;

    public event Action<EnemyCtrlPhase4>? TryEnterVudPushAndCounterStateEvent;

    public event Action<EnemyCtrlPhase4?>? KickProjectileEvent;

    /// <summary>A blow reached him. The enemy is null for things that were thrown.</summary>
    public event Action<EnemyCtrlPhase4?, eRodaGetHitType>? GetHitEvent;

    public event Action? GetCrashEvent;

    public event Action? TimedInputFailedEvent;

    public event Action? TimedInputSuccessEvent;

    public event Action<BaseIAWidget?>? TimedInputProgressSuccessEvent;

    public event Action? TransitionEndAnimEvent;

    // Moments of his clips, passed on by the receiver of clip events.
    public Action<string>? ChangeStateEvent { get; set; }

    public Action<ClipEvent>? EnemyGetPushAndCounterAnimEvent { get; set; }

    public Action<ClipEvent>? EnemySpecialGetHitAnimEvent { get; set; }

    public Action<ClipEvent>? EnemyGetPushAndCounter_EndAnimEvent { get; set; }

    /// <summary>Whether his current state would answer a throw.</summary>
    public bool CanThrow => ThrowBEvent is not null;

    public void FaceTarget(SceneObject? target) => FaceTargetEvent?.Invoke(target);

    /// <summary>Plays the reaction to a blow. The attacker takes the hit points himself.</summary>
    public void GetHit(EnemyCtrlPhase4? enemy, eRodaGetHitType type)
    {
        if (!Manager.IsGameEnd)
        {
            Manager.NeverGetHit = false;
            GetHitEvent?.Invoke(enemy, type);
        }
    }

    public void GetCrash() => GetCrashEvent?.Invoke();

    public void ThrowB(EnemyCtrlPhase4 enemy) => ThrowBEvent?.Invoke(enemy);

    public void MultiThrowB(EnemyCtrlPhase4 enemy) => MultiThrowBEvent?.Invoke(enemy);

    public void TryEnterVudPushAndCounterState(EnemyCtrlPhase4 enemy) => TryEnterVudPushAndCounterStateEvent?.Invoke(enemy);

    public void KickProjectile(EnemyCtrlPhase4? enemy) => KickProjectileEvent?.Invoke(enemy);

    public void ParryA(EnemyCtrlPhase4 enemy)
    {
        if (ParryAEvent is null)
        {
            return;
        }

        // A counter after the last blow is already on its way still plays, but ends the fight no second time.
        if (!IsLastHitPredicted && CheckIsTheLastHit(eExecutionPointType.REGULAR_COUNTER))
        {
            ParryAFightExitProcess();
            RodaHPCtrl.Lock();
            enemy.AM.ResetTrigger(HashIDs.DoIdle);
        }

        ParryAEvent?.Invoke(enemy);
    }

    /// <summary>Asks for the finishing move. The icon is the KO icon that was dropped on the enemy, if one was.</summary>
    public void Execution(EnemyCtrlPhase4 enemy, SceneObject? icon)
    {
        StopPlayerIdleTimer();
        ExecutionEvent?.Invoke(enemy, icon);
    }

    public void TimedInputSuccess() => TimedInputSuccessEvent?.Invoke();

    public void TimedInputFailed() => TimedInputFailedEvent?.Invoke();

    public void TimedInputProgressSuccess(BaseIAWidget? widget) => TimedInputProgressSuccessEvent?.Invoke(widget);

    public void TransitionEndAnim() => TransitionEndAnimEvent?.Invoke();
}
