/*
 * Runs the guard lesson in two halves: one large guard for the explanation and demonstration, then
 * three guards for the player's practice. MeetBlockingEnemy locks charging and AllowCharging lifts
 * the lock; CallRodaChargeAtkDemo then alternates StartCharging and DoChargeAtk until
 * AfterChargeDemo opens the next message. PractiseGuardBreaks subscribes ChargeAttackCounter, and
 * DisarmedProcess sends in one guard after another until the large one is broken. More than one
 * enemy in LstEnemySet is what tells the practice from the explanation.
 */
namespace Brawler.Game.Tutorial;

// The lesson on guards: taps bounce off, and charged blows break them.
public sealed partial class TutorialMgr
{
    private const int DemoCharges = 3;

    // Where the three guards stand in the director's list once the practice has begun.
    private const int LargeGuard = 0;
    private const int SmallGuard = 1;
    private const int MediumGuard = 2;

    /// <summary>
    /// Null until the large guard is met, hence the IsAlive check in CallBlockingExplain.
    /// </summary>
    private EnemyCtrlPhase4? tutorialBlockingEnemy;
    /// <summary>
    /// Counts the demonstration's charged blows, while ChargeAtkCount counts the player's.
    /// </summary>
    private int ChatgeAtkCount;

    public int ChargeAtkCount { get; set; }

    private static bool IsPractisingGuards => Stage == Lessons.Charge && Fight.LstEnemySet.Count > 1 && !IsDemonstrating;

    /// <summary>On this stage every enemy raises his guard as soon as he stands beside the hero.</summary>
    public void InnerIdleBlockingTutorialProcess(EnemyCtrlPhase4 enemy)
    {
        if (Stage is not (Lessons.Charge or Lessons.FreeFight))
        {
            return;
        }

        // Drops a delayed call of the same step, so that the guard is not raised a second time
        // later.
        this.RemoveDelayCall(enemy.EnterBlockingState);
        enemy.EnterBlockingState();
        SpecificNextEnemyAttackIdx = -1;
        if (Stage == Lessons.Charge && !IsDemonstrating)
        {
            ChargeAtkCount = 0;
            // A large guard who stands alone gets no count, since he is only there to be
            // explained.
            ShowCharges(enemy, evenIfLarge: Fight.LstEnemySet.Count > 1);
        }
    }

    public void CallBlockingExplain()
    {
        if (tutorialBlockingEnemy.IsAlive())
        {
            // Without this his delayed blow could still follow the explanation.
            this.RemoveDelayCall(tutorialBlockingEnemy.DoBlockAttack);
        }

        PauseAndSay(eDialogCharacter.RODA, "Str_Tut2-1_2");
    }

    public void CallRodaChargeAtkDemo()
    {
        LetterBox.Active();
        StartCharging();
    }

    /// <summary>A guard that pushes or strikes is whole again, so the count starts over.</summary>
    public void ResetChargeAttackCountUI()
    {
        // DisarmedProcess hides the counter when a guard breaks, and a reset that comes after it
        // must not bring the counter back.
        if (IsPractisingGuards && Panel.grp_ComboCounter.ActiveSelf)
        {
            ChargeAtkCount = 0;
            ShowCharges(Fight.CurrentEnemyInA, evenIfLarge: true);
        }
    }

    /// <summary>A broken guard ends that enemy's turn: small, then medium, then large.</summary>
    public void DisarmedProcess()
    {
        if (!IsPractisingGuards || Fight.CurrentEnemyInA is not { } enemy)
        {
            return;
        }

        Panel.grp_ComboCounter.SetActive(false);
        if (enemy.EnemyType == eEnemyType.LARGE)
        {
            RodaChargeAttackEvent -= ChargeAttackCounter;
            After(1, () => PauseAndSay(eDialogCharacter.RODA, "Str_Tut2-1_5"));
            return;
        }

        // Breaking the small guard sends position 2, the medium one; breaking the medium one sends
        // position 0, the large one.
        int next = enemy.EnemyType == eEnemyType.SMALL ? MediumGuard : LargeGuard;
        After(1, () =>
        {
            // The beaten enemy gives up the place beside the hero before the next one is sent.
            Fight.CurrentEnemyInA?.BackToB();
            LockNextEnemyAttack = false;
            SpecificOuterEnemyAttack(next);
        });
    }

    private static void ShowCharges(EnemyCtrlPhase4? enemy, bool evenIfLarge)
    {
        switch (enemy?.EnemyType)
        {
            case eEnemyType.SMALL:
                Panel.UpdateChargeAttackCount_SML();
                break;
            case eEnemyType.MEDIUM:
                Panel.UpdateChargeAttackCount_MED();
                break;
            case eEnemyType.LARGE when evenIfLarge:
                Panel.UpdateChargeAttackCount_LRG();
                break;
        }
    }

    private void MeetBlockingEnemy(EnemyCtrlPhase4 enemy)
    {
        ShowKOIcon(false);
        if (enemy.EnemyID == "Tut_2-1_BlockLrg")
        {
            tutorialBlockingEnemy = enemy;
            PauseAndSay(eDialogCharacter.RODA, "Str_Tut2-1_1");
            LockRodaCharging = true;
        }
    }

    private void AllowCharging()
    {
        LockInput = LockRodaCharging = false;
        PauseAndSay(eDialogCharacter.RODA, "Str_Tut2-1_3");
    }

    /// <summary>
    /// Plays one charge of the demonstration. With a pad the charge is held for 1.5 seconds instead
    /// of 1, so that the attack hint, due after 1 second, shows before the blow.
    /// </summary>
    private void StartCharging()
    {
        if (Ui.HasPad)
        {
            Hand.CallControllerCharging();
            Hand.SetText(Ui.Text("Str_TutIcon_02"));
            After(1, Hand.CallControllerChargeAttackHint);
        }

        Hand.CallFingerDown(TapSpot.X, TapSpot.Y);
        EchoTap();
        Hero.ChargeTimer = 0;
        Hero.IsCharging = true;
        After(Ui.HasPad ? 1.5f : 1, DoChargeAtk);
    }

    private void DoChargeAtk()
    {
        Hand.BackToFingerUp();
        Hero.IsCharging = false;
        Hero.ChargeTimer = 0;
        Hero.AM.SetBool(HashIDs.ToChargeAttack, true);
        Hand.SetText("");
        // The count rises before the test: 1 and 2 lead to another charge, 3 ends the
        // demonstration. Without a pad that makes three charges of 1 second, two pauses of 0.5 and
        // a last 0.8, or 4.8 seconds.
        if (++ChatgeAtkCount < DemoCharges)
        {
            After(0.5f, StartCharging);
            return;
        }

        Hand.CloseTapping();
        After(0.8f, AfterChargeDemo);
    }

    private static void AfterChargeDemo()
    {
        Hand.CloseTapping();
        LetterBox.Deactive();
        PauseAndSay(eDialogCharacter.RODA, "Str_Tut2-1_4");
    }

    private void PractiseGuardBreaks()
    {
        Spawn(["Tut_2-1_BlockSml", "Tut_2-1_BlockMed", "Tut_2-1_BlockMed"], eLocatorType.B_1, eLocatorType.B_3);
        CrowdEnemyManager.Get().SpawnEnemiesAll();
        // The enemy still beside the hero stays for the practice; he is given the middle waiting
        // place and its slot before he is told to go back.
        if (Fight.CurrentEnemyInA is { } large)
        {
            large.OriginTransform = LocatorManager.Get().GetLocator(eLocatorType.B_2)!;
            Fight.arrEnemy[1] = large;
            large.BackToB();
        }

        After(0.5f, () => SpecificOuterEnemyAttack(SmallGuard));
        RodaChargeAttackEvent += ChargeAttackCounter;
    }

    private void ChargeAttackCounter()
    {
        ChargeAtkCount++;
        ShowCharges(Fight.CurrentEnemyInA, evenIfLarge: !IsDemonstrating);
    }

    /// <summary>
    /// Guards still go up in this stage, but IsPractisingGuards is now false, so charges are no
    /// longer shown and a broken guard no longer picks the next attacker.
    /// </summary>
    private void BeginFreeFight()
    {
        Fight.CurrentEnemyInA?.BackToB();
        SpecificNextEnemyAttackIdx = -1;
        LockNextEnemyAttack = false;
        Fight.CallNextOuterEnemyAttack_Delay();
        Stage = Lessons.FreeFight;
        ShowKOIcon(true);
    }
}
