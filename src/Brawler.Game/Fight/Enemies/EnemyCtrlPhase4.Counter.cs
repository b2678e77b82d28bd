/*
 * Turns an accepted counter into the hero's move and the enemy's reaction. SingleTapColliderButton
 * is where taps, drags, pads and the tutorial arrive: AcceptsCounter may refuse, then the shared
 * clean-up runs, then one branch is taken. A drunk hero misses, an enemy next to the hero goes to
 * CounterInA, and a waiting enemy goes to CounterOneOfSeveral until the manager's throw count
 * reaches its total, when CounterInB ends the set. The buttons are deactivated last, whichever
 * branch ran. CheckCounterInA works the other way round and rolls for the enemy's own hit back.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// What a counter on this enemy turns into: a dodge, a parry, a throw or one step of a multi-parry.
public partial class EnemyCtrlPhase4
{
    /// <summary>The counter itself, whichever input asked for it.</summary>
    public void SingleTapColliderButton(PokrinFinger? finger = null)
    {
        if (!AcceptsCounter())
        {
            return;
        }
        if (Player.IsCharging)
        {
            Player.IsCharging = false;
            Player.ChargeTimer = 0;
            Player.AM.SetBool(HashIDs.ToChargeAttack, true);
        }

        Manager.SetCurrentTargetEnemy(this);
        // Raised before the comparison below, so this counter is already included. With a total of
        // 3, the counters on waiting enemies that make 1 and 2 go to CounterOneOfSeveral, and the
        // one that makes 3 goes to CounterInB.
        Manager.AccuThrowEnemy++;
        IsInAttackAct = false;
        UITelegraph.UnRegister(this);
        StopNormalizedTimeEffect();
        SuccessfulTapEffect();

        // Tested first, because AcceptsCounter lets a drunk hero through even when CanThrow is
        // false, and no parry or throw may follow then.
        if (Player.HasDebuff(eDebuffType.DRUNK))
        {
            MissDrunkHero();
        }
        else if (IsInner)
        {
            CounterInA();
        }
        else if (Manager.AccuThrowEnemy < Manager.TotalThrowEnemy)
        {
            CounterOneOfSeveral();
        }
        else
        {
            CounterInB();
        }

        TestUIBouncyDrag.EndDragInEffectAreaEvent = null;
        TestUIDraggedArrow.Instance.OrNull()?.Deactive();
        DeactivateColliderButtons();
    }

    /// <summary>The counter that the tutorial's demonstrations make.</summary>
    public void TutorialSingleTap() => SingleTapColliderButton();

    /// <summary>Rolls whether the enemy next to the hero hits back at once.</summary>
    public void CheckCounterInA()
    {
        if (Lesson is eTutorialState.REGULAR_ATK or eTutorialState.TIME_ATK or eTutorialState.DRAG_ICON
            || DontAttackInA || IsStunned)
        {
            return;
        }
        // The district's value wins over the general one. The chance is a fraction: 0.25 becomes
        // 25 and is compared with a roll that starts at 0, so a chance of 0 cannot succeed.
        float chance = DistrictTuning?.CounterInAProbability ?? Tuning.CounterInAProbability;
        if (Rng.Play.Range(0, 100) < chance * 100)
        {
            IsInAttackAct = true;
            AM.SetTrigger(HashIDs.DoGetHurtCounter);
        }
    }

    /// <summary>
    /// Runs before SingleTapColliderButton changes anything, so a refused input neither ends a
    /// charge nor raises the throw count.
    /// </summary>
    private bool AcceptsCounter()
    {
        if (EnemyHPCtrl.NowHP <= 0 || IsDead)
        {
            return false;
        }
        if (Player.IsInState<VudGetHurt>() || Player.IsInState<VudPushAndCounterInA>())
        {
            Log.Info("Vud is not in the allowed states, return");
            return false;
        }
        if (IsSuperCounterLesson || TutorialMgr.Instance.LockInput || !IsAbleToBeCounter)
        {
            return false;
        }

        // A countered enemy holds its wind-up until it is thrown. If no throw can come, it would hold it for good.
        return IsInner || Player.HasDebuff(eDebuffType.DRUNK) || Player.CanThrow;
    }

    private void MissDrunkHero()
    {
        AM.SetBool(HashIDs.FailAttack, true);
        AM.SetBool(HashIDs.ToRegularAttack, true);
        // The dodge follows the enemy's origin, not the spot where it stands now: B_3 gives 3, B_2
        // gives 2 and any other place gives 1.
        int dodge = LocatorManager.Get().GetLocatorType(OriginTransform) switch
        {
            eLocatorType.B_3 => 3,
            eLocatorType.B_2 => 2,
            _ => 1,
        };
        Player.AM.SetInt(HashIDs.GenericType, dodge);
        Player.AM.SetTrigger(HashIDs.DoDodge);
    }

    private void CounterInA()
    {
        // A dodgable attack is met with a push, not a parry. The early return leaves
        // IsAbleToBeCounter as it was and skips the parry steps below.
        if (IsInState<EnemyDodgableAttack>())
        {
            Player.TryEnterVudPushAndCounterState(this);
            return;
        }
        IsAbleToBeCounter = false;
        AM.SetBool(HashIDs.Resume, false);
        Player.ParryA(this);
        MaterialEffect(QuillmooreDefine.ME_INNER_OUTLINE).ResetMaterial();
        ProjectileCtrl.SetFlightSpeed(Tuning.ProjectileSpeedMultiplierWhenParryEnemyInA);
        TutorialMgr.Instance.CheckCounter_v6();
    }

    private void CounterOneOfSeveral()
    {
        IsRodaParryMe = true;
        AM.SetBool(HashIDs.Resume, false);
        if (!Switches.DelayMultiWindup)
        {
            Player.MultiThrowB(this);
        }
        else if (Manager.MultiAtkWaitingEnemies.Count > 0 && Manager.MultiAtkWaitingEnemies[0] == this)
        {
            Log.Error("Error! This should not happen, this enemy is waiting to attack");
            return;
        }
        else
        {
            ActionQueueManager.Get().Enqueue(Player, this, eActionType.MULTI_PARRY);
        }
        Manager.CurrentWindUpInBEnemies.Remove(this);
    }

    private void CounterInB()
    {
        IsRodaParryMe = true;
        UIExecution.Instance.DisableDragExecuBtn();
        AM.SetBool(HashIDs.Resume, false);
        if (Switches.DelayMultiWindup)
        {
            ActionQueueManager.Get().Enqueue(Player, this, eActionType.PARRY_IN_B);
        }
        else
        {
            Player.ThrowB(this);
        }
        Manager.CurrentWindUpInBEnemies.Remove(this);

        var tutorial = TutorialMgr.Instance;
        if (StageId == "StageTut1-1_3")
        {
            tutorial.CheckMultiCounter_v6();
        }
        // Must follow the enqueue above, so that the queue already holds this PARRY_IN_B when it
        // is run. CounterOneOfSeveral only enqueues and does not run the queue itself.
        ActionQueueManager.Get().DequeueAndExecute();
        if (StageId == "StageT003")
        {
            tutorial.CheckCounter();
        }
        else if (StageId == "StageT004")
        {
            tutorial.CheckMultiCounter();
        }
        tutorial.CheckCounter_v6();
    }
}
