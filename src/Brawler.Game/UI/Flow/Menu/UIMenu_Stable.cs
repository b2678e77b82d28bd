namespace Brawler.Game.UI.Flow;

/// <summary>The title screen's menu. Play switches the game into world-map mode and loads the map.</summary>
public sealed class UIMenu_Stable : Component
{
    private const float LoadDelay = 1;

    internal SceneObject win_MainMenu = null!;
    internal SceneObject pic_BG = null!;
    internal Button btn_Play = null!;
    internal Button btn_Quit = null!;
    internal Label lab_Play = null!;
    internal Label lab_Quit = null!;
    internal Label? lab_verLabel;
    internal SceneObject ControllerRecommend = null!;
    internal Label lab_ControllerRecommended = null!;
    internal SceneObject JoyconRecommend = null!;
    internal Label lab_JoyconRecommend = null!;
    internal Label lab_JoyconContinue = null!;
    internal SceneObject? SaveNotice;
    internal Label? lab_SaveNotice;

    public static UIMenu_Stable Instance { get; private set; } = null!;

    public static void ClickQuitGame() => Application.Quit();

    public void UpdateTextLanguage()
    {
        lab_Play.Text = Ui.Text("Str_Map_01");
        lab_Quit.Text = Ui.Text("Str_Pause_02");
        lab_ControllerRecommended.Text = Ui.Text("Str_Intro_01");
        lab_JoyconRecommend.Text = Ui.Text("Str_Intro_02");
        lab_JoyconContinue.Text = "<sprite=3\t> " + Ui.Text("Str_TutMsg_01");
        string notice = SaveNoticeText();
        SaveNotice?.SetActive(notice != "");
        lab_SaveNotice?.Text = notice;
    }

    /// <summary>The longest path that the notice shows whole; of a longer one it shows the start and the end.</summary>
    private const int LongestPathShown = 120;

    /// <summary>What the player must know of the save found at start: that it cannot be written, or was set aside, and where.</summary>
    internal static string SaveNoticeText() => (Preferences.Unsaved, Preferences.KeptAs, Preferences.Unreadable) switch
    {
        ({ Why: Unsaveable.InTheWay } unsaved, _, _) => string.Format(Ui.Text("Str_Save_08"), Shortened(unsaved.Detail)),
        ({ Why: Unsaveable.LinkUnwritable } unsaved, _, _) => string.Format(Ui.Text("Str_Save_10"), Shortened(unsaved.Detail)),
        ({ } unsaved, _, _) => string.Format(Ui.Text(unsaved.Why switch
        {
            Unsaveable.NotAFolder => "Str_Save_03",
            Unsaveable.CannotWrite => "Str_Save_04",
            _ => "Str_Save_05",
        }), Shortened(unsaved.Folder)),
        (_, { } kept, [_, ..] keys) => string.Format(Ui.Text("Str_Save_02"), KeysNamed(keys), Shortened(kept)),
        (_, { } kept, _) => string.Format(Ui.Text(Preferences.FromLastGood ? "Str_Save_06" : "Str_Save_01"), Shortened(kept)),
        _ => "",
    };

    /// <summary>The keys named on the notice, each cut short; past the first few it counts the rest.</summary>
    private const int KeysShown = 3;

    private const int LongestKeyShown = 24;

    /// <summary>A few of the keys, and how many more, so that thousands of them still leave the title to the player.</summary>
    private static string KeysNamed(IReadOnlyList<string> keys)
    {
        string few = string.Join(", ", keys.Take(KeysShown).Select(Shown));
        return keys.Count <= KeysShown ? few : string.Format(Ui.Text("Str_Save_07"), few, keys.Count - KeysShown);

        static string Shown(string key)
        {
            // A key is whatever the file held: it may break lines, or run on for pages.
            string plain = string.Concat(key.Select(letter => char.IsControl(letter) ? ' ' : letter));
            if (plain.Length <= LongestKeyShown)
            {
                return plain;
            }

            int cut = LongestKeyShown - 3;
            return string.Concat(plain.AsSpan(0, char.IsHighSurrogate(plain[cut - 1]) ? cut - 1 : cut), "...");
        }
    }

    internal static string Shortened(string path) => path.Length <= LongestPathShown
        ? path
        : string.Concat(path.AsSpan(0, LongestPathShown / 3), "...", path.AsSpan(path.Length - LongestPathShown * 2 / 3));

    /// <summary>Shows the menu with the pad on Play.</summary>
    public void ShowMainMenu()
    {
        win_MainMenu.SetActive(true);
        btn_Play.SelectSoon();
    }

    public void ClickPlay()
    {
        if (UILoadingPage.IsShowing)
        {
            return;
        }

        Timer.DropAllRegisters();
        SceneMenuMgr modes = SceneMenuMgr.Instance;
        modes.ProgressPrototype = modes.testMap = modes.testNewRunner = modes.EnterMapFromMainMenu = true;
        StageDataMgr.Instance.RunnerBossStage = false;
        StageDataMgr.Instance.NowStageID = "Stage000";
        UILoadingPage.Instance.Active();
        this.SetDelayCall(LoadDelay, LoadWorldMap);
    }

    public void CloseRecommend()
    {
        ControllerRecommend.SetActive(false);
        JoyconRecommend.SetActive(false);
        ShowMainMenu();
    }

    protected override void OnCreate()
    {
        Instance = this;
        win_MainMenu.SetActive(false);
        pic_BG.SetActive(true);
        btn_Quit.Owner.SetActive(false);
        lab_verLabel?.Text = "Ver: " + QuillmooreDefine.GetVersionString();
        btn_Play.Clicked += ClickPlay;
        btn_Quit.Clicked += ClickQuitGame;
    }

    protected override void OnStart()
    {
        if (BrambixSave.GetInt(SaveKeys.FirstLanguageSelect) == 0)
        {
            UILanguageSetting.Instance.UIOpen();
            BrambixSave.SetInt(SaveKeys.FirstLanguageSelect, 1);
        }

        ShowMainMenu();
        UpdateTextLanguage();
    }

    protected override void OnUpdate()
    {
        if (RawInput.Key(Key.Escape).WasPressed && !ControllerRecommend.ActiveSelf
            && !UILanguageSetting.Instance.win_LanguageSetting.ActiveSelf)
        {
            ClickQuitGame();
        }
    }

    private static void LoadWorldMap() => LoadSceneManager.Instance.LoadScene(SceneNames.WorldMap);
}
