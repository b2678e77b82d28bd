namespace Brawler.Game.Fight;

/// <summary>The steps shared by every enemy who joins a fight in progress, from the crowd or from the thrower's place.</summary>
internal static class Reinforcement
{
    private const float FogFadeSeconds = 0.3f;
    private const float FogStrength = 0.5f;

    /// <summary>The enemy's root moves to the waiting place at once, and his model hops after it.</summary>
    public static void HopTo(EnemyCtrlPhase4 enemy, Transform place)
    {
        Vector3 start = enemy.Transform.Position;
        Seat(enemy.Transform, place);
        enemy.AM.Transform.Position = start;
        SetGoal(enemy.AM, place);
        enemy.OriginTransform = place;
        enemy.DoTransition(null, 0);
        enemy.SetSelfFogColor(StageDataMgr.Instance.GetFarEnemyColor_PosB());
        enemy.EnableFartherEffect(FogFadeSeconds, FogStrength);
        enemy.UIEnemyIDObj.OrNull()?.SetActive(true);
    }

    public static bool HasWeaponToDraw(EnemyCtrlPhase4 enemy) => enemy.ArmedState <= 0 && RecordOf(enemy).Weapon != eWeaponType.NONE;

    public static void DrawWeaponLater(EnemyCtrlPhase4 enemy)
    {
        EnemyData record = RecordOf(enemy);
        float delay = Rng.Play.Range(record.ReArmTimer_Min, record.ReArmTimer_Max);
        enemy.SetDelayCall(Player.LongerRearmTimeBuff ? 2f * delay : delay, enemy.ReArm);
    }
}
