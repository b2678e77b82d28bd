/*
 * Keeps the hero's column and row on the board and slides his animator's transform to the matching
 * locator. MoveLeft and MoveRight go through Step, which refuses a barred column before it commits
 * to it, while MoveCenter goes to column 1 without those checks. Both end in Transition, whose
 * callback may be run by the tween's end, by the clip's transition-end event, or by both. The
 * Enter methods swap the state on the character state machine, and the idle state's swipes come
 * back here as moves. Column and row together give the plane index under which he is registered
 * with the platform manager.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// The hero's place on the plane arena, beside his fight controller. He steps between the three columns of the front row,
/// hears the boss's hand land, and is switched between the arena's logic states.
/// </summary>
public sealed class PlayerCtrlBossFightExt : BaseCharacterCtrl
{
    private const float MoveSeconds = 0.04f;
    private const float LinesLinger = 0.1f;
    private const float FallSeconds = 0.3f;
    private const float ClimbBackDelay = 0.6f;
    private const float FallDepth = -20;

    internal AnimationGraph? _defaultAnimatorController;

    private CharacterStateMachine _csm = null!;
    private TargetFacing? _targetFacing;
    private PlayerCtrlPhase4 _playerCtrl = null!;
    private CharacterAnimationStateInfo _charAnimInfo = null!;
    /// <summary>
    /// Held from the start of a move until the transition-end event takes it; the tween's own
    /// completion leaves it set.
    /// </summary>
    private Action? transitionEndCallback;
    private bool _isAbleClimbingFloor;
    /// <summary>
    /// Columns run from 0 to 2 and he starts in the middle one.
    /// </summary>
    private int _currentLocIndex = 1;
    private int _currentHeightIndex;
    /// <summary>
    /// A dummy, so that the first Transition has a tween to kill and needs no null check.
    /// </summary>
    private Tween _moveTween = QuillmooreExtensions.CreateDummyTween();

    /// <summary>The boss's hand landed on his column, with its damage.</summary>
    public event Action<float>? DoGetBossRegularHitEvent;

    /// <summary>His execution of boss 1 reached its hit.</summary>
    public Action<ClipEvent>? LastHitAnimEvent { get; set; }

    public bool IsAbleToMove { get; set; } = true;

    public int CurrentLocIndex => _currentLocIndex;

    public int CurrentHeightIndex => _currentHeightIndex;

    public bool IsAbleClimbingFloor => _isAbleClimbingFloor;

    public Animator Animator => _animator;

    /// <summary>
    /// Column 2 in row 1 gives 2 + 1 × 3 = 5, whose bit is 1 &lt;&lt; 5 = 32, the plane B_3.
    /// </summary>
    private int PlaneIndex => _currentLocIndex + _currentHeightIndex * 3;

    public void DoGetBossRegularHit(float damage) => DoGetBossRegularHitEvent?.Invoke(damage);

    public void MoveLeft() => Step(-1);

    public void MoveRight() => Step(1);

    public void MoveCenter()
    {
        int old = _currentLocIndex;
        // Written before the slide begins, so PlaneIndex names the goal as soon as this method
        // returns. The method does not register the new plane itself; the caller does.
        _currentLocIndex = 1;
        Transform goal = BossFightManager.GetMoveLocatorByIndex(1, _currentHeightIndex)!;
        _charAnimInfo.SetTransitionGoal(goal);
        // From column 1 or 2 this plays as a move to the left, from column 0 as a move to the
        // right. In column 1 the transition still runs, though the place stays the same.
        Transition(old > 0, () => Snap(goal));
    }

    public void FallToPlatform(int platformIndex, Action? completeCallback)
    {
        Transform body = _animator.Transform;
        // A negative index means that there is no platform to land on, and the fall below is used
        // instead.
        if (platformIndex >= 0)
        {
            body.TweenPosition(BossFightObjects.Get()!.GetPlatform(platformIndex).Transform.Position, FallSeconds).OwnedBy(this).OnComplete(() =>
            {
                // The callback runs before column and row change, so it still sees the place he
                // fell from. Platform 5 then gives column 5 % 3 = 2 and row 5 / 3 = 1.
                completeCallback?.Invoke();
                (_currentLocIndex, _currentHeightIndex) = (platformIndex % 3, platformIndex / 3);
            });
            return;
        }

        // He drops below his own locator, and the delay is counted from the end of the drop: 0.3 +
        // 0.6, so about 0.9 seconds pass before he enters the attacking state, which brings him
        // back to the centre.
        Vector3 place = BossFightManager.GetMoveLocatorByIndex(_currentLocIndex, _currentHeightIndex)!.Position;
        body.TweenPosition(place.WithY(FallDepth), FallSeconds).OwnedBy(this).OnComplete(() => this.SetDelayCall(ClimbBackDelay, () =>
        {
            completeCallback?.Invoke();
            EnterBossFightAttacking();
        }));
    }

    public void EnterBossFightIdle()
    {
        // Once the game has ended or he is dead, a late call must not replace the dummy state that
        // his death put him in.
        if (IsOver())
        {
            return;
        }

        _csm.SetState(new BossFightIdle());
        _animator.SetInt(HashIDs.IdleType, 0);
        _animator.SetTrigger(HashIDs.Reset);
    }

    public void EnterBossFightBeatUp()
    {
        if (!IsOver())
        {
            _csm.SetState(new BossFightBeatUp());
        }
    }

    public void EnterBossFightAttacking()
    {
        if (IsOver())
        {
            return;
        }

        _csm.SetState(new BossFightAttacking());
        // Has to come before the registration, because PlaneIndex reads the column that MoveCenter
        // sets.
        MoveCenter();
        BossFightObjects.Get()?.ObjectOnPlatformMgr.Register(this, PlaneIndex);
        _animator.SetInt(HashIDs.IdleType, 1);
        _animator.SetTrigger(HashIDs.Reset);
        // A tap in the attacking state sets this flag, so one left over from an earlier round is
        // cleared on entry.
        _animator.SetBool(HashIDs.ToRegularAttack, false);
        _playerCtrl.LockRegularAttack();
    }

    public void EnterDummyState() => _csm.SetState(new DummyState());

    public void OnEnterBossFightStrategyHandler(bool climbingFloor)
    {
        EnterArena();
        _isAbleClimbingFloor = climbingFloor;
    }

    public void OnEnterFirstMiniBossFightStrategyHandler() => EnterArena();

    /// <summary>The hero's transition-end key; only boss 1 and boss 3 end their moves by it.</summary>
    public void TransitionEndProcess()
    {
        // Under any other strategy the callback stays stored, and the tween alone finishes the
        // move.
        if (StrategyId is not (eStrategy.BOSS_FIGHT or eStrategy.THIRD_BOSS_FIGHT) || transitionEndCallback is not { } callback)
        {
            return;
        }

        // Cleared before the call, so a second event for the same move does nothing, and a
        // callback that started another move would keep the new one's callback.
        transitionEndCallback = null;
        callback();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _csm = Require<CharacterStateMachine>();
        _playerCtrl = Require<PlayerCtrlPhase4>();
        _animator = GetInChildren<Animator>()!;
        _targetFacing = GetInChildren<TargetFacing>();
        _charAnimInfo = GetInChildren<CharacterAnimationStateInfo>()!;
        // The strategy events belong to the types and outlive this object, so whatever is added
        // here has to be taken off again in OnDestroy.
        _playerCtrl.TransitionEndAnimEvent += TransitionEndProcess;
        BossFightStrategy.OnEnterBossFightStrategyEvent += OnEnterBossFightStrategyHandler;
        FirstMiniBossFightStrategy.OnEnterFirstMiniBossFightStrategyEvent += OnEnterFirstMiniBossFightStrategyHandler;
    }

    /// <summary>He carries this controller everywhere; only an arena has a board to stand on.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        BossFightObjects.Get()?.ObjectOnPlatformMgr.Register(this, PlaneIndex);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BossFightObjects.Get()?.ObjectOnPlatformMgr.UnRegister(this);
        _playerCtrl.TransitionEndAnimEvent -= TransitionEndProcess;
        BossFightStrategy.OnEnterBossFightStrategyEvent -= OnEnterBossFightStrategyHandler;
        FirstMiniBossFightStrategy.OnEnterFirstMiniBossFightStrategyEvent -= OnEnterFirstMiniBossFightStrategyHandler;
    }

    private static bool IsOver() => PrototypePhase4Manager.Instance.IsGameEnd || PlayerCtrlPhase4.Instance.RodaHPCtrl.IsDead();

    private void EnterArena()
    {
        _csm.SetState(new BossFightIdle());
        // Without a graph of its own the arena keeps the one that the animator already has.
        if (_defaultAnimatorController is not null)
        {
            _animator.Graph = _defaultAnimatorController;
        }

        _targetFacing?.IsTargeting = false;
        if (BossFightManager.GetMoveLocatorByIndex(_currentLocIndex, _currentHeightIndex) is { } place)
        {
            // Only the facing is taken from the locator; his position is left as it is.
            _animator.Transform.LocalRotation = place.LocalRotation;
        }
    }

    private void Step(int direction)
    {
        int column = _currentLocIndex + direction;
        BossFightObjects objects = BossFightObjects.Get()!;
        // The column is checked first, since the index built from it below would otherwise point
        // into another row: column 3 of row 0 would read plane 3, which is B_1.
        if (column is < 0 or > 2 || objects.ObjectOnPlatformMgr.IsFalling(this))
        {
            return;
        }

        int index = _currentHeightIndex * 3 + column;
        // Only a resting hand, a broken platform or a blocking object bars the way. A plane that
        // is merely under attack or has an object flying at it can be entered, at his own risk.
        if (BossFightManager.Get()!.PlaneDatas[index].CurrentStatus is eBossFightPlaneStatus.HAS_BOSS_HAND or eBossFightPlaneStatus.PLATFORM_BREAK
            || objects.ObjectOnPlatformMgr.IsBlocking(index))
        {
            return;
        }

        _currentLocIndex = column;
        Transform goal = BossFightManager.GetMoveLocatorByIndex(column, _currentHeightIndex)!;
        _charAnimInfo.SetTransitionGoal(goal);
        Transition(direction < 0, () => Snap(goal));
        // Registered as the slide starts, not when it ends, so the platform manager has him on the
        // new plane during the move.
        objects.ObjectOnPlatformMgr.Register(this, index);
        UITutorialOtherStage.Instance.OrNull()?.CloseMiniboss1TutorialHint();
    }

    private void Snap(Transform goal)
    {
        _animator.Transform.Position = goal.Position;
        _animator.Transform.LocalRotation = goal.LocalRotation;
    }

    private void Transition(bool isMovingLeft, Action completeCallback)
    {
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.MovementWooshEvent);
        // Killed before the new tween is made, so two tweens never pull at the same transform. The
        // new one starts from wherever he has got to, and so does the turn read below.
        _moveTween.Kill();
        Transform target = _animator.Transform;
        // The caller must have set the goal with SetTransitionGoal before it comes here.
        Transform goal = _charAnimInfo.CurrentGoal!;
        Quaternion turn = target.LocalRotation;
        // Declared ahead of its assignment because the update callback reads the fraction of the
        // very tween it is attached to.
        Tween move = null!;
        move = target.TweenPosition(goal.Position, MoveSeconds)
            .OwnedBy(this)
            .OnUpdate(() => target.LocalRotation = Quaternion.Lerp(turn, goal.LocalRotation, move.Fraction))
            .OnComplete(() =>
            {
                completeCallback();
                this.SetDelayCall(LinesLinger, HideRunningLines);
            });
        _moveTween = move;
        // The same callback that the tween runs. Both callers pass a snap to a fixed place, so
        // running it twice for one move gives the same result.
        transitionEndCallback = completeCallback;
        foreach (SceneObject line in PlayerRigParticles.GetEffects(QuillmooreDefine.RE_RUNNING_LINE) ?? [])
        {
            // The lines are mirrored on X for a move to the left.
            line.Transform.LocalScale = new Vector3(isMovingLeft ? -1 : 1, 1, 1);
            line.SetActive(true);
        }

        _animator.SetInt(HashIDs.GenericType, isMovingLeft ? 0 : 1);
        _animator.SetFloat(HashIDs.GenericFloatType, Rng.Cosmetic.Range(0, 2));
        _animator.SetTrigger(HashIDs.DoMove);
    }

    private static void HideRunningLines() => PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING_LINE);
}
