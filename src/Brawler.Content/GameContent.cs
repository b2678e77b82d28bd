namespace Brawler.Content;

/// <summary>The list of everything that the game can load by name.</summary>
public static class GameContent
{
    /// <summary>The scene that the game starts in.</summary>
    public const string FirstScene = "Boot";

    /// <summary>Registers every resource and scene. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Assets.RegisterTexts("XML");
        Sound.SoundBank.Register();
        Effects.FightShow.Register();
        Enemies.EnemyTemplates.Register();
        Cameras.CameraRig.Register();
        Scenes.FightScene.Register();
        Scenes.BonusRun.BonusRunScene.Register();
        Arena.Cages.CageWallScene.Register();
        Arena.MiniBoss3.MiniBoss3Scene.Register();
        Bosses.Boss1Scene.Register();
        Bosses.Runner.RunnerBossScene.Register();
        Bosses.MiniBoss1Scene.Register();
        Bosses.Projectiles.RunnerThrown.Register();
        Bosses.MiniBoss2.MiniBoss2Scene.Register();
        Screens.ScreenContent.Register();
        WorldMap.MapScene.Register();
        Hud.Patterns.Register();
        Characters.CastContent.Register();
        Shop.MoveDemonstrations.Register();
        Story.StoryScenes.Register();
        Scenery.StageScenery.Register();
        Developer.DeveloperContent.Register();
    }
}
