namespace Brawler.Game.Runner;

/// <summary>
/// The street car's driver, who looks up every half second while he drives on the ground: with a deck a little ahead above
/// him, the car may jump up onto it (<see cref="EnemyCtrlRunnerExt.CheckJump"/>).
/// </summary>
public sealed class RunnerCarLookout : Component
{
    public const float Interval = 0.5f;

    private EnemyCtrlRunnerExt? _runner;
    private float _wait = Interval;

    protected override void OnStart() => _runner = Owner.Get<EnemyCtrlRunnerExt>();

    protected override void OnFixedUpdate()
    {
        if (_runner is not { Enabled: true } runner || runner.JumpLock || runner.IsStopMoving || !runner.IsOnPlatform
            || runner.CharStateMachine.GetCurrentState() is not EnemyRunnerIdle)
        {
            return;
        }

        _wait -= Time.Delta;
        if (_wait <= 0)
        {
            _wait = Interval;
            runner.CheckJump();
        }
    }
}
