/*
 * Turns swipes, stick pushes and hits into climbing, board taps and animation triggers while the
 * hero is on the cage wall. The base state finds the hero's wall controller on entry, and the
 * climbing state then subscribes to input; idle uses that as it is, while the hurt state adds
 * invincibility, blinking and a pause of the boss. A swipe passes a permission check, then tries
 * to tap boards, and moves the hero only if no tap took it. What OnEnter subscribes, OnExit must
 * remove, so a state can't be dropped without leaving it.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// The base of the hero's states on the cage wall: a drag of 25 pixels is one swipe per finger press, a stick push is one too,
/// and a swipe toward boards taps them instead of moving.
/// </summary>
public class BaseThirdBossFightStateOfVud : SwipingStateOfVud
{
    public const float ADVANCE_MOVE_THRESHOLD = 1.1f;

    /// <summary>
    /// Set in OnEnter once a controller is found. It can still be null after that call, which is
    /// why the derived states test it.
    /// </summary>
    protected PlayerCtrl3rdBossFightExt _3rdBossFightExtCtrl = null!;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _3rdBossFightExtCtrl = _controller.Require<PlayerCtrl3rdBossFightExt>();
        _3rdBossFightExtCtrl.DizzyLastHitCutsceneEvent += DoDizzyLastHitCutscene;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_3rdBossFightExtCtrl is not null)
        {
            _3rdBossFightExtCtrl.DizzyLastHitCutsceneEvent -= DoDizzyLastHitCutscene;
        }
    }

    public override void DoHPChange(float change)
    {
        // The meter is set from the current HP and not from the change, so healing refreshes it
        // too, but only a loss plays the hit animation.
        UILifeMeter.Instance.SetRodaHP(_controller.RodaHPCtrl.NowHP);
        if (change < 0)
        {
            _3rdBossFightExtCtrl.Animator.SetTrigger(HashIDs.DoGetHitNow);
        }
    }

    public override void DoRodaDie()
    {
        // The flag is raised before the event, so listeners already find the game ended.
        PrototypePhase4Manager.Instance.IsGameEnd = true;
        PrototypePhase4Manager.Instance.CallGameEndEvent();
        _controller.StopPlayerIdleTimer();
        AM.SetTrigger(HashIDs.DoGetHitNow);
        AM.SetTrigger(HashIDs.DoBeKO);
        // The wall serves two fights. On the mini boss's wall only that fight is stopped, and the
        // main boss's manager isn't touched.
        if (PlayerCtrl3rdBossFightExt.IsOnMiniBossWall)
        {
            MiniBoss003.ThirdMiniBossFightManager.Existing?.StopMiniBossFight();
            return;
        }

        ThirdBossFightManager.Get()?.StopBoss003Attacking();
    }

    /// <summary>Taps and swipes are for the cages.</summary>
    public override bool IsAbleToAttack() => false;

    /// <summary>
    /// MayStep asks this before each swipe; the climbing states override it with the input lock.
    /// </summary>
    public virtual bool IsAbleToMove() => true;

    /// <summary>
    /// The stick events bring no finger, so this overload passes null to the one that takes a
    /// finger.
    /// </summary>
    public void OnSwipeUp()
    {
        if (_3rdBossFightExtCtrl.EnableMoveVertical)
        {
            OnSwipeUp((PokrinFinger?)null);
        }
    }

    public void OnSwipeDown()
    {
        if (_3rdBossFightExtCtrl.EnableMoveVertical)
        {
            OnSwipeDown((PokrinFinger?)null);
        }
    }

    /// <summary>
    /// Sideways steps don't depend on EnableMoveVertical, so there is no check here.
    /// </summary>
    public void OnSwipeRight() => OnSwipeRight((PokrinFinger?)null);

    public void OnSwipeLeft() => OnSwipeLeft((PokrinFinger?)null);

    public bool IsLastSwipeLeft() => IsLast(eBossStageInput.MOVE_LEFT_ONE_STEP);

    public bool IsLastSwipeRight() => IsLast(eBossStageInput.MOVE_RIGHT_ONE_STEP);

    public bool IsLastSwipeUp() => IsLast(eBossStageInput.MOVE_UP_ONE_STEP);

    public bool IsLastSwipeDown() => IsLast(eBossStageInput.MOVE_DOWN_ONE_STEP);

    public void DoDizzyLastHitCutscene() => _3rdBossFightExtCtrl.StateMachine.SetState(new DummyState());

    /// <summary>
    /// Values 300 to 303 count as a match for whichever direction is asked: with 301,
    /// IsLastSwipeLeft and IsLastSwipeUp are both true.
    /// </summary>
    private bool IsLast(eBossStageInput step) =>
        _3rdBossFightExtCtrl.LastPlayerInput == step || (int)_3rdBossFightExtCtrl.LastPlayerInput is >= 300 and <= 303;
}

/// <summary>What both climbing states share: their subscriptions, and swipes that tap boards or climb.</summary>
public abstract class ClimbingStateOfVud : BaseThirdBossFightStateOfVud
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        // The base found no controller, so there is nothing to steer and no input is subscribed.
        if (_3rdBossFightExtCtrl is null)
        {
            return;
        }

        PokrinTouch.OnFingerDown += OnFingerDown;
        PokrinTouch.OnDrag += OnDrag;
        PokrinTouch.OnFingerTap += OnFingerTap;
        GamepadController.OnLeftStickUpEvent += OnSwipeUp;
        GamepadController.OnLeftStickDownEvent += OnSwipeDown;
        GamepadController.OnLeftStickLeftEvent += OnSwipeLeft;
        GamepadController.OnLeftStickRightEvent += OnSwipeRight;
        // The right stick drives the same handlers as the left, so either one can climb.
        GamepadController.OnRightStickUpEvent += OnSwipeUp;
        GamepadController.OnRightStickDownEvent += OnSwipeDown;
        GamepadController.OnRightStickLeftEvent += OnSwipeLeft;
        GamepadController.OnRightStickRightEvent += OnSwipeRight;
        _3rdBossFightExtCtrl.DoGetBossRegularHitEvent += DoGetBossRegularHitHandler;
    }

    public override void OnExit()
    {
        // The base removes its own handler but keeps the controller reference, so the checks and
        // removals below still work.
        base.OnExit();
        if (_3rdBossFightExtCtrl is null)
        {
            return;
        }

        // These events are static and would go on calling a state that has been left. Each line
        // here must mirror one in OnEnter.
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerTap -= OnFingerTap;
        GamepadController.OnLeftStickUpEvent -= OnSwipeUp;
        GamepadController.OnLeftStickDownEvent -= OnSwipeDown;
        GamepadController.OnLeftStickLeftEvent -= OnSwipeLeft;
        GamepadController.OnLeftStickRightEvent -= OnSwipeRight;
        GamepadController.OnRightStickUpEvent -= OnSwipeUp;
        GamepadController.OnRightStickDownEvent -= OnSwipeDown;
        GamepadController.OnRightStickLeftEvent -= OnSwipeLeft;
        GamepadController.OnRightStickRightEvent -= OnSwipeRight;
        _3rdBossFightExtCtrl.DoGetBossRegularHitEvent -= DoGetBossRegularHitHandler;
    }

    public override void OnSwipeUp(PokrinFinger? finger)
    {
        // The order matters: if stepping isn't allowed, the tap isn't tried either, so no boards
        // are hit while input is locked. A tap that succeeds uses up the swipe and the hero stays
        // where he is.
        if (MayStep(vertical: true) && !_3rdBossFightExtCtrl.TryClickUpCage())
        {
            _3rdBossFightExtCtrl.MoveUp();
        }
    }

    public override void OnSwipeDown(PokrinFinger? finger)
    {
        if (MayStep(vertical: true) && !_3rdBossFightExtCtrl.TryClickDownCage())
        {
            _3rdBossFightExtCtrl.MoveDown();
        }
    }

    public override void OnSwipeLeft(PokrinFinger? finger)
    {
        // Sideways swipes pass even while vertical movement is off.
        if (MayStep(vertical: false) && !_3rdBossFightExtCtrl.TryClickLeftCage())
        {
            _3rdBossFightExtCtrl.MoveLeft();
        }
    }

    public override void OnSwipeRight(PokrinFinger? finger)
    {
        if (MayStep(vertical: false) && !_3rdBossFightExtCtrl.TryClickRightCage())
        {
            _3rdBossFightExtCtrl.MoveRight();
        }
    }

    public override bool IsAbleToMove() => !_3rdBossFightExtCtrl.LockInput;

    public override void DoRodaDie()
    {
        base.DoRodaDie();
        _3rdBossFightExtCtrl.DoDeadHandler();
        Sound.SetParameterOnMainBossMusic("Boss_Stage_Section", 5);
    }

    public void DoGetBossRegularHitHandler(float damage)
    {
        HPCtrl hp = _controller.RodaHPCtrl;
        hp.ReduceHP(damage, 0);
        // At 0 HP or below no hit is triggered here, since DoRodaDie sets the hit and KO triggers
        // itself.
        if (hp.NowHP > 0)
        {
            AM.SetTrigger(HashIDs.DoGetHitNow);
        }
    }

    /// <summary>
    /// A pause or the input lock blocks every direction; EnableMoveVertical matters only for up and
    /// down.
    /// </summary>
    private bool MayStep(bool vertical) =>
        !IsPaused && IsAbleToMove() && (!vertical || _3rdBossFightExtCtrl.EnableMoveVertical);
}

/// <summary>Hanging in a cage, ready to climb.</summary>
public sealed class ThirdBossFightIdle : ClimbingStateOfVud;

/// <summary>Hurt by a broken cage: blinking and untouchable for a while. The boss pauses unless he is mid-blow or in fury.</summary>
public sealed class ThirdBossFightGetHit : ClimbingStateOfVud
{
    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_3rdBossFightExtCtrl is null)
        {
            return;
        }

        _controller.EnableInvincible(_3rdBossFightExtCtrl.GetHurtInvincibleDuration());
        _3rdBossFightExtCtrl.StartHurtBlink();
        if (PausesBoss() is { } boss)
        {
            // A DoNext still pending could carry the boss straight out of the idle that is asked
            // for here, so it is cleared first.
            boss.Animator.ResetTrigger(HashIDs.DoNext);
            boss.Animator.SetTrigger(HashIDs.DoIdle);
            boss.Animator.SetInt(HashIDs.GenericType, 1);
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_3rdBossFightExtCtrl is null)
        {
            return;
        }

        _3rdBossFightExtCtrl.StopHurtBlink();
        // The conditions are asked afresh on leaving: a boss who is attacking or in fury by now
        // gets no DoNext.
        if (PausesBoss() is { } boss)
        {
            boss.Animator.SetTrigger(HashIDs.DoNext);
        }
    }

    /// <summary>
    /// Gives the boss only if he exists, isn't attacking and isn't in fury. A missing manager
    /// counts as no fury, and Existing is read so that asking doesn't create one.
    /// </summary>
    private static Boss003Ctrl? PausesBoss() =>
        Boss003Ctrl.Get() is { } boss && !boss.IsInState<Boss003_Attacking>() && ThirdBossFightManager.Existing is not { IsFuryMode: true }
            ? boss
            : null;
}
