/*
 * Wears down a blocking enemy's guard and deals with the dizziness that can follow. Regular blows
 * come in through HitGuard and charges through ChargeIntoGuard, and both end in
 * DisarmedProgressProcess unless the enemy answers with a push. That method adds the blow to the
 * stored progress and either saves the sum or calls BreakGuard. The progress is held both on the
 * enemy and in his animator, so write it through StoreDisarmProgress. DoEnemyInADizzyProcess makes
 * the enemy in A dizzy without breaking a guard.
 */
namespace Brawler.Game.Fight.Hero;

// Wearing a guard down until it breaks, and the dizziness that may follow.
public sealed partial class VudAniEventRecevier
{
    private const string BrokenGuardsStatistic = "STATS11";
    private const float DizzyIdle = 103f;

    /// <summary>How long a dizzying blow takes to sink in: the stars wait for it, and so does the recovery.</summary>
    private const float DizzyOnsetSeconds = 1f;

    public static void DisarmedProgressProcess(EnemyCtrlPhase4 enemy, float increase, eAdditiveAnimType jolt, ClipEvent e)
    {
        // The bonus is spent on this blow: the flag is cleared, so the next one does not get it
        // again.
        if (Chain.MetAttackBonusThreshold)
        {
            increase += Tuning.AttackBonusSystemParameter.DisarmProcessValueBonus;
            Chain.MetAttackBonusThreshold = false;
        }

        // A medium enemy's progress is read back from his animator, everyone else's from the
        // field.
        float progress = increase
            + (enemy.EnemyType == eEnemyType.MEDIUM ? enemy.AM.GetFloat(HashIDs.MedBlockingDisarmedProgress) : enemy.BlockingDisarmedProgress);
        float threshold = GuardOf(enemy).SuccessProcessThreshold;
        // Reaching the threshold is enough: with a threshold of 100, 70 plus 30 breaks the guard.
        // A sum of 60 is stored instead and leaves the bar at 0.4, since the bar shows what
        // remains of the guard.
        if (progress >= threshold)
        {
            BreakGuard(enemy);
            return;
        }

        StoreDisarmProgress(enemy, progress);
        enemy.BlockingProgress.FillAmount = 1f - progress / threshold;
        Flinch.Jolt(enemy, jolt);
        Flinch.Of(e).ApplyTo(enemy);
    }

    public static void FullChargeAttackProcess(EnemyCtrlPhase4 enemy, ClipEvent e)
    {
        DisarmedProgressProcess(enemy, GuardOf(enemy).FullChargeProcessValue, eAdditiveAnimType.BLOCKING_STATE_GET_CHARGED, e);
        // Switched off and on again so that an effect still active from an earlier blow starts
        // afresh.
        enemy.BlockBreakEffect.SetActive(false);
        enemy.BlockBreakEffect.SetActive(true);
    }

    public static void MediumChargeAttackProcess(EnemyCtrlPhase4 enemy, ClipEvent e) =>
        DisarmedProgressProcess(enemy, GuardOf(enemy).MediumChargeProcessValue, eAdditiveAnimType.BLOCKING_STATE_GET_CHARGED, e);

    public void DoEnemyInADizzyProcess()
    {
        if (Manager.CurrentEnemyInA is not { } enemy)
        {
            return;
        }

        StartDizzyPose(enemy);
        enemy.Invoke(enemy.OpenDizzyStar, DizzyOnsetSeconds);
        EnemyData record = RecordOf(enemy);
        // The onset is added because the time runs from now, while the stars come a second later.
        // A draw of 3 ends the dizziness after 4 seconds, 3 of them under the stars.
        enemy.ExitDizzyState(false, Rng.Play.Range(record.DizzyTime_Min, record.DizzyTime_Max) + DizzyOnsetSeconds);
        if (_controller.FlourishRegenHPBuff > 0f)
        {
            _controller.HealWithSparkle(_controller.FlourishRegenHPBuff);
        }

        GrantKOPoints(_controller.FlourishExecutionPointBuff);
    }

    /// <summary>
    /// Any enemy type that can block needs parameters in Tuning. The exclamation mark only quiets
    /// the compiler, so a missing entry fails when its values are read.
    /// </summary>
    private static BlockingDisArmedParameters GuardOf(EnemyCtrlPhase4 enemy) => Tuning.GetDisArmedParameters(enemy.EnemyType)!;

    /// <summary>
    /// Drawn anew at each push, so the number of hits that provokes the next one can differ.
    /// </summary>
    private static void DrawHitsToTriggerPush(EnemyCtrlPhase4 enemy) =>
        enemy.HitsToTriggerPush = Rng.Play.Range(Tuning.HitsToTriggerPush_Min, Tuning.HitsToTriggerPush_Max + 1);

    /// <summary>
    /// Writes both copies, because DisarmedProgressProcess reads one or the other depending on the
    /// enemy's type.
    /// </summary>
    private static void StoreDisarmProgress(EnemyCtrlPhase4 enemy, float progress)
    {
        enemy.BlockingDisarmedProgress = progress;
        enemy.AM.SetFloat(HashIDs.MedBlockingDisarmedProgress, progress);
    }

    private static void StartDizzyPose(EnemyCtrlPhase4 enemy)
    {
        enemy.AM.SetBool(HashIDs.ToDizzyState, true);
        enemy.AM.SetFloat(HashIDs.EnemyFloatIdleType, DizzyIdle);
    }

    /// <summary>
    /// Zero or negative points, as when no item grants any, leave both the count and the bar alone.
    /// </summary>
    private static void GrantKOPoints(int points)
    {
        if (points >= 1)
        {
            Chain.AddResourceCount(points);
            UIKOResource.Instance.UpdateResourceBar();
        }
    }

    private static void BreakGuard(EnemyCtrlPhase4 enemy)
    {
        Manager.NumberOfBreakBlocking++;
        CountStatistic(BrokenGuardsStatistic);
        enemy.SetBlockingIconVisible(false);
        enemy.Grp_HPBar.SetActive(true);
        // Emptied so that the next guard starts whole and not at the edge of breaking.
        StoreDisarmProgress(enemy, 0f);
        enemy.AM.SetBool(HashIDs.ToBlockingBroken, true);
        enemy.AM.SetBool(HashIDs.ToBlockingState, false);
        if (enemy.ArmedState > 0)
        {
            enemy.DoDisarmed();
        }

        TutorialMgr.Instance.DisarmedProcess();
        WeaponWreckage.Scatter(enemy);

        // In the lesson on guards the enemy has to come straight back for more.
        float roll = StageIdStartsWith("StageTut2-1_1") ? 1f : Rng.Play.Value;
        // The probability must exceed the roll: 0.3 beats 0.2 but not 0.3. The lesson's roll of 1
        // therefore rules dizziness out for any probability up to 1.
        if (Tuning.ToDizzyProbability > roll)
        {
            StartDizzyPose(enemy);
            enemy.OpenDizzyStar();
            enemy.ExitDizzyState(true, Tuning.DizzyTimer);
        }
    }

    private void HitGuard(EnemyCtrlPhase4 enemy, Flinch flinch, ClipEvent e)
    {
        // The present hit is counted before the comparison: with a limit of 3, the third hit sets
        // off the push and adds nothing to the disarm progress.
        if (++enemy.GetRegularHitInBlockingState >= enemy.HitsToTriggerPush)
        {
            DrawHitsToTriggerPush(enemy);
            enemy.DoBlockingPush();
            return;
        }

        Flinch.Jolt(enemy, eAdditiveAnimType.BLOCKING_STATE_GET_HIT);
        flinch.ApplyTo(enemy);
        var (increase, jolt) = IsPerfect
            ? (GuardOf(enemy).PerfectAttackProcessValue, eAdditiveAnimType.BLOCKING_STATE_GET_HIT_PERFECT)
            : (GuardOf(enemy).RegularAttackProcessValue, eAdditiveAnimType.BLOCKING_STATE_GET_HIT);
        DisarmedProgressProcess(enemy, increase, jolt, e);
    }

    private void ChargeIntoGuard(EnemyCtrlPhase4 enemy, ClipEvent e)
    {
        // A charge starts the count towards a push again, so only regular hits since the last
        // charge add up.
        enemy.GetRegularHitInBlockingState = 0;
        Chain.AddChain(eExecutionPointType.CHARGE_ATK);
        if (_controller.AM.GetBool(HashIDs.ToFullCharged))
        {
            FullChargeAttackProcess(enemy, e);
            TutorialMgr.RodaChargeAttackEvent?.Invoke();
        }
        else
        {
            MediumChargeAttackProcess(enemy, e);
        }
    }
}
