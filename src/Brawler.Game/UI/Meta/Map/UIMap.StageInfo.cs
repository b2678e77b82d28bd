/*
 * Runs the window that describes a stage before the player enters it. OpenStageInfo stores the
 * index that ShownStage and the entry code read, takes the pad's shoulder buttons and fills both
 * pages, with the goals in front. ShowPage switches between the pages for the tabs and shoulders
 * alike. Leaving through ClickEnter or ClickCloseChallengeInfo gives the shoulders back. The text
 * and closing code also serves the bonus run's window.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIMap
{
    internal SceneObject win_StageInfo = null!;
    internal SceneObject Controller_StageInfoButton = null!;
    internal Label lab_Location = null!;
    internal Label lab_StageNumber = null!;
    internal Button btn_Goal = null!;
    internal Button btn_Bonus = null!;
    internal Button btn_Enter = null!;
    internal Button btn_Close = null!;
    internal Label lab_Enter = null!;
    internal Label lab_Cancel = null!;

    internal SceneObject grp_GoalPanel = null!;
    internal Label lab_StarInstruction = null!;
    internal Label[] lab_ChallengeText = [];
    internal SceneObject[] pic_ChallengeCompleted = [];

    internal SceneObject grp_BonusPanel = null!;
    internal Label lab_BonusObjInstruction = null!;
    internal Label[] lab_BonusCondition = [];
    internal SceneObject[] pic_BonusCompleteCheck = [];
    internal Label lab_ItemCount = null!;
    internal Label lab_ItemName = null!;

    /// <summary>Shows the seed to begin with.</summary>
    internal Image pic_ItemIcon = null!;

    /// <summary>
    /// The icon's first sprite, kept in OnCreate before a stage's reward can replace it.
    /// </summary>
    private Sprite? pic_BonusGetSeed;

    public int CurrentStageIdx { get; private set; }

    /// <summary>The page shown: 0 the goals, 1 the bonus objectives.</summary>
    public int currentPageIdx { get; private set; }

    private GameStage ShownStage => Stages.LstGameStage[CurrentStageIdx];

    /// <summary>
    /// The index points into LstGameStage and must be in range. Texts are written again at each
    /// opening, so a language changed since the last one takes effect.
    /// </summary>
    public void OpenStageInfo(int idx)
    {
        CurrentStageIdx = idx;
        UpdateTextLanguage();
        win_StageInfo.SetActive(true);
        Controller_StageInfoButton.SetActive(Ui.HasPad);
        btn_Enter.SelectSoon();
        ReleasePad();
        GamepadController.OnPressL1 += ClickL1;
        GamepadController.OnPressR1 += ClickR1;
        ClickGoalTab();

        StageData stage = ShownStage.Stage;
        lab_Location.Text = StageCaptions.District(ShownStage.DistrictName);
        // Numbers with "-10" or "Mini" show a title instead, so "1-10" becomes a dash and
        // Str_StageInfo_05, while "2-9" is shown as it is.
        lab_StageNumber.Text = stage.StageNumber.Contains("-10") ? "- " + Ui.Text("Str_StageInfo_05")
            : stage.StageNumber.Contains("Mini") ? "- " + Ui.Text("Str_StageInfo_04")
            : stage.StageNumber;
        StageCaptions.ShowGoals(
            stage.arrStageGoal, stage.StageGoalThreshold, ShownStage.StageGoalDigitCode, lab_ChallengeText, pic_ChallengeCompleted);
        SetBonusPanelData();
        MapCitizensManager.Instance.Change();
    }

    public void SetBonusPanelData()
    {
        StageData stage = ShownStage.Stage;
        // One icon serves every stage, so the seed has to be put back or an item shown for an
        // earlier stage could remain.
        if (!StageCaptions.IsItemReward(stage.BonusObjectiveReward))
        {
            pic_ItemIcon.Sprite = pic_BonusGetSeed;
        }

        StageCaptions.ShowReward(stage.BonusObjectiveReward, pic_ItemIcon, lab_ItemCount, lab_ItemName);
        StageCaptions.ShowGoals(
            stage.arrBonusObjective, stage.BonusObjectiveThreshold, ShownStage.BonusObjectiveDigitCode, lab_BonusCondition,
                pic_BonusCompleteCheck);
        // Stage 2-9 gets a smaller first line. The usual 22 is written as well, because the label
        // would otherwise keep the 20 for the next stage.
        if (Ui.Language == LANGUAGE.JAPANESE)
        {
            lab_BonusCondition[0].FontSize = stage.StageNumber == "2-9" ? 20 : 22;
        }
    }

    /// <summary>
    /// Writes the labels of both windows, stage and bonus run. Each size and spacing is set in both
    /// cases, so going back to another language also undoes the special values.
    /// </summary>
    public void UpdateTextLanguage()
    {
        lab_StarInstruction.Text = Ui.Text("Str_StageInfo_07");
        lab_BonusObjInstruction.Text = Ui.Text("Str_StageInfo_08");
        lab_instruction.Text = Ui.Text("Str_StageInfo_09");
        lab_Cancel.Text = lab_CloseBonus.Text = Ui.Text("Str_StageInfo_10");
        lab_Enter.Text = lab_EnterBonus.Text = Ui.Text("Str_StageInfo_11");

        bool hasTallLines = Ui.Language is LANGUAGE.JAPANESE or LANGUAGE.KOREAN;
        lab_Cancel.FontSize = lab_CloseBonus.FontSize = Ui.Language is LANGUAGE.JAPANESE or LANGUAGE.GERMAN ? 28 : 32;
        grp_BonusPanel.Require<StackLayout>().Spacing = hasTallLines ? 5 : 15;
        grp_BonusPanel.Find("grp_bonus/grp_bonusCondition")!.Require<StackLayout>().TopPadding = hasTallLines ? -15 : 0;
        lab_ItemName.LineSpacing = Ui.Language == LANGUAGE.JAPANESE ? -25 : 0;
        lab_BonusCondition.ForEach(line => line.LineSpacing = hasTallLines ? -20 : 0);
    }

    public void ClickGoalTab() => ShowPage(bonus: false);

    public void ClickBonusTab() => ShowPage(bonus: true);

    /// <summary>The pad's left shoulder: back to the goals from the bonus page.</summary>
    public void ClickL1()
    {
        if (currentPageIdx == 1)
        {
            ClickGoalTab();
        }
    }

    /// <summary>The pad's right shoulder: on to the bonus page from the goals.</summary>
    public void ClickR1()
    {
        if (currentPageIdx == 0)
        {
            ClickBonusTab();
        }
    }

    /// <summary>
    /// The entry code hides the window directly and not through the close handler, so the shoulder
    /// buttons must be released here.
    /// </summary>
    public void ClickEnter()
    {
        ReleasePad();
        EnterStageFrom3DWorldMap();
    }

    public void ClickCloseChallengeInfo()
    {
        ReleasePad();
        btn_Goal.KeepPressed(false);
        btn_Bonus.KeepPressed(false);
        Close(win_StageInfo);
    }

    /// <summary>
    /// Both windows close this way. With a pad, the selection must return to the map, since the
    /// button that held it is now hidden.
    /// </summary>
    private static void Close(SceneObject window)
    {
        window.SetActive(false);
        Ui.Audio.PlayOneShot(Ui.Sounds.GeneralXButtonClickEvent);
        if (Ui.HasPad)
        {
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }
    }

    private void ShowPage(bool bonus)
    {
        currentPageIdx = bonus ? 1 : 0;
        btn_Goal.KeepPressed(!bonus);
        btn_Bonus.KeepPressed(bonus);
        grp_GoalPanel.SetActive(!bonus);
        grp_BonusPanel.SetActive(bonus);
    }

    /// <summary>
    /// Removing a handler that is not registered does nothing, so this may be called at any time.
    /// OpenStageInfo calls it before subscribing to avoid double handlers, and OnDestroy calls it
    /// so that the static events do not keep a destroyed map.
    /// </summary>
    private void ReleasePad()
    {
        GamepadController.OnPressL1 -= ClickL1;
        GamepadController.OnPressR1 -= ClickR1;
    }
}
