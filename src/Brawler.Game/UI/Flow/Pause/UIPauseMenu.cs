/*
 * Opens the pause menu from the pad's Start button, from Escape or when the application is paused,
 * and leads out of it again. OpenPauseMenu shows the window and registers a delayed
 * PauseTimeScale; ClickResume cancels that call and sets the time scale back to 1. Quit and
 * restart both end in LoadAtOnce, whose loading page then makes the click handlers and Escape do
 * nothing. Pad handlers are swapped on every way in and out, with ReleasePad as the common
 * removal.
 */
using Brawler.Game.Bosses;

namespace Brawler.Game.UI.Flow;

/// <summary>The pause menu of every stage: it freezes the game, and resumes, restarts or quits it.</summary>
public sealed partial class UIPauseMenu : Component
{
    /// <summary>
    /// The wait between showing the window and stopping time; OnUpdate does not let Escape resume
    /// while it is pending.
    /// </summary>
    private const float FreezeDelay = 0.05f;

    internal SceneObject win_PauseMenu = null!;
    internal SceneObject Controller_MenuButton = null!;
    internal Button btn_Resume = null!;
    internal Button btn_Restart = null!;
    internal Button btn_Quit = null!;
    internal Label lab_Resume = null!;
    internal Label lab_Restart = null!;
    internal Label lab_Quit = null!;

    public static UIPauseMenu Instance { get; private set; } = null!;

    private static bool IsBonusRun => SceneLoader.ActiveScene == SceneNames.BonusRun;

    /// <summary>
    /// IsAlive is tested first, so grp_Msg is not touched in a scene that has no tutorial.
    /// </summary>
    private static bool IsTutorialTalking => UITutorial.Instance.IsAlive() && UITutorial.Instance.grp_Msg.ActiveSelf;

    /// <summary>Opens the menu, but never over itself, the results, the loading page or a tutorial's message.</summary>
    public void OpenPauseMenu()
    {
        if (win_PauseMenu.ActiveSelf || UIFighterResult.IsShowing || UILoadingPage.IsShowing || IsTutorialTalking)
        {
            return;
        }

        UiInput.Selected = null;
        btn_Resume.SelectSoon();
        // Start is unhooked while the menu is open, and ClickResume hooks it again.
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
        Ui.ShowTutorial(false);
        win_PauseMenu.SetActive(true);
        // The pad's button hints are left out of a bonus run, where the tabs cannot be changed and
        // L1 and R1 are not bound.
        Controller_MenuButton.SetActive(Ui.HasPad && !IsBonusRun);
        this.SetDelayCall(FreezeDelay, PauseTimeScale);
        if (IsBonusRun)
        {
            ShowBonusRun();
        }
        else
        {
            GamepadController.OnPressL1 += ClickL1;
            GamepadController.OnPressR1 += ClickR1;
            ShowStage();
        }
    }

    public void PauseTimeScale() => Timer.SetPauseTimeScale(0);

    public void SelectBtnResume() => btn_Resume.Select();

    public void ClickResume()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        // ReleasePad also removes OpenPauseMenu from Start, so the line below leaves it subscribed
        // once and a press cannot call it twice.
        ReleasePad();
        GamepadController.OnPressButtonStart += OpenPauseMenu;
        Ui.ShowTutorial(true);
        // Cancelled before time is restored: a click within 0.05 seconds of opening would
        // otherwise be followed by the freeze, with the menu already closed.
        this.RemoveDelayCall(PauseTimeScale);
        Timer.SetPauseTimeScale(1);
        win_PauseMenu.SetActive(false);
    }

    public void ClickQuit()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        ReleasePad();
        // Only quitting resets the checkpoint; ClickRestart leaves it as it is.
        RunnerBossFightStrategy.ResetCheckpoint();
        StageExit.StopFight();
        Timer.DropAllRegisters();
        ItemDataMgr.Instance.ShowUnlockItemInShop = "";
        LoadAtOnce(SceneNames.WorldMap);
    }

    public void ClickRestart()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        ReleasePad();
        StageExit.StopTouchFeedback();
        string scene = SceneToRestart();
        if (scene == SceneNames.Fight)
        {
            // Rewound only when the normal fight scene is loaded again, and before GoToScene stops
            // the fight and starts loading.
            StageExit.RewindFight();
        }

        GoToScene(scene);
    }

    /// <summary>
    /// Does not check for a loading page itself, so a caller must do so, as ClickRestart does.
    /// </summary>
    public void GoToScene(string sceneName)
    {
        StageExit.StopFight();
        LoadAtOnce(sceneName);
    }

    protected override void OnCreate()
    {
        Instance = this;
        btn_Resume.Clicked += ClickResume;
        btn_Restart.Clicked += ClickRestart;
        btn_Quit.Clicked += ClickQuit;
        SetUpTabs();
    }

    protected override void OnStart()
    {
        VolumeSliders.Bind(sli_SFX, sli_Music);
        UpdateTextLanguage();
    }

    protected override void OnUpdate()
    {
        // Escape is also left alone while a DecimalField is being typed in, so that the key does
        // not open or close the menu as well.
        if (!RawInput.Key(Key.Escape).WasPressed || UILoadingPage.IsShowing || DecimalField.Typing is not null)
        {
            return;
        }

        if (IsTutorialTalking)
        {
            // A tutorial message takes the key before the menu does, and OpenPauseMenu would
            // refuse to open over it anyway.
            UITutorial.Instance.ClickBtnMsg();
        }
        else if (!win_PauseMenu.ActiveSelf)
        {
            OpenPauseMenu();
        }
        else if (!Timer.HasRegister(PauseTimeScale))
        {
            // Reached only once no freeze is pending, so a second Escape straight after opening is
            // ignored.
            ClickResume();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // Coming back does not resume: the player has to close the menu. If it is already
            // open, the call returns at once.
            OpenPauseMenu();
        }
    }

    /// <summary>
    /// The pad's events are static and outlive the scene, so handlers left on them would call a
    /// destroyed menu.
    /// </summary>
    protected override void OnDestroy() => ReleasePad();

    private static void LoadAtOnce(string sceneName)
    {
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        UILoadingPage.Instance.PlayYellowLoadingBGM();
        LoadSceneManager.Instance.LoadScene(sceneName);
    }

    /// <summary>
    /// The four listed scenes restart as themselves; elsewhere the current strategy's id decides.
    /// Thus 1013 leads to MiniBoss2, 1009, 1010 and 1011 all lead to Boss3, and an unlisted id
    /// falls back to Fight.
    /// </summary>
    private static string SceneToRestart() =>
        SceneLoader.ActiveScene is SceneNames.AnimationViewer or SceneNames.BonusRun or SceneNames.Boss2 or SceneNames.Boss1
            ? SceneLoader.ActiveScene
            : (int)GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId switch
            {
                1012 => SceneNames.MiniBoss1,
                1013 => SceneNames.MiniBoss2,
                1014 => SceneNames.MiniBoss3,
                1009 or 1010 or 1011 => SceneNames.Boss3,
                _ => SceneNames.Fight,
            };

    /// <summary>Whether or not a pad is connected just now: it may have been pulled out while the menu was open.</summary>
    private void ReleasePad()
    {
        // Removing a handler that is not subscribed does nothing, so this can be called in any
        // state.
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
        GamepadController.OnPressL1 -= ClickL1;
        GamepadController.OnPressR1 -= ClickR1;
    }
}
