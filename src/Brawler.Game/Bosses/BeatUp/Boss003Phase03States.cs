/*
 * Drives the boss's side of the beat-up as a set of states. Idle schedules the next attack and,
 * when the controller asks for it, passes the queued attack type to the boss's and camera's
 * animators. Blocking ends in one of two ways: its timer returns him to idle, or the break event
 * makes him dizzy. While he is dizzy, damage passes two hit-point gates, and crossing one plays a
 * crush instead of taking the whole blow. The states rely on the controller that the base fetches
 * on entry, so an override must call the base first.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.BeatUp;

/// <summary>What the beat-up's boss states share: his controller, and the camera's animator.</summary>
public abstract class BaseBoss003Phase03State : BaseStateOfBoss003
{
    protected const float StartDelay = 1.5f;

    protected Boss003BeatUpPhaseCtrl _extCtrl = null!;

    protected static Animator? CameraAnimator => CameraCtrl.Instance.OrNull()?.Animator;

    protected Animator Boss => _extCtrl.Animator;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        _extCtrl = sm.Require<Boss003BeatUpPhaseCtrl>();
    }

    protected static ThirdBossFightPhase3Structure Param => Tuning.ThirdBossFightPhase3Parameter;

    /// <summary>Where his own bar sits under the life meter while he guards or reels.</summary>
    private static readonly Vector3 BarPlace = new(-315.48f, 127.4f, 60);

    /// <summary>The boss window with the guard icon, and his own bar with the damage of each blow, placed and shown or hidden.</summary>
    protected static void ShowBar(bool shown)
    {
        if (Boss003Ctrl.Get() is not { } boss)
        {
            return;
        }

        boss.HpBar?.SetActive(shown);
        if (boss.GoHpBar is { } bar)
        {
            if (shown)
            {
                bar.Transform.LocalPosition = BarPlace;
            }

            bar.SetActive(shown);
        }
    }
}

/// <summary>Waiting to attack: 1.5 s after he comes here the strategy starts the next attack, which plays through his patterns.</summary>
public sealed class Boss003Phase03_Idle : BaseBoss003Phase03State
{
    private const float IdleFov = 35;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        CameraAnimator?.SetTrigger(HashIDs.Reset);
        CameraCtrl.Instance.OrNull()?.TweenFieldOfView(IdleFov, 0.3f);
        UIBossHP.Instance.OrNull()?.Deactivate();
        // Crush does not switch fury on itself; it starts here, on his next entry to idle. Once
        // IsInFuryMode is set, later entries skip the switch.
        if (!_extCtrl.IsInFuryMode && _extCtrl.IsFuryMode())
        {
            _extCtrl.EnableFuryMode();
        }

        _extCtrl.TryPopNextAttackAnimationEvent += TryPopNextAttackAnimationHandler;
    }

    /// <summary>Not cancelled on leaving: the attack starts even if he has left idle by then.</summary>
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        _extCtrl.SetDelayCall(StartDelay, _extCtrl.StartAttacking);
    }

    public override void OnExit()
    {
        base.OnExit();
        _extCtrl?.TryPopNextAttackAnimationEvent -= TryPopNextAttackAnimationHandler;
    }

    public void TryPopNextAttackAnimationHandler()
    {
        if (!UIIAPatterns.Get().HasPatternRunning())
        {
            return;
        }

        int type = TimedInputAttackManager.Get().PopQueueAttackType();
        // A negative type means there is no attack to play, so no animator is disturbed.
        if (type < 0)
        {
            return;
        }

        if (CameraAnimator is { } camera)
        {
            // A DoNext left over from the last step could push the camera's graph on as soon as
            // the new attack began.
            camera.ResetTrigger(HashIDs.DoNext);
            camera.SetTrigger(HashIDs.DoTimedInputAttack);
            camera.SetInt(HashIDs.AttackType, type);
        }

        Boss.SetInt(HashIDs.AttackType, type);
        Boss.SetTrigger(HashIDs.DoTimedInputAttack);
        // For swipes and timed taps the hero gets an opening move of the same type; for other
        // patterns only the boss and camera are started here.
        if (_extCtrl.LastTIAType is eBoss003Phase03TIA.SWIPE or eBoss003Phase03TIA.TIMED_TAP)
        {
            Player.AM.SetInt(HashIDs.AttackType, type);
            Player.AM.SetTrigger(HashIDs.DoTIAInitial);
        }
    }
}

/// <summary>His guard, after three cycle patterns won in a row: the icon shows 2 s in, and hits and full charges wear it down.</summary>
public sealed class Boss003Phase03_Blocking : BaseBoss003Phase03State
{
    private const float IconDelay = 2;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        Boss.SetBool(HashIDs.ToBlockingState, true);
        CameraAnimator?.SetFloat(HashIDs.IdleType, 1002);
        // The guard runs in two stages: 2 s to the icon, then the latency that DoBlockingProcess
        // starts. With a latency of 8 s he would be back in idle 10 s after entry.
        this.SetDelayCall(IconDelay, DoBlockingProcess);
    }

    public void DoBlockingProcess()
    {
        ShowBar(true);
        _extCtrl.SetBlockingIconVisible(true);
        Boss.SetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_BLOCKING_LAYER, 1);
        this.SetDelayCall(_extCtrl.IsInFuryMode ? Param.FuryBlockingReviveLatency : Param.RegularBlockingReviveLatency, ReleaseBlockingState);
        // Listening starts only now, so a break event raised in the first 2 s goes unheard by this
        // state.
        _extCtrl.BlockingBreakEvent += BlockingBreakHandler;
    }

    public void BlockingBreakHandler()
    {
        // The release is called off first, or it could pull him out of the dizzy state and back to
        // idle.
        this.RemoveDelayCall(ReleaseBlockingState);
        Boss.SetBool(HashIDs.ToBlockingState, false);
        Boss.SetTrigger(HashIDs.DoNext);
        _extCtrl.StateMachine?.SetState(new Boss003Phase03_BeatUp());
        CameraAnimator?.SetBool(HashIDs.ToBlockingBroken, true);
    }

    /// <summary>The block held: back to idle, and the next cycle starts without the leap.</summary>
    public void ReleaseBlockingState()
    {
        CameraAnimator?.SetFloat(HashIDs.IdleType, 1001);
        Boss.SetTrigger(HashIDs.Reset);
        Boss.SetBool(HashIDs.ToBlockingState, false);
        _extCtrl.StateMachine?.SetState(new Boss003Phase03_Idle());
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_extCtrl is null)
        {
            return;
        }

        ShowBar(false);
        _extCtrl.SetBlockingIconVisible(false);
        Boss.SetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_BLOCKING_LAYER, 0);
        // He may leave during either stage, so both calls are dropped; taking off a handler that
        // was not yet added does nothing.
        this.RemoveDelayCall(DoBlockingProcess);
        this.RemoveDelayCall(ReleaseBlockingState);
        _extCtrl.BlockingBreakEvent -= BlockingBreakHandler;
    }
}

/// <summary>Dizzy: he takes the hero's blows. Crossing half or a tenth of his hit points plays a crush; after the last crush the KO
/// icon lights.</summary>
public sealed class Boss003Phase03_BeatUp : BaseBoss003Phase03State
{
    private const int KOReady = 999;

    private PlayerCtrl3rdBossFightExt _playerExtCtrl = null!;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        UIBossHP.Instance.OrNull()?.Activate();
        _playerExtCtrl = PlayerCtrl3rdBossFightExt.Instance;
        Boss.SetBool(HashIDs.ToDizzyState, true);
        _extCtrl.ActivateDizzyStar();
        ShowBar(true);
        _extCtrl.SetBlockingIconVisible(false);
        Boss.SetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_DIZZY_LAYER, 1);
        ClearBonus();
        CameraAnimator?.SetFloat(HashIDs.IdleType, 1003);
        this.SetDelayCall(_extCtrl.IsInFuryMode ? Param.FuryDizzyReviveLatency : Param.RegularDizzyReviveLatency, ReleaseBeatUpState);
        // HasLastCrush is set by the hero's crush cutscene, so the KO icon waits for the next
        // entry to this state after it.
        if (_extCtrl.HasLastCrush)
        {
            UIExecution.Instance.EnableDragExecuBtn();
            UIKOResource.Instance.grp_KOIcon.SetActive(true);
            UIKOResource.Instance.MaxResourceValue = 100;
            UIKOResource.Instance.NowResourceValue = KOReady;
            Chain.AddResourceCount(KOReady);
            UIKOResource.Instance.UpdateResourceValue();
        }

        _playerExtCtrl.Boss03Ph03ExecutionEvent += Boss03Ph03ExecutionHandler;
    }

    /// <summary>
    /// Judges the hit points as they would be after the blow, before anything is taken. With 1000
    /// points and a gate of 0.5, a blow of 50 at 520 would leave 470, so Crush sets him to 500 and
    /// the rest of the blow is lost. The fury gate is tested first, so before fury a blow that
    /// would cross both gates stops at the upper one. After the last crush, blows are taken in
    /// full.
    /// </summary>
    public override void ReduceHPHandler(float reduceValue)
    {
        float now = _controller.HpCtrl.NowHP;
        if (!_extCtrl.HasLastCrush && !_extCtrl.IsInFuryMode && _extCtrl.IsFuryMode(now - reduceValue))
        {
            Crush(Param.FuryModeGate);
        }
        else if (!_extCtrl.HasLastCrush && _extCtrl.IsSuperFuryMode(now - reduceValue))
        {
            Crush(Param.LastCrushModeGate);
        }
        else
        {
            _controller.HpCtrl.ReduceHP(reduceValue);
        }
    }

    public override void HPChangedHandler(float HPChangeValue)
    {
        UIBossHP.Instance.OrNull()?.SetHP(_controller.HpCtrl.NowHP);
        UIBossHP.Instance.OrNull()?.ShowDamage(MathF.Round(HPChangeValue));
    }

    /// <summary>
    /// Ends the dizziness through the animator alone: unlike ReleaseBlockingState it sets no new
    /// state. Removing the delay call matters when Crush calls this before the time is up.
    /// </summary>
    public void ReleaseBeatUpState()
    {
        this.RemoveDelayCall(ReleaseBeatUpState);
        Boss.SetTrigger(HashIDs.Reset);
    }

    /// <summary>The crush takes the animator over: he does not go back to idle until its clip ends.</summary>
    public void DoCrashPerformance()
    {
        Boss.ResetTrigger(HashIDs.Reset);
        _extCtrl.DeactivateDizzyStar();
        _playerExtCtrl.DoDizzyLastHitCutscene();
    }

    public void Boss03Ph03ExecutionHandler()
    {
        // Otherwise the timer could fire Reset in the middle of the execution.
        this.RemoveDelayCall(ReleaseBeatUpState);
        UIExecution.Instance.DisableDragExecuBtn();
        UIKOResource.Instance.grp_KOIcon.SetActive(false);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_extCtrl is null)
        {
            return;
        }

        this.RemoveDelayCall(ReleaseBeatUpState);
        UIBossHP.Instance.OrNull()?.Deactivate();
        UIExecution.Instance.OrNull()?.ExecuBtnOpen(false);
        UIExecution.Instance.OrNull()?.DisableDragExecuBtn();
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);
        ClearBonus();
        Boss.SetBool(HashIDs.ToDizzyState, false);
        _extCtrl.DeactivateDizzyStar();
        ShowBar(false);
        Boss.SetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_DIZZY_LAYER, 0);
        _playerExtCtrl.Boss03Ph03ExecutionEvent -= Boss03Ph03ExecutionHandler;
    }

    private static void ClearBonus()
    {
        Chain.ResetAttackBonusPoint();
        Chain.MetAttackBonusThreshold = false;
        Chain.MetBonusCameraShake = false;
    }

    /// <summary>
    /// The order matters. PlayCrushCutscene reads the current hit points to tell the last crush
    /// from the first, so the gate is set before it runs. ReleaseBeatUpState stops the timer but
    /// also sets Reset, which DoCrashPerformance then clears; the other way round, Reset would stay
    /// set and could break into the crush.
    /// </summary>
    private void Crush(float gate)
    {
        Boss003Ctrl.Get()?.SetHPRatio(gate);
        ReleaseBeatUpState();
        DoCrashPerformance();
    }
}

/// <summary>A cutscene of his: nothing reaches him.</summary>
public sealed class Boss003Phase03_Performace : BaseBoss003Phase03State;
