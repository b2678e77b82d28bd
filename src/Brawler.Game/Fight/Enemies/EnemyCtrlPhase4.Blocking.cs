using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The guard that an armed enemy raises next to the hero, and the dizziness that can follow when it breaks.
public partial class EnemyCtrlPhase4
{
    private const float BlockingRetryDelay = 0.2f;
    private const float LessonBlockAttackDelay = 10;

    internal SceneObject? _dizzyStarEffect;

    // Kept, because the timer dial asks for this call at every physics step.
    private Action _blockAttack = null!;
    private bool _isBreakBlockingDizzy;

    /// <summary>How far the hero has got in breaking the current guard.</summary>
    public float BlockingDisarmedProgress { get; set; }

    /// <summary>Plain hits taken since the guard went up or last struck back.</summary>
    public int GetRegularHitInBlockingState { get; set; }

    public bool IsBlocking => AM.GetBool(HashIDs.ToBlockingState);

    private bool IsStunned => AM.GetBool(HashIDs.ToDizzyState) || AM.GetBool(HashIDs.ToIdleState);

    private bool IsBeingExecuted => Player.IsInState<VudExecution>() && Manager.CurrentTargetEnemy == this;

    private static bool IsAloneInGuardLesson => StageIdStartsWith(GuardLessonStage) && Manager.LstEnemySet.Count == 1;

    /// <summary>Raises the guard in a little while, if the enemy can by then.</summary>
    public void CallEnterBlockingState() =>
        this.SetDelayCall(Rng.Play.Range(Tuning.BlockingStateEnterDelay_Min, Tuning.BlockingStateEnterDelay_Max), EnterBlockingState);

    public void EnterBlockingState()
    {
        if (!Record.CanBlock || IsRodaLastAttack || ArmedState == 0 || !IsInner || IsDead
            || Player.IsDoingLastHitSlowMotion || EnemyHPCtrl.IsDead() || IsBlocking)
        {
            return;
        }
        if (IsBeingExecuted || IsInState<EnemyRegularWindupA>())
        {
            this.SetDelayCall(BlockingRetryDelay, EnterBlockingState);
            return;
        }
        RestartOuterAttacks(Rng.Play.Range(Tuning.PosB_Enemy_AtkFrequency_Min, Tuning.PosB_Enemy_AtkFrequency_Max));
        GetRegularHitInBlockingState = 0;
        AM.SetBool(HashIDs.ToBlockingState, true);
        AM.SetBool(HashIDs.IsInBlockingEnter, true);
    }

    /// <summary>The guard is up: its icon takes the bar's place and the first block attack is on its way.</summary>
    internal void ShowRaisedGuard()
    {
        if (Player.IsDoingLastHitSlowMotion || IsBeingExecuted)
        {
            return;
        }
        AM.SetBool(HashIDs.IsInBlockingEnter, false);
        BlockingDisarmedProgress = 0;
        RefillGuardIcon();
        SetBlockingIconVisible(true);
        Grp_HPBar.OrNull()?.SetActive(false);
        ScheduleBlockAttack();

        bool isPupil = EnemyID is "Tut_2-1_BlockSml" or "Tut_2-1_BlockMed" || (EnemyID == "Tut_2-1_BlockLrg" && !IsAloneInGuardLesson);
        if (StageId == GuardLessonStage && isPupil)
        {
            TutorialMgr.Instance.LockNextEnemyAttack = true;
        }
    }

    /// <summary>Drops the guard unbroken, and with it the icon that stood in for the bar.</summary>
    internal void LowerGuard()
    {
        AM.SetBool(HashIDs.ToBlockingState, false);
        AM.SetBool(HashIDs.IsInBlockingEnter, false);
        SetBlockingIconVisible(false);
        Grp_HPBar.OrNull()?.SetActive(true);
    }

    public void DoBlockAttack()
    {
        if (IsDead || !AM.IsAlive() || !IsBlocking)
        {
            return;
        }
        if (IsAloneInGuardLesson)
        {
            this.SetDelayCall(2, TutorialMgr.Instance.CallBlockingExplain);
        }
        GetRegularHitInBlockingState = 0;
        AM.SetBool(HashIDs.ToBlockingAttack, true);
        SetBottleTrailVisible(false);
    }

    /// <summary>The answer to too many plain hits on the guard.</summary>
    public void DoBlockingPush()
    {
        if (IsAloneInGuardLesson)
        {
            TutorialMgr.Instance.LockInput = true;
            this.SetDelayCall(0.8f, TutorialMgr.Instance.CallBlockingExplain);
        }
        RenewGuard();
        GetRegularHitInBlockingState = 0;
        AM.SetBool(HashIDs.ToBlockingPush, true);
    }

    /// <summary>Having struck back, the guard is whole again and the wait for its next attack starts anew.</summary>
    internal void RenewGuard()
    {
        ScheduleBlockAttack();
        AM.SetFloat(HashIDs.MedBlockingDisarmedProgress, 0);
        BlockingDisarmedProgress = 0;
        RefillGuardIcon();
        TutorialMgr.Instance.ResetChargeAttackCountUI();
    }

    public void OpenDizzyStar() => DizzyStarVisible(true);

    public void DizzyStarVisible(bool open) => _dizzyStarEffect.OrNull()?.SetActive(open && !IsDead);

    /// <summary>Ends the dizziness after <paramref name="delayTime"/> seconds. After a broken guard, the guard comes back.</summary>
    public void ExitDizzyState(bool isBreakBlockingDizzy, float delayTime)
    {
        if (!IsDead)
        {
            _isBreakBlockingDizzy = isBreakBlockingDizzy;
            RunAfter(delayTime, DoExitDizzyState);
        }
    }

    public void DoExitDizzyState()
    {
        AM.SetBool(HashIDs.ToDizzyState, false);
        DizzyStarVisible(false);
        this.RemoveDelayCall(_blockAttack);
        if (_isBreakBlockingDizzy && ArmedState > 0)
        {
            CallEnterBlockingState();
        }
    }

    public void ExitIdleState(float delayTime)
    {
        if (!IsDead)
        {
            RunAfter(delayTime, DoExitIdleState);
        }
    }

    public void DoExitIdleState() => AM.SetBool(HashIDs.ToIdleState, false);

    public void StopExitIdleStateTimer()
    {
        this.RemoveDelayCall(DoExitIdleState);
        this.RemoveDelayCall(DoExitDizzyState);
    }

    private void RunAfter(float delay, Action step)
    {
        if (delay > 0)
        {
            this.SetDelayCall(delay, step);
        }
        else
        {
            step();
        }
    }

    private void ScheduleBlockAttack()
    {
        float delay = StageIdStartsWith("StageTut2-1")
            ? LessonBlockAttackDelay
            : Rng.Play.Range(Tuning.SecToTriggerBlockingAtk_Min, Tuning.SecToTriggerBlockingAtk_Max);
        this.SetDelayCall(delay, _blockAttack);
    }

    private void RefillGuardIcon()
    {
        if (UIHPBarObj.IsAlive())
        {
            BlockingProgress.FillAmount = 1;
        }
    }

    private void UpdateBlockingAttackTimer()
    {
        if (IsBlocking && UIHPBarObj.IsAlive() && this.HasDelayCall(_blockAttack))
        {
            float period = this.GetDelayCallPeriodTime(_blockAttack);
            BlockingAttackTimer.FillAmount = (period - this.GetDelayCallAccuTime(_blockAttack)) / period;
        }
    }
}
