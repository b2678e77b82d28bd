/*
 * Keeps the score of one fight in plain public fields with no checks or events behind them, so
 * whoever writes a field answers for its value. Its flags start at opposite ends: a clean sheet
 * starts true and is lost, a feat starts false and is earned. ResetFightRecord brings back the
 * starting values, so that a second fight on the same manager does not inherit the results of the
 * first.
 */
namespace Brawler.Game.Fight;

// The fight's record, which the stage goals are judged by.
public sealed partial class PrototypePhase4Manager
{
    // Clean sheets: true until the player slips.
    public bool NeverGetHit = true;
    public bool NoMissGoodieBag = true;
    public bool NoMissTIA = true;
    public bool NeverGetStatusEffect = true;
    public bool NoJailerEscape = true;
    public bool NoMissBrambix = true;
    public bool NoBrambixLeftBehindInBoss2 = true;
    public bool BreakAllWoodPlanks = true;

    // A clean sheet that only the older fight keeps: it starts each of its fights with the sheet clean.
    public bool NoMissAttack;

    // Feats: false until the player pulls them off.
    public bool KOKillJailer;
    public bool ChargeAtkKillJailer;
    public bool KOEndFight;
    public bool BigHitEndFight;

    // Tallies.
    public int PerfectAttackKillCounter;
    public int ChargeAttackCounter;
    public int ChargeAttackKillCounter;
    public int GoodieBagCounter;
    public int KOsCount;
    public int KOKilledEnemyCount;
    public int KilledEnemyCount;
    public int HitEnemyCounter;
    public int PerfectTimeHitEnemyCounter;
    public int NumberOfPushAndCounters;
    public int NumberOfPerfectTIACounter;
    public int NumberOfTIACounter;
    public int NumberOfRegularBigHit;
    public int NumberOfPerfectBigHit;
    public int NumberOfChargesBigHit;
    public int NumberOfBreakBlocking;
    public int NumberOfDisarmEnemies;
    public int KOsOnJailerLRGCount;
    public int PerfectBigHitOnJailerLRGCount;
    public int GetPoint;

    // The most that any one enemy has taken.
    public int KOsOnSameEnemyCount;
    public int RegularBigHitOnSameEnemyCount;
    public int PerfectBigHitOnSameEnemyCount;
    public int ChargesBigHitOnSameEnemyCount;

    public float CompleteTime;

    /// <summary>
    /// Each value repeats the one its field starts with, so the two must change together, and a new
    /// field needs a line here or its last result carries over. NoMissAttack is left untouched: it
    /// starts false, and the fight that uses it sets it.
    /// </summary>
    public void ResetFightRecord()
    {
        NeverGetHit = true;
        NoMissGoodieBag = true;
        NoMissTIA = true;
        NeverGetStatusEffect = true;
        NoJailerEscape = true;
        NoMissBrambix = true;
        NoBrambixLeftBehindInBoss2 = true;
        BreakAllWoodPlanks = true;
        KOKillJailer = false;
        ChargeAtkKillJailer = false;
        KOEndFight = false;
        BigHitEndFight = false;
        PerfectAttackKillCounter = 0;
        ChargeAttackCounter = 0;
        ChargeAttackKillCounter = 0;
        GoodieBagCounter = 0;
        KOsCount = 0;
        KOKilledEnemyCount = 0;
        KilledEnemyCount = 0;
        HitEnemyCounter = 0;
        PerfectTimeHitEnemyCounter = 0;
        NumberOfPushAndCounters = 0;
        NumberOfPerfectTIACounter = 0;
        NumberOfTIACounter = 0;
        NumberOfRegularBigHit = 0;
        NumberOfPerfectBigHit = 0;
        NumberOfChargesBigHit = 0;
        NumberOfBreakBlocking = 0;
        NumberOfDisarmEnemies = 0;
        KOsOnJailerLRGCount = 0;
        PerfectBigHitOnJailerLRGCount = 0;
        GetPoint = 0;
        // Zero is the floor for a running maximum: a first count of 1 already exceeds it, whereas
        // a leftover 3 would hide a later fight whose best is 2.
        KOsOnSameEnemyCount = 0;
        RegularBigHitOnSameEnemyCount = 0;
        PerfectBigHitOnSameEnemyCount = 0;
        ChargesBigHitOnSameEnemyCount = 0;
        CompleteTime = 0f;
    }
}
