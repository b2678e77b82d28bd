/*
 * Fills one row from AchievementDataMgr and the string table, then adjusts its spacing, font size
 * and alignment to the current language. Show sets these values afresh on each call, so a row can
 * be shown again after the language or the counter has changed.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>One achievement's row.</summary>
public sealed class UIAchievementContent
{
    /// <summary>Stacks the name over the description.</summary>
    public required StackLayout grp_AchievementName { get; init; }

    public required Label lab_AchievementName { get; init; }

    public required Label txt_AchievementDesc { get; init; }

    public required Label lab_Count { get; init; }

    public required Label lab_AchievementTier { get; init; }

    /// <summary>A medal for each tier.</summary>
    public required SceneObject[] LstProgressIcon { get; init; }

    public void Show(string id)
    {
        AchievementDataMgr achievements = AchievementDataMgr.Instance;
        // An unknown ID leaves the row as it was.
        if (achievements.GetAchievementData(id) is not { CurrentValue: var count } achievement)
        {
            return;
        }

        int target = achievements.GetTierTargetCount(id);
        lab_AchievementName.Text = Ui.Text("Str_Tit_" + id);
        txt_AchievementDesc.Text = Ui.Text("Str_Des_" + id);
        // With a target of 10, a count of 7 reads 7/10, and a count of 12 reads just 12.
        lab_Count.Text = count >= target ? $"{count}" : $"{count}/{target}";
        lab_AchievementTier.Text = Ui.Text(StringDataMgr.Instance.GetEnglishStringID(achievements.CheckAchievementTier(id)));
        for (int tier = 0; tier < LstProgressIcon.Length; tier++)
        {
            // Medals and levels pair up by index, so the achievement needs at least as many levels
            // as the row has medals. With quantities 1, 10 and 50, a count of 12 lights the first
            // two.
            LstProgressIcon[tier].SetActive(count >= achievement.LstAchievementLevel[tier].Quantity);
        }

        // Japanese counts and tiers read from the left on one line; other languages' longer names may wrap.
        bool isJapanese = Ui.Language == LANGUAGE.JAPANESE;
        grp_AchievementName.Spacing =
            Ui.Language is LANGUAGE.JAPANESE or LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.KOREAN ? -5 : 5;
        lab_AchievementName.LineSpacing = txt_AchievementDesc.LineSpacing = isJapanese || Ui.Language == LANGUAGE.KOREAN ? -20 : 0;
        lab_AchievementTier.FontSize = isJapanese ? 18 : 21;
        foreach (Label label in new[] { lab_Count, lab_AchievementTier })
        {
            label.Align = isJapanese ? Align.Left : Align.Right;
            label.Wraps = !isJapanese;
        }
    }
}
