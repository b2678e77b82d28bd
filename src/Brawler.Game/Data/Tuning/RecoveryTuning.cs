namespace Brawler.Game.Data;

/// <summary>The last chance to answer a blow: its window in frames, and the share of health that it heals.</summary>
public sealed class PushAndCounterStructure
{
    internal int pushAndCounterExtendedFrames = 4;
    internal float healthHealingOfMaxHP = 0;

    public int PushAndCounterExtendedFrames => pushAndCounterExtendedFrames;
    public float HealthHealingOfMaxHP => healthHealingOfMaxHP;
}

/// <summary>The stamina rules: the percent lost at each step, and the health that a perfect hit regains.</summary>
public sealed class BattleStaminaParamStructure
{
    internal float decayRate = 1;
    internal float perfectTimeRewardAmount = 5;

    public float DecayRate => decayRate;
    public float PerfectTimeRewardAmount => perfectTimeRewardAmount;
}
