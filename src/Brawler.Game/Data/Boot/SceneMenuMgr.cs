namespace Brawler.Game.Data;

/// <summary>Input and attack rules of the prototype fights.</summary>
public enum SCENE_TYPE
{
    Combat_NewChainRule,
    Combat_NewChainRule_Push,
    Combat_TapEnemyToThrow,
    Combat_SwipeUpToThrow,
    Combat_TapToThrow,
    Combat_RunWorld,
    Combat_TwoSide,
    Combat_TwoSideInput,
}

/// <summary>Whether a chain carries over from one fight to the next.</summary>
public enum ContinuedComboFlags
{
    NO_CONTINUED_COMBO,
    CONTINUED_COMBO,
    CONTINUED_RESET_BY_HIT_COMBO,
}

/// <summary>The game-wide modes and rule variants. The initial values are the game as it ships.</summary>
public sealed class SceneMenuMgr
{
    public static bool SHOW_DEBUG_PANEL;
    public static bool ENABLE_KEYBOARD_TEST_FUNCTION;
    public static bool ENABLE_LOG_VIEWER;

    /// <summary>Switches the developers' keys, panels and log viewer on or off together, as <c>--developer</c> does.</summary>
    public static void SetDeveloper(bool on) => SHOW_DEBUG_PANEL = ENABLE_KEYBOARD_TEST_FUNCTION = ENABLE_LOG_VIEWER = on;

    /// <summary>Map mode: play began from the menu or the map. Progress, seeds and purchases are saved only then.</summary>
    public bool testMap;

    /// <summary>Equipment takes effect, and a stage ends in its results.</summary>
    public bool ProgressPrototype;

    public bool EnterMapFromMainMenu;
    public bool testNewWorldProgress;

    /// <summary>Hides the unlock-all button.</summary>
    public bool STABLE_BUILD_FEATURE;

    // The trade-show demo.
    public bool SHOW_DEMO;
    public int SHOW_DEMO_SpawnIdx;
    public bool DoTutorialBeforeDemoScene;

    /// <summary>Charge attacks and the enemies' blocking; follows the stage.</summary>
    public bool TestBlockingState = true;

    /// <summary>Enemies at position B hop between places.</summary>
    public bool NewPositionTest = true;

    // Variants of the fight's rules.
    public SCENE_TYPE NowSelectScene = SCENE_TYPE.Combat_SwipeUpToThrow;
    public ContinuedComboFlags ContinuedComboFlag;
    public bool CanSlowMotion = true;
    public bool DifficultMode;
    public bool DoubleTapToExecution;
    public bool ScribbleToExecution;
    public bool NewHitBox;
    public bool BackEnemy;
    public bool ProjectileFromPosD = true;
    public bool Projectile_Ori;
    public bool TestFocusPCOnArmorEnemy;
    public bool TestMotionMoveButton = true;
    public bool TestUseSwipeToCounter = true;
    public bool TestUsingPlankelinTutorial;
    public bool DelayMultiWindup;
    public bool testGoodieBag;
    public bool testEnemyHPBar = true;
    public bool UsingStamina;
    public bool SwitchHandheldMode;

    // Runner stages.
    public bool testNewRunner = true;
    public int testNewRunner_CatchCount;
    public int testNewRunner_CatchLRGCarCount;
    public int testNewRunner_FightCount;

    public static SceneMenuMgr Instance { get; } = new();
}
