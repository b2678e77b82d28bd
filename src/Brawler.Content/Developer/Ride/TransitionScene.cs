using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Hud;
using Brawler.Content.Scenery.Runner;
using Brawler.Content.Scenes.BonusRun;
using Brawler.Content.Tuning;

namespace Brawler.Content.Developer.Ride;

/// <summary>
/// The ride from a won fight into a run, on its own: Vud mounts his scooter on the fight's floor and rides past a row of
/// caged citizens, reaching out to unlock them; past the last cage he hands over to the run, which goes on as the Canal
/// District's bonus run does.
/// </summary>
public static class TransitionScene
{
    public const string Name = "CoreMechanicPhase4_testTransition";

    /// <summary>More cages than the floor holds, so that the ride lays the extra plane down too.</summary>
    public const int Cages = 12;

    public static void Register()
    {
        Assets.Register(RunnerGraph.HeroPath, RunnerGraph.Hero);
        Assets.Register(RunnerGraph.ScooterPath, RunnerGraph.Scooter);
        Assets.Register(CitizenGraph.Path, CitizenGraph.Build);
        SceneLoader.Register(Name, Build, BonusRunPreparation.Begin);
        DeveloperScenes.Add("Fight-to-run ride", Name);
    }

    private static void Build()
    {
        DeveloperScenes.BuildServices();
        TransitionRide.SetLayers();
        RunTuning.Build(RunTuning.LegOf("1"));
        LocatorManager layout = FightLayout.Build();
        BonusRunScene.BuildManagers(layout);
        Transform figure = RunHero.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        Transform hero = figure.Parent!;
        RunnerView view = RunnerView.Build(hero);
        CameraRig.Build(hero, view, transition: view.Locator);
        BonusRunScene.BuildRunnerCamera(hero, figure);
        TransitionRide.Equip(hero, figure);
        new SceneObject("Run").Add<RunnerExtendManager>();

        SceneObjectManager scenery = StageScenery.Build();
        RunnerWorld canal = RunnerWorlds.All[0];
        scenery._customSceneObjData = new CustomSceneObjectManagerData
        {
            _defaultBattlePlane = canal.First.Template,
            _emptyPlane = canal.First.Template,
            _bonusRunnerChunk = [.. RunnerWorlds.All.Select(world => world.Structure())],
        };
        scenery._spawningTransitionObjects = TransitionRide.Layout;
        scenery.debugCitizenCount = Cages;

        // Away from him: the ride's pieces are made at the locator before they are set in place, and one made around him would
        // be entered at once.
        scenery._transitionSpawningLocator = new SceneObject("_transitionSpawningLocator");
        scenery._transitionSpawningLocator.Transform.Position = new Vector3(0, -500, 0);
        FightShow.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [RunScooter.Pool, .. RunCitizens.Pools, .. TransitionRide.Pools] });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        RunnerHud.Build(ui);
        StagePages.Build();
        DebugPanel.Build();
        BonusRunPanel.Build();
        UiRoot.AddLayout();

        // Last, so that everything the ride sets up has started by then. It waits in no strategy until the scene is in view.
        SceneObject strategy = new("Strategy");
        strategy.Add(new GameplayStrategy { _currentStrategyId = eStrategy.DUMMY });
        strategy.Add<RideStarter>();
    }
}
