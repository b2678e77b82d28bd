using Brawler.Content.Cameras;
using Brawler.Content.Characters;
using Brawler.Content.Effects;
using Brawler.Content.Enemies;
using Brawler.Content.Hero;
using Brawler.Content.Hud;
using Brawler.Content.Posing;
using Brawler.Content.Scenery;
using Brawler.Content.Scenes;
using Brawler.Content.Screens;
using Brawler.Content.Tuning;
using Brawler.Game.Bosses.Arena;

namespace Brawler.Content.Bosses;

/// <summary>
/// Boss 1's stage: the street of the canal with the plane arena laid on it, the boss beyond the board and his throwers beside
/// it. The name matters: only this scene's arena has throwers.
/// </summary>
public static class Boss1Scene
{
    public const string Name = BossFightObjects.ThrowerScene;

    public static void Register()
    {
        Boss1Graph.Register();
        ArenaHeroGraph.Register();
        ArenaThrowers.Register();
        SceneLoader.Register(Name, Build, Prepare);
    }

    /// <summary>Every arena scene's state names: the street's hero, the arena's hero, and the arena's bosses.</summary>
    public static StateNameDescription StateNames() => HeroTemplate.StateNames(
        StateNamePair.Of<BossFightIdle>(), StateNamePair.Of<BossFightAttacking>(), StateNamePair.Of<BossFightBeatUp>(),
        StateNamePair.Of<Boss001_Idle>(), StateNamePair.Of<Boss001_Attacking>(), StateNamePair.Of<Boss001_GetHurt>(),
        StateNamePair.Of<Boss001_PreBeatUp>(), StateNamePair.Of<Boss001_BeatUp>());

    private static void Build()
    {
        MenuScenes.AddServices();
        FightTuning.Build();
        LocatorManager layout = FightLayout.Build();
        AddLocators(layout, ArenaBoard.Locators);
        BuildManager(layout);

        Transform heroGraphics = HeroTemplate.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        heroGraphics.Parent!.Owner.Add(new PlayerCtrlBossFightExt { _defaultAnimatorController = Assets.Require<AnimationGraph>(ArenaHeroGraph.Path) });
        CameraRig.Build(heroGraphics);
        StageScenery.Build();
        FightShow.Build();

        var arena = new SceneObject("BossFightArena");
        ArenaBoard.Build(arena);
        var bossPlace = new SceneObject("BossPlace", arena).Transform;
        bossPlace.LocalPosition = ArenaBoard.BossPlace;
        bossPlace.LocalRotation = Rotations.LookAlong(-Vector3.UnitX);
        Boss1Figure.Build(bossPlace);

        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, EntryScooter.Pool, .. ArenaThrown.Pools] });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        BossBar.Build(ui._mainCanvas.Owner);
        StagePages.Build();
        UiRoot.AddLayout();

        Parallel.ForEach(FigureClip.Repertoire, move => move.Prepare());

        // Last, so that everything the fight sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.BOSS_FIGHT });
    }

    /// <summary>Builds, behind the loading page, every mesh that the fight can show.</summary>
    private static void Prepare()
    {
        StageData stage = StageDataMgr.Instance.dic_StageData[BossFightStrategy.StageID];
        StageScenery.Prepare(SceneObjectManager.GetBackgroundID(stage.StageID), stage.SkyboxID);
        HeroModel.Outfit.Prepare();
        Boss1Figure.Prepare();
        ArenaThrowers.Prepare();
        foreach (Outfit citizen in Townsfolk.Citizens)
        {
            citizen.Prepare();
        }

        Mesh[] things = [HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Props.Seed, Props.Bomb, Props.Brick];
        Array.ForEach(things, mesh => mesh.Prepare());
    }

    /// <summary>Adds the arena's own places to the street's.</summary>
    internal static void AddLocators(
        LocatorManager layout, (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[] locators)
    {
        List<EnumTransformData> places = [.. layout._fixedLocators];
        foreach (var (type, name, position, facing) in locators)
        {
            Transform place = new SceneObject(name, layout.Owner).Transform;
            (place.LocalPosition, place.LocalEulerAngles) = (position, facing);
            places.Add(new EnumTransformData(type, place));
        }

        layout._fixedLocators = [.. places];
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
            _brickDetector = ThrownThings.AddDetector(host).Owner,
            _stateNameDescription = StateNames(),
        });
    }
}
