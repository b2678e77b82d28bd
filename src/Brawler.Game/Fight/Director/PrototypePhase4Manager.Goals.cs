/*
 * Judges the fight against the stage's goals and bonus objectives and pays out new stars.
 * CheckChallengeRewardCitizens takes each goal to GetChallengeCheckBool, which compares a count
 * from TallyFor with the threshold or, for other kinds, reads a flag or makes its own test.
 * Outcomes go into the lists of UIFighterResult in the order of the stage's goals. New stars then
 * feed the district checks before they are added to the stage's record.
 */
using System.Globalization;

namespace Brawler.Game.Fight;

// Judging the stage's goals, and paying stars for those met for the first time.
public sealed partial class PrototypePhase4Manager
{
    /// <summary>
    /// These are the values of WorldProgression at which OpensDistrict looks at the stars; at any
    /// other value it answers false.
    /// </summary>
    private const int CanalDistrictEnd = 11;
    private const int RedLightDistrictEnd = 22;
    private const string JailerAchievement = "ACHIEVE07";

    public void CheckChallengeRewardCitizens()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        // Without a played stage, or on these two, the method leaves before the result lists are
        // cleared, and no star is paid.
        if (stages.CurrentPlayStage is not { } played || played.Stage.StageID is "StageF001" or "StageF002")
        {
            return;
        }

        StageData stage = played.Stage;
        UIFighterResult results = UIFighterResult.Instance;
        results.IsChallengeGet.Clear();
        int newStars = 0;
        int goalsMet = 0;
        for (int i = 0; i < stage.arrStageGoal.Count; i++)
        {
            bool isMet = GetChallengeCheckBool(stage.arrStageGoal[i], stage.StageGoalThreshold.ElementAtOrDefault(i));
            CheckCitizensReward(isMet, ref goalsMet);
            // A star is paid only where the stage's code still has '0' for this goal. With the
            // code "010" and all three goals met, the first and third pay, making 2. A goal beyond
            // the end of the code pays nothing, as the default character is not '0'.
            if (isMet && played.StageGoalDigitCode.ElementAtOrDefault(i) == '0')
            {
                newStars++;
            }
        }

        // OpensDistrict adds newStars to the current count itself, so both checks come before the
        // stars go on the record. The |= keeps a flag that was already set.
        stages.UnlockW2ByGetStarsLater |= OpensDistrict(CanalDistrictEnd, "Red Light District", newStars);
        stages.UnlockW3ByGetStarsLater |= OpensDistrict(RedLightDistrictEnd, "Darad District", newStars);
        played.GetStar += newStars;
        results.CommitGoalCode();
        if (Switches.testMap)
        {
            // The key uses the stage's index in LstGameStage, so the third stage is
            // "GameStage2Star", and reordering that list would make saved stars belong to other
            // stages.
            BrambixSave.SetInt(FormattableString.Invariant($"GameStage{stages.LstGameStage.IndexOf(played)}Star"), played.GetStar);
            BrambixSave.Save();
        }

        // Bonus objectives are judged by the same rules but only recorded; they add no stars.
        results.IsBonusGoalGet.Clear();
        for (int i = 0; i < stage.arrBonusObjective.Count; i++)
        {
            string? threshold = stage.BonusObjectiveThreshold.ElementAtOrDefault(i);
            results.IsBonusGoalGet.Add(GetChallengeCheckBool(stage.arrBonusObjective[i], threshold));
        }

        // The alternatives all belong to the one pattern, so NoJailerEscape is required for each
        // of these stages.
        if (NoJailerEscape && stage.StageNumber is "1-6" or "1-9" or "2-5" or "2-9" or "3-5" or "3-9")
        {
            AchievementDataMgr.Instance.SetAchievementDataValue(JailerAchievement, 1);
        }
    }

    public void CheckCitizensReward(bool IsGetCitizens, ref int citizens)
    {
        // Failures are added too, so that an entry's index matches the goal's index in
        // arrStageGoal.
        UIFighterResult.Instance.IsChallengeGet.Add(IsGetCitizens);
        if (IsGetCitizens)
        {
            citizens++;
        }
    }

    /// <summary>Whether the fight so far meets a goal. The threshold is a whole number, or an item's id for the item goals.</summary>
    public bool GetChallengeCheckBool(CHALLENGE_TYPE type, string? threshold)
    {
        // A missing or non-numeric threshold becomes 0, which any count meets. Item goals read the
        // raw text instead, so their id failing to parse does no harm.
        int target = int.TryParse(threshold, CultureInfo.InvariantCulture, out int number) ? number : 0;
        // Only null means that the kind has no count; a count of zero is still compared with the
        // target here.
        if (TallyFor(type) is { } tally)
        {
            return tally >= target;
        }

        // Health is compared as a percentage without dividing: with a target of 50 and a maximum
        // of 200, 100 health gives 10000 against 10000 and passes. A kind not listed counts as not
        // met.
        return type switch
        {
            CHALLENGE_TYPE.HEALTH_REMAIN => Player.RodaHPCtrl.NowHP * 100f >= target * Player.RodaHPCtrl.MaxHP,
            CHALLENGE_TYPE.COMPLETE_TIME => IsWithinTime(target),
            CHALLENGE_TYPE.NEVER_GET_HIT => NeverGetHit,
            CHALLENGE_TYPE.NO_MISS_TIA => NoMissTIA,
            CHALLENGE_TYPE.NEVER_GET_STATUS_EFFECT => NeverGetStatusEffect,
            CHALLENGE_TYPE.NO_MISS_GOODIE_BAG => NoMissGoodieBag,
            CHALLENGE_TYPE.BIG_HIT_END_FIGHT => BigHitEndFight,
            CHALLENGE_TYPE.KO_END_FIGHT => KOEndFight,
            CHALLENGE_TYPE.KILL_JAILER => NoJailerEscape,
            CHALLENGE_TYPE.KO_KILL_JAILER => KOKillJailer,
            CHALLENGE_TYPE.CHARGE_KILL_JAILER => ChargeAtkKillJailer,
            CHALLENGE_TYPE.EQUIP_ITEM => IsWearing(threshold),
            CHALLENGE_TYPE.EQUIP_ITEM_NEVER_GET_HIT => IsWearing(threshold) && NeverGetHit,
            CHALLENGE_TYPE.EQUIP_ITEM_NEVER_STATUS_EFFECT => IsWearing(threshold) && NeverGetStatusEffect,
            CHALLENGE_TYPE.EQUIP_ITEM_NO_MISS_TIA => IsWearing(threshold) && NoMissTIA,
            CHALLENGE_TYPE.EQUIP_ITEM_KILL_JAILER_LRG => IsWearing(threshold) && NoJailerEscape,
            CHALLENGE_TYPE.NO_BRAMBIX_DROP_DOWN => NoMissBrambix,
            CHALLENGE_TYPE.PERFECT_ATK_KILL_DARAD => PerfectAttackKillCounter > 0,
            CHALLENGE_TYPE.NO_BRAMBIX_LEFT_BEHIND => NoBrambixLeftBehindInBoss2,
            CHALLENGE_TYPE.BREAK_ALL_WOOD_PLANKS => BreakAllWoodPlanks,
            CHALLENGE_TYPE.NO_BRAMBIX_LEFT_BEHIND_ELEVATOR => StageDataMgr.Instance.NoMissBrambixInBoss3Phase1,
            CHALLENGE_TYPE.NO_BRAMBIX_LEFT_BEHIND_BALLROOM => StageDataMgr.Instance.NoMissBrambixInBoss3Phase2,
            _ => false,
        };
    }

    /// <summary>
    /// A goal without an item id is not met, and the item lookup is skipped.
    /// </summary>
    private static bool IsWearing(string? itemId) => itemId is not null && ItemDataMgr.Instance.CheckIsEquipThisItem(itemId);

    private static bool IsWithinTime(int seconds)
    {
        float time = Timer.GetCurrentTimerTime();
        Log.Info(FormattableString.Invariant($"CompleteTime = {time}, TargetValue = {seconds}"));
        // The limit itself still passes: with 60 seconds allowed, 60 is in time and 60.5 is not.
        return time <= seconds;
    }

    /// <summary>Whether the player stands at a district's gate and these stars are the ones that open it.</summary>
    private static bool OpensDistrict(int gate, string district, int newStars)
    {
        StageDataMgr stages = StageDataMgr.Instance;
        if (stages.WorldProgression != gate)
        {
            return false;
        }

        int needed = stages.dic_DistrictData[district].ConditionNumber;
        // True only for the fight that crosses the line. With 30 needed, 28 stars and 2 new ones
        // open the district, while a player who already had 30 gets false.
        return stages.CurrentStarCount < needed && stages.CurrentStarCount + newStars >= needed;
    }

    /// <summary>The count that a goal of the "do this so many times" kind looks at; null for other kinds.</summary>
    private int? TallyFor(CHALLENGE_TYPE type) => type switch
    {
        CHALLENGE_TYPE.NUMBER_OF_COMBO => Chain.MaxChainCount,
        CHALLENGE_TYPE.PERFECT_ATTACK => PerfectTimeHitEnemyCounter,
        CHALLENGE_TYPE.PERFECT_ATK_KILLS => PerfectAttackKillCounter,
        CHALLENGE_TYPE.CHARGE_ATTACK => ChargeAttackCounter,
        CHALLENGE_TYPE.CHARGE_ATK_KILLS => ChargeAttackKillCounter,
        CHALLENGE_TYPE.KO_COUNT => KOsCount,
        CHALLENGE_TYPE.KO_KILLS => KOKilledEnemyCount,
        CHALLENGE_TYPE.COLLECT_GOODIE_BAG => GoodieBagCounter,
        CHALLENGE_TYPE.REGULAR_BIG_HITS => NumberOfRegularBigHit,
        CHALLENGE_TYPE.PERFECT_BIG_HITS => NumberOfPerfectBigHit,
        CHALLENGE_TYPE.CHARGES_BIG_HITS => NumberOfChargesBigHit,
        CHALLENGE_TYPE.REGULAR_BIG_HIT_SAME_ENEMY => RegularBigHitOnSameEnemyCount,
        CHALLENGE_TYPE.PERFECT_BIG_HIT_SAME_ENEMY => PerfectBigHitOnSameEnemyCount,
        CHALLENGE_TYPE.CHARGES_BIG_HIT_SAME_ENEMY => ChargesBigHitOnSameEnemyCount,
        CHALLENGE_TYPE.KO_ON_SAME_ENEMY => KOsOnSameEnemyCount,
        CHALLENGE_TYPE.BREAK_BLOCKING => NumberOfBreakBlocking,
        CHALLENGE_TYPE.DISARM_ENEMY => NumberOfDisarmEnemies,
        CHALLENGE_TYPE.KO_COUNTS_ON_JAILER_LRG => KOsOnJailerLRGCount,
        CHALLENGE_TYPE.PERFECT_BIG_HITS_ON_JAILER_LRG => PerfectBigHitOnJailerLRGCount,
        CHALLENGE_TYPE.COLLECT_SEEDS => UICollectedSeed.Get().CurrentCollected,
        CHALLENGE_TYPE.NUMBER_OF_PUSH_COUNTER => NumberOfPushAndCounters,
        CHALLENGE_TYPE.PERFECT_TIA => NumberOfPerfectTIACounter,
        _ => null,
    };
}
