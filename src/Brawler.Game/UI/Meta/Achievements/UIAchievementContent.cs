namespace Brawler.Game.UI.Meta;

/// <summary>One achievement's row.</summary>
public sealed class UIAchievementContent
{
    public required Label lab_AchievementName { get; init; }

    public required Label txt_AchievementDesc { get; init; }

    public required Label lab_Count { get; init; }

    public required Label lab_AchievementTier { get; init; }

    /// <summary>A medal for each tier.</summary>
    public required SceneObject[] LstProgressIcon { get; init; }

    public void Show(string id)
    {
        AchievementDataMgr achievements = AchievementDataMgr.Instance;
        if (achievements.GetAchievementData(id) is not { CurrentValue: var count } achievement)
        {
            return;
        }

        int target = achievements.GetTierTargetCount(id);
        lab_AchievementName.Text = Ui.Text("Str_Tit_" + id);
        txt_AchievementDesc.Text = Ui.Text("Str_Des_" + id);
        lab_Count.Text = count >= target ? $"{count}" : $"{count}/{target}";
        lab_AchievementTier.Text = Ui.Text(StringDataMgr.Instance.GetEnglishStringID(achievements.CheckAchievementTier(id)));
        for (int tier = 0; tier < LstProgressIcon.Length; tier++)
        {
            LstProgressIcon[tier].SetActive(count >= achievement.LstAchievementLevel[tier].Quantity);
        }

        bool isJapanese = Ui.Language == LANGUAGE.JAPANESE;
        lab_AchievementName.LineSpacing = txt_AchievementDesc.LineSpacing = isJapanese || Ui.Language == LANGUAGE.KOREAN ? -20 : 0;
        lab_AchievementTier.FontSize = isJapanese ? 18 : 21;
    }
}
