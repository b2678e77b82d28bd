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
/// Mini-boss 1's stage: boss 1's plane arena on the canal, without the throwers; the mini-boss stands beyond the board and
/// throws for himself, and the hint of the two swipes waits for the hero's first step.
/// </summary>
public static class MiniBoss1Scene
{
    public const string Name = SceneNames.MiniBoss1;

    /// <summary>Further back than boss 1, who must reach the board: the mini-boss only throws, and the hero hides less of him.</summary>
    public static readonly Vector3 BossPlace = new(30, 0, 0);

    /// <summary>The hint of the two swipes, smaller and to the left, clear of the mini-boss and of the lanes.</summary>
    private static readonly Vector2 HintPlace = new(-370, 150);

    public static void Register()
    {
        MiniBoss1Figure.Register();
        SceneLoader.Register(Name, Build, Prepare);
    }

    /// <summary>The arena's places, and the camera's root of this fight, where boss 1's is.</summary>
    public static (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[] Locators =>
    [
        .. ArenaBoard.Locators,
        (eLocatorType.FIRST_MINI_BOSS_CAMERA_LOCATOR, "FirstMiniBossCamera", ArenaBoard.CameraRoot, Vector3.Zero),
    ];

    private static void Build()
    {
        MenuScenes.AddServices();
        FightTuning.Build();
        LocatorManager layout = FightLayout.Build();
        Boss1Scene.AddLocators(layout, Locators);
        BuildManager(layout);

        Transform heroGraphics = HeroTemplate.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR));
        heroGraphics.Parent!.Owner.Add(new PlayerCtrlBossFightExt { _defaultAnimatorController = Assets.Require<AnimationGraph>(ArenaHeroGraph.Path) });
        CameraRig.Build(heroGraphics);
        StageScenery.Build();
        FightShow.Build();

        var arena = new SceneObject("BossFightArena");
        ArenaBoard.Build(arena);
        var bossPlace = new SceneObject("MiniBossPlace", arena).Transform;
        bossPlace.LocalPosition = BossPlace;
        bossPlace.LocalRotation = Rotations.LookAlong(-Vector3.UnitX);
        MiniBoss1Figure.Build(bossPlace);

        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, EntryScooter.Pool, .. ArenaThrown.Pools] });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        BossBar.Build(ui._mainCanvas.Owner).win_BossHP.SetActive(false);
        AddHint(ui._mainCanvas.Owner);
        StagePages.Build();
        UiRoot.AddLayout();

        Parallel.ForEach(FigureClip.Repertoire, move => move.Prepare());

        // Last, so that everything the fight sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = eStrategy.FIRST_MINI_BOSS_FIGHT });
    }

    /// <summary>Builds, behind the loading page, every mesh that the fight can show.</summary>
    private static void Prepare()
    {
        StageData stage = StageDataMgr.Instance.dic_StageData[FirstMiniBossFightStrategy.StageID];
        StageScenery.Prepare(SceneObjectManager.GetBackgroundID(stage.StageID), stage.SkyboxID);
        HeroModel.Outfit.Prepare();
        MiniBoss1Figure.Prepare();
        foreach (Outfit citizen in Townsfolk.Citizens)
        {
            citizen.Prepare();
        }

        Mesh[] things = [HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Props.Seed, Props.Bomb, Props.Brick];
        Array.ForEach(things, mesh => mesh.Prepare());
    }

    /// <summary>The runs' hint, which pops in at its own size, inside a smaller holder.</summary>
    private static void AddHint(SceneObject hud)
    {
        SceneObject holder = hud.AddGroup("MiniBossHint").At(HintPlace.X, HintPlace.Y, 0, 0);
        holder.Transform.LocalScale = new Vector3(0.7f);
        RunnerHud.AddHint(hud);
        SceneObject hint = hud.Find("RunnerHint")!;
        hint.Transform.SetParent(holder.Transform, false);
        UiRect.Of(hint).AnchoredPosition = Vector2.Zero;

        // A step is the stick alone: the runs' jump and slide buttons have no place here, and each stick goes under its caption.
        SceneObject pad = hint.Find("grp_RunnerController")!;
        pad.Find("JumpButton")!.SetActive(false);
        pad.Find("SlideButton")!.SetActive(false);
        UiRect.Of(pad.Find("JumpStick")!).AnchoredPosition = new Vector2(-150, -10);
        UiRect.Of(pad.Find("SlideStick")!).AnchoredPosition = new Vector2(150, -10);
    }

    /// <summary>His bar is the manager's health-bar template: there are no street enemies here to wear it.</summary>
    private static void BuildManager(LocatorManager layout)
    {
        var host = new SceneObject("FightManager");
        host.Add<DummyStateMachine>();
        host.Add(new NewTutorialMgr { CurrentState = eTutorialState.NONE });
        host.Add(new PrototypePhase4Manager
        {
            AttackPositionA = layout.RequireLocator(eLocatorType.POSITION_A),
            UIHPBarTemplate_NEW = MiniBoss1Figure.Bar,
            UIHPDamageLabel = EnemyBar.DamageLabel,
            SeedExplosionTemplate = SeedBurst.Template,
            _brickDetector = ThrownThings.AddDetector(host).Owner,
            _stateNameDescription = Boss1Scene.StateNames(),
        });
    }
}
