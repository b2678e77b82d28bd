/*
 * Writes one counter into its row, as a time for the play-time ID and as a plain number otherwise,
 * and leaves the row alone when the ID is unknown.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>One statistic's row.</summary>
public sealed record UIStatsContent(Label lab_StatName, Label lab_Count)
{
    /// <summary>The one statistic that counts seconds.</summary>
    private const string PlayTime = "STATS01";

    /// <summary>
    /// 3725 gives 01:02:05; hours are not wrapped into days, so 360000 gives 100:00:00.
    /// </summary>
    public static string formatIntToTimeStr(int s) => $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}";

    public void Show(string id)
    {
        if (AchievementDataMgr.Instance.GetStatsData(id) is { CurrentValue: var value })
        {
            lab_StatName.Text = Ui.Text("Str_" + id);
            lab_Count.Text = id == PlayTime ? formatIntToTimeStr(value) : $"{value}";
        }
    }
}
