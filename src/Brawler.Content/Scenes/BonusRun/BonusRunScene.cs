using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Content.Scenery.Runner;
using Brawler.Content.Tuning;

namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// The scene of every bonus run: Vud rides his scooter along a corridor that the scenery streams ahead of him, from the origin
/// along +Z. The district of the stage that the run branches from decides its length and its chunks, and which of the
/// district's two runs it is decides the course.
/// </summary>
public static class BonusRunScene
{
    public const string Name = SceneNames.BonusRun;

    /// <summary>Frames between one citizen of the queue and the next; at 0 they would stand inside him.</summary>
    private const int CitizenGap = 6;

    public static void Register()
    {
        Assets.Register(RunnerGraph.HeroPath, RunnerGraph.Hero);
        Assets.Register(RunnerGraph.ScooterPath, RunnerGraph.Scooter);
        Assets.Register(CitizenGraph.Path, CitizenGraph.Build);
        SceneLoader.Register(Name, Build, BonusRunPreparation.Begin);
    }

    /// <summary>The stage whose number names the run: its root, which the map makes the stage being played.</summary>
    public static StageData Root => StageDataMgr.Instance.dic_StageData[StageDataMgr.Instance.NowStageID];

    private static void Build()
    {
        MenuScenes.AddServices();
        RunTuning.Build(RunTuning.LegOf(Root.StageNumber));
        LocatorManager layout = FightLayout.Build();
        BuildManagers(layout);
        Transform figure = RunHero.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        Transform hero = figure.Parent!;
        CameraRig.Build(hero, RunnerView.Build(hero));
        BuildRunnerCamera(hero, figure);
        BuildRun();
        StageScenery.Build()._customSceneObjData = new CustomSceneObjectManagerData
        {
            _bonusRunnerChunk = [.. RunnerWorlds.All.Where(world => world.Course == RunnerWorlds.CourseOf(Root.StageNumber)).Select(world => world.Structure())],
        };
        FightShow.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos = [RunScooter.Pool, .. RunCitizens.Pools, RunEffects.LostSeeds, RoadsideAttacker.GhostPool],
        });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        RunnerHud.Build(ui);
        StagePages.Build(GameTips.Runs);
        DebugPanel.Build();
        BonusRunPanel.Build();
        UiRoot.AddLayout();

        // Last, so that everything the run sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.TEST_RUNNER });
    }

    /// <summary>The fight's director stays: the hero's runner states ask its state machine every step.</summary>
    internal static void BuildManagers(LocatorManager layout) => FightManager.Build(
        layout,
        HeroTemplate.StateNames(
            StateNamePair.Of<RunnerIdle>(), StateNamePair.Of<RunnerFall>(), StateNamePair.Of<RunnerAttack>(),
            StateNamePair.Of<RunnerCrashStart>(), StateNamePair.Of<RunnerWaitForAttacking>()));

    /// <summary>The run's record, and the queue of citizens who ride behind him: three at a time, of the six he has freed.</summary>
    private static void BuildRun()
    {
        var host = new SceneObject("Run");
        host.Add<RunnerExtendManager>();
        host.Add(new CitizenFollowManager
        {
            _runningCitizenAmount = 3,
            _skipFrames = CitizenGap,
            _debugOwnedCitizen = [.. Enumerable.Range(0, 6).Select(i => i % 3 == 2 ? eCitizenType.BABY : eCitizenType.ADULT)],
        });
    }

    /// <summary>The camera keeps its height through every jump and platform, and follows him only down a long drop.</summary>
    internal static void BuildRunnerCamera(Transform hero, Transform figure) =>
        new SceneObject("RunnerCamera").Add(new CameraCtrlRunnerExt
        {
            _runnerExtCtrl = hero.Owner.Require<PlayerCtrlRunnerExt>(),
            _refPlayerFootPoint = figure,
            _cameraTopRange = 35,
            _cameraBelowRange = -10,
            _tweenInAirDuration = 0.2f,
        });
}
