namespace Brawler.Game.Fight.Hero;

/// <summary>How hard a blow is and where it lands, by which the victim's graph picks his reaction.</summary>
internal readonly record struct Flinch(float Intensity, float Organ)
{
    public static Flinch Of(ClipEvent blow)
    {
        var keys = ClipArguments.Of(blow);
        return new Flinch(keys.Number("intensity") ?? 0f, keys.Number("organ") ?? 0f);
    }

    /// <summary>A jolt laid over whatever the enemy is doing, which does not interrupt it.</summary>
    public static void Jolt(EnemyCtrlPhase4 enemy, eAdditiveAnimType type)
    {
        enemy.AM.SetTrigger(HashIDs.DoAdditiveAnim);
        enemy.AM.SetInt(HashIDs.AdditiveGenericType, (int)type);
    }

    public void ApplyTo(EnemyCtrlPhase4 enemy)
    {
        enemy.AM.SetFloat(HashIDs.HurtIntensity, Intensity);
        enemy.AM.SetFloat(HashIDs.HurtOrgan, Organ);
    }
}
