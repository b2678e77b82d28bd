/*
 * Drives the enemies' attacks through delayed calls to TryCallNextOuterEnemyAttack. A tick passes
 * both gates, settles whose turn it is in _curEnemyIndex and hands over to
 * DoCallNextOuterEnemyAttack, which draws the kind of attack, launches it and books the next tick.
 * The tutorial enters through DoCallSpecificOuterEnemyAttack, which skips the gates. The bomb code
 * shares _curEnemyIndex and books ticks through ScheduleTick as well.
 */
namespace Brawler.Game.Fight;

// The rhythm of the fight: a chain of ticks, each of which schedules the next and decides one attack.
public partial class PrototypePhase4Strategy
{
    private const int WaitingPlaces = 3;
    private const float RetryDelay = 0.5f;
    private const float ScaredSpecialWeight = 0.5f;
    private const float FirstLessonAttackDelay = 5f;

    /// <summary>Whose turn it is, as an index into the enemy set.</summary>
    private int _curEnemyIndex;

    /// <summary>One tick. When the fight itself forbids attacks the chain ends, until the manager calls for it again.</summary>
    public void TryCallNextOuterEnemyAttack()
    {
        Manager.RemoveDelayCallFailOnTimeInputAttack();
        if (!PreCheckIsAbleToCallNextAttack())
        {
            return;
        }

        // Booked before the second gate, so that the chain goes on whatever that gate answers. A
        // refusal there also asks for a retry after half a second.
        ScheduleTick(DrawNormalDelay());
        if (!PostCheckIsAbleToCallNextAttack())
        {
            ScheduleTick(RetryDelay);
            return;
        }

        List<EnemyCtrlPhase4> enemies = Manager.LstEnemySet;
        // The index can lie beyond the set, because it advances over three places however many
        // enemies there are.
        if (_curEnemyIndex >= enemies.Count)
        {
            _curEnemyIndex = 0;
        }

        // An enemy already in the inner place gives up his turn to the next in the set: with three
        // enemies, index 2 passes to 0. Only one step is taken.
        if (enemies[_curEnemyIndex].NowLocatorState == eEnemyLocatorStatePh4.Inner)
        {
            _curEnemyIndex = (_curEnemyIndex + 1) % enemies.Count;
        }

        DoCallNextOuterEnemyAttack();
    }

    public void DoCallNextOuterEnemyAttack()
    {
        Manager.ClearParryEnemyList();
        // A negative tutorial index means no wish, and one too large falls on the last enemy: 2
        // with two enemies gives 1.
        int forced = Math.Min(TutorialMgr.Instance.SpecificNextEnemyAttackIdx, Manager.LstEnemySet.Count - 1);
        if (forced >= 0)
        {
            _curEnemyIndex = forced;
        }

        EnemyCtrlPhase4 attacker = Manager.LstEnemySet[_curEnemyIndex];
        EnemyAttackType kind = DrawAttackKind(attacker);
        // PostCheck refuses while this is set. A normal tick finds it clear already, but a call
        // from the tutorial has not passed that gate.
        Manager.DelayAttackFromBafterTIA = false;
        int waiting = Manager.GetOuterEnemies().Count;
        if (kind == EnemyAttackType.SPECIAL_ATTACK)
        {
            LaunchSpecialAttack(attacker);
        }
        else if (kind == EnemyAttackType.MULTI_ATTACK && waiting >= QuillmooreDefine.MULTI_ENEMY_COUNT)
        {
            MaybeThrowProjectile();
            BlackCornerEffect.Show();
            LaunchMultiAttack(waiting);
        }
        else
        {
            // The attacker's record chose the kind of attack, but unless he was forced, the one
            // who winds up is whoever stands ready at a side place. This call may also move the
            // middle enemy.
            List<EnemyCtrlPhase4> chosen = GetOuterWinupUpEnemies(1);
            Launch(forced >= 0 ? [attacker] : chosen, gap: 0f);
            MaybeThrowProjectile();
        }

        float delay = Switches.TestBlockingState
            ? Rng.Play.Range(Tuning.PosB_Enemy_AtkFrequency_Min, Tuning.PosB_Enemy_AtkFrequency_Max)
            : DrawNormalDelay();
        ScheduleTick(delay);
        PostDecisionLabel(delay);
        // This may step past a smaller set, say from 1 to 2 with two enemies; the next tick turns
        // that back to 0.
        _curEnemyIndex = (_curEnemyIndex + 1) % WaitingPlaces;
    }

    /// <summary>Attacks with one enemy now, without the checks. The choice holds until the tutorial changes it.</summary>
    public void DoCallSpecificOuterEnemyAttack(int idx)
    {
        int count = Manager.LstEnemySet.Count;
        if (count > 0)
        {
            TutorialMgr.Instance.SpecificNextEnemyAttackIdx = Math.Min(idx, count - 1);
            DoCallNextOuterEnemyAttack();
        }
    }

    /// <summary>
    /// Cancels the waiting tick only. The bomb timer keeps running, and a bomb it throws books a
    /// tick again.
    /// </summary>
    public virtual void DoStopWaitingNextEnemyAttack() => this.RemoveDelayCall(TryCallNextOuterEnemyAttack);

    private static EnemyAttackType DrawAttackKind(EnemyCtrlPhase4 attacker)
    {
        EnemyData record = RecordOf(attacker);
        // Fear raises only the weight of the special attack, for example from 0.2 to 0.7.
        float special = record.SpecialAtkProbability + (Player.HasDebuff(eDebuffType.SCARED) ? ScaredSpecialWeight : 0f);
        return ManagerUtils.RandomDecide(record.RegularAtkProbability, record.MultiRegularAtkProbability, special);
    }

    private static void LaunchSpecialAttack(EnemyCtrlPhase4 attacker)
    {
        // Nothing is launched from this state, but the caller still books the next tick.
        if (attacker.IsInState<InnerIdle>())
        {
            return;
        }

        PostLabel("SpecialAttack in DoCallNextOuterEnemyAttack");
        Manager.SetSpecialAttackEnemy(attacker);
        bool isArmed = RecordOf(attacker).Weapon != eWeaponType.NONE && attacker.ArmedState >= 1 && attacker.CurrentLevel >= 1;
        if (isArmed && !Switches.TestFocusPCOnArmorEnemy)
        {
            attacker.TimedInputAttack();
        }
        else
        {
            attacker.SpecialAttackWindup();
        }
    }

    /// <summary>The district's pace, slowed on the stages where the player is still learning.</summary>
    private static float DrawNormalDelay()
    {
        ProgressionFighterStructure district = Tuning.GetFighterParameterByWorldID(StageDataMgr.Instance.GetWorldIDByStageID())!;
        float delay = Rng.Play.Range(district.OverallAtkFrequency_Min, district.OverallAtkFrequency_Max);
        // A draw of 4 seconds becomes 8 on StageF102 and 6 on StageF104, while StageTut1-1_3
        // ignores the draw and waits a flat 5.
        return StageId switch
        {
            "StageTut1-1_3" => FirstLessonAttackDelay,
            "StageF102" => 2f * delay,
            "StageF104" => 1.5f * delay,
            _ when StageIdStartsWith("StageTut1-3") => 2f * delay,
            _ => delay,
        };
    }

    private void ScheduleTick(float delay) => this.SetDelayCall(delay, TryCallNextOuterEnemyAttack);
}
