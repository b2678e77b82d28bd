using Brawler.Game.Bosses;
using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Content.Tuning;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// Boss 2's stage: Vud rides his scooter along the red-light avenue after Darad's ball, as in a bonus run, but the fight
/// manager's machine runs the fight's phases, and the corridor is the boss's own.
/// </summary>
public static class RunnerBossScene
{
    public const string Name = SceneNames.Boss2;

    public static void Register()
    {
        Assets.Register(RunnerGraph.HeroPath, RunnerGraph.Hero);
        Assets.Register(RunnerGraph.ScooterPath, RunnerGraph.Scooter);
        RunnerBossGraphs.Register();
        SceneLoader.Register(Name, Build, Prepare);
    }

    private static void Build()
    {
        MenuScenes.AddServices();
        RunnerBossTuning.Build();
        DaradBall.SetLayers();
        LocatorManager layout = FightLayout.Build();
        // The fight manager's own machine holds the phases; it idles until the ball is built.
        FightManager.Build(
            layout,
            HeroTemplate.StateNames(
                StateNamePair.Of<RunnerIdle>(), StateNamePair.Of<RunnerFall>(), StateNamePair.Of<RunnerAttack>(),
                StateNamePair.Of<RunnerCrashStart>()),
            new CharacterStateMachine { _initialState = nameof(DummyState) });
        Transform figure = RunHero.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        Transform hero = figure.Parent!;
        UseCelebratingGraphs(hero.Owner.Require<PlayerCtrlRunnerExt>(), figure);
        LaneRiders.AddLocators(hero);
        RunnerView view = RunnerView.Build(hero);
        ThrowerRiders.AddLocators(hero, view.Locator);
        CameraCtrl camera = CameraRig.Build(hero, view);
        camera._runnerBossPhase1Locator = view.Locator;
        camera._runnerBossPhase2Locator = hero.Find(RunnerBossLocators.Camera);
        // As in a bonus run: the camera keeps its height through every jump, and follows him only down a long drop.
        BonusRunScene.BuildRunnerCamera(hero, figure);
        new SceneObject("Run").Add<RunnerExtendManager>();
        StageScenery.Build()._customSceneObjData = new CustomSceneObjectManagerData
        {
            _runnerBossChunk = new RunnerBossChunkStructure
            {
                _phase1FirstChunk = RunnerBossChunks.First,
                _phase1RunnTimeChunk = RunnerBossChunks.Phase1,
                _bridge1 = RunnerBossChunks.Bridge1,
                _phase2Chunk = RunnerBossChunks.Phase2,
                _bridge2 = RunnerBossChunks.Bridge2,
                _phase3Chunk = RunnerBossChunks.Phase3,
            },
        };
        FightShow.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [RunScooter.Pool, RunEffects.LostSeeds, .. LaneRiders.Pools, .. ThrowerRiders.Pools] });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        RunnerHud.Build(ui, FightDone, points: false);
        BossBar.Build(ui._mainCanvas.Owner);
        StagePages.Build(GameTips.Chase);
        DebugPanel.Build();
        UiRoot.AddLayout();

        // Last, so that everything the run sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.RUNNER_BOSS_FIGHT });
    }

    /// <summary>
    /// How far the chase has come, a third for each phase: the ride to the first bridge by its count-down, the lanes to the
    /// second by the four rounds of blows and the last count-down, and the ball by what is left of the boss's bar.
    /// </summary>
    private static float FightDone()
    {
        ParameterDescription tuning = Fighting.Tuning;
        float ball = RunnerBossFightStrategy.BarAfterSecondBridge / RunnerBossFightStrategy.BarMax;
        return PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() switch
        {
            RunnerBoss_Phase1 ride => Counted(ride.AmountOfTime, tuning.Phase1_TimeToBridge) / 3,
            RunnerBoss_Phase2 { CurrentPhase2Status: eRunnerPhase2Status.STATUS_4 } lanes =>
                (1 + (3 + Counted(lanes.AmountOfTime, tuning.Status4_Timer)) / 4) / 3,
            RunnerBoss_Phase2 lanes => (1 + ((int)lanes.CurrentPhase2Status + (float)lanes.AttackCount / Math.Max(1, lanes.TargetAttackCount)) / 4) / 3,
            RunnerBoss_Phase3 => (2 + 1 - (UIBossHP.Instance?.Ratio ?? ball) / ball) / 3,
            _ => 0,
        };

        // A count-down that has not begun, or has run out, stands at nothing; the bar keeps what it had shown.
        static float Counted(float left, float whole) => left <= 0 || whole <= 0 ? 0 : 1 - left / whole;
    }

    /// <summary>Builds, behind the loading page, every mesh that the fight can show.</summary>
    private static void Prepare()
    {
        HeroModel.Outfit.Prepare();
        Mesh[] things = [HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Props.Seed];
        Array.ForEach(things, mesh => mesh.Prepare());
        Props.PrepareScooter();
        DaradBall.Prepare();
        LaneRiders.Prepare();
        ThrowerRiders.Prepare();
        Props.Bomb.Prepare();
        Props.Brick.Prepare();
        Array.ForEach(Townsfolk.Citizens, outfit => outfit.Prepare());
        CarModels.Prepare();
        RunnerBossChunks.Prepare();
    }


    /// <summary>His run's graphs, and his scooter's, with the celebration that ends the fight.</summary>
    private static void UseCelebratingGraphs(PlayerCtrlRunnerExt runner, Transform figure)
    {
        var hero = Assets.Require<AnimationGraph>(RunnerBossGraphs.HeroPath);
        figure.Owner.Require<Animator>().Graph = hero;
        runner._defaultAnimatorController = hero;
        runner._defaultScooterAnimatorController = Assets.Require<AnimationGraph>(RunnerBossGraphs.ScooterPath);
    }
}
