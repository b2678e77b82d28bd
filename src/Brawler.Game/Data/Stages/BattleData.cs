namespace Brawler.Game.Data;

/// <summary>Who turns up to a fight.</summary>
public sealed class BattleData
{
    public string BattleID = "";
    public int EnemyCount;
    public List<EnemyAppearChance> LstEnemyAppearChance = [];
    public bool IsSpecialSpawningRule;

    /// <summary>The chance that an attack is a thrown one.</summary>
    public float ProjectileProbability;
}

/// <summary>An enemy's tickets in the draw for a battle's roster. Only the whole part of the percent counts.</summary>
public sealed record EnemyAppearChance(string EnemyID, float Percent);

/// <summary>A leg of a runner stage.</summary>
public sealed record RunnerData(string RunnerID, float RunningTime, List<string> Chunks);

/// <summary>A fixed roster for a stage.</summary>
public sealed class BattleEnemyID
{
    public string StageID = "";
    public List<string> LstBattleEnemyID = [];
}
