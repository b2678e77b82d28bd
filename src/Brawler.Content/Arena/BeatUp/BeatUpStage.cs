using Brawler.Content.Arena.Cages;
using Brawler.Content.Bosses;
using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Content.Arena.BeatUp;

/// <summary>
/// What boss 3's beat-up adds to his scene: the places where the hero and the boss stand, the boss in the pool that the stage takes
/// him from, the townsfolk behind, the stage's boss window, and the graphs.
/// </summary>
public static class BeatUpStage
{
    /// <summary>He looms on the hero's left, far enough back for the fight's camera, which looks along +X, to take in all of him.</summary>
    public static readonly Vector3 BossPlace = new(18, 0, 20);

    /// <summary>Where the hero leaps to, within reach of the boss's shins.</summary>
    public static readonly Vector3 StrikingPlace = new(9, 0, 10);

    /// <summary>
    /// Beyond him and on either side, where neither he nor the patterns hide them: on the court's steps, behind its balustrade,
    /// and in front of it beside the gong and the brazier.
    /// </summary>
    private static readonly Vector3[] Onlookers =
    [
        new(40, 0, 4), new(44, 0, 12), new(42, 0, 30), new(46, 0, 38), new(31, 0, -6), new(30, 0, 40),
    ];

    public static StateNamePair[] StateNames =>
    [
        StateNamePair.Of<ThirdBossFightBeatUpPhaseIdle>(), StateNamePair.Of<ThirdBossFightBeatUpPhaseBeatUp>(),
        StateNamePair.Of<ThirdBossFightBeatUpPhaseGetHit>(), StateNamePair.Of<ThirdBossFightBeatUpPhaseExecution>(),
        StateNamePair.Of<Boss003Phase03_Idle>(), StateNamePair.Of<Boss003Phase03_Blocking>(),
        StateNamePair.Of<Boss003Phase03_BeatUp>(), StateNamePair.Of<Boss003Phase03_Performace>(),
    ];

    public static void Register()
    {
        BeatUpGraphs.Register();
        BeatUpCamera.Register();
    }

    /// <summary>Adds the stage to the boss's scene while it is built.</summary>
    public static void Build(LocatorManager layout, SceneObject hero, QuillmooreUIManager ui, ObjectPoolManager pools)
    {
        AddLocators(layout);
        hero.Require<PlayerCtrl3rdBossFightExt>()._beatUpAnimatorController = Assets.Require<AnimationGraph>(BeatUpGraphs.HeroPath);
        UIBossHP bar = BossBar.Build(ui._mainCanvas.Owner);
        SceneObject window = bar.win_BossHP;

        // On the wall and in the ring the bar keeps to the top strip; in the beat-up it goes below the fighters, as at the
        // top it would hide his head and the dizzy stars over it.
        UiRect top = UiRect.Of(window);
        (Vector2 Anchor, Vector2 Size, Vector2 Position) wall = (top.AnchorMin, top.SizeDelta, top.AnchoredPosition);
        window.At(Align.Bottom, 60, 70, 500, 40);
        bar._beatUpPlace = (top.AnchorMin, top.SizeDelta, top.AnchoredPosition);
        (top.AnchorMin, top.AnchorMax, top.SizeDelta, top.AnchoredPosition) = (wall.Anchor, wall.Anchor, wall.Size, wall.Position);
        AddScaffoldBar(bar);
        window.SetActive(false);
        pools._objPoolInfos = [.. pools._objPoolInfos, .. Pools(window)];

        // The beat-up is fought in the court that the wall stood in, laid where the street's background lies.
        CustomSceneObjectManagerData chunks = World.FindAny<SceneObjectManager>()!._customSceneObjData;
        chunks._default3rdBossFightBattlePlane = Places.Named(SceneObjectManager.GetBackgroundID(ThirdBossFight_BeatUpStageStrategy.StageID)).Template;
        chunks._sceneSpawnInitialOffsetPosition = Vector3.Zero;
    }

    /// <summary>The boss, whose bar is the one given, and the townsfolk.</summary>
    public static ObjectPoolPrefabInfo[] Pools(SceneObject bar) =>
    [
        new() { ObjectType = eObjetPoolType.THIRD_BOSS_BEATUP_PHASE, Prefab = new Template("Boss003BeatUp", root => BuildBoss(root, bar)), AmountToBuffer = 1 },
        new() { ObjectType = eObjetPoolType.THIRD_BOSS_LAST_CRUSH_CITIZENS, Prefab = new Template("Boss003Citizens", BuildCitizens), AmountToBuffer = 1 },
    ];

    /// <summary>His figure is the wall's, whose meshes are made already.</summary>
    public static void Prepare() => Boss003Template.Outfit.Prepare();

    public static void AddLocators(LocatorManager layout)
    {
        List<EnumTransformData> places = [.. layout._fixedLocators];
        foreach (var (type, name, position) in (ReadOnlySpan<(eLocatorType, string, Vector3)>)[
            (eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR, "Boss003BeatUpLocator", BossPlace),
            (eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR, "VudBeatUpLocator", StrikingPlace)])
        {
            Transform place = new SceneObject(name, layout.Owner).Transform;
            place.LocalPosition = position;
            place.LocalRotation = type == eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR
                ? Rotations.LookAlong(StrikingPlace - BossPlace)
                : Rotations.LookAlong(BossPlace - StrikingPlace);

            places.Add(new EnumTransformData(type, place));
        }

        layout._fixedLocators = [.. places];
    }

    /// <summary>Under his bar, a thinner one for the ring: each scaffold he falls from takes half of it.</summary>
    private static void AddScaffoldBar(UIBossHP bar)
    {
        SceneObject row = bar.win_BossHP.AddGroup("pic_HPBar_2nd").Band(Align.Bottom, -20, 14);
        bar.pic_HPBar_2nd = row.AddMeter(Hue.Turquoise, Hue.Blue);
    }

    private static void BuildBoss(SceneObject root, SceneObject bar)
    {
        root.Transform.LocalScale = new Vector3(Boss003Template.Size);
        root.Tag = BeatUpExecution.BossTag;
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = 1.6f, Height = 8, Center = new Vector3(0, 4, 0) });
        FigureModel model = EnemyModel.Build(root, Boss003Template.Outfit);
        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(BeatUpGraphs.BossPath) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
        SceneObject stars = Particles.DizzyStars.Spawn(model.Sockets["Head"]);
        stars.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        stars.SetActive(false);
        root.Add(new CharacterStateMachine { _initialState = nameof(Boss003Phase03_Idle) });
        root.Add<HPCtrl>();
        root.Add(new Boss003Ctrl { _hpBar = bar });
        root.Add(new Boss003BeatUpPhaseCtrl { _dizzyStar = stars, _cameraGraph = Assets.Require<AnimationGraph>(BeatUpCamera.Path) });
    }

    /// <summary>The townsfolk of the district, watching from beyond him; at the last crush they all cheer at once.</summary>
    private static void BuildCitizens(SceneObject root)
    {
        List<Animator> animators = [];
        foreach (var (index, place) in Onlookers.Index())
        {
            var host = new SceneObject($"Onlooker{index + 1}", root);
            host.Transform.LocalPosition = place;
            host.Transform.LocalRotation = Rotations.LookAlong((StrikingPlace - place).WithY(0));
            Extras.Citizen(host, look: index + 2);
            animators.Add(host.Add(new Animator { Graph = Assets.Require<AnimationGraph>(BeatUpGraphs.CitizenPath) }));
        }

        root.Add(new Boss03Phase03Citizens { _citizenAnimators = [.. animators] });
    }
}
