namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// Darad in his ball in the lanes, hanging on a locator of the hero. Turns the phase's commands into triggers of his animator,
/// whose strike clip reports back through "Boss002_AttackComplete", and keeps his rolling sound panned by depth.
/// </summary>
public sealed class Boss002Phase002Ctrl : BaseCharacterCtrl
{
    public const string AttackTrigger = "DoP2Attack";
    public const string TurnRightTrigger = "ToTurnRight";
    public const string TurnLeftTrigger = "ToTurnLeft";
    public const string DefaultPoseTrigger = "ToDefaultPose";
    public const string SpeedParameter = "CommonAnimSpeed";
    private const float PanParameterReach = 90;
    private const float PushSeconds = 2;

    private static Boss002Phase002Ctrl? ms_Instance;

    /// <summary>The strip on the ground of his lane that blinks while he strikes it.</summary>
    internal SceneObject? _dangerTrack;

    private SonelAudioDescription _usingSonelDesc = null!;
    private SoundInstance? _engineInstance;
    private readonly TubeHitLoop _tubeHit = new();

    public Animator Animator => _animator;

    public SoundInstance? EngineInstance => _engineInstance;

    /// <summary>The boss of the lanes: the one registered, else the first found, then kept.</summary>
    public static Boss002Phase002Ctrl? Get() => ms_Instance.OrNull() ?? (ms_Instance = World.FindAny<Boss002Phase002Ctrl>());

    /// <summary>The rolling loop, placed at him, its push at rest.</summary>
    public void InitialSonelEvents()
    {
        string name = _usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopEvent;
        if (_usingSonelDesc.GetEvent(name) is null)
        {
            return;
        }

        _engineInstance = Sound.PlayOneShot(name);
        if (_engineInstance is not null)
        {
            _engineInstance.Position = Transform.Position;
            _engineInstance.SetParameter(_usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopParamater, 0);
        }
    }

    /// <summary>The tube-hit loop starts at the first hit and plays out 0.5 s after the last.</summary>
    public void DoSonelBrambixBallHitTube() => _tubeHit.Strike(_usingSonelDesc, Transform.Position);

    public void DoSonelCarPushForward()
    {
        if (_engineInstance is null)
        {
            return;
        }

        _engineInstance.SetParameter(_usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopParamater, 1);
        this.RemoveDelayCall(ResetSonelCarPushForward);
        this.SetDelayCall(PushSeconds, ResetSonelCarPushForward);
    }

    public void ResetSonelCarPushForward() =>
        _engineInstance?.SetParameter(_usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopParamater, 0);

    public void DoAttack()
    {
        _animator.SetTrigger(AttackTrigger);
        DoSonelCarPushForward();
    }

    /// <summary>His strike has ended: the phase of the lanes, and only it, tests the lane.</summary>
    public void DoAttackComplete()
    {
        if (Manager.StateMachine?.GetCurrentState() is RunnerBoss_Phase2 phase)
        {
            phase.AttackCompleteProcess();
        }
    }

    public void GoLeftLanePose() => _animator.SetTrigger(TurnRightTrigger);

    public void GoRightLanePose() => _animator.SetTrigger(TurnLeftTrigger);

    public void BackToDefaultPose() => _animator.SetTrigger(DefaultPoseTrigger);

    /// <summary>His strike's clip lights his lane, and puts it out.</summary>
    public void ShowDangerTrack(bool show) => _dangerTrack?.SetActive(show);

    /// <summary>The pan of a sound by depth: 0 level with the hero, 2 at 90 or more, negative ahead of him.</summary>
    internal static float Pan(float z, float heroZ)
    {
        float pan = 2 * Math.Clamp(MathF.Abs(heroZ - z) / PanParameterReach, 0, 1);
        return z > heroZ ? -pan : pan;
    }

    protected override void OnCreate()
    {
        ms_Instance = this;
        _animator = GetInChildren<Animator>()!;
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        InitialSonelEvents();
    }

    protected override void OnEnable() => _engineInstance?.Start();

    protected override void OnDisable() => _engineInstance?.Stop();

    protected override void OnFixedUpdate()
    {
        if (StrategyId is not (eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT) || !PlayerCtrlPhase4.Instance.IsAlive())
        {
            return;
        }

        if (_engineInstance is { IsValid: true } engine)
        {
            engine.SetParameter(RunnerNames.PanParameter, Pan(Transform.Position.Z, Player.Transform.Position.Z));
        }

        _tubeHit.Step();
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(ResetSonelCarPushForward);
        _engineInstance?.Stop();
        _engineInstance?.Release();
        _tubeHit.Release();
        if (ms_Instance == this)
        {
            ms_Instance = null;
        }
    }
}
