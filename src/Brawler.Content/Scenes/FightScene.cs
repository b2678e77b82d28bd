using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Content.Tuning;

namespace Brawler.Content.Scenes;

/// <summary>The scene of every street fight. The stage being played decides its background and its enemies.</summary>
public static class FightScene
{
    public const string Name = "CoreMechanicPhase4";

    public static void Register()
    {
        FightTuning.Register();
        DebugPanel.Register();
        Assets.Register(HeroGraph.Path, HeroGraph.Build);
        SceneLoader.Register(Name, Build, FightPreparation.Begin);
    }

    private static void Build() => Build(eStrategy.PROTOTYPE_PHASE_4, MenuScenes.AddServices);

    /// <summary>The fight's scene, for a scene that runs another strategy in it.</summary>
    /// <param name="services">What the scene is built on, first.</param>
    /// <param name="extras">Adds to the fight manager before anything else is built, given the places it stands on.</param>
    /// <param name="hud">Adds to the fight's HUD before the pages over it are built.</param>
    public static void Build(
        eStrategy strategy, Action services, Action<PrototypePhase4Manager, LocatorManager>? extras = null,
        Action<QuillmooreUIManager>? hud = null)
    {
        services();
        FightTuning.Build();
        LocatorManager layout = FightLayout.Build();
        PrototypePhase4Manager manager = FightManager.Build(
            layout, HeroTemplate.StateNames(StateNamePair.Of<OuterIdle>(), StateNamePair.Of<InnerIdle>(), StateNamePair.Of<EnemyRegularWindupA>()));
        extras?.Invoke(manager, layout);
        CameraRig.Build(HeroTemplate.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR)));
        StageScenery.Build();
        FightShow.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos = [GoodieBag.Pool, EntryScooter.Pool, WidgetPools.HintIcons, .. EnemyPools.All],
        });

        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui);
        hud?.Invoke(ui);
        StagePages.Build();
        DebugPanel.Build();
        UiRoot.AddLayout();

        FigureClip.PrepareRepertoire();

        // Last, so that everything the fight sets up has started by then.
        new SceneObject("Strategy").Add(new GameplayStrategy { _currentStrategyId = strategy });
    }

}
