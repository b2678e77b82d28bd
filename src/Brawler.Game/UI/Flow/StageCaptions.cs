namespace Brawler.Game.UI.Flow;

/// <summary>How a stage, its district and its reward are written in the current language.</summary>
public static class StageCaptions
{
    public static string District(string districtName) => districtName.Replace(" District", "") switch
    {
        "Canal" => Ui.Text("Str_StageInfo_01"),
        "Red Light" => Ui.Text("Str_StageInfo_02"),
        "Darad" => Ui.Text("Str_StageInfo_03"),
        var other => other,
    };

    /// <summary>Writes "mini-boss" and "boss" in a heading in place of those stages' numbers.</summary>
    public static string NameBosses(string heading)
    {
        heading = heading.Replace("MiniBoss", Ui.Text("Str_StageInfo_04"));
        return heading.Contains("-10", StringComparison.Ordinal) ? heading.Replace("10", Ui.Text("Str_StageInfo_05")) : heading;
    }

    /// <summary>Whether a bonus reward is a list of items rather than a number of seeds.</summary>
    public static bool IsItemReward(string reward) => reward.Contains("ITEM", StringComparison.Ordinal);

    /// <summary>The items of a reward such as "ITEM,HAT_014,SHIRT_008". Unknown IDs are skipped.</summary>
    public static IEnumerable<ItemData> RewardItems(string reward) =>
        reward.Split(',').Skip(1).Select(id => ItemDataMgr.Instance.dic_ItemData.GetValueOrDefault(id)).OfType<ItemData>();

    /// <summary>Shows a reward: its first item's icon and name, or the count beside whatever the icon shows already.</summary>
    public static void ShowReward(string reward, Image icon, Label count, Label name)
    {
        count.Text = IsItemReward(reward) ? "" : "x" + reward;
        name.Text = "";
        if (IsItemReward(reward) && RewardItems(reward).FirstOrDefault() is { } item)
        {
            bool isSet = item.Description.StartsWith("Trio", StringComparison.Ordinal);
            name.Text = isSet ? "Trio Set" : Ui.Text("Str_It_" + item.ItemID);
            icon.Sprite = ItemDataMgr.Instance.GetItemIcon(item.IconName);
        }
    }

    /// <summary>Writes a stage's bonus objectives on their lines, and ticks those that have been met.</summary>
    public static void ShowObjectives(GameStage played, Label[] lines, SceneObject[] ticks) => ShowGoals(
        played.Stage.arrBonusObjective, played.Stage.BonusObjectiveThreshold, played.BonusObjectiveDigitCode, lines, ticks);

    /// <summary>Writes goals on their lines, and ticks those that the code says have been met.</summary>
    public static void ShowGoals(
        IReadOnlyList<CHALLENGE_TYPE> goals, IReadOnlyList<string> thresholds, string code, Label[] lines, SceneObject[] ticks)
    {
        for (int i = 0; i < goals.Count; i++)
        {
            lines[i].Text = StageDataMgr.Instance.GetGoalDescriptionWithThreshold(goals[i], thresholds[i]);
            ticks[i].SetActive(GoalCode.IsMet(code, i));
        }
    }
}
