using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>What the two idles share. Between them they run nearly all of a fight: wind-ups and strikes happen inside them.</summary>
public abstract class EnemyIdleState : BaseStateOfEnemy
{
    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.FaceTargetEvent, DoFaceTarget, on);
        Hook(ref Enemy.LocatorStateChangeEvent, DoLocatorStateChangeEvent, on);
        Hook(ref Enemy.TryPopNextAttackAnimationEvent, TryPopNextAttackAnimationHandler, on);
        Hook(ref Enemy.HitRodaAnimEvent, HitRodaHandler, on);
        Hook(ref Enemy.SpecialAttackEndAnimEvent, SpecialAttackEndHandler, on);
        if (on)
        {
            Enemy.EnemyHPCtrl.HPChangeEvent += HPChangeEventHandler;
        }
        else
        {
            Enemy.EnemyHPCtrl.HPChangeEvent -= HPChangeEventHandler;
        }
    }

    protected override void End() => Timer.SetEnemyTimeScale(1);

    protected abstract void DoLocatorStateChangeEvent();

    protected abstract void TryPopNextAttackAnimationHandler();

    protected virtual void HPChangeEventHandler(float change)
    {
        if (Switches.testEnemyHPBar)
        {
            Enemy.UpdateHPBar(change);
        }
    }

    /// <summary>Plays the next swing of a timed-input attack.</summary>
    /// <returns>False when none is queued.</returns>
    protected bool PlayNextTimedSwing()
    {
        int swing = TimedInputAttackManager.Get().PopQueueAttackType();
        if (swing == -1)
        {
            return false;
        }
        AM.SetInt(HashIDs.AttackType, swing);
        AM.SetTrigger(HashIDs.DoGetSequentialPushAndCounter);
        Player.TryEnterVudPushAndCounterState(Enemy);
        if (Enemy.EnemyType == eEnemyType.LARGE)
        {
            var camera = CameraCtrl.Get().Animator;
            camera.SetInt(HashIDs.AttackType, swing);
            camera.SetInt(HashIDs.EnemyType, (int)eEnemyType.LARGE);
            Cue(camera, HashIDs.DoGetSequentialPushAndCounter, 1);
        }
        return true;
    }

    /// <summary>A swing reaches the hero, who reels. The hit points go with a later key of the clip.</summary>
    protected virtual void HitRodaHandler(ClipEvent e)
    {
        if (AM.GetBool(HashIDs.FailAttack))
        {
            return;
        }
        BlackCornerEffect.Hide();
        if (Enemy.Record.DebuffByRegularAttack)
        {
            Enemy.InflictDebuff();
        }
        Player.GetHit(Enemy, QuillmooreExtensions.ParseEnum<eRodaGetHitType>(e.Int));
    }

    /// <summary>Won or lost, a special attack leaves the enemy next to the hero.</summary>
    private void SpecialAttackEndHandler(ClipEvent e)
    {
        UIExecution.Instance.EnableDragExecuBtn();
        UIExecution.Instance.SetActiveExecutionUIandIcon(true);
        Enemy.HeadFor(Manager.AttackPositionA);
        SquareUp();

        if (Manager.SpeciakAttackEnemy.OrNull() is { SpecialGetHitCount: not 0 } beaten)
        {
            beaten.TakeCounterDamage(QuillmooreParameter.Instance.GetEnemyParam(Enemy.EnemyType).GetSpecialAtkCounterDmgFromRoda());
            if (Manager.LstEnemySet.Count == 1 && beaten.EnemyHPCtrl.NowHP <= 0)
            {
                FrameLastBlow();
                UIFighterExitPanel.Get().UIOpen();
            }
        }
        Manager.ClearSpecialAttackEnemy();

        // The counter may just have knocked the enemy out, which ends this state.
        if (IsCurrent)
        {
            Manager.SetCurrentTargetEnemy(Enemy);
            Enemy.EnableFartherEffect();
            Manager.SetCurrentEnemyInA(Enemy);
            Enemy.CheckB2EnemyHopping(false);
            Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        }
    }
}
