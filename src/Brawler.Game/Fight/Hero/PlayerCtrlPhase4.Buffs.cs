namespace Brawler.Game.Fight.Hero;

// What the items he wears do for him, or to him. They last as long as the scene. A factor of 0 means that no item sets it.
public sealed partial class PlayerCtrlPhase4
{
    private const int TrioSetPieces = 3;

    // Factors on his own strength.
    public float HPItemBuff = 1f;
    public float AttackDamageBuff = 1f;
    public float PerfectAttackDamageBuff = 1f;
    public float AdditionalDamageToArmor;
    public float MoreKOPointsPerActionBuff;

    // Factors on the damage he takes.
    public float ReduceTIADamage;
    public float ReduceDamageFromRegularATKBuff;
    public float EffectAllDamageBuff;
    public float ReduceDmgFromBlockingPushBuff;
    public float ReduceDmgFromBossAndBombBuff;
    public float SlowerTIAButMoreDmg;
    public float MoreDamageForSlowWindup;

    // Hit points healed by a feat.
    public float PerfectAttackRegenHPBuff;
    public float TIASuccessRegenHPBuff;
    public float PerfectTIARegenHPBuff;
    public float RegenHPByKO;
    public float FlourishRegenHPBuff;

    // KO points granted for a feat.
    public int PerfectTIAGetKOPointsBuff;
    public int FlourishExecutionPointBuff;

    // Rewards for every so many links of the chain.
    public float ComboRegenHPBuff;
    public int ComboRegenHPBuff_Count;
    public int ComboGetKOPointsBuff;
    public int ComboGetKOPointsBuff_Count;
    public float ComboDealsDoTBuff;
    public int CombDealsDoTBuff_Count;

    // Moves he gains.
    public bool EnablePushAndCounter;
    public bool EnablePerfectTIAIncreaseDamage;
    public bool EnableExecutionForPerfectTIA;
    public bool Enable2ndExecution;
    public bool EnableExecutionAddtionalEnemies;
    public int ContinuousExecutionTarget;

    // What changes about the enemies.
    public float SlowerEnemyWindup;
    public bool ShortenTIASequence;
    public bool LongerRearmTimeBuff;
    public bool EnemyLessWeapon;

    // Goodie bags.
    public bool GoodieBagsItemBuff;
    public bool GoodieBagsStayLonger;
    public bool NoGoodieBags;

    // Debuffs.
    public bool ImmunityDrunk;
    public bool ImmunityFear;
    public bool ImmunityBlind;
    public bool Immunity_HEAL_ABSORB;
    public bool Immunity_KO_ABSORB;
    public bool Immunity_DOT;
    public bool StatusEffectLessTimeBuff;
    public bool AlwaysDOT;

    /// <summary>How many pieces of the three-piece set he wears.</summary>
    public int TrioSetBuff;

    /// <summary>An execution earned by a flawless pattern is about to start, so no attack may.</summary>
    public bool WaitingForExecutionByPerfectTIA;

    public bool WearsWholeTrioSet => TrioSetBuff == TrioSetPieces;
}
