/*
 * Settles a won pattern and a push-and-counter: damage to the current target, healing for the hero
 * and the extras his items grant. DamageOfTIA leads to FinishPattern, which works out the damage,
 * wounds the enemy and only then looks at whether he survived. A flawless pattern goes on to
 * RewardFlawlessPattern, which may leave the enemy in WaitingTExecutionEnemy for
 * PerfectTIAToExecution to pick up after a delay. DamageOfPushCounter stands apart and ends with
 * its own heal.
 */
namespace Brawler.Game.Fight.Hero;

// The blows that end a won pattern or a deflection, and what the items add to them.
public sealed partial class VudAniEventRecevier
{
    private const int PatternSetBonus = 25;
    private const int FlawlessDamageFactor = 10;
    private const float FlawlessExecutionDelay = 0.8f;
    private const float FirstDistrictBreather = 2f;

    /// <summary>Who is to be executed for a flawless pattern.</summary>
    public EnemyCtrlPhase4? WaitingTExecutionEnemy { get; private set; }

    /// <summary>
    /// The reward effect, the execution button and the heal do not depend on a target; only
    /// FinishPattern is skipped when there is none.
    /// </summary>
    [ClipEventHandler]
    public void DamageOfTIA(ClipEvent e)
    {
        if (!EventPreProcess(DamageOfTIA, e))
        {
            return;
        }

        UIKOResource.Instance.OpenTIARewardEffect();
        UIExecution.Instance.EnableDragExecuBtn();
        if (Manager.CurrentTargetEnemy is { } enemy)
        {
            FinishPattern(enemy);
        }

        if (_controller.TIASuccessRegenHPBuff > 0f)
        {
            _controller.Heal(_controller.TIASuccessRegenHPBuff);
        }
    }

    /// <summary>
    /// Called 0.8 seconds after the flawless pattern, so the enemy is checked again in case he has
    /// died in the meantime. CanExecution is set before the execution is asked for.
    /// </summary>
    public void PerfectTIAToExecution()
    {
        if (WaitingTExecutionEnemy.IsAlive())
        {
            Manager.CanExecution = true;
            _controller.Execution(WaitingTExecutionEnemy, null);
        }
    }

    [ClipEventHandler]
    public void PlayEnemyTIAEndAnimation()
    {
        if (Manager.CurrentTargetEnemy is { } enemy)
        {
            enemy.AM.SetInt(HashIDs.AttackType, VudPushAndCounter.Finisher);
            enemy.AM.SetTrigger(HashIDs.DoGetSequentialPushAndCounter);
        }
    }

    [ClipEventHandler]
    public void DamageOfPushCounter(ClipEvent e)
    {
        if (!EventPreProcess(DamageOfPushCounter, e))
        {
            return;
        }

        // The chain grows only when somebody listens for the end of the counter. The wound and the
        // heal below happen either way.
        if (_controller.EnemyGetPushAndCounter_EndAnimEvent is { } listeners)
        {
            listeners(e);
            Chain.AddChain(eExecutionPointType.PUSH_AND_COUNTER);
        }

        if (Manager.CurrentTargetEnemy is { } enemy)
        {
            // The cast drops the fraction: a record of 15 at a factor of 1.5 costs 22, not 22.5.
            Wound(enemy, (int)(RecordOf(enemy).DmgFromPushCounter * _controller.RodaPushAndCounterDamage), eDamageLabelType.NORMAL);
        }

        Manager.NumberOfPushAndCounters++;
        // The tuning value is a share of the maximum, not of what is left: 0.05 of 200 heals 10,
        // whether or not there was a target.
        _controller.Heal(_controller.RodaHPCtrl.MaxHP * Tuning.PushAndCounterParameter.HealthHealingOfMaxHP);
    }

    /// <summary>
    /// A survivor has delayAttackInA called on him after two seconds. A dead one needs no pause, so
    /// the flag that delays the attack from B is cleared instead.
    /// </summary>
    private static void AllowBreather(EnemyCtrlPhase4 enemy, bool survives)
    {
        if (survives)
        {
            enemy.SetDelayCall(FirstDistrictBreather, enemy.delayAttackInA);
        }
        else
        {
            Manager.DelayAttackFromBafterTIA = false;
        }
    }

    private void FinishPattern(EnemyCtrlPhase4 enemy)
    {
        TimedInputAttackManager pattern = TimedInputAttackManager.Get();
        // Flawless means that the points earned equal the full count of the pattern.
        bool isFlawless = pattern.TIADegreePoint == pattern.TIADegreeCount;
        int damage = (int)(RecordOf(enemy).DmgFromTIA * QuillmooreParameter.Instance.GetEnemyParam(enemy.EnemyType).GetTIADmgFromRoda());
        damage += _controller.WearsWholeTrioSet ? PatternSetBonus : 0;
        // The set bonus is added before the factor and is multiplied with the rest: a base of 30
        // plus 25 makes 55, and 550 when flawless with the item.
        damage *= isFlawless && _controller.EnablePerfectTIAIncreaseDamage ? FlawlessDamageFactor : 1;
        Wound(enemy, damage, eDamageLabelType.NORMAL);

        // Read after Wound, so it tells whether he outlived this very blow. The finale below
        // counts on the felled enemy still being in LstEnemySet, where a count of 1 means that
        // nobody else is left.
        bool survives = enemy.EnemyHPCtrl.NowHP > 0f;
        if (!survives && Manager.LstEnemySet.Count == 1)
        {
            FightHudVisibility.HideForFinale();
            PlayerCtrlPhase4.PlayClosingShot(HashIDs.DoFighterExit);
            UIFighterExitPanel.Get().UIOpen();
        }

        if (isFlawless)
        {
            RewardFlawlessPattern(enemy, survives);
        }

        if (StageDataMgr.Instance.GetWorldIDByStageID() == "World001")
        {
            AllowBreather(enemy, survives);
        }
    }

    /// <summary>
    /// The execution and the heal need a surviving enemy, but the KO points are granted even when
    /// the pattern killed him.
    /// </summary>
    private void RewardFlawlessPattern(EnemyCtrlPhase4 enemy, bool survives)
    {
        if (survives && _controller.EnableExecutionForPerfectTIA)
        {
            _controller.WaitingForExecutionByPerfectTIA = true;
            // Must be set before the delay runs out, because PerfectTIAToExecution takes its enemy
            // from here and not from an argument.
            WaitingTExecutionEnemy = enemy;
            this.SetDelayCall(FlawlessExecutionDelay, PerfectTIAToExecution);
        }

        if (survives && _controller.PerfectTIARegenHPBuff > 0f)
        {
            // The one heal that a heal-absorb debuff leaves whole.
            _controller.RodaHPCtrl.IncreaseHP(_controller.PerfectTIARegenHPBuff);
            _controller.ShowHitPoints();
        }

        GrantKOPoints(_controller.PerfectTIAGetKOPointsBuff);
    }
}
