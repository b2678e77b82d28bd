/*
 * Settles an execution from the moment it lands until the fight moves on. BeExecuteToDead books
 * the knock-out, then branches on the remaining hit points to SurviveExecution or DieByExecution,
 * and each of these schedules its own follow-up after 0.8 seconds. The hero's chained execution of
 * another enemy is tried sooner, after 0.5 seconds. The fight's counters and the current target
 * live in the shared Manager, while the number of executions taken belongs to the single enemy.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// Executions: each takes one bar of hit points, and the last one kills.
public partial class EnemyCtrlPhase4
{
    private const float AfterExecutionDelay = 0.8f;
    private const float NextExecutionDelay = 0.5f;
    private const int SeedsPerExecution = 5;
    private const string HealEffect = "HPRecover_Particle";

    private int _executionsTaken;

    public bool IsJailer => EnemyID.StartsWith("Special", StringComparison.Ordinal);

    /// <summary>The hit points that one execution takes.</summary>
    public int ExecutionDamage
    {
        get
        {
            int bars = Record.HowManyKOToDead;
            if (Switches.testMap)
            {
                // A parameter that cancels out the bars still leaves 1, so the division below
                // never meets zero or a negative count.
                bars = Math.Max(bars + ItemDataMgr.Instance.ExecutionTimesParameter, 1);
            }
            // The extra point makes up for the fraction that the cast cuts off. 100 hit points on
            // 3 bars give 34, so the enemy goes from 100 to 66 to 32 and dies on the third
            // execution; with 33 it would be left with 1 point and need a fourth.
            return (int)(EnemyHPCtrl.MaxHP / bars) + 1;
        }
    }

    /// <summary>
    /// The enemy that asks is itself in the set, so a dying one has to ask before it is removed.
    /// </summary>
    private static bool IsLastEnemy => Manager.LstEnemySet.Count == 1 && Manager.LstEnemyID.Count == 0;

    /// <summary>One execution lands.</summary>
    public void BeExecuteToDead()
    {
        if (EnemyHPCtrl.NowHP <= 0)
        {
            // Already down, by damage over time during the hero's run-up for instance: it must not die and pay twice.
            return;
        }
        Manager.KOsCount++;
        Manager.DelayAttackFromBafterTIA = false;
        AchievementDataMgr.Instance.SetStatsDataValue("STATS03", 1);
        AddGetKOsCount();
        if (IsJailer && EnemyType == eEnemyType.LARGE)
        {
            Manager.KOsOnJailerLRGCount++;
        }

        SetDamageLabel(eDamageLabelType.KO);
        // Hit points exactly equal to the damage count as death, so a survivor is left with more
        // than zero.
        if (EnemyHPCtrl.NowHP > ExecutionDamage)
        {
            SurviveExecution();
        }
        else
        {
            DieByExecution();
        }

        // HealHero is only called when there is something to regenerate, and the particles only
        // show when it returns more than zero.
        if (Player.RegenHPByKO > 0 && HealHero(Player.RegenHPByKO) > 0)
        {
            QuillmooreEffects.Get().EnableEffect(HealEffect, Player.Transform.Position);
            this.SetDelayCall(1, static () => QuillmooreEffects.Get().DisableEffect(HealEffect));
        }
        this.SetDelayCall(NextExecutionDelay, CheckExecutionAddtionalEnemy);
        if (Switches.testMap)
        {
            CheckRewardSeeds();
        }
    }

    /// <summary>
    /// Keeps the highest count that a single enemy has reached: after two executions on one enemy,
    /// the first on another compares 1 with 2 and leaves 2.
    /// </summary>
    public void AddGetKOsCount() => Manager.KOsOnSameEnemyCount = Math.Max(Manager.KOsOnSameEnemyCount, ++_executionsTaken);

    /// <summary>Gets the fight going again after an execution that this enemy survived.</summary>
    public void CallNextAttackAfterExecutionArmorEnemy()
    {
        if (Manager.LstEnemySet.Count == 0)
        {
            return;
        }
        TurnEveryoneToHero();

        // Its own flag too: an enemy executed on a waiting place is no longer the target by now.
        IsInAttackAct = false;
        if (Manager.CurrentTargetEnemy.OrNull() is { } target)
        {
            target.IsInAttackAct = false;
        }
        Manager.StopWaitingNextEnemyAttack();
        Manager.CallNextOuterEnemyAttack_Delay();
    }

    /// <summary>Gets the fight going again after an execution that killed.</summary>
    public void DoAfterExecute()
    {
        TurnEveryoneToHero();
        EnemyInA?.RegularWindUp();
    }

    /// <summary>With the item for it, the hero goes on to execute another enemy.</summary>
    public void CheckExecutionAddtionalEnemy()
    {
        // This enemy is left out of the search because it may have survived and still have hit
        // points. Each extra execution raises the count, so starting from 0 a target of 2 allows
        // two of them.
        if (!Player.EnableExecutionAddtionalEnemies || Player.ContinuousExecutionCount >= Player.ContinuousExecutionTarget
            || Manager.LstEnemySet.Find(enemy => enemy != this && enemy.EnemyHPCtrl.NowHP > 0) is not { } next)
        {
            return;
        }
        Player.ContinuousExecutionCount++;
        Manager.CanExecution = true;
        Player.Execution(next, null);
    }

    public void CheckRewardSeeds()
    {
        Manager.CreateSeedExplosion(IsInner ? eLocatorType.POSITION_A : Idx switch
        {
            0 => eLocatorType.B_1,
            1 => eLocatorType.B_2,
            _ => eLocatorType.B_3,
        });
        // The collected-seed counter climbs by one every 0.1 seconds, while the achievement is
        // credited with all five at once.
        StartRoutine(AddSeeds());
        AchievementDataMgr.Instance.SetAchievementDataValue(ByWorld("ACHIEVE04", "ACHIEVE05", "ACHIEVE06"), SeedsPerExecution);
    }

    private static IEnumerator<Wait> AddSeeds()
    {
        for (int i = 0; i < SeedsPerExecution; i++)
        {
            UICollectedSeed.Get().Plus(1);
            yield return Wait.Seconds(0.1f);
        }
    }

    private static string ByWorld(string first, string second, string third) => WorldId switch
    {
        "World002" => second,
        "World003" => third,
        _ => first,
    };

    private static void TurnEveryoneToHero()
    {
        foreach (var enemy in Manager.LstEnemySet)
        {
            if (!enemy.IsDead)
            {
                // A pending idle request is dropped, and the model's own rotation is cleared so
                // that it faces the same way as the root that was just turned.
                enemy.AM.ResetTrigger(HashIDs.DoIdle);
                enemy.FaceTarget(Player.Owner);
                enemy.AM.Transform.LocalRotation = Quaternion.Identity;
            }
        }
    }

    private void SurviveExecution()
    {
        EnemyHPCtrl.ReduceHP(ExecutionDamage, 0);
        AM.SetBool(HashIDs.ToExecuSurvive, true);
        this.SetDelayCall(AfterExecutionDelay, CallNextAttackAfterExecutionArmorEnemy);
        if (IsLastEnemy && IsInner)
        {
            CallEnterBlockingState();
        }
    }

    private void DieByExecution()
    {
        GetTargetFacing().SetTarget(null);
        GetTargetFacing().Enabled = false;
        Chain.ChainTimeOutDisable();
        AM.SetBool(HashIDs.ToExecuDead, true);

        // No hit-points-over event, so no ordinary knock-out: the execution's own death clip carries on from here.
        float lost = EnemyHPCtrl.NowHP;
        // The loss is read before this call, because afterwards NowHP no longer tells how much the
        // blow took; the bar wants it as a negative change.
        EnemyHPCtrl.SetZeroHP();
        UpdateHPBar(-lost);

        IsInAttackAct = false;
        IsInCounterStance = false;
        Manager.ClearCurrentTargetEnemy();
        Player.StopPlayerIdleTimer();
        Manager.StopWaitingNextEnemyAttack();
        Manager.KOKilledEnemyCount++;
        AchievementDataMgr.Instance.SetStatsDataValue("STATS15", 1);
        // Once a jailer has died this way the flag stays set, even if the next one executed is not
        // a jailer.
        Manager.KOKillJailer |= IsJailer;
        // Cancelling first leaves a single pending call, timed from this execution.
        CancelInvoke(DoAfterExecute);
        Invoke(DoAfterExecute, AfterExecutionDelay);

        if (IsLastEnemy)
        {
            IsRodaLastAttack = true;
            Manager.KOEndFight = true;
            FrameLastBlow();
            this.SetDelayCall(0.06f, UIFighterExitPanel.Get().UIOpen);
        }
    }
}
