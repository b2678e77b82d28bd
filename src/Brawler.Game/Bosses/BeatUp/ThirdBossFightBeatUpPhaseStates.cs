/*
 * Turns the hero's input and the results of timed patterns into animator triggers for him, the
 * boss and the camera. The first state does nearly all of this: it subscribes on entry, and from
 * then on taps go through TryDoAttack, holds through OnPressStart, StartCharging and Release, and
 * pattern results through the TimedInput handlers. Charging and additive blows depend on the boss
 * being in his guard or dizzy state. Won patterns are counted on the boss's controller, not here.
 * The execution state closes the KO interface and passes the clip's time scale to the enemies
 * while it differs from 1.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.BeatUp;

/// <summary>
/// The hero in the beat-up, facing boss 3: taps strike, a hold charges while he blocks or reels, and the boss's patterns are
/// answered here. Three cycle patterns won in a row become the break attack; a dropped KO icon, the execution.
/// </summary>
public sealed class ThirdBossFightBeatUpPhaseIdle : BaseThirdBossFightStateOfVud
{
    public static readonly int[] REGULAR_ATTACK_SEQUENCE = [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Together with ChargePolls this lets a press wait about 10 s (50 times 0.2 s) for the boss to
    /// open.
    /// </summary>
    private const float ChargePoll = 0.2f;
    private const int ChargePolls = 50;
    private const int BreakAttack = 999;
    private const int LastCrushHurt = 401;
    private static readonly int DoChargeAttackTrigger = NameHash.Of("DoChargeAttack");
    private static readonly int DoBreakTIAAttack = NameHash.Of("DoBreakTIAAttack");
    private static readonly int BossIdleType = NameHash.Of("BossIdleType");

    private int _currentAttackIndex;
    /// <summary>
    /// True from the moment a hold finds the boss open until the release; Release strikes only when
    /// it is set.
    /// </summary>
    private bool _startCharging;
    private ThirdBossFightPhase3Structure _usingParam = null!;

    private static Boss003BeatUpPhaseCtrl? Boss => Boss003BeatUpPhaseCtrl.Get();

    private static Animator? CameraAnimator => CameraCtrl.Instance.OrNull()?.Animator;

    private static bool IsBossOpen => Boss is { } boss && (boss.IsInState<Boss003Phase03_Blocking>() || boss.IsInState<Boss003Phase03_BeatUp>());

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        CameraAnimator?.SetTrigger(HashIDs.Reset);
        _usingParam = Tuning.ThirdBossFightPhase3Parameter;
        _3rdBossFightExtCtrl.DoGetBossRegularHitEvent += DoGetBossRegularHitHandler;
        _3rdBossFightExtCtrl.Boss03Ph03ExecutionEvent += Boss03Ph03ExecutionHandler;
        _controller.TimedInputProgressSuccessEvent += TimedInputProgressSuccessHandler;
        _controller.TimedInputSuccessEvent += TimedInputSuccessHandler;
        ListenToAllCharging();
        TakeUpHeldCharge();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        this.RemoveDelayCall(ChargingFull);
        this.RemoveDelayCall(StartCharging);
        _3rdBossFightExtCtrl.DoGetBossRegularHitEvent -= DoGetBossRegularHitHandler;
        _3rdBossFightExtCtrl.Boss03Ph03ExecutionEvent -= Boss03Ph03ExecutionHandler;
        _controller.TimedInputProgressSuccessEvent -= TimedInputProgressSuccessHandler;
        _controller.TimedInputSuccessEvent -= TimedInputSuccessHandler;
        StopListeningToCharging();
    }

    /// <summary>No pattern runs, and the boss is there to strike.</summary>
    public bool IsAbleToAttackBoss() => Boss003Ctrl.Get() is not null && !UIIAPatterns.Get().HasPatternRunning();

    public override void TryDoAttack(PokrinFinger? finger)
    {
        // The pad's attack is not stopped by the pause menu's blocker as taps are.
        if ((finger is not null && PokrinTouch.GuiInUse) || Manager.IsGameEnd || IsPaused)
        {
            return;
        }

        if (!IsAbleToAttackBoss())
        {
            // A tap during a pattern costs the attack bonus gathered so far.
            Chain.ResetAttackBonusPoint();
            return;
        }

        // The flag marks a strike already under way; taps until it clears are dropped and do not
        // advance the sequence.
        if (AM.GetBool(HashIDs.ToRegularAttack))
        {
            return;
        }

        bool perfect = AM.GetBool(HashIDs.PerfectAttack) || _controller.IsPerfectAttackTiming;
        AM.SetBool(HashIDs.ToRegularAttack, true);
        AM.SetBool(HashIDs.PerfectAttack, perfect);
        if (perfect)
        {
            Chain.AddAttackBonusPoint(eAttackPointType.PERFECT_ATK);
            UIHitMessage.Get().ShowText(eHitMessage.PERFECT, true);
        }
        else
        {
            Chain.AddAttackBonusPoint(eAttackPointType.REGULAR_ATK);
        }

        // The index stays within the sequence: after type 5, (5 + 1) % 6 gives 0 and the row
        // starts over.
        AM.SetInt(HashIDs.AttackType, REGULAR_ATTACK_SEQUENCE[_currentAttackIndex]);
        _currentAttackIndex = (_currentAttackIndex + 1) % REGULAR_ATTACK_SEQUENCE.Length;
        if (IsBossOpen)
        {
            AM.SetInt(HashIDs.GenericType, 0);
            AM.SetTrigger(HashIDs.DoAdditiveAnim);
        }
    }

    public override void OnPressStart(PokrinFinger? finger)
    {
        if (AM.GetBool(HashIDs.ToRegularAttack) || IsPaused)
        {
            return;
        }

        // The hero's own charge clock counts from this press, not from the last.
        (_controller.IsCharging, _controller.ChargeTimer) = (true, 0);
        AM.SetBool(HashIDs.ToFullCharged, false);
        AM.SetBool(HashIDs.ToRegularAttack, false);
        // The press only starts a poll, so a hold begun before the boss guards or reels can still
        // become a charge once he does.
        this.SetDelayCall(ChargePoll, StartCharging, ChargePolls);
    }

    public void StartCharging()
    {
        if (!IsBossOpen)
        {
            return;
        }

        // Stops the poll; a further call would restart the charge.
        this.RemoveDelayCall(StartCharging);
        _startCharging = true;
        AM.ResetTrigger(DoChargeAttackTrigger);
        AM.SetTrigger(HashIDs.ToChargeAttack);
        // The full charge is timed from here, not from the press. If the boss opens 0.7 s into a
        // hold, the poll at 0.8 s starts the charge, and it is full at 0.8 s plus the threshold.
        this.SetDelayCall(Tuning.RodaChargeAtkThreshold_Full, ChargingFull);
    }

    public void ChargingFull() => AM.SetBool(HashIDs.ToFullCharged, true);

    public override void OnPressUp(PokrinFinger? finger) => Release(mayStrike: true);

    public override void MotionChargingStartHandler() => OnPressStart(null);

    /// <summary>
    /// Ends the charge without a blow and clears _startCharging, so a MotionTriggerChargeAttack
    /// that comes after it finds nothing to release.
    /// </summary>
    public override void MotionChargingEndHandler() => Release(mayStrike: false);

    public override void MotionTriggerChargeAttack() => OnPressUp(null);

    /// <summary>
    /// Runs for a solved step of a pattern. The opening pattern is left out, since its success as a
    /// whole makes the hero leap.
    /// </summary>
    public void TimedInputProgressSuccessHandler(BaseIAWidget? step)
    {
        if (Boss is not { } boss || boss.LastTIAType == eBoss003Phase03TIA.INITIAL)
        {
            return;
        }

        switch (step)
        {
            case SimpleAnimStraightLine or UITrain:
                return;
            case FranticTapButton:
                AM.SetTrigger(HashIDs.DoNext);
                break;
            case RhythmButton rhythm:
                Strike(rhythm.AttackType);
                break;
            case RailRoadButton station:
                Strike(station.AttackType);
                break;
            case MimicRhythmButton mimic:
                Strike(mimic.AttackType);
                break;
            case PreciseSwipeArea swipe:
                Strike(swipe.SwipeType switch
                {
                    ePreciseSwipeType.SWIPE_RIGHT => 104,
                    ePreciseSwipeType.SWIPE_UP => 101,
                    ePreciseSwipeType.SWIPE_LEFT => 103,
                    _ => 102,
                });
                break;
        }

        // Reached by step kinds without a case too, null included: they set no blow for the hero
        // but still move the boss and camera on.
        boss.Animator.SetTrigger(HashIDs.DoNext);
        CameraAnimator?.SetTrigger(HashIDs.DoNext);
    }

    /// <summary>
    /// Called when a whole pattern is won. The opening one brings the leap and is not counted.
    /// Others raise the count: at 1 and 2 nothing more happens, at 3 it returns to 0 and the break
    /// attack plays.
    /// </summary>
    public void TimedInputSuccessHandler()
    {
        if (Boss is not { } boss)
        {
            return;
        }

        if (boss.LastTIAType == eBoss003Phase03TIA.INITIAL)
        {
            Leap(boss);
            return;
        }

        boss.GetTIABreakCount++;
        if (boss.GetTIABreakCount < 3)
        {
            return;
        }

        boss.GetTIABreakCount = 0;
        // The last step of the third pattern may have left triggers set; cleared, they cannot
        // compete with the break attack.
        boss.Animator.ResetTrigger(HashIDs.DoNext);
        boss.Animator.ResetTrigger(HashIDs.DoTimedInputAttack);
        AM.ResetTrigger(HashIDs.DoTIAInitial);
        AM.ResetTrigger(HashIDs.DoTIAAttack);
        AM.SetTrigger(DoBreakTIAAttack);
        if (CameraAnimator is { } camera)
        {
            camera.ResetTrigger(HashIDs.DoNext);
            camera.SetTrigger(HashIDs.DoTimedInputAttack);
            camera.SetInt(HashIDs.AttackType, BreakAttack);
        }

        CameraCtrl.Instance.OrNull()?.TweenFieldOfView(_usingParam.BeatUpFOV, 0.1f);
    }

    public override void TimedInputFailedEventHandler()
    {
        if (Boss is not { } boss)
        {
            return;
        }

        // Before the last crush a loss breaks the row: after two wins and a loss, three more wins
        // are needed. After it the count is kept, so two wins, a loss and a win still bring the
        // break attack.
        if (!boss.HasLastCrush)
        {
            boss.GetTIABreakCount = 0;
        }

        boss.Animator.SetTrigger(HashIDs.ToRegularAttack);
        HPCtrl hp = _controller.RodaHPCtrl;
        // After the last crush a loss has its own damage and a fixed hurt type, and returns before
        // the idle resets below, so the boss and camera keep their present idle types.
        if (boss.HasLastCrush)
        {
            hp.ReduceHP(_usingParam.UniverseLighterTIAFailedDamage);
            Hurt(LastCrushHurt);
            AM.SetFloat(HashIDs.VudIdleType, 1);
            return;
        }

        hp.ReduceHP(_usingParam.UniverseTIAFailedDamage);
        // The boss's AttackType, set when the attack was popped from the queue, picks the matching
        // hurt.
        Hurt(boss.Animator.GetInt(HashIDs.AttackType));
        AM.SetFloat(HashIDs.VudIdleType, _3rdBossFightExtCtrl.BeenCrushCount >= 1 ? 2 : 0);
        // Undoes what Leap set: the boss's 1 and the camera's 1001 go back to 0.
        Boss003Ctrl.Get()?.Animator.SetFloat(BossIdleType, 0);
        CameraAnimator?.SetFloat(HashIDs.IdleType, 0);
    }

    public void Boss03Ph03ExecutionHandler()
    {
        // Goes straight to the hit points, past the gates in the boss's ReduceHPHandler.
        Boss003Ctrl.Get()?.HpCtrl.ReduceHP(999);
        CameraCtrl.Instance.OrNull()?.SetAnimationCamera(0);
        CameraAnimator?.SetTrigger(HashIDs.DoExecution);
        AM.SetTrigger(HashIDs.DoExecution);
        Boss?.Animator.SetTrigger("DoGetExecution");
    }

    public void DoGetBossRegularHitHandler(float damage)
    {
        _controller.RodaHPCtrl.ReduceHP(damage);
        // Read after the damage: a hit that leaves nothing skips the hurt reaction.
        if (_controller.RodaHPCtrl.NowHP > 0)
        {
            AM.SetTrigger(HashIDs.DoGetHitNow);
        }
    }

    /// <summary>Only a strike of his own: losses show through the get-hit reaction of the base state.</summary>
    public override void DoHPChange(float change) => UILifeMeter.Instance.SetRodaHP(_controller.RodaHPCtrl.NowHP);

    private void Strike(int attackType)
    {
        AM.SetInt(HashIDs.AttackType, attackType);
        AM.SetTrigger(HashIDs.DoTIAAttack);
    }

    private void Hurt(int attackType)
    {
        if (CameraAnimator is { } camera)
        {
            camera.SetTrigger(HashIDs.DoVudGetHit);
            camera.SetInt(HashIDs.AttackType, attackType);
        }

        AM.SetTrigger(HashIDs.DoGetHitNow);
        AM.SetInt(HashIDs.AttackType, attackType);
    }

    private void Leap(Boss003BeatUpPhaseCtrl boss)
    {
        boss.Animator.SetTrigger(HashIDs.DoNext);
        _3rdBossFightExtCtrl.LeapTo(Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR), _usingParam);
        AM.SetTrigger(HashIDs.Jump);
        AM.SetFloat(HashIDs.VudIdleType, 1);
        Boss003Ctrl.Get()?.Animator.SetFloat(BossIdleType, 1);
        CameraAnimator?.SetFloat(HashIDs.IdleType, 1001);
    }

    private void Release(bool mayStrike)
    {
        (_controller.IsCharging, _controller.ChargeTimer) = (false, 0);
        _controller.DisableChargingParticle();
        this.RemoveDelayCall(StartCharging);
        this.RemoveDelayCall(ChargingFull);
        if (_startCharging)
        {
            _startCharging = false;
            if (mayStrike && IsBossOpen)
            {
                // The early return keeps ToFullCharged, so the animator can still tell a full
                // charge; without a blow both are cleared below.
                AM.SetTrigger(DoChargeAttackTrigger);
                return;
            }
        }

        AM.ResetTrigger(DoChargeAttackTrigger);
        AM.SetBool(HashIDs.ToFullCharged, false);
    }
}

/// <summary>A pattern's blow or a tap's blow on the boss; taps go the usual way.</summary>
public sealed class ThirdBossFightBeatUpPhaseBeatUp : BaseThirdBossFightStateOfVud;

/// <summary>Hurt by a lost pattern.</summary>
public sealed class ThirdBossFightBeatUpPhaseGetHit : BaseThirdBossFightStateOfVud;

/// <summary>The execution. The clip's slow motion becomes the enemies' time scale, so the boss's side of it slows too.</summary>
public sealed class ThirdBossFightBeatUpPhaseExecution : BaseThirdBossFightStateOfVud
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        AM.Transform.LocalRotation = Quaternion.Identity;
        AM.Transform.Find("Vud_WorldJoint")?.LocalRotation = Quaternion.Identity;
        UIExecution.Instance.ExecuBtnOpen(false);
        UIExecution.Instance.DisableDragExecuBtn();
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            // Puts the meter's maximum far above the 999 given in the dizzy state, so that value
            // no longer fills it.
            meter.MaxResourceValue = int.MaxValue;
            meter.grp_KOIcon.SetActive(false);
        }
    }

    public override void Update()
    {
        base.Update();
        float factor = AM.GetFloat(HashIDs.GlobalTimeScaleFactor);
        // A factor of 1 is not passed on, so the last scale stays until another call changes it;
        // Boss003Ph03_GameClear sets 1 at the end.
        if (factor != 1)
        {
            Timer.SetEnemyTimeScale(factor);
        }
    }
}
