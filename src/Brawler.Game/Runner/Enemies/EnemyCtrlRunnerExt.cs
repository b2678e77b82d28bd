namespace Brawler.Game.Runner;

/// <summary>The kinds of runner enemy.</summary>
public enum eRunnerEnemyType
{
    /// <summary>A street car: touching it hurts the hero and costs 5 seeds.</summary>
    REGULAR = 0,

    /// <summary>A jailer's car: touching it counts a catch and removes it.</summary>
    JAILER = 1,

    BOSS_BRAMBIXBALL = 2,
    BOSS_CAR = 3,
}

/// <summary>
/// A car that drives along the corridor with the hero. Put it, disabled, on the runner car template (the tuning's
/// <c>AdditionalBossPrefab</c>) beside <see cref="EnemyCtrlPhase4"/> and a state machine; the template also needs the ground
/// probe (disabled), a <see cref="TargetFacing"/>, a child "EnemyGraphics" with its animator, "Sml_WorldJoint" under the
/// model, the three car models, two collider buttons, and a body capsule at most 6 high whose relay is bound to the three
/// body handlers. The fight manager enables it once the car is placed.
/// </summary>
public sealed partial class EnemyCtrlRunnerExt : BaseCharacterCtrl
{
    public const float IdleDelay = 0.8f;
    private const float PanReach = 90;
    public static readonly Vector3 V_DIR = Vector3.UnitY;
    public static readonly Vector3 H_DIR = Vector3.UnitZ;

    public eRunnerEnemyType RunnerEnemyType = eRunnerEnemyType.REGULAR;

    internal PlayerRunnerBelowRaycast? _belowRaycast;
    internal string _engineSonelLargeEvent = "";
    internal string _engineSonelSmallEvent = "";
    internal RunnerEnemyInfoObjects? _infoObjects;
    internal Transform? _playerParriedLocator;

    private readonly PlayerRunnerHSpeed _hSpeeds = new();
    private readonly PlayerRunnerVSpeed _vSpeeds = new();
    private CharacterStateMachine _charStateMachine = null!;
    private Tween _speedTween = QuillmooreExtensions.CreateDummyTween();
    private Vector3 _prevColliderPosition;
    private Transform _hideJumpLocator = null!;
    private bool _stopMoving = true;
    private RunnerParametersStructure _runnerParams = new();
    private EnemyCtrlPhase4? _EC;
    private CapsuleCollider? _bodyCollider;
    private SonelAudioDescription _usingSonelDesc = null!;
    private SoundInstance? _engineInstance;
    private readonly TubeHitLoop _tubeHit = new();

    public event Action<Collider>? OnBodyTriggerEnterEvent;
    public event Action<Collider>? OnBodyTriggerStayEvent;
    public event Action<Collider>? OnBodyTriggerExitEvent;
    public event Action? DoJumpEvent;
    public event Action? GetParryFromVudEvent;
    public event Action<Collider>? OnEnterWindUpTriggerEvent;
    public event Action<Collider>? OnEnterAttackTriggerEvent;
    public event Action<Collider>? OnExitAttackTriggerEvent;

    /// <summary>True for a while after a successful jump check.</summary>
    public bool JumpLock { get; private set; }

    /// <summary>The hero has passed it.</summary>
    public bool IsRodaPass { get; private set; }

    public Transform JumpLocator => _hideJumpLocator;

    public PlayerRunnerHSpeed HSpeeds => _hSpeeds;

    public PlayerRunnerVSpeed VSpeeds => _vSpeeds;

    public bool IsOnPlatform { get; set; }

    public bool IsStopMoving => _stopMoving;

    public ePlatformType StandPlatformType { get; set; }

    public SoundInstance? EngineInstance => _engineInstance;

    public SoundInstance? HitTubeInstance => _tubeHit.Instance;

    public Animator Animator => _animator;

    public CapsuleCollider? BodyCollider => _bodyCollider;

    public EnemyCtrlPhase4? FightController => _EC;

    public RunnerEnemyInfoObjects? InfoObjects => _infoObjects;

    public Transform? PlayerParriedLocator => _playerParriedLocator;

    public CharacterStateMachine CharStateMachine => _charStateMachine;

    public void StartMoving()
    {
        _stopMoving = false;
        _animator.Transform.LocalRotation = Rotations.Euler(0, -50, 0);
    }

    public void StopMoving() => _stopMoving = true;

    public void DoJump() => DoJumpEvent?.Invoke();

    public void UnlockJump() => JumpLock = false;

    /// <summary>With a Terrain ceiling a little ahead, the car may jump; nothing in the game calls it.</summary>
    public void CheckJump()
    {
        if (RunnerEnemyType is not (eRunnerEnemyType.REGULAR or eRunnerEnemyType.JAILER))
        {
            return;
        }

        var ray = new Ray(_animator.Transform.Position + new Vector3(0, 0, 5), Vector3.UnitY);
        if (PhysicsWorld.Raycast(ray, out _, 15, RunnerNames.TerrainMask) && Rng.Play.Value <= Tuning.JumpingProbability)
        {
            JumpLock = true;
            this.SetDelayCall(Tuning.JumpingCheckTime, UnlockJump);
            DoJumpEvent?.Invoke();
        }
    }

    /// <summary>Puts the jump locator on the ground below and tilts the car's joint halfway to the slope.</summary>
    public void RelocateStandPoint()
    {
        if ((StrategyId == eStrategy.RUNNER_BOSS_FIGHT && RunnerBossPhases.IsIn(RunnerBossPhases.Phase3))
            || _belowRaycast?.GetHitPoint() is not { } point)
        {
            return;
        }

        _hideJumpLocator.Position = point;
        _hideJumpLocator.LocalPosition = new Vector3(0, _hideJumpLocator.LocalPosition.Y, 0);
        SetRotationVector(Vector3.Lerp(_animator.Transform.Up, _belowRaycast.GetHitPointNormal(), 0.5f));
    }

    public void SetRotationVector(Vector3 up)
    {
        if (_animator.Transform.Find(RunnerNames.CarWorldJoint) is { } joint)
        {
            joint.Rotation = Rotations.FromTo(joint.Up, up) * joint.Rotation;
        }
    }

    public void DoBoost() => DoSpeedBoost(DashComplete);

    public void DoSpeedBoost(Action? completeCallback)
    {
        _speedTween.Kill();
        float rise = Rng.Play.Range(0.11f, 0.13f);
        float target = _runnerParams.DashIncreaseSpeed + Rng.Play.Range(-20f, 0f);
        float fall = Rng.Play.Range(0.7f, 0.9f);
        _speedTween = SpeedTween(target, rise).OnComplete(() =>
            _speedTween = SpeedTween(0, fall).OnComplete(() =>
            {
                _speedTween.Kill();
                completeCallback?.Invoke();
            }));
    }

    public void DoResetSpeedTween() => _speedTween.Kill();

    public void OnBodyTriggerEnter(Collider other) => OnBodyTriggerEnterEvent?.Invoke(other);

    public void OnBodyTriggerStay(Collider other) => OnBodyTriggerStayEvent?.Invoke(other);

    public void OnBodyTriggerExit(Collider other) => OnBodyTriggerExitEvent?.Invoke(other);

    public void OnEnterWindUpTrigger(Collider other) => OnEnterWindUpTriggerEvent?.Invoke(other);

    public void OnEnterAttackTrigger(Collider other) => OnEnterAttackTriggerEvent?.Invoke(other);

    public void OnExitAttackTrigger(Collider other) => OnExitAttackTriggerEvent?.Invoke(other);

    public void GetParryFromVud() => GetParryFromVudEvent?.Invoke();

    /// <summary>0.8 s after its first frame the car starts to drive, with its engine.</summary>
    public void ToEnemyRunnerIdle()
    {
        if (!this.IsAlive())
        {
            return;
        }

        _charStateMachine.SetState(new EnemyRunnerIdle());
        if (Transform.Find(RunnerNames.EnemyGraphics)?.Get<Animator>() is { } graphics)
        {
            graphics.Enabled = false;
        }

        InitialSonelEvents();
    }

    public void InitialSonelEvents()
    {
        string name = RunnerEnemyType switch
        {
            eRunnerEnemyType.REGULAR => _engineSonelSmallEvent,
            eRunnerEnemyType.JAILER => _engineSonelLargeEvent,
            eRunnerEnemyType.BOSS_CAR => IsSmallBossCar() ? _engineSonelSmallEvent : _engineSonelLargeEvent,
            _ => _usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopEvent,
        };
        if (_usingSonelDesc.GetEvent(name) is null)
        {
            return;
        }

        _engineInstance?.Stop();
        _engineInstance = Sound.PlayOneShot(name);
        if (_engineInstance is null)
        {
            return;
        }

        _engineInstance.Position = Transform.Position;
        if (RunnerEnemyType == eRunnerEnemyType.BOSS_BRAMBIXBALL)
        {
            _engineInstance.SetParameter(_usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopParamater, 0);
        }
        else
        {
            _engineInstance.SetParameter(RunnerNames.PanParameter, -2);
        }
    }

    /// <summary>The boss's car sounds small while its small body shows (beside its ball collider), large otherwise.</summary>
    private bool IsSmallBossCar() => GetInChildren<Brawler.Game.Bosses.Runner.BrambixBallCollider>() is not { } ball
        || ball.Owner.Find(RunnerNames.SmallCar)?.ActiveSelf == true;

    /// <summary>The ball's tube-hit loop lasts till 0.5 s after the latest hit.</summary>
    public void DoSonelBrambixBallHitTube() => _tubeHit.Strike(_usingSonelDesc, Transform.Position);

    public void DoSonelCarPushForward()
    {
        if (_engineInstance is null)
        {
            return;
        }

        _engineInstance.SetParameter(PushParameter, 1);
        this.RemoveDelayCall(ResetSonelCarPushForward);
        this.SetDelayCall(1, ResetSonelCarPushForward);
    }

    public void ResetSonelCarPushForward() => _engineInstance?.SetParameter(PushParameter, 0);

    /// <summary>One step of motion: its own speed, a random factor, and slower once the hero has passed it.</summary>
    public void MovingPlayer()
    {
        float multiplier;
        float pass = 1;
        if (RunnerEnemyType is eRunnerEnemyType.REGULAR or eRunnerEnemyType.JAILER)
        {
            multiplier = Rng.Play.Range(Tuning.Jailer.Min_SpeedMultiplier, Tuning.Jailer.Max_SpeedMultiplier);
            if (StrategyId != eStrategy.RUNNER_BOSS_FIGHT && Transform.Position.Z < Player.Transform.Position.Z)
            {
                pass = Tuning.SlowDownMultiplierWhenRodaPass;
                if (!IsRodaPass)
                {
                    PassShow();
                }
            }
        }
        else
        {
            multiplier = RunnerBossPhases.IsIn(RunnerBossPhases.Phase2) || RunnerBossPhases.IsIn(RunnerBossPhases.Phase3)
                ? Tuning.RodaSpeedMultiplier
                : Rng.Play.Range(Tuning.RunnerBoss.Min_SpeedMultiplier, Tuning.RunnerBoss.Max_SpeedMultiplier);
        }

        Vector3 step = H_DIR * _hSpeeds.GetCalcSpeed() * Time.Delta * multiplier * pass;
        _prevColliderPosition = _animator.Transform.Position;
        _animator.Transform.LocalPosition = _hideJumpLocator.LocalPosition;
        Transform.Position += step;
    }

    /// <summary>Once, as the hero passes it: the head grows and dust flies, as the tuning asks.</summary>
    public void PassShow()
    {
        IsRodaPass = true;
        if (Tuning.EnableScaleHeadWhenRodaPass && _EC?.GetColliderButtons(0).OrNull()?.Transform.Parent is { } head)
        {
            head.LocalScale = new Vector3(1.5f, 1, 1);
        }

        if (Tuning.EnableSlideDustWhenRodaPass)
        {
            if (QuillmooreEffects.Get().OrNull()?.GetEffectTemplate("SlideDust_Particle")?.Spawn(_animator) is { } dust)
            {
                dust.Transform.SetLocal(new Vector3(3, 0, 0), Quaternion.Identity, Vector3.One);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _charStateMachine = Require<CharacterStateMachine>();
        _animator = GetInChildren<Animator>()!;
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        _bodyCollider = GetInChildren<CapsuleCollider>();
        if (Owner.Name != "RunnerBoss")
        {
            _EC = GetInChildren<EnemyCtrlPhase4>();
        }

        _hideJumpLocator = new SceneObject(RunnerNames.HideJumpLocator, this).Transform;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _runnerParams = Tuning.RunnerParameters;
        this.SetDelayCall(IdleDelay, ToEnemyRunnerIdle);
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (StrategyId is not (eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT))
        {
            return;
        }

        if (!_stopMoving)
        {
            MovingPlayer();
        }

        if (_engineInstance is { IsValid: true } engine && RunnerEnemyType != eRunnerEnemyType.BOSS_BRAMBIXBALL && _bodyCollider is not null)
        {
            engine.SetParameter(RunnerNames.PanParameter, Pan(_bodyCollider.Transform.Position.Z, Player.Transform.Position.Z));
        }

        _tubeHit.Step();
    }

    /// <summary>
    /// The car is gone (passed, caught, or the run over): its engine stops, and its pending start is cancelled, so no state is
    /// set on a car that no longer exists.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveDelayCall(ToEnemyRunnerIdle);
        this.RemoveDelayCall(UnlockJump);
        this.RemoveDelayCall(ResetSonelCarPushForward);
        _speedTween.Kill();
        _engineInstance?.Stop();
        _engineInstance?.Release();
        _tubeHit.Release();
    }

    /// <summary>The engine's pan: −2 when far ahead of the hero, 0 level with him, +2 when far behind.</summary>
    internal static float Pan(float carZ, float heroZ)
    {
        float p = Math.Clamp(MathF.Abs(heroZ - carZ) / PanReach * 2, 0, 2);
        return carZ > heroZ ? -p : p;
    }

    private string PushParameter => RunnerEnemyType == eRunnerEnemyType.BOSS_BRAMBIXBALL
        ? _usingSonelDesc.SecondBossFightParams.DaradBrambixBallLoopParamater
        : RunnerNames.PushForwardParameter;

    private void DashComplete()
    {
    }

    private Tween SpeedTween(float to, float seconds) =>
        Tween.To(() => _hSpeeds.DashSkidSpeed, value => _hSpeeds.DashSkidSpeed = value, to, seconds).OwnedBy(this);
}
