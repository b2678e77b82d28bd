namespace Brawler.Game.Runner;

/// <summary>The crash's first step: he stops dead, invincible, for the hold time.</summary>
public sealed class RunnerCrashStart : BaseRunnerStateOfVud
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        Mirrored(animator => animator.SetTrigger(HashIDs.DoCrash));
        _runnerExtCtrl.HSpeeds.AbsSpeed = 0;
        this.SetDelayCall(_usingParams.CrashStartHoldDuration, GoToCrashInAirState);
        _runnerExtCtrl.EnableInvincible();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.HSpeeds.AbsSpeed = PlayerRunnerHSpeed.Unset;
        this.RemoveDelayCall(GoToCrashInAirState);
        _runnerExtCtrl.DisableInvincible();
    }

    public void GoToCrashInAirState() => SetState(typeof(RunnerCrashInAir));
}

/// <summary>The crash's flight: backwards at the in-air speed, the camera held where it was.</summary>
public sealed class RunnerCrashInAir : BaseRunnerStateOfVud
{
    private const float CameraReturnSeconds = 0.2f;

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        CameraCtrlRunnerExt.Get()?.SetFixedPositionRootCamera();
        Mirrored(animator => animator.SetTrigger(HashIDs.DoNext));
        _runnerExtCtrl.HSpeeds.AbsSpeed = _usingParams.CrashInAirSpeed;
        this.SetDelayCall(_usingParams.CrashInAirDuration, GoToCrashEndState);
        _runnerExtCtrl.EnableInvincible();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        this.RemoveDelayCall(GoToCrashEndState);
        _runnerExtCtrl.HSpeeds.AbsSpeed = PlayerRunnerHSpeed.Unset;
        _runnerExtCtrl.DisableInvincible();
        CameraCtrlRunnerExt.Get()?.TweenRunnerLocatorCamera(CameraReturnSeconds);
    }

    public void GoToCrashEndState() => SetState(typeof(RunnerCrashEnd));
}

/// <summary>The crash's end: he stands still, gets up, and rides on more slowly until the ride state recovers the speed.</summary>
public sealed class RunnerCrashEnd : BaseRunnerStateOfVud
{
    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        Mirrored(animator => animator.SetTrigger(HashIDs.DoNext));
        _runnerExtCtrl.HSpeeds.AbsSpeed = 0;
        this.SetDelayCall(_usingParams.CrashEndDuration, ExitCrashEndState);
        _runnerExtCtrl.EnableInvincible();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.HSpeeds.AbsSpeed = PlayerRunnerHSpeed.Unset;
        this.RemoveDelayCall(ExitCrashEndState);
        _runnerExtCtrl.DisableInvincible();
    }

    public void ExitCrashEndState()
    {
        _runnerExtCtrl.HSpeeds.DefaultRunningSpeedOffset = _usingParams.CrashReduceSpeed;
        Mirrored(animator => animator.SetTrigger(HashIDs.DoNext));
    }
}
