/*
 * Drives the board side of the boss fight with two repeating delay calls, one for hand attacks and
 * one for throws, which keep clear of each other through the status held per plane. An attack tick
 * picks the next pattern whose planes await no projectile, starts the wind-up and marks those
 * planes. A throw tick picks a front plane free of hands, marks it and asks BossFightObjects for a
 * thrower. DoThrowProjectileElement spawns the projectile itself, and its finish callback puts the
 * plane back to DEFAULT. OnCreate fills the plane and pattern lists that both loops index.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// Keeps the status of the nine planes, schedules the boss's hand attacks and the throws, picks their planes, and spawns what
/// the throwers throw. Mini-boss 1 uses its planes, throws and spawning too.
/// </summary>
public sealed class BossFightManager : Component
{
    public static readonly int THROW_CITIZEN_GATE = 3;
    private const int Forever = -1;

    private static BossFightManager? ms_Instance;

    /// <summary>
    /// Indexed by plane: 0 to 2 are the front row that throws land on, and each further row adds 3,
    /// so a column keeps its index modulo 3.
    /// </summary>
    private readonly List<BossFightPlaneData> _planeDatas = [];
    private readonly List<SceneObject> _obstacles = [];
    private readonly List<eBoss001AttackType> _easyList = [];
    private readonly List<eBoss001AttackType> _diffiucultList = [];
    /// <summary>
    /// Refers to one of the two lists above, not to a copy, so altering it would alter that pattern
    /// for later rounds.
    /// </summary>
    private List<eBoss001AttackType> _currentShuffleList = [];
    private int _currentIndex;
    /// <summary>
    /// Counts attack ticks that got past the boss's state check, even those that found no free
    /// pattern. Only StopBoss001Attacking sets it back to zero; starting again does not.
    /// </summary>
    private int _accuAttackTime;
    private int _accuThrowTime;
    private float _throwerAnimatorSpeed = 1;
    private float _pendingThrowPeriod;

    /// <summary>Raised once boss 1 is beaten and the win page is open.</summary>
    public static event Action? OnGameClearEvent;

    public List<BossFightPlaneData> PlaneDatas => _planeDatas;

    /// <summary>The throws since the attacks last stopped; every third is a citizen.</summary>
    public int ThrowCount => _accuThrowTime;

    public static BossFightManager? Get() => ms_Instance.OrNull();

    public static void RaiseGameClear() => OnGameClearEvent?.Invoke();

    /// <summary>
    /// The old loop is removed first, so a second call restarts the attacks instead of running two
    /// loops. The latency is the repeat period as well as the first wait.
    /// </summary>
    public void StartAttacking_Boss001(float latency, bool easyMode)
    {
        _currentShuffleList = easyMode ? _easyList : _diffiucultList;
        _currentIndex = 0;
        this.RemoveDelayCall(DoBoss001RegularAttack);
        this.SetDelayCall(latency, DoBoss001RegularAttack, Forever);
    }

    /// <summary>
    /// Resets the throw count too, so the next citizen comes on the third throw after this call,
    /// even if the throwing loop was never stopped.
    /// </summary>
    public void StopBoss001Attacking()
    {
        _accuThrowTime = _accuAttackTime = 0;
        this.RemoveDelayCall(DoBoss001RegularAttack);
    }

    /// <summary>The pending start is not called off by <see cref="StopBoss001ThrowingBomb"/>.</summary>
    public void StartBoss001ThrowingBomb(float delayTime, float repeatedTime)
    {
        // Kept in a field because BeginThrowing takes no arguments; it is read only when the delay
        // ends, so a later call before then changes the period.
        _pendingThrowPeriod = repeatedTime;
        this.SetDelayCall(delayTime, BeginThrowing);
    }

    public void StopBoss001ThrowingBomb() => this.RemoveDelayCall(DoThrowProjectile);

    public void SetThrowerAnimatorSpeed(float speed) => _throwerAnimatorSpeed = speed;

    /// <summary>
    /// One tick of the attack loop. A tick that comes while the boss cannot wind up, is hurt or is
    /// being beaten up is dropped, not queued; the next try is one period later.
    /// </summary>
    public void DoBoss001RegularAttack()
    {
        Boss001Ctrl boss = Boss001Ctrl.Get()!;
        if (!boss.IsAbleToRegularWindUp || boss.IsInState<Boss001_GetHurt>() || boss.IsInState<Boss001_BeatUp>())
        {
            return;
        }

        List<eBoss001AttackType> planes = Boss01_GetAttackablePlanes(_currentShuffleList);
        _accuAttackTime++;
        if (boss.IsInFuryMode)
        {
            // Fury ignores projectiles on the way, so their marks are wiped along with those of
            // the hands.
            CleanPlaneStatus();
            // The tick that reaches the pattern count makes no attack but ends the loop and moves
            // the boss to throwing. With four patterns and a count starting at zero, ticks 1 to 3
            // attack and tick 4 switches over. Attacks made before fury count as well.
            if (_accuAttackTime >= planes.Count)
            {
                StopBoss001Attacking();
                boss.DoEnableFuryToThrowMode();
                return;
            }
        }

        if (planes.Count == 0)
        {
            return;
        }

        // Steps before reading, so a fresh start with four patterns plays 1, 2, 3, 0. The list may
        // have shrunk since the last tick: with the index at 3 and two patterns left, it wraps to
        // 0 and stays in range.
        _currentIndex = _currentIndex + 1 >= planes.Count ? 0 : _currentIndex + 1;
        eBoss001AttackType type = planes[_currentIndex];

        // Both fists go up for every wind-up: one that chains straight on from the last smash lifts the hand off the board.
        LiftHands();
        boss.Animator.SetTrigger(HashIDs.DoRegularWindUp);
        boss.Animator.SetInt(HashIDs.GenericType, (int)type);
        SetPlaneStatus(type, eBossFightPlaneStatus.IS_BOSS_ATTACKING);
        BossFightObjects.Get()?.ShowDangerEffect(type);
    }

    public void DoThrowProjectile()
    {
        // Counted before the plane is chosen, so a throw that finds no free plane still moves the
        // cycle on: counts 1 and 2 give bombs, 3 gives a citizen.
        _accuThrowTime++;
        DoThrowProjectileFull(-1, _accuThrowTime % THROW_CITIZEN_GATE == 0 ? eBossProjectileType.CITIZEN : eBossProjectileType.BOMB);
    }

    /// <summary>
    /// An index of -1 means any suitable front plane; a given index is used as it is, without
    /// looking at hands. A null type draws a random one.
    /// </summary>
    public void DoThrowProjectileFull(int index, eBossProjectileType? type = null)
    {
        if (index == -1)
        {
            // A plane with a projectile already on the way stays eligible; only hands and wind-ups
            // rule one out.
            List<int> free = [.. Enumerable.Range(0, 3).Where(i => _planeDatas[i].CurrentStatus
                is not (eBossFightPlaneStatus.IS_BOSS_ATTACKING or eBossFightPlaneStatus.HAS_BOSS_HAND))];
            if (free.Count == 0)
            {
                return;
            }

            free.Shuffle();
            index = free[0];
        }

        // Marked now, before anything is in the air, so that outside fury the next attack tick
        // already avoids this plane.
        _planeDatas[index].SetStatus(eBossFightPlaneStatus.IS_THROWING_OBJECT);
        BossFightObjects.Get()?.CallProjectileThrower(
            index, type ?? QuillmooreExtensions.GetRandomEnum<eBossProjectileType>(), _throwerAnimatorSpeed);
    }

    /// <summary>Sends a bomb or a citizen from a thrower's hand to the front plane of a column.</summary>
    public SceneObject? DoThrowProjectileElement(int index, eBossProjectileType type, Vector3 spawnPosition)
    {
        // The index must be 0 to 2, since the locator is null for anything else.
        Transform goal = GetMoveLocatorByIndex(index, 0)!;
        // Frees the plane for hand attacks again; the projectile invokes it when it hits the hero
        // or is caught by him.
        Action finish = () => _planeDatas[index].SetStatus(eBossFightPlaneStatus.DEFAULT);
        if (type == eBossProjectileType.BOMB)
        {
            if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.BOSS_FIGHT_PROJECTILE, false) is not { } bomb)
            {
                return null;
            }

            bomb.Transform.Position = spawnPosition;
            bomb.SetActive(true);
            BombCtrl flying = bomb.Require<BombCtrl>();
            flying.SetProjectileType(eBossProjectileType.BOMB);
            flying.FlyingToPlane(goal, spawnPosition);
            flying.FinishCallback = finish;
            return bomb;
        }

        // Every type other than BOMB ends up here and is thrown as a citizen.
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.CITIZEN_PROJECTILE, false) is not { } citizen)
        {
            return null;
        }

        citizen.Transform.Position = spawnPosition;
        BossFightProjectileCitizen thrown = citizen.Require<BossFightProjectileCitizen>();
        citizen.SetActive(true);
        // Has to come before the flight: it wires the callbacks for landing and for reaching the
        // boss, clears the caught flag and puts a dummy in place of the tween.
        thrown.Initial();
        thrown.FlyingToPlane(goal, spawnPosition);
        thrown.FinishCallback = finish;
        return citizen;
    }

    /// <summary>
    /// Index is the column and heightIndex the row, so (2, 1) gives BOSS_FIGHT_B_1 + 2. This relies
    /// on the three locators of a row having consecutive enum values.
    /// </summary>
    public static Transform? GetMoveLocatorByIndex(int index, int heightIndex) =>
        index is < 0 or > 2 || heightIndex is < 0 or > 2
            ? null
            : LocatorManager.Get().GetLocator(heightIndex switch
            {
                0 => eLocatorType.BOSS_FIGHT_A_1 + index,
                1 => eLocatorType.BOSS_FIGHT_B_1 + index,
                _ => eLocatorType.BOSS_FIGHT_C_1 + index,
            });

    /// <summary>
    /// True only once the hand is down; a plane still under a wind-up does not count, and an index
    /// off the board gives false.
    /// </summary>
    public bool IsPlaneAttacked(int planeIndex) =>
        planeIndex is >= 0 and < BossFightPlanes.Count && _planeDatas[planeIndex].CurrentStatus == eBossFightPlaneStatus.HAS_BOSS_HAND;

    public List<BossFightPlaneData> GetPlanes(eBossFightPlane bitMask) => [.. BossFightPlanes.Indexes(bitMask).Select(i => _planeDatas[i])];

    public List<BossFightPlaneData> GetPlanesByAttackType(eBoss001AttackType type) => GetPlanes(BossFightPlanes.Of(type));

    public void SetPlaneStatus(eBoss001AttackType type, eBossFightPlaneStatus status) =>
        GetPlanesByAttackType(type).ForEach(plane => plane.SetStatus(status));

    public void SetPlaneStatus(BossFightPlaneData planeData, eBossFightPlaneStatus status) => planeData.SetStatus(status);

    /// <summary>
    /// Wipes projectile marks too; use CleanPlaneBossAttackStatus to keep those.
    /// </summary>
    public void CleanPlaneStatus() => _planeDatas.ForEach(plane => plane.SetStatus(eBossFightPlaneStatus.DEFAULT));

    /// <summary>Clears the hands and their wind-ups; a plane with a projectile on the way keeps it.</summary>
    public void CleanPlaneBossAttackStatus()
    {
        foreach (BossFightPlaneData plane in _planeDatas)
        {
            if (plane.CurrentStatus is eBossFightPlaneStatus.HAS_BOSS_HAND or eBossFightPlaneStatus.IS_BOSS_ATTACKING)
            {
                plane.SetStatus(eBossFightPlaneStatus.DEFAULT);
            }
        }
    }

    private void LiftHands()
    {
        foreach (BossFightPlaneData plane in _planeDatas.Where(plane => plane.CurrentStatus == eBossFightPlaneStatus.HAS_BOSS_HAND))
        {
            plane.SetStatus(eBossFightPlaneStatus.DEFAULT);
        }
    }

    /// <summary>Outside fury, the attacks whose planes have no projectile on the way, in the order given.</summary>
    public List<eBoss001AttackType> Boss01_GetAttackablePlanes(List<eBoss001AttackType> patterns) =>
        Boss001Ctrl.Get() is { IsInFuryMode: true }
            ? patterns
            : [.. patterns.Where(type => GetPlanesByAttackType(type).All(plane => plane.CurrentStatus != eBossFightPlaneStatus.IS_THROWING_OBJECT))];

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        for (int i = 0; i < BossFightPlanes.Count; i++)
        {
            _planeDatas.Add(new BossFightPlaneData());
        }

        // Shuffled once here, so the easy order stays the same each time the attacks restart.
        _easyList.AddRange([eBoss001AttackType.RIGHT_HAND_A_0, eBoss001AttackType.RIGHT_HAND_A_1, eBoss001AttackType.LEFT_HAND_A_1, eBoss001AttackType.LEFT_HAND_A_2]);
        _easyList.Shuffle();
        for (int round = 0; round < 2; round++)
        {
            // Holds every attack type twice, in enum order and unshuffled. The doubling also
            // lengthens fury, which ends when the tick count reaches the list's length.
            _diffiucultList.AddRange(Enum.GetValues<eBoss001AttackType>());
        }

        _currentShuffleList = _easyList;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
        this.RemoveDelayCall(DoThrowProjectile);
        this.RemoveDelayCall(DoBoss001RegularAttack);
        this.RemoveDelayCall(BeginThrowing);
    }

    private void BeginThrowing()
    {
        // Drops a loop that is already running, so that a second start changes the period instead
        // of doubling the throws.
        this.RemoveDelayCall(DoThrowProjectile);
        this.SetDelayCall(_pendingThrowPeriod, DoThrowProjectile, Forever);
    }
}
