/*
 * Runs two repeating timers next to the chain of attack ticks. StartSideShows books them when the
 * fight opens and when the hero sobers up, and StopSideShows removes them on exit and when he gets
 * drunk. A bomb also books an attack tick and, with nobody in front, brings an enemy attack with
 * it.
 */
namespace Brawler.Game.Fight;

// What goes on beside the enemies' attacks: bombs from the back of the street, and waves of goodie bags.
public partial class PrototypePhase4Strategy
{
    private const float ProjectilePeriod = 3f;

    public void TryCallNextProjectileAttack()
    {
        // The throw itself happens inside this condition, so it must stay last, behind both gates.
        if (!PreCheckIsAbleToCallNextAttack() || !PostCheckIsAbleToCallNextAttack() || !MaybeThrowProjectile())
        {
            return;
        }

        if (Manager.CurrentEnemyInA is not null)
        {
            PrototypePhase4Manager.ThrowProjectileAttackEvent?.Invoke();
            return;
        }

        List<EnemyCtrlPhase4> enemies = Manager.LstEnemySet;
        EnemyData record = RecordOf(enemies[_curEnemyIndex < enemies.Count ? _curEnemyIndex : 0]);
        EnemyAttackType kind = ManagerUtils.RandomDecide(record.RegularAtkProbability, record.MultiRegularAtkProbability);
        int waiting = Manager.GetOuterEnemies().Count;
        if (kind == EnemyAttackType.REGULAR_ATTACK || waiting < QuillmooreDefine.MULTI_ENEMY_COUNT)
        {
            Launch(GetOuterWinupUpEnemies(1), gap: 0f);
        }
        else if (LaunchMultiAttack(waiting) is { } set)
        {
            // The pause grows with the set: a maximum of 4 seconds and three enemies 0.5 apart
            // give 5.5 seconds.
            ScheduleTick(Tuning.OverallAtkFrequency_Max + set.EnemiesCount * set.GapDuration);
        }
    }

    public void DoCallProjectileAttack_Version2()
    {
        Manager.DoProjectileAttack();
        ScheduleTick(Rng.Play.Range(Tuning.OverallAtkFrequency_Min, Tuning.OverallAtkFrequency_Max));
    }

    public void TryCallNextGoodieBag()
    {
        // Bags need only part of the second gate, so they can come during a special attack. After
        // a refusal the repeating call tries again.
        if (PreCheckIsAbleToCallNextAttack() && IsNoPatternRunning())
        {
            DoCallNextGoodieBagV2();
        }
    }

    public void DoCallNextGoodieBagV2()
    {
        Manager.DoGoodieBagV2();
        ScheduleGoodieBags();
    }

    private bool MaybeThrowProjectile()
    {
        float chance = StageDataMgr.Instance.dic_BattleData[Stage.UsingID].ProjectileProbability;
        // The test for zero is needed because a draw of exactly 0 would otherwise pass. With a
        // chance of 0.25, a draw of 0.2 throws and 0.3 does not.
        bool throws = chance > 0f && Rng.Play.Value <= chance;
        if (throws)
        {
            DoCallProjectileAttack_Version2();
        }

        return throws;
    }

    private void ScheduleGoodieBags() =>
        this.SetDelayCall(Tuning.GoodieBagParameter.GetRepeatTimerLatency(), TryCallNextGoodieBag, Forever);

    private void StartSideShows()
    {
        if (Switches.testGoodieBag || StageDataMgr.Instance.GetEnableGoodieBag())
        {
            ScheduleGoodieBags();
        }

        // Booked on every stage, since a chance of zero already keeps the bombs away.
        this.SetDelayCall(ProjectilePeriod, TryCallNextProjectileAttack, Forever);
    }

    private void StopSideShows()
    {
        this.RemoveDelayCall(TryCallNextGoodieBag);
        this.RemoveDelayCall(TryCallNextProjectileAttack);
    }
}
