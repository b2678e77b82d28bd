namespace Brawler.Game.Runner;

/// <summary>
/// Turns the hero into a runner. Put it on the hero's root beside <see cref="PlayerCtrlPhase4"/> and his state machine; the
/// root stands at the origin when the scene is built, since the hidden boxes are made when the component is. His model (the
/// first animator under the root) must carry the body capsule first among its capsules, a <see cref="TriggerMessenger"/> on
/// it bound to the three body relays, and a child "Vud_WorldJoint" for the scooter.
/// </summary>
public sealed partial class PlayerCtrlRunnerExt : BaseCharacterCtrl
{
    public const float HURT_INVINCIBLE_DURATION = 0.4f;
    public const float DRAG_INPUT_RANGE = 20;
    public static readonly Vector3 H_DIR = Vector3.UnitZ;

    private static readonly Vector3 SeedBoxSize = new(10, 200, 5);
    private static readonly Vector3 DropThroughBoxSize = new(10, 12.5f, 30);

    /// <summary>The hero's ground probe; set by the content.</summary>
    internal PlayerRunnerBelowRaycast _belowRaycast = null!;

    /// <summary>The hero's and the scooter's runner graphs; set by the content.</summary>
    internal AnimationGraph? _defaultAnimatorController;
    internal AnimationGraph? _defaultScooterAnimatorController;

    internal bool _debugFeatures;

    private readonly List<Collider> _ignoreFloorColliders = [];
    private readonly PlayerRunnerHSpeed _hSpeeds = new();
    private EnemyCtrlRunnerExt? _currentTargetEnemy;
    private Animator? _scooterAnimator;
    private Transform _hideJumpLocator = null!;
    private CapsuleCollider _hideJumpCollider = null!;
    private SceneObject _hideGoCollider = null!;
    private CharacterStateMachine _charStateMachine = null!;
    private Tween _speedTween = QuillmooreExtensions.CreateDummyTween();
    private CapsuleCollider _bodyCollider = null!;
    private bool _isInvincible;
    private bool _stopMoving;
    private bool _isStayingInHurtObstacle;
    private bool _enableSyncHeightPosition = true;
    private RunnerParametersStructure _runnerParams = new();
    private Vector3 _prevColliderPosition;
    private BoxCollider _throughPlatformCollider = null!;
    private bool _enableDragInput;
    private Vector2 _accuDragVector;
    /// <summary>Set by a scene whose figure has a bone of that name too, such as the hero's hips; else found by name.</summary>
    internal Transform? _worldJoint;
    private Vector3 _fixedWorldJointLocalPos = new(0, -1, 0);
    private bool isShowResult;

    public event Action? StartJumpUpAnimEvent;
    public event Action? EndJumpUpAnimEvent;
    public event Action? EndJumpFallAnimEvent;

    /// <summary>A seed was collected.</summary>
    public event Action? DoPositiveActionEvent;

    /// <summary>A speed-up zone was entered.</summary>
    public event Action? DoDashEvent;

    /// <summary>Something outside the states asks him to slide.</summary>
    public event Action? DoSlideEvent;

    public event Action<Collider>? OnBodyTriggerEnterEvent;
    public event Action<Collider>? OnBodyTriggerStayEvent;
    public event Action<Collider>? OnBodyTriggerExitEvent;

    /// <summary>Swipes made from drags; they carry no finger. The right one is never raised.</summary>
    public event Action<PokrinFinger?>? OnSwipeUpEvent;
    public event Action<PokrinFinger?>? OnSwipeRightEvent
    {
        add { }
        remove { }
    }
    public event Action<PokrinFinger?>? OnSwipeDownEvent;
    public event Action<PokrinFinger?>? OnSwipeLeftEvent;

    /// <summary>Factor on the forward motion.</summary>
    public float SpeedMultiplier { get; private set; }

    public Animator Animator => _animator;

    public Animator? ScooterAnimator
    {
        get => _scooterAnimator.OrNull();
        set => _scooterAnimator = value;
    }

    public CharacterStateMachine CharStateMachine => _charStateMachine;

    public Transform JumpLocator => _hideJumpLocator;

    public CapsuleCollider JumpCollider => _hideJumpCollider;

    public SceneObject SeedCountingBox => _hideGoCollider;

    public BoxCollider ThroughPlatformCollider => _throughPlatformCollider;

    public CapsuleCollider BodyCollider => _bodyCollider;

    public Transform? WorldJoint => _worldJoint;

    public EnemyCtrlRunnerExt? CurrentTargetEnemy => _currentTargetEnemy.OrNull();

    public PlayerRunnerHSpeed HSpeeds => _hSpeeds;

    public IReadOnlyList<Collider> IgnoredFloors => _ignoreFloorColliders;

    public bool IsInvincible => _isInvincible;

    public bool IsControlLock { get; set; }

    public bool IsDashAble { get; set; } = true;

    public bool IsJumpAble { get; set; } = true;

    public bool IsOnPlatform { get; set; }

    public bool IsStayingInHurtObstacle => _isStayingInHurtObstacle;

    public bool IsStopMoving => _stopMoving;

    public bool IsShowResult => isShowResult;

    public ePlatformType StandPlatformType { get; set; }

    public Vector3 FixedWorldJointLocalPos
    {
        get => _fixedWorldJointLocalPos;
        set => _fixedWorldJointLocalPos = value;
    }

    public RunnerParametersStructure RunnerParams => _runnerParams;

    public Animator GetAnimator() => _animator;

    public float GetCalcHSpeed() => _hSpeeds.GetCalcSpeed();

    public void SetSpeedMultiplier(float multiplier) => SpeedMultiplier = multiplier;

    public void ResetSpeedMultiplier() => SpeedMultiplier = Tuning.RodaSpeedMultiplier;

    public void StartMoving() => _stopMoving = false;

    public void StopMoving() => _stopMoving = true;

    public void DoPositiveAction() => DoPositiveActionEvent?.Invoke();

    public void DoDash() => DoDashEvent?.Invoke();

    public void DoSlide() => DoSlideEvent?.Invoke();

    public void OnBodyTriggerEnter(Collider other) => OnBodyTriggerEnterEvent?.Invoke(other);

    public void OnBodyTriggerStay(Collider other) => OnBodyTriggerStayEvent?.Invoke(other);

    public void OnBodyTriggerExit(Collider other) => OnBodyTriggerExitEvent?.Invoke(other);

    public void StartJumpUpAnim() => StartJumpUpAnimEvent?.Invoke();

    public void EndJumpUpAnim() => EndJumpUpAnimEvent?.Invoke();

    public void EndJumpFallAnim() => EndJumpFallAnimEvent?.Invoke();

    /// <summary>One step of forward motion.</summary>
    public void MovingPlayer()
    {
        Vector3 step = H_DIR * _hSpeeds.GetCalcSpeed() * Time.Delta * SpeedMultiplier;
        _prevColliderPosition = _animator.Transform.Position;
        SyncHeightPosition();
        Transform.Position += step;
    }

    public void SyncHeightPosition()
    {
        if (_enableSyncHeightPosition)
        {
            _animator.Transform.LocalPosition = _hideJumpLocator.LocalPosition;
        }
    }

    public void SetEnableSyncHeightPosition(bool enable) => _enableSyncHeightPosition = enable;

    public void SetRotationVector(Vector3 up)
    {
        if (_worldJoint is { } joint)
        {
            joint.Rotation = Rotations.FromTo(joint.Up, up) * joint.Rotation;
        }
    }

    /// <summary>Puts the jump locator on the ground under him and tilts the world joint half toward the ground.</summary>
    public void RelocateStandPoint()
    {
        if (_belowRaycast.GetHitPoint() is not { } point)
        {
            return;
        }

        _hideJumpLocator.Position = point;
        _hideJumpLocator.LocalPosition = new Vector3(0, _hideJumpLocator.LocalPosition.Y, 0);
        SetRotationVector(Vector3.Lerp(_animator.Transform.Up, _belowRaycast.GetHitPointNormal(), 0.5f));
    }

    public void AddIgnoreCollider(Collider collider)
    {
        collider.Enabled = false;
        _ignoreFloorColliders.Add(collider);
    }

    public void ResetAllIgnoreCollider()
    {
        foreach (Collider collider in _ignoreFloorColliders)
        {
            if (collider.IsAlive())
            {
                collider.Enabled = true;
            }
        }

        _ignoreFloorColliders.Clear();
    }

    /// <summary>Whether the collider lies within 3 in height of a floor he is dropping through.</summary>
    public bool CheckSameGroupWithIgnoreColliders(Collider collider) => _ignoreFloorColliders.Exists(ignored =>
        ignored.IsAlive() && MathF.Abs(ignored.Transform.Position.Y - collider.Transform.Position.Y) <= 3);

    public void EnableInvincible() => _isInvincible = true;

    public void DisableInvincible() => _isInvincible = false;

    public void DoHurtInvincibleProcess()
    {
        _isInvincible = true;
        this.SetDelayCall(HURT_INVINCIBLE_DURATION, DisableHurtInvincible);
    }

    public void DisableHurtInvincible() => _isInvincible = false;

    public void UpdateStayTimeInHurtObstacle(float stayDuration)
    {
        _isStayingInHurtObstacle = true;
        this.RemoveDelayCall(SetStayingInHurtObstacleFasle);
        this.SetDelayCall(stayDuration, SetStayingInHurtObstacleFasle);
    }

    public void SetStayingInHurtObstacleFasle() => _isStayingInHurtObstacle = false;

    public void SetCurrentTargetEnemy(EnemyCtrlRunnerExt enemy) => _currentTargetEnemy = enemy;

    public void ClearCurrentTargetEnemy() => _currentTargetEnemy = null;

    public void ResetRunnerLayerWeight()
    {
        ZeroLayers(_animator);
        if (ScooterAnimator is { } scooter)
        {
            ZeroLayers(scooter);
        }
    }

    public void OnEnterThirdBossRunnerStrategyHandler() => OnEnterRunnerStrategyHandler();

    public void OnEnterThirdBossFightStrategyHandler() => HideBoxes();

    public void OnEnterThirdMiniBossFightStrategyHandler() => HideBoxes();

    protected override void OnCreate()
    {
        base.OnCreate();
        _ignoreFloorColliders.Clear();
        _animator = GetInChildren<Animator>()!;
        _speedTween = QuillmooreExtensions.CreateDummyTween();
        _bodyCollider = _animator.GetInChildren<CapsuleCollider>()!;
        _worldJoint ??= _animator.Transform.Find(RunnerNames.WorldJoint);
        BuildHiddenBoxes();
        _charStateMachine = Require<CharacterStateMachine>();
        TestRunnerStrategy.OnEnterRunnerStrategyEvent += OnEnterRunnerStrategyHandler;
        TestRunnerStrategy.OnExitRunnerStrategyEvent += OnExitRunnerStrategyHandler;

        // Boss 3's scene gives him a runner body for the ring; on the wall before it, the boxes would catch taps and rays.
        Bosses.Arena.Cages.ThirdBossFightStrategy.OnEnterThirdBossFightStrategyEvent += OnEnterThirdBossFightStrategyHandler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _runnerParams = Tuning.RunnerParameters;
        SpeedMultiplier = Tuning.RodaSpeedMultiplier;
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (_debugFeatures && SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && RawInput.Key(Key.Q).WasPressed)
        {
            _charStateMachine.SetState(new RunnerFall());
        }

        if (StrategyId is eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT or eStrategy.SECOND_MINI_BOSS_FIGHT && !_stopMoving)
        {
            MovingPlayer();
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (_worldJoint is { } joint && GameplayStrategy.Get() is { } selector && IsRunner(selector))
        {
            joint.LocalPosition = _fixedWorldJointLocalPos;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerUp -= OnFingerUp;
        PokrinTouch.OnFingerDown -= OnFingerDown;
        TestRunnerStrategy.OnEnterRunnerStrategyEvent -= OnEnterRunnerStrategyHandler;
        TestRunnerStrategy.OnExitRunnerStrategyEvent -= OnExitRunnerStrategyHandler;
        Bosses.Arena.Cages.ThirdBossFightStrategy.OnEnterThirdBossFightStrategyEvent -= OnEnterThirdBossFightStrategyHandler;
    }

    private static bool IsRunner(GameplayStrategy selector) => selector.GetCurrentStrategy().StrategyEnumId is eStrategy.TEST_RUNNER
        or eStrategy.RUNNER_BOSS_FIGHT or eStrategy.SECOND_MINI_BOSS_FIGHT or eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE;

    private static void ZeroLayers(Animator animator)
    {
        for (int layer = 1; layer <= 3; layer++)
        {
            animator.SetLayerWeight(layer, 0);
        }
    }

    /// <summary>
    /// The jump locator, the seed-counting box and the drop-through box. Each is made at zero offset from its parent, so
    /// they sit where they should wherever the hero stands when he is made.
    /// </summary>
    private void BuildHiddenBoxes()
    {
        var locator = new SceneObject(RunnerNames.HideJumpLocator, this) { Layer = Layers.Named(RunnerNames.PlayerLayer) };
        _hideJumpLocator = locator.Transform;
        _hideJumpCollider = locator.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Center = _bodyCollider.Center,
            Radius = _bodyCollider.Radius,
            Height = _bodyCollider.Height,
        });

        _hideGoCollider = new SceneObject(RunnerNames.HideGoCollider, _bodyCollider) { Layer = Layers.Named(RunnerNames.HiddenLayer) };
        _hideGoCollider.Add<CountingPassedSeeds>();
        _hideGoCollider.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        _hideGoCollider.Add(new BoxCollider { IsTrigger = true, Size = SeedBoxSize });

        var through = new SceneObject(RunnerNames.ThroughPlatformCollider, _bodyCollider) { Layer = Layers.Named(RunnerNames.HiddenLayer) };
        through.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        _throughPlatformCollider = through.Add(new BoxCollider { IsTrigger = true, Size = DropThroughBoxSize });
    }

    /// <summary>The hidden boxes and the body come back when he rides again after a stage that hid them.</summary>
    public void ShowBoxes()
    {
        _bodyCollider.Enabled = true;
        _hideGoCollider.SetActive(true);
        _hideJumpCollider.Owner.SetActive(true);
        _throughPlatformCollider.Owner.SetActive(true);
    }

    private void HideBoxes()
    {
        _hideGoCollider.SetActive(false);
        _hideJumpCollider.Owner.SetActive(false);
        _throughPlatformCollider.Owner.SetActive(false);
    }
}
