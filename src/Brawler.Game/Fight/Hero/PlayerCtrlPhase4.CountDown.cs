/*
 * Runs the start of a fight as a chain of callbacks: DoFighterCountDown blacks out the screen and
 * holds the enemies, FighterEntryReady sends them in and starts the counter, and
 * StartCountingComplete applies the opening effects and then raises OnFighterEntryComplete.
 * ScheduleVictory stands apart and times the celebration and the results page.
 */
namespace Brawler.Game.Fight.Hero;

// The count-down that starts every fight, and the celebration that ends a won one.
public sealed partial class PlayerCtrlPhase4
{
    private const float CountDownFadeSeconds = 0.5f;
    private const float CountDownLeadIn = 1f;
    private const float LatestEnemyEntrance = 1f;
    private const float EnemyFogSeconds = 0.29f;
    private const float EnemyFogStrength = 0.5f;
    private const float PauseAfterCountDown = 0.3f;
    private const float CursedShirtSeconds = 3000f;

    private bool _isVictoryScheduled;

    public event Action? OnFighterEntryComplete;

    /// <summary>The short opening, without the ride.</summary>
    public void DoFighterCountDown()
    {
        BlackBlockerEffect blocker = BlackOut();
        CharacterStateMachine.SetState(new DummyState());
        HoldEnemiesBack();
        // The black holds for 0.2 seconds. The fade of 0.5 and the lead-in of 1 then start
        // together, so FighterEntryReady runs at 1.2 seconds, half a second after the fade ends.
        this.SetDelayCall(BlackScreenSeconds, () =>
        {
            blocker.FadeOut(CountDownFadeSeconds);
            this.SetDelayCall(CountDownLeadIn, FighterEntryReady);
        });
    }

    public void FighterEntryReady()
    {
        // DoFighterEntry started this loop for the ride and moved the pivot to his spine; both are
        // undone here.
        Sound.StopLoopSound(SoundNames.RunnerParams.ScooterLoopEvent);
        Arcwell_Assistant.SetPivot(Transform);
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            // Each enemy draws a delay of its own within one second, so that they do not all enter
            // in step.
            this.SetDelayCall(Rng.Play.Range(0f, LatestEnemyEntrance), () => Cue(enemy.AM, HashIDs.DoFighterEntry, EntryArriving));
        }

        FightHudVisibility.Show();
        UIFighterEntryPanel.Get().DoStartCountingByAnimator(StartCountingComplete);
    }

    public void StartCountingComplete()
    {
        BlackBlockerEffect.Get().Deactive();
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            enemy.TryDoStatusEnemyEffect();
            enemy.EnableFartherEffect(EnemyFogSeconds, EnemyFogStrength);
        }

        // GetPoison returns early for an immune hero, so Immunity_DOT must be set after it, or the
        // poison would not start.
        if (AlwaysDOT)
        {
            // The immunity keeps an enemy's shorter poison from replacing this one and so ending it.
            GetPoison(eDebuffType.DOT, 1f, CursedShirtSeconds);
            Immunity_DOT = true;
        }

        this.SetDelayCall(PauseAfterCountDown, () => OnFighterEntryComplete?.Invoke());
    }

    /// <summary>Celebrates and then opens the results, once, provided that he is still standing.</summary>
    public void ScheduleVictory(float celebrationDelay, float resultsDelay)
    {
        // Both delays count from this call, so resultsDelay has to be the longer one if the
        // celebration is to come first.
        if (!_isVictoryScheduled && RodaHPCtrl.NowHP > 0f)
        {
            _isVictoryScheduled = true;
            this.SetDelayCall(celebrationDelay, DoFighterExit_Celebrate);
            this.SetDelayCall(resultsDelay, UIFighterResult.Instance.StageClearUIOpen);
        }
    }

    public void DoFighterExit_Celebrate()
    {
        PlayClosingShot(HashIDs.DoCelebrate);
        AM.SetTrigger(HashIDs.DoCelebrate);
    }
}
