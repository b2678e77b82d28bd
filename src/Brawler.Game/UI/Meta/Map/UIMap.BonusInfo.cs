/*
 * Fills and opens the window that offers a stage's bonus run, and keeps the stage's ID for
 * ClickEnterBonus, which reads it when the player accepts.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIMap
{
    internal SceneObject win_BonusStageInfo = null!;
    internal Label lab_BonusLevelLocation = null!;
    internal Label lab_Bonuslvl = null!;
    internal Label lab_instruction = null!;
    internal Button btn_EnterBonus = null!;
    internal Button btn_CloseBonus = null!;
    internal Label lab_EnterBonus = null!;
    internal Label lab_CloseBonus = null!;

    private string bonusRunnerRootStageID = "";

    public void OpenBonusRunnerStageInfo(string rootStageID)
    {
        bonusRunnerRootStageID = rootStageID;
        UpdateTextLanguage();
        win_BonusStageInfo.SetActive(true);
        btn_EnterBonus.SelectSoon();

        // The number needs at least three characters: the first picks the district, the third the
        // run. "1-3" gives Str_StageInfo_01 and run 1, while "2-9" gives Str_StageInfo_02 and run
        // 2.
        string number = Stages.dic_StageData[rootStageID].StageNumber;
        lab_BonusLevelLocation.Text = number[0] is >= '1' and <= '3' ? Ui.Text("Str_StageInfo_0" + number[0]) : "Canal";
        lab_Bonuslvl.Text = $"- {Ui.Text("Str_StageInfo_06")} {(number[2] == '3' ? 1 : 2)}";
    }

    public void ClickCloseBonusInfo() => Close(win_BonusStageInfo);
}
