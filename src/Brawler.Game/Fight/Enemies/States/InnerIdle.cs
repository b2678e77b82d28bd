/*
 * Drives the enemy next to the hero and lets it attack by itself. Begin starts
 * LoopCheckAbleToDoRegularWindUpA, which schedules TryToDoRegularWindUpA, which in turn raises the
 * ToRegularWindUp flag. A thrown projectile takes a separate path through DelayForRegularWindUpA.
 * The state is left for OuterIdle as soon as the enemy no longer counts as inner, and End then
 * withdraws all three delayed calls.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>The enemy next to the hero. Left alone in its idle, it starts a wind-up by itself.</summary>
public partial class InnerIdle : EnemyIdleState
{
    private const float WindUpAfterProjectile = 1;

    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.RegularWindUpEvent, DoRegularInnerWindUp, on);
        Hook(ref Enemy.ToBeParriedEvent, DoToBeParried, on);
        Hook(ref Enemy.BackToBEvent, DoBackToB, on);
        Hook(ref Enemy.DodgeEvent, DoDodge, on);
        Hook(ref Enemy.GetParriedInA_EndAnimEvent, GetParriedInA_EndHandler, on);
        Hook(ref Enemy.RegularWindUp_A_EndAnimEvent, RegularWindUp_A_EndHandler, on);
        Hook(ref Enemy.RegularAttack_A_EndAnimEvent, RegularAttack_A_EndHandler, on);
        Hook(ref Enemy.TimedInputAttackAEndAnimEvent, TimedInputAttack_A_EndHandler, on);
        if (on)
        {
            // This event belongs to the type and not to the enemy, so a handler left on it would
            // keep answering for a state that is over.
            PrototypePhase4Manager.ThrowProjectileAttackEvent += ManagerThrowProjectileAttackHandler;
        }
        else
        {
            PrototypePhase4Manager.ThrowProjectileAttackEvent -= ManagerThrowProjectileAttackHandler;
        }
    }

    protected override void Begin(BaseStateMachine machine)
    {
        // The strike that follows a wind-up runs in this state too.
        Enemy.IsInAttackAct = machine.CheckPreviousState<EnemyRegularWindupA>();
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        // Old requests go first, because clearing them after the next step would wipe out the
        // DoIdle trigger too.
        Enemy.ResetAllTrigger();
        // The enemy is put into its idle if the lesson is about another attack, if DontAttackInA
        // asks for it, or while the counter lesson still shows its message.
        if (Lesson is eTutorialState.REGULAR_ATK or eTutorialState.TIME_ATK || Enemy.DontAttackInA
            || (Lesson == eTutorialState.COUNTER && UITutorial.Instance.grp_Msg.ActiveSelf))
        {
            AM.SetTrigger(HashIDs.DoIdle);
        }
        Enemy.DisableFartherEffect();
        this.SetDelayCall(Tuning.EnemyCheckAbleToDoRegualrWindUpALatency, LoopCheckAbleToDoRegularWindUpA, -1);
        TutorialMgr.Instance.InnerIdleBlockingTutorialProcess(Enemy);
    }

    protected override void End()
    {
        base.End();
        this.RemoveDelayCall(TryToDoRegularWindUpA);
        this.RemoveDelayCall(LoopCheckAbleToDoRegularWindUpA);
        this.RemoveDelayCall(DelayForRegularWindUpA);
        // A flag stays up until it is lowered, so the next visit would otherwise begin with a
        // wind-up nobody asked for.
        AM.SetBool(HashIDs.ToRegularWindUp, false);
        // The ban holds for one stay: Begin reads it and the exit lifts it.
        Enemy.DontAttackInA = false;
    }

    protected override void DoIdle()
    {
        base.DoIdle();
        // Going idle restarts the wait. The loop goes on and can schedule a new attempt once the
        // enemy stands in its idle again.
        this.RemoveDelayCall(TryToDoRegularWindUpA);
    }

    protected override void DoLocatorStateChangeEvent()
    {
        if (!Enemy.IsInner)
        {
            SetState(typeof(OuterIdle));
        }
    }

    protected override void TryPopNextAttackAnimationHandler() => PlayNextTimedSwing();

    protected override void HPChangeEventHandler(float change)
    {
        base.HPChangeEventHandler(change);
        // With 200 hit points at most, the lesson moves on at 180 or fewer.
        if (Lesson == eTutorialState.COUNTER && Enemy.EnemyHPCtrl.NowHP <= 0.9f * Enemy.EnemyHPCtrl.MaxHP)
        {
            NewTutorialMgr.Instance.DoTutorial(eTutorialState.COUNTER_AND_ATK);
        }
    }

    private bool IsStandingIdle => IsCurrent && Enemy.IsInAnimationState(eAnimationStateHashType.ENEMY_IDLE_DEFAULT_A);

    private void LoopCheckAbleToDoRegularWindUpA()
    {
        // HasDelayCall keeps a single attempt pending however often the loop comes round, and no
        // attempt is planned during the hero's execution.
        if (IsStandingIdle && !Player.IsInState<VudExecution>() && !this.HasDelayCall(TryToDoRegularWindUpA))
        {
            this.SetDelayCall(Tuning.EnemyTryToDoRegualrWindUpADelay, TryToDoRegularWindUpA);
        }
    }

    private void TryToDoRegularWindUpA()
    {
        // Checked again because the enemy may have been hit, or may have left its idle, during the
        // delay.
        if (IsStandingIdle)
        {
            AM.SetBool(HashIDs.ToRegularWindUp, true);
        }
    }

    private void ManagerThrowProjectileAttackHandler()
    {
        // An enemy that can already be parried is winding up and isn't interrupted.
        if (EnemyInA == Enemy && Enemy.IsInState<InnerIdle>() && !Enemy.IsAbleToPushCounterInA)
        {
            // ToIdle also cancels a pending TryToDoRegularWindUpA through DoIdle, so the next
            // wind-up is timed from the throw.
            Enemy.ToIdle();
            this.SetDelayCall(WindUpAfterProjectile, DelayForRegularWindUpA);
        }
    }

    private void DelayForRegularWindUpA()
    {
        // Unlike the loop's attempt, this one doesn't require the standing idle; only dizziness or
        // a finished state stops it.
        if (IsCurrent && !AM.GetBool(HashIDs.ToDizzyState))
        {
            AM.SetBool(HashIDs.ToRegularWindUp, true);
        }
    }

    private void DoBackToB()
    {
        // CheckEnemyInA returns true only for an enemy that exists, which makes the null-forgiving
        // access valid. The second test catches one without hit points that isn't marked dead yet.
        if (!CheckEnemyInA() || EnemyInA!.EnemyHPCtrl.NowHP == 0)
        {
            return;
        }
        Enemy.DeactivateColliderButtons();
        UITelegraph.UnRegister(Enemy);
        Enemy.HeadFor(Enemy.OriginTransform);
        Manager.ClearCurrentEnemyInA();
        Enemy.GetTargetFacing().SetIsTargeting(false);
        Enemy.SetBottleTrailVisible(false);
        Enemy.ResetAllTrigger();
        AM.SetBool(HashIDs.ToBackToB, true);
        AM.SetBool(HashIDs.ToRegularAttack, false);
        Enemy.SetEnemyIdleType(eEnemyIdleType.B_IDLE_DEFAULT);
        // This comes last because the change makes DoLocatorStateChangeEvent switch to OuterIdle,
        // and the steps above belong to this state.
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Outer);
    }

    private void DoDodge() => SetTrigger("DoDodge");
}
