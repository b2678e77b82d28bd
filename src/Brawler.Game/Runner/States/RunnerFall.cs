/*
 * Moves the jump locator down in one or more tweened legs and ends them in StopFall. FallProcess
 * starts a leg; when it completes, LegDone casts down again and either starts another leg or lands
 * him. Touching terrain, a locator that has stopped moving, and leaving the state lead to StopFall
 * as well, so it has to bear repeated calls. Landing does not change the state: it sets the
 * graph's flags, and until the graph moves on FixedUpdate holds him to the floor.
 */
namespace Brawler.Game.Runner;

/// <summary>
/// The ordinary fall, after the top of a jump or a lost floor: the jump locator is tweened down to the ground below, leg by
/// leg if the ground drops away beneath him, and the landing is handed to the graph ("Resume" and "HitGround").
/// </summary>
public sealed class RunnerFall : RunnerDrop
{
    private const float StillHeight = 0.1f;
    private const int StillSteps = 6;

    /// <summary>
    /// False while the tween owns the height and true from StopFall on, when FixedUpdate may put
    /// him on the stand point without working against the fall.
    /// </summary>
    private bool _updateRolocateStandPoint;
    private float _accuInAirTime;
    /// <summary>
    /// The height at the last real movement, not at the last step, so slow drift adds up: at 0.04 a
    /// step the third step reaches 0.12 and counts as movement.
    /// </summary>
    private float _recordHeight;
    private int _accuRecordFrames;

    protected override void Entered()
    {
        ListenDragDown();
        ListenDragLeft();
        ListenTouchDown();
        ListenTouchLeft();
        ListenPadSlide();
        ListenStickDown();
        SetScooterParameter(RunnerNames.AirParameter, 1);
        ListenDash();
        _runnerExtCtrl.IsJumpAble = false;
        _updateRolocateStandPoint = false;
        _runnerExtCtrl.IsOnPlatform = false;
        _recordHeight = _runnerExtCtrl.JumpLocator.LocalPosition.Y;
    }

    protected override void Drop() => FallProcess(false);

    /// <summary>
    /// Leaving in mid-air also goes through StopFall, so jumping is allowed again and the air
    /// parameter is cleared whichever way the fall ends.
    /// </summary>
    protected override void Leaving()
    {
        AM.SetBool(HashIDs.Fall, false);
        StopFall();
    }

    /// <summary>One leg of the fall, lasting in proportion to its height.</summary>
    public void FallProcess(bool useLinearEase)
    {
        // With no terrain within the ray's reach, the goal is the origin of the locator's local
        // space.
        Vector3 goal = GetFallingLocPoint() ?? Vector3.Zero;
        Mirrored(animator =>
        {
            animator.SetBool(HashIDs.Resume, false);
            animator.SetFloat(HashIDs.VerticalSpeed, 0);
        });
        Mirrored(animator => animator.Play(RunnerNames.DescendState, 0));
        // The ground is level with him or higher, so there is nothing to tween; the graph is asked
        // to skip the state instead.
        if (goal.Y >= _runnerExtCtrl.JumpLocator.LocalPosition.Y)
        {
            SkipThisState();
            return;
        }

        Record(ePlayerRecordAnimationType.FALL);
        Record(ePlayerRecordAnimationType.RESUME);
        _accuInAirTime = 0;
        float distance = Vector3.Distance(AM.Transform.LocalPosition, goal);
        // A drop of one jump height takes FallHeightFactor times FallDuration, and a drop of two
        // jump heights takes twice as long.
        float seconds = _usingParams.FallHeightFactor * (distance / _usingParams.JumpHeight) * _usingParams.FallDuration;
        Tween leg = _runnerExtCtrl.JumpLocator.TweenLocalPosition(goal, seconds).OwnedBy(_runnerExtCtrl);
        _drop = (useLinearEase ? leg.WithEase(Ease.Linear) : leg.WithEase(_usingParams.FallAnimCurve))
            .OnUpdate(DescendVerticalSpeed).OnComplete(LegDone);
    }

    /// <summary>Lands; the graph takes it from here. Safe to call again.</summary>
    public void StopFall()
    {
        SetScooterParameter(RunnerNames.AirParameter, 0);
        _runnerExtCtrl.IsOnPlatform = true;
        _updateRolocateStandPoint = true;
        _runnerExtCtrl.RelocateStandPoint();
        _runnerExtCtrl.IsJumpAble = true;
        // A leg still running would go on pulling the locator down after he has landed.
        _drop.Kill();
        Mirrored(animator =>
        {
            animator.SetBool(HashIDs.Resume, true);
            animator.SetBool(HashIDs.HitGround, true);
        });
        Record(ePlayerRecordAnimationType.RESUME);
        Record(ePlayerRecordAnimationType.HIT_GROUND);
    }

    public void SkipThisState() => Mirrored(animator => animator.SetTrigger(HashIDs.DoSkip));

    public Vector3? GetFallingLocPoint() => GetFallingWorldPoint() is { } point ? LocalPointOf(point) : null;

    public Vector3? GetFallingWorldPoint()
    {
        Transform body = _bodyCollider.Transform;
        // The ray starts a body height above his position, so ground level with his feet or
        // slightly above them is still found.
        var ray = new Ray(body.Position + body.Up * BodyHeight, -body.Up);
        return PhysicsWorld.Raycast(ray, out RayHit hit, 1000, RunnerNames.TerrainMask) ? hit.Point : null;
    }

    public void DescendVerticalSpeed()
    {
        _accuInAirTime += Time.Delta;
        // Runs from 0 to -1 and stays there: half of FallDuration in the air gives -0.5.
        // FallProcess zeroes the time, so each leg starts again from 0.
        float speed = -MathF.Min(1, MathF.Max(0, _accuInAirTime / _usingParams.FallDuration));
        Mirrored(animator => animator.SetFloat(HashIDs.VerticalSpeed, speed));
    }

    /// <summary>Whether the first thing below his middle, leaving out his own colliders, lies at his feet.</summary>
    public bool IsPlaceNearSurface(Collider other)
    {
        Transform body = _bodyCollider.Transform;
        Vector3 middle = body.Position + _bodyCollider.Center;
        // Twice the centre offset lies above his middle, so a surface he has already sunk into can
        // still be hit.
        var ray = new Ray(body.Position + _bodyCollider.Center * 2, -body.Up);
        // Hitting nothing counts as near. Otherwise, with a centre offset of length 3, the hit
        // must lie less than 3.1 from his middle, which allows 0.1 below his position.
        return !PhysicsWorld.Raycast(ray, out RayHit hit, 1000, Layers.DefaultRayMask, except: _runnerExtCtrl.Owner)
            || Vector3.Distance(hit.Point, middle) < _bodyCollider.Center.Length() + StillHeight;
    }

    public override void EnterDirectionProcess(Collider other)
    {
        if (RunnerNames.IsTerrain(other) && IsPlaceNearSurface(other))
        {
            StopFall();
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsBound)
        {
            return;
        }

        if (_updateRolocateStandPoint)
        {
            // Landed, but the floor has dropped away again: he is not pulled down to it, and the
            // stillness count below is skipped too.
            if (CheckFloorDistance(out float distance) is not null && distance > BodyHeight + 2)
            {
                return;
            }

            _runnerExtCtrl.RelocateStandPoint();
        }

        float height = _runnerExtCtrl.JumpLocator.LocalPosition.Y;
        if (MathF.Abs(height - _recordHeight) >= StillHeight)
        {
            _recordHeight = height;
            _accuRecordFrames = 0;
        }
        else if (_accuRecordFrames >= StillSteps)
        {
            StopFall();
        }
        else
        {
            _accuRecordFrames += 1;
        }
    }

    public override void OnSwipeUp(PokrinFinger? finger)
    {
        CheckFloorDistance(out float distance);
        // IsJumpAble is false from entering until StopFall, so an up swipe can jump only after the
        // landing, before the graph has left this state.
        if (_runnerExtCtrl.IsJumpAble && distance <= BodyHeight)
        {
            TryJump();
        }
    }

    public override void OnSwipeDown(PokrinFinger? finger) => TryForceFall();

    public override void OnSwipeRight(PokrinFinger? finger)
    {
    }

    private void LegDone()
    {
        // The ground may have changed while the leg ran. If it now lies further below than the
        // centre offset, another leg follows, with linear ease so that he does not slow down and
        // speed up again between legs.
        if (GetFallingWorldPoint() is { } ground && Vector3.Distance(_bodyCollider.Transform.Position, ground) > _bodyCollider.Center.Length())
        {
            FallProcess(true);
        }
        else
        {
            StopFall();
        }
    }
}
