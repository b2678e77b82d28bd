namespace Brawler.Game.Runner;

// Dash, skid and obstacle slow-downs.
public sealed partial class PlayerCtrlRunnerExt
{
    /// <summary>Kills the speed tween where it stands.</summary>
    public void DoResetSpeedTween() => _speedTween.Kill();

    /// <summary>The dash: up to the dash speed, back to 0, then the callback.</summary>
    public void DoSpeedBoost(Action? callback)
    {
        _speedTween.Kill();
        _speedTween = SpeedTween(_runnerParams.DashIncreaseSpeed, _runnerParams.DashDuration).OnComplete(() =>
            _speedTween = SpeedTween(0, _runnerParams.DashDeceaseDuration).OnComplete(() =>
            {
                _speedTween.Kill();
                callback?.Invoke();
            }));
    }

    /// <summary>The skid: down to minus the skid speed, then the callback as it starts back to 0.</summary>
    public void DoSpeedSkid(Action? callback)
    {
        _speedTween.Kill();
        _speedTween = SpeedTween(-_runnerParams.SkidDecreaseSpeed, _runnerParams.SkidDuration).OnComplete(() =>
        {
            _speedTween = SpeedTween(0, _runnerParams.SkidIncreaseDuration);
            callback?.Invoke();
        });
    }

    /// <summary>An obstacle of the runner boss's fight slows him for a while; a second hit restarts the wait.</summary>
    public void ObstacleSlowDown()
    {
        SpeedMultiplier = Tuning.ObstacleSlowDown_Speed;
        this.RemoveDelayCall(ResetSpeedMultiplier);
        this.SetDelayCall(Tuning.ObstacleSlowDown_RecoveryOverTime, ResetSpeedMultiplier);
    }

    private Tween SpeedTween(float to, float seconds) =>
        Tween.To(() => _hSpeeds.DashSkidSpeed, value => _hSpeeds.DashSkidSpeed = value, to, seconds).OwnedBy(this);
}
