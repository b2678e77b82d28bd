namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// One of the three cars of the lanes, riding with Darad. The driver and the car have an animator each, and most triggers go to
/// both; only the driver's strike clip reports its end, through "EnemyCarAttackComplete".
/// </summary>
public sealed class Boss002Phase002EnemyCtrl : BaseCharacterCtrl
{
    public const string SpinOutBool = "ToSpinOut";

    internal Animator _carAnimator = null!;
    internal Transform? _refPosition;
    internal string _engineSonelLargeEvent = "car.large.engine_idle";
    internal string _engineSonelSmallEvent = "car.small.engine_idle";
    internal PositionConstraint? _positionConstraint;

    /// <summary>The strip on the ground of its lane that blinks while it strikes it.</summary>
    internal SceneObject? _dangerTrack;

    private eEnemyType _enemyType;
    private SonelAudioDescription _usingSonelDesc = null!;
    private SoundInstance? _engineInstance;

    public Animator Animator => _animator;

    public Animator CarAnimator => _carAnimator;

    public PositionConstraint? PositionConstraint => _positionConstraint;

    public eEnemyType EnemyType => _enemyType;

    public void SetEnemyType(eEnemyType type) => _enemyType = type;

    /// <summary>The engine's loop, large for the large type and small for the others, panned far ahead to start.</summary>
    public void InitialSonelEvents()
    {
        string name = _enemyType == eEnemyType.LARGE ? _engineSonelLargeEvent : _engineSonelSmallEvent;
        if (_usingSonelDesc.GetEvent(name) is null)
        {
            return;
        }

        _engineInstance = Sound.PlayOneShot(name);
        if (_engineInstance is not null)
        {
            _engineInstance.Position = Transform.Position;
            _engineInstance.SetParameter(RunnerNames.PanParameter, -2);
        }
    }

    public void DoAttack() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.AttackTrigger));

    public void DoAttackComplete()
    {
        if (Manager.StateMachine?.GetCurrentState() is RunnerBoss_Phase2 phase)
        {
            phase.EnemyCarAttackCompleteProcess();
        }
    }

    public void SetSpinOut() => Both(animator => animator.SetBool(SpinOutBool, true));

    public void GoLeftLanePose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.TurnRightTrigger));

    public void GoRightLanePose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.TurnLeftTrigger));

    public void BackToDefaultPose() => Both(animator => animator.SetTrigger(Boss002Phase002Ctrl.DefaultPoseTrigger));

    public void DoSonelCarPushForward()
    {
    }

    public void ResetSonelCarPushForward() => _engineInstance?.SetParameter(RunnerNames.PushForwardParameter, 0);

    public void ShowDangerTrack(bool show) => _dangerTrack?.SetActive(show);

    /// <summary>The smoke of its spin-out.</summary>
    public void PlaySpinOutSmoke()
    {
        if (_positionConstraint is { } smoke)
        {
            smoke.SetParticleActive(true);
            smoke.Owner.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        _animator = GetInChildren<Animator>()!;
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
    }

    protected override void OnEnable() => _engineInstance?.Start();

    protected override void OnDisable() => _engineInstance?.Stop();

    protected override void OnFixedUpdate()
    {
        if (StrategyId is not (eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT) || !PlayerCtrlPhase4.Instance.IsAlive()
            || _engineInstance is not { IsValid: true } engine)
        {
            return;
        }

        float z = (_refPosition ?? Transform).Position.Z;
        engine.SetParameter(RunnerNames.PanParameter, Boss002Phase002Ctrl.Pan(z, Player.Transform.Position.Z));
    }

    protected override void OnDestroy()
    {
        _engineInstance?.Stop();
        _engineInstance?.Release();
    }

    private void Both(Action<Animator> act)
    {
        act(_animator);
        if (_carAnimator != _animator)
        {
            act(_carAnimator);
        }
    }
}
