using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.MiniBoss002;
using Brawler.Content.Bosses.Projectiles;
using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Hud;
using Brawler.Content.Scenery.Runner;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Content.Bosses.MiniBoss2;

/// <summary>
/// Mini-boss 2's stage: the bonus run's ride through the red-light district, with bombs thrown at Vud from ahead of him, and
/// the mini-boss's car waiting behind for the ending. The locator set rides with Vud.
/// </summary>
public static class MiniBoss2Scene
{
    public const string Name = SceneNames.MiniBoss2;

    /// <summary>The thrower's car place rides level with the hero, so the bombs come from 55 ahead of him.</summary>
    private static readonly Vector3 CarPlace = new(0, 0, 0);

    public static void Register() => SceneLoader.Register(Name, Build, Prepare);

    private static void Prepare()
    {
        BonusRunPreparation.Begin();
        MiniBoss2Figure.Prepare();
        foreach (Chunk chunk in MiniBoss2Chunks.All)
        {
            chunk.Prepare();
        }

        Preparation.Prepare([RunnerThrown.Projectile, EndingTube, .. MiniBoss2Chunks.Phases.SelectMany(phase => phase.Chunks.Select(chunk => MiniBoss2Chunks.TemplateOf(phase.Phase, chunk))), MiniBoss2Chunks.FirstTemplate]);
    }

    private static void Build()
    {
        MenuScenes.AddServices();
        new SceneObject("Parameters").Add(new QuillmooreParameter { UsingParam = MiniBoss2Tuning.Describe() });
        LocatorManager layout = FightLayout.Build();
        BonusRunScene.BuildManagers(layout);
        Transform figure = RunHero.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        Transform hero = figure.Parent!;
        RunnerView view = RunnerView.Build(hero);
        CameraRig.Build(hero, view);
        BonusRunScene.BuildRunnerCamera(hero, figure);
        var run = new SceneObject("Run");
        run.Add<RunnerExtendManager>();
        BuildLocators(hero, view);
        MiniBoss2Figure.Build(hero);
        StageScenery.Build()._customSceneObjData = new CustomSceneObjectManagerData { _secondMiniBossChunk = MiniBoss2Chunks.Structure() };
        FightShow.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos =
            [
                RunScooter.Pool, RunEffects.LostSeeds, RunnerThrown.Pool,
                new() { Prefab = EndingTube, ObjectType = eObjetPoolType.SECOND_MINI_BOSS_ENDING_TRUBE, AmountToBuffer = 1 },
            ],
        });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        RunnerHud.Build(ui, FightDone, points: false);
        StagePages.Build(GameTips.Runs);
        DebugPanel.Build();
        UiRoot.AddLayout();
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.SECOND_MINI_BOSS_FIGHT });
    }

    /// <summary>
    /// The share of his bombs that he has thrown: his run ends after the last. The distance bar asks for it every frame, so it
    /// counts without allocating.
    /// </summary>
    private static float FightDone()
    {
        if (GameplayStrategy.Get().OrNull()?.GetCurrentStrategy() is not SecondMiniBossFightStrategy fight)
        {
            return 0;
        }

        SecondMiniBossFightStructure plan = Fighting.Tuning.SecondMiniBossFightParameter;
        int bombs = BombsOf(plan.BombFlyingStructureA) + BombsOf(plan.BombFlyingStructureC) + BombsOf(plan.BombFlyingStructureD)
            + BombsOf(plan.BombFlyingStructureE);
        return bombs == 0 ? 0 : (float)fight.BombsThrown / bombs;
    }

    private static int BombsOf(SecondMiniBossFightBombFlyingStructure? structure)
    {
        // By index: a list seen through its interface would allocate an enumerator for each walk.
        int bombs = 0;
        IReadOnlyList<SecondMiniBossFightBombFlyingData> records = structure?.BombDatas ?? [];
        for (int record = 0; record < records.Count; record++)
        {
            IReadOnlyList<SecondMiniBossFightThrowingSetIndex> sets = records[record].BombThrowingPatterns;
            for (int i = 0; i < sets.Count; i++)
            {
                bombs += IsBomb(sets[i].Ground) + IsBomb(sets[i].Low) + IsBomb(sets[i].Middle) + IsBomb(sets[i].High);
            }
        }

        return bombs;

        static int IsBomb(eBossProjectileType thrown) => thrown == eBossProjectileType.BOMB ? 1 : 0;
    }

    /// <summary>Every place of the set rides under the hero's root; the camera's is the run's own view.</summary>
    private static void BuildLocators(Transform hero, RunnerView view)
    {
        var set = new SceneObject("Boss02Phase03Locators", hero.Owner);
        Transform Place(string name, Vector3 at)
        {
            Transform place = new SceneObject(name, set).Transform;
            place.LocalPosition = at;
            return place;
        }

        Transform camera = Place("CameraLocator", view.Locator.LocalPosition);
        camera.LocalRotation = view.Locator.LocalRotation;
        set.Add(new Boss02Phase03Locators
        {
            _rodaLocator = Place("RodaLocator", Vector3.Zero),
            _cameraLocator = camera,
            _daradLocator = Place("DaradLocator", new Vector3(0, 0, 60)),
            _enemyCarLocator = Place("EnemyCarLocator", CarPlace),
            _miniBossLocator = Place("MiniBossLocator", MiniBoss2Figure.Behind),
            _BendCenterLocator = Place("BendCenterLocator", Vector3.Zero),
        });
    }

    private static Mesh GateMesh { get; } = Maquette.Cast("MiniBoss2Gate", 1, () =>
    [
        new Sculpture(Pigment.Of(0xd0306a).Glowing).Add(Shapes.Box(new Vector3(-20, 14, 0), new Vector3(1.5f, 14, 1.5f), 0.4f)),
        new Sculpture(Pigment.Of(0xd0306a).Glowing).Add(Shapes.Box(new Vector3(20, 14, 0), new Vector3(1.5f, 14, 1.5f), 0.4f)),
        new Sculpture(Pigment.Of(0xffd23a).Glowing).Add(Shapes.Box(new Vector3(0, 29, 0), new Vector3(22, 1.5f, 1.5f), 0.4f)),
    ]);

    /// <summary>The gate that the ride passes under at the end of the fight; it stands where far towers were switched off.</summary>
    private static Template EndingTube { get; } = new("MiniBoss2EndingTube", root =>
    {
        Props.Show("Gate", GateMesh, root);
    });
}
