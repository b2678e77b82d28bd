namespace Brawler.Game.Tutorial;

/// <summary>
/// Runs the lessons inside an ordinary fight, keyed on the stage id, and holds the locks and events through which the
/// fight and the lessons talk. Every fight has one; on other stages it only restarts the attacks after a lost pattern.
/// </summary>
public sealed partial class TutorialMgr : Component
{
    public static Action? EnemyWindUpBEvent;
    public static Action? EnemyWindUpAEvent;

    /// <summary>Raised for each hit on the enemy beside the hero, with whether it was perfectly timed.</summary>
    public static Action<bool>? CheckRodaPerfectAttackEvent;

    public static Action? RodaChargeAttackEvent;

    /// <summary>After the fighters and the HUD, whose instances it needs as soon as it is enabled.</summary>
    internal const int CreationOrder = 100;

    private PlayerCtrlPhase4? _heardHero;

    public static event Action<int>? CallSpecificOuterEnemyAttack;

    public static TutorialMgr Instance { get; private set; } = null!;

    /// <summary>While set, the director calls no attack from the waiting places.</summary>
    public bool LockNextEnemyAttack { get; set; }

    public bool LockRodaCharging { get; set; }

    /// <summary>While set, tap attacks and counters are refused.</summary>
    public bool LockInput { get; set; }

    /// <summary>The enemy that the next attack must come from, or -1 to leave the choice to the director.</summary>
    public int SpecificNextEnemyAttackIdx { get; set; } = -1;

    protected override int Order => CreationOrder;

    /// <summary>Every message closed there opens the hint of the two swipes.</summary>
    private const string MiniBossStage = "StageMiniB001";

    public void SpecificOuterEnemyAttack(int index) => CallSpecificOuterEnemyAttack?.Invoke(index);

    /// <summary>Runs the step that follows a closed message. Most messages belong to one sub-stage only.</summary>
    internal void Continue(string messageId)
    {
        Action? step = (Stage, messageId) switch
        {
            (Lessons.Combo, "Str_Tut1-1_1") => () => Say(eDialogCharacter.GRANDPA, "Str_Tut1-1_2"),
            (Lessons.Combo, "Str_Tut1-1_2") => () => Say(eDialogCharacter.GRANDPA, "Str_Tut1-1_3"),
            (Lessons.Combo, "Str_Tut1-1_3") => CallRodaRegularAtkDemo,
            (Lessons.Combo, "Str_Tut1-1_4") => PractiseCombo,
            (Lessons.Combo, "Str_Tut1-1_5") => BeginCounterLesson,
            (Lessons.Counter, "Str_Tut1-1_6") => PractiseCounters,
            (Lessons.Counter, "Str_Tut1-1_7") => BeginMultiCounterLesson,
            (Lessons.MultiCounter, "Str_Tut1-1_7.2") => PractiseMultiCounters,
            (Lessons.MultiCounter, "Str_Tut1-1_8") => AttackAndCountetrDemo,
            (Lessons.Together, "Str_Tut1-1_10") => ClearStage,
            (Lessons.Perfect, _) when IsRunnerTestScene => null,
            (Lessons.Perfect, "Str_Tut1-3_1") => CallRodaRegularAtkDemo,
            (Lessons.Perfect, "Str_Tut1-3_2") => PractisePerfectAttacks,
            (Lessons.Perfect, "Str_Tut1-3_3") => () => Say(eDialogCharacter.RODA, "Str_Tut1-3_4"),
            (Lessons.Perfect, "Str_Tut1-3_4") => BeginExecutionLesson,
            (Lessons.Execution, "Str_Tut1-3_5") => Fight.CallNextOuterEnemyAttack_Delay,
            (Lessons.Execution, "Str_Tut1-3_6") => ClearStage,
            (Lessons.Charge, "Str_Tut2-1_2") => AllowCharging,
            (Lessons.Charge, "Str_Tut2-1_3") => CallRodaChargeAtkDemo,
            (Lessons.Charge, "Str_Tut2-1_4") => PractiseGuardBreaks,
            (Lessons.Charge, "Str_Tut2-1_5") => BeginFreeFight,
            (MiniBossStage, _) => UITutorialOtherStage.Instance.OpenMiniBoss1TutorialHint,
            _ => null,
        };

        RunUnlessOver(step);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        PrototypePhase4Manager.EnemySpawnCompleteEvent += EnemyCreatedComplete;
        PrototypePhase4Manager.StageStartEvent += StageStart;
        PrototypePhase4Manager.ExecutionResouceFullEvent += KOResourceFull;
        PrototypePhase4Manager.FailOnTimeInputAttackEvent += DoFailOnTimeInputAttackTutorial;
        PrototypePhase4Manager.AddComboEvent += ComboCheck;
        _heardHero = PlayerCtrlPhase4.Instance.OrNull();
        _heardHero?.OnFighterEntryComplete += OnFighterEntryCompletHandler;
    }

    protected override void OnDisable()
    {
        PrototypePhase4Manager.EnemySpawnCompleteEvent -= EnemyCreatedComplete;
        PrototypePhase4Manager.StageStartEvent -= StageStart;
        PrototypePhase4Manager.ExecutionResouceFullEvent -= KOResourceFull;
        PrototypePhase4Manager.FailOnTimeInputAttackEvent -= DoFailOnTimeInputAttackTutorial;
        PrototypePhase4Manager.AddComboEvent -= ComboCheck;
        PrototypePhase4Manager.ResetComboEvent -= ComboResetCheck;
        _heardHero?.OnFighterEntryComplete -= OnFighterEntryCompletHandler;
        EnemyWindUpBEvent -= CallSwipeCounterB;
        EnemyWindUpBEvent -= CallSwipeCounterB_together;
        EnemyWindUpBEvent -= CallSwipeMultiAttackCounterB1;
        EnemyWindUpAEvent -= DoWindUpADemo;
        EnemyWindUpAEvent -= DoWindUpADemo_together;
        CheckRodaPerfectAttackEvent -= PerfectAttackCounter;
        RodaChargeAttackEvent -= ChargeAttackCounter;
    }

    private static void DoFailOnTimeInputAttackTutorial()
    {
        Fight.CurrentEnemyInA?.BackToB();
        Fight.CallNextOuterEnemyAttack_Delay();
    }

    private void StageStart()
    {
        if (Stage is Lessons.Counter or Lessons.MultiCounter or "StageF102")
        {
            ShowKOIcon(false);
        }

        if (Stage == Lessons.Counter)
        {
            AwaitCounterDemo();
        }
        else if (Stage == Lessons.MultiCounter)
        {
            SuccessMultiCounterCount = 0;
            Panel.UpdateMultiSwipeCount();
        }
    }

    private void EnemyCreatedComplete(EnemyCtrlPhase4 enemy)
    {
        switch (Stage)
        {
            case Lessons.Combo:
                MeetComboEnemy(enemy);
                break;
            case Lessons.Perfect when !IsRunnerTestScene:
                MeetPerfectEnemy(enemy);
                break;
            case Lessons.Counter or Lessons.Execution:
                enemy.EnemyHPCtrl.SetMaxHP(PracticeHitPoints);
                break;
            case Lessons.Charge:
                MeetBlockingEnemy(enemy);
                break;
        }
    }
}
