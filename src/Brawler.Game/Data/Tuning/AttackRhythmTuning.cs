namespace Brawler.Game.Data;

/// <summary>The pace of one district's fights.</summary>
public sealed class ProgressionFighterStructure
{
    public float OverallAtkFrequency_Min;
    public float OverallAtkFrequency_Max;
    public float NextAtkDelayWhenEnemyDie;
    public MultiAttacks enemyMultiAttacks = new();
    public float CounterInAProbability;

    internal string worldID = "";

    public string WorldID => worldID;
    public MultiAttacks EnemyMultiAttacks => enemyMultiAttacks;
}

/// <summary>The ways in which enemies attack together, and the rest that follows.</summary>
public sealed class MultiAttacks
{
    internal float multiAttackLatency = 0;
    internal MultiAttackParameters[] attackSets = [];

    public float MultiAttackLatency { get => multiAttackLatency; set => multiAttackLatency = value; }
    public MultiAttackParameters[] AttackSets { get => attackSets; set => attackSets = value; }

    public float GetTotalProbability() => attackSets.Sum(set => set.Probability);

    public int GetMinRequireEnemiesCount() => attackSets.Length == 0 ? int.MaxValue : attackSets.Min(set => set.EnemiesCount);
}

/// <summary>One way to attack together: its weight, how many join in, and the time between them.</summary>
public sealed class MultiAttackParameters
{
    internal float probability = 0;
    internal int enemiesCount = 1;
    internal float gapDuration = 1;

    public float Probability { get => probability; set => probability = value; }
    public int EnemiesCount { get => enemiesCount; set => enemiesCount = value; }
    public float GapDuration => gapDuration;
}

/// <summary>The waves of attacks on a drunk hero.</summary>
public sealed class DrunkStatusStructure
{
    internal float callNextAttackWaveLatency = 3;
    internal int multiWindUpCount = 3;
    internal int multiWindUpGap = 1;

    public float CallNextAttackWaveLatency => callNextAttackWaveLatency;
    public int MultiWindUpCount => multiWindUpCount;
    public int MultiWindUpGap => multiWindUpGap;
}
