using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Bosses.Projectiles;

/// <summary>
/// Throws bombs, shapes and citizens at the running hero, each along a curve record, and settles what happens when one touches
/// him. One a scene: the first <see cref="Get"/> of a fight finds or makes it, and whoever ends the fight destroys it.
/// </summary>
public sealed partial class RunnerBossProjectileSpawner : Component
{
    /// <summary>Where the spawner's template lies in the resources.</summary>
    public const string PREFAB_PATH = "Prefab/RunnerBossProjectileSpawner";

    private const string ExplosionEffect = "BombExplosion_Particle";
    private const string DodgedBombAchievement = "ACHIEVE10";
    private const string KickedBackAchievement = "ACHIEVE19";

    /// <summary>Without a parent, a throw starts this far ahead of the hero, along +z.</summary>
    private static readonly Vector3 AheadOfHero = new(0, 0, 150);

    internal bool _debug;
    internal SimpleFlyingCurveData _flyingToVudGroundData = new();
    internal SimpleFlyingCurveData _flyingToVudData = new();
    internal SimpleFlyingCurveData _flyingToVudData2 = new();
    internal SimpleFlyingCurveData _flyingToVudData3 = new();
    internal SimpleFlyingCurveData _flyingToVudData4 = new();
    internal SimpleFlyingCurveData _flyingToVudData5 = new();
    internal SimpleFlyingCurveData _bombFlyingToVudData = new();
    internal SimpleFlyingCurveData _bombFlyingToVudData2 = new();
    internal SimpleFlyingCurveData _bombFlyingToVudData3 = new();
    internal SimpleFlyingCurveData _miniBossBombFlyingToVudData = new();
    internal SimpleFlyingCurveData _miniBossBombFlyingToVudData2 = new();
    internal SimpleFlyingCurveData _miniBossBombFlyingToVudData3 = new();
    internal SimpleFlyingCurveData _flyingToBoss = new();

    private static RunnerBossProjectileSpawner? ms_Instance;

    private Dictionary<RunnerBossProjectileObject, Tween> _tweenMap = [];
    private bool _isThrowingBombs;
    private Component? _enemyExtCtrl;
    private Component? _kickBackBoss;
    private int _debugBossGotHitCount;

    /// <summary>Raised when a kicked shape reaches the boss.</summary>
    public event Action? ProjectileHitBossEvent;

    /// <summary>Raised when a kicked citizen reaches the thrower who threw it.</summary>
    public event Action? ProjectileHitEnemyEvents;

    /// <summary>Raised when a group of bombs is all thrown.</summary>
    public event Action? FinishOneBombGroupEvent;

    /// <summary>Kicked projectiles that reached the boss or a thrower.</summary>
    public int DebugBossGotHitCount => _debugBossGotHitCount;

    public bool IsThrowingBombs => _isThrowingBombs;

    /// <summary>The flights under way, to the hero or kicked back; each projectile has one at most.</summary>
    public int FlightCount => _tweenMap.Count;

    /// <summary>The scene's spawner: the registered one, else one found in the scene, else a new one from its template.</summary>
    public static RunnerBossProjectileSpawner Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        ms_Instance = World.FindAny<RunnerBossProjectileSpawner>() ?? Assets.Require<Template>(PREFAB_PATH).Spawn().Require<RunnerBossProjectileSpawner>();
        ms_Instance.Initial();
        return ms_Instance;
    }

    /// <summary>Starts with no flight under way.</summary>
    public void Initial() => _tweenMap = [];

    /// <summary>The thrower that a kicked citizen flies back to. A phase-3 thrower sets itself before each throw.</summary>
    public void SetThrowEnemy(Component? thrower) => _enemyExtCtrl = thrower;

    /// <summary>The boss that a kicked shape flies back to.</summary>
    public void SetKickBackBoss(Component? boss) => _kickBackBoss = boss;

    /// <summary>
    /// Throws one projectile at the hero from a transform (or from ahead of him, without one). The height picks a bomb's record;
    /// the preset tints a citizen.
    /// </summary>
    public void ThrowObjectToVud(eBossProjectileType type, Transform? parent, eRunnerBossProjectileHeight eHeight, ColorTwoValueAtttribute? citizenColorPreset)
    {
        if (RecordOf(type, eHeight) is { } record)
        {
            FlyToVud(record, type, parent, citizenColorPreset);
        }
    }

    /// <summary>The curve record of a throw; none for a kind that is not thrown.</summary>
    internal SimpleFlyingCurveData? RecordOf(eBossProjectileType type, eRunnerBossProjectileHeight eHeight) => type switch
    {
        eBossProjectileType.BOMB => eHeight switch
        {
            eRunnerBossProjectileHeight.NOT_ASSIGN => PickOne([_bombFlyingToVudData, _bombFlyingToVudData2, _bombFlyingToVudData3]),
            eRunnerBossProjectileHeight.LOW => _bombFlyingToVudData,
            eRunnerBossProjectileHeight.MEDIUM => _bombFlyingToVudData2,
            eRunnerBossProjectileHeight.HIGH => _bombFlyingToVudData3,
            eRunnerBossProjectileHeight.SECOND_MINI_BOSS_LOW => _miniBossBombFlyingToVudData,
            eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM => _miniBossBombFlyingToVudData2,
            eRunnerBossProjectileHeight.SECOND_MINI_BOSS_HIGH => _miniBossBombFlyingToVudData3,
            eRunnerBossProjectileHeight.GROUND => _flyingToVudGroundData,
            _ => _bombFlyingToVudData3,
        },
        eBossProjectileType.L_SHAPE_OBJECT or eBossProjectileType.T_SHAPE_OBJECT =>
            PickOne([_flyingToVudData, _flyingToVudData2, _flyingToVudData3, _flyingToVudData4, _flyingToVudData5]),
        eBossProjectileType.CITIZEN => _flyingToVudData2,
        _ => null,
    };

    /// <summary>Every curve record of the template, by its field's name; the content check reads them.</summary>
    internal IEnumerable<(string Name, SimpleFlyingCurveData Record)> Records =>
    [
        (nameof(_flyingToVudGroundData), _flyingToVudGroundData),
        (nameof(_flyingToVudData), _flyingToVudData),
        (nameof(_flyingToVudData2), _flyingToVudData2),
        (nameof(_flyingToVudData3), _flyingToVudData3),
        (nameof(_flyingToVudData4), _flyingToVudData4),
        (nameof(_flyingToVudData5), _flyingToVudData5),
        (nameof(_bombFlyingToVudData), _bombFlyingToVudData),
        (nameof(_bombFlyingToVudData2), _bombFlyingToVudData2),
        (nameof(_bombFlyingToVudData3), _bombFlyingToVudData3),
        (nameof(_miniBossBombFlyingToVudData), _miniBossBombFlyingToVudData),
        (nameof(_miniBossBombFlyingToVudData2), _miniBossBombFlyingToVudData2),
        (nameof(_miniBossBombFlyingToVudData3), _miniBossBombFlyingToVudData3),
        (nameof(_flyingToBoss), _flyingToBoss),
    ];

    /// <summary>Settles a projectile's touch on the hero: its flight ends here, and what follows depends on its kind.</summary>
    public void CollidePlayer(RunnerBossProjectileObject projectile)
    {
        KillTween(projectile);
        if (_debug)
        {
            QuillmooreEffects.Get().EnableOnceParticle(ExplosionEffect, projectile.MoveRoot.Position);
            PutAway(projectile);
            return;
        }

        SecondBossFightSonelParams sounds = SoundNames.SecondBossFightParams;
        switch (projectile.ObjectType)
        {
            case eBossProjectileType.BOMB:
                if (!Player.IsInvincible)
                {
                    QuillmooreEffects.Get().EnableOnceParticle(ExplosionEffect, projectile.MoveRoot.Position);
                    HurtHero();
                }

                Sound.PlayOneShot(sounds.BombExplodeEvent);
                PutAway(projectile);
                break;
            case eBossProjectileType.L_SHAPE_OBJECT or eBossProjectileType.T_SHAPE_OBJECT:
                projectile.GoCitizenStarEffect?.SetActive(true);
                Sound.PlayOneShot(sounds.VudKickCitizenAwayEvent);
                FlyToBoss(projectile);
                break;
            case eBossProjectileType.CITIZEN:
                projectile.GoCitizenStarEffect?.SetActive(true);
                Sound.PlayOneShot(sounds.VudKickCitizenAwayEvent);
                FlyToEnemy(projectile);
                break;
        }
    }

    /// <summary>Ends a projectile's flight without completing it: the spawner's, and any that its fight flies itself.</summary>
    public void KillTween(RunnerBossProjectileObject projectile)
    {
        if (_tweenMap.Remove(projectile, out Tween? flight))
        {
            flight.Kill();
        }

        projectile.OwnFlight?.Kill();
        projectile.OwnFlight = null;
    }

    protected override void OnCreate() => ms_Instance ??= this;

    /// <summary>Flights still under way end silently, and their projectiles go back to their pools.</summary>
    protected override void OnDestroy()
    {
        SceneSingleton.Release(ref ms_Instance, this);
        foreach ((RunnerBossProjectileObject projectile, Tween flight) in _tweenMap.ToArray())
        {
            flight.Kill();
            if (projectile.IsAlive())
            {
                PutAway(projectile);
            }
        }

        _tweenMap.Clear();
    }

    /// <summary>The hero pays the current fight's price of a bomb.</summary>
    private static void HurtHero()
    {
        PlayerCtrlPhase4 hero = Player;
        if (GameplayStrategy.Get().GetCurrentStrategy() is not IBombThrowingFight fight)
        {
            Log.Error($"{StrategyId} throws no bombs, yet one hit the hero");
            return;
        }

        float damage = fight.BombDamage;
        if (hero.ReduceDmgFromBossAndBombBuff > 0)
        {
            damage *= hero.ReduceDmgFromBossAndBombBuff;
        }

        hero.RodaHPCtrl.ReduceHP(damage, 0);
        hero.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
        hero.EnableInvincible(fight.BombHitInvincibleSeconds);
    }

    /// <summary>Detached, put away and returned to the pool it came from.</summary>
    private static void PutAway(RunnerBossProjectileObject projectile)
    {
        projectile.Transform.SetParent(null);
        projectile.Deactivate();
        ObjectPoolManager.Get().PoolObject(projectile.PoolType, projectile.Owner);
    }

    /// <summary>Shuffles the candidates in place and takes the first.</summary>
    private static SimpleFlyingCurveData PickOne(SimpleFlyingCurveData[] candidates)
    {
        for (int i = 0; i < candidates.Length; i++)
        {
            int other = Rng.Play.Range(i, candidates.Length);
            (candidates[i], candidates[other]) = (candidates[other], candidates[i]);
        }

        return candidates[0];
    }
}
