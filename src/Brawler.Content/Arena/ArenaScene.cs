using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Enemies;
using Brawler.Content.Hud;
using Brawler.Content.Tuning;

namespace Brawler.Content.Arena;

/// <summary>
/// What every arena scene builds as a street fight does, in the same order: the services and the tuning, the locators, the
/// fight manager and the hero; then the camera, the street and the show round him; then the interface round the fight's own
/// pieces. Each arena adds its own between these steps.
/// </summary>
internal static class ArenaScene
{
    /// <summary>The services, the tuning, the street's locators with the arena's own, the fight manager and the hero's figure.</summary>
    /// <param name="bar">The health bar that the fight hangs over its foe.</param>
    /// <param name="names">Every logic state that a graph of the scene names.</param>
    /// <param name="catchesBricks">Whether the fight has the street's thrown bricks and their detector.</param>
    /// <param name="locators">The arena's places, added to the street's.</param>
    public static (LocatorManager Layout, Transform Graphics) BuildHero(
        Template bar, StateNameDescription names, bool catchesBricks,
        (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[]? locators = null)
    {
        MenuScenes.AddServices();
        FightTuning.Build();
        LocatorManager layout = FightLayout.Build();
        if (locators is not null)
        {
            AddLocators(layout, locators);
        }

        FightManager.Build(layout, names, bar: bar, bossBar: Cages.Boss003Bar.Template, catchesBricks: catchesBricks);
        return (layout, HeroTemplate.Build(layout.RequireLocator(eLocatorType.PLAYER_LOCATOR)));
    }

    /// <summary>The camera on the hero, the stage's street and the fight's show.</summary>
    public static void BuildStreet(Transform graphics)
    {
        CameraRig.Build(graphics);
        StageScenery.Build();
        FightShow.Build();
    }

    /// <summary>The interface with the fight's HUD, the arena's own pieces on its main canvas, and the stage's pages.</summary>
    /// <param name="climbs">Whether the stage climbs boss 3's cage wall, whose knock-outs have tips of their own.</param>
    /// <param name="tips">The defeat page's tips, when the arena's own do not fit its fight.</param>
    public static QuillmooreUIManager BuildHud(Action<SceneObject> addToCanvas, bool climbs = false, GameTipsDescription? tips = null)
    {
        QuillmooreUIManager ui = UiRoot.Build();
        FightHud.Build(ui, tallies: false);
        addToCanvas(ui._mainCanvas.Owner);
        StagePages.Build(tips ?? GameTips.Arena, climbs ? GameTips.Climb : null);
        DebugPanel.Build();
        UiRoot.AddLayout();
        return ui;
    }

    /// <summary>The stage's street and sky, and the hero's figure, built behind the loading page.</summary>
    public static void PrepareStage(string stageID)
    {
        StageData stage = StageDataMgr.Instance.dic_StageData[stageID];
        StageScenery.Prepare(SceneObjectManager.GetBackgroundID(stage.StageID), stage.SkyboxID);
        HeroModel.Outfit.Prepare();
    }

    /// <summary>Adds the arena's own places to the street's.</summary>
    private static void AddLocators(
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

}
