/*
 * Holds the healing bags' settings and makes the random draws that depend on them. Each draw reads
 * its minimum and maximum afresh, so a changed field counts from the next call, and a minimum must
 * not exceed its maximum.
 */
namespace Brawler.Game.Data;

/// <summary>The healing bags that drop during a fight.</summary>
public sealed class GoodieBagParameters
{
    internal int spawnAmount_Min = 5;
    internal int spawnAmount_Max = 10;
    internal float repeatTimer_Min = 10;
    internal float repeatTimer_Max = 25;
    internal int requireTapCount = 5;
    internal float tempRecoverHpAmount = 25;
    internal float spawnChanceFromDeadEnemy = 0.25f;
    internal float lifeTimeOfOnDeathGoodieBag = 2;

    public int SpawnAmount_Min => spawnAmount_Min;
    public int SpawnAmount_Max => spawnAmount_Max;
    public float RepeatTimer_Min => repeatTimer_Min;
    public float RepeatTimer_Max => repeatTimer_Max;
    public int RequireTapCount => requireTapCount;
    public float RecoverHpAmount => tempRecoverHpAmount;
    public float SpawnChanceFromDeadEnemy => spawnChanceFromDeadEnemy;
    public float LifeTimeOfOnDeathGoodieBag => lifeTimeOfOnDeathGoodieBag;

    public float GetRepeatTimerLatency() => Rng.Play.Range(repeatTimer_Min, repeatTimer_Max);

    /// <summary>
    /// One is added to the maximum, making the default call Range(5, 11), so that 10 can be drawn
    /// as well.
    /// </summary>
    public int GetSpawnAmount() => Rng.Play.Range(spawnAmount_Min, spawnAmount_Max + 1);
}
