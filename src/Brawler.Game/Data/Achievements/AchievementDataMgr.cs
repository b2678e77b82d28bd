/*
 * Holds the rows of three tables by ID, together with the running counters of achievements and
 * statistics. GameTables loads the rows and then calls the two Init methods, which fill the
 * counters from the save. From then on the setters change a counter in memory and write it to the
 * save in the same call. Most lookups go through Find, which logs an unknown ID and returns null,
 * while the tier methods index the dictionary directly.
 */
namespace Brawler.Game.Data;

/// <summary>Achievements, statistics and the move list. Each counter is saved under its ID on every change.</summary>
public sealed class AchievementDataMgr
{
    public readonly Dictionary<string, AchievementData> dic_AchievementData = [];
    public readonly Dictionary<string, StatsData> dic_StatsData = [];
    public readonly Dictionary<string, MoveData> dic_MoveData = [];

    public static AchievementDataMgr Instance { get; } = new();

    /// <summary>
    /// Needs the table rows to be loaded already; with none, it logs an error and reads nothing.
    /// </summary>
    public void InitEachAchievementValue()
    {
        if (dic_AchievementData.Count == 0)
        {
            Log.Error("No Achievement data to Init!!!");
        }

        foreach (AchievementData achievement in dic_AchievementData.Values)
        {
            achievement.CurrentValue = ReadCounter(achievement.AchievementID);
        }
    }

    public void InitEachStatsValue()
    {
        if (dic_StatsData.Count == 0)
        {
            Log.Error("No Stats data to Init!!!");
        }

        foreach (StatsData statistic in dic_StatsData.Values)
        {
            statistic.CurrentValue = ReadCounter(statistic.StatsID);
        }
    }

    public AchievementData? GetAchievementData(string ID) => Find(dic_AchievementData, ID, "Null AchievementData", namesID: false);

    public StatsData? GetStatsData(string ID) => Find(dic_StatsData, ID, "Null StatsData : ");

    public MoveData? GetMoveData(string ID) => Find(dic_MoveData, ID, "Null MoveData : ");

    public int GetCurrentAchievementDataValue(string ID) =>
        Find(dic_AchievementData, ID, "No Achievement ID : ")?.CurrentValue ?? 0;

    public int GetCurrentStatsDataValue(string ID) => Find(dic_StatsData, ID, "No Stats ID : ")?.CurrentValue ?? 0;

    /// <summary>
    /// The value is an amount to add, not a new total. An unknown ID is logged and nothing is
    /// saved.
    /// </summary>
    public void SetAchievementDataValue(string ID, int addValue)
    {
        if (Find(dic_AchievementData, ID, "No Achievement ID : ") is { } achievement)
        {
            // The sum is made as a long so that it cannot wrap: a counter at int.MaxValue plus 1
            // stays at int.MaxValue.
            achievement.CurrentValue = WriteCounter(ID, (long)achievement.CurrentValue + addValue);
        }
    }

    /// <summary>Adds to a statistic; but the three personal bests are set to the value, which the caller has compared.</summary>
    public void SetStatsDataValue(string ID, int addValue)
    {
        if (Find(dic_StatsData, ID, "No Stats ID : ") is { } statistic)
        {
            bool isBest = ID is "STATS08" or "STATS09" or "STATS10";
            statistic.CurrentValue = WriteCounter(ID, isBest ? addValue : (long)statistic.CurrentValue + addValue);
        }
    }

    /// <summary>The first tier that is not complete, or else the last.</summary>
    public int GetAchievementTierIdx(string ID)
    {
        // An unknown ID throws here, unlike in the getters above.
        AchievementData achievement = dic_AchievementData[ID];
        // Relies on tiers in ascending order of Quantity. With tiers of 10, 50 and 100, a count of
        // 10 completes the first and gives index 1; a count of 100 finds no open tier and gives
        // the last, index 2.
        int open = achievement.LstAchievementLevel.FindIndex(tier => tier.Quantity > achievement.CurrentValue);
        return open >= 0 ? open : Math.Max(0, achievement.LstAchievementLevel.Count - 1);
    }

    /// <summary>The English name of the current tier.</summary>
    public string CheckAchievementTier(string ID) => CurrentTier(ID)?.LevelName ?? "";

    public int GetTierTargetCount(string ID) => CurrentTier(ID)?.Quantity ?? 0;

    /// <summary>
    /// An achievement without tiers gets index 0, which ElementAtOrDefault turns into null, so the
    /// callers answer with an empty name or a target of 0.
    /// </summary>
    private AchievementLevelData? CurrentTier(string id) =>
        dic_AchievementData[id].LstAchievementLevel.ElementAtOrDefault(GetAchievementTierIdx(id));

    /// <summary>
    /// A negative saved number is read as 0.
    /// </summary>
    private static int ReadCounter(string id) => Math.Max(0, BrambixSave.GetInt(id));

    /// <summary>
    /// Returns the number as it was saved, after limiting it to the int range, so that the caller's
    /// copy in memory matches the save.
    /// </summary>
    private static int WriteCounter(string id, long value)
    {
        int counter = int.CreateSaturating(value);
        BrambixSave.SetInt(id, counter);
        BrambixSave.Save();
        return counter;
    }

    private static T? Find<T>(Dictionary<string, T> records, string id, string complaint, bool namesID = true)
        where T : class
    {
        if (!records.TryGetValue(id, out T? record))
        {
            Log.Error(namesID ? complaint + id : complaint);
        }

        return record;
    }
}
