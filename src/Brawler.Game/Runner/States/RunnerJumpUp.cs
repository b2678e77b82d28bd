/*
 * Lifts the jump locator with a tween, waits out the hover, and then sets Resume so that the graph
 * can leave the rise. OnEnter sets the flags and inputs, and OnPostEnter starts the movement
 * through JumpUpProcess. A ceiling is handled twice: GetTopPoint lowers the goal beforehand, and
 * EnterDirectionProcess breaks off into RunnerFall when a platform is touched on the way. Jumping
 * is barred on entering and not allowed again here; RunnerFall does that on landing, and
 * RunnerIdle on entering.
 */
namespace Brawler.Game.Runner;

/// <summary>The rise of a jump: the jump locator is tweened up to the jump's height, or to a ceiling, then hovers.</summary>
public sealed class RunnerJumpUp : BaseRunnerStateOfVud
{
    /// <summary>
    /// How far above his position a platform may be hit and still have him set directly beneath it.
    /// </summary>
    private const float HeadRoom = 6;

    /// <summary>
    /// Holds the rise first and the hover wait after it, so killing it in OnExit stops whichever is
    /// running.
    /// </summary>
    private Tween _jumpTweening = QuillmooreExtensions.CreateDummyTween();

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (!IsBound)
        {
            return;
        }

        _runnerExtCtrl.IsJumpAble = false;
        _jumpTweening = QuillmooreExtensions.CreateDummyTween();
        _runnerExtCtrl.ResetAllIgnoreCollider();
        AM.SetBool(HashIDs.Fall, false);
        AM.SetBool(HashIDs.HitGround, false);
        AM.ResetTrigger(HashIDs.DoSkip);
        AM.SetBool(HashIDs.Jump, true);
        AM.SetFloat(HashIDs.VerticalSpeed, 1);
        ScooterAM?.SetBool(HashIDs.Jump, true);
        ScooterAM?.SetFloat(HashIDs.VerticalSpeed, 1);
        SetScooterParameter(RunnerNames.AirParameter, 1);
        ListenDragLeft();
        ListenDragDown();
        ListenTouchLeft();
        ListenTouchDown();
        ListenPadSlide();
        ListenDash();
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        JumpUpProcess();
        _runnerExtCtrl.IsOnPlatform = false;
        AM.SetFloat(HashIDs.GenericAnimType, 0);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _jumpTweening.Kill();
        // The rise may be left before the hover has ended, in which case its callback never sets
        // Resume.
        Mirrored(animator => animator.SetBool(HashIDs.Resume, true));
    }

    public void JumpUpProcess()
    {
        _runnerExtCtrl.SetRotationVector(Vector3.UnitY);
        Mirrored(animator => animator.SetBool(HashIDs.Resume, false));
        Transform body = _bodyCollider.Transform;
        Vector3 goal = body.LocalPosition + body.Up * _usingParams.JumpHeight;
        // Both points are in local space and are compared by their distance from its origin: with
        // a goal at (0, 8, 0) and a ceiling at (0, 5, 0), he rises to 5.
        if (GetTopPoint() is { } top && top.Length() < goal.Length())
        {
            Log.Info($"localJumpGoal: {goal}");
            Log.Info($"topPoint.Value: {top}");
            goal = top;
        }

        Record(ePlayerRecordAnimationType.JUMP);
        float hover = _usingParams.JumpFloatingDuration;
        _jumpTweening = _runnerExtCtrl.JumpLocator.TweenLocalPosition(goal, _usingParams.JumpUpDuration)
            .WithEase(_usingParams.JumpUpAnimCurve).OwnedBy(_runnerExtCtrl).OnComplete(() =>
                _jumpTweening = Tween.Wait(hover).OwnedBy(_runnerExtCtrl).OnComplete(() =>
                    Mirrored(animator => animator.SetBool(HashIDs.Resume, true))));
    }

    /// <summary>The first Default collider straight above him, in the jump locator's space.</summary>
    public Vector3? GetTopPoint()
    {
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + _bodyCollider.Center, body.Up);
        // Gives null when nothing on that layer lies within 1000 above him, and the jump then
        // keeps its full height.
        return PhysicsWorld.Raycast(ray, out RayHit hit, 1000, 1 << Layers.Default) ? LocalPointOf(hit.Point) : null;
    }

    /// <summary>His head meets a Terrain platform that lies straight above him: unless it lets him through, the rise ends.</summary>
    public override void EnterDirectionProcess(Collider other)
    {
        if (!RunnerNames.IsTerrain(other) || !IsOtherOnPlayerTop(other) || other.Get<PlatformInfo>() is { PermeableFromBelow: true })
        {
            return;
        }

        // OnPostEnter set this to 0; the 1 tells the graph that a platform cut the rise short.
        AM.SetFloat(HashIDs.GenericAnimType, 1);
        SetState(typeof(RunnerFall));
    }

    /// <summary>
    /// Does more than answer: when the platform is close it also moves the jump locator, so calling
    /// it has an effect on his position.
    /// </summary>
    public bool IsOtherOnPlayerTop(Collider other)
    {
        Transform body = _bodyCollider.Transform;
        // Takes all hits, not just the first, because something else may lie between him and the
        // platform that was touched.
        RayHit[] hits = PhysicsWorld.RaycastAll(new Ray(body.Position, body.Up), 1000, Layers.DefaultRayMask);
        int index = Array.FindIndex(hits, hit => hit.Collider == other);
        if (index < 0)
        {
            return false;
        }

        Vector3 point = hits[index].Point;
        if (MathF.Abs(point.Y - body.Position.Y) <= HeadRoom)
        {
            // Puts his top at the point of contact so that he does not stick into the platform:
            // with a centre height of 3 and a hit at height 10, the locator goes to 4.
            _runnerExtCtrl.JumpLocator.Position = point - _bodyCollider.Center * 2;
        }

        return true;
    }

    /// <summary>
    /// Left empty so that an up swipe during the rise cannot start a second jump.
    /// </summary>
    public override void OnSwipeUp(PokrinFinger? finger)
    {
    }

    public override void OnSwipeRight(PokrinFinger? finger)
    {
    }

    /// <summary>High above the floor a down swipe drops him at once.</summary>
    public override void OnSwipeDown(PokrinFinger? finger)
    {
        // Near the floor, or with no floor found, the swipe does nothing and the rise goes on.
        if (CheckFloorDistance(out float distance) is not null && distance > BodyHeight + 2)
        {
            TryForceFall();
        }
    }
}
