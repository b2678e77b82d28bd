/*
 * Keeps a car on the ground while it drives, until a jump is requested. Begin sets the controller
 * moving and subscribes to its jump event; End drops that subscription, the fall and the timer.
 * Each FixedUpdate puts the controller's jump locator on the ground and, at the set interval,
 * measures the floor below; too large a gap tweens the locator down, and the end of that tween
 * either falls again or settles the car. MovingPlayer in the controller copies the locator's local
 * position to the model, so height changes go through the locator.
 */
namespace Brawler.Game.Runner;

/// <summary>A car driving on the ground: it follows the ground, falls off edges, grinds on wires and jumps on request.</summary>
public sealed class EnemyRunnerIdle : BaseRunnerStateOfEnemy
{
    /// <summary>
    /// Fixed steps skipped between two fall checks: at 0 every step checks, at 3 every fourth does.
    /// </summary>
    public static int UPDATE_FALLING_FRAME;
    public static int UPDATE_SEWEGE_FRAME = 30;
    private const float IdleTypeSeconds = 2;

    /// <summary>
    /// Needs at least one entry, because the index wraps by this length.
    /// </summary>
    public eRunnerIdleType[] ORDER_IDLE_TYPES = [eRunnerIdleType.SIDE_VIEW_DEFAULT];
    private int _orderIdleIndex;
    private int _accuCheckFallingFrame;
    private int _accuCheckSewegeFrame;
    private Tween _recoverSpeedTween = QuillmooreExtensions.CreateDummyTween();
    private float _accuInAirTime;
    private Tween _fallTweening = QuillmooreExtensions.CreateDummyTween();

    public float InAirTime => _accuInAirTime;

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        // Called for its side effect: it stores the type of the platform below, from which
        // FixedUpdate picks the grinding speed.
        CheckFloorDistance(out _);
        PlayerRunnerHSpeed speeds = _runnerExtCtrl.HSpeeds;
        _recoverSpeedTween = Tween.To(() => speeds.DefaultRunningSpeedOffset, value => speeds.DefaultRunningSpeedOffset = value, 0,
            Tuning.RunnerParameters.CrashReduceSpeedRecoverDuration).OwnedBy(_runnerExtCtrl);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsBound)
        {
            return;
        }

        _accuCheckSewegeFrame += 1;
        _runnerExtCtrl.RelocateStandPoint();
        _accuCheckFallingFrame += 1;
        if (_accuCheckFallingFrame > UPDATE_FALLING_FRAME)
        {
            CheckFallingProcess();
            _accuCheckFallingFrame = 0;
        }

        if (_stateMachine.IsInState<EnemyRunnerIdle>())
        {
            _runnerExtCtrl.HSpeeds.GrindingSpeed = _runnerExtCtrl.StandPlatformType == ePlatformType.WIRE
                ? Tuning.RunnerParameters.GrindingSpeed : 0;
        }
    }

    public override void ExitPlatformProcess(Collider other)
    {
        if (other.Tag == RunnerNames.PlatformTag)
        {
            // Leaving a platform checks at once, without waiting for the step counter.
            CheckFallingProcess();
        }
    }

    /// <summary>Ground more than the body height + 2 below starts a fall.</summary>
    public void CheckFallingProcess()
    {
        // The distance starts one body height above the capsule's position, so the limit means
        // ground over 2 units below that position: at height 6, ground 3 below gives 9 > 8 and a
        // fall. With no Terrain hit the distance is half the height, 3, and no fall starts.
        CheckFloorDistance(out float distance);
        if (distance > _bodyCollider.Height + 2)
        {
            FallProcess(false);
        }
        else
        {
            _runnerExtCtrl.RelocateStandPoint();
        }
    }

    public void FallProcess(bool useLinearEase)
    {
        // With no ground in reach, the target is the origin of the locator's parent.
        Vector3 target = GetFallingLocPoint() ?? Vector3.Zero;
        _accuInAirTime = 0;
        RunnerParametersStructure tuning = Tuning.RunnerParameters;
        float distance = Vector3.Distance(Enemy.AM.Transform.LocalPosition, target);
        // Time is proportional to the drop: with a factor of 1, a drop of 5, a jump height of 10
        // and a duration of 0.4, it lasts 0.2 s.
        float seconds = tuning.FallHeightFactor * (distance / tuning.JumpHeight) * tuning.FallDuration;
        _fallTweening.Kill();
        Tween fall = _runnerExtCtrl.JumpLocator.TweenLocalPosition(target, seconds).OwnedBy(_runnerExtCtrl);
        _fallTweening = (useLinearEase ? fall.WithEase(Ease.Linear) : fall.WithEase(tuning.FallAnimCurve)).OnComplete(() =>
        {
            if (!IsCurrent)
            {
                return;
            }

            // The car drives on while falling, so the ground may differ from the one first aimed
            // at. If the body is still farther from it than its centre offset, another fall
            // follows at linear ease; no ground counts as landed.
            if (GetFallingWorldPoint() is { } ground
                && Vector3.Distance(_bodyCollider.Transform.Position, ground) > _bodyCollider.Center.Length())
            {
                FallProcess(true);
            }
            else
            {
                StopFall();
            }
        });
    }

    public Vector3? GetFallingLocPoint() => GetFallingWorldPoint() is { } point ? LocalPointOf(point) : null;

    public Vector3? GetFallingWorldPoint()
    {
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + body.Up * _bodyCollider.Height, -body.Up);
        return PhysicsWorld.Raycast(ray, out RayHit hit, 1000, RunnerNames.TerrainMask) ? hit.Point : null;
    }

    public void StopFall()
    {
        _runnerExtCtrl.IsOnPlatform = true;
        _runnerExtCtrl.RelocateStandPoint();
        _fallTweening.Kill();
        CheckFloorDistance(out _);
    }

    public void SetNextIdleTypeCallback()
    {
        _orderIdleIndex = (_orderIdleIndex + 1) % ORDER_IDLE_TYPES.Length;
        // Rearms itself every 2 s, so End must remove it.
        this.SetDelayCall(IdleTypeSeconds, SetNextIdleTypeCallback);
    }

    public void DoJumpHandler() => _stateMachine.SetState(new EnemyRunnerJumpUp());

    protected override void Begin(BaseStateMachine machine)
    {
        base.Begin(machine);
        if (!IsBound)
        {
            return;
        }

        _accuCheckFallingFrame = 0;
        _runnerExtCtrl.StartMoving();
        _runnerExtCtrl.GetInChildren<TargetFacing>()?.SetIsTargeting(false);
        _runnerExtCtrl.DoJumpEvent += DoJumpHandler;
        this.SetDelayCall(IdleTypeSeconds, SetNextIdleTypeCallback);
        _runnerExtCtrl.HSpeeds.AbsSpeed = PlayerRunnerHSpeed.Unset;
        _runnerExtCtrl.IsOnPlatform = true;
    }

    protected override void End()
    {
        base.End();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _fallTweening.Kill();
        _runnerExtCtrl.DoJumpEvent -= DoJumpHandler;
        // Cleared here because only this state's FixedUpdate refreshes it.
        _runnerExtCtrl.HSpeeds.GrindingSpeed = 0;
        this.RemoveDelayCall(SetNextIdleTypeCallback);
    }
}
