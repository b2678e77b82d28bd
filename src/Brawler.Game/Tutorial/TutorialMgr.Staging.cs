namespace Brawler.Game.Tutorial;

// The vocabulary that the lessons are written in.
public sealed partial class TutorialMgr
{
    private const string PracticeEnemy = "Tut_NoAttack_Med";
    private const string AttackHint = "Str_TutHint_01";
    private const string CounterHint = "Str_TutHint_02";
    private const string TimingHint = "Str_TutHint_03";
    private const float PracticeHitPoints = 9000;

    /// <summary>The breath between reaching a goal and hearing about it.</summary>
    private const float PraiseDelay = 1.5f;

    private static readonly Vector2 TapSpot = new(200, -130);
    private static readonly string[] Attackers = ["Tut_OnlyAttack_Sml", "Tut_OnlyAttack_Med", "Tut_OnlyAttack_Lrg"];

    private static string Stage
    {
        get => StageDataMgr.Instance.NowStageID ?? "";
        set => StageDataMgr.Instance.NowStageID = value;
    }

    private static PrototypePhase4Manager Fight => PrototypePhase4Manager.Instance;
    private static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;
    private static UITutorial Panel => UITutorial.Instance;
    private static UITutorialHand Hand => UITutorialHand.Instance;
    private static UILetterBox LetterBox => UILetterBox.Instance;
    private static bool IsDemonstrating => LetterBox.IsLetterboxing;
    private static bool IsRunnerTestScene => SceneLoader.ActiveScene == "CoreMechanicPhase4_testRunnerStage";

    /// <summary>A step that came after the fight's end could clear a lost stage, or pay for a won one twice.</summary>
    private static void RunUnlessOver(Action? step)
    {
        if (!Fight.IsGameEnd)
        {
            step?.Invoke();
        }
    }

    private static void Say(eDialogCharacter speaker, string messageId) => RunUnlessOver(() => Panel.BtnMsg(speaker, Ui.Text(messageId)));

    /// <summary>Stops the fight under a message; without an id the message is empty.</summary>
    private static void PauseAndSay(eDialogCharacter speaker, string? messageId = null) =>
        RunUnlessOver(() => Panel.PauseBtnMsg(speaker, messageId == null ? "" : Ui.Text(messageId)));

    /// <summary>A prompt to the player, which waits while a demonstration plays: then he has no control to use it.</summary>
    private static void Hint(string id)
    {
        if (!IsDemonstrating)
        {
            Panel.OpenHint(Ui.Text(Ui.HasPad ? id + "_Con" : id));
        }
    }

    /// <summary>
    /// The letter box of a demonstration, with "WATCH!" over it: nothing that asks the player to act shows meanwhile, neither a
    /// hint nor a lesson's count at the top of the screen. Each practice shows its own count again.
    /// </summary>
    private static void BeginDemonstration()
    {
        LetterBox.Active();
        Panel.CloseHint();
        Panel.grp_SwipeCounter.SetActive(false);
        Panel.grp_ComboCounter.SetActive(false);
    }

    private static void ShowKOIcon(bool shown) => UIKOResource.Instance.grp_KOIcon.SetActive(shown);

    private static void TapWithHand() => Hand.CallTapping(TapSpot.X, TapSpot.Y);

    private static void EchoTap() => QuillmooreUIManager.Get().PlayTapEchoEffect(Hand.win_HandGRP.Transform.Position);

    private static void DemonstrateCounter(EnemyCtrlPhase4? enemy) => enemy.OrNull()?.TutorialSingleTap();

    private static void Spawn(string[] enemyIds, params eLocatorType[] places)
    {
        Fight.LstEnemyID.AddRange(enemyIds);
        foreach (eLocatorType place in places)
        {
            Fight.SpawnNextEnemyByID(place);
        }
    }

    private static void SpawnRing(string[] enemyIds) => Spawn(enemyIds, eLocatorType.B_1, eLocatorType.B_2, eLocatorType.B_3);

    private static void ClearEnemies()
    {
        foreach (EnemyCtrlPhase4 enemy in Fight.LstEnemySet.Where(enemy => enemy.IsAlive()).ToList())
        {
            enemy.ToIdle();
            enemy.Owner.SetActive(false);
        }

        Fight.LstEnemySet.Clear();
    }

    private static void HealEnemies()
    {
        foreach (EnemyCtrlPhase4? enemy in Fight.arrEnemy)
        {
            if (enemy.IsAlive() && !enemy.IsDead)
            {
                enemy.EnemyHPCtrl.SetMaxHP(enemy.EnemyHPCtrl.MaxHP);
            }
        }
    }

    private static void ClearStage()
    {
        Fight.CheckChallengeRewardCitizens();
        GameplayStrategy.Get().SwitchToDummy();
        StageDataMgr.Instance.CheckWorldProgression();
        UIFighterResult.Instance.StageClearUIOpen();
    }

    private void After(float seconds, Action step) => this.SetDelayCall(seconds, () => RunUnlessOver(step));

    /// <summary>Has the hand swipe to the right after a moment, and runs a step when the swipe ends.</summary>
    private void Swipe(float delay, Vector2 from, Action then, bool atThirdPlace = false) => After(delay, () =>
    {
        Hand.CounterB3Enemy = atThirdPlace;
        Hand.CallSwiping_Right(from.X, from.Y, () => RunUnlessOver(then));
    });

    /// <summary>Stands an enemy beside the hero, to be hit without hitting back.</summary>
    private void PlaceForPractice(EnemyCtrlPhase4 enemy)
    {
        enemy.Transform.Position = Fight.AttackPositionA.Position;
        Fight.SetCurrentEnemyInA(enemy);
        Fight.SetCurrentTargetEnemy(enemy);
        enemy.DontAttackInA = true;
        After(0.8f, () => SetEnemyInnerIdle(enemy));
    }

    private static void SetEnemyInnerIdle(EnemyCtrlPhase4 enemy)
    {
        if (enemy.IsAlive())
        {
            enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
            enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
            enemy.HPBarVisible(true);
        }
    }
}
