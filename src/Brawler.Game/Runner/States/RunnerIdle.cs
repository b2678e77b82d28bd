/*
 * Keeps him on the floor while riding and decides when the ride gives way to a fall. FixedUpdate
 * drives it with two step counters, one for the floor test and one for sewage, and then sets the
 * grinding speed from the platform he stands on. Beside that runs a chain of delayed calls:
 * OnEnter arms the first, SetNextAdvanceIdleTypeCallback arms each following one, and OnExit
 * removes the pending call. RunnerSkid inherits all of this, so a change here reaches the skid as
 * well.
 */
namespace Brawler.Game.Runner;

/// <summary>
/// Riding on the ground, the hub every runner state returns to (by the graph). Up jumps, down slides or drops through a
/// platform, a lost floor starts a fall; sewage takes a seed every 31 steps, and a wire speeds him up.
/// </summary>
public class RunnerIdle : BaseRunnerStateOfVud
{
    /// <summary>
    /// Steps let pass between floor tests: at the default of 0 each step tests, and at 2 each third
    /// step would.
    /// </summary>
    public static int UPDATE_FALLING_FRAME;
    public static int UPDATE_SEWEGE_FRAME = 30;

    public eRunnerIdleType[] ORDER_IDLE_TYPES;
    /// <summary>
    /// Must not be empty, since the callback takes the index modulo its length.
    /// </summary>
    public float[] ORDER_ADVANCE_IDLE_TYPES;
    private int _orderIdleIndex;
    private int _accuCheckFallingFrame;
    private int _accuCheckSewegeFrame;
    private Tween _recoverSpeedTween = QuillmooreExtensions.CreateDummyTween();

    public RunnerIdle()
    {
        ORDER_IDLE_TYPES = [eRunnerIdleType.SIDE_VIEW_DEFAULT];
        ORDER_ADVANCE_IDLE_TYPES = [0];
    }

    /// <summary>The cycle of advance idles: three in a run, two in the runner boss fight before its last phase.</summary>
    public static float[] GetAdvanceIdleTypes() => StrategyId switch
    {
        eStrategy.TEST_RUNNER => [0, 1, 2],
        eStrategy.RUNNER_BOSS_FIGHT when !RunnerBossPhases.IsIn(RunnerBossPhases.Phase3) => [0, 1],
        _ => [0],
    };

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (!IsBound)
        {
            return;
        }

        _accuCheckFallingFrame = 0;
        _runnerExtCtrl.IsDashAble = true;
        _runnerExtCtrl.IsJumpAble = true;
        SetScooterParameter(RunnerNames.AirParameter, 0);
        _controller.GetInChildren<TargetFacing>()?.SetIsTargeting(false);
        ListenDragUp();
        ListenDragLeft();
        ListenDragDown();
        ListenTouchUp();
        ListenTouchLeft();
        ListenTouchDown();
        ListenPadJump();
        ListenPadSlide();
        ListenStickUp();
        ListenStickDown();
        ListenPositiveAction(DoPositiveActionHandler);
        ListenDash();
        SetIdleType(eRunnerIdleType.SIDE_VIEW_DEFAULT);
        // Read once per entry, so a change of boss phase during the ride alters the cycle only
        // when this state is next entered.
        ORDER_ADVANCE_IDLE_TYPES = GetAdvanceIdleTypes();
        this.SetDelayCall(Rng.Cosmetic.Range(2, 3), SetNextAdvanceIdleTypeCallback);
        _runnerExtCtrl.HSpeeds.AbsSpeed = PlayerRunnerHSpeed.Unset;
        _runnerExtCtrl.IsOnPlatform = true;
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        CheckFloorDistance(out _);
        PlayerRunnerHSpeed speeds = _runnerExtCtrl.HSpeeds;
        // Brings the speed offset left by a crash back to 0 from whatever it is now. OnExit does
        // not kill this tween, so the recovery can go on into the next state.
        _recoverSpeedTween = Tween.To(() => speeds.DefaultRunningSpeedOffset, value => speeds.DefaultRunningSpeedOffset = value, 0,
            _usingParams.CrashReduceSpeedRecoverDuration).OwnedBy(_runnerExtCtrl);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        // The wire's extra speed must not be carried into the next state.
        _runnerExtCtrl.HSpeeds.GrindingSpeed = 0;
        // Without this the callback would keep arming itself and go on triggering idles over other
        // states.
        this.RemoveDelayCall(SetNextAdvanceIdleTypeCallback);
        SetIdleType(eRunnerIdleType.SIDE_VIEW_DEFAULT);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsBound)
        {
            return;
        }

        _accuCheckSewegeFrame += 1;
        _accuCheckFallingFrame += 1;
        if (_accuCheckFallingFrame > UPDATE_FALLING_FRAME)
        {
            CheckFallingProcess();
            _accuCheckFallingFrame = 0;
        }

        // CheckFallingProcess may just have asked for RunnerFall, and the sewage and wire effects
        // below belong to the ride alone.
        if (!_stateMachine.IsInState<RunnerIdle>())
        {
            return;
        }

        if (_accuCheckSewegeFrame > UPDATE_SEWEGE_FRAME)
        {
            // The count restarts whether or not he is on sewage, so it does not measure time spent
            // there: after rolling onto it, the first seed can go after anything from 1 to 31
            // steps.
            _accuCheckSewegeFrame = 0;
            if (_runnerExtCtrl.StandPlatformType == ePlatformType.SEWAGE_SURFACE)
            {
                _controller.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
                UICollectedSeed.Get().TryReduce(1, true);
                Record(ePlayerRecordAnimationType.HURT);
            }
        }

        if (_runnerExtCtrl.StandPlatformType == ePlatformType.WIRE)
        {
            SetIdleType(eRunnerIdleType.WIRE_DEFAULT);
            _runnerExtCtrl.HSpeeds.GrindingSpeed = _usingParams?.GrindingSpeed ?? Tuning.RunnerParameters.GrindingSpeed;
        }
        else
        {
            _runnerExtCtrl.HSpeeds.GrindingSpeed = 0;
        }
    }

    public override void ExitPlatformProcess(Collider other)
    {
        base.ExitPlatformProcess(other);
        // Tests at once when a platform is left, without waiting for the step counter.
        if (other.Tag == RunnerNames.PlatformTag)
        {
            CheckFallingProcess();
        }
    }

    /// <summary>A floor more than the body height + 5 below starts a fall; otherwise he is kept on the ground.</summary>
    public void CheckFallingProcess()
    {
        // In this phase no floor is looked for and no fall can start from here; the model is
        // simply held at local height 0.
        if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase2))
        {
            Transform model = _runnerExtCtrl.GetAnimator().Transform;
            model.LocalPosition = model.LocalPosition with { Y = 0 };
            return;
        }

        // A floor must be found as well as be far away: when none is found he does not fall but is
        // relocated. With a body height of 6, a fall needs a distance above 11.
        if (CheckFloorDistance(out float distance) is not null && distance > BodyHeight + 5)
        {
            SetState(typeof(RunnerFall));
            return;
        }

        _runnerExtCtrl.RelocateStandPoint();
    }

    public void SetIdleType(eRunnerIdleType type) => Mirrored(animator => animator.SetFloat(HashIDs.RunnerDefaultType, (float)type));

    public void SetNextAdvanceIdleTypeCallback()
    {
        // Moves on before playing, so a fresh cycle of [0, 1, 2] plays 1, 2, 0. The index outlives
        // the state, and the modulo keeps it valid when a shorter cycle follows: 2 in a cycle of
        // two becomes 1.
        _orderIdleIndex = (_orderIdleIndex + 1) % ORDER_ADVANCE_IDLE_TYPES.Length;
        // On a wire the turn is used up without a trigger, so the wire look is not interrupted,
        // and the chain still goes on.
        if (_runnerExtCtrl.StandPlatformType != ePlatformType.WIRE)
        {
            SetAdvanceIdleType(ORDER_ADVANCE_IDLE_TYPES[_orderIdleIndex]);
        }

        this.SetDelayCall(Rng.Cosmetic.Range(2, 3), SetNextAdvanceIdleTypeCallback);
    }

    public void SetAdvanceIdleType(float value) => Mirrored(animator =>
    {
        animator.SetFloat(HashIDs.RunnerAdvanceIdleType, value);
        animator.SetTrigger(HashIDs.DoAdvanceIdle);
    });

    /// <summary>A seed collected on the ground: a cheer, one of two.</summary>
    public void DoPositiveActionHandler()
    {
        int cheer = Rng.Cosmetic.Range(0, 2);
        Mirrored(animator =>
        {
            animator.SetTrigger(HashIDs.DoPositiveReaction);
            animator.SetFloat(HashIDs.GenericAnimType, cheer);
        });
    }
}
