/*
 * Holds separate reactions to events in the fight, with no path from one to the next except that
 * SwipeTrashCan undoes the freeze of TeachKickTrashCan. The counters and misses are tallied in
 * private fields, and a tally that reaches its limit brings in Grandpa. HoldStillForKO is reached
 * from KOResourceFull when the KO meter fills on two of the practice stages.
 */
namespace Brawler.Game.Tutorial;

// Single moments on stages that have no lesson of their own. Those of the practice stages open an empty message.
public sealed partial class TutorialMgr
{
    private int ThrowBCount;
    private int MultiCounterCount;
    private int FailCounter;

    public void IntroComplete() => PauseAndSay(eDialogCharacter.RODA);

    public void BackToIntroFight() => Panel.PauseBtnMsg(eDialogCharacter.RODA, "");

    public void CheckCounter()
    {
        // A successful counter wipes out the misses, so FailCounterCheck measures misses in a row:
        // with a limit of 3, two misses, a success and two more misses do not bring Grandpa in.
        FailCounter = 0;
        // The equality lets the message come once while the count goes on rising. The counter
        // lesson is left out because CheckCounter_v6 keeps its own count there.
        if (++ThrowBCount == Lessons.CounterGoal && Stage != Lessons.Counter)
        {
            After(PraiseDelay, () => PauseAndSay(eDialogCharacter.GRANDPA));
        }
    }

    public void CheckMultiCounter()
    {
        if (++MultiCounterCount == Lessons.CounterGoal)
        {
            After(PraiseDelay, () => PauseAndSay(eDialogCharacter.GRANDPA));
        }
    }

    /// <summary>Has Grandpa step in after so many missed counters.</summary>
    public void FailCounterCheck(int count)
    {
        if (++FailCounter >= count)
        {
            FailCounter = 0;
            PauseAndSay(eDialogCharacter.GRANDPA);
        }
    }

    /// <summary>Freezes the fight over a thrown garbage can, until <see cref="SwipeTrashCan"/>.</summary>
    public void TeachKickTrashCan()
    {
        Panel.pic_circle.SetActive(true);
        BrickDetect.Instance.CanNotSwipeNow = false;
        Panel.TutorialMsg("Timed swipe on garbage can to dodge");
        Fight.EnableSlowMotion(this, 0);
    }

    public void SwipeTrashCan()
    {
        Panel.pic_circle.SetActive(false);
        Panel.TutorialMsg("");
        // The slow motion is requested and released with the same owner, this object.
        Fight.DisableSlowMotion(this);
        Fight.DontCallNextEnemyAttackNow = false;
        After(0.3f, Fight.CallNextOuterEnemyAttack_Delay);
    }

    /// <summary>Leaves only the first large enemy in the rosters of two practice fights.</summary>
    public void TestEnemyCheck(List<string> LstEnemyID)
    {
        if (Stage is not ("StageF002" or "StageF003"))
        {
            return;
        }

        string family = Stage == "StageF002" ? "Tut_OnlyAttack_" : "Tut_OnlyMulti_";
        // Starts behind the first large enemy; if there is none, IndexOf gives -1, the loop starts
        // at 0 and changes nothing. On StageF003 a roster of Lrg, Med, Lrg, Lrg becomes Lrg, Med,
        // Sml, Med, since index 2 is even and 3 is odd.
        for (int i = LstEnemyID.IndexOf(family + "Lrg") + 1; i < LstEnemyID.Count; i++)
        {
            if (LstEnemyID[i] == family + "Lrg")
            {
                LstEnemyID[i] = family + (Stage == "StageF003" && i % 2 == 0 ? "Sml" : "Med");
            }
        }
    }

    public void TrainingStory()
    {
        Panel.CloseHint();
        Panel.BtnMsg(eDialogCharacter.RODA, "");
    }

    public void CallLockInput() => LockInput = true;

    private static void OnFighterEntryCompletHandler()
    {
        if (Stage == "StageF105")
        {
            PauseAndSay(eDialogCharacter.RODA, "Str_Tut1-5");
        }
    }

    private static void HoldStillForKO()
    {
        // Does nothing while the finger's drag icon is already showing, or when another enemy
        // stands beside the hero.
        if (!Panel.pic_FingerDragIcon.ActiveSelf && Fight.CurrentEnemyInA is { EnemyID: "Tut_OnlyAttack_PLK" } dummy)
        {
            Panel.TutorialMsg("");
            dummy.DontAttackInA = true;
            dummy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
            PauseAndSay(eDialogCharacter.GRANDPA);
        }
    }
}
