/*
 * Ties the hero's controller, touch and gamepad events to handlers for as long as one state is
 * current. OnEnter finds the controller, subscribes the common handlers and then calls Begin;
 * OnExit removes the same handlers and calls End. A derived state therefore adds its own
 * subscriptions in Begin and removes them in End. Update keeps the input timers that the attack
 * handling shares.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>
/// The base of the hero's logic states. A state listens to the inputs and requests it can answer while it is current, so the
/// current state alone decides what a tap means. The reactions here are common to all of them.
/// </summary>
public partial class BaseStateOfVud : BaseState
{
    /// <summary>
    /// The hash of the same name that Idle fires as a string, so ResetAllTrigger can clear a kick
    /// that is still pending.
    /// </summary>
    private static readonly int KickProjectileTrigger = NameHash.Of("DoKickProjectile");

    private CharacterAnimationStateInfo? _charAnimInfo;

    /// <summary>
    /// Null until OnEnter finds a controller, and still null afterwards if there was none. Begin
    /// and the handlers subscribed in OnEnter can rely on it.
    /// </summary>
    protected PlayerCtrlPhase4 _controller = null!;

    protected Animator AM => _controller.AM;

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        // Without a controller the state hands over to a DummyState and returns before anything is
        // subscribed. Begin is not called either.
        if (machine.Get<PlayerCtrlPhase4>() is not { } controller)
        {
            Log.Error(machine.Name + " doesn't have a PlayerCtrl_Temp component.");
            machine.SetState(new DummyState());
            return;
        }

        _controller = controller;
        _charAnimInfo = AM.Get<CharacterAnimationStateInfo>();
        if (_charAnimInfo is null)
        {
            Log.Error(machine.Name + " doesn't have a CharacterAnimationStateInfo component.");
        }

        // Each subscription needs its counterpart in OnExit. The touch and gamepad events are
        // static, so a forgotten one would keep a state that has ended answering taps.
        _controller.ParryAEvent += DoParryA;
        PokrinTouch.OnFingerTap += TryDoAttack;
        GamepadController.OnAttack += ControllerTriggerRegularAttack;
        GamepadController.MotionTriggerRegularAttackEvent += MotionTriggerRegularAttack;
        _controller.RodaHPCtrl.HPChangeEvent += DoHPChange;
        _controller.RodaHPCtrl.HPOverEvent += DoRodaDie;
        _controller.ExecutionEvent += DoExecution;
        _controller.TryEnterVudPushAndCounterStateEvent += TryEnterVudPushAndCounterState;
        _controller.TimedInputFailedEvent += TimedInputFailedEventHandler;
        Begin();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Entering failed, so there is nothing to unsubscribe and End has no Begin to undo.
        if (_controller is null)
        {
            return;
        }

        _controller.ParryAEvent -= DoParryA;
        PokrinTouch.OnFingerTap -= TryDoAttack;
        GamepadController.OnAttack -= ControllerTriggerRegularAttack;
        GamepadController.MotionTriggerRegularAttackEvent -= MotionTriggerRegularAttack;
        _controller.RodaHPCtrl.HPChangeEvent -= DoHPChange;
        _controller.RodaHPCtrl.HPOverEvent -= DoRodaDie;
        _controller.ExecutionEvent -= DoExecution;
        _controller.TryEnterVudPushAndCounterStateEvent -= TryEnterVudPushAndCounterState;
        _controller.TimedInputFailedEvent -= TimedInputFailedEventHandler;
        End();
    }

    /// <summary>
    /// Overrides have to call this. It runs the motion attack latency down, past zero if nothing
    /// sets it again, and limits the tap skip to the current frame.
    /// </summary>
    public override void Update()
    {
        _motionAttackLatency -= Time.Delta;
        _skipDetectingTapForOneFrame = false;
    }

    public virtual void DoHPChange(float change)
    {
        _controller.ShowHitPoints();
        // Healing or no change refreshes the displayed hit points without the hurt portrait.
        if (change < 0f)
        {
            UILifeMeter.Instance.ShowGetHitPortrait();
        }
    }

    public virtual void DoFaceTarget(SceneObject? target)
    {
        if (target.IsAlive())
        {
            _controller.GetInChildren<TargetFacing>()?.SetTarget(target.Transform);
        }
    }

    /// <summary>
    /// Unlike DoFaceTarget, which only sets the target, this also completes the turn at once. The
    /// target must be set first, since the immediate turn goes towards it.
    /// </summary>
    public virtual void DoFaceTargetInstantly(Transform? target)
    {
        if (target.IsAlive() && _controller.GetInChildren<TargetFacing>() is { } facing)
        {
            facing.SetTarget(target);
            facing.FaceImmediately();
        }
    }

    /// <summary>The pattern was lost, so the enemy goes on with his attack.</summary>
    public virtual void TimedInputFailedEventHandler()
    {
        if (Manager.CurrentTargetEnemy is { } enemy)
        {
            // The hero's pending attack is withdrawn before the enemy is released, so the lost
            // pattern doesn't still end in a strike.
            AM.ResetTrigger(HashIDs.DoTIAAttack);
            enemy.AM.SetBool(HashIDs.Resume, true);
            enemy.AM.SetBool(HashIDs.ToRegularAttack, true);
        }
    }

    public void TryEnterVudPushAndCounterState(EnemyCtrlPhase4 enemy)
    {
        UITelegraph.UnRegister(null);
        // A repeated request while the counter is already running must not start it afresh.
        if (!_controller.IsInState<VudPushAndCounter>())
        {
            ChangeTo(new VudPushAndCounter());
        }
    }

    /// <summary>Fires a trigger that overrides whatever attack was pending.</summary>
    public void SetTrigger(string name)
    {
        ResetAllTrigger();
        AM.SetTrigger(name);
    }

    /// <summary>
    /// Clears just the parry and kick triggers, the break and regular attack bools, and the hit
    /// type. Other triggers stay pending; DoTIAAttack, for one, is reset separately by
    /// TimedInputFailedEventHandler.
    /// </summary>
    public void ResetAllTrigger()
    {
        AM.ResetTrigger(HashIDs.DoParry);
        AM.ResetTrigger(KickProjectileTrigger);
        SetBool(HashIDs.ToBreakAtk, false);
        SetBool(HashIDs.ToRegularAttack, false);
        AM.SetInt(HashIDs.GetHitType, 0);
    }

    public void SetBool(int id, bool value) => AM.SetBool(id, value);

    /// <summary>What a state adds on entering, after the common reactions. It runs only when there is a hero.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Undoes <see cref="Begin"/>.</summary>
    protected virtual void End()
    {
    }

    protected void ChangeTo(BaseState state) => _controller.CharacterStateMachine.SetState(state);
}
