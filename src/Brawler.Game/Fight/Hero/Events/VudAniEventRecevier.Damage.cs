/*
 * Prices regular, counter and charged blows, counts the feats they earn and takes the hit points.
 * ReduceEnemyHP handles the first two and sends the fights with boss 1 and boss 3 to methods of
 * their own. DoChargeAttack handles the charge, which goes to ChargeIntoGuard if the enemy is
 * blocking and to LandChargedBlow if not. Feats are recorded before Wound, because a kill is told
 * by comparing the damage with the hit points still left.
 */
namespace Brawler.Game.Fight.Hero;

// What regular and charged blows cost the enemy, and the feats they count towards.
public sealed partial class VudAniEventRecevier
{
    private const string PerfectHitsStatistic = "STATS02";
    private const string ChargeHitsStatistic = "STATS04";
    private const string RegularBigHitsStatistic = "STATS05";
    private const string PerfectBigHitsStatistic = "STATS06";
    private const string ChargeBigHitsStatistic = "STATS07";
    private const string ChargeKillsStatistic = "STATS16";
    private const string PerfectKillsStatistic = "STATS17";

    /// <summary>The damage of a regular blow. It lands even if the hero has been interrupted since the hit.</summary>
    [ClipEventHandler]
    public void ReduceEnemyHP(ClipEvent e)
    {
        // The boss fights branch off before Victim is asked for, since their bosses are not
        // ordinary enemies and keep their hit points elsewhere.
        if (IsFirstBossFight)
        {
            DoReduceFirstBossHP();
            return;
        }

        if (IsThirdBossBeatUp)
        {
            DoReduceThirdBossHP();
            return;
        }

        // A guard takes the whole blow: a blocking enemy loses no hit points here, and no feat is
        // counted.
        if (Victim is not { } enemy || enemy.AM.GetBool(HashIDs.ToBlockingState))
        {
            return;
        }

        string? kind = ClipArguments.Of(e).Text("damageType");
        int damage = 0;
        // A clip without the key counts as NONE and is priced as a regular blow. A kind without a
        // price is logged and leaves the damage at 0.
        switch (kind is null ? EnemyHurtingDamageType.NONE : QuillmooreExtensions.ParseEnum<EnemyHurtingDamageType>(kind))
        {
            case EnemyHurtingDamageType.NONE or EnemyHurtingDamageType.REGULAR_A_DAMAGE:
                damage = _controller.RegularDamageTo(enemy, IsPerfect);
                // Needs the hit points from before the blow, so it cannot move below Wound.
                RecordRegularBlow(enemy, damage);
                break;
            case EnemyHurtingDamageType.COUNTER_ATTACK_A_DAMAGE:
                damage = (int)(RecordOf(enemy).DmgFromNormal * Tuning.RodaCounterAttackDamage);
                break;
            default:
                Log.Error("THIS IS NOT POSSIBLE.");
                break;
        }

        // The damage is passed by reference and may come back changed, so this has to stand
        // between the pricing and Wound.
        enemy.SpecialAbilityCheck(eEnemyType.LARGE, ref damage);
        Wound(enemy, damage, IsPerfect ? eDamageLabelType.PERFECT_ATK : eDamageLabelType.NORMAL);
        Flash(enemy);
    }

    [ClipEventHandler]
    public void DoChargeAttack(ClipEvent e)
    {
        if (!EventPreProcess(DoChargeAttack, e))
        {
            return;
        }

        if (IsThirdBossBeatUp)
        {
            ChargeThirdBoss();
            return;
        }

        // No charge lands while a pattern is running, on an empty position A, or on the enemy who
        // is making the special attack. The charge is used up all the same.
        if (!UIIAPatterns.Get().HasPatternRunning() && Manager.CurrentEnemyInA is { } enemy && enemy != Manager.SpeciakAttackEnemy)
        {
            if (IsBlocking(enemy))
            {
                ChargeIntoGuard(enemy, e);
            }
            else
            {
                LandChargedBlow(enemy, Flinch.Of(e));
            }

            Flash(enemy);
        }

        // Cleared only after the blow, because ChargeIntoGuard reads it to tell a full charge from
        // a medium one.
        _controller.AM.SetBool(HashIDs.ToFullCharged, false);
    }

    /// <summary>
    /// Expects to be called before the damage is taken. It counts a big hit as either perfect or
    /// regular, never as both.
    /// </summary>
    public void BonusObjectiveCheck_BigHits(EnemyCtrlPhase4 enemy, int damage)
    {
        // Once true it stays true: a later big hit that does not kill cannot take the feat away.
        Manager.BigHitEndFight |= damage >= enemy.EnemyHPCtrl.NowHP && Manager.LastEnemy is not null;
        if (!IsPerfect)
        {
            Manager.NumberOfRegularBigHit++;
            enemy.AddGetRegularBigHitCount();
            CountStatistic(RegularBigHitsStatistic);
            return;
        }

        Manager.NumberOfPerfectBigHit++;
        enemy.AddGetPerfectBigHitCount();
        if (enemy.IsJailer && enemy.EnemyType == eEnemyType.LARGE)
        {
            Manager.PerfectBigHitOnJailerLRGCount++;
        }

        CountStatistic(PerfectBigHitsStatistic);
    }

    /// <summary>
    /// Takes the hit points from before the blow. With 12.5 left, a damage of 12 is no kill and 13
    /// is; an exact match counts as one.
    /// </summary>
    public static void BonusObjectiveCheck_PerfectAtkKills(int damage, float hitPoints)
    {
        if (hitPoints <= damage)
        {
            Manager.PerfectAttackKillCounter++;
            CountStatistic(PerfectKillsStatistic);
        }
    }

    /// <summary>
    /// The label is set first, so that it is already in place when the hit points fall.
    /// </summary>
    private static void Wound(EnemyCtrlPhase4 enemy, int damage, eDamageLabelType label)
    {
        enemy.SetDamageLabel(label);
        enemy.EnemyHPCtrl.ReduceHP(damage);
    }

    private static void Flash(EnemyCtrlPhase4 enemy) => enemy.MaterialEffect(QuillmooreDefine.ME_HURT).PlaySimpleForward();

    /// <summary>
    /// Counts every charged blow that lands on an unguarded enemy, and on top of that a big hit if
    /// the chain has met its threshold and a kill if the damage covers what is left. Call it before
    /// Wound.
    /// </summary>
    private static void RecordChargedBlow(EnemyCtrlPhase4 enemy, int damage)
    {
        if (Chain.MetAttackBonusThreshold)
        {
            Manager.NumberOfChargesBigHit++;
            enemy.AddGetChargesBigHitCount();
            CountStatistic(ChargeBigHitsStatistic);
        }

        Manager.ChargeAttackCounter++;
        CountStatistic(ChargeHitsStatistic);
        if (enemy.EnemyHPCtrl.NowHP <= damage)
        {
            Manager.ChargeAttackKillCounter++;
            Manager.ChargeAtkKillJailer |= enemy.IsJailer;
            CountStatistic(ChargeKillsStatistic);
        }
    }

    /// <summary>
    /// The big hit and the perfect hit are judged separately, so one perfect blow over the
    /// threshold counts towards both.
    /// </summary>
    private void RecordRegularBlow(EnemyCtrlPhase4 enemy, int damage)
    {
        if (Chain.MetAttackBonusThreshold)
        {
            BonusObjectiveCheck_BigHits(enemy, damage);
        }

        if (IsPerfect)
        {
            BonusObjectiveCheck_PerfectAtkKills(damage, enemy.EnemyHPCtrl.NowHP);
            CountStatistic(PerfectHitsStatistic);
        }
    }

    /// <summary>
    /// The pose is set first, then the blow is priced, recorded, adjusted by the enemy's ability
    /// and dealt, in that order. The chain grows only afterwards, so this blow is recorded against
    /// the threshold as it stood before.
    /// </summary>
    private void LandChargedBlow(EnemyCtrlPhase4 enemy, Flinch flinch)
    {
        enemy.AM.SetBool(HashIDs.ToGetHit, true);
        flinch.ApplyTo(enemy);
        int damage = _controller.ChargeDamage();
        RecordChargedBlow(enemy, damage);
        enemy.SpecialAbilityCheck(eEnemyType.LARGE, ref damage);
        Wound(enemy, damage, eDamageLabelType.CHARGE_ATK);
        // An enemy winding up a regular attack also gets a jolt laid over the windup.
        if (enemy.IsInState<EnemyRegularWindupA>())
        {
            Flinch.Jolt(enemy, eAdditiveAnimType.REGULAR_ATTACK_GET_CHARGED);
        }

        Chain.AddChain(eExecutionPointType.CHARGE_ATK);
        // The enemy is not held back at once but after CalmDownDelay, through MakeEnemyDontAtkInA.
        if (enemy.DontAttackInA)
        {
            Invoke(MakeEnemyDontAtkInA, CalmDownDelay);
        }
    }
}
