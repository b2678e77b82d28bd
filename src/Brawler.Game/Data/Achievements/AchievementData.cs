namespace Brawler.Game.Data;

/// <summary>A counter with three tiers. Its texts are in the string table, under "Str_Tit_" and "Str_Des_" and its ID.</summary>
public sealed class AchievementData
{
    public string AchievementID = "";
    public string AchievementName = "";
    public string IconName = "";
    public string Description = "";
    public List<AchievementLevelData> LstAchievementLevel = [];
    public int CurrentValue;
}

/// <summary>A tier: its name in English, by which its translation is found, and the count that completes it.</summary>
public sealed record AchievementLevelData(string LevelName, int Quantity);

/// <summary>A counter of the statistics page.</summary>
public sealed class StatsData
{
    public string StatsID = "";
    public string StatsName = "";
    public string StringID = "";
    public int CurrentValue;
}

/// <summary>An entry of the move list. The video name names its demonstration.</summary>
public sealed record MoveData(string MoveID, string VideoName, string TechniqueName, string MoveName, string MoveDescription);
