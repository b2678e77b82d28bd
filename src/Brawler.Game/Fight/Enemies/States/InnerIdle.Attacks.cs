/*
 * Carries an exchange at close quarters from the wind-up to its outcome. DoRegularInnerWindUp
 * raises the wind-up flag, and then either DoToBeParried cuts in or the end keys lead through the
 * strike. Both outcomes meet in CheckAttackInA, which can postpone this enemy's next attack.
 * IsInAttackAct stays true until the end key of the blow or of the parry reaction clears it.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The attack at close quarters, its parry, and the end of a lost timed-input attack.
public partial class InnerIdle
{
    private void DoRegularInnerWindUp()
    {
        Enemy.CurrentAttackType = eEnemyAttackType.REGULAR_ATTACK_A;
        Enemy.IsInAttackAct = true;
        Enemy.ActivateColliderButtons();
        DoFaceTargetInstantly(Place(eLocatorType.PLAYER_LOCATOR));
        // A pending idle request could otherwise pull the animator out of the wind-up.
        AM.ResetTrigger(HashIDs.DoIdle);
        AM.SetBool(HashIDs.ToRegularWindUp, true);
        HoldChain();
    }

    private void RegularWindUp_A_EndHandler(ClipEvent e)
    {
        Enemy.DeactivateColliderButtons();
        UITelegraph.UnRegister(Enemy);
        CloseThrowButtons();
        Enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
        // Outside the lessons this step requests no strike. In the super counter lesson the chain
        // is held instead, and in the other lessons the strike follows unless the hero has
        // parried.
        if (Lesson == eTutorialState.NONE)
        {
            BlackCornerEffect.Hide();
        }
        else if (IsSuperCounterLesson)
        {
            HoldChain();
        }
        else if (!Enemy.IsRodaParryMe)
        {
            AM.SetBool(HashIDs.ToRegularAttack, true);
        }
    }

    private void RegularAttack_A_EndHandler(ClipEvent e)
    {
        Enemy.IsInAttackAct = false;
        Enemy.IsAbleToPushCounterInA = false;
        Enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
        // FailAttack marks a swing that doesn't count: HitRodaHandler ignores it as well, so no
        // failed counter is noted and no breather is given.
        if (!AM.GetBool(HashIDs.FailAttack))
        {
            TutorialMgr.Instance.CheckCounterAFail();
            CheckAttackInA(isRegularA_End: true);
        }
    }

    private void DoToBeParried()
    {
        Enemy.IsAbleToPushCounterInA = false;
        Chain.AddChain(eExecutionPointType.REGULAR_COUNTER);
        HoldChain();
        DoFaceTarget(Player.Owner);
        // Resume is raised and the clip is played directly, so the reaction doesn't wait for a
        // transition of the graph.
        AM.SetBool(HashIDs.Resume, true);
        AM.Play("GetParried", 0);
        Enemy.IsRodaParryMe = false;
        BlackCornerEffect.Hide();
    }

    private void GetParriedInA_EndHandler(ClipEvent e)
    {
        Enemy.IsInAttackAct = false;
        ProjectileCtrl.SetFlightSpeed(1);
        CheckAttackInA(isRegularA_End: false);
    }

    /// <summary>The first stages give the player a breather after each exchange.</summary>
    private void CheckAttackInA(bool isRegularA_End)
    {
        // StageTut1-1_2 counts only after a landed blow: there, a parry gives false and the enemy
        // isn't postponed.
        bool isEarlyStage = StageId is "StageTut1-1_3" or "StageTut1-1_4" or "StageF102" or "StageF104"
            || (isRegularA_End && StageId == "StageTut1-1_2");
        if (!isEarlyStage || UILetterBox.Instance.IsLetterboxing)
        {
            return;
        }
        // Called at the end of the parried or the landed blow, so that the waiting enemies get their turn before this one.
        Enemy.PostponeAttackInA(clipHasEnded: true);
        if (StageId == "StageTut1-1_3")
        {
            RestartOuterAttacks(2);
        }
    }

    private void TimedInputAttack_A_EndHandler(ClipEvent e)
    {
        Enemy.IsInAttackAct = false;
        Enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
        Player.ResetExecutionProcess();
        // BackToB can end this state through DoBackToB, so the attack flag and the idle type are
        // settled before it.
        if (Player.HasDebuff(eDebuffType.DRUNK))
        {
            Enemy.BackToB();
        }
        if (WorldId == FirstWorld)
        {
            this.SetDelayCall(0.5f, Enemy.delayAttackInA);
        }
    }
}
