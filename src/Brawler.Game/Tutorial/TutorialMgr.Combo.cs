namespace Brawler.Game.Tutorial;

// The first lesson: tap to attack, and keep a chain going.
public sealed partial class TutorialMgr
{
    private const float DemoAttackInterval = 0.7f;
    private const int DemoAttacks = 6;

    /// <summary>At this chain the player has evidently understood, and the hand gets out of the way.</summary>
    private const int ConfidentCombo = 3;

    private Routine? _attackDemo;

    public int ComboCount { get; set; }

    public void CallRodaRegularAtkDemo()
    {
        if (Stage == Lessons.Combo)
        {
            BeginDemonstration();

            // Added to the blows of an eager player, the demonstration's would reach the goal and skip the practice.
            ChainMgrPhase4.Instance.ResetChain();
        }
        else
        {
            LetterBox.Active();
        }

        TapWithHand();
        StopRoutine(_attackDemo);
        _attackDemo = StartRoutine(DoRodaRegularAtkDemo());
    }

    /// <summary>In the execution lesson it goes on until the KO meter is full.</summary>
    private static IEnumerator<Wait> DoRodaRegularAtkDemo()
    {
        for (int attack = 0; (attack < DemoAttacks || Stage == Lessons.Execution) && !Fight.IsGameEnd; attack++)
        {
            EchoTap();
            Hero.DoRegularAttack();
            yield return Wait.Seconds(DemoAttackInterval);
        }

        LetterBox.Deactive();
        Hand.CloseTapping();
        if (Stage == Lessons.Combo)
        {
            // The demonstration's chain goes with it, so that the HUD does not stand at its six under a message that asks
            // the player to build a chain of his own.
            ChainMgrPhase4.Instance.ResetChain();
            Say(eDialogCharacter.GRANDPA, "Str_Tut1-1_4");
        }
        else
        {
            Say(eDialogCharacter.RODA, "Str_Tut1-3_2");
        }
    }

    private void MeetComboEnemy(EnemyCtrlPhase4 enemy)
    {
        ShowKOIcon(false);
        if (enemy.EnemyID == (SceneMenuMgr.Instance.TestUsingPlankelinTutorial ? PracticeEnemy + "_PLK" : PracticeEnemy))
        {
            enemy.EnemyHPCtrl.SetMaxHP(PracticeHitPoints);
            After(1.5f, Opening_v6);
        }

        PlaceForPractice(enemy);
    }

    private void Opening_v6()
    {
        Say(eDialogCharacter.RODA, "Str_Tut1-1_1");
        ComboCount = 0;
        Panel.grp_ComboCounter.SetActive(false);
    }

    private void PractiseCombo()
    {
        ChainMgrPhase4.Instance.ResetChain();
        PrototypePhase4Manager.ResetComboEvent += ComboResetCheck;
        PromptCombo();
    }

    private void PromptCombo()
    {
        TapWithHand();
        Hint(AttackHint);
        ComboCount = 0;
        Panel.UpdateComboCount();
    }

    private void ComboCheck(int combo)
    {
        if (Stage != Lessons.Combo)
        {
            return;
        }

        if (!IsDemonstrating)
        {
            ComboCount = combo;
            Panel.UpdateComboCount();
        }

        if (combo == Lessons.ComboGoal)
        {
            PauseAndSay(eDialogCharacter.GRANDPA, "Str_Tut1-1_5");
        }
        else if (combo == ConfidentCombo && !IsDemonstrating)
        {
            Hand.CloseTapping();
            Panel.CloseHint();
        }
    }

    private void ComboResetCheck()
    {
        if (Stage == Lessons.Combo && !IsDemonstrating)
        {
            PromptCombo();
        }
        else if (Stage == Lessons.Together && !IsDemonstrating)
        {
            Hint(AttackHint);
        }
    }
}
