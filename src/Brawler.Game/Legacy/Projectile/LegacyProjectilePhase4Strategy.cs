/*
 * Opens and closes the fight and holds the small steps that its timers run. OnEnter hooks the
 * strategy to the manager's static events, resets hero, record and meters, prepares the street,
 * starts the spawning and queues the first call for an attack. From then on control comes back
 * through those events and through delayed calls. Delayed calls are cancelled by passing the same
 * method again, so a method's identity serves as its timer's key. OnExit takes down timers, event
 * hooks, item effects and UI, and must follow OnEnter before the strategy is entered again, or the
 * handlers would be hooked twice.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// The street fight as it was before bombs had their own timer: one attack tick that reschedules itself and, on each
/// turn, lets the thrower at the back throw, winds up one or two enemies from the sides, or opens a special attack. No
/// entry, count-down, music or goodie bags.
/// </summary>
public partial class LegacyProjectilePhase4Strategy : BaseStrategy
{
    private const float FirstAttackDelay = 1f;
    private const float StaminaDrainPeriod = 1f;
    /// <summary>
    /// Repeat argument for SetDelayCall: the stamina drain keeps firing until OnExit removes it.
    /// </summary>
    private const int Forever = -1;
    private const float DrunkPace = 3f;
    private const int WrapAt = 3;
    private const int ProjectileCarrierCap = 34;
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>Whose record decides the next attack, as an index into the enemy set.</summary>
    private int _curEnemyIndex;

    private bool _lockOrderedRegularWindup;

    /// <summary>The keys of the ordered wind-ups still stepping through their enemies, one a call.</summary>
    private readonly List<object> _orderedWindUps = [];

    /// <summary>Raised as the fight opens. Nothing listens yet; a developer tool may.</summary>
    public static event Action? OnEnterPrototypePhase4StrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.LEGACY_PROJECTILE_PHASE_4;

    internal int CurEnemyIndex { get => _curEnemyIndex; set => _curEnemyIndex = value; }

    private static StageData Stage => StageDataMgr.Instance.dic_StageData[StageId];

    /// <summary>
    /// Looked up afresh on each read, through the current stage's UsingID, so it follows a change
    /// of stage. There is no fallback for an id without an entry.
    /// </summary>
    private static float ProjectileProbability => StageDataMgr.Instance.dic_BattleData[Stage.UsingID].ProjectileProbability;

    public override void OnEnter()
    {
        base.OnEnter();
        Switches.NewPositionTest = true;
        _curEnemyIndex = 1;
        Timer.SetBaseTimeScale(Tuning.FightingSceneBaseTimeScale);
        Timer.SetTimeScale(1f);

        // These events are static and outlive the strategy. Each hook here needs its match in
        // OnExit, or a strategy that has been left would go on answering the next fight's events.
        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent += TryCallNextOuterEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent += DoStopWaitingNextEnemyAttack;
        PrototypePhase4Manager.StopMultiWindupEvent += StopMultiWindupHandler;
        PrototypePhase4Manager.FailOnTimeInputAttackEvent += DoFailOnTimeInputAttack;

        Player.SetParam();
        Player.RodaHPCtrl.InitHP();
        Manager.ResetFightRecord();
        Manager.NoMissAttack = true;
        Chain.MaxChainCount = 0;
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(true);
        if (Switches.UsingStamina)
        {
            UILifeMeter.Instance.SwitchToStaminaMeter();
            this.SetDelayCall(StaminaDrainPeriod, Test_DecayStamina, Forever);
        }

        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.MaxResourceValue = Tuning.ExecutionResourcesParameter.ExecutionResourcesThreshold;
        }

        // The equipment is set up before the begin events are raised, and OnExit mirrors this: end
        // events first, then DestroyEquipItem. An effect added here needs its end event there.
        if (Switches.ProgressPrototype)
        {
            ItemDataMgr.Instance.InitEquipItem();
            GenericEventManager items = GenericEventManager.Get();
            items.BeginLessHitsEexecutionEvents?.Invoke();
            items.BeginMoreHitMorePowerEexecutionEvents?.Invoke();
            items.BeginLessHitButWeakExecutionEvents?.Invoke();
            items.BeginWeakExecution2EnemiesEvents?.Invoke();
            items.BeginGiveSeedsEvents?.Invoke();
            items.BeginRegenHPOverTimeEvents?.Invoke();
        }

        PrepareStreet();
        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        // A probability of 0 means a street without a thrower: the D_1 locator's object stays as
        // it was and no projectile enemy is made. The locator is switched on before the enemy is
        // created.
        if (ProjectileProbability > 0f)
        {
            Place(eLocatorType.D_1).Owner.SetActive(true);
            Manager.CreateProjectileEnemy();
        }

        QuillmooreUIManager.Get().EnableInputEffects();
        UICageKeyCount.Get().Deactive();
        Manager.StartSpawningEnemy();
        Arcwell_Assistant.SetPivot(Player.Transform);
        // Starts the attack cycle one second after entry, by which time the street is prepared and
        // spawning has been started. Without this call nothing in this method would ask for a
        // first attack.
        this.SetDelayCall(FirstAttackDelay, Manager.CallNextOuterEnemyAttack_Delay);
        OnEnterPrototypePhase4StrategyEvent?.Invoke();
        if (Switches.testNewRunner)
        {
            UICageKeyCount keys = UICageKeyCount.Get();
            keys.CurrentKeyCount = Switches.testNewRunner_CatchCount;
            keys.MaxKeyCount = ProjectileCarrierCap;
            keys.UpdateView();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        // Pending calls go first, so that a timer set during this fight does not act on enemies
        // and UI that the lines below clear away.
        this.RemoveDelayCall(AttackInA);
        this.RemoveDelayCall(TryCallNextOuterEnemyAttack);
        this.RemoveDelayCall(Test_DecayStamina);
        // The ordered wind-ups are registered under object keys, not methods, so each is
        // unregistered by its key. Emptying the list lets the next entry start with none.
        _orderedWindUps.ForEach(Timer.Unregister);
        _orderedWindUps.Clear();

        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent -= TryCallNextOuterEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent -= DoStopWaitingNextEnemyAttack;
        PrototypePhase4Manager.StopMultiWindupEvent -= StopMultiWindupHandler;
        PrototypePhase4Manager.FailOnTimeInputAttackEvent -= DoFailOnTimeInputAttack;

        if (Switches.ProgressPrototype)
        {
            GenericEventManager items = GenericEventManager.Get();
            items.EndLessHitsEexecutionEvents?.Invoke();
            items.EndMoreHitMorePowerEexecutionEvents?.Invoke();
            items.EndLessHitButWeakExecutionEvents?.Invoke();
            items.EndWeakExecution2EnemiesEvents?.Invoke();
            items.EndGiveSeedsEvents?.Invoke();
            items.EndRegenHPOverTimeEvents?.Invoke();
            ItemDataMgr.Instance.DestroyEquipItem();
        }

        // From here to ClearEnemy each owner is checked for null, so one that is already gone does
        // not stop the rest of the clean-up. D_1 is switched off whether or not the probability
        // let OnEnter switch it on.
        LocatorManager.Get().OrNull()?.GetLocator(eLocatorType.D_1)?.Owner.SetActive(false);
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);
        UIExecution.Instance.OrNull()?.ExecuBtnOpen(false);
        UITutorial.Instance.OrNull()?.TutorialMsg("");
        PrototypePhase4Manager.Instance.OrNull()?.ClearEnemy();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
        }

        if (Switches.testNewRunner)
        {
            Switches.testNewRunner_FightCount++;
        }
    }

    /// <summary>
    /// Cancels the waiting attack calls only; a wind-up already begun and the ordered wind-ups are
    /// left alone. It is hooked to the manager's event in OnEnter, and being virtual, an override
    /// is what the event reaches.
    /// </summary>
    public virtual void DoStopWaitingNextEnemyAttack()
    {
        this.RemoveDelayCall(AttackInA);
        this.RemoveDelayCall(ChkAtkInA);
        this.RemoveDelayCall(TryCallNextOuterEnemyAttack);
    }

    /// <summary>A missed timed input costs nothing more here.</summary>
    public void DoFailOnTimeInputAttack()
    {
    }

    /// <summary>
    /// Does the same as ChkAtkInA, but as a separate method it is a separate timer key, so either
    /// wait can be removed without the other.
    /// </summary>
    public void AttackInA() => WindUpEnemyInA();

    public void ChkAtkInA() => WindUpEnemyInA();

    public void Test_DecayStamina()
    {
        HPCtrl health = Player.RodaHPCtrl;
        // DecayRate is a percentage of full health, not of what is left, so the loss is the same
        // each second: with MaxHP 200 and a rate of 5, 200 * 5 / 100 takes 10 a tick.
        float loss = health.MaxHP * Tuning.BattleStaminaParams.DecayRate / 100f;
        health.ReduceHP(loss);
        Log.Info(FormattableString.Invariant($"Stamina decay: {loss}"));
        UILifeMeter.Instance.SetRodaHP(health.NowHP);
    }

    /// <summary>The regular wait between two attacks: the district's pace, three times as fast on a drunk hero.</summary>
    internal static float DrawRegularDelay()
    {
        // The district is found from the current stage's world and must exist. The delay is drawn
        // evenly between its two bounds, then divided when the hero is drunk: a draw of 6 seconds
        // becomes 2.
        ProgressionFighterStructure district = Tuning.GetFighterParameterByWorldID(StageDataMgr.Instance.GetWorldIDByStageID())!;
        float delay = Rng.Play.Range(district.OverallAtkFrequency_Min, district.OverallAtkFrequency_Max);
        return Player.HasDebuff(eDebuffType.DRUNK) ? delay / DrunkPace : delay;
    }

    /// <summary>An enemy holds A, and has not fallen there.</summary>
    private static bool EnemyInAStands => Manager.CurrentEnemyInA is { IsDead: false } enemy && enemy.IsAlive();

    private static void WindUpEnemyInA()
    {
        // Checked when the timer fires, not when it was set: in between, the fight may have ended
        // or the enemy in A may have died or left, and then nothing happens.
        if (!Manager.IsGameEnd && EnemyInAStands)
        {
            Manager.CurrentEnemyInA!.RegularWindUp();
        }
    }

    private static void PrepareStreet()
    {
        // The origin is reset before its position is read below, since the scenery is moved to
        // that position. The other way round would place the scenery at the last fight's origin.
        LocatorManager.Get().ResetOrigin();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        scenery.Transform.Position = LocatorManager.Get().Transform.Position;
        scenery.DoCoreCombatProcess();
        CameraCtrl.Get().SetRootToDefault();
        CameraCtrl.Get().SetNonAnimationCamera(0f, null);
    }

    private static void PostLabel(string text, float time, float width, Color background) =>
        DebugTimeLinePanel.Get().CreateLabel(text, time).SetWidth(width).SetBGColor(background);
}
