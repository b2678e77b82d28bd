/*
 * Runs the bomb-throwing stage of the boss fight as a state driven by events and delayed calls
 * rather than by a per-frame update. OnEnter seats the boss and subscribes, and a static event
 * then fills the thrower queue. Each attack is a chain of delayed calls, ThrowStance,
 * StartThrowing and the repeating DoProjectileAttackAnimation, which walks a table of records and
 * sets with two indexes. A hit reported by the spawner breaks the chain and clears CurrentThrower,
 * and the boss's own event later dequeues the next thrower and restarts it. Game over and OnExit
 * both stop the calls and destroy the actors, so either may find them already gone.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The throwers, after the second bridge. Darad rolls ahead; three throwers on cars come in turn and throw bombs and citizens
/// at Vud. A citizen he rides into flies back at the thrower, whose car then crashes into Darad: 35, 10, 0. The phase runs on
/// clip events: the boss's intro calls the throwers in, each crash's end starts the next thrower, the last bursts the ball.
/// </summary>
public sealed class RunnerBoss_Phase3 : BaseState
{
    public const string IsBossStage = "IsBossStage";
    private const float CameraSeconds = 1;
    private const float NarrowScreenExtraFov = 10;
    private const float CullingMargin = 15;

    /// <summary>
    /// Holds only those still waiting: a thrower leaves the queue when he becomes CurrentThrower,
    /// so RemoveActors must deal with both.
    /// </summary>
    private readonly Queue<Boss002Phase003EnemyCtrl> _throwers = [];
    private SecondBossFightPhase3Structure _usingParam = null!;
    private PlayerCtrlRunnerExt _playerRunnerExtCtrl = null!;
    private Boss002Phase003Ctrl? _bossPhase03ExtCtrl;
    private RunnerBossProjectileSpawner? _projectileSpawner;
    /// <summary>
    /// Index of the record in the basic or final list; _throwingIndex is the set within that
    /// record. Both go back to zero with each new thrower.
    /// </summary>
    private int _dataIndex;
    private int _throwingIndex;
    private bool _isFinalThrowing;
    /// <summary>
    /// Guards against a second intro event, which would take and queue the throwers again. It is
    /// not cleared here, so it holds for the life of this state object.
    /// </summary>
    private bool _hasDoProjectileThrowersIntro;
    /// <summary>
    /// Replaced as each thrower is dequeued; the delays and throw records in use are read from it,
    /// so it must be set before an attack is started.
    /// </summary>
    private SecondBossFightBombFlyingStructure _currentBombFlyingStructure = new();

    /// <summary>Raised by the boss's intro clip.</summary>
    public static event Action? DoThrowersIntrosEvent;

    /// <summary>
    /// Null before the first thrower arrives and again from a hit until the next one is dequeued.
    /// The throwing methods accept that and do nothing.
    /// </summary>
    public Boss002Phase003EnemyCtrl? CurrentThrower { get; private set; }

    /// <summary>Throwers still to come.</summary>
    public int ThrowersQueued => _throwers.Count;

    public Boss002Phase003Ctrl? Boss => _bossPhase03ExtCtrl.OrNull();

    public static void RaiseThrowersIntro() => DoThrowersIntrosEvent?.Invoke();

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        _usingParam = Tuning.SecondBossFightPhase3Parameter;
        _projectileSpawner = RunnerBossProjectileSpawner.Get();
        Boss02Phase03Locators? locators = Boss02Phase03Locators.Get();
        if (locators is not null)
        {
            CameraCtrl.Get().SetRunnerBossCamera(locators.CameraLocator, CameraSeconds);
        }

        SceneObjectManager scenery = SceneObjectManager.Get();
        // Index 0 is replaced, so there must be at least one current scene.
        if (scenery.Data.RunnerBossChunk.Phase3Chunk is { } chunk && scenery.CurrentScenes.Count > 0)
        {
            scenery.ReplaceChunk(0, chunk);
        }

        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss02Phase03);
        if (locators is not null)
        {
            Arcwell_Assistant.SetPivot(locators.BendCenterLocator, 0.5f);
        }

        RunnerBossMusic.Play(3);
        _playerRunnerExtCtrl = Player.Require<PlayerCtrlRunnerExt>();
        _playerRunnerExtCtrl.Animator.SetBool(IsBossStage, true);
        _playerRunnerExtCtrl.ScooterAnimator?.SetBool(IsBossStage, true);

        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.SECOND_BOSS_PHASE_THREE, false) is { } boss)
        {
            Seat(boss.Transform, locators?.DaradLocator);
            boss.SetActive(true);
            _bossPhase03ExtCtrl = boss.GetInChildren<Boss002Phase003Ctrl>();
            _bossPhase03ExtCtrl?.Animator.SetFloat(BrambixBallCollider.IdleType, 1);
            _bossPhase03ExtCtrl?.Animator.SetTrigger("DoIntro");
            _projectileSpawner.SetKickBackBoss(_bossPhase03ExtCtrl);
        }

        // A 4:3 screen is narrower, so the view opens wider to keep the throwers' cars in it.
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        // Read after the offset and the initial view are set, so that the culling angle is 15
        // above the view actually in use.
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);

        _projectileSpawner.ProjectileHitEnemyEvents += ProjectileHitEnemyHandler;
        if (_bossPhase03ExtCtrl is { } ctrl)
        {
            ctrl.StartProjectileAttackEvents += StartProjectileAttackHandler;
        }

        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;
        Player.RodaHPCtrl.HPOverEvent += GameOverProcess;
        DoThrowersIntrosEvent += DoProjectileThrowersIntro;
    }

    public override void OnExit()
    {
        base.OnExit();
        Log.Info(GetType().Name + " exit");
        // Comes before RemoveActors because stopping also puts the current thrower back to his
        // default idle.
        StopProjectileAttack();
        _playerRunnerExtCtrl.Animator.SetBool(IsBossStage, false);
        _playerRunnerExtCtrl.ScooterAnimator?.SetBool(IsBossStage, false);
        if (_projectileSpawner.OrNull() is { } spawner)
        {
            spawner.ProjectileHitEnemyEvents -= ProjectileHitEnemyHandler;
        }

        if (_bossPhase03ExtCtrl.OrNull() is { } boss)
        {
            boss.StartProjectileAttackEvents -= StartProjectileAttackHandler;
        }

        // Unsubscribing goes through the player's health control, so it is done only while the
        // player's instance is alive.
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.RodaHPCtrl.HPOverEvent -= GameOverSonelMusicEventHandler;
            Player.RodaHPCtrl.HPOverEvent -= GameOverProcess;
        }

        // The event is static and would outlive this state; clearing it drops every subscriber,
        // not only this one.
        DoThrowersIntrosEvent = null;
        RemoveActors();
    }

    /// <summary>Once: the three throwers are taken, queued small to large, hidden under the car locator, and the first comes in.</summary>
    public void DoProjectileThrowersIntro()
    {
        if (_hasDoProjectileThrowersIntro)
        {
            return;
        }

        _hasDoProjectileThrowersIntro = true;
        Transform? place = Boss02Phase03Locators.Get()?.EnemyCarLocator;
        foreach (var (pool, type) in ((eObjetPoolType, eEnemyType)[])[
            (eObjetPoolType.SML_SECOND_BOSS_PHASE_THREE, eEnemyType.SMALL),
            (eObjetPoolType.MED_SECOND_BOSS_PHASE_THREE, eEnemyType.MEDIUM),
            (eObjetPoolType.LRG_SECOND_BOSS_PHASE_THREE, eEnemyType.LARGE)])
        {
            // A pool with no object, or one without the controller, is skipped, so the fight goes
            // on with a shorter queue.
            if (ObjectPoolManager.Get().GetObjectForType(pool, false)?.GetInChildren<Boss002Phase003EnemyCtrl>() is not { } thrower)
            {
                continue;
            }

            thrower.SetEnemyType(type);
            _throwers.Enqueue(thrower);
        }

        foreach (Boss002Phase003EnemyCtrl thrower in _throwers)
        {
            Seat(thrower.Owner.Transform, place);
            thrower.Owner.SetActive(true);
            thrower.InitialSonelEvents();
            thrower.DeactivateAllMeshAndTrailRender();
            Both(thrower, animator => animator.SetTrigger("DoIntro"));
        }

        // Dequeues the first thrower and selects his structure; the next line reads its delay from
        // there, so the order matters.
        ProjectileHitBossHandler();
        StartProjectileAttack(_currentBombFlyingStructure.DelayFirstThrowing);
    }

    /// <summary>The next thrower comes to his place, with his own pace and throws.</summary>
    public void ProjectileHitBossHandler()
    {
        if (!_throwers.TryDequeue(out Boss002Phase003EnemyCtrl? thrower))
        {
            return;
        }

        CurrentThrower = thrower;
        Both(thrower, animator => animator.SetTrigger("DoNext"));
        (_dataIndex, _throwingIndex, _isFinalThrowing) = (0, 0, false);
        _currentBombFlyingStructure = thrower.EnemyType switch
        {
            eEnemyType.SMALL => _usingParam.SmallBombFlyingStructure,
            eEnemyType.MEDIUM => _usingParam.MediumBombFlyingStructure,
            _ => _usingParam.LargeBombFlyingStructure,
        };
        // Only the thrower's own animator gets the pace; the car's is left as it is.
        thrower.Animator.SetFloat(Boss002Phase002Ctrl.SpeedParameter, _currentBombFlyingStructure.CommonAnimatorSpeed);
    }

    /// <summary>
    /// With a delay of 2 and a gap of 1, the stance comes at 2 seconds, the first throw at 3 and
    /// the second at 4.
    /// </summary>
    public void StartProjectileAttack(float delay) => this.SetDelayCall(delay, ThrowStance);

    public void StopProjectileAttack()
    {
        // Each link of the chain is removed, since any one of them may be pending and would start
        // the rest again. The call for the next thrower goes too.
        this.RemoveDelayCall(ThrowStance);
        this.RemoveDelayCall(StartThrowing);
        this.RemoveDelayCall(DoProjectileAttackAnimation);
        this.RemoveDelayCall(NextThrowerAndAttack);
        CurrentThrower.OrNull()?.SetDefaultIdle();
    }

    /// <summary>One throw tick: the next set of the current record, its first filled slot thrown.</summary>
    public void DoProjectileAttackAnimation()
    {
        if (CurrentThrower.OrNull() is not { } thrower)
        {
            return;
        }

        SecondBossFightBombFlyingData[] records = _isFinalThrowing ? _currentBombFlyingStructure.FinalThrowing : _currentBombFlyingStructure.BasicThrowing;
        // With two basic records, index 2 switches to the final list and this same tick goes on to
        // its first record, so no beat is lost.
        if (!_isFinalThrowing && _dataIndex >= records.Length)
        {
            (_dataIndex, _throwingIndex, _isFinalThrowing) = (0, 0, true);
            records = _currentBombFlyingStructure.FinalThrowing;
        }

        // The final flag stays true while the indexes return to zero, so the final records repeat
        // until the thrower is hit.
        if (_isFinalThrowing && _dataIndex >= records.Length)
        {
            (_dataIndex, _throwingIndex) = (0, 0);
            RestartAfterRecord();
            return;
        }

        SecondMiniBossFightThrowingSetIndex[] sets = records[_dataIndex].BombThrowingPatterns;
        // A record of three sets throws on three ticks; the fourth finds index 3, throws nothing,
        // moves to the next record and pauses before it.
        if (_throwingIndex >= sets.Length)
        {
            _throwingIndex = 0;
            _dataIndex += 1;
            RestartAfterRecord();
            return;
        }

        List<eBossProjectileType> list = sets[_throwingIndex].GetProjectileList();
        eBossProjectileType type = GetBossProjectileType(list);
        thrower.SetNextProjectileType(type);
        thrower.Animator.SetInt(Boss002Phase003EnemyCtrl.GenericType, GetProjectileHeightAnimatorParameter(list));
        // A set with no filled slot triggers no throw but still uses up its tick, which makes it a
        // rest in the pattern.
        if (type != eBossProjectileType.NONE)
        {
            thrower.Animator.SetTrigger(HashIDs.DoThrow);
        }

        _throwingIndex += 1;
    }

    /// <summary>A citizen kicked back has reached the current thrower: he is beaten, and his hit crashes his car into the boss.</summary>
    public void ProjectileHitEnemyHandler()
    {
        if (CurrentThrower.OrNull() is not { } thrower)
        {
            return;
        }

        // Must precede clearing CurrentThrower, because the stop reaches him through that
        // property. Once it is null, a further hit is ignored until the next thrower comes.
        StopProjectileAttack();
        thrower.DoGetHit();
        CurrentThrower = null;
    }

    /// <summary>The boss has played a crash: the next thrower is sent for, and comes in after a pause; none after the last hit.</summary>
    public void StartProjectileAttackHandler()
    {
        // A missing spawner counts as zero hits, so the handler then carries on.
        if ((_projectileSpawner.OrNull()?.DebugBossGotHitCount ?? 0) >= _usingParam.HitCountsToKillBoss)
        {
            return;
        }

        // Only peeked: he gets DoNext now but stays queued, and ProjectileHitBossHandler dequeues
        // him after the delay and triggers DoNext again.
        if (_throwers.TryPeek(out Boss002Phase003EnemyCtrl? next))
        {
            Both(next, animator => animator.SetTrigger("DoNext"));
        }

        this.SetDelayCall(_usingParam.ProjectileDelayAfterHitBossTime, NextThrowerAndAttack);
    }

    public void GameOverSonelMusicEventHandler() => RunnerBossMusic.PlayLost();

    /// <summary>He has fallen: nothing more is thrown, no next thrower is pending, and every actor of the phase is gone.</summary>
    public void GameOverProcess()
    {
        StopProjectileAttack();
        RemoveActors();
    }

    /// <summary>
    /// Find gives the enum's zero value when no slot is filled.
    /// </summary>
    public static eBossProjectileType GetBossProjectileType(List<eBossProjectileType> list) =>
        list.Find(type => type != eBossProjectileType.NONE);

    /// <summary>
    /// The slot's position serves as the height: a list whose first filled slot is the third gives
    /// 2. FindIndex returns -1 when none is filled, which becomes 0.
    /// </summary>
    public static int GetProjectileHeightAnimatorParameter(List<eBossProjectileType> list) =>
        Math.Max(0, list.FindIndex(type => type != eBossProjectileType.NONE));

    private void ThrowStance()
    {
        CurrentThrower.OrNull()?.SetThrowStateIdle();
        this.SetDelayCall(_currentBombFlyingStructure.DelayBetweenEachBombThrowing, StartThrowing);
    }

    /// <summary>
    /// Throws at once, then repeats at the same gap; the -1 keeps it repeating until
    /// StopProjectileAttack removes the call.
    /// </summary>
    private void StartThrowing()
    {
        DoProjectileAttackAnimation();
        this.SetDelayCall(_currentBombFlyingStructure.DelayBetweenEachBombThrowing, DoProjectileAttackAnimation, -1);
    }

    private void RestartAfterRecord()
    {
        // Stop first, then start: the other way round, the stop would remove the stance call just
        // queued.
        StopProjectileAttack();
        StartProjectileAttack(_currentBombFlyingStructure.DelayAfterFinishThrowing);
    }

    private void NextThrowerAndAttack()
    {
        // Selects the next thrower's structure before its first delay is read. With the queue
        // empty, CurrentThrower stays null and the attack ticks do nothing.
        ProjectileHitBossHandler();
        StartProjectileAttack(_currentBombFlyingStructure.DelayFirstThrowing);
    }

    /// <summary>The boss, the current thrower, the queued ones and the spawner, each if still there.</summary>
    private void RemoveActors()
    {
        _bossPhase03ExtCtrl.OrNull()?.Owner.Destroy();
        CurrentThrower.OrNull()?.Owner.Destroy();
        // Emptying the queue as it destroys leaves nothing for a second pass, such as OnExit after
        // a game over.
        while (_throwers.TryDequeue(out Boss002Phase003EnemyCtrl? queued))
        {
            queued.OrNull()?.Owner.Destroy();
        }

        _projectileSpawner.OrNull()?.Owner.Destroy();
    }

    private static void Both(Boss002Phase003EnemyCtrl thrower, Action<Animator> act)
    {
        act(thrower.Animator);
        // Thrower and car may share one animator, and then the action must run only once.
        if (thrower.CarAnimator != thrower.Animator)
        {
            act(thrower.CarAnimator);
        }
    }
}
