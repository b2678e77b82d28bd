using Brawler.Content.Arena.BeatUp;
using Brawler.Content.Cameras;
using Brawler.Content.Characters;
using Brawler.Content.Effects;
using Brawler.Content.Enemies;
using Brawler.Content.Hero;
using Brawler.Content.Hud;
using Brawler.Content.Scenery;
using Brawler.Content.Scenes;
using Brawler.Content.Screens;
using Brawler.Content.Tuning;
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Content.Arena.Cages;

/// <summary>Boss 3's first stage: the hero climbs a wall of cages that Darad smashes row by row and column by column.</summary>
public static class CageWallScene
{
    public static void Register()
    {
        CageTemplates.Register();
        CageWallGraphs.Register();
        BeatUpStage.Register();
        SceneLoader.Register(SceneNames.Boss3, Build, Prepare);
    }

    /// <summary>The cages and the boss appear when the strategy enters, so their meshes are made behind the loading page.</summary>
    private static void Prepare()
    {
        StageData stage = StageDataMgr.Instance.dic_StageData[StageDataMgr.Instance.NowStageID];
        StageScenery.Prepare(SceneObjectManager.GetBackgroundID(stage.StageID), stage.SkyboxID);
        HeroModel.Outfit.Prepare();
        Boss003Template.Outfit.Prepare();
        foreach (Mesh mesh in CageTemplates.Meshes)
        {
            mesh.Prepare();
        }

        Ring.RingScene.Prepare();
        BeatUpStage.Prepare();
    }

    private static void Build()
    {
        MenuScenes.AddServices();
        FightTuning.Build();
        LocatorManager layout = FightLayout.Build();
        BuildManager(layout);
        Transform graphics = HeroTemplate.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        SceneObject hero = graphics.GetInParent<PlayerCtrlPhase4>()!.Owner;
        hero.Add(new PlayerCtrl3rdBossFightExt { _defaultAnimatorController = Assets.Require<AnimationGraph>(CageWallGraphs.HeroPath) });
        CameraRig.Build(graphics);
        StageScenery.Build();
        FightShow.Build();
        ObjectPoolManager pools = new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, WidgetPools.HintIcons] });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        StagePages.Build();
        UiRoot.AddLayout();
        Boss003Template.Build(layout.Transform);
        Ring.RingScene.Build(layout, graphics);
        BeatUpStage.Build(layout, hero, ui, pools);

        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.THIRD_BOSS_FIGHT });
    }

    private static void BuildManager(LocatorManager layout)
    {
        var host = new SceneObject("FightManager");
        host.Add<DummyStateMachine>();
        host.Add(new NewTutorialMgr { CurrentState = eTutorialState.NONE });
        host.Add(new PrototypePhase4Manager
        {
            AttackPositionA = layout.RequireLocator(eLocatorType.POSITION_A),
            UIHPBarTemplate_NEW = EnemyBar.Template,
            UIHPDamageLabel = EnemyBar.DamageLabel,
            SeedExplosionTemplate = SeedBurst.Template,
            _stateNameDescription = HeroTemplate.StateNames(
            [
                StateNamePair.Of<ThirdBossFightIdle>(), StateNamePair.Of<ThirdBossFightGetHit>(),
                StateNamePair.Of<Boss003_Idle>(), StateNamePair.Of<Boss003_Attacking>(), .. BeatUpStage.StateNames,
            ]),
        });
    }
}
