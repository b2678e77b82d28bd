namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The chase to the bridge. A count-down of whole seconds in real time, restarted by every "StartTimerCollider" he rides
/// through; at zero the bridge is asked for and the ball, hidden where it was built far behind him, comes rolling. Its crash
/// into the bridge (<see cref="BrambixBallCollider"/>) opens the end point that leads to the lanes.
/// </summary>
public sealed class RunnerBoss_Phase1 : BaseState
{
    public const string IsB2P1orB2P2 = "IsB2P1orB2P2";
    private const float CameraSeconds = 0.5f;

    private readonly BridgeCountDown _countDown;
    private PlayerCtrlRunnerExt _playerRunnerExtCtrl = null!;

    public EnemyCtrlRunnerExt? ECR { get; private set; }

    public RunnerBoss_Phase1() => _countDown = new BridgeCountDown(UpdateAmountOfTime);

    /// <summary>Seconds left before the bridge is called.</summary>
    public float AmountOfTime => _countDown.SecondsLeft;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        Timer.SetStartTimer();
        RunnerBossFightStrategy.SetRunnerBossCamera(CameraSeconds);
        CameraCtrlRunnerExt.Get()?.Initial();
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss02Phase01);
        _playerRunnerExtCtrl = Player.Require<PlayerCtrlRunnerExt>();
        RunnerExtendManager.Get().RunnerBossPhase1_RestartCountDownTimerEvent += DoCountDownProcess;
        ECR = Player.Transform.Parent?.Find(PrototypePhase4Manager.RunnerBossName)?.Get<EnemyCtrlRunnerExt>();
        RunnerBossMusic.Play(1);
        DoCountDownProcess();
        UIBossHP.Instance?.Init(RunnerBossFightStrategy.BarMax);
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        SetRidingBool(_playerRunnerExtCtrl, true);
    }

    public override void OnExit()
    {
        base.OnExit();
        SetRidingBool(_playerRunnerExtCtrl, false);
        ECR.OrNull()?.Owner.SetActive(false);
        RunnerExtendManager.Instance.OrNull()?.RunnerBossPhase1_RestartCountDownTimerEvent -= DoCountDownProcess;
        _countDown.Stop();
    }

    /// <summary>The count-down from the full time; an earlier one is dropped.</summary>
    public void DoCountDownProcess() => _countDown.Start(Tuning.Phase1_TimeToBridge);

    /// <summary>The count-down's tick, once a second of real time.</summary>
    public void UpdateAmountOfTime()
    {
        if (_countDown.Tick())
        {
            DoCountDownEndProcess();
        }
    }

    /// <summary>The bridge is due, and the ball shows where it was built.</summary>
    public void DoCountDownEndProcess()
    {
        BridgeCountDown.CallBridge();
        ECR.OrNull()?.Owner.SetActive(true);
    }

    /// <summary>The flag that the hero's and the scooter's runner graphs ride the boss's first two phases by.</summary>
    internal static void SetRidingBool(PlayerCtrlRunnerExt? runner, bool on)
    {
        if (runner is null)
        {
            return;
        }

        runner.Animator.SetBool(IsB2P1orB2P2, on);
        runner.ScooterAnimator?.SetBool(IsB2P1orB2P2, on);
    }
}
