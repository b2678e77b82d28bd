namespace Brawler.Game.Fight;

// While the hero is drunk the usual rhythm stops, and the enemies come in waves that hit and run.
public partial class PrototypePhase4Strategy
{
    private const float SoberingGrace = 2f;

    public void VudGetDrunkStatusHandler()
    {
        StopSideShows();
        this.RemoveDelayCall(TryCallNextOuterEnemyAttack);
        this.RemoveDelayCall(Manager.CallNextOuterEnemyAttack_Delay);
        this.SetDelayCall(Tuning.DrunkStatusParameter.CallNextAttackWaveLatency, TryCallNextOuterEnemyRegularWindUp, Forever);
    }

    public void VudRemoveDrunkStatusHandler()
    {
        this.RemoveDelayCall(TryCallNextOuterEnemyRegularWindUp);
        StartSideShows();
        this.SetDelayCall(SoberingGrace, Manager.CallNextOuterEnemyAttack_Delay);
        StopOrderedRegularAttacks();
        Manager.ClearCurrentEnemyInA();

        // Only the enemy in front lifts this hold, and there is none any more.
        Manager.DelayAttackFromBafterTIA = false;
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            SendHome(enemy);
        }
    }

    public void TryCallNextOuterEnemyRegularWindUp()
    {
        if (!PreCheckIsAbleToCallNextAttack())
        {
            return;
        }

        if (Manager.CurrentEnemyInA is { } inFront)
        {
            inFront.ToIdle();
            inFront.BackToB();
        }

        List<EnemyCtrlPhase4> wave = Manager.GetOuterEnemies();

        // One who is still hopping back would wind up after his counter window had closed, and could not be dodged.
        wave.RemoveAll(enemy => enemy.IsInAttackAct || !IsAtRest(enemy));
        wave.Shuffle();
        DrunkStatusStructure drunk = Tuning.DrunkStatusParameter;
        if (Math.Min(wave.Count, drunk.MultiWindUpCount) > 0)
        {
            DoOrderedRegularAttacks(wave, wave.Count, drunk.MultiWindUpGap, isHitAndOut: true);
        }
    }

    private static void SendHome(EnemyCtrlPhase4 enemy)
    {
        enemy.IsHitAndOut = false;
        UITelegraph.UnRegister(enemy);
        enemy.ToIdle();
        enemy.IsInAttackAct = false;
        enemy.FaceTarget(Player.Owner);
        enemy.GetTargetFacing().SetIsTargeting(true);
        SetGoal(enemy.AM, enemy.OriginTransform);
        enemy.AM.SetBool(HashIDs.ToRegularAttack, false);
        enemy.DoTransition(() => enemy.Transform.SetParent(enemy.OriginTransform), 0);
    }
}
