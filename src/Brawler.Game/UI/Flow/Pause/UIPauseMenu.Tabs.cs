/*
 * Fills the pause menu's goal, bonus and settings pages and switches between them. OnCreate calls
 * SetUpTabs, and each opening then goes through ShowStage, or ShowBonusRun when the active scene
 * is the bonus run. Tab buttons and L1/R1 meet in ClickTab, which passes to ShowTab for the
 * heading and on to ShowPanel for the buttons and panels. The page on show is held in
 * currentPageIdx, from which L1 and R1 count.
 */
namespace Brawler.Game.UI.Flow;

public sealed partial class UIPauseMenu
{
    private const int GoalTab = 0;
    private const int BonusTab = 1;
    private const int SettingsTab = 2;

    /// <summary>
    /// Indexed by the tab constants, so the order must follow them, as must the array of buttons
    /// and panels in ShowPanel.
    /// </summary>
    private static readonly string[] TabTitles = ["Str_Pause_01", "Str_StageInfo_12", "Str_Map_05"];

    internal Button btn_Goal = null!;
    internal Button btn_Bonus = null!;
    internal Button btn_Option = null!;
    internal SceneObject grp_GoalPanel = null!;
    internal SceneObject grp_BonusPanel = null!;
    internal SceneObject grp_Settings = null!;
    internal Label lab_Location = null!;
    internal Label lab_StageNumber = null!;

    internal Label lab_GoalsDes = null!;
    internal Label[] lab_ChallengeText = [];
    internal SceneObject[] pic_ChallengeCompleted = [];

    internal Label lab_BonusObjDes = null!;
    internal Image pic_ItemIcon = null!;
    internal Label lab_ItemCount = null!;
    internal Label lab_ItemName = null!;
    internal Label[] lab_BonusCondition = [];
    internal SceneObject[] pic_BonusCompleteCheck = [];

    internal Slider sli_SFX = null!;
    internal Slider sli_Music = null!;
    internal Label lab_SFX = null!;
    internal Label lab_Music = null!;

    /// <summary>
    /// The sprite that pic_ItemIcon had when SetUpTabs ran; SetBonusPanelData puts it back before
    /// each reward is shown.
    /// </summary>
    private Sprite? pic_BonusGetSeed;
    private int currentPageIdx;

    public void ClickGoalTab() => ClickTab(GoalTab);

    public void ClickBonusTab() => ClickTab(BonusTab);

    public void ClickSettingTab() => ClickTab(SettingsTab);

    /// <summary>
    /// Clamped rather than wrapped: on the goal page Max(0, -1) gives 0, so the first page is
    /// simply shown again. ClickR1 stops at the settings page in the same way.
    /// </summary>
    public void ClickL1() => ClickTab(Math.Max(GoalTab, currentPageIdx - 1));

    public void ClickR1() => ClickTab(Math.Min(SettingsTab, currentPageIdx + 1));

    /// <summary>The heading of a bonus run, such as "Canal - Bonus 1".</summary>
    public static string GetBonusRunnerStageString()
    {
        // With the suffix removed, the first character picks the district and the third the
        // number: "2-3_Bonus" becomes "2-3", which reads Str_StageInfo_02 and ends in 1, while
        // "2-6_Bonus" ends in 2. A root that does not start with 1 to 3 is called "Canal".
        string root = StageDataMgr.Instance.CurrentStageString.Replace("_Bonus", "");
        string district = root is [>= '1' and <= '3', ..] ? Ui.Text("Str_StageInfo_0" + root[0]) : "Canal";
        return $"{district} - {Ui.Text("Str_StageInfo_06")} {(root is [_, _, '3', ..] ? 1 : 2)}";
    }

    public void SetBonusPanelData()
    {
        // A stage must be in play, or the next line throws on null; ShowStage checks this before
        // it calls.
        GameStage played = StageDataMgr.Instance.CurrentPlayStage!;
        StageData stage = played.Stage;
        pic_ItemIcon.Sprite = pic_BonusGetSeed;
        StageCaptions.ShowReward(stage.BonusObjectiveReward, pic_ItemIcon, lab_ItemCount, lab_ItemName);
        StageCaptions.ShowObjectives(played, lab_BonusCondition, pic_BonusCompleteCheck);
        if (Ui.Language == LANGUAGE.JAPANESE)
        {
            // Both sizes are written, so a label shrunk to 20 for stage 2-9 returns to 22 on the
            // next stage.
            lab_BonusCondition[0].FontSize = stage.StageNumber == "2-9" ? 20 : 22;
        }
    }

    private void SetUpTabs()
    {
        // Must be read before the first SetBonusPanelData, whose ShowReward is handed this same
        // image.
        pic_BonusGetSeed = pic_ItemIcon.Sprite;
        btn_Goal.Clicked += ClickGoalTab;
        btn_Bonus.Clicked += ClickBonusTab;
        btn_Option.Clicked += ClickSettingTab;
    }

    /// <summary>The goal tab; with no stage played its header and goals stay as they were left.</summary>
    private void ShowStage()
    {
        if (StageDataMgr.Instance.CurrentPlayStage is null)
        {
            // ShowPanel is called directly because ShowTab would rewrite the heading without a
            // stage number.
            ShowPanel(GoalTab);
            return;
        }

        ShowTab(GoalTab);
        if (StageDataMgr.Instance.CurrentPlayStage is { Stage: var stage } played)
        {
            lab_Location.Text = StageCaptions.District(played.DistrictName);
            StageCaptions.ShowGoals(
                stage.arrStageGoal, stage.StageGoalThreshold, played.StageGoalDigitCode, lab_ChallengeText, pic_ChallengeCompleted);
            SetBonusPanelData();
        }
    }

    /// <summary>A bonus run has no goals, so it shows the settings alone.</summary>
    private void ShowBonusRun()
    {
        // ShowTab comes first because it writes lab_StageNumber itself; the bonus heading below
        // has to replace that text.
        ShowTab(SettingsTab);
        lab_Location.Text = "";
        lab_StageNumber.Text = $"{GetBonusRunnerStageString()}  {Ui.Text(TabTitles[SettingsTab])}";
    }

    private void ClickTab(int tab)
    {
        // Keeps a bonus run on the settings page and its special heading intact, whichever tab is
        // clicked.
        if (IsBonusRun)
        {
            return;
        }

        ShowTab(tab);
        // With a pad, a selection on Restart or Quit is kept and any other moves to Resume, so
        // that it cannot stay on a control of the panel just hidden.
        if (Ui.HasPad && UiInput.Selected != btn_Restart && UiInput.Selected != btn_Quit)
        {
            SelectBtnResume();
        }
    }

    private void ShowTab(int tab)
    {
        currentPageIdx = tab;
        // Null when no stage is in play, which leaves only the two spaces and the title in the
        // heading.
        string? number = StageDataMgr.Instance.CurrentPlayStage?.Stage.StageNumber;
        lab_StageNumber.Text = StageCaptions.NameBosses($"{number}  {Ui.Text(TabTitles[tab])}");
        ShowPanel(tab);
    }

    private void ShowPanel(int tab)
    {
        // Set here too because ShowStage can come straight to this method, and L1 and R1 would
        // otherwise count from the page of the previous opening.
        currentPageIdx = tab;
        (Button Button, SceneObject Panel)[] tabs =
            [(btn_Goal, grp_GoalPanel), (btn_Bonus, grp_BonusPanel), (btn_Option, grp_Settings)];
        // Every entry is written on each call, so the page left behind is released and hidden in
        // the same pass; tab 1 leaves only the bonus button pressed and only its panel active.
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Button.KeepPressed(i == tab);
            tabs[i].Panel.SetActive(i == tab);
        }
    }

    private void UpdateTextLanguage()
    {
        lab_GoalsDes.Text = Ui.Text("Str_StageInfo_07");
        lab_BonusObjDes.Text = Ui.Text("Str_StageInfo_08");
        lab_SFX.Text = Ui.Text("Str_Setting_02");
        lab_Music.Text = Ui.Text("Str_Setting_03");
        lab_Quit.Text = Ui.Text("Str_Pause_02");
        lab_Restart.Text = Ui.Text("Str_Pause_03");
        lab_Resume.Text = Ui.Text("Str_Pause_04");
        (lab_ItemName.FontSize, lab_ItemName.LineSpacing) = Ui.Language == LANGUAGE.JAPANESE ? (22, -30) : (25, 0);
        switch (Ui.Language)
        {
            case LANGUAGE.FRENCH or LANGUAGE.GERMAN or LANGUAGE.ITALIAN or LANGUAGE.POLISH:
                // Only these languages get the smaller size; the others leave the three buttons at
                // the size they already have.
                lab_Quit.FontSize = lab_Restart.FontSize = lab_Resume.FontSize = 20;
                break;
            case LANGUAGE.JAPANESE or LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.KOREAN:
                Array.ForEach(lab_BonusCondition, line => line.LineSpacing = -20);
                break;
        }
    }
}
