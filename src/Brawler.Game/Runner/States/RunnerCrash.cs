namespace Brawler.Game.Runner;

/// <summary>
/// A step of the crash: on the step's trigger of the graph he is held invincible at the step's speed for the step's time, and
/// then the step's own ending (<see cref="StepEnd"/>) is called. Leaving the step early drops the call; leaving it at all hands
/// the speed back.
/// </summary>
public abstract class RunnerCrashStep(int trigger) : BaseRunnerStateOfVud
{
    /// <summary>The speed the step holds him at.</summary>
    protected abstract float Speed { get; }

    /// <summary>How long the step lasts.</summary>
    protected abstract float Duration { get; }

    /// <summary>The step's operation that follows when its time is up.</summary>
    protected abstract Action StepEnd { get; }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (!IsBound)
        {
            return;
        }

        Mirrored(animator => animator.SetTrigger(trigger));
        _runnerExtCtrl.HSpeeds.AbsSpeed = Speed;
        this.SetDelayCall(Duration, StepEnd);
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
        this.RemoveDelayCall(StepEnd);
        _runnerExtCtrl.DisableInvincible();
    }
}

/// <summary>The crash's first step: he stops dead, invincible, for the hold time.</summary>
public sealed class RunnerCrashStart() : RunnerCrashStep(HashIDs.DoCrash)
{
    protected override float Speed => 0;

    protected override float Duration => _usingParams.CrashStartHoldDuration;

    protected override Action StepEnd => GoToCrashInAirState;

    public void GoToCrashInAirState() => SetState(typeof(RunnerCrashInAir));
}

/// <summary>The crash's flight: backwards at the in-air speed, the camera held where it was.</summary>
public sealed class RunnerCrashInAir() : RunnerCrashStep(HashIDs.DoNext)
{
    private const float CameraReturnSeconds = 0.2f;

    protected override float Speed => _usingParams.CrashInAirSpeed;

    protected override float Duration => _usingParams.CrashInAirDuration;

    public override void OnPostEnter()
    {
        if (IsBound)
        {
            CameraCtrlRunnerExt.Get()?.SetFixedPositionRootCamera();
        }

        base.OnPostEnter();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is not null)
        {
            CameraCtrlRunnerExt.Get()?.TweenRunnerLocatorCamera(CameraReturnSeconds);
        }
    }

    protected override Action StepEnd => GoToCrashEndState;

    public void GoToCrashEndState() => SetState(typeof(RunnerCrashEnd));
}

/// <summary>The crash's end: he stands still, gets up, and rides on more slowly until the ride state recovers the speed.</summary>
public sealed class RunnerCrashEnd() : RunnerCrashStep(HashIDs.DoNext)
{
    protected override float Speed => 0;

    protected override float Duration => _usingParams.CrashEndDuration;

    protected override Action StepEnd => ExitCrashEndState;

    /// <summary>He rides on more slowly, and the graph hands him back to the ride.</summary>
    public void ExitCrashEndState()
    {
        _runnerExtCtrl.HSpeeds.DefaultRunningSpeedOffset = _usingParams.CrashReduceSpeed;
        Mirrored(animator => animator.SetTrigger(HashIDs.DoNext));
    }
}
