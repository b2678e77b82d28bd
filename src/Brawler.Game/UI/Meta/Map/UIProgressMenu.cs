/*
 * Carries out the menu bar's commands, from the screen buttons, the pad or Escape. Each window
 * command goes through OpenWindow, which checks that the map is idle and releases the pad's
 * buttons before the window opens; the window gives them back through EnableControllerEvent.
 * Resetting and unlocking ask first and then rewrite the save and refresh the map. OnUpdate
 * watches for a pad coming or going and for Escape.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The map's menu bar, and the Escape key. Commands are refused without a word while the map is busy.</summary>
public sealed partial class UIProgressMenu : Component
{
    private const float LeaveDelay = 1;

    public static UIProgressMenu Instance { get; private set; } = null!;

    /// <summary>The hero is riding, a road is lighting up, or the scene is coming or going.</summary>
    private static bool IsBusy =>
        MapRodaRunningCtrl.Instance.IsRunning || StageDataMgr.Instance.IsUnlockNextStage || UILoadingPage.IsShowing;

    public bool IsOtherUIOpen() => UIShop.Instance.win_Shop.IsActive
        || UIMap.Instance.win_StageInfo.IsActive
        || UIMap.Instance.win_BonusStageInfo.IsActive
        || UIAchievement.Instance.win_Achievement.IsActive
        || UIMoveList.Instance.win_MoveList.IsActive
        || UISettingMenu.Instance.win_SettingMenu.IsActive
        || UIHeader.Instance.win_Msg.IsActive;

    /// <summary>Whether the map itself takes a command now.</summary>
    public bool IsMapIdle() => !IsBusy && !IsOtherUIOpen();

    /// <summary>Gives the pad's buttons to the bar. A window that has taken them calls this when it closes.</summary>
    public void EnableControllerEvent()
    {
        // Removing first makes repeated calls harmless: without it a second call would register
        // each handler twice, and one press would run the command twice.
        DisableControllerEvent();
        GamepadController.OnPressButtonY += ClickStore;
        GamepadController.OnPressButtonX += ClickAchievement;
        GamepadController.OnPressButtonOption += ClickMoveList;
        GamepadController.OnPressButtonStart += ClickSetting;
        GamepadController.OnPressButtonB += ClickBack;
    }

    public void DisableControllerEvent()
    {
        GamepadController.OnPressButtonY -= ClickStore;
        GamepadController.OnPressButtonX -= ClickAchievement;
        GamepadController.OnPressButtonOption -= ClickMoveList;
        GamepadController.OnPressButtonStart -= ClickSetting;
        GamepadController.OnPressButtonB -= ClickBack;
    }

    public void ClickStore() => OpenWindow(() => UIShop.Instance.UIOpen(true));

    public void ClickAchievement() => OpenWindow(UIAchievement.Instance.UIOpen);

    public void ClickMoveList() => OpenWindow(UIMoveList.Instance.UIOpen);

    public void ClickSetting() => OpenWindow(UISettingMenu.Instance.OpenSettingMenu);

    /// <summary>
    /// Serves the back button, the pad's B and Escape. The delayed load is scheduled after
    /// DropAllRegisters, so that the clean-up cannot take it away.
    /// </summary>
    public void ClickBack()
    {
        if (!IsMapIdle())
        {
            return;
        }

        Timer.DropAllRegisters();
        // OnStart reads this value: left filled, it would keep the bar from taking the pad the
        // next time the map opens.
        ItemDataMgr.Instance.ShowUnlockItemInShop = "";
        UILoadingPage.Instance.Active();
        this.SetDelayCall(LeaveDelay, () => LoadSceneManager.Instance.LoadScene(SceneNames.Menu));
    }

    public void DoResetProgression() => RewriteProgress(SavedProgress.Reset);

    public void DoUnlockProgression() => RewriteProgress(SavedProgress.UnlockAll);

    protected override void OnCreate()
    {
        Instance = this;
        GameTables.LoadOrStop(GameTables.LoadItems);
        BindButtons();
    }

    protected override void OnStart()
    {
        // Otherwise the shop opens by itself, and hands the pad over when it closes.
        if (ItemDataMgr.Instance.ShowUnlockItemInShop == "")
        {
            EnableControllerEvent();
        }

        CheckNewIconOnStoreBtn();
        ShowBar();
        UpdateTextLanguage();
    }

    protected override void OnUpdate()
    {
        // The pad may be plugged in or pulled out at any time.
        if (Xbox_grp_Menubutton.ActiveSelf != Ui.HasPad)
        {
            ShowBar();
        }

        if (RawInput.Key(Key.Escape).WasPressed && !UILoadingPage.IsShowing)
        {
            CloseTopWindowOrLeave();
        }
    }

    /// <summary>
    /// The pad's events are static and outlive the scene, so handlers left on them would still be
    /// called after the menu is gone.
    /// </summary>
    protected override void OnDisable() => DisableControllerEvent();

    /// <summary>
    /// The order matters: the save is rewritten, then read back and shown by ReloadProgress, and
    /// only then are the hero and the navigation set up from the new state.
    /// </summary>
    private static void RewriteProgress(Action rewrite)
    {
        rewrite();
        UIMap.Instance.ReloadProgress();
        MapRodaRunningCtrl.Instance.InitRodaPosition();
        MapRodaRunningCtrl.Instance.UpdateRodaEquipment();
        WorldMapCtrl.Instance.WorldMapNavigation();
    }

    /// <summary>
    /// The idle test is made when the question is asked; the command itself runs later, from the
    /// box's OK button.
    /// </summary>
    private static void Confirm(string question, Action command)
    {
        if (SceneMenuMgr.Instance.testMap && !IsBusy)
        {
            UIHeader.Instance.OpenMSG(question, command);
        }
    }

    /// <summary>
    /// The bar lets go of the pad before the window opens, so one press cannot reach both, and
    /// handlers the window adds are left alone.
    /// </summary>
    private void OpenWindow(Action open)
    {
        if (IsMapIdle())
        {
            DisableControllerEvent();
            open();
        }
    }

    /// <summary>
    /// Closes one window per press, the first open one in the list. With the message box over the
    /// stage window, the first press closes the box and the second the window. If none is open,
    /// Find returns a default pair whose Close is null, so ClickBack runs and still refuses while
    /// the map is busy.
    /// </summary>
    private void CloseTopWindowOrLeave()
    {
        (SceneObject Window, Action Close)[] topFirst =
        [
            (UIHeader.Instance.win_Msg, UIHeader.Instance.ClickCloseMsg),
            (UIShop.Instance.win_Shop, () => UIShop.Instance.UIOpen(false)),
            (UIMap.Instance.win_StageInfo, UIMap.Instance.ClickCloseChallengeInfo),
            (UIMap.Instance.win_BonusStageInfo, UIMap.Instance.ClickCloseBonusInfo),
            (UIAchievement.Instance.win_Achievement, UIAchievement.Instance.ClickClose),
            (UIMoveList.Instance.win_MoveList, UIMoveList.Instance.ClickClose),
            (MapCreditsCtrl.Instance.win_End_Credits, MapCreditsCtrl.Instance.ClickClose),
            (UISettingMenu.Instance.win_SettingMenu, UISettingMenu.Instance.StepBack),
        ];
        (Array.Find(topFirst, entry => entry.Window.IsActive).Close ?? ClickBack)();
    }
}
