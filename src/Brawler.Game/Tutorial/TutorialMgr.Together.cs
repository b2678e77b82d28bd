/*
 * Plays a demonstration and then hands the fight to the player, each step starting the next
 * through a delay or an enemy wind-up event. CallAttackA leads to a counter of enemy A, then
 * CallEnemyBWindUp to a countered pair, then back to CallAttackA, whose second counter ends in
 * CallPlayerTryIt. Both attack routines share _attackDemo, so starting one stops the other.
 * CountTogetherCounter then counts the player's counters up to the goal.
 */
namespace Brawler.Game.Tutorial;

// The last lesson of the first stage: attacking and countering in one fight.
public sealed partial class TutorialMgr
{
    private const string Small = "Tut_NoSpecial_Sml";
    private const string Medium = "Tut_NoSpecial_Med";

    private int CounterADemoCount;

    public int SuccessTogetherCounterCount { get; set; }

    /// <summary>Shows blows and a parry, a countered pair, and blows and a parry again.</summary>
    public void AttackAndCountetrDemo()
    {
        BeginDemonstration();
        Fight.StopWaitingNextEnemyAttack();
        HealEnemies();
        After(0.4f, CallAttackA);
    }

    private void CallAttackA()
    {
        TapWithHand();
        StopRoutine(_attackDemo);
        _attackDemo = StartRoutine(DoRodaAttackA());
    }

    private IEnumerator<Wait> DoRodaAttackA()
    {
        Hero.DoRegularAttack();
        yield return Wait.Seconds(DemoAttackInterval);
        Hero.DoRegularAttack();
        // Plain assignment drops other handlers, so the event turns null once
        // DoWindUpADemo_together removes itself, and that ends the loop below.
        EnemyWindUpAEvent = DoWindUpADemo_together;

        // The attacks are held back, so with nobody beside the hero the wind-up would never come: throw somebody in first.
        while (EnemyWindUpAEvent != null && !Fight.IsGameEnd)
        {
            if (Fight.CurrentEnemyInA is null)
            {
                // Null ends the loop after this pass; the pair demo then runs and returns to
                // CallAttackA, with CounterADemoCount unchanged.
                EnemyWindUpAEvent = null;
                Hand.CloseTapping();
                EnemyWindUpBEvent += CallSwipeCounterB_together;
                Fight.CallNextOuterEnemyAttack_Delay();
            }

            yield return Wait.Frame;
        }
    }

    private void DoWindUpADemo_together()
    {
        EnemyWindUpAEvent -= DoWindUpADemo_together;
        Hand.CloseTapping();
        Swipe(0.3f, SwipeAtA, () =>
        {
            DemonstrateCounter(Fight.CurrentEnemyInA);
            // The count is read before it rises: 0 goes on to the pair, 1 to the player's turn.
            After(1, CounterADemoCount++ == 0 ? CallEnemyBWindUp : CallPlayerTryIt);
        });
    }

    private void CallEnemyBWindUp()
    {
        StopRoutine(_attackDemo);
        _attackDemo = StartRoutine(DoRodaRegularAtkDemo_together());
    }

    private IEnumerator<Wait> DoRodaRegularAtkDemo_together()
    {
        Hero.DoRegularAttack();
        yield return Wait.Seconds(0.5f);
        Hero.DoRegularAttack();
        // Subscribed before the attack is called, so that its wind-up finds the handler.
        EnemyWindUpBEvent += CallSwipeCounterB_together;
        yield return Wait.Seconds(0.2f);
        RunUnlessOver(Fight.CallNextOuterEnemyAttack_Delay);
    }

    private void CallSwipeCounterB_together()
    {
        EnemyWindUpBEvent -= CallSwipeCounterB_together;
        DemonstratePair(firstDelay: 0.3f, secondDelay: 0.2f, () => After(1.5f, CallAttackA));
    }

    private void CallPlayerTryIt()
    {
        Hand.CloseTapping();
        LetterBox.Deactive();
        ChainMgrPhase4.Instance.ResetChain();
        // Continue matches on Stage, so closing the last message clears the stage only under this
        // value.
        Stage = Lessons.Together;
        Fight.LstEnemyID.Clear();
        Fight.LstEnemyID.AddRange([Small, Medium, Small, Small, Medium, Small]);
        HealEnemies();
        PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_9");
        SuccessTogetherCounterCount = 0;
        Panel.UpdateTogetherTestCount();
    }

    private void CountTogetherCounter()
    {
        SuccessTogetherCounterCount++;
        Panel.UpdateTogetherTestCount();
        Panel.CloseHint();
        // Equality, not "at least", keeps further counters during PraiseDelay from scheduling the
        // praise again.
        if (SuccessTogetherCounterCount == Lessons.TogetherGoal)
        {
            After(PraiseDelay, () => PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_10"));
        }
    }
}
