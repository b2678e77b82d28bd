/*
 * Writes the lesson's progress as "count/goal" on counters found in the life meter's HUD. Each
 * update method reads the current count from TutorialMgr and passes it with a goal to ShowCount,
 * so the count must be changed before the update is called. FindCounters has to run first, which
 * OnEnable sees to.
 */
namespace Brawler.Game.Tutorial;

// The three counters of a practice. They hang in the life meter's part of the HUD.
public sealed partial class UITutorial
{
    public SceneObject grp_SwipeCounter { get; private set; } = null!;
    public SceneObject grp_KOCounter { get; private set; } = null!;

    /// <summary>The tap counter, which chains, perfect attacks and charges share.</summary>
    public SceneObject grp_ComboCounter { get; private set; } = null!;

    public SceneObject grp_PerfectAttackCounter => grp_ComboCounter;

    private static TutorialMgr Lesson => TutorialMgr.Instance;

    public void UpdateComboCount() => ShowCount(grp_ComboCounter, Lesson.ComboCount, Lessons.ComboGoal);

    public void UpdateSwipeCount() => ShowCount(grp_SwipeCounter, Lesson.SuccessCounterCount, Lessons.CounterGoal);

    /// <summary>
    /// Shares the swipe counter and CounterGoal with UpdateSwipeCount but reads another count, so
    /// the latest call decides what shows.
    /// </summary>
    public void UpdateMultiSwipeCount() => ShowCount(grp_SwipeCounter, Lesson.SuccessMultiCounterCount, Lessons.CounterGoal);

    public void UpdateTogetherTestCount() => ShowCount(grp_SwipeCounter, Lesson.SuccessTogetherCounterCount, Lessons.TogetherGoal);

    public void UpdatePerfectAttackCount() => ShowCount(grp_PerfectAttackCounter, Lesson.PerfectAttackCount, Lessons.PerfectGoal);

    public void UpdateKOCount() => ShowCount(grp_KOCounter, Lesson.TutorialKODeadCount, Lessons.KOGoal);

    public void UpdateChargeAttackCount() => ShowCharges(5);

    public void UpdateChargeAttackCount_SML() => ShowCharges(1);

    /// <summary>
    /// The charge variants differ only in goal: with ChargeAtkCount at 1 this shows "1/2", where
    /// UpdateChargeAttackCount shows "1/5".
    /// </summary>
    public void UpdateChargeAttackCount_MED() => ShowCharges(2);

    public void UpdateChargeAttackCount_LRG() => ShowCharges(3);

    private static void ShowCount(SceneObject counter, int count, int goal)
    {
        // Updating also reveals the counter, so a call with count 0 serves to open it.
        counter.SetActive(true);
        counter.Find("keyflag/keyInt")!.Require<Label>().Text = $"{count}/{goal}";
    }

    private void ShowCharges(int goal) => ShowCount(grp_ComboCounter, Lesson.ChargeAtkCount, goal);

    /// <summary>
    /// Needs UILifeMeter.Instance to exist already; the child names must match the HUD's, since a
    /// missing one leaves null behind.
    /// </summary>
    private void FindCounters()
    {
        SceneObject counters = UILifeMeter.Instance.Owner.Find("Counter Objects")!;
        grp_SwipeCounter = counters.Find("swipeCounter")!;
        grp_ComboCounter = counters.Find("tapCounter")!;
        grp_KOCounter = counters.Find("KOCounter")!;
    }
}
