/*
 * Finds entries in the tuning's tables by chain count, damage type, world, enemy type or stage.
 * The lookups share one linear search that returns the first match in table order, so the order of
 * entries matters and duplicates after the first are ignored. They differ in what a miss gives:
 * null, a default value, the last entry, or null with a logged error. The choice of multi-attacks
 * builds on the world lookup and also changes the tuning it returns.
 */
namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    /// <summary>
    /// Takes the first entry whose ComboTo reaches the chain, so entries must be in rising order of
    /// ComboTo; ComboFrom is not consulted. With ComboTo values of 10 and 20, a chain of 15 gets
    /// the second entry, and so does 25, through the fallback. An empty table throws.
    /// </summary>
    public ComboCounterParameters GetComboCounterData(int ComboNumber) =>
        First(ComboUIParameters, ComboNumber, (entry, chain) => entry.ComboTo >= chain) ?? ComboUIParameters[^1];

    public DamageLabelParam? GetDamageLabelData(eDamageLabelType type) =>
        First(DamageLabelParameter, type, (entry, wanted) => entry.DamageType == wanted);

    public ProgressionFighterStructure? GetFighterParameterByWorldID(string WorldID) =>
        First(FighterParameterPerWorld, WorldID, (entry, wanted) => entry.WorldID == wanted);

    public Template? GetEnemyPrefab(eEnemyType type) =>
        First(EnemyPrefab, type, (entry, wanted) => entry.EnemyType == wanted)?.PrefabObject;

    public BlockingDisArmedParameters? GetDisArmedParameters(eEnemyType type)
    {
        BlockingDisArmedParameters? found =
            First(EnemyBlockingDisArmedParameters, type, (entry, wanted) => entry.EnemyType == wanted);
        if (found == null)
        {
            Log.Error($"{type} DisArmedParameters undefined");
        }

        return found;
    }

    public int GetAllBonusCitizensCount(string StageID) => BonusRunOf(StageID)?.CitizensCount ?? 0;

    public string GetBonusStageRootStageNumber(string StageID) => BonusRunOf(StageID)?.RootStageNumber ?? "";

    /// <summary>The multi-attacks of the district being played. Their sets are left sorted, largest first, and capped.</summary>
    public MultiAttacks GetUsingEnemyRegularAttacks()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        // With no stage being played, the general attacks are used. Otherwise the world must have
        // an entry, as a null result is dereferenced at once.
        MultiAttacks attacks = stages.CurrentPlayStage == null
            ? enemyMultiAttacks
            : GetFighterParameterByWorldID(stages.GetWorldIDByStageID())!.enemyMultiAttacks;
        // The sorted array is stored back in the tuning, so later readers see the new order.
        // Capping afterwards cannot upset it: with a cap of 3, counts 5, 4, 2 become 3, 3, 2.
        attacks.AttackSets = [.. attacks.AttackSets.OrderByDescending(set => set.EnemiesCount)];
        foreach (MultiAttackParameters set in attacks.AttackSets)
        {
            // This overwrites the set's own count, so the larger number is lost for as long as the
            // tuning object lives.
            set.EnemiesCount = Math.Min(set.EnemiesCount, QuillmooreDefine.MULTI_ENEMY_COUNT);
        }

        return attacks;
    }

    private BonusRunnerCitizenSettingStructure? BonusRunOf(string stageID) =>
        First(BonusRunnerStageCitizens, stageID, (entry, wanted) => entry.RootStageID == wanted);

    /// <summary>Takes the key as an argument so that a lookup in a fight captures nothing and allocates nothing.</summary>
    private static T? First<T, TKey>(IReadOnlyList<T> entries, TKey key, Func<T, TKey, bool> matches)
        where T : class
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (matches(entries[i], key))
            {
                return entries[i];
            }
        }

        return null;
    }
}
