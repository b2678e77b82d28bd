namespace Brawler.Game.Fight.Enemies;

/// <summary>Dizzy and idle times in the tuning asset. Fights take theirs from the enemy's record instead.</summary>
public sealed class EnemyDizzyIdleTimeParametr
{
    public float Special_Dizzy_Time_Min { get; init; }

    public float Special_Dizzy_Time_Max { get; init; }

    public float Special_IdleInA_Time_Min { get; init; }

    public float Special_IdleInA_Time_Max { get; init; }

    public float Regular_Dizzy_Time_Min { get; init; }

    public float Regular_Dizzy_Time_Max { get; init; }

    public float Regular_IdleInA_Time_Min { get; init; }

    public float Regular_IdleInA_Time_Max { get; init; }
}
