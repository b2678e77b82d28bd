using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// What this enemy's blows cost, what its armour takes off the hero's, and the counts that stage goals read.
public partial class EnemyCtrlPhase4
{
    private const float DotDamage = 5;

    private int _regularBigHits;
    private int _perfectBigHits;
    private int _chargedBigHits;

    /// <summary>The current attack lands on the hero.</summary>
    public void DoReduceRodaHpProcess()
    {
        switch (CurrentAttackType)
        {
            case eEnemyAttackType.SPECIAL_ATTACK:
                if (SpecialGetHitCount == 0)
                {
                    Player.RodaHPCtrl.ReduceHP(Scaled(Record.SpecialDmg, Player.EffectAllDamageBuff), 0);
                }
                break;

            case eEnemyAttackType.TIMED_INPUT_ATTACK:
                int timed = Scaled(Scaled(Scaled(Record.TIADmg, Player.ReduceTIADamage), Player.SlowerTIAButMoreDmg), Player.EffectAllDamageBuff);
                Player.RodaHPCtrl.ReduceHP(Switches.TestFocusPCOnArmorEnemy ? 2 * Record.SpecialDmg : timed, 0);
                CheckBonusObjctive_NoMissTIA_EquipItemNoMissTIA();
                break;

            default:
                if (!AM.GetBool(HashIDs.FailAttack))
                {
                    DealPlainBlow(Scaled(Scaled(Record.NormalDmg, Player.MoreDamageForSlowWindup), Player.ReduceDamageFromRegularATKBuff));
                }
                break;
        }
    }

    /// <summary>A blow or a push from behind the guard lands on the hero.</summary>
    public void DealBlockingDamage() => DealPlainBlow(Scaled(Record.NormalDmg, Player.ReduceDmgFromBlockingPushBuff));

    /// <summary>Spoils the bonus objectives that ask for no missed timed-input attack.</summary>
    public void CheckBonusObjctive_NoMissTIA_EquipItemNoMissTIA()
    {
        if (StrategyId == eStrategy.TEST_ANIMATION || Stages.CurrentPlayStage?.Stage is not { } stage)
        {
            return;
        }
        for (int i = 0; i < stage.arrBonusObjective.Count; i++)
        {
            if (stage.arrBonusObjective[i] == CHALLENGE_TYPE.EQUIP_ITEM_NO_MISS_TIA)
            {
                Manager.NoMissTIA = false;
            }
            else if (stage.arrBonusObjective[i] == CHALLENGE_TYPE.NO_MISS_TIA)
            {
                string size = stage.BonusObjectiveThreshold[i];
                if (size == "x" || (size.ToLowerInvariant(), EnemyType)
                    is ("lrg", eEnemyType.LARGE) or ("med", eEnemyType.MEDIUM) or ("sml", eEnemyType.SMALL))
                {
                    Manager.NoMissTIA = false;
                }
                return;
            }
        }
    }

    /// <summary>Scales the hero's damage by this enemy's armour, if it is of size <paramref name="CheckType"/> and wears any.</summary>
    public void SpecialAbilityCheck(eEnemyType CheckType, ref int value)
    {
        if (CheckType != EnemyType || CurrentLevel < 1 || EnemyType is not (eEnemyType.MEDIUM or eEnemyType.LARGE))
        {
            return;
        }
        bool pierced = EnemyType == eEnemyType.LARGE && Player.AdditionalDamageToArmor > 0;
        value = (int)(value * (pierced ? Player.AdditionalDamageToArmor : Record.SpecialAbility));
    }

    /// <summary>Takes one of the hero's counters, through the armour and with a plain damage number.</summary>
    internal void TakeCounterDamage(int damage)
    {
        SpecialAbilityCheck(eEnemyType.LARGE, ref damage);
        SetDamageLabel(eDamageLabelType.NORMAL);
        EnemyHPCtrl.ReduceHP(damage, 0);
    }

    /// <summary>Starts, or restarts, the damage over time that one of the hero's items deals.</summary>
    public void GetDotItemEffect()
    {
        DoDotEffect();
        this.SetDelayCall(1, DoDotEffect, Math.Max((int)MathF.Floor(Player.ComboDealsDoTBuff), 0));
    }

    public void DoDotEffect()
    {
        float left = EnemyHPCtrl.NowHP;
        EnemyHPCtrl.ReduceHP(left >= DotDamage ? DotDamage : MathF.Max(left - 1, 0), 0);
    }

    public void TryDoStatusEnemyEffect()
    {
        if (Record.DebuffType != eDebuffType.NONE)
        {
            DoStatusEnemyEffect();
        }
    }

    /// <summary>Passes this enemy's status effect, if it has one, on to the hero.</summary>
    internal void InflictDebuff()
    {
        if (Record.DebuffType != eDebuffType.NONE)
        {
            Player.GetPoison(Record.DebuffType, Record.DebuffStrength, Record.DebuffDuration);
        }
    }

    /// <summary>Counts a caught jailer and sends its key flying to the counter.</summary>
    public void KillJailProcess()
    {
        var keys = UICageKeyCount.Get();
        keys.CurrentKeyCount = ++Switches.testNewRunner_CatchCount;
        keys.UpdateView();
        keys.SpawnIconToCageUI(Bone("Head").Position);
    }

    public void AddGetRegularBigHitCount() =>
        Manager.RegularBigHitOnSameEnemyCount = Math.Max(Manager.RegularBigHitOnSameEnemyCount, ++_regularBigHits);

    public void AddGetPerfectBigHitCount() =>
        Manager.PerfectBigHitOnSameEnemyCount = Math.Max(Manager.PerfectBigHitOnSameEnemyCount, ++_perfectBigHits);

    public void AddGetChargesBigHitCount() =>
        Manager.ChargesBigHitOnSameEnemyCount = Math.Max(Manager.ChargesBigHitOnSameEnemyCount, ++_chargedBigHits);

    /// <summary>A bone that every enemy model has.</summary>
    internal Transform Bone(string name) =>
        RigDictionary.FindRigTransformByName(name) ?? throw new InvalidOperationException($"{Name} has no bone {name}.");

    private static void DealPlainBlow(int damage) =>
        Player.RodaHPCtrl.ReduceHP(StageId == GuardLessonStage ? 0 : Scaled(damage, Player.EffectAllDamageBuff), 0);
}
