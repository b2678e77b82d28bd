namespace Brawler.Game.UI.Meta;

/// <summary>
/// The window that ends a stage. After a win it runs through the stars, the bonus objectives and any new items by itself,
/// and can then be paged by hand; after a defeat it shows a tip.
/// </summary>
public sealed partial class UIFighterResult : Component
{
    private const float ResultsIntensity = 5;

    internal SceneObject win_Result = null!;
    internal SceneObject grp_Success = null!;
    internal SceneObject grp_Failure = null!;
    internal SceneObject Controller_SuccessMenuButton = null!;
    internal SceneObject Controller_FailMenuButton = null!;

    public static UIFighterResult Instance { get; private set; } = null!;

    /// <summary>Whether either side is up.</summary>
    public static bool IsShowing => Instance.IsAlive() && Instance.win_Result.ActiveSelf;

    /// <summary>For each stage goal, whether this play met it. Filled before the window opens.</summary>
    public List<bool> IsChallengeGet { get; } = [];

    /// <summary>For each bonus objective, whether this play met it. Filled before the window opens.</summary>
    public List<bool> IsBonusGoalGet { get; } = [];

    public SceneObject grp_SuccessUIObj => grp_Success;

    public SceneObject grp_FailUIObj => grp_Failure;

    public SceneObject win_ResultUIObj => win_Result;

    private static GameStage? Played => StageDataMgr.Instance.CurrentPlayStage;

    /// <summary>Opens the winning side. The hero may ask more than once; only the first call counts.</summary>
    public void StageClearUIOpen()
    {
        if (win_Result.ActiveSelf && grp_Success.ActiveSelf)
        {
            return;
        }

        Open(won: true);
        GamepadController.OnPressL1 += PadBack;
        GamepadController.OnPressR1 += PadContinue;
        ShowPrev(false);
        ShowNext(false);
        ShowLeaveButtons(false);
        btn_GoToShop.Owner.SetActive(false);
        Ui.Audio.SetParameterOnMainCoreFightMusic("Intensity", ResultsIntensity);
        grp_resultsPage.SetActive(true);
        SetGoalInfo();
        ScoreBarShow();
        ItemDataMgr.Instance.ShowUnlockItemInShop = "";
        float seconds = Timer.GetTimerTime();
        PrototypePhase4Manager.Instance.CompleteTime = seconds;
        AchievementDataMgr.Instance.SetStatsDataValue("STATS01", (int)seconds);
    }

    protected override void OnCreate()
    {
        Instance = this;
        btn_Prev.Clicked += ClickBack;
        btn_Next.Clicked += ClickContinue;
        btn_SuccessRetry.Clicked += () => ClickRetry(btn_SuccessRetry);
        btn_WorldMap.Clicked += LeaveFighterSuccess;
        btn_GoToShop.Clicked += ClickGoToShop;
        btn_FailBackToMap.Clicked += ClickBackToMap;
        btn_Retry.Clicked += () => ClickRetry(btn_Retry);
        btn_PreTip.Clicked += ClickPreTip;
        btn_NextTip.Clicked += ClickNextTip;
        BindLinks();
    }

    protected override void OnStart()
    {
        Array.ForEach(pic_CheckMark, mark => mark.SetActive(false));
        UpdateTextLanguage();
    }

    protected override void OnDisable() => _scoreBarTween?.Kill();

    protected override void OnDestroy() => ReleasePad();

    private static void SaveCode(GameStage stage, Func<int, string> key, string code)
    {
        BrambixSave.SetString(key(StageDataMgr.Instance.LstGameStage.IndexOf(stage)), code);
        BrambixSave.Save();
    }

    private void Open(bool won)
    {
        // The results must not come up under a pause that was opened a moment ago and would freeze them.
        if (UIPauseMenu.Instance.win_PauseMenu.ActiveSelf)
        {
            UIPauseMenu.Instance.ClickResume();
        }

        GamepadController.OnPressButtonStart -= UIPauseMenu.Instance.OpenPauseMenu;
        ReleasePad();
        Timer.SetStopTimer();
        UILifeMeter.Instance.GetUIRoot().SetActive(false);
        UIChaincount.Instance.grp_ChainCount.SetActive(false);
        UICollectedSeed.Get().Transform.Parent!.Owner.SetActive(false);
        UIExecution.Instance.SetActiveExecutionUIandIcon(false);
        UIOptionsPanel.Instance.SetActivePanel(false);
        Ui.ShowTutorial(false);
        ResultsBackdrop.Clear(win_Result);
        win_Result.SetActive(true);
        grp_Success.SetActive(won);
        grp_Failure.SetActive(!won);
        Controller_SuccessMenuButton.SetActive(Ui.HasPad);
        Controller_FailMenuButton.SetActive(Ui.HasPad);
    }

    private void ReleasePad()
    {
        GamepadController.OnPressL1 -= PadBack;
        GamepadController.OnPressR1 -= PadContinue;
        GamepadController.OnPressL1 -= ClickPreTip;
        GamepadController.OnPressR1 -= ClickNextTip;
    }
}
