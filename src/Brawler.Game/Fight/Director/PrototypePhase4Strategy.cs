/*
 * Opens and closes the fight and connects it to the events that steer it. OnEnter prepares sound,
 * time, hero, street and enemies, and OpenFight then either plays an entry or countdown or starts
 * the timers at once. After an entry or countdown, OnFighterEntryCompletHandler starts them
 * instead; both ways lead to SetDefaultAttackDelayCalls. OnExit undoes the subscriptions and
 * clears the street. The other parts of the class supply the attack ticks, checks, side shows and
 * drunk waves that run in between.
 */
namespace Brawler.Game.Fight;

/// <summary>
/// An ordinary street fight. Entering sets the stage; from then on there is no loop, only delayed calls that
/// schedule attacks, bombs and goodie bags, and reactions to events.
/// </summary>
public partial class PrototypePhase4Strategy : BaseStrategy
{
    private const float CullingMargin = 15f;
    private const float NarrowScreenExtraFov = 10f;
    private const int LastEarlyDaradStage = 6;
    private const float FirstAttackDelay = 1f;
    private const float StaminaDrainPeriod = 1f;
    private const int Forever = -1;

    /// <summary>
    /// Empty until OnEnter fills it, before StartMusic and PrepareStreet read it.
    /// </summary>
    private SonelAudioDescription _usingSonelDesc = null!;

    public static event Action? OnEnterPrototypePhase4StrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.PROTOTYPE_PHASE_4;

    private static StageData Stage => StageDataMgr.Instance.dic_StageData[StageId];

    public override void OnEnter()
    {
        base.OnEnter();
        // Clears whatever scales an earlier scene left, before the fight's own base scale is set
        // further down.
        Timer.ResetAllTimeScale();
        _usingSonelDesc = SoundNames;
        Switches.NewPositionTest = true;
        _curEnemyIndex = 1;
        MotionController.Get().MotionInputLock = false;
        StartMusic();
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.UniverseFighterStages);
        Arcwell_Assistant.SetWideCullFOV(Camera.Main!.FieldOfView + CullingMargin);
        Timer.SetBaseTimeScale(Tuning.FightingSceneBaseTimeScale);
        Timer.SetTimeScale(1f);

        // These events are static and outlive the strategy. Each subscription made in this method
        // needs its match in OnExit, or a finished fight would go on reacting and a second entry
        // would answer twice.
        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent += TryCallNextOuterEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent += DoStopWaitingNextEnemyAttack;
        PrototypePhase4Manager.StopMultiWindupEvent += StopMultiWindupHandler;
        TutorialMgr.CallSpecificOuterEnemyAttack += DoCallSpecificOuterEnemyAttack;

        UIIAPatterns.Get().Initial();
        PrepareHero();
        PrepareStreet();
        PrepareHud();
        // Has to be set before the first attack, because DoCallNextOuterEnemyAttack uses it to
        // choose between the two ranges of delay.
        Switches.TestBlockingState = StageDataMgr.Instance.GetEnableChargeAttack();
        Manager.StartSpawningEnemy();
        Arcwell_Assistant.SetPivot(Player.Transform);
        OpenFight();
        OnEnterPrototypePhase4StrategyEvent?.Invoke();
        // Comes after PrepareStreet, which puts the camera back to its defaults, and replaces the
        // culling angle set near the top.
        FitCameraToScreen();

        PrototypePhase4Manager.VudGetDrunkStatusEvent += VudGetDrunkStatusHandler;
        PrototypePhase4Manager.VudRemoveDrunkStatusEvent += VudRemoveDrunkStatusHandler;
        Player.OnFighterEntryComplete += OnFighterEntryCompletHandler;

        // Listening without a pad costs nothing, and lets one that is plugged in mid-fight pause too.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    public override void OnExit()
    {
        base.OnExit();
        Timer.ResetAllTimeScale();
        UIIAPatterns.Get().Destroy();
        Sound.StopAllLoopSound();
        MotionController.Get().MotionInputLock = true;
        // The attack chain and the stamina drain renew themselves or repeat, so they would run on
        // after the fight if they were not removed here.
        this.RemoveDelayCall(TryCallNextOuterEnemyAttack);
        this.RemoveDelayCall(Test_DecayStamina);
        StopSideShows();

        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent -= TryCallNextOuterEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent -= DoStopWaitingNextEnemyAttack;
        PrototypePhase4Manager.StopMultiWindupEvent -= StopMultiWindupHandler;
        TutorialMgr.CallSpecificOuterEnemyAttack -= DoCallSpecificOuterEnemyAttack;
        PrototypePhase4Manager.VudGetDrunkStatusEvent -= VudGetDrunkStatusHandler;
        PrototypePhase4Manager.VudRemoveDrunkStatusEvent -= VudRemoveDrunkStatusHandler;
        Player.OnFighterEntryComplete -= OnFighterEntryCompletHandler;
        GamepadController.OnPressButtonStart -= OpenPauseMenu;

        if (Switches.ProgressPrototype)
        {
            // The end events go out while the items still exist, so that their listeners can still
            // reach them.
            GenericEventManager.Get().RaiseFightEndEvents();
            ItemDataMgr.Instance.DestroyEquipItem();
        }

        ClearStreet();
        if (Switches.testNewRunner)
        {
            Switches.testNewRunner_FightCount++;
        }
    }

    /// <summary>Starts the stopwatch and everything that keeps the fight going.</summary>
    public void SetDefaultAttackDelayCalls()
    {
        Timer.SetStartTimer();
        StartSideShows();
        this.SetDelayCall(FirstAttackDelay, Manager.CallNextOuterEnemyAttack_Delay);
    }

    public void OnFighterEntryCompletHandler()
    {
        GlobalManager global = GlobalManager.Instance;
        // With neither flag set, OpenFight has already started the timers. Clearing both flags
        // afterwards keeps a repeated event from starting them twice.
        if (global.DoingFighterEntry || global.DoingFighterCountDown)
        {
            SetDefaultAttackDelayCalls();
            global.DoingFighterEntry = false;
            global.DoingFighterCountDown = false;
        }
    }

    public void Test_DecayStamina()
    {
        HPCtrl health = Player.RodaHPCtrl;
        // The rate is a percentage of full health, not of what is left, so the drain is steady:
        // 200 points at a rate of 2 lose 4 each second.
        float loss = health.MaxHP * Tuning.BattleStaminaParams.DecayRate / 100f;
        health.ReduceHP(loss);
        Log.Info(FormattableString.Invariant($"Stamina decay: {loss}"));
        Player.ShowHitPoints();
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();

    private void OpenFight()
    {
        // The entry wins when both flags are set. In these first two cases no attack timer runs
        // until the hero reports that he is done.
        if (GlobalManager.Instance.DoingFighterEntry)
        {
            Player.DoFighterEntry();
        }
        else if (GlobalManager.Instance.DoingFighterCountDown)
        {
            Player.DoFighterCountDown();
        }
        else
        {
            SetDefaultAttackDelayCalls();
        }
    }
}
