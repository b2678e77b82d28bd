/*
 * Turns held inputs into jumps between cages. OnLateUpdate takes PlayerInput after the frame's
 * updates and calls a Move method; Step then casts a ray for the neighbour, MoveToPlatform claims
 * its slot and starts the tween, and Landed frees a citizen and hangs the hero in the cage. On the
 * mini-boss's wall the Move methods hand over to their MiniBoss counterparts. The slot index and
 * the parent transform both say where he is, and the index runs ahead during a jump. The enter
 * event has to come first, since TakeTheWall puts him in the start cage.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// Moves the hero over the cage wall. He hangs inside a cage as a child of its climb locator and jumps to a neighbour with a
/// short tween; landing in a citizen's cage frees the citizen. Rays from inside his cage find the neighbours.
/// </summary>
public sealed partial class PlayerCtrl3rdBossFightExt : BaseCharacterCtrl
{
    public const float SAME_DIRECTION_SNAP_DELAY = 0.1f;
    public const int UPDATE_STAND_INDEX_FRAME = 10;
    public const int BLINKING_TIMES = 20;
    public const float GROW_FACTOR = 1.15f;

    /// <summary>From his place to the middle of the front of his cage, where the rays start.</summary>
    public static readonly Vector3 RayOffset = new(0, 6, 8.5f);

    /// <summary>From a slot's position to where he hangs.</summary>
    public static readonly Vector3 HangOffset = new(0, 0, -8.5f);

    private static readonly int DoMove = NameHash.Of("DoMove");
    private static readonly int DoUnlockCage = NameHash.Of("DoUnlockCage");
    private const float JumpSeconds = 0.03f;
    private const float DefaultReach = 13;
    private const float HighestRayEnd = 50;

    private static PlayerCtrl3rdBossFightExt? ms_Instance;

    internal AnimationGraph? _defaultAnimatorController;

    private CharacterStateMachine _csm = null!;
    private TargetFacing? _targetFacing;
    private PlayerCtrlPhase4 _playerCtrl = null!;
    private CostumeCtrl? _costumeCtrl;
    private float _accuBlinkingDelayTime = 0.03f;
    /// <summary>
    /// A count of toggles, not a time.
    /// </summary>
    private int _accuBlinkingTime;
    /// <summary>
    /// Starts as a dummy, so that IsPlaying and Kill need no null check before the first jump.
    /// </summary>
    private Tween _moveTween = QuillmooreExtensions.CreateDummyTween();
    /// <summary>
    /// The slot he hangs in or is jumping to. The manager reads it as three to a row: slot 5 is row
    /// 5 / 3 = 1 and column 5 % 3 = 2.
    /// </summary>
    private int _standPlatformIndex;
    private float _sameDirectionSnapDelay;

    public event Action<float>? DoGetBossRegularHitEvent;

    public event Action? DizzyLastHitCutsceneEvent;

    public static PlayerCtrl3rdBossFightExt Instance => ms_Instance!;

    public bool LockInput { get; private set; }

    public Animator Animator => _animator;

    public int BeenCrushCount { get; private set; }

    public CharacterStateMachine StateMachine => _csm;

    public int StandPlatformIndex => _standPlatformIndex;

    public bool EnableMoveVertical { get; } = true;

    public eBossStageInput PlayerInput { get; set; }

    public eBossStageInput LastPlayerInput { get; set; }

    /// <summary>
    /// An exclusive bound: 9 lets him climb into slots 0 to 8.
    /// </summary>
    public int HighestClimbCageIndex { get; set; } = 9;

    public float SameDirectionSnapDelay { get => _sameDirectionSnapDelay; set => _sameDirectionSnapDelay = value; }

    public (Vector3 Start, Vector3 End) DebugRay { get; private set; }

    /// <summary>The cage that a step in this direction would reach, never his own.</summary>
    public BossFightCageCtrl? TestCageByRayCast(Vector3 direction, float maxDistance, Vector3? startOffset = null)
    {
        Vector3 origin = Transform.Position + RayOffset + (startOffset ?? Vector3.Zero);
        // The search for his own cage begins at the climb locator's parent. Without a parent he
        // has no cage of his own, and any cage hit counts.
        BossFightCageCtrl? current = Transform.Parent?.Parent?.GetInParent<BossFightCageCtrl>();
        // A distance of 0 asks for the default 13, not for an empty ray.
        float reach = maxDistance == 0 ? DefaultReach : maxDistance;
        BossFightCageCtrl? found = null;
        // Hits are taken in the order RaycastAll gives them; his own cage and colliders outside
        // cages are passed over.
        foreach (RayHit hit in PhysicsWorld.RaycastAll(new Ray(origin, direction), reach, Layers.DefaultRayMask))
        {
            if (hit.Collider.GetInParent<BossFightCageCtrl>() is { } cage && cage != current)
            {
                found = cage;
                break;
            }
        }

        DebugRay = (origin, origin + (direction * reach));
        // In THIRD_BOSS_FIGHT a ray that ends at height 50 or above finds nothing. Upward with
        // reach 13 that means an origin at 37 or higher, which with RayOffset is a hero at 31 or
        // higher. The mini-boss's wall has no such ceiling here.
        return StrategyId == eStrategy.THIRD_BOSS_FIGHT && DebugRay.End.Y >= HighestRayEnd ? null : found;
    }

    public void MoveUp()
    {
        if (StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            MiniBossMoveUp();
            return;
        }

        Step(Vector3.UnitY, eMoveDirection.UP, 1);
    }

    public void MoveRight()
    {
        if (StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            MiniBossMoveRight();
            return;
        }

        Step(Vector3.UnitX, eMoveDirection.RIGHT, 2);
    }

    public void MoveDown()
    {
        if (StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            MiniBossMoveDown();
            return;
        }

        Step(-Vector3.UnitY, eMoveDirection.DOWN, 3);
    }

    public void MoveLeft()
    {
        if (StrategyId == eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            MiniBossMoveLeft();
            return;
        }

        Step(-Vector3.UnitX, eMoveDirection.LEFT, 0);
    }

    /// <summary>A jump onto a neighbouring cage; the door of the cage left closes even when the jump is refused.</summary>
    public void MoveToPlatform(BossFightCageCtrl? cage, eMoveDirection moveDirection)
    {
        if (cage is null || cage.Type == eBossFightCage.BLOCK)
        {
            return;
        }

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        // With no parent to search from, the cage he leaves is looked up by slot index instead.
        BossFightCageCtrl? leaving = Transform.Parent is null ? wall.GetPlatform(_standPlatformIndex) : CurrentCage();
        leaving?.TryCloseDoor();

        int target = wall.GetPlatformIndex(cage);
        // A cage outside the climbable slots is refused unless it is falling, in which case its
        // FallingIndex becomes his slot.
        if (target < 0 || target >= HighestClimbCageIndex)
        {
            if (!cage.IsFalling)
            {
                return;
            }

            target = cage.FallingIndex;
        }

        // Claimed before the tween starts, so that a blow chosen during the 0.03 s already sees
        // the new slot.
        _standPlatformIndex = target;
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.MovementWooshEvent);
        PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_RUNNING);
        _moveTween = Transform.TweenPosition(cage.ClimbLocator.Position, JumpSeconds).OwnedBy(this).OnComplete(() => Landed(cage));
        ShowRunningLines(moveDirection);
    }

    /// <summary>Moves or snaps onto the cage of a slot; after a refill he climbs into the cage now in his.</summary>
    public void MoveToPlatform(int index, bool snap)
    {
        // A move in progress is left to finish, and its own callback hangs him.
        if (_moveTween.IsPlaying || index < 0 || index >= HighestClimbCageIndex)
        {
            return;
        }

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        BossFightCageCtrl? cage = wall.GetPlatform(index);
        Vector3 goal = wall.GetPlatformPosition(index) + HangOffset;
        if (cage is null)
        {
            // With no cage in the slot he can only be placed, not hung, and the stand index stays
            // as it was.
            if (snap)
            {
                Transform.Position = goal;
                _animator.Transform.LocalPosition = Vector3.Zero;
            }

            return;
        }

        if (cage.Type == eBossFightCage.BLOCK)
        {
            return;
        }

        int old = _standPlatformIndex;
        _standPlatformIndex = index;
        // A snap hangs him at once and frees no citizen; the tweened way does both on arrival.
        if (snap)
        {
            Hang(cage);
            return;
        }

        _moveTween = Transform.TweenPosition(goal, 0.1f).OwnedBy(this).OnComplete(() =>
        {
            // The cage may be broken while the tween runs, so it is tested again on arrival.
            if (cage.IsAlive())
            {
                FreeCitizen(cage);
                Hang(cage);
            }

            this.SetDelayCall(0.05f, HideRunningLines);
        });
        // Worked out from the indexes, three to a row: 1 to 4 differs by 3 and shows up, 4 to 5
        // shows right, and a lower index shows left. Climbing into his own slot again, a
        // difference of 0, shows right.
        ShowRunningLines(index < old ? eMoveDirection.LEFT : index - old >= 3 ? eMoveDirection.UP : eMoveDirection.RIGHT);
    }

    public void TryUpdateCurrentStandPlatformIndex()
    {
        if (Transform.Parent?.Parent?.Get<BossFightCageCtrl>() is { } cage)
        {
            // Stored unchecked: with a negative index TryUpdateCurrentAttachedCage returns without
            // a move.
            _standPlatformIndex = ThirdBossFightObjects.Get().GetPlatformIndex(cage);
        }
    }

    public void TryUpdateCurrentAttachedCage() => MoveToPlatform(_standPlatformIndex, false);

    public void KillMoveTween() => _moveTween.Kill();

    public void DoDeadHandler() => KillMoveTween();

    public void DoDizzyLastHitCutscene()
    {
        BeenCrushCount++;
        DizzyLastHitCutsceneEvent?.Invoke();
    }

    public void LockPlayerInput() => LockInput = true;

    public void OnEnterThirdBossFightStrategyHandler()
    {
        _csm.SetState(new ThirdBossFightIdle());
        TakeTheWall(_defaultAnimatorController);
    }

    /// <summary>Onto the wall on the graph given, if any: aiming at no one, and hanging from the start cage, which is emptied.</summary>
    private void TakeTheWall(AnimationGraph? graph)
    {
        if (graph is not null)
        {
            _animator.Graph = graph;
        }

        _targetFacing?.SetTarget(null);
        _targetFacing?.SetIsTargeting(false);
        _targetFacing?.Enabled = false;

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        // The start slot must already hold a cage when the stage is entered, since the result is
        // used without a test.
        BossFightCageCtrl start = wall.GetPlatform(eBossFightPlane.B_2)!;
        _standPlatformIndex = wall.GetPlatformIndex(start);
        // Emptied before he hangs there, so that he does not start in a boarded or occupied cage.
        start.SetType(eBossFightCage.EMPTY, false);
        Hang(start);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        _csm = Require<CharacterStateMachine>();
        _playerCtrl = Require<PlayerCtrlPhase4>();
        _costumeCtrl = Get<CostumeCtrl>();
        _animator = GetInChildren<Animator>()!;
        _targetFacing = GetInChildren<TargetFacing>();
        // Static events hold on to their listeners, so OnDestroy has to take back each of these,
        // or a destroyed hero would still be called.
        ThirdBossFightStrategy.OnEnterThirdBossFightStrategyEvent += OnEnterThirdBossFightStrategyHandler;
        MiniBoss003.ThirdMiniBossFightStrategy.OnEnterThirdMiniBossFightStrategyEvent += OnEnterThirdMiniBossFightStrategyHandler;
        ListenToBeatUp(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        float before = _sameDirectionSnapDelay;
        _sameDirectionSnapDelay -= Time.Delta;
        // Tests the crossing of zero, so the last input is cleared once per delay although the
        // timer goes on falling: 0.01 to -0.006 clears it, -0.006 to -0.022 does not.
        if (before > 0 && _sameDirectionSnapDelay <= 0)
        {
            LastPlayerInput = eBossStageInput.NONE;
        }

        // The "or" belongs to the pattern, so the developer flag guards both stages.
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION && StrategyId is eStrategy.THIRD_BOSS_FIGHT or eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            DeveloperSteps();
        }
    }

    /// <summary>The developers' arrow keys step straight from cage to cage, by the same moves as a swipe's.</summary>
    private void DeveloperSteps()
    {
        if (RawInput.Key(Key.Up).WasPressed)
        {
            MoveUp();
        }

        if (RawInput.Key(Key.Right).WasPressed)
        {
            MoveRight();
        }

        if (RawInput.Key(Key.Down).WasPressed)
        {
            MoveDown();
        }

        if (RawInput.Key(Key.Left).WasPressed)
        {
            MoveLeft();
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Returning here keeps PlayerInput, so the step waits for a later frame instead of being
        // lost.
        if (IsOnMiniBossWall && !RiseWithScreen())
        {
            return;
        }

        if (PlayerInput == eBossStageInput.NONE)
        {
            return;
        }

        switch (PlayerInput)
        {
            case eBossStageInput.MOVE_UP_ONE_STEP or eBossStageInput.MOVE_UP_TWO_STEP:
                Repeat(MoveUp);
                break;
            case eBossStageInput.MOVE_DOWN_ONE_STEP or eBossStageInput.MOVE_DOWN_TWO_STEP:
                Repeat(MoveDown);
                break;
            case eBossStageInput.MOVE_LEFT_ONE_STEP or eBossStageInput.MOVE_LEFT_TWO_STEP:
                Repeat(MoveLeft);
                break;
            case eBossStageInput.MOVE_RIGHT_ONE_STEP or eBossStageInput.MOVE_RIGHT_TWO_STEP:
                Repeat(MoveRight);
                break;
        }

        // The BREAK inputs have no case above: they move nothing and are only remembered here.
        LastPlayerInput = PlayerInput;
        // Cleared last, since Repeat reads it to tell one step from two.
        PlayerInput = eBossStageInput.NONE;

        void Repeat(Action step)
        {
            step();
            // Two-step inputs start at 200: MOVE_UP_TWO_STEP calls MoveUp a second time,
            // MOVE_UP_ONE_STEP at 100 does not.
            if ((int)PlayerInput >= 200)
            {
                step();
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ThirdBossFightStrategy.OnEnterThirdBossFightStrategyEvent -= OnEnterThirdBossFightStrategyHandler;
        MiniBoss003.ThirdMiniBossFightStrategy.OnEnterThirdMiniBossFightStrategyEvent -= OnEnterThirdMiniBossFightStrategyHandler;
        ListenToBeatUp(false);
        this.RemoveDelayCall(DoHurtBlink);
        SceneSingleton.Release(ref ms_Instance, this);
    }

    /// <summary>
    /// Shared by the four moves outside the mini-boss fight. It asks for the default reach, and
    /// with no neighbour there is neither jump nor animation.
    /// </summary>
    private void Step(Vector3 direction, eMoveDirection move, int genericType)
    {
        if (TestCageByRayCast(direction, 0) is not { } cage)
        {
            return;
        }

        MoveToPlatform(cage, move);
        _animator.SetTrigger(DoMove);
        _animator.SetInt(HashIDs.GenericType, genericType);
    }

    private BossFightCageCtrl? CurrentCage() => Transform.Parent?.Parent?.GetInParent<BossFightCageCtrl>();

    private void Landed(BossFightCageCtrl cage)
    {
        PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
        // The stage may have changed during the tween; he is then not hung back onto the wall.
        if (StrategyId is not (eStrategy.THIRD_BOSS_FIGHT or eStrategy.THIRD_MINI_BOSS_FIGHT))
        {
            return;
        }

        if (cage.IsAlive())
        {
            FreeCitizen(cage);
            Hang(cage);
        }

        this.SetDelayCall(0.05f, HideRunningLines);
    }

    private void FreeCitizen(BossFightCageCtrl cage)
    {
        if (cage.Type != eBossFightCage.HAS_CITIZEN)
        {
            return;
        }

        // Changed before the count, so that landing here again finds no HAS_CITIZEN and counts
        // nobody twice.
        cage.SetType(eBossFightCage.RELEASE_CITIZEN, false);
        cage.TryOpenDoor();
        ThirdBossFightManager.Get()?.CollectCitizen();
        _animator.SetTrigger(DoUnlockCage);
    }

    /// <summary>
    /// Only attaches him: the stand index has to be set by the caller.
    /// </summary>
    private void Hang(BossFightCageCtrl cage)
    {
        // A cage broken in this frame is still there until the frame ends, and would take him with it.
        if (ThirdBossFightObjects.Get().GetPlatformIndex(cage) < 0)
        {
            return;
        }

        cage.AttachObject(Transform);
        _animator.Transform.LocalPosition = Vector3.Zero;
        _animator.Transform.LocalRotation = Quaternion.Identity;
    }

    private void ShowRunningLines(eMoveDirection direction)
    {
        if (direction == eMoveDirection.NONE || PlayerRigParticles.GetEffects(QuillmooreDefine.RE_RUNNING_LINE) is not { } lines)
        {
            return;
        }

        // Degrees about Z with right as 0; up is -270, the same heading as 90.
        float angle = direction switch
        {
            eMoveDirection.UP => -270,
            eMoveDirection.DOWN => -90,
            eMoveDirection.LEFT => -180,
            _ => 0,
        };
        foreach (SceneObject line in lines)
        {
            line.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
            line.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, float.DegreesToRadians(angle));
            line.SetActive(true);
        }
    }

    private void HideRunningLines() => PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING_LINE);
}
