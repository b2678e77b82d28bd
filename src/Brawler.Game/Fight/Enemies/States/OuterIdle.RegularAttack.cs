/*
 * Takes an attack from a waiting place through its wind-up to a strike, a throw or a multiple
 * parry. RegularWindUp_B_EndHandler picks the outcome, and RegularAttack_B_EndHandler settles the
 * enemy next to the hero after the blow. When several enemies wind up together, they share the
 * manager's lists: the first to finish strikes, the rest queue in MultiAtkWaitingEnemies, and the
 * end of each strike calls the next. IsRodaParryMe keeps a parried enemy out of that queue.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The regular attack from a waiting place: the wind-up, then either the hero's counter or the strike.
public partial class OuterIdle
{
    private static void NextEnemyAttack()
    {
        var waiting = Manager.MultiAtkWaitingEnemies;
        if (waiting.Count > 0)
        {
            // The enemy at the front strikes first, so the queue keeps the order in which
            // StrikeOneAfterAnother filled it.
            waiting[0].ForceRegularAttackInB();
            waiting.RemoveAt(0);
        }
    }

    private void DoRegularOuterWindUp()
    {
        TutorialMgr.EnemyWindUpBEvent?.Invoke();
        SendEnemyInABack();
        Enemy.IsInAttackAct = true;
        Enemy.CurrentAttackType = eEnemyAttackType.REGULAR_ATTACK_B;
        Enemy.ActivateColliderButtons();
        DoFaceTarget(Player.Owner);
        SetGoal(StrikePlace);
        // An idle request that is still pending would compete with the wind-up.
        AM.ResetTrigger(HashIDs.DoIdle);
        AM.SetBool(HashIDs.ToRegularWindUp, true);

        // The next state is the wind-up itself, so the window closes with the one after it.
        Enemy.IsAbleToBeCounter = true;
        StateChangeCallbackManager.Get().RegisterOnNextAnimState(AM, () => Enemy.IsAbleToBeCounter = false);

        Chain.ChainTimeOutDisable();
        Enemy.DisableFartherEffect();
        Enemy.HPBarVisible(true);
    }

    private void RegularWindUp_B_EndHandler(ClipEvent e)
    {
        Enemy.DeactivateColliderButtons();
        UITelegraph.UnRegister(Enemy);
        BlackCornerEffect.Hide();

        // A hit-and-out enemy strikes without regard to the others and leaves the lists alone.
        if (Enemy.IsHitAndOut)
        {
            DoForceRegularAttackInB();
        }
        else if (Enemy.IsRodaParryMe)
        {
            // The pose holds until the hero's throw arrives.
        }
        else if (Manager.TotalThrowEnemy >= 2 && Manager.TotalThrowEnemy == Manager.AccuThrowEnemy + 1)
        {
            DoVudMultiParryFail();
        }
        else if (StrategyId == eStrategy.TEST_ANIMATION)
        {
            DoForceRegularAttackInB();
        }
        else if (Switches.DelayMultiWindup)
        {
            StrikeOneAfterAnother();
        }
        else
        {
            DoForceRegularAttackInB();
            Manager.CurrentWindUpInBEnemies.Clear();
        }
    }

    private void StrikeOneAfterAnother()
    {
        Manager.StopMultiWindup();
        // A queue is already running, so this enemy either waits in it or is called by
        // NextEnemyAttack. Building it again would add enemies twice.
        if (Manager.MultiAtkWaitingEnemies.Count > 0)
        {
            return;
        }
        // With A, B and C winding up and A finishing first, A strikes while B and C queue. A's end
        // key calls B and B's calls C; C finds the queue empty and stays next to the hero. Had B
        // been parried, only C would queue.
        foreach (var enemy in Manager.CurrentWindUpInBEnemies)
        {
            if (enemy == Enemy)
            {
                enemy.ForceRegularAttackInB();
            }
            else if (!enemy.IsRodaParryMe)
            {
                Manager.MultiAtkWaitingEnemies.Add(enemy);
                enemy.DeactivateColliderButtons();
            }
        }
        // Cleared after the loop, since changing a list while it is enumerated throws.
        Manager.CurrentWindUpInBEnemies.Clear();
    }

    private void DoForceRegularAttackInB()
    {
        Enemy.IsRodaParryMe = false;
        Enemy.GetTargetFacing().SetIsTargeting(false);
        // Without a strike place the enemy keeps its present goal and strikes all the same.
        if (StrikePlace is { } place)
        {
            Enemy.HeadFor(place);
        }
        AM.SetBool(HashIDs.Resume, true);
        AM.SetBool(HashIDs.ToRegularAttack, true);
    }

    private void RegularAttack_B_EndHandler(ClipEvent e)
    {
        // A hit-and-out enemy returns to its waiting place and never takes the one next to the
        // hero.
        if (Enemy.IsHitAndOut)
        {
            Enemy.IsInAttackAct = false;
            Enemy.FaceTarget(Player.Owner);
            Enemy.HeadFor(Enemy.OriginTransform);
            return;
        }

        SquareUp();
        Enemy.HeadFor(Manager.AttackPositionA);
        Manager.SetCurrentTargetEnemy(Enemy);
        Enemy.CallEnterBlockingState();
        // The previous enemy has to leave before this one is registered, because its retreat
        // clears the manager's entry.
        SendEnemyInABack();
        Enemy.EnableFartherEffect();
        Manager.SetCurrentEnemyInA(Enemy);
        // Read once, so that both decisions below rest on the same answer whatever the state
        // change in between sets off.
        bool othersWait = Manager.MultiAtkWaitingEnemies.Count > 0;
        if (!othersWait)
        {
            Enemy.CheckB2EnemyHopping(true);
        }
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        if (othersWait)
        {
            // The retreat comes after the change to inner, as InnerIdle is the state that answers
            // it here. NextEnemyAttack is static and works from the manager's queue, so it doesn't
            // depend on this state still being current.
            Enemy.BackToB();
            this.SetDelayCall(Tuning.EnemyMultiAttacks.MultiAttackLatency, NextEnemyAttack);
        }

        if (StageId is "StageT003" or "StageT004")
        {
            TutorialMgr.Instance.FailCounterCheck(StageId == "StageT003" ? 2 : 4);
        }
        TutorialMgr.Instance.CheckCounterBFail();
    }

    private void DoToBeThrow()
    {
        Chain.AddChain(eExecutionPointType.REGULAR_COUNTER);
        Chain.ChainTimeOutDisable();
        // InnerIdle's DoBackToB forgets the enemy next to the hero. Run after SetCurrentEnemyInA,
        // it would forget the thrown one.
        EnemyInA?.BackToB();
        Enemy.HeadFor(Manager.AttackPositionA);
        DoFaceTarget(Enemy.AttackTransform?.Owner);
        AM.SetBool(HashIDs.Resume, true);
        AM.Play("BeThrow", 0);

        Enemy.IsRodaParryMe = false;
        Enemy.CallEnterBlockingState();
        Manager.SetCurrentEnemyInA(Enemy);
        Enemy.CheckB2EnemyHopping(true);
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        BlackCornerEffect.Hide();
    }

    /// <summary>
    /// Unlike a single throw, this leaves the enemy outer and doesn't touch the place next to the
    /// hero, since several enemies can be countered at once.
    /// </summary>
    private void DoToBeMultiParried()
    {
        Enemy.IsInAttackAct = false;
        Chain.AddChain(eExecutionPointType.MULTI_COUNTER);
        Chain.ChainTimeOutDisable();
        AM.SetBool(HashIDs.Resume, true);
        AM.Play("GetMultiParried", 0);
        Enemy.IsRodaParryMe = false;
        Enemy.EnableFartherEffect();
        Enemy.HPBarVisible(false);
        BlackCornerEffect.Hide();
        UITelegraph.UnRegister(Enemy);
    }

    /// <summary>The hero countered all but this enemy, who now has a free blow.</summary>
    private void DoVudMultiParryFail()
    {
        BlackCornerEffect.Hide();
        Player.ResetExecutionProcess();
        CameraCtrl.Get().SetAnimationCamera(0.01f, null);
        // Hero, enemy and camera get the same type and trigger so that their clips match; the type
        // is set first because the trigger may be used up by a transition that reads it.
        foreach (var actor in (ReadOnlySpan<Animator>)[Player.AM, AM, CameraCtrl.Get().Animator])
        {
            actor.SetInt(HashIDs.EnemyType, (int)Enemy.EnemyType);
            actor.SetTrigger(HashIDs.DoMultiParryFail);
        }

        // Like every enemy that turns inner, it has to end up on the place that the hero's blows aim at.
        Enemy.HeadFor(Manager.AttackPositionA);
        Manager.SetCurrentEnemyInA(Enemy);
        Manager.SetCurrentTargetEnemy(Enemy);
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
    }
}
