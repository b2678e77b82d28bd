using Brawler.Content.Arena;
using Brawler.Content.Enemies;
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

    private static void Build() => BuildArena(
        ArenaBoard.Locators, Boss1Bar.Template, "BossPlace", ArenaBoard.BossPlace, place => Boss1Figure.Build(place), hud => BossBar.Build(hud),
        eStrategy.BOSS_FIGHT);

    /// <summary>Builds, behind the loading page, every mesh that the fight can show.</summary>
    private static void Prepare() => PrepareArena(BossFightStrategy.StageID, () =>
    {
        Boss1Figure.Prepare();
        ArenaThrowers.Prepare();
    });

    /// <summary>
    /// A plane arena's scene: the street with the board laid on it and the foe standing beyond it, his bar and the arena's pages.
    /// </summary>
    /// <param name="locators">The arena's places, added to the street's.</param>
    /// <param name="bar">The health bar that the fight hangs under the life meter, or over its foe.</param>
    /// <param name="placeName">The name of the place that carries the foe.</param>
    /// <param name="place">Where he stands on the arena, facing the hero.</param>
    /// <param name="buildBoss">Builds his figure at that place.</param>
    /// <param name="addToHud">Adds his bar, and whatever else the fight shows, to the HUD.</param>
    /// <param name="strategy">The fight's strategy.</param>
    internal static void BuildArena(
        (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[] locators, Template bar, string placeName, Vector3 place,
        Action<Transform> buildBoss, Action<SceneObject> addToHud, eStrategy strategy)
    {
        var (_, heroGraphics) = ArenaScene.BuildHero(bar, StateNames(), catchesBricks: true, locators);
        heroGraphics.Parent!.Owner.Add(new PlayerCtrlBossFightExt { _defaultAnimatorController = Assets.Require<AnimationGraph>(ArenaHeroGraph.Path) });
        ArenaScene.BuildStreet(heroGraphics);

        var arena = new SceneObject("BossFightArena");
        ArenaBoard.Build(arena);
        var bossPlace = new SceneObject(placeName, arena).Transform;
        bossPlace.LocalPosition = place;
        bossPlace.LocalRotation = Rotations.LookAlong(-Vector3.UnitX);
        buildBoss(bossPlace);

        new SceneObject("Pools").Add(new ObjectPoolManager { _objPoolInfos = [GoodieBag.Pool, EntryScooter.Pool, .. ArenaThrown.Pools] });
        ArenaScene.BuildHud(addToHud, tips: GameTips.Planes);

        FigureClip.PrepareRepertoire();

        // Last, so that everything the fight sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = strategy });
    }

    /// <summary>The stage, the hero, the citizens and the things thrown; the fight's own foe by <paramref name="prepareBoss"/>.</summary>
    internal static void PrepareArena(string stageID, Action prepareBoss)
    {
        ArenaScene.PrepareStage(stageID);
        prepareBoss();
        foreach (Outfit citizen in Townsfolk.Citizens)
        {
            citizen.Prepare();
        }

        Mesh[] things = [HeroModel.Quiff, HeroModel.Crop, HeroModel.Head, Props.Seed, Props.Bomb, Props.Brick];
        Array.ForEach(things, mesh => mesh.Prepare());
    }
}
