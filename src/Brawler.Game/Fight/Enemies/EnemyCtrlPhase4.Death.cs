/*
 * Takes a beaten enemy from its last hit point to its removal. ToBeDead stops the timers and tells
 * the current logic state through DieEvent; when the death clip is over, DieFadeOut starts the
 * DeadShow routine and schedules the next enemy's attack. DeadShow blinks the costume and then
 * ends in CountOut, which updates the counters, destroys the enemy and checks for a successor, or,
 * under the TEST_ANIMATION strategy, in Revive. IsDoDieFadeOut lets the fade start once per life,
 * and Revive clears it.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The knock-out, the blink that takes a beaten enemy away, and what its end adds to the counters.
public partial class EnemyCtrlPhase4
{
    /// <summary>How long the body stays hidden, shown, hidden and so on before it goes.</summary>
    private static readonly float[] BlinkSeconds = [0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.1f];

    /// <summary>
    /// Set as the blink starts and cleared only by Revive. DieFadeOut refuses to run while it is
    /// set, so a repeated clip event cannot count the same enemy out twice.
    /// </summary>
    public bool IsDoDieFadeOut { get; private set; }

    /// <summary>The hit points have run out.</summary>
    public void ToBeDead()
    {
        Chain.ChainTimeOutDisable();
        IsInAttackAct = false;
        IsInCounterStance = false;
        if (Switches.UsingStamina)
        {
            HealHero(Record.HealAmount);
        }
        if (CurrentLevel >= 1)
        {
            HelmetCtrl.OrNull()?.Boom();
            ArmorCtrl.OrNull()?.Boom();
            GetCostumeCtrl().SetArmorStage(0);
        }
        Manager.DelayAttackFromBafterTIA = false;
        Player.StopPlayerIdleTimer();
        Manager.StopWaitingNextEnemyAttack();
        StopExitIdleStateTimer();
        // Raised last, so listeners find the attack flags cleared and the waiting timers already
        // stopped.
        DieEvent?.Invoke();
    }

    /// <summary>The death clip is over: blink away and make room for the next enemy.</summary>
    public void DieFadeOut()
    {
        if (IsDoDieFadeOut)
        {
            Log.Error("Dead event TWICE ?! " + Name);
            return;
        }
        this.RemoveDelayCall(keepAttackInA);
        IsDoDieFadeOut = true;
        StartRoutine(DeadShow());

        float delay = DistrictTuning?.NextAtkDelayWhenEnemyDie ?? Tuning.NextAtkDelayWhenEnemyDie;
        // This delay runs alongside the blink, not after it. The blink takes 0.35 seconds in all,
        // so a shorter delay calls the next attack before CountOut has run.
        this.SetDelayCall(delay, Manager.CallNextOuterEnemyAttack_Delay);
    }

    /// <summary>Shows or hides the costume, with its auras and its shadow.</summary>
    public void MeshOpen(bool open)
    {
        if (open)
        {
            GetCostumeCtrl().ActiavteCostume();
        }
        else
        {
            GetCostumeCtrl().DeactiveCostume();
        }
        _goStatusEffect.OrNull()?.SetActive(open);
        _goSpecialEffect.OrNull()?.SetActive(open);
        foreach (var shadow in GetAllInChildren<BlobShadow>())
        {
            shadow.Enabled = open;
        }
    }

    /// <returns>What the hero was offered, after any heal absorb.</returns>
    private static float HealHero(float amount)
    {
        if (Player.HasDebuff(eDebuffType.HEAL_ABSORB))
        {
            // The strength acts as the percentage of the heal that gets through: at 100 the hero
            // is offered the full amount.
            amount *= Player.HealAbsorbStrength / 100;
        }
        Player.RodaHPCtrl.IncreaseHP(amount);
        UILifeMeter.Instance.SetRodaHP(Player.RodaHPCtrl.NowHP);
        return amount;
    }

    private IEnumerator<Wait> DeadShow()
    {
        if (Switches.testEnemyHPBar)
        {
            UpdateHPBar(0);
        }
        for (int i = 0; i < BlinkSeconds.Length; i++)
        {
            // Even steps hide and odd steps show. Step 5, the last, shows the body for 0.1
            // seconds, which is why it has to be hidden once more after the loop.
            MeshOpen(i % 2 == 1);
            yield return Wait.Seconds(BlinkSeconds[i]);
        }
        MeshOpen(false);

        if (StrategyId == eStrategy.TEST_ANIMATION)
        {
            Revive();
        }
        else
        {
            CountOut();
        }
    }

    private void CountOut()
    {
        DestroyLabels();
        Manager.KilledEnemyCount++;
        AchievementDataMgr.Instance.SetAchievementDataValue(ByWorld("ACHIEVE01", "ACHIEVE02", "ACHIEVE03"), 1);
        // The match is case-sensitive, so an ID with "_status" does not count. This achievement
        // comes on top of the general one above.
        if (EnemyID.Contains("_Status", StringComparison.Ordinal) && ByWorld("", "ACHIEVE08", "ACHIEVE09") is not "" and var id)
        {
            AchievementDataMgr.Instance.SetAchievementDataValue(id, 1);
        }

        Manager.GetPoint += Point;
        UIKilled.Instance.UpdateKilledInfo();
        // The count changes before the texts are refreshed; the other way round they could show
        // the old number.
        Manager.EnemyCount--;
        UIEnemiesCount.Get().UpdateText();
        UIRescueCitizens.Get().UpdateText();
        // Destroys the object only if the manager's list still held this enemy. Removal comes
        // before the spawn checks below, so they run with the enemy already off the list.
        if (Manager.LstEnemySet.Remove(this))
        {
            Owner.Destroy();
        }

        if (Stages.IsSpecialSpawning())
        {
            TutorialMgr.Instance.SpecialSpawning(this);
        }
        else
        {
            Manager.CheckBackendEnemy(this);
        }
        if (Lesson == eTutorialState.DRAG_ICON)
        {
            NewTutorialMgr.Instance.DoTutorial(eTutorialState.EXECUTION);
        }
    }

    // The animation viewer keeps its enemies: they get up again on their waiting places.
    private void Revive()
    {
        MeshOpen(true);
        IsDoDieFadeOut = false;
        GetCostumeCtrl().SetArmorStage(2);
        EnemyHPCtrl.InitHP();
        EnemyHPCtrl.IncreaseHP(EnemyHPCtrl.MaxHP);
        // The root is seated on its origin first, because the animator's object is then seated on
        // the root.
        Seat(Transform, OriginTransform);
        Seat(AM.Transform, Transform);
        GetTargetFacing().Enabled = true;
        GetTargetFacing().SetTarget(Player.Transform);
        AnimationInfo.SetTransitionGoal(null);
        AM.Owner.SetActive(false);
        this.SetDelayCall(0.01f, () => AM.Owner.SetActive(true));
        // Frees the place next to the hero only if this enemy holds it, so that another enemy
        // there is not cleared by mistake.
        if (EnemyInA == this)
        {
            Manager.ClearCurrentEnemyInA();
        }
    }
}
