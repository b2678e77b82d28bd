using Brawler.Content.Arena.Cages;
using Brawler.Content.Bosses;
using Brawler.Content.Bosses.Projectiles;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Arena.MiniBoss003;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Content.Arena.MiniBoss3;

/// <summary>
/// Mini-boss 3's stage: the cage wall made thirty rows tall, filmed by the wall's camera as it climbs. What rides on that
/// camera is placed here by its offset from the lens: the bombers on their boards above the top of the view, the point the
/// bombs fall from at the hero's depth, and the plank detector below the bottom edge.
/// </summary>
public static class MiniBoss3Scene
{
    /// <summary>The wall's camera stands this far in front of the wall's foot, level with it.</summary>
    public const float CameraBack = 75;

    /// <summary>Where the hero hangs, from the lens: his cage's front, less the climb locator's offset.</summary>
    public static readonly float HeroDepth = CameraBack + PlayerCtrl3rdBossFightExt.HangOffset.Z;

    /// <summary>Above the view, at his depth, over the middle lane.</summary>
    public static readonly Vector3 HighCentre = new(0, 40, HeroDepth);

    /// <summary>Below the view, where the cages' colliders pass.</summary>
    public static readonly Vector3 PlankDetector = new(0, -42, CameraBack);

    public static readonly Vector3[] BomberPlaces = [new(-37, 4, CameraBack - 6), new(37, 4, CameraBack - 6)];

    /// <summary>
    /// How far below the wall's foot the palace yard lies: just out of the picture under the tower, so that the cages sink
    /// away beneath its bottom edge while the yard and its halls stand behind.
    /// </summary>
    public const float TownDrop = 38;

    /// <summary>The stone foot that the tower stands on, from the yard up to the lowest cages, which sink into it as he climbs.</summary>
    private static readonly Mesh Plinth = Mason.Build("TowerPlinth", mason =>
    {
        float width = (CageTemplates.Spacing * 3) + 3, depth = CageArt.Depth + 3;
        int courses = 9;
        float course = TownDrop / courses;
        for (int row = 0; row < courses; row++)
        {
            Pigment stone = Pigment.Of(row % 2 == 0 ? 0x8a8494 : 0x9a92a0);
            mason.Box(stone, 0, (row * course) - TownDrop, 0, width - (row == 0 ? 0 : 0.8f), course - 0.25f, depth - (row == 0 ? 0 : 0.8f));
        }

        mason.Box(Pigment.Of(0x6a6474), 0, -1.4f, 0, width + 1.6f, 1.4f, depth + 1.6f);
        mason.Box(Pigment.Of(0x3a3450), 0, -TownDrop, -depth / 2 - 0.05f, 8, 12, 0.4f);
        mason.Box(Pigment.Of(0x6a4a30), 0, -TownDrop, -depth / 2 - 0.2f, 7, 11, 0.3f);
    });

    private const float BodyRadius = 1.4f;
    private const float BodyHeight = 5;

    /// <summary>Bombs of their own pool, to which a bomb that hits goes back.</summary>
    private static ObjectPoolPrefabInfo BombPool => new()
    {
        ObjectType = eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE,
        AmountToBuffer = 8,
        Prefab = new Template("MiniBoss3Bomb", root =>
        {
            RunnerThrown.BuildProjectile(root);
            root.Require<RunnerBossProjectileObject>().PoolType = eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE;
        }),
    };

    public static void Register()
    {
        CageTemplates.Register();
        CageWallGraphs.Register();
        MiniBoss3Figures.Register();
        SceneLoader.Register(SceneNames.MiniBoss3, Build, Prepare);
    }

    /// <summary>The cages appear when the strategy enters, so their meshes are made behind the loading page.</summary>
    private static void Prepare()
    {
        CageWallScene.PrepareWall(MiniBoss3Figures.Outfit, MiniBoss3Figures.Meshes);
        Plinth.Prepare();
        TowerTown.Prepare();
    }

    private static void Build()
    {
        var (layout, graphics) = ArenaScene.BuildHero(
            EnemyBar.Template, HeroTemplate.StateNames(StateNamePair.Of<ThirdBossFightIdle>(), StateNamePair.Of<ThirdBossFightGetHit>()),
            catchesBricks: false);
        SceneObject hero = graphics.GetInParent<PlayerCtrlPhase4>()!.Owner;
        AnimationGraph climbing = Assets.Require<AnimationGraph>(CageWallGraphs.HeroPath);
        hero.Add(new PlayerCtrlBossFightExt());
        hero.Add(new PlayerCtrl3rdBossFightExt { _defaultAnimatorController = climbing, _3rdMiniBosstAnimatorController = climbing });

        // The bombs' triggers look for the one collider tagged as him, on his figure; the controller makes it taller.
        graphics.Owner.Tag = RunnerNames.PlayerTag;
        graphics.Owner.Add(new CapsuleCollider { IsTrigger = true, Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        ArenaScene.BuildStreet(graphics);
        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, WidgetPools.HintIcons, FingerTap.Pool, BombPool] });

        ArenaScene.BuildHud(canvas =>
        {
            MiniBoss3Hint.Build(canvas);

            // Every arena has the boss's bar; the bombers have no hit points, so it stays hidden here.
            BossBar.Build(canvas).Deactivate();
        }, climbs: true);
        BuildFight(layout);

        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.THIRD_MINI_BOSS_FIGHT });
    }

    private static void BuildFight(LocatorManager layout)
    {
        var town = new SceneObject("Town");
        town.Transform.LocalPosition = new Vector3(0, -TownDrop, CageTemplates.WallPlace.Z);
        TowerTown.Raise(town);
        var plinth = new SceneObject("Plinth");
        plinth.Transform.LocalPosition = CageTemplates.WallPlace;
        Props.Show("Stone", Plinth, plinth);

        var fight = new SceneObject("MiniBossFight");
        var riders = new SceneObject("OnTheCamera", fight);
        var high = new SceneObject("HighCenterPoint", riders);
        high.Transform.LocalPosition = HighCentre;

        var detector = new SceneObject("PlankDetector", riders);
        detector.Transform.LocalPosition = PlankDetector;
        detector.Add(new BoxCollider { Size = new Vector3(60, 4, 30), IsTrigger = true });
        detector.Add<ThirdMiniBossPlankDetect>();

        var bombers = BomberPlaces.Select((place, i) => MiniBoss3Figures.Build(riders.Transform, $"MiniBoss003_{i}", place, i == 0 ? 200 : 160)).ToArray();

        // Beside the middle cage of the fourth row from the top, one column right of the column he ends in.
        var elevator = new SceneObject("Elevator", layout.Owner);
        int rows = MiniBoss3Tuning.Fight.TotalCageAmounts / 3;
        elevator.Transform.LocalPosition = CageTemplates.WallPlace + new Vector3(CageTemplates.Spacing * 2, (rows - 3) * CageTemplates.Spacing, 0);
        Props.Show("Cab", MiniBoss3Figures.Cab, elevator);
        var goal = new SceneObject("ElevatorGoal", elevator);
        goal.Transform.LocalPosition = PlayerCtrl3rdBossFightExt.HangOffset;

        fight.Add(new ThirdMiniBossFightManager
        {
            _bombBags = [.. bombers.Select(bomber => bomber.Bag)],
            _miniBossAnimators = [.. bombers.Select(bomber => bomber.Animator)],
            _highCenterPoint = high.Transform,
            _elevatorGoal = goal.Transform,
            _endBombExplosionEffect = new HitEffectEventData { Name = Particles.Explosion.Name, particles = Particles.Explosion },
            _cameraRiders = [riders.Transform],
        });
    }
}
