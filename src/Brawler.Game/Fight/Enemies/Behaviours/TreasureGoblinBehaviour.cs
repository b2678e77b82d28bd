namespace Brawler.Game.Fight.Enemies;

/// <summary>How many seconds a jailer of each size stays before it tries to escape.</summary>
public sealed class TreasureGoblinBehaviour
{
    internal float lrg_EscapeTime_Min = 90;
    internal float lrg_EscapeTime_Max = 90;
    internal float med_EscapeTime_Min = 60;
    internal float med_EscapeTime_Max = 60;
    internal float sml_EscapeTime_Min = 40;
    internal float sml_EscapeTime_Max = 40;

    public float GetRandomEscapeTime(eEnemyType type) => type switch
    {
        eEnemyType.SMALL => Rng.Play.Range(sml_EscapeTime_Min, sml_EscapeTime_Max),
        eEnemyType.MEDIUM => Rng.Play.Range(med_EscapeTime_Min, med_EscapeTime_Max),
        _ => Rng.Play.Range(lrg_EscapeTime_Min, lrg_EscapeTime_Max),
    };
}
