/*
 * Prepares the two attacks that need the stage cleared first: the execution icon is put away and
 * the enemy next to the hero is sent back. The special attack plays its transition clip at once
 * and waits there until DoSpecialAttack raises Resume. The timed-input attack first walks the
 * enemy to the hero, and DoTimedInputAttackProcess opens the pattern on arrival, for the bigger
 * types after an intro. From then on the enemy counts as inner.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The run-ups of the special and the timed-input attack, until their patterns open.
public partial class OuterIdle
{
    private static void PutKOIconAway()
    {
        UIExecution.Instance.DisableDragExecuBtn();
        UIExecution.Instance.SetActiveExecutionUIandIcon(false);
    }

    private static void ResetAttackBonusIfTuned()
    {
        if (Tuning.AttackBonusSystemParameter.CounterSpecialAndTIAResetPoints)
        {
            Chain.ResetAttackBonusPoint();
        }
    }

    private void DoSpecialAttackWindup()
    {
        Enemy.IsInAttackAct = true;
        Enemy.CurrentAttackType = eEnemyAttackType.SPECIAL_ATTACK;
        PutKOIconAway();
        SendEnemyInABack();
        DoFaceTargetInstantly(Player.Transform);
        // A type without a special place gets null and keeps the goal it had.
        eLocatorType? goal = Enemy.EnemyType switch
        {
            eEnemyType.SMALL => eLocatorType.SML_ATTACL_SPECIAL_LOCATOR_0,
            eEnemyType.MEDIUM => eLocatorType.MED_ATTACL_SPECIAL_LOCATOR_0,
            eEnemyType.LARGE => eLocatorType.LRG_ATTACK_SPECIAL_LOCATOR_0,
            _ => null,
        };
        if (goal is { } place)
        {
            SetGoal(Place(place));
        }
        // A callback left from an earlier walk must not fire during this one.
        Enemy.SetTransitionCallback(null);

        ReadOnlySpan<int> requests =
        [
            HashIDs.DoIdle, HashIDs.DoReArm, HashIDs.DoGetHitNow, HashIDs.DoTransition, HashIDs.ToBackToB,
            HashIDs.ToSpecialAttack, HashIDs.ToRegularAttack, HashIDs.ToRegularWindUp, HashIDs.Skip, HashIDs.Resume,
        ];
        // The clip is started directly below, and a request still standing could move the animator
        // out of it again. Resume is among them, since raising it is what DoSpecialAttack does
        // later.
        foreach (int request in requests)
        {
            AM.SetBool(request, false);
        }
        AM.Play("SpecialAttack_Transition", 0);

        Chain.ChainTimeOutDisable();
        if (Lesson == eTutorialState.SPECIAL_ATK)
        {
            NewTutorialMgr.Instance.DelayCall(1.4f, nameof(NewTutorialMgr.TeachBreak));
        }
        Enemy.DisableFartherEffect();
        Enemy.HPBarVisible(true);
        ResetAttackBonusIfTuned();
    }

    /// <summary>
    /// Lets the attack go on from the hold that the wind-up prepared by lowering Resume.
    /// </summary>
    private void DoSpecialAttack() => AM.SetBool(HashIDs.Resume, true);

    private void DoTimedInputAttackHandler()
    {
        SendEnemyInABack();
        Manager.SetCurrentTargetEnemy(Enemy);
        if (WorldId == FirstWorld)
        {
            Manager.DelayAttackFromBafterTIA = true;
        }
        Chain.ChainTimeOutDisable();
        Enemy.IsInAttackAct = true;
        Enemy.CurrentAttackType = eEnemyAttackType.TIMED_INPUT_ATTACK;

        // A pending idle request is reported but doesn't stop the attack, as the next step removes
        // it.
        if (AM.GetBool(HashIDs.DoIdle))
        {
            Log.Error("DoIdle is true in DoTimedInputAttackHandler");
        }
        AM.ResetTrigger(HashIDs.DoIdle);
        // Resume has to be down during the approach, because DoTimedInputAttackHoldProcess raises
        // it to start the intro.
        AM.SetBool(HashIDs.Resume, false);
        AM.SetInt(HashIDs.AttackType, 0);
        AM.SetInt(HashIDs.EnemyType, (int)Enemy.EnemyType);

        var place = Place(eLocatorType.POSITION_A);
        Enemy.HeadFor(place);
        Enemy.GetTargetFacing().SetTarget(place);
        PutKOIconAway();
        // Medium and large enemies pass through the hold and its intro; the others go straight to
        // the pattern.
        if (Enemy.EnemyType is eEnemyType.MEDIUM or eEnemyType.LARGE)
        {
            Enemy.DoTransition(DoTimedInputAttackHoldProcess, 1);
        }
        else
        {
            Enemy.DoTransition(DoTimedInputAttackProcess, 0);
        }
        Enemy.HPBarVisible(true);
        Enemy.CheckB2EnemyHopping(false);
        ResetAttackBonusIfTuned();
    }

    /// <summary>The approach is over. The next state is the intro, and the pattern opens with the one after it.</summary>
    private void DoTimedInputAttackHoldProcess()
    {
        AM.SetBool(HashIDs.Resume, true);
        StateChangeCallbackManager.Get().RegisterOnNextAnimState(AM, DoTimedInputAttackProcess);
    }

    private void DoTimedInputAttackProcess()
    {
        // PutKOIconAway disabled the button, and both outcomes below need it back, so this
        // precedes the check.
        UIExecution.Instance.EnableDragExecuBtn();
        if (!IsCurrent)
        {
            // Knocked out on the way, by damage over time: the attack is off.
            Manager.ClearSpecialAttackEnemy();
            // No attack follows that could bring the icon back, so it is restored here.
            UIExecution.Instance.SetActiveExecutionUIandIcon(true);
            return;
        }
        // Small enemies get the push-and-counter performance, the others the timed-input pattern.
        if (Enemy.EnemyType == eEnemyType.SMALL)
        {
            Enemy.DoPushAndCounterPerformance();
        }
        else
        {
            Enemy.OpenTIAPattern();
        }
        Enemy.DisableTrailEffect();
        DoFaceTargetInstantly(Player.Transform);
        // InnerIdle answers the end key of this attack, so the enemy has to be inner before its
        // swings are over.
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
    }
}
