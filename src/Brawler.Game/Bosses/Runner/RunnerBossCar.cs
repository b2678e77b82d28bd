namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// A car that rides with the runner boss, driver and car with an animator each. Its engine's loop starts with it and pans with
/// its place against the hero's while the fight lasts; its spin-out smoke waits on a constraint.
/// </summary>
public abstract class RunnerBossCar : BaseCharacterCtrl
{
    internal Animator _carAnimator = null!;
    internal Transform? _refPosition;
    internal string _engineSonelLargeEvent = "car.large.engine_idle";
    internal string _engineSonelSmallEvent = "car.small.engine_idle";
    internal PositionConstraint? _positionConstraint;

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

    /// <summary>The smoke of its spin-out.</summary>
    public void PlaySpinOutSmoke()
    {
        if (_positionConstraint is { } smoke)
        {
            smoke.SetParticleActive(true);
            smoke.Owner.SetActive(true);
        }
    }

    protected void ResetEnginePushForward() => _engineInstance?.SetParameter(RunnerNames.PushForwardParameter, 0);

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

    /// <summary>Sends the same to the driver's animator and, where it has one of its own, the car's.</summary>
    protected void Both(Action<Animator> act)
    {
        act(_animator);
        if (_carAnimator != _animator)
        {
            act(_carAnimator);
        }
    }
}
