using Brawler.Content.Arena.BeatUp;
using Brawler.Content.Developer;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Content.Arena.Cages;

/// <summary>Boss 3's first stage: the hero climbs a wall of cages that Darad smashes row by row and column by column.</summary>
public static class CageWallScene
{
    public static void Register()
    {
        CageTemplates.Register();
        CageWallGraphs.Register();
        BeatUpStage.Register();
        SceneLoader.Register(SceneNames.Boss3, () => Build(eStrategy.THIRD_BOSS_FIGHT), Prepare);

        // His ring and his beat-up, each opening on its own: the same scene, whose fight starts at that stage.
        foreach (var (scene, strategy, label) in (ReadOnlySpan<(string, eStrategy, string)>)[
            (SceneNames.Boss3Run, eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE, "Boss 3: the ring"),
            (SceneNames.Boss3BeatUp, eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE, "Boss 3: the beat-up")])
        {
            SceneLoader.Register(scene, () => Build(strategy), PrepareOwnStage);
            DeveloperScenes.Add(label, scene);
        }
    }

    /// <summary>Opened from the hub, the stage is his whatever the map last chose.</summary>
    private static void PrepareOwnStage()
    {
        StageDataMgr.Instance.NowStageID = ThirdBossFight_BeatUpStageStrategy.StageID;
        Prepare();
    }

    /// <summary>The cages and the boss appear when the strategy enters, so their meshes are made behind the loading page.</summary>
    private static void Prepare()
    {
        PrepareWall(Boss003Template.Outfit, [], Ring.RingYard.PrepareTurntable);
        Array.ForEach(Townsfolk.Citizens, outfit => outfit.Prepare());
        Ring.RingScene.Prepare();
        BeatUpStage.Prepare();
    }

    /// <summary>The stage, the hero, the wall's boss and the cages; and what else of the fight's own appears at its start.</summary>
    /// <param name="besideTheStage">What else is painted beside the stage's own pictures, before the figures are sculpted.</param>
    internal static void PrepareWall(Outfit boss, IEnumerable<Mesh> more, Action? besideTheStage = null)
    {
        ArenaScene.PrepareStage(StageDataMgr.Instance.NowStageID);
        besideTheStage?.Invoke();
        boss.Prepare();
        foreach (Mesh mesh in CageTemplates.Meshes.Concat(more))
        {
            mesh.Prepare();
        }
    }

    private static void Build(eStrategy strategy)
    {
        if (strategy != eStrategy.THIRD_BOSS_FIGHT)
        {
            new SceneObject("BackToHub").Add<BackToHub>();
        }

        var (layout, graphics) = ArenaScene.BuildHero(EnemyBar.Template, HeroTemplate.StateNames(
        [
            StateNamePair.Of<ThirdBossFightIdle>(), StateNamePair.Of<ThirdBossFightGetHit>(),
            StateNamePair.Of<Boss003_Idle>(), StateNamePair.Of<Boss003_Attacking>(), .. BeatUpStage.StateNames,
        ]), catchesBricks: false);
        SceneObject hero = graphics.GetInParent<PlayerCtrlPhase4>()!.Owner;
        hero.Add(new PlayerCtrl3rdBossFightExt { _defaultAnimatorController = Assets.Require<AnimationGraph>(CageWallGraphs.HeroPath) });
        ArenaScene.BuildStreet(graphics);
        ObjectPoolManager pools = new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, WidgetPools.HintIcons] });

        QuillmooreUIManager ui = ArenaScene.BuildHud(_ => { }, climbs: true);
        Boss003Template.Build(layout.Transform);
        Ring.RingScene.Build(layout, graphics);
        // The wall stands in the stage's own court, laid where the street's background lies.
        CustomSceneObjectManagerData chunks = World.FindAny<SceneObjectManager>()!._customSceneObjData;
        chunks._default3rdBossFightBattlePlane = Places.Named(SceneObjectManager.GetBackgroundID(StageDataMgr.Instance.NowStageID)).Template;
        chunks._sceneSpawnInitialOffsetPosition = Vector3.Zero;
        BeatUpStage.Build(layout, hero, ui, pools);

        new SceneObject("StagesOver").Add<StagesOver>();
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = strategy });
    }
}
