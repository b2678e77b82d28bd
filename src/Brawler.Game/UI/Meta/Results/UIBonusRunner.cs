namespace Brawler.Game.UI.Meta;

/// <summary>
/// The end of a bonus run: names the run, shows the seeds it collected, and offers the world map or another go. The hero's
/// runner controller opens it 3 s after the end point. The content builds the window and sets the fields below.
/// </summary>
public sealed class UIBonusRunner : Component
{
    private const float SelectDelay = 0.05f;

    internal SceneObject win_BonusRunnerResult = null!;
    internal Label txt_stageListing = null!;
    internal Label txt_Seeds = null!;
    internal Label txt_SeedsCount = null!;
    internal Button btn_WorldMap = null!;
    internal Button btn_Retry = null!;
    internal Label txt_WorldMap = null!;
    internal Label txt_Retry = null!;

    public static UIBonusRunner? Instance { get; private set; }

    public bool IsShown => win_BonusRunnerResult.ActiveSelf;

    /// <summary>The run's title: its district and whether it is the district's first or second bonus run.</summary>
    public static string GetStageListing(string stageString)
    {
        string number = stageString.Replace("_Bonus", "", StringComparison.Ordinal);
        string district = number.Length > 0 ? number[0] switch
        {
            '1' => Text("Str_StageInfo_01"),
            '2' => Text("Str_StageInfo_02"),
            '3' => Text("Str_StageInfo_03"),
            _ => "Canal",
        } : "Canal";
        int which = number.Length > 2 && number[2] == '3' ? 1 : 2;
        return $"{district} - {Text("Str_StageInfo_06")} {which}";
    }

    public string GetStageListing() => GetStageListing(StageDataMgr.Instance.CurrentStageString);

    public void Active()
    {
        // Whether or not a pad is connected now: one plugged in later must not pause over the panel either.
        if (UIPauseMenu.Instance.IsAlive())
        {
            GamepadController.OnPressButtonStart -= UIPauseMenu.Instance.OpenPauseMenu;
        }

        if (GlobalManager.Instance.IsConnectXBoxController())
        {
            this.SetDelayCall(SelectDelay, SelectWorldMap);
        }

        Manager.IsGameEnd = true;
        Manager.CallGameEndEvent();
        Player.StopPlayerIdleTimer();
        txt_stageListing.Text = GetStageListing();
        txt_Seeds.Text = Text("Str_End_15") + " : ";
        txt_SeedsCount.Text = $"{UICollectedSeed.Get().CurrentCollected}";
        ResultsBackdrop.Clear(win_BonusRunnerResult);
        win_BonusRunnerResult.SetActive(true);
    }

    public void ClickWorldMap()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        Leave();
        Ui.Audio.PlayOneShot(Ui.Sounds.GeneralExitButtonClickEvent);
        Timer.DropAllRegisters();
        LoadSceneManager.Instance.LoadScene(SceneNames.WorldMap);
    }

    public void ClickRetry()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        Leave();
        LoadSceneManager.Instance.LoadScene(SceneLoader.ActiveScene);
    }

    protected override void OnCreate()
    {
        Instance = this;
        win_BonusRunnerResult.SetActive(false);
    }

    protected override void OnStart()
    {
        txt_WorldMap.Text = Text("Str_End_08");
        txt_Retry.Text = Text("Str_End_07");
    }

    protected override void OnEnable()
    {
        btn_WorldMap.Clicked += ClickWorldMap;
        btn_Retry.Clicked += ClickRetry;
    }

    protected override void OnDisable()
    {
        btn_WorldMap.Clicked -= ClickWorldMap;
        btn_Retry.Clicked -= ClickRetry;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static string Text(string key) => StringDataMgr.Instance.GetString(key);

    private void SelectWorldMap() => btn_WorldMap.Select();

    private void Leave()
    {
        Sound.StopAllLoopSound();
        Sound.ReleaseAllLoopSound();
        btn_WorldMap.Interactable = false;
        btn_Retry.Interactable = false;
        UILoadingPage.Instance.ActiveWithoutFadeIn();
        UILoadingPage.Instance.PlayYellowLoadingBGM();
        StageExit.StopFight();
    }
}
