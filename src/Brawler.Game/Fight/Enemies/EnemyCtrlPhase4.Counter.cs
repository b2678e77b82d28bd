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
        if (Vud.IsCharging)
        {
            Vud.IsCharging = false;
            Vud.ChargeTimer = 0;
            Vud.AM.SetBool(HashIDs.ToChargeAttack, true);
        }

        Director.SetCurrentTargetEnemy(this);
        Director.AccuThrowEnemy++;
        IsInAttackAct = false;
        UITelegraph.UnRegister(this);
        StopNormalizedTimeEffect();
        SuccessfulTapEffect();

        if (Vud.HasDebuff(eDebuffType.DRUNK))
        {
            MissDrunkHero();
        }
        else if (IsInner)
        {
            CounterInA();
        }
        else if (Director.AccuThrowEnemy < Director.TotalThrowEnemy)
        {
            CounterOneOfSeveral();
        }
        else
        {
            CounterInB();
        }

        TestUIBouncyDrag.EndDragInEffectAreaEvent = null;
        TestUIDraggedArrow.Deactive();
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
        float chance = Stages.CurrentPlayStage is null
            ? Tuning.CounterInAProbability
            : Tuning.GetFighterParameterByWorldID(WorldId).CounterInAProbability;
        if (Rng.Play.Range(0, 100) < chance * 100)
        {
            IsInAttackAct = true;
            AM.SetTrigger(HashIDs.DoGetHurtCounter);
        }
    }

    private bool AcceptsCounter()
    {
        if (EnemyHPCtrl.NowHP <= 0 || IsDead)
        {
            return false;
        }
        if (Vud.IsInState<VudGetHurt>() || Vud.IsInState<VudPushAndCounterInA>())
        {
            Log.Info("Vud is not in the allowed states, return");
            return false;
        }
        if (IsSuperCounterLesson || TutorialMgr.Instance.LockInput || !IsAbleToBeCounter)
        {
            return false;
        }

        // A countered enemy holds its wind-up until it is thrown. If no throw can come, it would hold it for good.
        return IsInner || Vud.HasDebuff(eDebuffType.DRUNK) || Vud.CanThrow;
    }

    private void MissDrunkHero()
    {
        AM.SetBool(HashIDs.FailAttack, true);
        AM.SetBool(HashIDs.ToRegularAttack, true);
        int dodge = LocatorManager.Get().GetLocatorType(OriginTransform) switch
        {
            eLocatorType.B_3 => 3,
            eLocatorType.B_2 => 2,
            _ => 1,
        };
        Vud.AM.SetInt(HashIDs.GenericType, dodge);
        Vud.AM.SetTrigger(HashIDs.DoDodge);
    }

    private void CounterInA()
    {
        if (IsInState<EnemyDodgableAttack>())
        {
            Vud.TryEnterVudPushAndCounterState(this);
            return;
        }
        IsAbleToBeCounter = false;
        AM.SetBool(HashIDs.Resume, false);
        Vud.ParryA(this);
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
            Vud.MultiThrowB(this);
        }
        else if (Director.MultiAtkWaitingEnemies.Count > 0 && Director.MultiAtkWaitingEnemies[0] == this)
        {
            Log.Error("Error! This should not happen, this enemy is waiting to attack");
            return;
        }
        else
        {
            ActionQueueManager.Get().Enqueue(Vud, this, eActionType.MULTI_PARRY);
        }
        Director.CurrentWindUpInBEnemies.Remove(this);
    }

    private void CounterInB()
    {
        IsRodaParryMe = true;
        UIExecution.Instance.DisableDragExecuBtn();
        AM.SetBool(HashIDs.Resume, false);
        if (Switches.DelayMultiWindup)
        {
            ActionQueueManager.Get().Enqueue(Vud, this, eActionType.PARRY_IN_B);
        }
        else
        {
            Vud.ThrowB(this);
        }
        Director.CurrentWindUpInBEnemies.Remove(this);

        var tutorial = TutorialMgr.Instance;
        if (StageId == "StageTut1-1_3")
        {
            tutorial.CheckMultiCounter_v6();
        }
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
