namespace Brawler.Game.Runner;

/// <summary>The fast drop a down swipe asks for in the air, or through a platform; it always ends in a slide.</summary>
public sealed class RunnerForceFall : RunnerDrop
{
    protected override void Drop() => ForceFallProcess();

    protected override void Leaving() => Mirrored(animator => animator.SetBool(HashIDs.ToForceFall, false));

    public void ForceFallProcess()
    {
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + _bodyCollider.Center, -body.Up);
        if (!PhysicsWorld.Raycast(ray, out RayHit hit, 1000, RunnerNames.TerrainMask))
        {
            Log.Info("RunnerForceFall can't find a hitpoint");
            StopFall();
            return;
        }

        Vector3 target = LocalPointOf(hit.Point);
        Mirrored(animator => animator.Play(RunnerNames.ForceFallState, 0));
        Record(ePlayerRecordAnimationType.FALL);
        Record(ePlayerRecordAnimationType.RESUME);
        float seconds = _usingParams.ForceFallHeightFactor * (Vector3.Distance(AM.Transform.LocalPosition, target) / _usingParams.JumpHeight)
            * _usingParams.ForceFallDuration;
        _drop = _runnerExtCtrl.JumpLocator.TweenLocalPosition(target, seconds).WithEase(_usingParams.FallAnimCurve)
            .OwnedBy(_runnerExtCtrl).OnComplete(StopFall);
    }

    /// <summary>Lands and slides.</summary>
    public void StopFall()
    {
        SetScooterParameter(RunnerNames.AirParameter, 0);
        _runnerExtCtrl.IsOnPlatform = true;
        _runnerExtCtrl.IsJumpAble = true;
        _drop.Kill();
        Mirrored(animator => animator.SetBool(HashIDs.Resume, true));
        Record(ePlayerRecordAnimationType.RESUME);
        Record(ePlayerRecordAnimationType.HIT_GROUND);
        _runnerExtCtrl.RelocateStandPoint();
        _runnerExtCtrl.SyncHeightPosition();
        SetState(typeof(RunnerSlide));
    }

    /// <summary>A Terrain platform met on the way down: he lands on it at once, just below the closest point of its bounds.</summary>
    public override void EnterDirectionProcess(Collider other)
    {
        if (!RunnerNames.IsTerrain(other))
        {
            return;
        }

        Vector3 middle = _bodyCollider.Transform.Position + _bodyCollider.Center;
        Vector3 point = other.Bounds.ClosestPoint(middle);
        _runnerExtCtrl.JumpLocator.Position = point - new Vector3(0, 0.01f, 0);
        AM.Transform.LocalPosition = _runnerExtCtrl.JumpLocator.LocalPosition;
        StopFall();
    }
}
