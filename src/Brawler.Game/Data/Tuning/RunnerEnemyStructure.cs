namespace Brawler.Game.Data;

/// <summary>The tuning of one kind of runner car. Every value is the asset's; nothing defaults but to 0.</summary>
public sealed class RunnerEnemyStructure
{
    internal float min_SpeedMultiplier;
    internal float max_SpeedMultiplier;
    internal int min_appear;
    internal int max_appear;
    internal float spawnTimeParameter;
    internal float spawnDistance;
    internal int rewardKeys;
    internal int min_rewardSeeds;
    internal int max_rewardSeeds;

    /// <summary>Bounds of a car's random speed factor, drawn afresh each step (the jailer record's serve every street car).</summary>
    public float Min_SpeedMultiplier => min_SpeedMultiplier;
    public float Max_SpeedMultiplier => max_SpeedMultiplier;

    /// <summary>The street cars of a run: from Min_appear up to but not including Max_appear.</summary>
    public int Min_appear => min_appear;
    public int Max_appear => max_appear;

    /// <summary>The share of the run's time over which the street cars are spread.</summary>
    public float SpawnTimeParameter => spawnTimeParameter;

    /// <summary>How far ahead of the hero a new car appears.</summary>
    public float SpawnDistance => spawnDistance;

    public int RewardKeys => rewardKeys;
    public int Min_rewardSeedsdSeeds => min_rewardSeeds;
    public int Max_rewardSeedsdSeeds => max_rewardSeeds;
}
