/*
 * Sets up a practice enemy, then counts well-timed attacks until the goal. PractisePerfectAttacks
 * subscribes PerfectAttackCounter, which unsubscribes itself at the goal, so later attacks are not
 * counted.
 */
namespace Brawler.Game.Tutorial;

// The lesson on timing: attack again while the hero flashes.
public sealed partial class TutorialMgr
{
    public int PerfectAttackCount { get; set; }

    private void MeetPerfectEnemy(EnemyCtrlPhase4 enemy)
    {
        ShowKOIcon(false);
        if (enemy.EnemyID == PracticeEnemy)
        {
            enemy.EnemyHPCtrl.SetMaxHP(PracticeHitPoints);
            Say(eDialogCharacter.RODA, "Str_Tut1-3_1");
        }

        PlaceForPractice(enemy);
    }

    private void PractisePerfectAttacks()
    {
        CheckRodaPerfectAttackEvent += PerfectAttackCounter;
        PerfectAttackCount = 0;
        Panel.UpdatePerfectAttackCount();
        TapWithHand();
        Hint(TimingHint);
    }

    private void PerfectAttackCounter(bool perfect)
    {
        // A mistimed attack only brings the hint back; the count stays. The tapping hand, closed
        // by the first perfect attack, does not return.
        if (!perfect)
        {
            Hint(TimingHint);
            return;
        }

        PerfectAttackCount++;
        Panel.UpdatePerfectAttackCount();
        Hand.CloseTapping();
        Panel.CloseHint();
        if (PerfectAttackCount == Lessons.PerfectGoal)
        {
            CheckRodaPerfectAttackEvent -= PerfectAttackCounter;
            Panel.grp_PerfectAttackCounter.SetActive(false);
            Say(eDialogCharacter.RODA, "Str_Tut1-3_3");
        }
    }
}
