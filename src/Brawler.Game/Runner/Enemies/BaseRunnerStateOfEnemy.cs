namespace Brawler.Game.Runner;

/// <summary>
/// The base of a runner car's driving states: its body contacts (the catch of the hero, platforms), its departure once far
/// behind the hero, the boss ball's boost, and the floor test. No car catches anyone once the game has ended.
/// </summary>
public abstract class BaseRunnerStateOfEnemy : BaseStateOfEnemy
{
    private const float LeftBehind = 90;
    private const int CatchSeeds = 5;

    /// <summary>The floor probe's hits, kept between probes: it runs every frame.</summary>
    private static readonly List<RayHit> FloorHits = [];

    public Vector3 WORLD_UP = Vector3.UnitY;

    protected EnemyCtrlRunnerExt _runnerExtCtrl = null!;
    protected RunnerParametersStructure? _usingParams;
    protected float _defaultColliderRaduis;
    protected CapsuleCollider _bodyCollider = null!;

    /// <summary>This state has already handled a catch.</summary>
    public bool DoesIBeCatch { get; protected set; }

    protected bool IsBound => _runnerExtCtrl is not null && _bodyCollider is not null;

    /// <summary>Takes 5 seeds from the run, with the minus text, and a burst of pool 2006 at the hero that goes back once played.</summary>
    public static void LoseSeedExplosion()
    {
        UICollectedSeed.Get().TryReduce(CatchSeeds, true);
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.MINUS_SEED_PARTICLES, false) is { } burst)
        {
            burst.Transform.SetParent(Player.Transform, keepWorld: false);
            burst.Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
            MinusOneSeedAmount.Play(burst, CatchSeeds);
        }
    }

    public override void Update()
    {
        base.Update();
        if (!IsBound || !PlayerCtrlPhase4.Instance.IsAlive())
        {
            return;
        }

        float heroZ = Player.Transform.Position.Z;
        if (_runnerExtCtrl.RunnerEnemyType != eRunnerEnemyType.BOSS_BRAMBIXBALL)
        {
            if (heroZ - _bodyCollider.Transform.Position.Z > LeftBehind)
            {
                if (_runnerExtCtrl.RunnerEnemyType == eRunnerEnemyType.REGULAR)
                {
                    Manager.RegularEnemiesInRunner.Remove(Enemy);
                }

                _runnerExtCtrl.Owner.Destroy();
            }
        }
        else if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase1) && heroZ - _bodyCollider.Transform.Position.Z > Tuning.DistanceToBossBoost)
        {
            _runnerExtCtrl.DoBoost();
        }
    }

    public virtual void ExitPlatformProcess(Collider other)
    {
    }

    public virtual void EnterDirectionProcess(Collider other)
    {
    }

    public void OnBodyTriggerEnterHandler(Collider other)
    {
        if (other.Tag == RunnerNames.PlayerTag)
        {
            BeCatchProcess(other);
        }
        else if (other.Tag == RunnerNames.PlatformTag)
        {
            EnterDirectionProcess(other);
        }
    }

    public void OnBodyTriggerStayHandler(Collider other)
    {
    }

    public void OnBodyTriggerExitHandler(Collider other)
    {
        if (other.Tag == RunnerNames.PlatformTag)
        {
            ExitPlatformProcess(other);
        }
    }

    /// <summary>The car meets the hero: a street car hurts him and takes 5 seeds, a jailer's car is caught.</summary>
    public void BeCatchProcess(Collider other)
    {
        if (!Switches.testNewRunner || StrategyId is not (eStrategy.TEST_RUNNER or eStrategy.RUNNER_BOSS_FIGHT) || DoesIBeCatch
            || Manager.IsGameEnd)
        {
            return;
        }

        DoesIBeCatch = true;
        switch (_runnerExtCtrl.RunnerEnemyType)
        {
            case eRunnerEnemyType.REGULAR:
                CatchRegularProcess();
                break;
            case eRunnerEnemyType.JAILER:
                CatchJailerProcess();
                break;
        }

        Sound.PlayOneShot(SoundNames.RunnerParams.SaveCitizenEvent);
    }

    public void CatchRegularProcess()
    {
        Player.GetHit(Enemy, eRodaGetHitType.BRICK_GET_HIT);
        LoseSeedExplosion();
        Sound.PlayOneShot(SoundNames.RunnerParams.TouchSmallCarEvent);
    }

    public void CatchJailerProcess()
    {
        Switches.testNewRunner_CatchCount += 1;
        Switches.testNewRunner_CatchLRGCarCount += 1;
        if (UIRunnerStarCounter.Get().OrNull() is { } stars)
        {
            stars.CurrentStarCount = Switches.testNewRunner_CatchLRGCarCount;
            stars.UpdateView();
        }

        _runnerExtCtrl.Owner.Destroy();
        Sound.PlayOneShot(SoundNames.RunnerParams.TouchLargeCarEvent);
    }

    /// <summary>The nearest Terrain below the car and its distance (half its body height when there is none).</summary>
    public Collider? CheckFloorDistance(out float distance, IReadOnlyCollection<Collider>? ignores = null)
    {
        distance = _bodyCollider.Height / 2;
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + body.Up * _bodyCollider.Height, -body.Up);
        List<RayHit> hits = FloorHits;
        PhysicsWorld.RaycastAll(ray, hits, 1000, RunnerNames.TerrainMask);
        if (ignores is not null)
        {
            hits.RemoveAll(hit => ignores.Contains(hit.Collider));
        }

        if (hits.Count == 0)
        {
            return null;
        }

        if (hits[0].Collider.Get<PlatformInfo>() is { } info)
        {
            _runnerExtCtrl.StandPlatformType = info.PlatformType;
        }

        distance = Vector3.Distance(ray.Origin, hits[0].Point);
        return hits[0].Collider;
    }

    protected override void Begin(BaseStateMachine machine)
    {
        base.Begin(machine);
        if (machine.Get<EnemyCtrlRunnerExt>() is not { } runner || runner.BodyCollider is not { } body)
        {
            return;
        }

        _runnerExtCtrl = runner;
        _bodyCollider = body;
        _defaultColliderRaduis = body.Radius;
        _runnerExtCtrl.OnBodyTriggerEnterEvent += OnBodyTriggerEnterHandler;
        _runnerExtCtrl.OnBodyTriggerStayEvent += OnBodyTriggerStayHandler;
        _runnerExtCtrl.OnBodyTriggerExitEvent += OnBodyTriggerExitHandler;
        _usingParams = Tuning.RunnerParameters;
    }

    protected override void End()
    {
        base.End();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.OnBodyTriggerEnterEvent -= OnBodyTriggerEnterHandler;
        _runnerExtCtrl.OnBodyTriggerStayEvent -= OnBodyTriggerStayHandler;
        _runnerExtCtrl.OnBodyTriggerExitEvent -= OnBodyTriggerExitHandler;
        _usingParams = null;
    }

    /// <summary>A world point in the car's jump-locator space.</summary>
    protected Vector3 LocalPointOf(Vector3 world) => _runnerExtCtrl.JumpLocator.Parent?.InverseTransformPoint(world) ?? world;
}
