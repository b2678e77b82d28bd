/*
 * Holds the names by which scenes are loaded and recognised, so each value must match its scene's
 * name exactly. They are constants because UIPauseMenu uses them as patterns when it compares the
 * active scene and picks the one to restart.
 */
namespace Brawler.Game.UI.Flow;

/// <summary>The scenes that the code loads by name.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Splash = "SplashScreen";
    public const string Prologue = "01_prologue";
    public const string BeforeTutorial = "02_beforetutorial";
    public const string AfterTutorial = "03_aftertutorial";
    public const string Ending = "04_ending";
    public const string Menu = "MenuScene";
    public const string WorldMap = "CoreMechanicPhase4_3DWorldMap";
    /// <summary>
    /// Several other names begin with this one, so a scene must be compared by its whole name, not
    /// by a prefix.
    /// </summary>
    public const string Fight = "CoreMechanicPhase4";
    public const string EndCredits = "EndCredits";
    /// <summary>
    /// UIPauseMenu compares the active scene with this to lock its tabs to the settings page.
    /// </summary>
    public const string BonusRun = "CoreMechanicPhase4_testRunnerStage";
    public const string Boss1 = "CoreMechanicPhase4_testFighterBoss";
    public const string Boss2 = "CoreMechanicPhase4_testRunnerBoss";
    /// <summary>
    /// A restart from any of three strategy ids comes back to this scene.
    /// </summary>
    public const string Boss3 = "CoreMechanicPhase4_testFighterBoss_3";
    public const string Boss3Run = "CoreMechanicPhase4_testFighterBoss_3_RunnerPhase";
    public const string Boss3BeatUp = "CoreMechanicPhase4_testFighterBoss_3_BeatupPhase";
    public const string MiniBoss1 = "CoreMechanicPhase4_MiniBoss_1";
    public const string MiniBoss2 = "CoreMechanicPhase4_MiniBoss_2";
    public const string MiniBoss3 = "CoreMechanicPhase4_MiniBoss_3";
    public const string AnimationViewer = "CoreMechanicPhase4_testAnimation";
    public const string Hub = "NewWorldProgression";
    public const string LoadScreen = "LoadScreen";
    public const string Prototype = "CoreMechanicPrototype";
    public const string DiffEnemy = "CoreMechanicPhase4_testDiffEnemy";
    public const string Yard = "LegacyYard";
    public const string Bench = "DeveloperBench";
    public const string Tutorial = "NewTutorialScene";
}
