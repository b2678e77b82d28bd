/*
 * Runs the enemy's timed-input attack from the choice of a pattern to its clean-up. OpenTIAPattern
 * builds and starts the pattern, whose events then drive the rest: TIAWIdgetStartProcess fits the
 * animation to each step, OnTimedStepPassed passes progress to the hero, and OnTimedAttackWon or
 * OnTimedAttackLost settles the result. Both endings stop listening to the pattern first and share
 * CloseTimedAttack, which gives back the collider buttons and the camera. The flags in Stages
 * carry the tutorial state of the large enemy's pattern from opening to ending.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The timed-input attack of an armed enemy: a tug of war (small), a train of taps (medium) or a run of swipes (large).
public partial class EnemyCtrlPhase4
{
    /// <summary>The animator bool that tells the graph to swing no more and to wait for the hero's finisher.</summary>
    public const string TimedAttackWonParameter = "TimedAttackWon";

    /// <summary>
    /// The delay before a won pattern is destroyed; a lost one goes at once.
    /// </summary>
    private const float WonPatternLingers = 0.2f;

    /// <summary>Whether the hero trades blow for blow with this enemy while its pattern runs.</summary>
    private bool TradesBlows => EnemyType is eEnemyType.MEDIUM or eEnemyType.LARGE;

    /// <summary>
    /// Does nothing while another pattern runs, so two timed attacks cannot overlap. The pattern
    /// has to be chosen first, because the attack set for medium and large enemies is computed from
    /// it.
    /// </summary>
    public void OpenTIAPattern()
    {
        if (_currentRunningIAWidget.IsAlive() || UIIAPatterns.Get().HasPatternRunning())
        {
            return;
        }
        AM.SetBool(HashIDs.Resume, false);
        // The shortened list is used only if it has entries; a hero with the buff still gets the
        // full list from an enemy whose record has no short one.
        bool shorten = Player.ShortenTIASequence && Record.LstTIAPattern_SortenTIAItem.Count > 0;
        var pattern = AddRandomPattern(shorten ? Record.LstTIAPattern_SortenTIAItem : Record.LstTIAPattern);

        var attacks = TimedInputAttackManager.Get();
        if (EnemyType == eEnemyType.MEDIUM)
        {
            attacks.CreateAttackType(pattern.CreateAttackSet_RailRoadRhythmButtonCounts());
        }
        else if (EnemyType == eEnemyType.LARGE)
        {
            attacks.CreateAttackType(pattern.CreateAttackSet_SwipeWidgetOrders());
            // Once set, the flag stays set until the pattern ends; the winning handler reads it to
            // decide whether the lesson counts as learnt.
            Stages.TeachLrgTIANow |= !Stages.AlreadyTeachLrgTIAPattern;
        }
        HPBarVisible(false);
        attacks.ResetTIADegreePoint();
        Prepare(pattern);
        DisableColliderButtons();

        // All handlers must be in place before StartRunning, since the pattern reports its own
        // start through the same event as its steps. The two lambdas capture this pattern, so the
        // ending releases the very one that was opened.
        pattern.OnSuccessfulEvents += () => OnTimedAttackWon(pattern);
        pattern.OnFailEvents += () => OnTimedAttackLost(pattern);
        pattern.OnProgressSuccessfulEvents += OnTimedStepPassed;
        pattern.OnStartRunningEvents += TIAWIdgetStartProcess;
        // A trigger stays set until a transition uses it, so one left over from an earlier failure
        // could play the failure clip in this attack.
        Player.AM.ResetTrigger(HashIDs.DoTIAAttackFail);
        pattern.StartRunning();
        if (TradesBlows)
        {
            TryPopNextAttackAnimation();
        }
        AnnouncePattern(pattern);

        if (TradesBlows)
        {
            Player.TryEnterVudPushAndCounterState(this);
            Player.AM.SetInt(HashIDs.GenericType, 1);
            Player.AM.SetInt(HashIDs.EnemyType, (int)EnemyType);
            Player.AM.Play(EnemyType == eEnemyType.MEDIUM ? "TIA_MED_Initial" : "TIA_LRG_Initial", 0);
        }
        Manager.SetCurrentTargetEnemy(this);
    }

    /// <summary>Called for the pattern as it starts, and then for each of its steps, whose timing the enemy's swing takes on.</summary>
    public void TIAWIdgetStartProcess(BaseIAWidget progressWidget)
    {
        // The pattern itself matches the first arm for any enemy type. The other arms need both
        // the widget kind and the enemy type to fit; any other pair changes nothing.
        switch (progressWidget, EnemyType)
        {
            case (UIIAWidgetPattern, _):
                EnterCloseUp(eInputDirection.RIGHT, 1);
                break;
            case (FranticTapButton button, eEnemyType.SMALL):
                button.SetTugOfWarTargets(Player.AM, AM);
                break;
            case (RhythmButton button, eEnemyType.MEDIUM):
                // The speed is the reciprocal of the step's whole length: 0.3 before it can be
                // clicked plus 0.2 before it fails gives 1 / 0.5 = 2, so a shorter step gets a
                // faster swing.
                AM.SetFloat(HashIDs.CommonAnimSpeed, 1 / (button.PreClickableDuration + button.PreFailDuration));
                break;
            case (PreciseSwipeArea swipe, eEnemyType.LARGE):
                // A swipe has only the one duration to fill: 0.5 gives a speed of 2.
                AM.SetFloat(HashIDs.CommonAnimSpeed, 1 / swipe.PreFailDuration);
                break;
        }
    }

    /// <summary>Starts the grapple whose clip opens a small enemy's pattern.</summary>
    public void DoPushAndCounterPerformance()
    {
        Player.AM.SetTrigger(HashIDs.DoTIAAttack);
        Player.AM.SetInt(HashIDs.EnemyType, (int)EnemyType);
        AM.SetTrigger(HashIDs.DoGetSequentialPushAndCounter);
        AM.SetInt(HashIDs.GenericType, 0);
        AM.SetInt(HashIDs.EnemyType, (int)EnemyType);
        // The type is tested first, so the pool is asked for bottles only for a small enemy. If it
        // gives none, the grapple goes on without props.
        if (EnemyType != eEnemyType.SMALL
            || ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.ANI_SML_TIA_DUMMY_BOTTLES, false) is not { } props)
        {
            return;
        }
        Seat(props.Transform, AM.Transform);
        if (props.Get<BottleWeaponCtrl>() is { } bottles)
        {
            // A spawned level of 1 picks the beer pair of models; any other level picks the other
            // pair.
            var (whole, broken) = WeaponModelDescription.BottleNames(beer: Record.SpawnedLevel == 1);
            bottles.SetOwner(this);
            bottles.SetMeshMaterial(whole, broken);
            bottles.PlayIntro();
        }
    }

    /// <summary>
    /// A step can succeed while the hero is in neither counter state, so he is moved into one
    /// before the progress reaches him.
    /// </summary>
    private void OnTimedStepPassed(BaseIAWidget widget)
    {
        if (!Player.IsInState<VudDodgeAndCounter>() && !Player.IsInState<VudPushAndCounter>())
        {
            Player.TryEnterVudPushAndCounterState(this);
        }
        Player.TimedInputProgressSuccess(widget);
    }

    /// <summary>
    /// Listening stops first because the pattern outlives this call by the lingering delay and must
    /// not report again in that time. The score and tutorial bookkeeping comes last and depends
    /// only on the enemy type.
    /// </summary>
    private void OnTimedAttackWon(UIIAWidgetPattern pattern)
    {
        StopHearing(pattern);
        StopNormalizedTimeEffect();
        SuccessfulTapEffect();
        AM.SetBool(TimedAttackWonParameter, true);
        CloseTimedAttack();
        Player.TimedInputSuccess();
        this.SetDelayCall(WonPatternLingers, () => DestroyPattern(pattern));

        switch (EnemyType)
        {
            case eEnemyType.SMALL:
                AchievementDataMgr.Instance.SetStatsDataValue("STATS12", 1);
                break;
            case eEnemyType.MEDIUM:
                AchievementDataMgr.Instance.SetStatsDataValue("STATS13", 1);
                // Saved on the first win against a medium enemy only; later wins find the flag
                // set.
                if (!Stages.AlreadyTeachTrailPattern)
                {
                    Stages.AlreadyTeachTrailPattern = true;
                    SaveLessonLearnt("TeachTrail");
                }
                break;
            case eEnemyType.LARGE:
                AchievementDataMgr.Instance.SetStatsDataValue("STATS14", 1);
                // The lesson counts only if this attack was opened as one. The running flag is
                // cleared below in either case.
                if (!Stages.AlreadyTeachLrgTIAPattern && Stages.TeachLrgTIANow)
                {
                    Stages.AlreadyTeachLrgTIAPattern = true;
                    SaveLessonLearnt("TeachLrgTIA");
                }
                Stages.TeachLrgTIANow = false;
                break;
        }
    }

    /// <summary>
    /// Unlike a win, this empties the queue of attack types that OpenTIAPattern filled, as its
    /// remaining steps will not be played.
    /// </summary>
    private void OnTimedAttackLost(UIIAWidgetPattern pattern)
    {
        StopHearing(pattern);
        Log.Info(pattern.Name + " Failed");
        TimedInputAttackManager.Get().CleanQueueAttackType();
        Player.TimedInputFailed();
        ReportLostPattern(1);
        CloseTimedAttack();
        DestroyPattern(pattern);
        // Only the running flag is cleared. The lesson stays unlearnt, so the next large pattern
        // sets the flag again.
        if (EnemyType == eEnemyType.LARGE)
        {
            Stages.TeachLrgTIANow = false;
        }
    }

    /// <summary>
    /// The part that both endings share. It undoes the DisableColliderButtons of the opening and
    /// the close-up entered when the pattern started.
    /// </summary>
    private void CloseTimedAttack()
    {
        EnableColliderButtons();
        Manager.SetCurrentEnemyInA(this);
        Manager.ClearSpecialAttackEnemy();
        LeaveCloseUp();
    }

    /// <summary>
    /// Writes to the save at once, so the lesson is kept even if the fight is abandoned.
    /// </summary>
    private static void SaveLessonLearnt(string key)
    {
        BrambixSave.SetInt(key, 1);
        BrambixSave.Save();
    }
}
