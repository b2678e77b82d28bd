namespace Brawler.Game.Tutorial;

// The lessons on countering: first one attacker, then two who wind up together.
public sealed partial class TutorialMgr
{
    /// <summary>The best chain that the player is credited with for having passed the first lesson.</summary>
    private const int CreditedChain = 20;

    // Where the hand's swipes begin, so that they cross the first waiting place, the hero's side and the third place.
    private static readonly Vector2 SwipeAtB1 = new(-300, -50);
    private static readonly Vector2 SwipeAtA = new(50, 0);
    private static readonly Vector2 SwipeAtB3 = new(100, 20);

    private static readonly string[] MultiAttackers = ["Tut_OnlyMulti_Sml", "Tut_OnlyMulti_Med", "Tut_OnlyMulti_Lrg"];

    public int SuccessCounterCount { get; set; }
    public int SuccessMultiCounterCount { get; set; }

    /// <summary>Counts a counter of the player's; those of a demonstration do not count.</summary>
    public void CheckCounter_v6()
    {
        if (Stage == Lessons.Counter && !IsDemonstrating)
        {
            CountSingleCounter();
        }
        else if (Stage == Lessons.Together && !IsDemonstrating)
        {
            CountTogetherCounter();
        }
    }

    /// <summary>Counts a pair of the player's; the demonstration's pairs do not count.</summary>
    public void CheckMultiCounter_v6()
    {
        if (Stage != Lessons.MultiCounter || IsDemonstrating)
        {
            return;
        }

        SuccessMultiCounterCount++;
        Panel.UpdateMultiSwipeCount();
        Panel.CloseHint();
        if (SuccessMultiCounterCount == Lessons.CounterGoal)
        {
            After(PraiseDelay, () =>
            {
                Panel.grp_SwipeCounter.SetActive(false);
                PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_8");
            });
        }
    }

    public void CheckCounterAFail()
    {
        if (Stage is Lessons.Counter or Lessons.MultiCounter or Lessons.Together)
        {
            Hint(CounterHint);
        }
    }

    public void CheckCounterBFail() => CheckCounterAFail();

    public void MultiAttackDemo()
    {
        EnemyWindUpBEvent += CallSwipeMultiAttackCounterB1;
        Fight.CallNextOuterEnemyAttack_Delay();
    }

    private void BeginCounterLesson()
    {
        Stage = Lessons.Counter;
        ClearEnemies();
        SpawnRing(Attackers);
        Panel.grp_ComboCounter.SetActive(false);
        AwaitCounterDemo();
        Fight.CallNextOuterEnemyAttack_Delay();
    }

    private void AwaitCounterDemo()
    {
        ChainMgrPhase4.Instance.MaxChainCount = CreditedChain;
        BeginDemonstration();
        EnemyWindUpBEvent += CallSwipeCounterB;
    }

    private void CallSwipeCounterB()
    {
        EnemyWindUpBEvent -= CallSwipeCounterB;
        Swipe(0.3f, SwipeAtB1, () =>
        {
            EnemyWindUpAEvent = DoWindUpADemo;
            DemonstrateCounter(Fight.arrEnemy[0]);
            Fight.StopWaitingNextEnemyAttack();
        });
    }

    private void DoWindUpADemo()
    {
        EnemyWindUpAEvent -= DoWindUpADemo;
        Swipe(0.3f, SwipeAtA, () =>
        {
            DemonstrateCounter(Fight.CurrentEnemyInA);
            After(1, AfterCounterDemo);
        });
    }

    /// <summary>The demonstration's chain goes with it: the HUD does not stand at its count over the player's turn.</summary>
    private static void AfterCounterDemo()
    {
        LetterBox.Deactive();
        ChainMgrPhase4.Instance.ResetChain();
        PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_6");
    }

    private void PractiseCounters()
    {
        SuccessCounterCount = 0;
        Panel.UpdateSwipeCount();
        Fight.CurrentEnemyInA?.ToIdle();
        After(3, Fight.CallNextOuterEnemyAttack_Delay);
        Hint(CounterHint);
    }

    private void CountSingleCounter()
    {
        SuccessCounterCount++;
        Panel.UpdateSwipeCount();
        Panel.CloseHint();
        if (SuccessCounterCount == Lessons.CounterGoal)
        {
            // The next demonstration's letter box lifts both locks.
            GamepadController.Get().ControllerInputLock = true;
            MotionController.Get().MotionInputLock = true;
            After(PraiseDelay, () => PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_7"));
        }
    }

    private void BeginMultiCounterLesson()
    {
        Stage = Lessons.MultiCounter;
        ClearEnemies();
        SpawnRing([.. MultiAttackers, .. MultiAttackers]);
        CrowdEnemyManager.Get().SpawnEnemiesAll();
        QuillmooreUIManager.Get().DiableUIInput();
        BeginDemonstration();
        After(1, MultiAttackDemo);
    }

    private void CallSwipeMultiAttackCounterB1()
    {
        EnemyWindUpBEvent -= CallSwipeMultiAttackCounterB1;
        DemonstratePair(firstDelay: 0.2f, secondDelay: 0.1f, () => After(2.5f, MultiAttackDemoComplete));
    }

    /// <summary>Counters the enemies at the first and the third place in turn, and holds further attacks back.</summary>
    private void DemonstratePair(float firstDelay, float secondDelay, Action then)
    {
        Swipe(firstDelay, SwipeAtB1, () =>
        {
            DemonstrateCounter(Fight.arrEnemy[0]);
            Swipe(secondDelay, SwipeAtB3, CounterSecond, atThirdPlace: true);
        });

        void CounterSecond()
        {
            DemonstrateCounter(Fight.arrEnemy[2]);
            Fight.StopWaitingNextEnemyAttack();
            then();
        }
    }

    private static void MultiAttackDemoComplete()
    {
        LetterBox.Deactive();
        ChainMgrPhase4.Instance.ResetChain();
        QuillmooreUIManager.Get().EnableUIInput();
        PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_7.2");
    }

    private void PractiseMultiCounters()
    {
        SuccessMultiCounterCount = 0;
        Panel.UpdateMultiSwipeCount();
        Fight.CallNextOuterEnemyAttack_Delay();
    }
}
